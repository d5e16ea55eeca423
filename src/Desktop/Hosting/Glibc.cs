namespace MergeStation.Desktop.Hosting;

/// <summary>Calls into the C library on Linux (glibc); elsewhere, or where a call is missing, nothing happens.</summary>
internal static class Glibc
{
    public const string Library = "libc.so.6";

    /// <summary>Runs <paramref name="call"/> on Linux; false elsewhere or when the library lacks it.</summary>
    public static bool TryCall(Func<bool> call)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl lacks some of these calls): its own ways are kept.
            return false;
        }
    }
}
