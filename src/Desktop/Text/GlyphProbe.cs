using StbTrueTypeSharp;

namespace MergeStation.Desktop.Text;

/// <summary>Checks a font file for a glyph without loading it into the renderer.</summary>
public static class GlyphProbe
{
    public static bool Has(string path, int codepoint)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            var info = StbTrueType.CreateFont(data, 0);
            return info != null && StbTrueType.stbtt_FindGlyphIndex(info, codepoint) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or IndexOutOfRangeException or ArgumentException)
        {
            return false;
        }
    }
}
