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
        c.Sprite("station_battleShip", 360, 240, (k, _) => Carrier(k, "station_battleShip", 360, 240, Palette.Neon, 3));
        c.Sprite("battle_motherShip", 560, 320, (k, _) => Carrier(k, "battle_motherShip", 560, 320, new SKColor(120, 255, 180), 5));
        c.Sprite("battle_finalBoss", 440, 440, (k, _) => Boss(k, 440));
        c.Animation("Combat_UFO", 10, true, 6, 176, 112, (k, _, f) => Ufo(k, f));
    }

    /// <summary>A wide carrier pointing up, painted like the spaceships on the middle band of a square.</summary>
    private static void Carrier(SKCanvas k, string name, int w, int h, SKColor accent, int engines)
    {
        k.Save();
        k.Translate(0, -(w - h) / 2f);
        ShipPainter.Body(k, ShipDesign.Carrier(name, w, h, accent, engines), 0.6f);
        k.Restore();
    }

    /// <summary>The boss hull painted like the player's ships, turned to face down at them.</summary>
    private static void Boss(SKCanvas k, float s)
    {
        k.Save();
        k.Scale(1, -1, 0, s / 2);
        ShipPainter.Body(k, ShipDesign.Boss((int)s), 0.7f);
        k.Restore();
    }

    /// <summary>A flying saucer: a pulsing tractor glow, a two-deck disc with seams, a glass dome and chasing rim lights.</summary>
    private static void Ufo(SKCanvas k, int frame)
    {
        float cx = 88, cy = 62, pulse = 0.75f + 0.25f * MathF.Sin(frame * MathF.Tau / 6);
        using (var beam = Paints.Glow(new SKColor(120, 255, 200, (byte)(110 * pulse)), 18)) k.DrawOval(cx, cy + 14, 66, 20, beam);
        using (var under = Paints.Linear(new SKPoint(cx, cy), new SKPoint(cx, cy + 22), [new SKColor(70, 76, 104), new SKColor(24, 26, 40)]))
            k.DrawOval(cx, cy + 8, 66, 14, under);
        using (var dome = Paints.Linear(new SKPoint(cx, cy - 44), new SKPoint(cx, cy - 6), [new SKColor(210, 255, 245), new SKColor(40, 150, 170), new SKColor(16, 60, 80)], [0, 0.6f, 1]))
            k.DrawOval(cx, cy - 16, 28, 28, dome);
        var discRect = new SKRect(cx - 80, cy - 18, cx + 80, cy + 22);
        using (var disc = Paints.Linear(new SKPoint(cx, cy - 18), new SKPoint(cx, cy + 22), [new SKColor(236, 242, 255), new SKColor(140, 150, 180), new SKColor(56, 62, 88)], [0, 0.5f, 1]))
            k.DrawOval(discRect, disc);
        k.Save();
        using (var clip = new SKPath()) { clip.AddOval(discRect); k.ClipPath(clip, antialias: true); }
        using (var seam = Paints.Stroke(new SKColor(60, 66, 92, 150), 1.2f))
            for (int i = 1; i < 8; i++)
            {
                float x = cx - 80 + i * 20;
                k.DrawLine(cx + (x - cx) * 0.45f, cy - 8, x, cy + 22, seam);
            }
        k.Restore();
        using (var rim = Paints.Stroke(new SKColor(30, 34, 52), 2)) k.DrawOval(discRect, rim);
        using (var deck = Paints.Linear(new SKPoint(cx, cy - 16), new SKPoint(cx, cy + 2), [new SKColor(250, 252, 255), new SKColor(150, 160, 190)]))
            k.DrawOval(cx, cy - 5, 46, 10, deck);
        using (var collar = Paints.Stroke(new SKColor(200, 230, 255, 200), 2)) k.DrawOval(cx, cy - 13, 25, 5, collar);
        for (int i = 0; i < 9; i++)
        {
            float a = MathF.PI * (0.08f + 0.84f * i / 8f);
            float x = cx - MathF.Cos(a) * 72, y = cy + 4 + MathF.Sin(a) * 14;
            bool on = (i + frame) % 3 == 0;
            using var light = Paints.Glow(on ? new SKColor(255, 240, 120) : new SKColor(120, 200, 255, 180), on ? 10 : 4, add: true);
            k.DrawCircle(x, y, on ? 5 : 3.2f, light);
            using var dot = Paints.Fill(on ? SKColors.White : new SKColor(200, 235, 255));
            k.DrawCircle(x, y, on ? 2 : 1.3f, dot);
        }
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 180));
        k.DrawOval(cx - 10, cy - 30, 8, 5, shine);
    }
}
