using System.Text;

namespace MergeStation.Art;

/// <summary>FNV-1a 64-bit: a hash that is the same in every process, unlike string.GetHashCode.</summary>
internal static class StableHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    public static ulong Of(ReadOnlySpan<byte> data)
    {
        ulong h = Offset;
        foreach (byte b in data)
        {
            h ^= b;
            h *= Prime;
        }
        return h;
    }
}
