/*
 * Supplies four battle pictures by registering a name, a size and a painter for each with the
 * catalogue. The painters ignore the generator they are offered, so the result depends only on the
 * constants here. Each icon is drawn twice through one shape helper, first with a blurred glow
 * paint and then with the sharp one, which keeps halo and body aligned.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The battle screen's own pictures: the patrol and fast-mode toggle icons (laid on the station's round
/// button) and the small hit-point bar over each enemy.
/// </summary>
internal sealed class BattlePictures : IArtFamily
{
    private static readonly SKColor Patrol = new(110, 220, 255);
    private static readonly SKColor Fast = new(255, 200, 70);

    public string Family => "battle";

    public void Register(ArtCatalogue c)
    {
        // The size is given twice, to the catalogue for the canvas and to the painter for its
        // geometry, so change both together.
        c.Sprite("battle_icon_patrol", 64, 64, (k, _) => PatrolIcon(k, 64));
        c.Sprite("battle_icon_fast", 64, 64, (k, _) => FastIcon(k, 64));
        c.Sprite("battle_hp_frame", 80, 14, (k, _) => HpFrame(k, 80, 14));
        // Two pixels smaller than the frame on each side: 80x14 against 76x10.
        c.Sprite("battle_hp_fill", 76, 10, (k, _) => HpFill(k, 76, 10));
    }

    /// <summary>A small ship between two arrows: the fleet sweeping from side to side.</summary>
    private static void PatrolIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        using (var glow = Paints.Glow(Palette.WithAlpha(Patrol, 0.55f), 5)) DrawPatrol(k, s, c, glow);
        using var body = Paints.Linear(new SKPoint(0, 10), new SKPoint(0, s - 10), [Palette.Lighten(Patrol, 0.6f), Patrol]);
        DrawPatrol(k, s, c, body);
    }

    /// <summary>
    /// With s = 64 the centre is 32: the right arrow runs from its back at 49 to its tip at 59, the
    /// left one from 15 to 5, and the ship spans 21 to 43, so the three shapes stay apart.
    /// </summary>
    private static void DrawPatrol(SKCanvas k, int s, float c, SKPaint paint)
    {
        using var ship = new SKPath();
        ship.MoveTo(c, c - 16);
        ship.LineTo(c + 11, c + 12);
        ship.LineTo(c, c + 6);
        ship.LineTo(c - 11, c + 12);
        ship.Close();
        k.DrawPath(ship, paint);
        foreach (int side in new[] { -1, 1 })
        {
            using var arrow = new SKPath();
            float tip = c + side * (s / 2f - 5);
            float back = c + side * 17;
            arrow.MoveTo(tip, c);
            arrow.LineTo(back, c - 9);
            arrow.LineTo(back, c + 9);
            arrow.Close();
            k.DrawPath(arrow, paint);
        }
    }

    /// <summary>Two chevrons pointing up: double speed.</summary>
    private static void FastIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        using (var glow = Paints.GlowStroke(Palette.WithAlpha(Fast, 0.6f), 9, 5)) Chevrons(k, c, glow);
        using var stroke = Paints.Stroke(Palette.Lighten(Fast, 0.35f), 8);
        stroke.StrokeCap = SKStrokeCap.Round;
        stroke.StrokeJoin = SKStrokeJoin.Round;
        Chevrons(k, c, stroke);
    }

    /// <summary>
    /// Offsets -8 and 10 put the peaks at c - 15 and c + 3, so the two strokes stack 18 pixels
    /// apart.
    /// </summary>
    private static void Chevrons(SKCanvas k, float c, SKPaint paint)
    {
        foreach (float dy in new[] { -8f, 10f })
        {
            using var path = new SKPath();
            path.MoveTo(c - 15, c + dy + 8);
            path.LineTo(c, c + dy - 7);
            path.LineTo(c + 15, c + dy + 8);
            k.DrawPath(path, paint);
        }
    }

    private static void HpFrame(SKCanvas k, int w, int h)
    {
        // The one-pixel inset keeps the 1.5-pixel edge, which reaches 0.75 pixels outside the
        // rectangle, within the picture.
        var r = new SKRect(1, 1, w - 1, h - 1);
        using var back = Paints.Fill(new SKColor(8, 10, 22, 220));
        k.DrawRoundRect(r, h / 2f, h / 2f, back);
        using var edge = Paints.Stroke(new SKColor(255, 255, 255, 140), 1.5f);
        k.DrawRoundRect(r, h / 2f, h / 2f, edge);
    }

    /// <summary>A red-to-orange fill that reads at any stretched width (its shading runs top to bottom).</summary>
    private static void HpFill(SKCanvas k, int w, int h)
    {
        using var fill = Paints.Linear(new SKPoint(0, 0), new SKPoint(0, h), [new SKColor(255, 170, 120), new SKColor(240, 60, 50), new SKColor(150, 20, 30)], [0, 0.5f, 1]);
        k.DrawRect(new SKRect(0, 0, w, h), fill);
    }
}
