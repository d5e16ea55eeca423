using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Frame painters for the merge flash, explosions, dash streaks, orbit rings and hit sparks.</summary>
internal static class EffectPainter
{
    private static float EaseOut(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>Merge: a white-cyan flash, an expanding ring and sparkles flying out.</summary>
    public static void Combine(SKCanvas c, float size, float t, ArtRandom rng)
    {
        float cx = size / 2, r = size / 2;
        float flash = MathF.Max(0, 1 - t * 2.2f);
        using (var glow = Paints.Radial(new SKPoint(cx, cx), r * (0.3f + 0.5f * EaseOut(t)), [Palette.WithAlpha(SKColors.White, flash), Palette.WithAlpha(Palette.Neon, flash * 0.6f), SKColors.Transparent]))
            c.DrawCircle(cx, cx, r, glow);
        using (var ring = Paints.GlowStroke(Palette.WithAlpha(Palette.Lighten(Palette.Neon, 0.4f), 1 - t), r * 0.08f * (1 - t) + 1, r * 0.06f, add: true))
            c.DrawCircle(cx, cx, r * (0.2f + 0.72f * EaseOut(t)), ring);
        Star(c, cx, cx, r * 0.55f * flash + 1, r * 0.06f, 4, t * 40, Palette.WithAlpha(SKColors.White, flash));
        Sparks(c, cx, cx, r * 0.9f, t, 14, rng, Palette.Lighten(Palette.Neon, 0.5f));
    }

    /// <summary>Explosion: fireball, hot core, debris and, for the big one, a shockwave; then smoke fading out.</summary>
    public static void Explosion(SKCanvas c, float size, float t, ArtRandom rng, bool big)
    {
        float cx = size / 2, r = size / 2;
        if (big)
        {
            using var wave = Paints.GlowStroke(Palette.WithAlpha(new SKColor(255, 220, 160), (1 - t) * 0.8f), r * 0.05f, r * 0.06f, add: true);
            c.DrawCircle(cx, cx, r * (0.15f + 0.8f * EaseOut(t)), wave);
        }
        int puffs = big ? 14 : 8;
        for (int i = 0; i < puffs; i++)
        {
            float a = rng.Range(0, MathF.Tau), d = rng.Range(0.05f, 0.35f) * r * (0.4f + EaseOut(t));
            float pr = r * rng.Range(0.18f, 0.32f) * (0.5f + t * 0.7f);
            float heat = Math.Clamp(1 - t * 1.4f + rng.Range(-0.1f, 0.1f), 0, 1);
            var colour = heat > 0.5f ? Palette.Lerp(new SKColor(255, 120, 30), new SKColor(255, 240, 170), (heat - 0.5f) * 2) : Palette.Lerp(new SKColor(70, 60, 70), new SKColor(255, 120, 30), heat * 2);
            using var puff = Paints.Radial(new SKPoint(cx + MathF.Cos(a) * d, cx + MathF.Sin(a) * d), pr,
                [Palette.WithAlpha(colour, (1 - t) * 0.95f), Palette.WithAlpha(colour, (1 - t) * 0.5f), SKColors.Transparent], [0, 0.6f, 1]);
            c.DrawCircle(cx + MathF.Cos(a) * d, cx + MathF.Sin(a) * d, pr, puff);
        }
        float core = MathF.Max(0, 1 - t * 2.5f);
        using (var hot = Paints.Radial(new SKPoint(cx, cx), r * 0.45f, [Palette.WithAlpha(SKColors.White, core), Palette.WithAlpha(new SKColor(255, 220, 120), core * 0.7f), SKColors.Transparent]))
            c.DrawCircle(cx, cx, r * 0.45f, hot);
        Sparks(c, cx, cx, r * 0.95f, t, big ? 18 : 10, rng, new SKColor(255, 210, 120));
    }

    /// <summary>Dash: bright streaks trailing above a ship that lunges downward.</summary>
    public static void Dash(SKCanvas c, float width, float height, int frame, ArtRandom rng)
    {
        for (int i = 0; i < 9; i++)
        {
            float x = width * rng.Range(0.15f, 0.85f), len = height * rng.Range(0.35f, 0.9f);
            float offset = (frame * 0.17f + rng.Next()) % 1 * height * 0.25f;
            float top = height - len - offset;
            using var streak = Paints.Linear(new SKPoint(x, top), new SKPoint(x, height - offset), [SKColors.Transparent, Palette.WithAlpha(Palette.Lighten(Palette.Neon, 0.6f), 0.9f)]);
            streak.StrokeWidth = rng.Range(1.5f, 4);
            streak.Style = SKPaintStyle.Stroke;
            streak.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(x, top, x, height - offset, streak);
        }
    }

    /// <summary>Orbit ring: a tilted ellipse with bright particles running round it (white, tinted at run time).</summary>
    public static void Orbit(SKCanvas c, float size, float phase, int rings, int particles)
    {
        float cx = size / 2;
        for (int ring = 0; ring < rings; ring++)
        {
            float rx = size * (0.44f - ring * 0.06f), ry = rx * 0.36f, tilt = -18 + ring * 36;
            c.Save();
            c.RotateDegrees(tilt, cx, cx);
            using (var track = Paints.GlowStroke(new SKColor(255, 255, 255, 110), 2.5f, 4))
                c.DrawOval(cx, cx, rx, ry, track);
            for (int p = 0; p < particles; p++)
            {
                float a = (phase + p / (float)particles + ring * 0.13f) * MathF.Tau * (ring % 2 == 0 ? 1 : -1);
                float x = cx + MathF.Cos(a) * rx, y = cx + MathF.Sin(a) * ry;
                float front = 0.55f + 0.45f * MathF.Sin(a);
                using var dot = Paints.Glow(Palette.WithAlpha(SKColors.White, front), 8, add: true);
                c.DrawCircle(x, y, 4 + 3 * front, dot);
                Star(c, x, y, 7 * front + 2, 1.2f, 4, 0, Palette.WithAlpha(SKColors.White, front));
            }
            c.Restore();
        }
    }

    /// <summary>Critical hit: a jagged golden star burst.</summary>
    public static void Critical(SKCanvas c, float size)
    {
        float cx = size / 2;
        using (var glow = Paints.Radial(new SKPoint(cx, cx), cx, [new SKColor(255, 250, 200, 230), new SKColor(255, 170, 40, 140), SKColors.Transparent]))
            c.DrawCircle(cx, cx, cx, glow);
        Star(c, cx, cx, cx * 0.95f, cx * 0.22f, 8, 0, new SKColor(255, 220, 80));
        Star(c, cx, cx, cx * 0.6f, cx * 0.16f, 8, 22.5f, SKColors.White);
    }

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
            float d = reach * speed * EaseOut(t), tail = reach * 0.12f * (1 - t);
            c.DrawLine(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d, cx + MathF.Cos(a) * (d - tail), cy + MathF.Sin(a) * (d - tail), spark);
        }
    }
}
