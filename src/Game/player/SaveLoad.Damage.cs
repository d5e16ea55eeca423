namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>Suffix of the key under which a copy of a damaged record's text is kept.</summary>
    public const string BACKUP_SUFFIX = "_damaged";

    /// <summary>Records reported damaged in the current world (each is reported once).</summary>
    private sealed class DamagedRecords
    {
        public readonly List<string> keys = new();
    }

    public static string BackupKey(string key) => key + BACKUP_SUFFIX;

    /// <summary>Keys of the records found damaged since the world started.</summary>
    public static IReadOnlyList<string> DamagedKeys => State().keys;

    /// <summary>
    /// A stored record could not be read whole: keep a copy of its text under the backup key (the next
    /// save overwrites the record itself) and log one line. The game goes on with what could be read.
    /// </summary>
    internal static void ReportDamaged(string key, string reason)
    {
        var state = State();
        if (state.keys.Contains(key)) return;
        state.keys.Add(key);
        var world = World.Current;
        var store = world.Store;
        var backupKey = BackupKey(key);
        if (store.HasKey(key))
        {
            var text = store.GetString(key, NoText);
            if (ReferenceEquals(text, NoText)) text = ValueText.Int(store.GetInt(key));
            store.SetString(backupKey, text);
            store.Flush();
        }
        world.Log.Warning($"saved record \"{key}\" is damaged ({reason}); kept what could be read, a copy is under \"{backupKey}\"");
    }

    private static DamagedRecords State() => WorldState<DamagedRecords>.Current;

    /// <summary>A name quoted in a log line: short and without control characters.</summary>
    private static string Clip(string text)
    {
        var clean = new string(text.Take(40).Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return text.Length > 40 ? clean + "..." : clean;
    }
}
