/*
 * Draws the missiles of the highest grades, each from its own mix of MissileShapes pieces and
 * EffectPainter stars. Paint turns the frame into a head position and a phase and hands them to
 * one method per grade; those methods keep no state. They paint from back to front, trails first
 * and bright cores or stars late, so reordering calls changes what covers what. Measures are
 * fractions of w and h, which lets the shapes follow the canvas size chosen in MissileFamily.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The missiles of grades 25-30, one shape and colour each: a golden helix, an ice comet, a crimson
/// star, an emerald trident, a violet orb with satellites and the nova of the flagship.
/// </summary>
internal static class TopMissilePainter
{
    /// <summary>
    /// MissileFamily sends grades from here up to Paint. It has to agree with the case labels
    /// there: lowered to 24, it would send grade 24 to the default branch and draw a Nova.
    /// </summary>
    public const int FirstGrade = 25;

    public static void Paint(SKCanvas c, int grade, int w, int h, int frame)
    {
        // The phase is 0, a third and two thirds of a turn, so the frame after the last would
        // match the first and the sine-driven motion loops without a jump.
        float cx = w / 2f, head = h * 0.22f, phase = frame * MathF.Tau / MissileFamily.Frames;
        switch (grade)
        {
            case 25: Helix(c, cx, head, w, h, phase); break;
            case 26: Comet(c, cx, head, w, h, phase); break;
            case 27: Star(c, cx, head, w, h, frame); break;
            case 28: Trident(c, cx, head, w, h, phase); break;
            case 29: Satellites(c, cx, head, w, h, phase); break;
            // The default takes every grade without a label, not just 30, so the caller must keep
            // lower grades out.
            default: Nova(c, cx, head, w, h, frame, phase); break;
        }
    }

    private static void Helix(SKCanvas c, float cx, float head, int w, int h, float phase)
    {
        var gold = new SKColor(255, 200, 60);
        MissileShapes.Trail(c, cx, head, h * 0.85f, w * 0.16f, gold, w * 0.06f);
        MissileShapes.Strand(c, cx, head, h - 2, w * 0.26f, 1.6f, phase, gold, w * 0.05f);
        // Adding half a turn mirrors the first strand about the axis, so the two cross on the
        // centre line and read as a double helix. The bolt comes last to cover their upper ends.
        MissileShapes.Strand(c, cx, head, h - 2, w * 0.26f, 1.6f, phase + MathF.PI, new SKColor(255, 240, 170), w * 0.05f);
        MissileShapes.Bolt(c, cx, head, w * 0.2f, h * 0.6f, gold);
    }

    private static void Comet(SKCanvas c, float cx, float head, int w, int h, float phase)
    {
        var ice = new SKColor(90, 200, 255);
        // The trails, orb and ring all take their size from r, so they breathe together. At grade
        // 26, w is 46 and r is about 11.0, 11.8 and 10.2 over the three frames.
        float r = w * (0.24f + 0.02f * MathF.Sin(phase));
        MissileShapes.Trail(c, cx, head + r * 0.5f, h - 1, r * 1.1f, ice, w * 0.1f);
        MissileShapes.Trail(c, cx, head + r * 0.5f, h * 0.8f, r * 0.45f, new SKColor(220, 245, 255), w * 0.04f);
        MissileShapes.Orb(c, new SKPoint(cx, head + r * 0.5f), r, ice);
        using var ring = Paints.GlowStroke(MissileShapes.Glow(new SKColor(200, 240, 255), 0.86f), Math.Max(1, w * 0.04f), w * 0.03f, add: true);
        c.DrawOval(cx, head + r * 0.9f, r * 1.7f, r * 0.55f, ring);
    }

    private static void Star(SKCanvas c, float cx, float head, int w, int h, int frame)
    {
        var crimson = new SKColor(255, 50, 70);
        MissileShapes.Trail(c, cx, head, h - 1, w * 0.22f, crimson, w * 0.08f);
        MissileShapes.Bolt(c, cx, head + w * 0.1f, w * 0.16f, h * 0.7f, crimson);
        using (var halo = Paints.Glow(MissileShapes.Glow(crimson, 0.85f), w * 0.3f, add: true))
            c.DrawCircle(cx, head, w * 0.3f, halo);
        // The angles are 0, 30 and 60 degrees. A four-pointed star looks the same after 90, so
        // three frames close the loop; another frame count needs a step of 90 / Frames. The
        // smaller white star sits 45 degrees on, filling the gaps to make eight points.
        EffectPainter.Star(c, cx, head, w * 0.46f, w * 0.1f, 4, frame * 30, new SKColor(255, 120, 130));
        EffectPainter.Star(c, cx, head, w * 0.3f, w * 0.07f, 4, frame * 30 + 45, SKColors.White);
    }

    private static void Trident(SKCanvas c, float cx, float head, int w, int h, float phase)
    {
        var emerald = new SKColor(60, 255, 150);
        float pulse = 1 + 0.1f * MathF.Sin(phase);
        // The outer prongs start h * 0.12 lower than the middle one and are drawn before it, so
        // the middle prong leads and lies on top. At grade 28, w is 48 and they stand at x = 9.6
        // and 38.4.
        foreach (float dx in new[] { -0.3f, 0.3f })
        {
            MissileShapes.Trail(c, cx + dx * w, head + h * 0.12f, h * 0.86f, w * 0.09f, emerald, w * 0.05f);
            MissileShapes.Bolt(c, cx + dx * w, head + h * 0.12f, w * 0.1f * pulse, h * 0.6f, emerald);
        }
        MissileShapes.Trail(c, cx, head, h - 1, w * 0.14f, emerald, w * 0.06f);
        MissileShapes.Bolt(c, cx, head, w * 0.15f * pulse, h * 0.75f, emerald);
        using var bar = Paints.GlowStroke(MissileShapes.Glow(emerald, 0.9f), Math.Max(1.5f, w * 0.05f), w * 0.05f, add: true);
        // The bar ends at the same 0.3 * w offsets as the outer prongs, so moving the prongs means
        // moving the bar too.
        c.DrawLine(cx - w * 0.3f, head + h * 0.2f, cx + w * 0.3f, head + h * 0.2f, bar);
    }

    private static void Satellites(SKCanvas c, float cx, float head, int w, int h, float phase)
    {
        var violet = new SKColor(190, 90, 255);
        float r = w * 0.22f, cy = head + r * 0.4f;
        MissileShapes.Trail(c, cx, cy, h - 1, r, violet, w * 0.1f);
        MissileShapes.Orb(c, new SKPoint(cx, cy), r, violet);
        for (int i = 0; i < 3; i++)
        {
            float a = phase + i * MathF.Tau / 3;
            // The satellites sit on a flattened ellipse, w * 0.38 across but only r * 0.9, about w
            // * 0.2, up and down, which gives the ring a tilted look.
            var at = new SKPoint(cx + MathF.Cos(a) * w * 0.38f, cy + MathF.Sin(a) * r * 0.9f);
            MissileShapes.Orb(c, at, w * 0.06f, new SKColor(240, 180, 255));
        }
    }

    private static void Nova(SKCanvas c, float cx, float head, int w, int h, int frame, float phase)
    {
        SKColor gold = new(255, 210, 80), magenta = new(255, 70, 220);
        float r = w * 0.2f, cy = head + r * 0.3f;
        MissileShapes.Trail(c, cx, cy, h - 1, r * 1.1f, magenta, w * 0.1f);
        // As in Helix, the strands are half a turn apart. They go down before the orb, which hides
        // where they start at its centre.
        MissileShapes.Strand(c, cx, cy, h - 2, w * 0.3f, 1.3f, phase, gold, w * 0.045f);
        MissileShapes.Strand(c, cx, cy, h - 2, w * 0.3f, 1.3f, phase + MathF.PI, magenta, w * 0.045f);
        MissileShapes.Orb(c, new SKPoint(cx, cy), r, magenta);
        using (var halo = Paints.GlowStroke(MissileShapes.Glow(new SKColor(255, 230, 160), 0.9f), Math.Max(1, w * 0.035f), w * 0.03f, add: true))
            c.DrawCircle(cx, cy, r * 1.6f, halo);
        EffectPainter.Star(c, cx, cy, w * 0.4f, w * 0.05f, 4, frame * 15, new SKColor(255, 250, 220, 150));
        EffectPainter.Star(c, cx, cy, w * 0.3f, w * 0.05f, 4, frame * 15 + 45, gold);
    }
}
