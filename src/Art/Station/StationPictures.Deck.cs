/*
 * Draws the station's larger pieces: the floor, landing pads, console, battle ship, reward cube
 * and dialog panel. Each method paints back to front, so a moved block changes what covers what.
 * Some coordinates scale with the given size while others are fixed pixels, so a new size in
 * Register can call for changes here as well. Floor and BattleShip take random values; the rest
 * repeat exactly.
 */
using SkiaSharp;

namespace MergeStation.Art;

internal sealed partial class StationPictures
{
    /// <summary>The deck: deep space with stars behind a faint hex plating and two glowing rails.</summary>
    private static void Floor(SKCanvas k, ArtRandom r, int w, int h)
    {
        using (var bg = Linear(0, 0, 0, h, new SKColor(10, 16, 44), new SKColor(16, 12, 38), new SKColor(6, 8, 22)))
            k.DrawRect(0, 0, w, h, bg);
        // Both nebula clouds end in a colour with zero alpha, and the gradient holds its last
        // colour beyond the radius, so covering the whole rectangle leaves no visible edge.
        using (var neb = Radial(w * 0.7f, h * 0.3f, w * 0.9f, new SKColor(90, 40, 140, 70), new SKColor(0, 0, 0, 0)))
            k.DrawRect(0, 0, w, h, neb);
        using (var neb2 = Radial(w * 0.2f, h * 0.75f, w * 0.8f, new SKColor(30, 90, 160, 60), new SKColor(0, 0, 0, 0)))
            k.DrawRect(0, 0, w, h, neb2);
        for (int i = 0; i < 140; i++)
        {
            // Four random calls per star, in this order; adding or moving one changes the star
            // field for the same generator state.
            float x = r.Range(0, w), y = r.Range(0, h), s = r.Range(0.3f, 1.3f);
            byte a = (byte)r.Int(90, 255);
            using var star = Fill(new SKColor(220, 235, 255, a));
            k.DrawCircle(x, y, s, star);
        }
        // Hex plating of the deck between the rails.
        using var plate = Stroke(new SKColor(90, 150, 230, 26), 1f);
        // Distance from a hexagon's centre to its corners. Rows are 1.5 * 18 = 27 px apart and
        // columns 1.732 * 18, about 31.2 px, which makes neighbours share their edges.
        float hs = 18;
        // The extra row and column fill the lower and right borders: 360 x 640 gives 25 rows of
        // 13. The pattern also runs outside the rails. Shared edges are stroked by both neighbours
        // and so look stronger than alpha 26 alone.
        for (int row = 0; row < h / (hs * 1.5f) + 1; row++)
            for (int col = 0; col < w / (hs * 1.732f) + 1; col++)
            {
                // Odd rows move right by half a hexagon, about 15.6 px, so that they nest between
                // the rows above and below.
                float cx = col * hs * 1.732f + (row % 2) * hs * 0.866f, cy = row * hs * 1.5f;
                using var path = new SKPath();
                for (int i = 0; i < 6; i++)
                {
                    // Starting at 30 degrees puts corners at the top and bottom, which the row and
                    // column spacing above depends on.
                    float a = MathF.PI / 3 * i + MathF.PI / 6;
                    var p = new SKPoint(cx + hs * MathF.Cos(a), cy + hs * MathF.Sin(a));
                    if (i == 0) path.MoveTo(p); else path.LineTo(p);
                }
                path.Close();
                k.DrawPath(path, plate);
            }
        using var rail = Glow(new SKColor(80, 200, 255, 110), 2f, 3f);
        k.DrawLine(12, 0, 12, h, rail);
        k.DrawLine(w - 12, 0, w - 12, h, rail);
    }

    /// <summary>A landing pad: a soft ring with four corner ticks.</summary>
    private static void Pad(SKCanvas k, int s)
    {
        float c = s / 2f;
        using (var glow = Radial(c, c, c, new SKColor(60, 160, 255, 40), new SKColor(60, 160, 255, 0)))
            k.DrawCircle(c, c, c, glow);
        using (var ring = Stroke(new SKColor(110, 200, 255, 70), 2f))
            k.DrawCircle(c, c, c * 0.72f, ring);
        using var tick = Stroke(new SKColor(140, 220, 255, 110), 3f);
        for (int i = 0; i < 4; i++)
        {
            // The ticks sit on the diagonals at 45, 135, 225 and 315 degrees. At size 108 they run
            // from 43.2 to 51.3 px, and the round cap adds 1.5, still inside the 54 px half size.
            float a = MathF.PI / 2 * i + MathF.PI / 4;
            k.DrawLine(c + MathF.Cos(a) * c * 0.8f, c + MathF.Sin(a) * c * 0.8f, c + MathF.Cos(a) * c * 0.95f, c + MathF.Sin(a) * c * 0.95f, tick);
        }
    }

    /// <summary>The bottom console: a dark metal deck with a lit top edge.</summary>
    private static void Console(SKCanvas k, int w, int h)
    {
        using var path = new SKPath();
        // The top edge is flat at y = 14 between x = 90 and w - 90 and slopes down to y = 40 at
        // the sides; the bright line drawn later repeats these numbers.
        path.MoveTo(0, 40);
        path.LineTo(90, 14);
        path.LineTo(w - 90, 14);
        path.LineTo(w, 40);
        path.LineTo(w, h);
        path.LineTo(0, h);
        path.Close();
        using (var body = Linear(0, 14, 0, h, new SKColor(34, 46, 80, 245), new SKColor(12, 16, 34, 250)))
            k.DrawPath(path, body);
        using (var edge = Glow(Alpha(Cyan, 200), 3f, 4f)) k.DrawPath(path, edge);
        using (var line = Stroke(Light(Cyan, 0.4f), 2f)) k.DrawLine(90, 14, w - 90, 14, line);
        using var bolt = Fill(new SKColor(120, 150, 200, 120));
        // Spacing is fixed for a width of 720: the bolts run from x = 60 to 662, leaving nearly
        // equal margins. Another width would need another step.
        for (int i = 0; i < 8; i++) k.DrawCircle(60 + i * 86, h - 16, 3, bolt);
    }

    private static void BattleShip(SKCanvas k, ArtRandom r, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f;
        using (var glow = Radial(cx, cy, w * 0.5f, new SKColor(255, 170, 60, 60), new SKColor(0, 0, 0, 0)))
            k.DrawOval(cx, cy, w * 0.5f, h * 0.48f, glow);
        using var hull = new SKPath();
        // The outline goes clockwise from the nose, and each right-hand point has a mirrored
        // partner on the left. The heights down to 108 are fixed, so h has to stay well above that
        // for the tail at h - 12.
        hull.MoveTo(cx, 10);
        hull.LineTo(cx + 60, 40);
        hull.LineTo(w - 10, 86);
        hull.LineTo(w - 30, 108);
        hull.LineTo(cx + 50, 100);
        hull.LineTo(cx + 30, h - 12);
        hull.LineTo(cx - 30, h - 12);
        hull.LineTo(cx - 50, 100);
        hull.LineTo(30, 108);
        hull.LineTo(10, 86);
        hull.LineTo(cx - 60, 40);
        hull.Close();
        using (var body = Linear(0, 0, 0, h, new SKColor(150, 170, 210), new SKColor(60, 74, 110), new SKColor(30, 36, 60)))
            k.DrawPath(hull, body);
        using (var edge = Stroke(new SKColor(255, 200, 110), 2.5f)) k.DrawPath(hull, edge);
        using (var cockpit = Radial(cx, 48, 22, new SKColor(200, 250, 255), new SKColor(40, 140, 220)))
            k.DrawOval(cx, 50, 14, 22, cockpit);
        using var lamp = Fill(Amber);
        for (int i = 0; i < 5; i++)
        {
            // One jitter value serves both lamps of a pair, so the ship stays symmetrical.
            float x = 40 + i * 22 + r.Range(-1, 1);
            k.DrawCircle(x, 92, 3, lamp);
            k.DrawCircle(w - x, 92, 3, lamp);
        }
        // Both flames share one gradient centred between them, so they are brightest where they
        // touch and fade outwards. Their circles reach past the bottom of the picture and are cut
        // off there.
        using var flame = Radial(cx, h - 8, 26, new SKColor(255, 240, 180), new SKColor(255, 120, 40, 0));
        k.DrawCircle(cx - 14, h - 8, 14, flame);
        k.DrawCircle(cx + 14, h - 8, 14, flame);
    }

    /// <summary>A glowing gem cube, the battle ship's reward.</summary>
    private static void Cube(SKCanvas k, int s, SKColor tint)
    {
        float c = s / 2f;
        using (var glow = Radial(c, c, c, Alpha(tint, 150), Alpha(tint, 0))) k.DrawCircle(c, c, c, glow);
        // The three faces share the corner (c, c + 2). At size 64 the top is (32, 10), (52, 24),
        // (32, 34), (12, 24); moving a shared point in one array alone opens a gap.
        var top = new[] { new SKPoint(c, 10), new SKPoint(s - 12, c - 8), new SKPoint(c, c + 2), new SKPoint(12, c - 8) };
        var left = new[] { new SKPoint(12, c - 8), new SKPoint(c, c + 2), new SKPoint(c, s - 8), new SKPoint(12, c + 12) };
        var right = new[] { new SKPoint(s - 12, c - 8), new SKPoint(c, c + 2), new SKPoint(c, s - 8), new SKPoint(s - 12, c + 12) };
        Face(k, top, Light(tint, 0.5f));
        Face(k, left, tint);
        // Scaling by 0.6 gives the shaded side: (255, 70, 80) becomes (153, 42, 48). This face is
        // opaque whatever alpha the tint has.
        Face(k, right, new SKColor((byte)(tint.Red * 0.6f), (byte)(tint.Green * 0.6f), (byte)(tint.Blue * 0.6f)));
    }

    /// <summary>
    /// The flag closes the polygon, so the edge stroke also joins the last point to the first.
    /// </summary>
    private static void Face(SKCanvas k, SKPoint[] points, SKColor color)
    {
        using var path = new SKPath();
        path.AddPoly(points, true);
        using var fill = Fill(color);
        k.DrawPath(path, fill);
        using var edge = Stroke(new SKColor(255, 255, 255, 120), 1.2f);
        k.DrawPath(path, edge);
    }

    private static void Panel(SKCanvas k, int w, int h)
    {
        // Inset 4 plus radius 26 puts the end of each corner curve 30 px in, within the slice of
        // 40 given at registration.
        var rect = new SKRoundRect(new SKRect(4, 4, w - 4, h - 4), 26);
        using (var body = Linear(0, 0, 0, h, new SKColor(28, 40, 78, 245), new SKColor(12, 18, 40, 245))) k.DrawRoundRect(rect, body);
        using var edge = Stroke(Cyan, 3f);
        k.DrawRoundRect(rect, edge);
    }
}
