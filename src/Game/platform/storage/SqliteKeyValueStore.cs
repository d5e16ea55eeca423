using Microsoft.Data.Sqlite;

namespace MergeStation.Platform;

/// <summary>
/// The durable key-value store: one SQLite file in WAL mode, one connection used only from the game
/// thread. Every write is its own committed transaction before the call returns, so a crash at any
/// instant leaves each key with either its old or its new value. Values are also kept in memory, so
/// reads never touch the disk and a failed write (disk full) leaves the running game consistent. The
/// folder's lock (<see cref="SaveFolderLock"/>) is held from before the file is opened until it is closed.
/// </summary>
public sealed partial class SqliteKeyValueStore : IKeyValueStore, ISaveFileStatus, IDisposable
{
    /// <summary>Marks the file as this game's save file ("MSTN").</summary>
    internal const int ApplicationId = 0x4D53544E;
    internal const long TextKind = 0;
    internal const long IntKind = 1;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertKind;
    private readonly SqliteParameter _upsertValue;
    private readonly SqliteParameter _deleteKey;
    private readonly Dictionary<string, string> _text = new();
    private readonly Dictionary<string, int> _ints = new();
    private readonly List<string> _kindMismatches = new();
    private readonly SaveFolderLock _lock;
    private readonly ILog? _log;
    private bool _disposed;

    /// <summary>Full path of the save file.</summary>
    public string FilePath { get; }

    /// <summary>Number of writes that could not be stored on disk (each one was logged).</summary>
    public int FailedWrites { get; private set; }

    public string? MovedAsidePath { get; private set; }

    public IReadOnlyList<string> KindMismatches => _kindMismatches;

    /// <summary>
    /// Opens (or creates) the save file. Throws <see cref="StoreOpenException"/> naming the path when the
    /// file cannot be used; the file is then left untouched. An existing file that holds no save (empty, or
    /// without its table) is moved aside first (<see cref="MovedAsidePath"/>).
    /// </summary>
    public SqliteKeyValueStore(string filePath, ILog? log = null, TimeSpan? busyTimeout = null)
    {
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        var timeout = busyTimeout ?? TimeSpan.FromSeconds(5);
        PrepareFolder(FilePath);
        _lock = SaveFolderLock.Take(FilePath);
        try
        {
            _connection = Open(FilePath, timeout);
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
        try
        {
            LoadAll();
            _upsert = _connection.CreateCommand();
            _upsert.CommandText =
                "INSERT INTO kv (key, kind, value) VALUES ($key, $kind, $value) " +
                "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
            _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
            _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
            _upsertValue = _upsert.Parameters.Add("$value", SqliteType.Text);
            _delete = _connection.CreateCommand();
            _delete.CommandText = "DELETE FROM kv WHERE key = $key";
            _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        }
        catch (SqliteException e)
        {
            Close(_connection);
            _lock.Dispose();
            throw new StoreOpenException(FilePath, Explain(e), e);
        }
    }

    /// <summary>Opens the store at the resolved save location (see <see cref="StoreLocation"/>).</summary>
    public static SqliteKeyValueStore OpenDefault(string? explicitFolder = null, ILog? log = null) =>
        new(StoreLocation.ResolveFile(explicitFolder), log);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try
        {
            // Fold the WAL back into the main file so the save is one self-contained file at rest.
            using var checkpoint = _connection.CreateCommand();
            checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            checkpoint.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            // The WAL stays beside the file and SQLite replays it at the next open; nothing is lost.
            _log?.Warning($"save file checkpoint skipped ({FilePath}): {e.Message}");
        }
        _upsert.Dispose();
        _delete.Dispose();
        Close(_connection);
        _lock.Dispose();
    }

    private static void Close(SqliteConnection connection)
    {
        connection.Close();
        // Nothing may keep a handle on the file once the store is closed (a restore may replace it).
        SqliteConnection.ClearPool(connection);
        connection.Dispose();
    }
}
