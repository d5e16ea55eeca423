using System.Collections.Concurrent;
using System.Diagnostics;
using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop;

/// <summary>
/// The application around the game on a Linux desktop: quitting goes through the world's quit signal,
/// web pages open with xdg-open (the address is one argument, never a shell line), the language comes
/// from the locale unless forced on the command line. A page that does not open (no xdg-open, or xdg-open
/// found nothing to open it with) is reported back to the game on its own thread.
/// </summary>
public sealed class DesktopApplication : IApplication
{
    private readonly Action _requestQuit;
    private readonly Func<World> _world;
    private readonly ILog _log;
    private bool _keepAwake;
    private readonly ConcurrentQueue<Action> _failures = new();

    private readonly IWindowMode? _window;
    private readonly Action? _relaunch;

    public DesktopApplication(string systemLanguage, bool languageForced, Action requestQuit, Func<World> world, ILog log,
        IWindowMode? window = null, Action? relaunch = null)
    {
        SystemLanguage = systemLanguage;
        LanguageForced = languageForced;
        _requestQuit = requestQuit;
        _world = world;
        _log = log;
        _window = window;
        _relaunch = relaunch;
    }

    public string SystemLanguage { get; }
    public bool LanguageForced { get; }

    /// <summary>The program that opens pages (tests hand in their own).</summary>
    internal string Opener { get; init; } = "xdg-open";

    public bool FullScreen
    {
        get => _window?.FullScreenWanted ?? false;
        set => _window?.SetFullScreen(value);
    }

    public void Relaunch() => _relaunch?.Invoke();

    public bool KeepScreenAwake
    {
        get => _keepAwake;
        set
        {
            _keepAwake = value;
            Sdl.SetScreenSaver(!value);
        }
    }

    public void Quit()
    {
        _world().SignalQuit();
        _requestQuit();
    }

    public void LoadScene(int index) => _world().LoadScene(index);

    public void OpenUrl(string url, Action? failed = null)
    {
        if (!IsWebAddress(url))
        {
            _log.Warning($"refused to open '{url}': only http and https addresses are opened");
            failed?.Invoke();
            return;
        }
        try
        {
            var psi = new ProcessStartInfo(Opener) { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            var opener = new Process { StartInfo = psi, EnableRaisingEvents = true };
            opener.Exited += (_, _) =>
            {
                int code = opener.ExitCode;
                opener.Dispose();
                if (code == 0) return;
                // Told on the game's thread: the log and the game are not for this one.
                _failures.Enqueue(() =>
                {
                    _log.Warning($"{Opener} could not open '{url}' (exit status {code})");
                    failed?.Invoke();
                });
            };
            opener.Start();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Warning($"could not open '{url}' with {Opener}: {e.Message}");
            failed?.Invoke();
        }
    }

    /// <summary>Runs, on the game's thread, the failure reports of pages that did not open since the last call.</summary>
    public void ReportFailedPages()
    {
        while (_failures.TryDequeue(out var failed)) failed();
    }

    /// <summary>True for an absolute http(s) address; anything else could start a local program.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
