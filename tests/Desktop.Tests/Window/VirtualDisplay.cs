using System.Diagnostics;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>
/// A private Xvfb screen (1440 x 1600, taller than the game's window) on a display number the X server picks
/// itself, with openbox on it when installed so windows can be given focus. Disposing stops both.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly Process? _windowManager;

    /// <summary>The screen's size: taller than the game's default window, as a portrait view needs.</summary>
    public static readonly (int Width, int Height) ScreenSize = (1440, 1600);

    public string Name { get; }

    private VirtualDisplay(Process server, string name, Process? windowManager)
    {
        _server = server;
        Name = name;
        _windowManager = windowManager;
    }

    /// <summary>Starts a screen, or returns null with the reason when no X server can be started here.</summary>
    public static VirtualDisplay? TryStart(out string why)
    {
        why = "";
        if (!ExternalCommand.OnPath("Xvfb"))
        {
            why = "Xvfb is not installed (apt-get install xvfb)";
            return null;
        }
        var info = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", $"{ScreenSize.Width}x{ScreenSize.Height}x24", "-nolisten", "tcp" })
            info.ArgumentList.Add(a);
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // With -displayfd the server writes its display number once it accepts connections.
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(number.Result))
        {
            Stop(server);
            why = "Xvfb did not start within 10 s";
            return null;
        }
        string name = ":" + number.Result.Trim();
        Process? wm = null;
        if (ExternalCommand.OnPath("openbox"))
        {
            var wmInfo = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
            wmInfo.Environment["DISPLAY"] = name;
            wm = Process.Start(wmInfo);
            Thread.Sleep(300);
        }
        return new VirtualDisplay(server, name, wm);
    }

    private static void Stop(Process p)
    {
        try
        {
            if (!p.HasExited) p.Kill();
            p.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        p.Dispose();
    }

    public void Dispose()
    {
        if (_windowManager != null) Stop(_windowManager);
        Stop(_server);
    }
}
