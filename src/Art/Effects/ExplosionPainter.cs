/*
 * Paints one explosion frame in two stages: Paint first rolls the whole layout from the rng, then
 * hands it to the layer methods, which place and colour it from t alone. The layout is the same in
 * each frame as long as the rng starts in the same state, and that is what makes the pieces appear
 * to move. Layers are drawn from back to front, and each leaves early once it is too faint to see
 * or outside its time span. The big version adds more pieces, a second shockwave and debris.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// Explosion frames: a white flash and hot core, a shockwave, a fireball burning from white through
/// orange to red over a darkening smoke cloud, sparks and (for the big one) tumbling debris, then a
/// smoke ring drifting out and fading. Every frame draws the same random layout, moved on by time.
/// </summary>
internal static class ExplosionPainter
{
    private static readonly SKColor Smoke = new(62, 56, 66);

    public static void Paint(SKCanvas c, float size, float t, ArtRandom rng, bool big)
    {
        float r = size / 2;
        var centre = new SKPoint(r, r);
        float e = Ease.Out(t);
        // The number and order of these rolls must not depend on t, or pieces would jump between
        // frames. A new roll placed before an existing one changes the layout of what follows.
        var puffs = Puffs(rng, big ? 18 : 11);
        var sparks = Rays(rng, big ? 28 : 16);
        var ring = Rays(rng, big ? 14 : 10);
        var debris = big ? Rays(rng, 9) : [];

        Flash(c, centre, r, t);
        SmokeRing(c, centre, r, t, ring);
        // Two passes keep all the smoke beneath all the fire; a single loop would let one puff's
        // smoke cover its neighbour's flame.
        foreach (var p in puffs) Puff(c, centre, r, t, e, p, smoke: true);
        foreach (var p in puffs) Puff(c, centre, r, t, e, p, smoke: false);
        Shockwave(c, centre, r, t, 1);
        // The weaker second wave starts at t = 0.18 on its own clock, so t = 0.59 gives it 0.5.
        // Before that the value is zero or negative, and Shockwave draws nothing.
        if (big) Shockwave(c, centre, r, (t - 0.18f) / 0.82f, 0.6f);
        Core(c, centre, r, t);
        Sparks(c, centre, r * 0.96f, t, sparks);
        foreach (var d in debris) Debris(c, centre, r, t, d);
    }

    /// <summary>
    /// One random piece, whose fields are read differently by each layer. Heat shifts the
    /// temperature of a puff, nudges the angle of a smoke ring puff and sets the starting rotation
    /// of debris; the smoke ring ignores Angle.
    /// </summary>
    private readonly record struct Ray(float Angle, float Speed, float Size, float Heat);

    private static Ray[] Puffs(ArtRandom rng, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new Ray(rng.Range(0, MathF.Tau), rng.Range(0.05f, 0.5f), rng.Range(0.15f, 0.3f), rng.Range(-0.15f, 0.15f)))];

    private static Ray[] Rays(ArtRandom rng, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new Ray(rng.Range(0, MathF.Tau), rng.Range(0.5f, 1f), rng.Range(0.6f, 1.4f), rng.Range(0, 1f)))];

    private static SKPoint At(SKPoint centre, float angle, float distance) =>
        new(centre.X + MathF.Cos(angle) * distance, centre.Y + MathF.Sin(angle) * distance);

    private static void Flash(SKCanvas c, SKPoint centre, float r, float t)
    {
        // Reaches zero at t = 0.25, so the flash belongs to the first quarter.
        float f = MathF.Max(0, 1 - t * 4f);
        if (f <= 0) return;
        using var glow = Paints.Radial(centre, r * (0.55f + 0.4f * t), [Palette.WithAlpha(SKColors.White, f), Palette.WithAlpha(new SKColor(255, 230, 150), f * 0.7f), SKColors.Transparent], [0, 0.35f, 1]);
        glow.BlendMode = SKBlendMode.Plus;
        c.DrawCircle(centre, r, glow);
    }

    private static void Puff(SKCanvas c, SKPoint centre, float r, float t, float e, Ray p, bool smoke)
    {
        // The puff's own offset of up to 0.15 either way makes the fireball cool unevenly. At t =
        // 0.5 the heat lies between 0.05 and 0.35, and by about t = 0.71 even the hottest puff is
        // at zero.
        float heat = Math.Clamp(1.05f - t * 1.7f + p.Heat, 0, 1);
        // Smoke goes 10% further and is 25% larger than the fire of the same puff, so it shows
        // round the flame's edge.
        float distance = p.Speed * r * (0.35f + 0.85f * e) * (smoke ? 1.1f : 1);
        float radius = r * p.Size * (0.85f + 0.75f * e) * (smoke ? 1.25f : 1);
        float alpha;
        SKColor colour;
        if (smoke)
        {
            // Smoke fades in between t = 0.05 and 0.35, when the fire is cooling, and thins to
            // nothing at t = 1.
            alpha = 0.85f * Ease.Ramp(t, 0.05f, 0.35f) * MathF.Pow(1 - t, 1.3f);
            colour = Smoke;
        }
        else
        {
            alpha = 0.9f * MathF.Pow(heat, 0.5f);
            // Neighbouring bands share their end colour at 0.7 and 0.35, so cooling shows no jump;
            // change such a colour in both places. A heat of 0.525 is halfway from red to orange.
            colour = heat > 0.7f ? Palette.Lerp(new SKColor(255, 190, 60), new SKColor(255, 250, 215), (heat - 0.7f) / 0.3f)
                : heat > 0.35f ? Palette.Lerp(new SKColor(230, 70, 20), new SKColor(255, 190, 60), (heat - 0.35f) / 0.35f)
                : Palette.Lerp(new SKColor(90, 30, 20), new SKColor(230, 70, 20), heat / 0.35f);
        }
        if (alpha <= 0.01f) return;
        var at = At(centre, p.Angle, distance);
        using var puff = Paints.Radial(at, radius, [Palette.WithAlpha(colour, alpha), Palette.WithAlpha(colour, alpha * 0.6f), SKColors.Transparent], [0, 0.55f, 1]);
        c.DrawCircle(at, radius, puff);
    }

    private static void SmokeRing(SKCanvas c, SKPoint centre, float r, float t, Ray[] ring)
    {
        float alpha = 0.6f * Ease.Ramp(t, 0.2f, 0.45f) * MathF.Pow(1 - t, 1.3f);
        if (alpha <= 0.01f) return;
        float reach = r * (0.3f + 0.58f * Ease.Out(t));
        for (int i = 0; i < ring.Length; i++)
        {
            // Even spacing with a small nudge keeps the ring closed. The nudge stays below 0.4
            // radians, less than the 0.45 between 14 puffs, so they cannot swap places.
            float angle = i * MathF.Tau / ring.Length + ring[i].Heat * 0.4f;
            var at = At(centre, angle, reach * (0.9f + 0.1f * ring[i].Speed));
            float radius = r * 0.13f * ring[i].Size * (0.7f + t);
            using var puff = Paints.Radial(at, radius, [Palette.WithAlpha(new SKColor(96, 90, 100), alpha), SKColors.Transparent]);
            c.DrawCircle(at, radius, puff);
        }
    }

    private static void Shockwave(SKCanvas c, SKPoint centre, float r, float t, float strength)
    {
        // Covers the delayed wave before its start, and keeps the power below from getting a
        // negative base.
        if (t <= 0 || t >= 1) return;
        float alpha = MathF.Pow(1 - t, 1.5f) * strength;
        using var wave = Paints.GlowStroke(Palette.WithAlpha(new SKColor(255, 225, 170), alpha), r * 0.05f * (1 - t) + 1.2f, r * 0.05f, add: true);
        c.DrawCircle(centre, r * (0.18f + 0.78f * Ease.Out(t)), wave);
        using var edge = Paints.Stroke(Palette.WithAlpha(SKColors.White, alpha * 0.8f), Math.Max(1, r * 0.012f));
        edge.BlendMode = SKBlendMode.Plus;
        c.DrawCircle(centre, r * (0.18f + 0.78f * Ease.Out(t)), edge);
    }

    private static void Core(SKCanvas c, SKPoint centre, float r, float t)
    {
        // The core outlasts the flash, cooling to zero at about t = 0.38; its star shrinks with
        // the same value.
        float heat = MathF.Max(0, 1 - t * 2.6f);
        if (heat <= 0) return;
        float radius = r * (0.22f + 0.25f * t);
        using var hot = Paints.Radial(centre, radius, [Palette.WithAlpha(SKColors.White, heat), Palette.WithAlpha(new SKColor(255, 235, 160), heat * 0.8f), SKColors.Transparent], [0, 0.5f, 1]);
        hot.BlendMode = SKBlendMode.Plus;
        c.DrawCircle(centre, radius, hot);
        EffectPainter.Star(c, centre.X, centre.Y, r * 0.6f * heat, r * 0.04f, 4, 20, Palette.WithAlpha(SKColors.White, heat));
    }

    private static void Sparks(SKCanvas c, SKPoint centre, float reach, float t, Ray[] sparks)
    {
        // Sparks are gone by about t = 0.87, before the smoke.
        float alpha = MathF.Max(0, 1 - t * 1.15f);
        if (alpha <= 0) return;
        using var glow = Paints.GlowStroke(Palette.WithAlpha(new SKColor(255, 170, 60), alpha * 0.8f), 3.5f * (1 - t) + 1.5f, 4, add: true);
        using var line = Paints.Stroke(Palette.WithAlpha(new SKColor(255, 245, 200), alpha), 1.6f * (1 - t) + 0.8f);
        line.BlendMode = SKBlendMode.Plus;
        float e = Ease.Out(t);
        foreach (var s in sparks)
        {
            float d = reach * s.Speed * (0.15f + 0.85f * e), tail = reach * 0.22f * s.Size * (1 - t);
            var head = At(centre, s.Angle, d);
            // Early on the tail is longer than the distance covered, so it is cut at the centre
            // instead of sticking out on the far side.
            var back = At(centre, s.Angle, MathF.Max(0, d - tail));
            c.DrawLine(back, head, glow);
            c.DrawLine(back, head, line);
        }
    }

    private static void Debris(SKCanvas c, SKPoint centre, float r, float t, Ray d)
    {
        // Debris stays solid until t = 0.6, is half faded at 0.8 and gone at 1.
        float alpha = 1 - Ease.Ramp(t, 0.6f, 1);
        if (alpha <= 0.01f) return;
        var at = At(centre, d.Angle, r * 0.85f * d.Speed * Ease.Out(t));
        float side = r * 0.035f * d.Size;
        c.Save();
        // Heat picks the starting angle. Speed lies between 0.5 and 1, so subtracting 0.75 makes
        // slow and fast chunks spin opposite ways, by up to 135 degrees over the effect.
        c.RotateDegrees(d.Heat * 360 + t * 540 * (d.Speed - 0.75f), at.X, at.Y);
        using var chunk = new SKPath();
        chunk.MoveTo(at.X - side, at.Y - side * 0.6f);
        chunk.LineTo(at.X + side * 0.8f, at.Y - side);
        chunk.LineTo(at.X + side, at.Y + side * 0.7f);
        chunk.LineTo(at.X - side * 0.5f, at.Y + side);
        chunk.Close();
        using (var body = Paints.Fill(Palette.WithAlpha(new SKColor(50, 46, 54), alpha)))
            c.DrawPath(chunk, body);
        // The extra 1 - t cools the glowing edge while the body is still solid.
        using var hot = Paints.Stroke(Palette.WithAlpha(new SKColor(255, 150, 50), alpha * (1 - t)), Math.Max(1, side * 0.3f));
        c.DrawPath(chunk, hot);
        c.Restore();
    }
}
