/*
 * Turns the font file that FontLocator picks into a FontBank for the caller to dispose, or returns
 * null when no file was found or loading failed with one of the caught exceptions.
 */
namespace MergeStation.Desktop.Text;

/// <summary>Finds and loads the game's font once, reporting a missing Korean font in plain words.</summary>
public static class FontSetup
{
    public static FontBank? Open(ILog log)
    {
        var found = FontLocator.Locate(FontLocator.RunFcList, p => GlyphProbe.Has(p, FontLocator.HangulProbe));
        // A problem does not end the search: a fallback font without Hangul carries one together
        // with a usable path.
        if (found.Problem != null)
        {
            log.Warning(found.Problem);
            Console.Error.WriteLine("MergeStation: " + found.Problem);
        }
        if (found.Path == null) return null;
        try
        {
            var bank = new FontBank(found.Path, found.HasHangul, log.Warning);
            log.Info($"font: {found.Path}");
            return bank;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            log.Warning($"font {found.Path} could not be loaded ({e.Message}); text is not shown");
            return null;
        }
    }
}
