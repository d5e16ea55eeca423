/*
 * Measures saving one basic record through two worlds, one backed by a SQLite file and one by its
 * default store, and replaying the load of a prepared save. Setup builds both worlds and fills the
 * saved game once, and the benchmarks then reuse them. SaveLoad and the Get() accessors take no
 * world argument, so each benchmark has to select or create its world before calling them.
 */
using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;

namespace MergeStation.Bench.Records;

/// <summary>
/// The cost of saving one record (the basic record, the most frequent save) into the SQLite save file
/// and into the in-memory store, and of the whole load sequence of a returning player.
/// </summary>
[MemoryDiagnoser]
public class RecordBenchmarks
{
    private string _folder = "";
    private SqliteKeyValueStore _sqlite = null!;
    private World _sqliteWorld = null!;
    private World _memoryWorld = null!;
    private UserBasicData _basic = null!;
    private MemoryKeyValueStore _savedGame = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "mergestation-bench-" + Guid.NewGuid().ToString("N"));
        // The database gets its own folder under a fresh GUID, so runs can't share a file and
        // Cleanup can delete the folder whole.
        _sqlite = new SqliteKeyValueStore(Path.Combine(_folder, "save.db"));
        _sqliteWorld = new World { Store = _sqlite };
        _memoryWorld = new World();
        _basic = new UserBasicData { nGold = 123456, totalPlayTime = 3456.75f };

        // A returning player's save, made by one full load and a few saves.
        _savedGame = new MemoryKeyValueStore();
        var w = NewLoadWorld(_savedGame);
        var user = UserData.Get();
        user.Init();
        user.userCombatInfo[9].acquire = true;
        SaveLoad.SaveUserCombatInfo(user.userCombatInfo);
        // The grades run 2 to 10 and then 1, twice over (g = 9 gives 10, g = 10 gives 1), so the
        // save holds two ships of each grade from 1 to 10.
        SaveLoad.SaveHaveCombatPlanes(Enumerable.Range(1, 20).Select(g => GameData.Get().GetCombatPlaneData(g % 10 + 1)!).ToList());
        w.SignalQuit();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _sqlite.Dispose();
        // Pooled connections can keep the database file open after Dispose, which would make the
        // folder's deletion fail on Windows.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, true);
    }

    [Benchmark(Description = "save basic record (SQLite, committed)")]
    public void SaveBasicSqlite()
    {
        _sqliteWorld.MakeCurrent();
        // Changing the gold makes every saved record differ from the one before.
        _basic.nGold++;
        SaveLoad.SaveBasicData(_basic);
    }

    [Benchmark(Description = "save basic record (memory store)")]
    public void SaveBasicMemory()
    {
        _memoryWorld.MakeCurrent();
        _basic.nGold++;
        SaveLoad.SaveBasicData(_basic);
    }

    [Benchmark(Description = "whole load sequence (tables + player data)")]
    public UserData LoadSequence()
    {
        NewLoadWorld(_savedGame);
        var user = UserData.Get();
        user.Init();
        // Returning the result lets BenchmarkDotNet consume it, so the work can't be optimised
        // away.
        return user;
    }

    private static World NewLoadWorld(IKeyValueStore store)
    {
        var world = new World { Store = store, WallClock = new ManualWallClock(new DateTime(2024, 5, 1, 10, 0, 0)) };
        var rows = CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME);
        CombatTable.Get().Init();
        UpgradeTableData.Get().Init();
        GameData.Get().Init(rows);
        Lumo_TimeManager.Get().Init();
        return world;
    }
}
