using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// Missile flight animations "bullet_new_1".."bullet_new_30": bolts, plasma, lances and comets whose
/// size and glow grow with the grade, in the colour of the grade's tier.
/// </summary>
internal sealed class MissileFamily : IArtFamily
{
    public string Family => "missiles";

    public void Register(ArtCatalogue c)
    {
        for (int grade = 1; grade <= 30; grade++)
        {
            int g = grade;
            int w = 16 + (int)(g * 1.2f) / 2 * 2, h = 36 + (int)(g * 2.2f) / 2 * 2;
            c.Animation("bullet_new_" + g, 12, true, 3, w, h, (canvas, _, f) => Paint(canvas, g, w, h, f));
        }
    }

    private static SKColor ColourOf(int grade)
    {
        int tier = (grade - 1) / 8, step = (grade - 1) % 8;
        float hue = tier switch { 0 => 50 - step * 5, 1 => 160 + step * 6, 2 => 290 + step * 6, _ => 45 };
        return Palette.Hsv(hue, tier == 3 ? 0.55f : 0.85f, 1);
    }

    private static void Paint(SKCanvas c, int grade, int w, int h, int frame)
    {
        var colour = ColourOf(grade);
        int tier = (grade - 1) / 8;
        float cx = w / 2f, pulse = 1 + 0.08f * MathF.Sin(frame * MathF.Tau / 3);
        float bodyW = w * (0.2f + tier * 0.025f) * pulse, headY = h * 0.22f;

        using (var trail = Paints.Linear(new SKPoint(cx, headY), new SKPoint(cx, h), [Palette.WithAlpha(colour, 0.85f), Palette.WithAlpha(colour, 0)]))
        {
            trail.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.08f);
            using var path = new SKPath();
            path.MoveTo(cx - bodyW * 0.9f, headY);
            path.LineTo(cx, h - 1);
            path.LineTo(cx + bodyW * 0.9f, headY);
            path.Close();
            c.DrawPath(path, trail);
        }
        using (var halo = Paints.Glow(Palette.WithAlpha(colour, 0.7f), w * 0.16f))
            c.DrawOval(cx, headY + bodyW * 0.4f, bodyW * 1.1f, bodyW * 1.6f, halo);
        if (tier >= 2)
        {
            using var side = Paints.GlowStroke(Palette.Lighten(colour, 0.5f), Math.Max(1.5f, w * 0.06f), w * 0.06f, add: true);
            c.DrawLine(cx - bodyW, headY + bodyW, cx - bodyW * 0.6f, h * 0.7f, side);
            c.DrawLine(cx + bodyW, headY + bodyW, cx + bodyW * 0.6f, h * 0.7f, side);
        }
        using (var core = Paints.Linear(new SKPoint(cx, headY - bodyW), new SKPoint(cx, h * 0.75f), [SKColors.White, Palette.Lighten(colour, 0.5f), Palette.WithAlpha(colour, 0)]))
        {
            using var path = new SKPath();
            path.MoveTo(cx, headY - bodyW * 1.3f);
            path.QuadTo(cx + bodyW * 0.7f, headY, cx + bodyW * 0.35f, h * 0.72f);
            path.LineTo(cx - bodyW * 0.35f, h * 0.72f);
            path.QuadTo(cx - bodyW * 0.7f, headY, cx, headY - bodyW * 1.3f);
            c.DrawPath(path, core);
        }
        if (tier == 3) EffectPainter.Star(c, cx, headY, bodyW * 1.2f * pulse, bodyW * 0.25f, 4, frame * 15, new SKColor(255, 255, 255, 220));
    }
}
