/*
 * Builds SkiaSharp paints from two bases: Fill and Stroke set antialiasing and style, and the glow
 * and gradient methods add a blur, a blend mode or a shader to one of them. Each call returns a
 * new paint that the caller must dispose and may adjust before drawing, as the effect painters do
 * with blend mode and stroke width.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Antialiased paints used by every painter: fills, strokes, gradients and blurred glows.</summary>
internal static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A soft glow: the shape blurred by <paramref name="blur"/> pixels, drawn additively when <paramref name="add"/>.</summary>
    public static SKPaint Glow(SKColor color, float blur, bool add = false)
    {
        var paint = Fill(color);
        // Skia takes a sigma, not a width, hence the half: blur 14 gives sigma 7. Zero or less
        // leaves the edge sharp.
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
        if (add) paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }

    public static SKPaint GlowStroke(SKColor color, float width, float blur, bool add = false)
    {
        var paint = Stroke(color, width);
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
        if (add) paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }

    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null)
    {
        // The shader supplies the colour, but the paint's alpha still scales it, so the base must
        // be opaque.
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null)
    {
        var paint = Fill(SKColors.White);
        // Keeps the radius positive when an animated shape has shrunk to nothing.
        paint.Shader = SKShader.CreateRadialGradient(centre, Math.Max(radius, 0.01f), colors, stops, SKShaderTileMode.Clamp);
        return paint;
    }

    public static SKPaint Sweep(SKPoint centre, SKColor[] colors, float[]? stops = null)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateSweepGradient(centre, colors, stops);
        return paint;
    }
}
