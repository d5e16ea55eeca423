/*
 * Registers the stage map's small pictures as paint callbacks that ignore the random generator.
 * The stars are stacked layers, the dark rim first and smaller, lighter ones on top. The local
 * Star helper serves the glow layer, because it accepts a ready paint where the shared painter is
 * given a colour.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The stage map's own pictures: earned and empty stars, the disc that shades a cooling planet and the
/// number tab of a stage card.
/// </summary>
internal sealed class StageMapArt : IArtFamily
{
    public string Family => "stagemap";

    public void Register(ArtCatalogue c)
    {
        c.Sprite("stage_star_on", 48, 48, (k, _) =>
        {
            using (var glow = Paints.Glow(Palette.WithAlpha(Palette.Gold, 0.7f), 4))
                Star(k, 24, 25, 20, glow);
            EffectPainter.Star(k, 24, 25, 20, 9, 5, 0, Palette.GoldDeep);
            EffectPainter.Star(k, 24, 24, 17, 7.6f, 5, 0, Palette.Gold);
            EffectPainter.Star(k, 22, 21, 8, 3.6f, 5, 0, new SKColor(255, 240, 170));
        });
        c.Sprite("stage_star_off", 48, 48, (k, _) =>
        {
            EffectPainter.Star(k, 24, 25, 20, 9, 5, 0, new SKColor(10, 14, 30, 220));
            EffectPainter.Star(k, 24, 24, 17, 7.6f, 5, 0, new SKColor(60, 70, 96, 230));
        });
        c.Sprite("stage_cooldown_disc", 128, 128, (k, _) =>
        {
            using var fill = Paints.Fill(new SKColor(4, 8, 20, 190));
            k.DrawCircle(64, 64, 62, fill);
            // At radius 61 and width 3 the stroke spans 59.5 to 62.5, covering the fill's edge at
            // 62.
            using var edge = Paints.Stroke(Palette.WithAlpha(Palette.Neon, 0.75f), 3);
            k.DrawCircle(64, 64, 61, edge);
        });
        c.Sprite("stage_number_tab", 96, 40, (k, _) =>
            UiPainter.Panel(k, new SKRect(3, 3, 93, 37), 16, new SKColor(50, 90, 170), new SKColor(20, 34, 80), Palette.Neon, 2.5f),
            new ArtSlice(18, 18, 18, 18));
    }

    private static void Star(SKCanvas c, float cx, float cy, float outer, SKPaint paint)
    {
        using var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            // Ten steps of 36 degrees start at the top and alternate outer and inner radius. With
            // centre (24, 25) and outer 20 the first points are (24, 5) and about (29.3, 17.7).
            float a = i / 10f * MathF.Tau - MathF.PI / 2;
            float r = i % 2 == 0 ? outer : outer * 0.45f;
            var p = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        c.DrawPath(path, paint);
    }
}
