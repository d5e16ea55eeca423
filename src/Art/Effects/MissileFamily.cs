/*
 * Registers thirty missile animations with the catalogue, one per grade, on a canvas that grows
 * with the grade. The callback sends grades from TopMissilePainter.FirstGrade up to that painter
 * and draws the rest in Paint, where (grade - 1) / 8 picks one of three designs and the remainder
 * varies size and hue within it. Both painters build on MissileShapes, and both take their phase
 * from Frames, so a new frame count reaches the two of them.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// Missile flight animations "bullet_new_1".."bullet_new_30": bolts, plasma and lances whose size and
/// glow grow with the grade in the colour of the grade's tier; the six top grades each have their own shape.
/// </summary>
internal sealed class MissileFamily : IArtFamily
{
    public const int Frames = 3;

    public string Family => "missiles";

    public void Register(ArtCatalogue c)
    {
        for (int grade = 1; grade <= 30; grade++)
        {
            // A for loop has one variable for all its passes, so a callback run after the loop
            // would see 31; the copy gives each callback its own grade.
            int g = grade;
            // The cast drops the fraction, then / 2 * 2 rounds down to an even number. Grade 9:
            // 10.8 becomes 10, so w = 26; 19.8 becomes 19, then 18, so h = 54.
            int w = 16 + (int)(g * 1.2f) / 2 * 2, h = 36 + (int)(g * 2.2f) / 2 * 2;
            c.Animation("bullet_new_" + g, 12, true, Frames, w, h, (canvas, _, f) =>
            {
                if (g >= TopMissilePainter.FirstGrade) TopMissilePainter.Paint(canvas, g, w, h, f);
                else Paint(canvas, g, w, h, f);
            });
        }
    }

    private static SKColor ColourOf(int grade)
    {
        // Grade 12 is tier 1, step 3, hue 178. Tier 0 runs down from hue 50 to 15, while the other
        // two climb by 6 a step.
        int tier = (grade - 1) / 8, step = (grade - 1) % 8;
        float hue = tier switch { 0 => 50 - step * 5, 1 => 160 + step * 6, _ => 290 + step * 6 };
        return Palette.Hsv(hue, 0.85f, 1);
    }

    /// <summary>Bolts (grades 1-8), plasma orbs (9-16) and lances (17-24), bigger and brighter along each tier.</summary>
    private static void Paint(SKCanvas c, int grade, int w, int h, int frame)
    {
        var colour = ColourOf(grade);
        int tier = (grade - 1) / 8, step = (grade - 1) % 8;
        // Over the three frames the pulse is 1, about 1.087 and about 0.913, and a fourth frame
        // would equal the first, so the loop closes.
        float cx = w / 2f, pulse = 1 + 0.1f * MathF.Sin(frame * MathF.Tau / Frames);
        float bodyW = w * (0.24f + step * 0.008f) * pulse, headY = h * 0.2f;

        MissileShapes.Trail(c, cx, headY, h - 1, bodyW * 1.1f, colour, w * 0.08f);
        MissileShapes.Trail(c, cx, headY, h * 0.8f, bodyW * 0.35f, Palette.Lighten(colour, 0.6f), w * 0.03f);
        switch (tier)
        {
            case 0:
                using (var halo = Paints.Glow(MissileShapes.Glow(colour, 0.75f), w * 0.18f, add: true))
                    c.DrawOval(cx, headY + bodyW * 0.5f, bodyW * 1.1f, bodyW * 1.8f, halo);
                MissileShapes.Bolt(c, cx, headY, bodyW, h * 0.62f, colour);
                break;
            case 1:
                MissileShapes.Orb(c, new SKPoint(cx, headY + bodyW * 0.4f), bodyW * 1.05f, colour);
                // bodyW already holds the pulse, so the ring's width swings by its square, about
                // 1.18 in frame 1, and moves more than the orb inside it.
                using (var ring = Paints.GlowStroke(MissileShapes.Glow(Palette.Lighten(colour, 0.5f)), Math.Max(1, w * 0.035f), w * 0.03f, add: true))
                    c.DrawOval(cx, headY + bodyW * 0.4f, bodyW * 1.6f * pulse, bodyW * 0.55f, ring);
                break;
            default:
                using (var side = Paints.GlowStroke(MissileShapes.Glow(Palette.Lighten(colour, 0.5f)), Math.Max(1.5f, w * 0.06f), w * 0.06f, add: true))
                {
                    c.DrawLine(cx - bodyW, headY + bodyW, cx - bodyW * 0.55f, h * 0.78f, side);
                    c.DrawLine(cx + bodyW, headY + bodyW, cx + bodyW * 0.55f, h * 0.78f, side);
                }
                using (var halo = Paints.Glow(MissileShapes.Glow(colour, 0.8f), w * 0.2f, add: true))
                    c.DrawOval(cx, headY + bodyW * 0.3f, bodyW * 1.2f, bodyW * 1.6f, halo);
                MissileShapes.Bolt(c, cx, headY - bodyW * 0.3f, bodyW * 0.9f, h * 0.8f, colour);
                EffectPainter.Star(c, cx, headY - bodyW * 0.2f, bodyW * 1.4f * pulse, bodyW * 0.18f, 4, 0, new SKColor(255, 255, 255, 200));
                break;
        }
    }
}
