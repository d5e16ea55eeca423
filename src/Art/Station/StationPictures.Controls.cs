/*
 * Draws the station's buttons, gauges, timer and markers as layers on a canvas whose size the
 * caller passes in. Shapes are inset from that size so that strokes and shadows stay inside the
 * picture. Frame and fill are separate pictures, so their radii have to agree for one to sit on
 * the other. Paints come from the class's shared factories and are disposed by the method that
 * asked for them.
 */
using SkiaSharp;

namespace MergeStation.Art;

internal sealed partial class StationPictures
{
    /// <summary>A round glossy button: rim, gradient face, top highlight.</summary>
    private static void RoundButton(SKCanvas k, int s, SKColor face, SKColor deep)
    {
        // The margin of 4 leaves room for the shadow, which is 3 lower and so ends at s - 1. The
        // body is 4 smaller again, leaving the rim visible as a ring; s must exceed 16 for the
        // body to have a radius.
        float c = s / 2f, rad = c - 4;
        using (var shadow = Fill(new SKColor(0, 0, 0, 90))) k.DrawCircle(c, c + 3, rad, shadow);
        using (var rim = Linear(0, 0, 0, s, Light(face, 0.55f), deep)) k.DrawCircle(c, c, rad, rim);
        using (var body = Radial(c, c * 0.7f, rad, Light(face, 0.25f), face, deep)) k.DrawCircle(c, c, rad - 4, body);
        using (var gloss = Linear(0, 4, 0, c, new SKColor(255, 255, 255, 110), new SKColor(255, 255, 255, 0)))
            k.DrawOval(c, c * 0.62f, rad * 0.72f, rad * 0.42f, gloss);
        using var edge = Stroke(new SKColor(255, 255, 255, 70), 1.5f);
        k.DrawCircle(c, c, rad - 4, edge);
    }

    /// <summary>
    /// The radius is half the inset height, so the ends are half circles: 140 x 60 gives a 134 x 54
    /// shape with radius 27. Dividing blue by 2 but red and green by 3 keeps the lower shade
    /// bluish.
    /// </summary>
    private static void Pill(SKCanvas k, int w, int h, SKColor face)
    {
        var rect = new SKRoundRect(new SKRect(3, 3, w - 3, h - 3), h / 2f - 3);
        using (var body = Linear(0, 0, 0, h, Light(face, 0.35f), face, new SKColor((byte)(face.Red / 3), (byte)(face.Green / 3), (byte)(face.Blue / 2))))
            k.DrawRoundRect(rect, body);
        using var edge = Stroke(new SKColor(255, 255, 255, 120), 2f);
        k.DrawRoundRect(rect, edge);
    }

    private static void GaugeFrame(SKCanvas k, int w, int h)
    {
        var rect = new SKRoundRect(new SKRect(2, 2, w - 2, h - 2), h / 2f - 2);
        using (var body = Fill(new SKColor(6, 10, 26, 230))) k.DrawRoundRect(rect, body);
        using var edge = Stroke(SteelLight, 2.5f);
        k.DrawRoundRect(rect, edge);
    }

    /// <summary>
    /// The colours run across the full picture width, so a fill that is cropped shows just the left
    /// part of the range, while one that is squeezed shows it whole.
    /// </summary>
    private static void GaugeFill(SKCanvas k, int w, int h)
    {
        var rect = new SKRoundRect(new SKRect(1, 1, w - 1, h - 1), h / 2f - 1);
        using (var body = Linear(0, 0, w, 0, new SKColor(40, 140, 255), Cyan, new SKColor(160, 255, 220))) k.DrawRoundRect(rect, body);
        using var gloss = Linear(0, 0, 0, h / 2f, new SKColor(255, 255, 255, 120), new SKColor(255, 255, 255, 0));
        k.DrawRoundRect(new SKRoundRect(new SKRect(4, 2, w - 4, h / 2f), h / 4f), gloss);
    }

    private static void TimerRing(SKCanvas k, int s)
    {
        float c = s / 2f;
        using (var body = Radial(c, c, c, new SKColor(30, 44, 80, 240), new SKColor(10, 14, 30, 240))) k.DrawCircle(c, c, c - 3, body);
        using var edge = Stroke(Steel, 5f);
        k.DrawCircle(c, c, c - 5, edge);
    }

    /// <summary>The progress ring drawn over the timer, revealed by the radial fill.</summary>
    private static void TimerFill(SKCanvas k, int s)
    {
        // The radius c - 5 must match TimerRing's edge. At size 80 this ring covers 33 to 37,
        // inside the track's 32.5 to 37.5. The circle is complete; no progress is known here.
        float c = s / 2f;
        using (var glow = Glow(Alpha(Cyan, 180), 6f, 3f)) k.DrawCircle(c, c, c - 5, glow);
        using var ring = Stroke(Light(Cyan, 0.3f), 4f);
        k.DrawCircle(c, c, c - 5, ring);
    }

    private static void Strikeout(SKCanvas k, int s)
    {
        float c = s / 2f;
        using (var dim = Fill(new SKColor(0, 0, 0, 120))) k.DrawCircle(c, c, c - 4, dim);
        using (var ring = Stroke(Red, 5f)) k.DrawCircle(c, c, c - 6, ring);
        using var slash = Stroke(Red, 6f);
        // The ends lie 0.55 * 1.414 * c from the centre, about 29.6 at size 76, which meets the
        // red ring's inner edge at 29.5.
        k.DrawLine(c - c * 0.55f, c + c * 0.55f, c + c * 0.55f, c - c * 0.55f, slash);
    }

    private static void NotCombine(SKCanvas k, int s)
    {
        float c = s / 2f;
        using (var body = Fill(new SKColor(200, 30, 40, 230))) k.DrawCircle(c, c, c - 2, body);
        using (var edge = Stroke(SKColors.White, 2f)) k.DrawCircle(c, c, c - 2, edge);
        using var lockPaint = Stroke(SKColors.White, 3f);
        // The bar is a fixed 14 px long and does not scale with s.
        k.DrawLine(c - 7, c, c + 7, c, lockPaint);
    }
}
