using Microsoft.Data.Sqlite;

namespace MergeStation.Platform;

public sealed partial class SqliteKeyValueStore
{
    /// <summary>Opens the file, switches to WAL and checks that it is a sound save file of this game.</summary>
    private static SqliteConnection Open(string path, TimeSpan busyTimeout)
    {
        PrepareFolder(path);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = Math.Max(1, (int)Math.Ceiling(busyTimeout.TotalSeconds)),
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            Execute(connection, $"PRAGMA busy_timeout = {(int)busyTimeout.TotalMilliseconds}");
            // Everything is checked read-only first, so a refused file keeps every byte it had.
            var check = Scalar(connection, "PRAGMA quick_check");
            if (check != "ok")
                throw new StoreOpenException(path, $"the file is damaged (integrity check: {check})");
            var prepared = CheckOwnFile(connection, path);
            var mode = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
                throw new StoreOpenException(path, $"the file cannot be switched to WAL mode (it stays in '{mode}')");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (!prepared) CreateTable(connection);
            return connection;
        }
        catch (SqliteException e)
        {
            Close(connection);
            throw new StoreOpenException(path, Explain(e), e);
        }
        catch (StoreOpenException)
        {
            Close(connection);
            throw;
        }
    }

    private static void PrepareFolder(string path)
    {
        if (Directory.Exists(path)) throw new StoreOpenException(path, "the path is a folder, not a file");
        var folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder)) return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StoreOpenException(path, $"its folder cannot be created or written ({e.Message})", e);
        }
    }

    /// <summary>
    /// An empty file may become this game's save file; any other database is refused, never changed.
    /// Returns true when the file already is a prepared save file.
    /// </summary>
    private static bool CheckOwnFile(SqliteConnection connection, string path)
    {
        var appId = Convert.ToInt64(Scalar(connection, "PRAGMA application_id") ?? "0");
        var tables = Convert.ToInt64(Scalar(connection,
            "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'") ?? "0");
        var hasOurTable = Convert.ToInt64(Scalar(connection,
            "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'kv'") ?? "0") > 0;
        var isOurs = appId == ApplicationId || (appId == 0 && (tables == 0 || hasOurTable));
        if (!isOurs) throw new StoreOpenException(path, "the file is a database of another program");
        return hasOurTable && appId == ApplicationId;
    }

    private static void CreateTable(SqliteConnection connection)
    {
        using var tx = connection.BeginTransaction();
        using var create = connection.CreateCommand();
        create.Transaction = tx;
        create.CommandText =
            "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value TEXT);" +
            $"PRAGMA application_id = {ApplicationId};";
        create.ExecuteNonQuery();
        tx.Commit();
    }

    private void LoadAll()
    {
        using var select = _connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM kv";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0)) continue;
            var key = reader.GetString(0);
            var kind = reader.IsDBNull(1) ? TextKind : reader.GetInt64(1);
            var text = reader.IsDBNull(2) ? "" : reader.GetString(2);
            if (kind == IntKind)
                _ints[key] = int.TryParse(text, System.Globalization.NumberStyles.Integer,
                    System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
            else
                _text[key] = text;
        }
    }

    private static string Explain(SqliteException e) => e.SqliteErrorCode switch
    {
        5 or 6 => "it is locked by another program (is the game already running?)",
        8 => "it is read-only",
        10 => "a disk error occurred while reading it",
        11 => "the file is damaged",
        13 => "the disk is full",
        14 => "it cannot be opened or created (check the folder's permissions)",
        23 => "access was denied",
        26 => "it is not a database",
        _ => $"SQLite error {e.SqliteErrorCode} ({e.Message})",
    };

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
