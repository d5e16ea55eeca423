/*
 * Measures text with FontBank's faces, which exist only in whole pixel sizes, and scales each
 * result back to the requested fractional size.
 */
using System.Text;

namespace MergeStation.Desktop.Text;

/// <summary>Label layout metrics from the same font the renderer draws with.</summary>
public sealed class FontStashTextMeasurer : ITextMeasurer
{
    private readonly FontBank _fonts;
    /// <summary>
    /// Cleared and refilled by each width measurement, so two must not run at once.
    /// </summary>
    private readonly StringBuilder _scratch = new();

    public FontStashTextMeasurer(FontBank fonts) => _fonts = fonts;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty || fontSize <= 0) return 0;
        var font = _fonts.At(fontSize);
        _scratch.Clear().Append(text);
        // Size 12.4 is measured with the 12 pixel face, then multiplied by 12.4 / 12.
        return font.MeasureString(_scratch).X * fontSize / font.FontSize;
    }

    public float LineHeight(float fontSize)
    {
        if (fontSize <= 0) return 0;
        var font = _fonts.At(fontSize);
        return font.LineHeight * fontSize / font.FontSize;
    }
}
