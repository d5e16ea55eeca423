using System.Globalization;
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// <c>--headless</c>: runs the game without a window or GPU for a number of game seconds at 60 frames a
/// second, with the real save store, then quits through the normal quit path and prints a summary.
/// </summary>
public static class HeadlessRun
{
    public const float FrameSeconds = 1f / 60f;

    public static int Run(LaunchOptions options, TextWriter output, TextWriter errors)
    {
        var log = new MemoryLog();
        using var store = GameSession.OpenStore(options, log, errors);
        if (store == null) return 1;
        var world = new World { Store = store, Log = log };
        world.App = new HeadlessApplication(GameSession.Language(options));

        int frames = (int)MathF.Ceiling(options.Seconds / FrameSeconds);
        for (int i = 0; i < frames && !world.IsQuitting; i++) world.Step(FrameSeconds);
        world.SignalQuit();

        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"headless run: {frames} frames, {world.Clock.time:0.00} game seconds"));
        output.WriteLine($"language: {world.App.SystemLanguage}");
        output.WriteLine($"save file: {store.FilePath}");
        output.WriteLine(string.Create(inv, $"objects: {world.roots.Count} root objects"));
        int warnings = log.Lines.Count(l => !l.StartsWith("info:", StringComparison.Ordinal));
        output.WriteLine(string.Create(inv, $"log: {log.Lines.Count} lines, {warnings} warnings or errors"));
        foreach (var line in log.Lines.Where(l => !l.StartsWith("info:", StringComparison.Ordinal)).Take(20))
            output.WriteLine("  " + line);
        return 0;
    }
}
