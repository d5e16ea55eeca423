/*
 * Checks the SQLite-backed store against real files: what survives a reopen, when a write reaches
 * the disk, which files are refused, and what happens to writes after closing. Most tests write
 * through one store, dispose it, and then judge the result through a second store, a plain
 * SqliteConnection or the raw bytes. The disposal matters, since the store keeps its file to
 * itself while open and folds its log into the main file when it closes. The refusal tests expect
 * a StoreOpenException whose message names the path, and those that start from an existing file of
 * foreign or damaged content also compare its bytes.
 */
using Microsoft.Data.Sqlite;

namespace MergeStation.Tests.Storage;

public class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_closing_and_reopening()
    {
        var path = _folder.File("save.db");
        // Long enough to span many database pages, and ending in a line break and a non-ASCII
        // character, so that truncation or a wrong encoding would show in the comparison.
        var bigText = new string('x', 200_000) + "\n끝";
        using (var store = new SqliteKeyValueStore(path))
        {
            store.SetString("data_basicData", "Gold:5\nSoundOn:True");
            store.SetInt("data_firstAccess", 2);
            store.SetInt("negative", int.MinValue);
            store.SetString("big", bigText);
            // If the key were pasted into the SQL text, its quote would end the literal and the
            // rest could run as a statement. Reading it back under the same key shows it is
            // handled as plain data.
            store.SetString("quote'; DROP TABLE kv; --", "it's \"quoted\"");
            store.SetString("gone", "soon");
            store.DeleteKey("gone");
        }
        using var reopened = new SqliteKeyValueStore(path);
        Assert.Equal("Gold:5\nSoundOn:True", reopened.GetString("data_basicData"));
        Assert.Equal(2, reopened.GetInt("data_firstAccess"));
        Assert.Equal(int.MinValue, reopened.GetInt("negative"));
        Assert.Equal(bigText, reopened.GetString("big"));
        Assert.Equal("it's \"quoted\"", reopened.GetString("quote'; DROP TABLE kv; --"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal("N/A", reopened.GetString("gone", "N/A"));
        Assert.Equal(0, reopened.FailedWrites);
    }

    [Fact]
    public void A_key_holds_one_kind_at_a_time_like_the_memory_store()
    {
        var path = _folder.File("save.db");
        var memory = new MemoryKeyValueStore();
        using (var store = new SqliteKeyValueStore(path))
        {
            // Both stores get the same two writes, so the memory store serves as the reference for
            // the answers below. The string replaces the number, which is why GetInt falls back to
            // -1 after the reopen instead of returning 7.
            foreach (IKeyValueStore s in new IKeyValueStore[] { store, memory })
            {
                s.SetInt("k", 7);
                s.SetString("k", "seven");
            }
            Assert.Equal(memory.GetInt("k", -1), store.GetInt("k", -1));
            Assert.Equal(memory.GetString("k"), store.GetString("k"));
        }
        using var reopened = new SqliteKeyValueStore(path);
        Assert.Equal(-1, reopened.GetInt("k", -1));
        Assert.Equal("seven", reopened.GetString("k"));
    }

    [Fact]
    public void Every_write_is_on_disk_before_the_call_returns()
    {
        var path = _folder.File("save.db");
        using var store = new SqliteKeyValueStore(path);
        store.SetString("data_disconnectTime", "2024-05-01T10:00:00");
        // A second, independent connection sees the committed value while the store is still open.
        using var other = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        other.Open();
        using var cmd = other.CreateCommand();
        cmd.CommandText = "SELECT value FROM kv WHERE key = 'data_disconnectTime'";
        Assert.Equal("2024-05-01T10:00:00", cmd.ExecuteScalar());
        // WAL mode is recorded in the database file, so this second connection reports the mode
        // the store has set.
        cmd.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", cmd.ExecuteScalar());
    }

    [Fact]
    public void Closing_folds_the_log_into_the_file_without_deleting_anything_it_needs()
    {
        var path = _folder.File("save.db");
        using (var store = new SqliteKeyValueStore(path))
            for (int i = 0; i < 50; i++) store.SetInt("count", i);
        // The log may be gone or left behind empty; both mean that no commit is waiting in it.
        if (File.Exists(path + "-wal")) Assert.Equal(0, new FileInfo(path + "-wal").Length);
        // The main file alone, copied elsewhere, holds the last value.
        var copy = _folder.File("copy.db");
        // Only the main file is copied, so a last value of 49 can come from nowhere but the
        // folded-in data.
        File.Copy(path, copy);
        using var fromCopy = new SqliteKeyValueStore(copy);
        Assert.Equal(49, fromCopy.GetInt("count"));
    }

    /// <summary>
    /// Neither content begins with the SQLite file signature. The second is a repeatable byte
    /// pattern: index 1 gives 31, and index 9 gives 279 % 251 = 28.
    /// </summary>
    public static TheoryData<string, byte[]> NotASaveFile => new()
    {
        { "not a database", System.Text.Encoding.ASCII.GetBytes("this is a text file, not a database at all, but long enough to look like one......................................................") },
        { "not a database", Enumerable.Range(0, 4096).Select(i => (byte)(i * 31 % 251)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(NotASaveFile))]
    public void A_file_that_is_not_a_database_is_refused_and_left_as_it_was(string reason, byte[] content)
    {
        var path = _folder.File("save.db");
        File.WriteAllBytes(path, content);
        var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(path));
        Assert.Contains(path, error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Equal(content, File.ReadAllBytes(path));
        // Opening must fail before SQLite starts a log next to the foreign file.
        Assert.False(File.Exists(path + "-wal"));
    }

    [Fact]
    public void A_database_of_another_program_is_refused_and_left_as_it_was()
    {
        var path = _folder.File("other.db");
        // This is a valid SQLite database, so the refusal has to come from looking at its tables
        // and not from the file format. The connection is closed before the bytes are read, so
        // they are final.
        using (var c = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "CREATE TABLE contacts (name TEXT); INSERT INTO contacts VALUES ('Ada');";
            cmd.ExecuteNonQuery();
        }
        var before = File.ReadAllBytes(path);
        var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(path));
        Assert.Contains(path, error.Message);
        Assert.Contains("another program", error.Message);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_damaged_save_file_is_refused_and_left_as_it_was()
    {
        var path = _folder.File("save.db");
        using (var store = new SqliteKeyValueStore(path))
            for (int i = 0; i < 400; i++) store.SetString("key" + i, new string((char)('a' + i % 26), 300));
        var bytes = File.ReadAllBytes(path);
        // The loop below changes each seventh byte from 4096 up to the last 1024, so a file that
        // is too small would be left barely damaged or not at all.
        Assert.True(bytes.Length > 8192);
        // Scribble over the middle pages (the header stays valid, so only the check can tell).
        for (int i = 4096; i < bytes.Length - 1024; i += 7) bytes[i] = 0xAB;
        File.WriteAllBytes(path, bytes);
        var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(path));
        Assert.Contains(path, error.Message);
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_file_locked_by_another_program_is_refused_with_a_clear_message()
    {
        var path = _folder.File("save.db");
        using var holder = new SqliteConnection($"Data Source={path};Pooling=False");
        holder.Open();
        using var cmd = holder.CreateCommand();
        // The table has the layout of a save, so the lock is what stands in the way. The open
        // transaction keeps that lock until the holder is disposed at the end of the test.
        cmd.CommandText = "PRAGMA locking_mode = EXCLUSIVE; CREATE TABLE kv (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value TEXT); BEGIN EXCLUSIVE;";
        cmd.ExecuteNonQuery();
        // The short timeout limits how long the store waits for a lock that is not released during
        // this call.
        var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(path, busyTimeout: TimeSpan.FromMilliseconds(200)));
        Assert.Contains(path, error.Message);
        Assert.Contains("locked", error.Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_reported_with_the_path()
    {
        // A file already has the name the folder would need, so creating the folder must fail; the
        // last assertion shows that the file was not replaced.
        var blocker = _folder.File("blocker");
        File.WriteAllText(blocker, "a file where the save folder should be");
        var path = Path.Combine(blocker, "save.db");
        var error = Assert.Throws<StoreOpenException>(() => new SqliteKeyValueStore(path));
        Assert.Contains(path, error.Message);
        Assert.Equal("a file where the save folder should be", File.ReadAllText(blocker));
    }

    [Fact]
    public void Writes_after_closing_are_kept_in_memory_and_logged_not_thrown()
    {
        var log = new MemoryLog();
        var store = new SqliteKeyValueStore(_folder.File("save.db"), log);
        store.Dispose();
        // The database is closed by now, so the value is held in memory only: GetInt returns 3,
        // while FailedWrites and the single log line record that it was not saved.
        store.SetInt("late", 3);
        Assert.Equal(3, store.GetInt("late"));
        Assert.Equal(1, store.FailedWrites);
        Assert.Single(log.Lines);
    }
}
