using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The large craft: the station's battle ship ("station_battleShip"), the battle game's mother ship
/// ("battle_motherShip"), the final boss ("battle_finalBoss", facing down) and the video UFO clip "Combat_UFO".
/// </summary>
internal sealed class VesselFamily : IArtFamily
{
    public string Family => "vessels";

    public void Register(ArtCatalogue c)
    {
        c.Sprite("station_battleShip", 360, 240, (k, _) => Carrier(k, 360, 240, new SKColor(150, 170, 200), Palette.Neon, 3));
        c.Sprite("battle_motherShip", 560, 320, (k, _) => Carrier(k, 560, 320, new SKColor(170, 180, 210), new SKColor(120, 255, 180), 5));
        c.Sprite("battle_finalBoss", 440, 440, (k, _) => Boss(k, 440));
        c.Animation("Combat_UFO", 10, true, 6, 176, 112, (k, _, f) => Ufo(k, f));
    }

    /// <summary>A wide carrier pointing up: layered hull plates, hangar lights and a row of engines.</summary>
    private static void Carrier(SKCanvas k, float w, float h, SKColor hull, SKColor accent, int engines)
    {
        float cx = w / 2;
        using var body = new SKPath();
        body.MoveTo(cx, h * 0.04f);
        body.LineTo(cx + w * 0.16f, h * 0.22f);
        body.LineTo(cx + w * 0.47f, h * 0.6f);
        body.LineTo(cx + w * 0.42f, h * 0.78f);
        body.LineTo(cx + w * 0.2f, h * 0.8f);
        body.LineTo(cx + w * 0.16f, h * 0.86f);
        body.LineTo(cx - w * 0.16f, h * 0.86f);
        body.LineTo(cx - w * 0.2f, h * 0.8f);
        body.LineTo(cx - w * 0.42f, h * 0.78f);
        body.LineTo(cx - w * 0.47f, h * 0.6f);
        body.LineTo(cx - w * 0.16f, h * 0.22f);
        body.Close();
        for (int i = 0; i < engines; i++)
        {
            float x = cx + (i - (engines - 1) / 2f) * w * 0.08f;
            using var flame = Paints.Linear(new SKPoint(x, h * 0.84f), new SKPoint(x, h), [SKColors.White, Palette.WithAlpha(accent, 0)]);
            k.DrawOval(x, h * 0.9f, w * 0.025f, h * 0.09f, flame);
        }
        using (var aura = Paints.Glow(Palette.WithAlpha(accent, 0.35f), 24)) k.DrawPath(body, aura);
        using (var metal = Paints.Linear(new SKPoint(0, 0), new SKPoint(w, 0), [Palette.Darken(hull, 0.6f), hull, Palette.Lighten(hull, 0.5f), hull, Palette.Darken(hull, 0.6f)]))
            k.DrawPath(body, metal);
        k.Save();
        k.ClipPath(body, antialias: true);
        using (var deck = Paints.Fill(Palette.Darken(hull, 0.45f)))
            k.DrawRoundRect(new SKRect(cx - w * 0.1f, h * 0.2f, cx + w * 0.1f, h * 0.8f), 8, 8, deck);
        using (var line = Paints.Stroke(Palette.Darken(hull, 0.5f), 2))
            for (float y = h * 0.3f; y < h * 0.8f; y += h * 0.08f) k.DrawLine(0, y, w, y + h * 0.03f, line);
        using (var light = Paints.Glow(accent, 4, add: true))
            for (int i = 0; i < 6; i++)
            {
                k.DrawCircle(cx - w * 0.3f + i * w * 0.02f, h * 0.62f - i * h * 0.04f, 3, light);
                k.DrawCircle(cx + w * 0.3f - i * w * 0.02f, h * 0.62f - i * h * 0.04f, 3, light);
            }
        using (var shade = Paints.Linear(new SKPoint(0, 0), new SKPoint(0, h), [new SKColor(255, 255, 255, 60), new SKColor(0, 0, 0, 110)]))
            k.DrawRect(0, 0, w, h, shade);
        k.Restore();
        using (var bridge = Paints.Linear(new SKPoint(cx, h * 0.3f), new SKPoint(cx, h * 0.45f), [new SKColor(170, 240, 255), new SKColor(20, 60, 140)]))
            k.DrawRoundRect(new SKRect(cx - w * 0.05f, h * 0.3f, cx + w * 0.05f, h * 0.46f), 10, 10, bridge);
        using var edge = Paints.Stroke(Palette.Lighten(accent, 0.4f), 2);
        k.DrawPath(body, edge);
    }

    /// <summary>The boss hull painted like the player's ships, turned to face down at them.</summary>
    private static void Boss(SKCanvas k, float s)
    {
        k.Save();
        k.Scale(1, -1, 0, s / 2);
        ShipPainter.Body(k, ShipDesign.Boss((int)s), 0.7f);
        k.Restore();
    }

    /// <summary>A flying saucer with a glass dome and a ring of lights that chase round.</summary>
    private static void Ufo(SKCanvas k, int frame)
    {
        float cx = 88, cy = 62;
        using (var beam = Paints.Glow(new SKColor(120, 255, 200, 90), 16)) k.DrawOval(cx, cy + 10, 70, 22, beam);
        using (var dome = Paints.Linear(new SKPoint(cx, cy - 44), new SKPoint(cx, cy - 6), [new SKColor(200, 255, 240), new SKColor(40, 150, 170)]))
            k.DrawOval(cx, cy - 14, 30, 30, dome);
        using (var disc = Paints.Linear(new SKPoint(cx, cy - 14), new SKPoint(cx, cy + 18), [new SKColor(230, 236, 250), new SKColor(120, 130, 160), new SKColor(50, 56, 80)]))
            k.DrawOval(cx, cy + 2, 80, 20, disc);
        using (var rim = Paints.Stroke(new SKColor(40, 44, 64), 2)) k.DrawOval(cx, cy + 2, 80, 20, rim);
        for (int i = 0; i < 7; i++)
        {
            float x = cx + (i - 3) * 21;
            bool on = (i + frame) % 3 == 0;
            using var light = Paints.Glow(on ? new SKColor(255, 240, 120) : new SKColor(120, 200, 255, 180), on ? 10 : 4, add: true);
            k.DrawCircle(x, cy + 6, on ? 5 : 3.5f, light);
        }
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 170));
        k.DrawOval(cx - 10, cy - 28, 8, 5, shine);
    }
}
