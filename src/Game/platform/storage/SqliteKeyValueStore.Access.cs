/*
 * Serves reads from two in-memory dictionaries, one for text and one for integers, and sends
 * changes on to SQLite. A setter or delete updates memory first, then Commit runs the matching
 * prepared command in its own transaction. A failed write therefore leaves the new value readable
 * in memory while the disk keeps the old row.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace MergeStation.Platform;

public sealed partial class SqliteKeyValueStore
{
    public bool HasKey(string key) => _text.ContainsKey(key) || _ints.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        _text.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>
    /// Kinds are not converted: after SetString("a", "5"), GetInt("a") returns defaultValue.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _ints.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        // A key lives in one dictionary at a time, so changing its kind must drop the old entry.
        _ints.Remove(key);
        _text[key] = value;
        Write(key, TextKind, value);
    }

    public void SetInt(string key, int value)
    {
        _text.Remove(key);
        _ints[key] = value;
        Write(key, IntKind, value.ToString(CultureInfo.InvariantCulture));
    }

    public void DeleteKey(string key)
    {
        // The non-short-circuit | makes both removals run; an absent key costs no transaction.
        var had = _text.Remove(key) | _ints.Remove(key);
        if (!had || _disposed) return;
        Commit(_delete, () => _deleteKey.Value = key, key);
    }

    /// <summary>Every write is already committed when it returns; there is nothing left to flush.</summary>
    public void Flush() { }

    private void Write(string key, long kind, string value)
    {
        if (_disposed)
        {
            FailedWrites++;
            _log?.Error($"save file is closed; \"{key}\" was kept in memory only");
            return;
        }
        Commit(_upsert, () =>
        {
            _upsertKey.Value = key;
            _upsertKind.Value = kind;
            _upsertValue.Value = value;
        }, key);
    }

    /// <summary>Runs one statement as its own committed transaction; a failure is logged, never thrown.</summary>
    private void Commit(SqliteCommand command, Action bind, string key)
    {
        SqliteTransaction? tx = null;
        try
        {
            // Begun inside the try so that a locked database is counted and logged too, with tx
            // still null.
            tx = _connection.BeginTransaction();
            command.Transaction = tx;
            bind();
            command.ExecuteNonQuery();
            tx.Commit();
        }
        catch (SqliteException e)
        {
            FailedWrites++;
            _log?.Error($"could not store \"{key}\" in {FilePath}: {Explain(e)}");
            try { tx?.Rollback(); } catch (SqliteException) { }
        }
        finally
        {
            // The command is reused, so it must not keep a finished transaction.
            command.Transaction = null;
            tx?.Dispose();
        }
    }
}
