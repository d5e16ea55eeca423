/*
 * Paints skies in two layers: an opaque noise cloud, then stars. Nebula fills a byte buffer,
 * copies it into a bitmap and draws that at the origin, hiding whatever was there, so Stars has to
 * follow it. Both use the caller's generator, with one call for the cloud and five per star, so a
 * changed count or order alters what is drawn from it afterwards.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Nebula skies and star layers; tiles use periodic noise and wrapped stars so they repeat without seams.</summary>
internal static class SpacePainter
{
    public static void Nebula(SKCanvas k, int w, int h, SKColor deep, SKColor tintA, SKColor tintB, ArtRandom rng, int tilePeriod = 0)
    {
        var noise = new Noise(rng.NextULong());
        var pixels = new byte[w * h * 4];
        // In tile mode the pattern repeats after w pixels on both axes, so h must be a whole
        // multiple of w for the vertical seam to close.
        float cell = tilePeriod > 0 ? w / (float)tilePeriod : 160;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float u = x / cell, v = y / cell;
                float a = tilePeriod > 0 ? noise.PeriodicFbm(u, v, tilePeriod, 5) : noise.Fbm(u, v, 0.5f, 5);
                float b = tilePeriod > 0 ? noise.PeriodicFbm(u + 31, v + 17, tilePeriod, 4) : noise.Fbm(u + 31, v + 17, 3.5f, 4);
                // Noise up to 0.45 adds no tint A. At a = 0.7 the weight is 0.55, so a deep blue
                // of 28 with tint 200 becomes 28 + 200 * 0.55 * 0.55 = 88.5, stored as 88.
                float ma = Math.Clamp((a - 0.45f) * 2.2f, 0, 1), mb = Math.Clamp((b - 0.5f) * 2.2f, 0, 1);
                float r = deep.Red + tintA.Red * ma * 0.55f + tintB.Red * mb * 0.4f;
                float g = deep.Green + tintA.Green * ma * 0.55f + tintB.Green * mb * 0.4f;
                float bl = deep.Blue + tintA.Blue * ma * 0.55f + tintB.Blue * mb * 0.4f;
                int i = (y * w + x) * 4;
                pixels[i] = (byte)Math.Min(255, r); pixels[i + 1] = (byte)Math.Min(255, g); pixels[i + 2] = (byte)Math.Min(255, bl); pixels[i + 3] = 255;
            }
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The single copy relies on rows of exactly w * 4 bytes, which is the bitmap's default
        // stride.
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        bitmap.NotifyPixelsChanged();
        k.DrawBitmap(bitmap, 0, 0);
    }

    /// <summary>Stars of varied size and colour; with <paramref name="wrap"/> each is also drawn shifted by the tile size.</summary>
    public static void Stars(SKCanvas k, int w, int h, int count, float maxSize, ArtRandom rng, bool wrap)
    {
        using var dot = Paints.Fill(SKColors.White);
        using var glow = Paints.Glow(SKColors.White, 6);
        for (int i = 0; i < count; i++)
        {
            // Cubing favours small stars: with maxSize 4.5 a draw of 0.5 gives 1.06, while 0.8
            // gives 2.80 and passes the 2.025 limit for a halo.
            float x = rng.Range(0, w), y = rng.Range(0, h), s = maxSize * MathF.Pow(rng.Next(), 3) + 0.5f;
            var colour = Palette.Lerp(new SKColor(180, 210, 255), new SKColor(255, 230, 200), rng.Next());
            byte alpha = (byte)(120 + rng.Int(0, 135));
            foreach (var (dx, dy) in wrap ? Offsets(w, h) : [(0f, 0f)])
            {
                dot.Color = colour.WithAlpha(alpha);
                k.DrawCircle(x + dx, y + dy, s * 0.5f, dot);
                if (s > maxSize * 0.45f)
                {
                    glow.Color = colour.WithAlpha(90);
                    k.DrawCircle(x + dx, y + dy, s * 1.6f, glow);
                    EffectPainter.Star(k, x + dx, y + dy, s * 3, s * 0.25f, 4, 0, colour.WithAlpha(160));
                }
            }
        }
    }

    /// <summary>
    /// Yields nine shifts, including none at all. A star at x = 511 of 512 spills over the right
    /// edge, and its copy at x = -1 paints the missing part on the left.
    /// </summary>
    private static IEnumerable<(float, float)> Offsets(int w, int h)
    {
        for (int ox = -1; ox <= 1; ox++)
            for (int oy = -1; oy <= 1; oy++) yield return (ox * w, oy * h);
    }
}
