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
