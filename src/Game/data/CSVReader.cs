using System.Text.RegularExpressions;

namespace MergeStation;

/// <summary>Reads comma-separated text with a header line into one map per row.</summary>
public static class CSVReader
{
    /// <summary>A comma followed by an even number of quotes up to the line end (commas inside quotes do not split).</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";
    public const string LINE_SPLIT_RE = "\\r\\n|\\n\\r|\\n|\\r";
    public static readonly char[] TRIM_CHARS = { '"' };

    private static readonly Regex CellSplit = new(SPLIT_RE, RegexOptions.CultureInvariant);
    private static readonly Regex LineSplit = new(LINE_SPLIT_RE, RegexOptions.CultureInvariant);

    /// <summary>Reads the text resource at <paramref name="file"/>; a missing resource gives no rows.</summary>
    public static List<Dictionary<string, string>> ReadToDictionary(string file)
    {
        var text = World.Current.TextResources(file);
        return text == null ? new List<Dictionary<string, string>>() : Parse(text);
    }

    /// <summary>Splits the text into rows keyed by the header line's cell names.</summary>
    public static List<Dictionary<string, string>> Parse(string text)
    {
        var list = new List<Dictionary<string, string>>();
        var lines = LineSplit.Split(text);
        if (lines.Length <= 1) return list;

        var header = CellSplit.Split(lines[0]);
        for (int i = 1; i < lines.Length; i++)
        {
            var values = CellSplit.Split(lines[i]);
            if (values.Length == 0 || values[0] == "") continue;

            var entry = new Dictionary<string, string>();
            for (int j = 0; j < header.Length && j < values.Length; j++)
            {
                var value = values[j].TrimStart(TRIM_CHARS).TrimEnd(TRIM_CHARS).Replace("\\", "");
                entry[header[j]] = value;
            }
            list.Add(entry);
        }
        return list;
    }
}
