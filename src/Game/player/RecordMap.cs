namespace MergeStation;

/// <summary>
/// One parsed record (a colon record, or one row of a comma table): values by name, and the store key
/// it came from, so a value that does not parse can be reported against its record.
/// </summary>
public sealed class RecordMap : Dictionary<string, string>
{
    public RecordMap(string recordKey) : base(StringComparer.Ordinal) => RecordKey = recordKey;

    /// <summary>The key-value store key of the record.</summary>
    public string RecordKey { get; }
}
