/*
 * Draws the exploration pictures in code and registers each under its sprite name. Most painters
 * take one size and work in fractions of it, so that size has to match the width and height given
 * to the catalogue or the drawing will be cut off or too small. Sky is the exception: it computes
 * each pixel from periodic noise and copies the result to the canvas as a bitmap. Point places
 * things on a circle for the mine, the burst and the turn pad.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The exploration screen's own pictures: the seamless sky tile, the cube glow and pick-up burst, the red mine
/// with its glow, and the round hold-to-turn pad.
/// </summary>
internal sealed class ExplorePictures : IArtFamily
{
    public const int TILE_W = 960, TILE_H = 1200;
    /// <summary>
    /// The base of the sky. Channel adds shares of Teal and Blue on top of it, so no pixel is
    /// darker than this.
    /// </summary>
    private static readonly SKColor Deep = new(3, 10, 20);
    private static readonly SKColor Teal = new(30, 150, 140);
    private static readonly SKColor Blue = new(40, 80, 190);

    public string Family => "explore";

    public void Register(ArtCatalogue c)
    {
        c.Sprite("explore_bg_tile", TILE_W, TILE_H, (k, rng) =>
        {
            // The sky is opaque, so it has to come before the stars. Both draw on the same rng, so
            // an extra draw in Sky would also move the stars.
            Sky(k, rng);
            SpacePainter.Stars(k, TILE_W, TILE_H, 520, 4f, rng, wrap: true);
        });
        c.Sprite("explore_cube_glow", 96, 96, (k, _) => Halo(k, 96, Palette.CubeGreen));
        c.Sprite("explore_mine_glow", 96, 96, (k, _) => Halo(k, 96, Palette.Warning));
        c.Sprite("explore_trail", 64, 64, (k, _) => Halo(k, 64, new SKColor(235, 250, 255)));
        c.Sprite("explore_mine", 64, 64, (k, _) => Mine(k, 64));
        c.Sprite("explore_cube_burst", 96, 96, (k, rng) => Burst(k, 96, rng));
        c.Sprite("explore_btn_turn", 200, 200, (k, _) => TurnPad(k, 200, pressed: false));
        c.Sprite("explore_btn_turn_pressed", 200, 200, (k, _) => TurnPad(k, 200, pressed: true));
        c.Sprite("explore_gauge_icon", 72, 72, (k, _) => Hourglass(k, 72));
        c.Sprite("explore_pointer", 64, 64, (k, _) => Pointer(k, 64));
    }

    /// <summary>A teal and blue nebula whose noise repeats over the tile in both directions.</summary>
    private static void Sky(SKCanvas k, ArtRandom rng)
    {
        const int period = 4;
        var noise = new Noise(rng.NextULong());
        var pixels = new byte[TILE_W * TILE_H * 4];
        // One noise cell is 240 by 300 pixels, so u and v run from 0 up to 4, the period. Column
        // 960 would have u = 4, which the noise treats like 0, and that makes the right edge meet
        // the left.
        float cellX = TILE_W / (float)period, cellY = TILE_H / (float)period;
        for (int y = 0; y < TILE_H; y++)
            for (int x = 0; x < TILE_W; x++)
            {
                float u = x / cellX, v = y / cellY;
                float a = noise.PeriodicFbm(u, v, period, 5);
                // The whole-number shift keeps the tile seamless while parting the blue clouds
                // from the teal ones. With a period of 4 it counts as 3 and 1; a shift by
                // multiples of 4 would lay blue over teal.
                float b = noise.PeriodicFbm(u + 31, v + 17, period, 4);
                // Noise below the threshold gives 0 and leaves clear dark sky; the slope of 2.2
                // then brings the cloud up quickly. For a = 0.7, ma is 0.55.
                float ma = Math.Clamp((a - 0.45f) * 2.2f, 0, 1), mb = Math.Clamp((b - 0.5f) * 2.2f, 0, 1);
                int i = (y * TILE_W + x) * 4;
                pixels[i] = Channel(Deep.Red, Teal.Red, Blue.Red, ma, mb);
                pixels[i + 1] = Channel(Deep.Green, Teal.Green, Blue.Green, ma, mb);
                pixels[i + 2] = Channel(Deep.Blue, Teal.Blue, Blue.Blue, ma, mb);
                // Full alpha makes premultiplied and plain colour the same, so the bytes need no
                // scaling before they go into a Premul bitmap.
                pixels[i + 3] = 255;
            }
        using var bitmap = new SKBitmap(new SKImageInfo(TILE_W, TILE_H, SKColorType.Rgba8888, SKAlphaType.Premul));
        // One block copy works because a row of this bitmap is TILE_W * 4 bytes, as in the array,
        // and the bytes are written in the red, green, blue, alpha order of Rgba8888.
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        // The pixels were written through a raw pointer, which Skia can't notice, so it must be
        // told before the bitmap is drawn.
        bitmap.NotifyPixelsChanged();
        k.DrawBitmap(bitmap, 0, 0);
    }

    /// <summary>
    /// With a strength of 0.55 for teal and 0 for blue, green is 10 + 150 * 0.55 * 0.5 = 51.25,
    /// stored as 51. The cap matters if the colours are made brighter, as a value over 255 does not
    /// fit the byte.
    /// </summary>
    private static byte Channel(byte deep, byte a, byte b, float ma, float mb) => (byte)Math.Min(255, deep + a * ma * 0.5f + b * mb * 0.38f);

    private static void Halo(SKCanvas k, int size, SKColor colour)
    {
        float r = size / 2f;
        // The last stop is the same colour at alpha 0 on the circle's rim, so the halo fades out
        // before the sprite's square edge and without a dark fringe.
        using var paint = Paints.Radial(new SKPoint(r, r), r,
            [Palette.WithAlpha(colour, 0.75f), Palette.WithAlpha(colour, 0.3f), colour.WithAlpha(0)], [0f, 0.45f, 1f]);
        k.DrawCircle(r, r, r, paint);
    }

    /// <summary>A red crystal in a ring of dark spikes: plainly something to keep away from.</summary>
    private static void Mine(SKCanvas k, int size)
    {
        float c = size / 2f;
        using var spike = Paints.Fill(new SKColor(70, 30, 40));
        using var edge = Paints.Stroke(new SKColor(255, 120, 110), 1.5f);
        for (int i = 0; i < 8; i++)
        {
            // Eight spikes stand 45 degrees apart. Each base spans 0.56 of the 0.785 radians
            // between neighbours, which leaves gaps, and at size 64 the tips reach 30.7 of the 32
            // pixels to the edge.
            float a = i * MathF.PI / 4;
            var tip = Point(c, a, size * 0.48f);
            var l = Point(c, a - 0.28f, size * 0.26f);
            var r = Point(c, a + 0.28f, size * 0.26f);
            using var path = new SKPath();
            path.MoveTo(l); path.LineTo(tip); path.LineTo(r); path.Close();
            k.DrawPath(path, spike);
            k.DrawPath(path, edge);
        }
        // The cube goes on after the spikes and covers their inner bases; the ring is drawn last,
        // over both.
        UiPainter.Cube(k, c, c, size * 0.62f, Palette.Jewel);
        using var ring = Paints.GlowStroke(Palette.WithAlpha(Palette.Warning, 0.8f), 2f, 2f);
        k.DrawCircle(c, c, size * 0.3f, ring);
    }

    /// <summary>
    /// The canvas has y pointing down, so growing angles turn clockwise: 0 is right, a quarter turn
    /// is below the centre, and negative angles go up.
    /// </summary>
    private static SKPoint Point(float c, float angle, float radius) => new(c + MathF.Cos(angle) * radius, c + MathF.Sin(angle) * radius);

    /// <summary>A bright ring with sparkles: drawn where a cube was picked up, then grown and faded.</summary>
    private static void Burst(SKCanvas k, int size, ArtRandom rng)
    {
        float c = size / 2f;
        using var ring = Paints.GlowStroke(new SKColor(200, 255, 210, 230), size * 0.05f, size * 0.03f);
        k.DrawCircle(c, c, size * 0.32f, ring);
        using var core = Paints.Radial(new SKPoint(c, c), size * 0.3f, [new SKColor(255, 255, 255, 200), new SKColor(120, 255, 160, 0)]);
        k.DrawCircle(c, c, size * 0.3f, core);
        for (int i = 0; i < 6; i++)
        {
            // The jitter of 0.3 radians either way is less than half the 1.05 between sparkles, so
            // neighbours can come closer but never swap places.
            float a = i * MathF.Tau / 6 + rng.Range(-0.3f, 0.3f);
            var p = Point(c, a, size * rng.Range(0.36f, 0.44f));
            EffectPainter.Star(k, p.X, p.Y, size * 0.07f, size * 0.015f, 4, 0, new SKColor(230, 255, 235, 230));
        }
    }

    /// <summary>A round glass pad with a curved arrow turning left; the right pad is the same picture mirrored.</summary>
    private static void TurnPad(SKCanvas k, int size, bool pressed)
    {
        float c = size / 2f, r = size * 0.44f;
        var rim = pressed ? new SKColor(140, 255, 230) : new SKColor(80, 200, 255);
        using (var glow = Paints.Glow(Palette.WithAlpha(rim, pressed ? 0.7f : 0.35f), size * 0.06f))
            k.DrawCircle(c, c, r, glow);
        using (var face = Paints.Radial(new SKPoint(c, c - r * 0.3f), r * 1.2f,
            pressed ? [new SKColor(60, 150, 170, 230), new SKColor(12, 40, 70, 230)] : [new SKColor(40, 70, 120, 190), new SKColor(8, 16, 40, 200)]))
            k.DrawCircle(c, c, r, face);
        using (var edge = Paints.Stroke(rim, size * 0.025f)) k.DrawCircle(c, c, r, edge);

        // The arrow: an arc over the top from right to left with its head pointing down-left.
        var arrowColour = pressed ? SKColors.White : new SKColor(220, 240, 255);
        using var arc = Paints.Stroke(arrowColour, size * 0.07f);
        arc.StrokeCap = SKStrokeCap.Round;
        float ar = r * 0.5f;
        var oval = new SKRect(c - ar, c - ar, c + ar, c + ar);
        using (var path = new SKPath())
        {
            // The arc starts 20 degrees above the right-hand side and sweeps 200 degrees
            // anticlockwise over the top, so it ends at -220, on the lower left.
            path.AddArc(oval, -20, -200);
            k.DrawPath(path, arc);
        }
        // This is the start plus the sweep of the arc above, -20 - 200, and must change with them
        // or the head comes off the line. At size 200 the end lies near (66, 128).
        float endA = -220 * MathF.PI / 180;
        var end = Point(c, endA, ar);
        using var head = Paints.Fill(arrowColour);
        using var tri = new SKPath();
        float hs = size * 0.11f;
        tri.MoveTo(end.X - hs, end.Y - hs * 0.2f);
        tri.LineTo(end.X + hs, end.Y - hs * 0.2f);
        // The tip is straight below the arc's end, and the flat base slightly above it, so the
        // triangle covers the rounded cap.
        tri.LineTo(end.X, end.Y + hs * 1.1f);
        tri.Close();
        k.DrawPath(tri, head);
    }

    /// <summary>A glowing green chevron pointing up, towards a big cube out of sight.</summary>
    private static void Pointer(SKCanvas k, int size)
    {
        float c = size / 2f;
        using var path = new SKPath();
        path.MoveTo(c, size * 0.12f);
        path.LineTo(size * 0.86f, size * 0.78f);
        // The middle of the lower edge rises to 0.6 while the wings reach 0.78; that notch turns a
        // triangle into a chevron.
        path.LineTo(c, size * 0.6f);
        path.LineTo(size * 0.14f, size * 0.78f);
        path.Close();
        using (var glow = Paints.Glow(Palette.WithAlpha(Palette.CubeGreen, 0.8f), size * 0.08f)) k.DrawPath(path, glow);
        using (var fill = Paints.Linear(new SKPoint(c, size * 0.12f), new SKPoint(c, size * 0.78f), [new SKColor(210, 255, 220), Palette.CubeGreen]))
            k.DrawPath(path, fill);
        using var edge = Paints.Stroke(new SKColor(20, 90, 40), size * 0.03f);
        k.DrawPath(path, edge);
    }

    /// <summary>An hourglass for the time gauge.</summary>
    private static void Hourglass(SKCanvas k, int size)
    {
        float c = size / 2f, w = size * 0.28f, h = size * 0.36f;
        using var frame = Paints.Stroke(new SKColor(255, 210, 120), size * 0.06f);
        k.DrawLine(c - w - 3, c - h, c + w + 3, c - h, frame);
        k.DrawLine(c - w - 3, c + h, c + w + 3, c + h, frame);
        using var glass = new SKPath();
        // The neck is 3 pixels either side of the centre whatever the size, so it looks narrower,
        // relative to the glass, on a larger icon.
        glass.MoveTo(c - w, c - h); glass.LineTo(c + w, c - h); glass.LineTo(c + 3, c); glass.LineTo(c + w, c + h);
        glass.LineTo(c - w, c + h); glass.LineTo(c - 3, c); glass.Close();
        using var fill = Paints.Fill(new SKColor(120, 220, 255, 90));
        k.DrawPath(glass, fill);
        using var sand = Paints.Fill(new SKColor(255, 200, 90));
        using var bottom = new SKPath();
        // The sand is a heap in the lower half, with its foot 2 pixels above the base. At 0.75 of
        // w it stays inside the sloping glass, and the outline drawn after it keeps the edge
        // crisp.
        bottom.MoveTo(c - w * 0.75f, c + h - 2); bottom.LineTo(c + w * 0.75f, c + h - 2); bottom.LineTo(c, c + h * 0.35f); bottom.Close();
        k.DrawPath(bottom, sand);
        using var edge = Paints.Stroke(new SKColor(200, 240, 255), size * 0.035f);
        k.DrawPath(glass, edge);
    }
}
