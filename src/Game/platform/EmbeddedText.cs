using System.Reflection;

namespace MergeStation.Platform;

/// <summary>Text resources embedded in the game library (logical name = resource path, e.g. "CSVData/combat_table_180205").</summary>
public static class EmbeddedText
{
    public static string? Load(string path)
    {
        var asm = typeof(EmbeddedText).Assembly;
        using var stream = asm.GetManifestResourceStream(path);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
