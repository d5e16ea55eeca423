using Microsoft.Data.Sqlite;

namespace MergeStation.Platform;

public sealed partial class SqliteKeyValueStore
{
    /// <summary>What the checks made of an existing file.</summary>
    private enum FileVerdict { Sound, NoSaveTable }

    /// <summary>
    /// Checks the file, moves an empty or table-less save aside, then opens it, switches to WAL and prepares
    /// its table. Every check runs before the file is opened for writing, so a refused file (and its -wal and
    /// -shm) keeps every byte it had.
    /// </summary>
    private SqliteConnection Open(string path, TimeSpan busyTimeout)
    {
        if (File.Exists(path))
        {
            CheckWritable(path);
            var verdict = new FileInfo(path).Length == 0 ? FileVerdict.NoSaveTable : CheckCopy(path, busyTimeout);
            if (verdict == FileVerdict.NoSaveTable) MoveAside(path);
        }
        else CheckWritable(path);

        var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate, busyTimeout));
        try
        {
            connection.Open();
            Execute(connection, $"PRAGMA busy_timeout = {(int)busyTimeout.TotalMilliseconds}");
            var mode = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
                throw new StoreOpenException(path, $"the file cannot be switched to WAL mode (it stays in '{mode}')");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (!IsPrepared(connection)) CreateTable(connection);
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

    private static string ConnectionString(string path, SqliteOpenMode mode, TimeSpan busyTimeout) =>
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = Math.Max(1, (int)Math.Ceiling(busyTimeout.TotalSeconds)),
        }.ToString();

    /// <summary>The folder must exist (it is created), be a plain folder of the user's and take the lock.</summary>
    private static void PrepareFolder(string path)
    {
        if (Directory.Exists(path)) throw new StoreOpenException(path, "the path is a folder, not a file");
        var folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder)) return;
        if (SaveFolderCheck.Problem(folder) is { } problem)
            throw new StoreOpenException(path, $"the folder {folder} cannot hold a save file: {problem}");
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
    /// The folder must take new files and the save file and its logs must be writable. A file or folder marked
    /// read-only is refused even where the user could write it anyway (root): the mark says to leave it alone.
    /// </summary>
    private static void CheckWritable(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        if (MarkedReadOnly(folder)) throw new StoreOpenException(path, $"its folder {folder} is read-only");
        var probe = $"{path}.probe-{Environment.ProcessId}";
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreOpenException(path, $"its folder is read-only ({e.Message})", e);
        }
        foreach (var file in new[] { path, path + "-wal", path + "-shm" })
        {
            if (!File.Exists(file)) continue;
            if (MarkedReadOnly(file)) throw new StoreOpenException(path, $"the file {Path.GetFileName(file)} is read-only");
            try
            {
                // Opened for writing and closed at once: nothing is written, the contents stay as they are.
                using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite)) { }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new StoreOpenException(path, $"the file {Path.GetFileName(file)} is read-only ({e.Message})", e);
            }
        }
    }

    private static bool MarkedReadOnly(string path) =>
        !OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & UnixFileMode.UserWrite) == 0;

    /// <summary>
    /// Runs the checks on a copy of the file and its write-ahead log in a temporary folder: SQLite replays,
    /// checkpoints and deletes logs when it opens and closes a file, and none of that may happen to a file
    /// that is then refused.
    /// </summary>
    private static FileVerdict CheckCopy(string path, TimeSpan busyTimeout)
    {
        var folder = Directory.CreateTempSubdirectory("mergestation-check-").FullName;
        try
        {
            var copy = Path.Combine(folder, "save.db");
            File.Copy(path, copy);
            if (File.Exists(path + "-wal")) File.Copy(path + "-wal", copy + "-wal");
            var connection = new SqliteConnection(ConnectionString(copy, SqliteOpenMode.ReadWrite, busyTimeout));
            try
            {
                connection.Open();
                var check = Scalar(connection, "PRAGMA quick_check");
                if (check != "ok")
                    throw new StoreOpenException(path, $"the file is damaged (integrity check: {check})");
                return CheckOwnFile(connection, path);
            }
            catch (SqliteException e)
            {
                throw new StoreOpenException(path, Explain(e), e);
            }
            finally
            {
                Close(connection);
            }
        }
        catch (IOException e)
        {
            throw new StoreOpenException(path, $"the file cannot be read ({e.Message})", e);
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// This game's file, or an empty database without tables, is the game's own (a save without its table is
    /// damaged); any other database belongs to another program and is refused, never changed.
    /// </summary>
    private static FileVerdict CheckOwnFile(SqliteConnection connection, string path)
    {
        var appId = Convert.ToInt64(Scalar(connection, "PRAGMA application_id") ?? "0");
        var tables = Convert.ToInt64(Scalar(connection,
            "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'") ?? "0");
        var hasOurTable = Convert.ToInt64(Scalar(connection,
            "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'kv'") ?? "0") > 0;
        var isOurs = appId == ApplicationId || (appId == 0 && (tables == 0 || hasOurTable));
        if (!isOurs) throw new StoreOpenException(path, "the file is a database of another program");
        return hasOurTable ? FileVerdict.Sound : FileVerdict.NoSaveTable;
    }

    /// <summary>
    /// Renames an empty or table-less save file (and its logs) to "save.db.damaged-DATE", so a new game can
    /// start without losing whatever the old file still holds.
    /// </summary>
    private void MoveAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            foreach (var log in new[] { "-wal", "-shm" })
                if (File.Exists(path + log)) File.Move(path + log, target + log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreOpenException(path, $"the file holds no save and cannot be moved aside ({e.Message})", e);
        }
        MovedAsidePath = target;
        _log?.Warning($"the save file {path} held no saved game; it was moved to {target} and a new game starts");
    }

    /// <summary>True when the file already has its table and this game's mark (then opening writes nothing).</summary>
    private static bool IsPrepared(SqliteConnection connection) =>
        Scalar(connection, "PRAGMA application_id") == ApplicationId.ToString(System.Globalization.CultureInfo.InvariantCulture)
        && Scalar(connection, "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'kv'") == "1";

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

    /// <summary>
    /// Reads every row. The value text is what counts: a row whose kind says integer but whose text is not
    /// one (or whose kind is unknown) is read as the text it holds and reported, never turned into 0.
    /// </summary>
    private void LoadAll()
    {
        using var select = _connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM kv";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0)) continue;
            var key = reader.GetString(0);
            var text = reader.IsDBNull(2) ? "" : Convert.ToString(reader.GetValue(2), System.Globalization.CultureInfo.InvariantCulture) ?? "";
            long? kind = reader.IsDBNull(1) ? TextKind : long.TryParse(Convert.ToString(reader.GetValue(1),
                System.Globalization.CultureInfo.InvariantCulture), out var k) ? k : null;
            if (kind == IntKind && int.TryParse(text, System.Globalization.NumberStyles.Integer,
                    System.Globalization.CultureInfo.InvariantCulture, out var v))
                _ints[key] = v;
            else
            {
                _text[key] = text;
                if (kind == TextKind) continue;
                _kindMismatches.Add(key);
                _log?.Warning($"saved key \"{key}\" is marked as {(kind == IntKind ? "an integer" : "an unknown kind")} but holds text; it is read as that text");
            }
        }
    }

    private static string Explain(SqliteException e) => e.SqliteErrorCode switch
    {
        5 or 6 => "it is locked by another program (is the game already running?)",
        8 => "it is read-only",
        10 => "a disk error occurred (is the disk full, or the file past its size limit?)",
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
