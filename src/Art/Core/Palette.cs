/*
 * Holds fixed colours and derives others by mixing, hue and alpha. Lighten and Darken go through
 * Lerp, which clamps its amount and blends all four channels, so 0.5 moves halfway and 3 acts as
 * 1. Each method returns a new colour and leaves its input as it was.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>The game's shared colours and colour arithmetic, so every family speaks the same palette.</summary>
internal static class Palette
{
    public static readonly SKColor SpaceDeep = new(6, 8, 22);
    public static readonly SKColor SpaceBlue = new(16, 26, 62);
    public static readonly SKColor SpaceViolet = new(44, 20, 70);
    public static readonly SKColor PanelDark = new(14, 24, 48, 235);
    public static readonly SKColor PanelEdge = new(90, 190, 255);
    public static readonly SKColor Neon = new(80, 220, 255);
    public static readonly SKColor Gold = new(255, 196, 60);
    public static readonly SKColor GoldDeep = new(190, 110, 20);
    public static readonly SKColor Jewel = new(255, 60, 90);
    public static readonly SKColor CubeGreen = new(70, 235, 120);
    public static readonly SKColor CubeBlue = new(70, 140, 255);
    public static readonly SKColor TextLight = new(236, 244, 255);
    public static readonly SKColor Warning = new(255, 80, 70);

    /// <summary>
    /// Hue wraps in both directions, so -30 becomes 330; saturation and value come in as 0 to 1 and
    /// are scaled to Skia's 0 to 100.
    /// </summary>
    public static SKColor Hsv(float hue, float saturation, float value, byte alpha = 255) =>
        SKColor.FromHsv(((hue % 360) + 360) % 360, Math.Clamp(saturation, 0, 1) * 100, Math.Clamp(value, 0, 1) * 100, alpha);

    public static SKColor Lerp(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// The target borrows c's alpha so that blending leaves transparency alone.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Lerp(c, new SKColor(255, 255, 255, c.Alpha), t);
    public static SKColor Darken(SKColor c, float t) => Lerp(c, new SKColor(0, 0, 0, c.Alpha), t);
    /// <summary>
    /// Replaces the alpha instead of scaling it: 0.5 gives 127 whatever c had.
    /// </summary>
    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
}
