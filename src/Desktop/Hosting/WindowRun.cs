using System.Runtime.InteropServices;
using MergeStation.Desktop.Launch;
using Microsoft.Xna.Framework.Graphics;

namespace MergeStation.Desktop.Hosting;

/// <summary>Runs the game in a window until it quits; a machine that cannot open one gets a plain message.</summary>
public static class WindowRun
{
    public static int Run(LaunchOptions options, TextWriter errors)
    {
        if (NoDisplay(Environment.GetEnvironmentVariable))
        {
            errors.WriteLine("MergeStation: no display was found (DISPLAY and WAYLAND_DISPLAY are empty), so no window can open.");
            errors.WriteLine("  Start the game in a graphical session, or run it without a window: MergeStation --headless --seconds 30");
            return 1;
        }
        var log = ConsoleLog.Create();
        using var store = GameSession.OpenStore(options, log, errors);
        if (store == null) return 1;
        try
        {
            WindowIdentity.BeforeWindow();
            using var game = new DesktopGame(options, store, log);
            // Ctrl+C in the terminal and a plain kill take the game's own quit path, which saves.
            using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; game.RequestQuit(); });
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; game.RequestQuit(); });
            game.Run();
            return 0;
        }
        catch (Exception e) when (e is NoSuitableGraphicsDeviceException or PlatformNotSupportedException
                                       || e.GetType().Name.Contains("Sdl", StringComparison.OrdinalIgnoreCase))
        {
            errors.WriteLine($"MergeStation: cannot open a window ({e.Message.Trim()}).");
            errors.WriteLine("  A graphical session is needed (DISPLAY set, OpenGL available: package libgl1-mesa-dri).");
            errors.WriteLine("  Without one, try: MergeStation --headless --seconds 30");
            return 1;
        }
    }

    /// <summary>True on Linux when neither an X11 nor a Wayland display is named: SDL would then run with no window at all.</summary>
    public static bool NoDisplay(Func<string, string?> environment) =>
        OperatingSystem.IsLinux()
        && string.IsNullOrWhiteSpace(environment("DISPLAY")) && string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
}
