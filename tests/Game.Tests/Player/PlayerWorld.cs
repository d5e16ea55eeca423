namespace MergeStation.Tests.Player;

/// <summary>A fresh world with an in-memory store, a log and a wall clock the test sets by hand.</summary>
public sealed class PlayerWorld
{
    public static readonly DateTime Start = new(2024, 5, 1, 10, 0, 0);

    public PlayerWorld()
    {
        World = new World { Store = Store, Log = Log, WallClock = Clock, Random = new SeededRandom(7) };
    }

    public World World { get; }
    public MemoryKeyValueStore Store { get; } = new();
    public MemoryLog Log { get; } = new();
    public ManualWallClock Clock { get; } = new(Start);

    /// <summary>Sets up the tables and balance values the way start-up does before the player data loads.</summary>
    public PlayerWorld WithTables()
    {
        var rows = CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME);
        CombatTable.Get().Init();
        UpgradeTableData.Get().Init();
        GameData.Get().Init(rows);
        Lumo_TimeManager.Get().Init();
        return this;
    }

    /// <summary>Runs the load sequence on this world's store.</summary>
    public UserData Load()
    {
        var user = UserData.Get();
        user.Init();
        return user;
    }

    /// <summary>The same store and clock in a new world, as after quitting and relaunching.</summary>
    public PlayerWorld Relaunch() => new(Store, Clock);

    private PlayerWorld(MemoryKeyValueStore store, ManualWallClock clock)
    {
        Store = store;
        Clock = clock;
        World = new World { Store = Store, Log = Log, WallClock = Clock, Random = new SeededRandom(7) };
    }

    public string Text(string key) => Store.GetString(key, "<missing>");
}
