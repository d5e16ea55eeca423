using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The quest book's tier medals ("quest_tier_1".."3": bronze, silver, gold with one to three stars) and claim
/// halo ("quest_claim_glow"), and the gacha window's carousel card ("gacha_slot") and centre marker ("gacha_pointer").
/// </summary>
internal sealed class QuestGachaFamily : IArtFamily
{
    private static readonly (SKColor Light, SKColor Deep)[] Metals =
    [
        (new SKColor(240, 170, 110), new SKColor(140, 70, 30)),
        (new SKColor(235, 240, 250), new SKColor(110, 120, 140)),
        (new SKColor(255, 230, 120), new SKColor(190, 110, 20)),
    ];

    public string Family => "quest";

    public void Register(ArtCatalogue c)
    {
        for (int tier = 1; tier <= 3; tier++)
        {
            int t = tier;
            c.Sprite("quest_tier_" + t, 128, 128, (k, _) => Medal(k, t));
        }
        c.Sprite("quest_claim_glow", 192, 104, (k, _) => ClaimGlow(k), new ArtSlice(48, 48, 48, 48));
        c.Sprite("gacha_slot", 176, 208, (k, _) => Slot(k), new ArtSlice(40, 40, 40, 40));
        c.Sprite("gacha_pointer", 64, 48, (k, _) => Pointer(k));
    }

    /// <summary>A metal ring round a dark disc (the quest icon sits in it), ribbon tails and the tier's stars.</summary>
    private static void Medal(SKCanvas k, int tier)
    {
        var (light, deep) = Metals[tier - 1];
        const float cx = 64, cy = 56, r = 46;
        Ribbon(k, cx - 22, cy + 30, -1, deep);
        Ribbon(k, cx + 22, cy + 30, 1, deep);
        using (var glow = Paints.Glow(Palette.WithAlpha(light, 0.55f), 10))
            k.DrawCircle(cx, cy, r, glow);
        using (var ring = Paints.Sweep(new SKPoint(cx, cy), [light, deep, light, deep, light]))
            k.DrawCircle(cx, cy, r, ring);
        using (var disc = Paints.Radial(new SKPoint(cx, cy - 12), r, [new SKColor(40, 60, 110), Palette.SpaceDeep]))
            k.DrawCircle(cx, cy, r - 8, disc);
        using (var edge = Paints.Stroke(Palette.Lighten(light, 0.5f), 2))
            k.DrawCircle(cx, cy, r - 8, edge);
        float spacing = 22, first = cx - spacing * (tier - 1) / 2f;
        for (int i = 0; i < tier; i++)
        {
            EffectPainter.Star(k, first + i * spacing, 114, 11, 4.8f, 5, 0, Palette.Darken(deep, 0.4f));
            EffectPainter.Star(k, first + i * spacing, 113, 9.5f, 4, 5, 0, light);
        }
    }

    private static void Ribbon(SKCanvas k, float x, float y, int side, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(x - 10, y - 14);
        path.LineTo(x + 10, y - 14);
        path.LineTo(x + 10 + side * 6, y + 22);
        path.LineTo(x + side * 3, y + 14);
        path.LineTo(x - 10 + side * 6, y + 22);
        path.Close();
        using var fill = Paints.Linear(new SKPoint(x, y - 14), new SKPoint(x, y + 22), [Palette.Jewel, Palette.Darken(Palette.Jewel, 0.45f)]);
        k.DrawPath(path, fill);
        using var edge = Paints.Stroke(Palette.WithAlpha(colour, 0.8f), 1.5f);
        k.DrawPath(path, edge);
    }

    /// <summary>A soft gold halo in the shape of a pill button, laid round a button that wants a tap.</summary>
    private static void ClaimGlow(SKCanvas k)
    {
        var r = new SKRect(14, 14, 178, 90);
        using (var glow = Paints.GlowStroke(Palette.WithAlpha(Palette.Gold, 0.9f), 6, 8, add: true))
            k.DrawRoundRect(r, 30, 30, glow);
        using var edge = Paints.Stroke(new SKColor(255, 236, 150), 2.5f);
        k.DrawRoundRect(r, 30, 30, edge);
    }

    /// <summary>A tall glass card with a neon edge and a soft light from below, where a prize stands.</summary>
    private static void Slot(SKCanvas k)
    {
        var r = new SKRect(6, 6, 170, 202);
        UiPainter.Panel(k, r, 22, new SKColor(34, 54, 104, 240), new SKColor(10, 14, 36, 245), new SKColor(150, 210, 255), 3);
        using var floor = Paints.Radial(new SKPoint(88, 170), 90, [new SKColor(120, 200, 255, 90), new SKColor(120, 200, 255, 0)]);
        k.DrawRoundRect(SKRect.Inflate(r, -6, -6), 18, 18, floor);
    }

    /// <summary>A gold arrow pointing down at the carousel's centre.</summary>
    private static void Pointer(SKCanvas k)
    {
        using var path = new SKPath();
        path.MoveTo(8, 8);
        path.LineTo(56, 8);
        path.LineTo(32, 42);
        path.Close();
        using (var glow = Paints.Glow(Palette.WithAlpha(Palette.Gold, 0.7f), 6))
            k.DrawPath(path, glow);
        using (var fill = Paints.Linear(new SKPoint(0, 8), new SKPoint(0, 42), [new SKColor(255, 240, 160), Palette.GoldDeep]))
            k.DrawPath(path, fill);
        using var edge = Paints.Stroke(new SKColor(255, 250, 220), 2);
        k.DrawPath(path, edge);
    }
}
