using System.Globalization;
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// <c>--headless</c>: runs the game on the headless host (no window, no GPU) for a number of game seconds
/// with the real save store, quits through the normal quit path and prints a summary. Nobody touches the game, so it
/// runs in watching frames and builds the draw list only for the last frame, whose counts the summary shows.
/// </summary>
public static class HeadlessRun
{
    public static int Run(LaunchOptions options, TextWriter output, TextWriter errors)
    {
        var log = new MemoryLog();
        using var store = GameSession.OpenStore(options, log, errors);
        if (store == null) return 1;
        var app = new HeadlessApplication(GameSession.Language(options));
        var world = new World { Store = store, Log = log, App = app };
        Services.LocalServices.Install(world, store.FilePath);
        var host = new HeadlessHost(world);
        GameBootstrap.Register(world);
        world.LoadSceneNow(GameBootstrap.FirstScene);

        int frames = (int)MathF.Ceiling(options.Seconds / HeadlessHost.WatchFrame - 1e-4f);
        int ran = 0;
        host.BuildDrawLists = false;
        while (ran < frames && !app.QuitRequested)
        {
            host.BuildDrawLists = ran == frames - 1;
            host.Frame(HeadlessHost.WatchFrame);
            ran++;
        }
        host.Quit();

        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"headless run: {ran} frames, {world.Clock.time:0.00} game seconds{(app.QuitRequested ? " (the game quit)" : "")}"));
        output.WriteLine($"language: {app.SystemLanguage}");
        output.WriteLine($"save file: {store.FilePath}");
        output.WriteLine(string.Create(inv, $"scene: {world.roots.Count} root objects, {host.Draws?.LastSpriteCount ?? 0} sprites and {host.Draws?.LastTextCount ?? 0} text runs in the last frame"));
        var problems = log.Lines.Where(l => !l.StartsWith("info:", StringComparison.Ordinal)).ToList();
        output.WriteLine(string.Create(inv, $"log: {log.Lines.Count} lines, {problems.Count} warnings or errors"));
        foreach (var line in problems.Take(20)) output.WriteLine("  " + line);
        return 0;
    }
}
