using System.Text;

namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>Builds a colon record: "name:value" lines joined by line feeds, no final line feed.</summary>
    private sealed class ColonRecordWriter
    {
        private readonly StringBuilder _text = new(1024);

        public ColonRecordWriter Add(string name, string value)
        {
            if (_text.Length > 0) _text.Append('\n');
            _text.Append(name).Append(':').Append(value);
            return this;
        }

        public ColonRecordWriter Add(string name, int value) => Add(name, ValueText.Int(value));
        public ColonRecordWriter Add(string name, bool value) => Add(name, ValueText.Bool(value));
        public ColonRecordWriter Add(string name, float value) => Add(name, ValueText.Float(value));

        public override string ToString() => _text.ToString();
    }

    /// <summary>
    /// Reads a colon record into a map by line name. Order does not matter and unknown names are kept
    /// (the field readers ignore them). A line without ":" or a repeated name marks the record damaged;
    /// everything else in it is still read, and the first value of a repeated name is kept.
    /// </summary>
    internal static RecordMap ParseColonRecord(string key, string text)
    {
        var map = new RecordMap(key);
        string? fault = null;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0) continue;
            var colon = line.IndexOf(':');
            if (colon < 0)
            {
                fault ??= "a line without ':'";
                continue;
            }
            var name = line.Substring(0, colon);
            if (!map.TryAdd(name, line.Substring(colon + 1))) fault ??= $"the line '{Clip(name)}' is repeated";
        }
        if (fault != null) ReportDamaged(key, fault);
        return map;
    }

    /// <summary>Reads the colon record under <paramref name="key"/> ("N/A" when there is none).</summary>
    private static RecordMap LoadColonRecord(string key) => ParseColonRecord(key, ReadText(key));
}
