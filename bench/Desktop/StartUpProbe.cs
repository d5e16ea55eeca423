using System.Diagnostics;
using MergeStation.Desktop.Hosting;
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop.Bench;

/// <summary>
/// Starts the real game window on a fresh save folder, reports the time from process start to the first frame
/// on screen and the process's memory then and after a settling time (the art library paints the rest of its
/// pictures in the background after the first frame), then quits through the game's own quit path.
/// </summary>
public static class StartUpProbe
{
    public static int Run(double settleSeconds)
    {
        string dir = Path.Combine(Path.GetTempPath(), "mergestation-startup-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        try
        {
            var log = new MemoryLog();
            using var store = GameSession.OpenStore(new LaunchOptions { DataDir = dir }, log, Console.Error);
            if (store == null) return 1;
            using var game = new DesktopGame(new LaunchOptions { DataDir = dir }, store, log);
            TimeSpan firstFrame = default;
            long firstFrameBytes = 0;
            game.FirstFrameShown += () =>
            {
                firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
                firstFrameBytes = Environment.WorkingSet;
                if (settleSeconds <= 0) game.RequestQuit();
                else _ = Task.Delay(TimeSpan.FromSeconds(settleSeconds)).ContinueWith(_ => game.RequestQuit());
            };
            game.Run();
            var process = Process.GetCurrentProcess();
            Console.WriteLine($"first frame on screen: {firstFrame.TotalMilliseconds:F0} ms after process start");
            Console.WriteLine($"working set at first frame: {firstFrameBytes / 1048576.0:F0} MB");
            Console.WriteLine($"working set {settleSeconds:0.#} s later: {Environment.WorkingSet / 1048576.0:F0} MB " +
                              $"(peak {process.PeakWorkingSet64 / 1048576.0:F0} MB, managed heap {GC.GetTotalMemory(false) / 1048576.0:F0} MB)");
            return 0;
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
