using MergeStation.Tests.Station;

namespace MergeStation.Tests.Shell;

/// <summary>
/// The whole game on the headless host, started as a player starts it: the splash, then the game scene with
/// every screen. The store, the calendar and the random draws belong to the test.
/// </summary>
public sealed class ShellWorld
{
    public static readonly DateTime Start = new(2024, 5, 1, 10, 0, 0);

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MemoryKeyValueStore Store { get; }
    public ManualWallClock Clock { get; }
    public ScriptedRandom Random { get; } = new();
    public HeadlessApplication App { get; }
    public SilentAudio Audio { get; } = new();

    public ShellWorld(string language = "en", MemoryKeyValueStore? store = null, DateTime? now = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Clock = new ManualWallClock(now ?? Start);
        App = new HeadlessApplication(language);
        Host = new HeadlessHost(new World { Store = Store, WallClock = Clock, Random = Random, App = App, Audio = Audio, Log = new MemoryLog() });
        GameBootstrap.Register(World);
    }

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

    public string? SavedBasic(string name)
    {
        foreach (var line in Store.GetString(GLOBALCONST.PlayerPrefsName.BASIC_DATA).Split('\n'))
            if (line.StartsWith(name + ":", StringComparison.Ordinal)) return line[(name.Length + 1)..];
        return null;
    }
}
