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
