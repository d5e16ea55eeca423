namespace MergeStation;

public sealed partial class UserData
{
    // A value the record holds but that does not parse as its type marks the record damaged and takes
    // the default, so one bad value never costs the rest of the record.

    public static int LoadDataCheck(RecordMap record, string key, int defaultValue)
    {
        if (!record.TryGetValue(key, out var text)) return defaultValue;
        if (ValueText.TryInt(text, out var v)) return v;
        SaveLoad.ReportDamaged(record.RecordKey, $"'{key}' is not an integer");
        return defaultValue;
    }

    /// <summary>
    /// An integer that must lie in <paramref name="min"/>..<paramref name="max"/> (a level of its upgrade entry,
    /// a count that cannot be negative): outside it the record is damaged and the default is used, so a
    /// doctored level can neither hang the start nor pour out rewards.
    /// </summary>
    public static int LoadDataCheck(RecordMap record, string key, int defaultValue, int min, int max)
    {
        var v = LoadDataCheck(record, key, defaultValue);
        if (v >= min && v <= max) return v;
        SaveLoad.ReportDamaged(record.RecordKey, $"'{key}' is {ValueText.Int(v)}, outside {ValueText.Int(min)}..{ValueText.Int(max)}");
        return defaultValue;
    }

    /// <summary>A count or amount: any whole number from 0 up.</summary>
    internal static int LoadCount(RecordMap record, string key, int defaultValue) =>
        LoadDataCheck(record, key, defaultValue, 0, int.MaxValue);

    /// <summary>A level of the named upgrade entry: 0 up to the entry's highest level (any count when the tables are not loaded).</summary>
    internal static int LoadLevel(RecordMap record, string key, string entryName, int defaultValue) =>
        LoadDataCheck(record, key, defaultValue, 0, UpgradeTableData.Get().GetUpgradeTable(entryName)?.maxLv ?? int.MaxValue);

    public static bool LoadDataCheck(RecordMap record, string key, bool defaultValue)
    {
        if (!record.TryGetValue(key, out var text)) return defaultValue;
        if (ValueText.TryBool(text, out var v)) return v;
        SaveLoad.ReportDamaged(record.RecordKey, $"'{key}' is not True or False");
        return defaultValue;
    }

    public static float LoadDataCheck(RecordMap record, string key, float defaultValue)
    {
        if (!record.TryGetValue(key, out var text)) return defaultValue;
        // NaN or infinity would leave a timer that never runs out; the writers never produce them.
        if (ValueText.TryFloat(text, out var v) && float.IsFinite(v)) return v;
        SaveLoad.ReportDamaged(record.RecordKey, $"'{key}' is not a number");
        return defaultValue;
    }

    public static string LoadDataCheck(RecordMap record, string key, string defaultValue) =>
        record.TryGetValue(key, out var text) ? text : defaultValue;
}
