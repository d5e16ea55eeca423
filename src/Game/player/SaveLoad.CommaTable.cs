using System.Text;

namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>Builds a comma table: the header line, then each row followed by its row ending, minus the final character.</summary>
    private sealed class CommaTableWriter
    {
        private readonly StringBuilder _text = new(2048);
        private readonly string _rowEnd;
        private bool _rowOpen;

        public CommaTableWriter(string[] header, string rowEnd)
        {
            _rowEnd = rowEnd;
            _text.Append(string.Join(",", header)).Append('\n');
        }

        public CommaTableWriter Cell(string value)
        {
            if (_rowOpen) _text.Append(',');
            _text.Append(value);
            _rowOpen = true;
            return this;
        }

        public CommaTableWriter Cell(int value) => Cell(ValueText.Int(value));
        public CommaTableWriter Cell(bool value) => Cell(ValueText.Bool(value));
        public CommaTableWriter Cell(float value) => Cell(ValueText.Float(value));

        public CommaTableWriter EndRow()
        {
            _text.Append(_rowEnd);
            _rowOpen = false;
            return this;
        }

        public override string ToString() => _text.Length > 0 ? _text.ToString(0, _text.Length - 1) : "";
    }

    /// <summary>
    /// Reads a comma table into one map per non-empty row, cells matched to the trimmed header names by
    /// position. A row with more cells than the header marks the record damaged; its extra cells are
    /// dropped and the rest of the row is still read.
    /// </summary>
    internal static List<RecordMap> ParseCommaTable(string key, string text)
    {
        var rows = new List<RecordMap>();
        var lines = text.Split('\n');
        var header = lines[0].Split(',').Select(n => n.Trim()).ToArray();
        string? fault = null;
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0) continue;
            var cells = lines[i].Split(',');
            if (cells.Length > header.Length) fault ??= $"row {i} has {cells.Length} cells for {header.Length} columns";
            var row = new RecordMap(key);
            for (int c = 0; c < cells.Length && c < header.Length; c++) row.TryAdd(header[c], cells[c].Trim());
            rows.Add(row);
        }
        if (fault != null) ReportDamaged(key, fault);
        return rows;
    }

    private static List<RecordMap> LoadCommaTable(string key) => ParseCommaTable(key, ReadText(key));
}
