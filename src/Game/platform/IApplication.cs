namespace MergeStation.Platform;

/// <summary>The application around the game: focus, quit, store pages, language, screen.</summary>
public interface IApplication
{
    /// <summary>The system language as a two-letter code ("ko", "en", ...).</summary>
    string SystemLanguage { get; }
    /// <summary>True when the language was forced for this run (a command-line option): it wins over the saved choice.</summary>
    bool LanguageForced { get; }
    /// <summary>The window fills the screen (borderless); setting it switches.</summary>
    bool FullScreen { get; set; }
    /// <summary>
    /// Ends this run of the game the way quitting does (everything saved) and starts it again at the station,
    /// with the settings now saved; done by the host between two frames.
    /// </summary>
    void Relaunch();
    /// <summary>Asks the host to quit; the quit signal (<see cref="World.Quitting"/>) runs first.</summary>
    void Quit();
    /// <summary>
    /// Opens a store or web page with the system opener (never through a shell). When the page cannot be
    /// opened, <paramref name="failed"/> runs on the game's thread, at once or in a later frame.
    /// </summary>
    void OpenUrl(string url, Action? failed = null);
    bool KeepScreenAwake { get; set; }
    /// <summary>Loads engine scene 0 (splash) or 1 (game).</summary>
    void LoadScene(int index);
}

/// <summary>Application stand-in for tests and the headless host.</summary>
public sealed class HeadlessApplication : IApplication
{
    public HeadlessApplication(string systemLanguage = "en") => SystemLanguage = systemLanguage;
    public string SystemLanguage { get; set; }
    public bool LanguageForced { get; set; }
    public bool FullScreen { get; set; }
    /// <summary>How many relaunches were asked for (the test plays the host and starts the next run).</summary>
    public int RelaunchRequests { get; private set; }
    public void Relaunch() => RelaunchRequests++;
    public bool QuitRequested { get; private set; }
    public List<string> OpenedUrls { get; } = new();
    /// <summary>When set, every page fails to open (as on a machine without a web browser).</summary>
    public bool UrlsFail { get; set; }
    public List<int> LoadedScenes { get; } = new();
    public bool KeepScreenAwake { get; set; }
    public event Action? QuitAsked;
    public void Quit() { QuitRequested = true; QuitAsked?.Invoke(); }
    public void OpenUrl(string url, Action? failed = null)
    {
        OpenedUrls.Add(url);
        if (UrlsFail) failed?.Invoke();
    }
    /// <summary>Records the request and loads the scene in the current world at the end of the frame.</summary>
    public void LoadScene(int index)
    {
        LoadedScenes.Add(index);
        World.Current?.LoadScene(index);
    }
}
