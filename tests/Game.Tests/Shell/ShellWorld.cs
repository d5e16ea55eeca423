namespace MergeStation.Tests.Shell;

/// <summary>
/// The whole game on the headless host, started as a player starts it: the splash, then the game scene with
/// every screen. The store, the calendar and the random draws belong to the test.
/// </summary>
public sealed class ShellWorld : GameFixture
{
    public ShellWorld(string language = "en", MemoryKeyValueStore? store = null, DateTime? now = null)
        : base(language, store, new ManualWallClock(now ?? Start)) { }

    /// <summary>Loads the game scene directly (what the splash does after its 2 s) and runs its first frame.</summary>
    public ShellWorld OpenGame()
    {
        World.LoadSceneNow(GameBootstrap.GameScene);
        Host.Frame();
        return this;
    }

    /// <summary>Opens the game, skips the title and the tip page, and stands on the station.</summary>
    public ShellWorld OpenStation()
    {
        if (!Store.HasKey(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS)) ReturningPlayer();
        OpenGame();
        Menu.SceneTransition(MainMenu.STATION);
        Host.Frame();
        return this;
    }

    /// <summary>
    /// What the host does when the game asks to be relaunched: the running world quits, and a fresh one on the
    /// same store (same system language) opens the game scene at the station.
    /// </summary>
    public ShellWorld Relaunched()
    {
        Host.Quit();
        var next = new ShellWorld(App.SystemLanguage, Store);
        GameBootstrap.OpenAtStation(next.World);
        next.Host.Frame();
        return next;
    }

    /// <summary>An installation whose settings file names a store page form (the built-in settings have none).</summary>
    public ShellWorld WithStorePages(string format = "https://store.example.org/app/{0}")
    {
        World.FindObjectOfType<Popup_CrossExit>(includeInactive: true)!.promotion.storePageFormat = format;
        return this;
    }

    public MainMenuManager Menu => MainMenuManager.m_Instance!;
    public MainUIManager TopBar => MainUIManager.m_Instance!;
    public UserBasicData Basic => UserData.Get().userBasicData;
    public SceneManager Managers => MainGameManager.g_sceneManager;

    public GameObject Find(string name) => World.Find(name) ?? throw new InvalidOperationException("no active object " + name);

    /// <summary>Plays frames for the given time; the calendar moves with them, as it does for a player.</summary>
    public void Seconds(float seconds, float dt = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(dt));
            Host.Frame(dt);
        }
    }

    /// <summary>A player who has finished the tutorial and started the game before.</summary>
    public ShellWorld ReturningPlayer(int launches = 3)
    {
        Store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        Store.SetInt(GLOBALCONST.PlayerPrefsName.USER_APP_PLAYCOUNT, launches);
        return this;
    }

}
