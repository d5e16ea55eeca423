namespace MergeStation.Tests;

/// <summary>
/// The whole game on the headless host with the scenes registered as the desktop registers them. The store,
/// the calendar, the random draws, the language and the audio belong to the test.
/// </summary>
public abstract class GameFixture
{
    public static readonly DateTime Start = new(2024, 5, 1, 10, 0, 0);

    protected GameFixture(string language, MemoryKeyValueStore? store, ManualWallClock? clock)
    {
        Store = store ?? new MemoryKeyValueStore();
        Clock = clock ?? new ManualWallClock(Start);
        App = new HeadlessApplication(language);
        Host = new HeadlessHost(new World { Store = Store, WallClock = Clock, Random = Random, App = App, Audio = Audio, Log = new MemoryLog() });
        GameBootstrap.Register(World);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MemoryKeyValueStore Store { get; }
    public ManualWallClock Clock { get; }
    public ScriptedRandom Random { get; } = new();
    public HeadlessApplication App { get; }
    public SilentAudio Audio { get; } = new();

    public string Saved(string key) => Store.GetString(key, "<missing>");

    /// <summary>The value of one line "name:value" of a saved colon record, or none.</summary>
    public string? SavedField(string key, string name)
    {
        foreach (var line in Saved(key).Split('\n'))
            if (line.StartsWith(name + ":", StringComparison.Ordinal)) return line[(name.Length + 1)..];
        return null;
    }

    public string? SavedBasic(string name) => SavedField(GLOBALCONST.PlayerPrefsName.BASIC_DATA, name);
}
