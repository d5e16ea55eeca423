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

    public void Seconds(float seconds, float dt = 1f / 60f) => Host.RunSeconds(seconds, dt);

    public string? SavedBasic(string name)
    {
        foreach (var line in Store.GetString(GLOBALCONST.PlayerPrefsName.BASIC_DATA).Split('\n'))
            if (line.StartsWith(name + ":", StringComparison.Ordinal)) return line[(name.Length + 1)..];
        return null;
    }
}
