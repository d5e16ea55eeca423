using System.Diagnostics;
using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop;

/// <summary>
/// The application around the game on a Linux desktop: quitting goes through the world's quit signal,
/// web pages open with xdg-open (the address is one argument, never a shell line), the language comes
/// from the locale unless forced on the command line.
/// </summary>
public sealed class DesktopApplication : IApplication
{
    private readonly Action _requestQuit;
    private readonly Func<World> _world;
    private readonly ILog _log;
    private bool _keepAwake;

    public DesktopApplication(string systemLanguage, Action requestQuit, Func<World> world, ILog log)
    {
        SystemLanguage = systemLanguage;
        _requestQuit = requestQuit;
        _world = world;
        _log = log;
    }

    public string SystemLanguage { get; }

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

    public void OpenUrl(string url)
    {
        if (!IsWebAddress(url))
        {
            _log.Warning($"refused to open '{url}': only http and https addresses are opened");
            return;
        }
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            using var _ = Process.Start(psi);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Warning($"could not open '{url}' with xdg-open: {e.Message}");
        }
    }

    /// <summary>True for an absolute http(s) address; anything else could start a local program.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
