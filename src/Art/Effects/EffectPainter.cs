/*
 * Draws effect pictures from a size, a time or frame, and an rng where the layout is random.
 * Nothing is kept between calls: each position is worked out afresh from the time, so a frame can
 * be painted alone, provided the rng starts in the same state for each frame of an effect. Draw
 * order matters, since later shapes cover or brighten earlier ones. Star is the shared shape, also
 * used by the explosion core and the upgrade cross.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Frame painters for the merge flash, dash streaks, orbit rings, the critical hit and sparks.</summary>
internal static class EffectPainter
{
    /// <summary>Merge: a white-cyan flash, two expanding rings and star sparkles flying out.</summary>
    public static void Combine(SKCanvas c, float size, float t, ArtRandom rng)
    {
        // The canvas is square, so cx serves as the vertical centre too.
        float cx = size / 2, r = size / 2;
        // The flash is gone by t = 0.45 (1 / 2.2), while the rings and sparkles last until t = 1.
        // At t = 0.2 flash is 0.56 and fade about 0.86. Keep t at or below 1, as a fractional
        // power of a negative number is NaN.
        float flash = MathF.Max(0, 1 - t * 2.2f), fade = MathF.Pow(1 - t, 0.7f);
        using (var glow = Paints.Radial(new SKPoint(cx, cx), r * (0.35f + 0.5f * Ease.Out(t)), [Palette.WithAlpha(SKColors.White, flash), Palette.WithAlpha(Palette.Neon, flash * 0.7f), SKColors.Transparent]))
            c.DrawCircle(cx, cx, r, glow);
        // The ring thins as it grows: its radius runs from 0.2 r to 0.92 r while the width falls
        // to 1.5 pixels. The sharp edge drawn next repeats the radius formula, so the two must
        // change together.
        using (var ring = Paints.GlowStroke(Palette.WithAlpha(Palette.Lighten(Palette.Neon, 0.5f), fade), r * 0.09f * (1 - t) + 1.5f, r * 0.07f, add: true))
            c.DrawCircle(cx, cx, r * (0.2f + 0.72f * Ease.Out(t)), ring);
        using (var edge = Paints.Stroke(Palette.WithAlpha(SKColors.White, fade * 0.9f), r * 0.02f * (1 - t) + 1))
            c.DrawCircle(cx, cx, r * (0.2f + 0.72f * Ease.Out(t)), edge);
        // Holds the second ring back until t = 0.15, then stretches the remaining time to 0..1. At
        // t = 0.575 that is 0.5, which Ease.Out lifts to 0.75, for a radius of about 0.51 r.
        float inner = Ease.Out(Math.Clamp((t - 0.15f) / 0.85f, 0, 1));
        using (var second = Paints.GlowStroke(Palette.WithAlpha(Palette.Neon, fade * 0.7f), r * 0.04f + 1, r * 0.05f, add: true))
            c.DrawCircle(cx, cx, r * (0.1f + 0.55f * inner), second);
        // Two four-pointed stars set 45 degrees apart read as one with eight points; both turn by
        // 40 degrees over the effect and shrink with the flash.
        Star(c, cx, cx, r * 0.6f * flash + 1, r * 0.06f, 4, t * 40, Palette.WithAlpha(SKColors.White, flash));
        Star(c, cx, cx, r * 0.35f * flash + 1, r * 0.05f, 4, 45 + t * 40, Palette.WithAlpha(Palette.Lighten(Palette.Neon, 0.6f), flash));
        for (int i = 0; i < 12; i++)
        {
            // All three values are drawn whatever t is, so an rng in the same state sends each
            // sparkle along the same path in every frame. A draw that depended on t would also
            // shift the sparks that follow.
            float a = rng.Range(0, MathF.Tau), reach = r * rng.Range(0.45f, 0.9f) * Ease.Out(t), twinkle = rng.Range(0.6f, 1);
            float sx = cx + MathF.Cos(a) * reach, sy = cx + MathF.Sin(a) * reach;
            Star(c, sx, sy, r * 0.09f * twinkle * fade + 0.5f, r * 0.015f, 4, 0, Palette.WithAlpha(SKColors.White, fade));
        }
        Sparks(c, cx, cx, r * 0.9f, t, 14, rng, Palette.Lighten(Palette.Neon, 0.5f));
    }

    /// <summary>Dash: glowing speed streaks with bright heads trailing above a ship that lunges downward.</summary>
    public static void Dash(SKCanvas c, float width, float height, int frame, ArtRandom rng)
    {
        for (int i = 0; i < 11; i++)
        {
            float x = width * rng.Range(0.12f, 0.88f), len = height * rng.Range(0.3f, 0.85f);
            // Each streak climbs 0.17 of its travel per frame from a random start, and the
            // remainder drops it back to the bottom. At height 180 the travel is 45 pixels, so a
            // start of 0.9 gives 40.5 on frame 0 and about 3 on frame 1.
            float offset = (frame * 0.17f + rng.Next()) % 1 * height * 0.25f, thickness = rng.Range(1.5f, 4.5f);
            // Is 1 in the middle and about 0.47 at the outermost x, so central streaks come out
            // whiter.
            float centre = 1 - MathF.Abs(x / width - 0.5f) * 1.4f;
            float top = height - len - offset, bottom = height - offset;
            var colour = Palette.Lighten(Palette.Neon, 0.3f + 0.5f * centre);
            // The gradient must span the same two points as the line, so that the tail fades out
            // at the top and the full colour sits at the head.
            using (var glow = Paints.Linear(new SKPoint(x, top), new SKPoint(x, bottom), [SKColors.Transparent, Palette.WithAlpha(colour, 0.6f)]))
            {
                glow.Style = SKPaintStyle.Stroke;
                glow.StrokeWidth = thickness * 3;
                glow.StrokeCap = SKStrokeCap.Round;
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, thickness);
                glow.BlendMode = SKBlendMode.Plus;
                c.DrawLine(x, top, x, bottom, glow);
            }
            using (var streak = Paints.Linear(new SKPoint(x, top), new SKPoint(x, bottom), [SKColors.Transparent, Palette.WithAlpha(SKColors.White, 0.95f)]))
            {
                streak.Style = SKPaintStyle.Stroke;
                streak.StrokeWidth = thickness;
                streak.StrokeCap = SKStrokeCap.Round;
                c.DrawLine(x, top, x, bottom, streak);
            }
            using var head = Paints.Glow(Palette.WithAlpha(SKColors.White, 0.9f), thickness * 2, add: true);
            c.DrawCircle(x, bottom, thickness * 0.9f, head);
        }
    }

    /// <summary>Orbit ring: a tilted ellipse with bright comets running round it (white, tinted at run time).</summary>
    public static void Orbit(SKCanvas c, float size, float phase, int rings, int particles)
    {
        float cx = size / 2;
        for (int ring = 0; ring < rings; ring++)
        {
            // Ring 0 is tilted by -18 degrees and ring 1 by +18, with each further ring 0.06 of
            // the size narrower, so two rings cross instead of overlapping.
            float rx = size * (0.44f - ring * 0.06f), ry = rx * 0.36f, tilt = -18 + ring * 36;
            float direction = ring % 2 == 0 ? 1 : -1;
            c.Save();
            // Rotating the canvas lets everything below use an upright ellipse; the Restore at the
            // end of the loop stops tilts from adding up.
            c.RotateDegrees(tilt, cx, cx);
            using (var haze = Paints.GlowStroke(new SKColor(255, 255, 255, 70), 6, 8))
                c.DrawOval(cx, cx, rx, ry, haze);
            using (var track = Paints.Stroke(new SKColor(255, 255, 255, 150), 1.6f))
                c.DrawOval(cx, cx, rx, ry, track);
            for (int p = 0; p < particles; p++)
            {
                // Measured in turns: particles are spread evenly, and 0.13 per ring keeps the
                // rings from moving in step.
                float head = phase + p / (float)particles + ring * 0.13f;
                // The tail: fading beads behind the head along the track.
                for (int k = 10; k >= 0; k--)
                {
                    // The lag is subtracted before the direction is applied, so the tail trails in
                    // either sense. Ten steps of 0.012 make it 0.12 of a turn, about 43 degrees.
                    float a = (head - k * 0.012f) * MathF.Tau * direction;
                    // y grows downward, so a positive sine is the lower half, which is shown as
                    // the near side: front runs from 0.1 at the top to 1 at the bottom and scales
                    // both brightness and size.
                    float fade = 1 - k / 11f, front = 0.55f + 0.45f * MathF.Sin(a);
                    using var bead = Paints.Glow(Palette.WithAlpha(SKColors.White, fade * front * 0.8f), 4, add: true);
                    c.DrawCircle(cx + MathF.Cos(a) * rx, cx + MathF.Sin(a) * ry, 1.5f + 3.5f * fade * front, bead);
                }
                float ha = head * MathF.Tau * direction, shine = 0.55f + 0.45f * MathF.Sin(ha);
                float x = cx + MathF.Cos(ha) * rx, y = cx + MathF.Sin(ha) * ry;
                Star(c, x, y, 9 * shine + 3, 1.4f, 4, 0, Palette.WithAlpha(SKColors.White, shine));
            }
            c.Restore();
        }
    }

    /// <summary>Critical hit: a jagged red-gold burst round a white-hot star, crossed by two slashes.</summary>
    public static void Critical(SKCanvas c, float size, ArtRandom rng)
    {
        float cx = size / 2;
        var centre = new SKPoint(cx, cx);
        using (var glow = Paints.Radial(centre, cx, [new SKColor(255, 245, 200, 255), new SKColor(255, 120, 20, 190), new SKColor(220, 30, 20, 0)], [0, 0.4f, 1]))
            c.DrawCircle(centre, cx, glow);
        using (var burst = new SKPath())
        {
            const int spikes = 14;
            for (int i = 0; i < spikes * 2; i++)
            {
                float a = i * MathF.PI / spikes - MathF.PI / 2;
                // Even corners are tips and odd ones notches. Their ranges do not overlap, so the
                // outline stays jagged for any roll.
                float reach = i % 2 == 0 ? cx * rng.Range(0.74f, 0.98f) : cx * rng.Range(0.32f, 0.42f);
                var p = new SKPoint(cx + MathF.Cos(a) * reach, cx + MathF.Sin(a) * reach);
                if (i == 0) burst.MoveTo(p); else burst.LineTo(p);
            }
            burst.Close();
            using var fill = Paints.Radial(centre, cx * 0.95f, [SKColors.White, new SKColor(255, 230, 90), new SKColor(255, 120, 20), new SKColor(210, 30, 30)], [0, 0.3f, 0.6f, 1]);
            c.DrawPath(burst, fill);
            using var rim = Paints.Stroke(new SKColor(150, 10, 20, 230), Math.Max(1.5f, size * 0.016f));
            c.DrawPath(burst, rim);
        }
        Star(c, cx, cx, cx * 0.55f, cx * 0.1f, 4, 45, new SKColor(255, 255, 255, 235));
        Star(c, cx, cx, cx * 0.36f, cx * 0.08f, 4, 0, SKColors.White);
        using var slashGlow = Paints.GlowStroke(new SKColor(255, 255, 220, 220), size * 0.07f, size * 0.05f, add: true);
        using var slash = Paints.Stroke(SKColors.White, size * 0.03f);
        // The sign mirrors the slash left to right; both run from top to bottom and cross at the
        // centre.
        foreach (float sign in new[] { 1f, -1f })
        {
            var from = new SKPoint(cx - sign * cx * 0.72f, cx * 0.3f);
            var to = new SKPoint(cx + sign * cx * 0.72f, cx * 1.7f);
            c.DrawLine(from, to, slashGlow);
            c.DrawLine(from, to, slash);
        }
    }

    /// <summary>
    /// Joins points * 2 corners that alternate between the outer and inner radius, starting
    /// straight up. Rotation is in degrees and turns clockwise on screen: with 4 points the corners
    /// are 45 degrees apart, so a rotation of 45 puts the tips on the diagonals.
    /// </summary>
    public static void Star(SKCanvas c, float cx, float cy, float outer, float inner, int points, float rotation, SKColor colour)
    {
        using var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float a = (i / (float)(points * 2)) * MathF.Tau + rotation * MathF.PI / 180 - MathF.PI / 2;
            float r = i % 2 == 0 ? outer : inner;
            var p = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        using var paint = Paints.Fill(colour);
        c.DrawPath(path, paint);
    }

    private static void Sparks(SKCanvas c, float cx, float cy, float reach, float t, int count, ArtRandom rng, SKColor colour)
    {
        using var spark = Paints.Stroke(Palette.WithAlpha(colour, 1 - t), 2.2f);
        spark.BlendMode = SKBlendMode.Plus;
        for (int i = 0; i < count; i++)
        {
            float a = rng.Range(0, MathF.Tau), speed = rng.Range(0.5f, 1);
            // Sparks slow down and shorten as they fly: at t = 0.5 one with speed 1 has its head
            // at 0.75 of reach and a tail of 0.06 of reach.
            float d = reach * speed * Ease.Out(t), tail = reach * 0.12f * (1 - t);
            c.DrawLine(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d, cx + MathF.Cos(a) * (d - tail), cy + MathF.Sin(a) * (d - tail), spark);
        }
    }
}
