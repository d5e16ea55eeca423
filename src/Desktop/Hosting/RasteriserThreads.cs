using System.Globalization;
using System.Runtime.InteropServices;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// How many threads Mesa's software rasteriser (llvmpipe) starts: one a processor unless told. Each is woken for
/// every frame, and an idle station redraws only a few small rectangles, so past a handful the threads cost more
/// in waking than they draw: on a 15-core machine six instead of fifteen took the tutorial's station from 0.65 to
/// 0.57 cores, and the busiest battle ran as fast. A count the player set is kept. Linux only, and only read when
/// the window's OpenGL context is made, so this is called first thing in Main.
/// </summary>
internal static partial class RasteriserThreads
{
    public const string Variable = "LP_NUM_THREADS";
    public const int Most = 6;

    [LibraryImport(Glibc.Library, EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    /// <summary>The count to use on a machine with this many processors, or null to leave the driver's own.</summary>
    public static int? For(int processors, string? alreadySet) =>
        !string.IsNullOrEmpty(alreadySet) || processors <= Most ? null : Most;

    /// <summary>Sets the count for this process (the C library's environment, which Mesa reads); true when set.</summary>
    public static bool Limit()
    {
        if (For(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Variable)) is not { } count) return false;
        // .NET keeps its own copy of the environment on Linux: Mesa only sees what setenv puts in the C library's.
        return Glibc.TryCall(() => SetEnv(Variable, count.ToString(CultureInfo.InvariantCulture), 0) == 0);
    }
}
