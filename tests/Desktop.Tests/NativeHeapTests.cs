using System.Runtime.InteropServices;
using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop.Tests;

/// <summary>
/// The allocator's settings and clean-up reach the C library on Linux (both fail soft, so a wrong library or
/// entry name would go unnoticed in the game), and a trim gives the pages of freed heap blocks back.
/// </summary>
public class NativeHeapTests
{
    [SkippableFact]
    public void The_settings_are_taken_and_a_trim_gives_freed_heap_pages_back()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the allocator calls are glibc's");
        Skip.If(!File.Exists("/proc/self/statm"), "no /proc to read the resident set from");
        Assert.True(NativeHeap.Configure(), "mallopt was not taken");

        // 64 MB in blocks small enough to live in the heap; the last one, kept, holds the heap's top in place, so
        // the freed ones below it stay resident until trimmed (as freed textures did).
        const int count = 2048, size = 32 * 1024;
        var blocks = new IntPtr[count];
        for (int i = 0; i < count; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(size);
            unsafe { new Span<byte>((void*)blocks[i], size).Fill(1); }
        }
        try
        {
            for (int i = 0; i < count - 1; i++) Marshal.FreeHGlobal(blocks[i]);
            long before = Resident();
            Assert.True(NativeHeap.Trim());
            long given = before - Resident();
            Assert.True(given > count * (long)size / 2, $"a trim gave back {given / 1024} KB of {count * (long)size / 1024} KB freed");
        }
        finally
        {
            Marshal.FreeHGlobal(blocks[^1]);
        }
    }

    private static long Resident() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture) * Environment.SystemPageSize;
}
