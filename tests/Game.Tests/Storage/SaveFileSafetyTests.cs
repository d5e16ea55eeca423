/*
 * Checks how SqliteKeyValueStore opens a save that is in use, damaged, hollow, read-only or
 * holding odd rows. xUnit builds a new instance for every test case, so each case has its own
 * TempFolder and SavePath never meets files of another case. Saves are made through a store or
 * with raw SQL from Execute, then altered and opened again. The refusal cases take a Snapshot just
 * before the failing open and use AssertSame afterwards to show that it changed, added or removed
 * no file.
 */
using Microsoft.Data.Sqlite;

namespace MergeStation.Tests.Storage;

/// <summary>What the store does with a save file it must not trust: held by another copy, damaged, empty, read-only.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class SaveFileSafetyTests : IDisposable
{
    private readonly TempFolder _folder = new();
    public void Dispose() => _folder.Dispose();

    private string SavePath => _folder.File("save.db");

    /// <summary>Every file of the save (db, -wal, -shm) with its bytes, for "left as it was" checks.</summary>
    private Dictionary<string, byte[]> Snapshot() =>
        new[] { "", "-wal", "-shm" }.Where(s => File.Exists(SavePath + s)).ToDictionary(s => s, s => File.ReadAllBytes(SavePath + s));

    private static void AssertSame(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after)
    {
        // Comparing the names first makes a file that appeared or vanished fail here, and keeps
        // the lookup in the loop from missing a key.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        foreach (var (name, bytes) in before) Assert.True(bytes.SequenceEqual(after[name]), $"save.db{name} changed");
    }

    [Fact]
    public void A_second_store_on_the_same_folder_is_refused_until_the_first_is_closed()
    {
        var first = new SqliteKeyValueStore(SavePath);
        first.SetInt("count", 1);
        var before = Snapshot();
        var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(SavePath));
        Assert.True(error.AlreadyRunning, error.Message);
        Assert.Contains(_folder.Path, error.Message);
        AssertSame(before, Snapshot());
        // The refused open must not disturb the running store: this write still has to reach the
        // file, as the 2 read back after reopening confirms.
        first.SetInt("count", 2);
        Assert.Equal(0, first.FailedWrites);
        first.Dispose();
        using var next = new SqliteKeyValueStore(SavePath);
        Assert.Equal(2, next.GetInt("count"));
    }

    /// <summary>A save whose newest commits are still in its write-ahead log, as a crashed game leaves it.</summary>
    private void WriteSaveWithPendingLog()
    {
        // The first store is closed, which folds its 300 rows into the main file. The copies are
        // made while the second store is still open, before closing can fold its commit out of the
        // log.
        var live = _folder.File("live.db");
        using (var store = new SqliteKeyValueStore(live))
            for (int i = 0; i < 300; i++) store.SetString("key" + i, new string((char)('a' + i % 26), 200));
        using (var store = new SqliteKeyValueStore(live))
        {
            store.SetString("data_basicData", "Gold:13350");
            foreach (var s in new[] { "", "-wal", "-shm" }) File.Copy(live + s, SavePath + s);
        }
        // Guards the setup: with an empty log, the tests built on this save would not exercise a
        // pending log.
        Assert.True(new FileInfo(SavePath + "-wal").Length > 0);
    }

    /// <summary>
    /// A label, the first byte to overwrite and the number of bytes. The first row covers the whole
    /// 100-byte SQLite header; the second leaves the header intact and damages later pages.
    /// </summary>
    public static TheoryData<string, int, int> Damage => new()
    {
        { "header zeroed", 0, 100 },
        { "pages scribbled", 8192, 40_000 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_refused_save_keeps_its_file_and_logs_byte_for_byte(string damage, int from, int count)
    {
        WriteSaveWithPendingLog();
        var bytes = File.ReadAllBytes(SavePath);
        // The start offset also picks the fill: 0 writes zeros, while 8192 writes 0xAB over bytes
        // 8192 to 48191, or to the end of a shorter file.
        for (int i = from; i < from + count && i < bytes.Length; i++) bytes[i] = (byte)(from == 0 ? 0 : 0xAB);
        File.WriteAllBytes(SavePath, bytes);
        var before = Snapshot();
        var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(SavePath));
        Assert.Contains(SavePath, error.Message);
        AssertSame(before, Snapshot());
        Assert.False(error.AlreadyRunning, damage);
    }

    [Fact]
    public void A_sound_save_with_a_pending_log_opens_with_its_newest_commits()
    {
        WriteSaveWithPendingLog();
        using var store = new SqliteKeyValueStore(SavePath);
        // This value was committed last and copied with its log, so reading it shows the log was
        // applied; the null path shows the save was opened in place.
        Assert.Equal("Gold:13350", store.GetString("data_basicData"));
        Assert.Null(store.MovedAsidePath);
    }

    public static TheoryData<string> Hollow => new() { "empty file", "table dropped", "database without tables" };

    [Theory]
    [MemberData(nameof(Hollow))]
    public void A_save_file_that_holds_no_save_is_moved_aside_before_a_new_game_starts(string kind)
    {
        switch (kind)
        {
            case "empty file":
                File.WriteAllBytes(SavePath, []);
                break;
            case "table dropped":
                using (var store = new SqliteKeyValueStore(SavePath)) store.SetString("data_basicData", "Gold:13350");
                Execute(SavePath, "DROP TABLE kv");
                break;
            default:
                Execute(SavePath, "PRAGMA user_version = 3");
                break;
        }
        // Read before the open, because afterwards SavePath holds the new game's database and the
        // old bytes are found under MovedAsidePath.
        var original = File.ReadAllBytes(SavePath);
        var log = new MemoryLog();
        using (var store = new SqliteKeyValueStore(SavePath, log))
        {
            var moved = store.MovedAsidePath;
            Assert.NotNull(moved);
            Assert.StartsWith(SavePath + ".damaged-", moved);
            Assert.Equal(original, File.ReadAllBytes(moved));
            Assert.Contains(log.Lines, l => l.Contains(moved, StringComparison.Ordinal));
            Assert.False(store.HasKey("data_basicData"));
            store.SetInt("fresh", 1);
        }
        using var reopened = new SqliteKeyValueStore(SavePath);
        Assert.Equal(1, reopened.GetInt("fresh"));
        Assert.Null(reopened.MovedAsidePath);
    }

    private static void Execute(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no idle handle is
        // left when a store opens it next.
        using var c = new SqliteConnection($"Data Source={path};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public static TheoryData<string> ReadOnlyParts => new() { "", "-wal", "folder" };

    [Theory]
    [MemberData(nameof(ReadOnlyParts))]
    public void A_read_only_save_or_folder_is_refused_at_the_start(string part)
    {
        WriteSaveWithPendingLog();
        var target = part == "folder" ? _folder.Path : SavePath + part;
        // Kept so that the finally block can restore it even after a failed assertion; TempFolder
        // needs a writable folder to delete its files.
        var mode = File.GetUnixFileMode(target);
        File.SetUnixFileMode(target, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        try
        {
            var before = Snapshot();
            var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(SavePath));
            Assert.Contains("read-only", error.Reason);
            AssertSame(before, Snapshot());
        }
        finally { File.SetUnixFileMode(target, mode); }
    }

    [Fact]
    public void A_kind_that_does_not_match_its_value_keeps_the_stored_text()
    {
        // This store creates the kv table that the raw INSERT needs. The inserted rows are key,
        // kind and value: kind 1 with '12' reads as a number, while kind 1 with other text and
        // kind 7 count as mismatches that keep their text and log one warning each.
        using (var store = new SqliteKeyValueStore(SavePath)) store.SetInt("data_userClearBattle", 4);
        Execute(SavePath,
            "INSERT INTO kv VALUES ('data_basicData', 1, 'Gold:9000\nJewel:24'), ('odd', 7, 'x'), ('count', 1, '12');");
        var log = new MemoryLog();
        using var reopened = new SqliteKeyValueStore(SavePath, log);
        Assert.Equal("Gold:9000\nJewel:24", reopened.GetString("data_basicData"));
        Assert.Equal("x", reopened.GetString("odd"));
        Assert.Equal(12, reopened.GetInt("count"));
        Assert.Equal(4, reopened.GetInt("data_userClearBattle"));
        Assert.Equal(new[] { "data_basicData", "odd" }, reopened.KindMismatches.Order());
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("warn:", StringComparison.Ordinal)));
    }
}
