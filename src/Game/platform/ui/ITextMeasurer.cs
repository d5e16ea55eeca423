namespace MergeStation.Platform;

/// <summary>Measures text for label layout. The desktop host supplies one backed by its font.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of the text at the font size, in pixels, without extra letter spacing.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);
    /// <summary>Distance between baselines of two lines at the font size, in pixels.</summary>
    float LineHeight(float fontSize);
}

/// <summary>Approximate metrics for headless runs: half the size for narrow characters, the full size for wide ones (Hangul, CJK).</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        float w = 0;
        foreach (var ch in text) w += IsWide(ch) ? fontSize : fontSize * 0.5f;
        return w;
    }

    public float LineHeight(float fontSize) => fontSize;

    private static bool IsWide(char c) => c >= 0x1100 && (c <= 0x11FF || (c >= 0x2E80 && c <= 0xA4CF) || (c >= 0xAC00 && c <= 0xD7AF) || (c >= 0xF900 && c <= 0xFAFF) || (c >= 0xFF00 && c <= 0xFF60));
}
