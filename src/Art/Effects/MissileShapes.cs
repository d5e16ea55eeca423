using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Pieces missiles are built from: tapering trails, bolts, glowing orbs and spiral strands.</summary>
internal static class MissileShapes
{
    /// <summary>
    /// How strongly halos and trails glow. A fleet fires streams of these, one behind the other, so the glow is
    /// kept low enough for the planets and enemies behind a stream to show through it.
    /// </summary>
    public const float GLOW = 0.5f;

    /// <summary>A glow colour at <see cref="GLOW"/> of the given opacity.</summary>
    public static SKColor Glow(SKColor colour, float alpha = 1f) => Palette.WithAlpha(colour, alpha * GLOW);

    /// <summary>A soft tapering trail from a head at (cx, top) down to a point at <paramref name="bottom"/>.</summary>
    public static void Trail(SKCanvas c, float cx, float top, float bottom, float halfWidth, SKColor colour, float blur)
    {
        using var trail = Paints.Linear(new SKPoint(cx, top), new SKPoint(cx, bottom), [Glow(colour, 0.85f), Palette.WithAlpha(colour, 0)]);
        trail.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.5f, blur));
        using var path = new SKPath();
        path.MoveTo(cx - halfWidth, top);
        path.LineTo(cx, bottom);
        path.LineTo(cx + halfWidth, top);
        path.Close();
        c.DrawPath(path, trail);
    }

    /// <summary>A white-hot pointed bolt fading into its colour towards <paramref name="bottom"/>.</summary>
    public static void Bolt(SKCanvas c, float cx, float headY, float halfWidth, float bottom, SKColor colour)
    {
        using var core = Paints.Linear(new SKPoint(cx, headY - halfWidth), new SKPoint(cx, bottom), [SKColors.White, Palette.Lighten(colour, 0.5f), Palette.WithAlpha(colour, 0)]);
        using var path = new SKPath();
        path.MoveTo(cx, headY - halfWidth * 1.3f);
        path.QuadTo(cx + halfWidth * 0.7f, headY, cx + halfWidth * 0.35f, bottom);
        path.LineTo(cx - halfWidth * 0.35f, bottom);
        path.QuadTo(cx - halfWidth * 0.7f, headY, cx, headY - halfWidth * 1.3f);
        c.DrawPath(path, core);
    }

    /// <summary>A glowing orb: a halo in the colour round a white centre.</summary>
    public static void Orb(SKCanvas c, SKPoint at, float radius, SKColor colour)
    {
        using (var halo = Paints.Glow(Glow(colour, 0.9f), radius * 1.6f, add: true))
            c.DrawCircle(at, radius * 1.3f, halo);
        // The rim thins out, so a stream of orbs does not close into a wall.
        using var orb = Paints.Radial(at, radius, [SKColors.White, Palette.Lighten(colour, 0.45f), Palette.WithAlpha(colour, 0.45f)]);
        c.DrawCircle(at, radius, orb);
    }

    /// <summary>A strand winding down from the head like a spring; <paramref name="phase"/> turns it.</summary>
    public static void Strand(SKCanvas c, float cx, float top, float bottom, float amplitude, float turns, float phase, SKColor colour, float width)
    {
        using var path = new SKPath();
        const int steps = 24;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float x = cx + MathF.Sin(phase + t * turns * MathF.Tau) * amplitude * (1 - t * 0.6f);
            float y = top + (bottom - top) * t;
            if (i == 0) path.MoveTo(x, y); else path.LineTo(x, y);
        }
        using var glow = Paints.GlowStroke(Glow(colour, 0.8f), width * 2.2f, width * 2, add: true);
        using var line = Paints.Linear(new SKPoint(cx, top), new SKPoint(cx, bottom), [Palette.Lighten(colour, 0.6f), Palette.WithAlpha(colour, 0)]);
        line.Style = SKPaintStyle.Stroke;
        line.StrokeWidth = width;
        line.StrokeCap = SKStrokeCap.Round;
        c.DrawPath(path, glow);
        c.DrawPath(path, line);
    }
}
