using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Lettering helpers: fitted sizes, word wrapping and the glowing, outlined title style.</summary>
internal static class TextPainter
{
    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.Slight };

    /// <summary>The largest size up to <paramref name="size"/> at which <paramref name="text"/> fits in <paramref name="maxWidth"/>.</summary>
    public static float FitSize(string text, SKTypeface face, float size, float maxWidth)
    {
        using var font = Font(face, size);
        float width = font.MeasureText(text);
        return width <= maxWidth ? size : Math.Max(6, size * maxWidth / width);
    }

    public static void Draw(SKCanvas canvas, string text, float x, float baseline, SKFont font, SKPaint paint, SKTextAlign align = SKTextAlign.Center) =>
        canvas.DrawText(text, x, baseline, align, font, paint);

    /// <summary>Title style: outer glow, dark outline, vertical gradient fill and a thin light rim.</summary>
    public static void DrawFancy(SKCanvas canvas, string text, float cx, float baseline, SKFont font,
        SKColor top, SKColor bottom, SKColor outline, SKColor glow, float outlineWidth)
    {
        var metrics = font.Metrics;
        float ascent = baseline + metrics.Ascent, descent = baseline + metrics.Descent;
        using (var glowPaint = Paints.Glow(glow, font.Size * 0.35f))
            Draw(canvas, text, cx, baseline, font, glowPaint);
        using (var stroke = Paints.Stroke(outline, outlineWidth * 2))
            Draw(canvas, text, cx, baseline, font, stroke);
        using (var fill = Paints.Linear(new SKPoint(0, ascent * 0.9f + baseline * 0.1f), new SKPoint(0, descent), [top, Palette.Lerp(top, bottom, 0.5f), bottom], [0, 0.55f, 1]))
            Draw(canvas, text, cx, baseline, font, fill);
        using (var rim = Paints.Stroke(Palette.WithAlpha(SKColors.White, 0.55f), Math.Max(1, outlineWidth * 0.3f)))
            Draw(canvas, text, cx, baseline, font, rim);
    }

    /// <summary>Splits text into lines no wider than <paramref name="maxWidth"/>, keeping explicit line breaks.</summary>
    public static List<string> Wrap(string text, SKFont font, float maxWidth)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(candidate) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }
}
