using System.Runtime.InteropServices;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// A write past the file-size limit (<c>ulimit -f</c>) raises SIGXFSZ, whose default action ends the process
/// without a word. Ignored, the write fails with EFBIG instead, and the store reports it like a full disk:
/// the player is told, and every later save tries again.
/// </summary>
public static class FileSizeSignal
{
    private const int SIGXFSZ = 25;
    private static readonly IntPtr Ignore = 1;

    public static void IgnoreIt()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { signal(SIGXFSZ, Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc")]
    private static extern IntPtr signal(int signum, IntPtr handler);
}
