/*
 * Paints a planet as a per-pixel shaded sphere between the two halves of its optional rings.
 * Planet draws the glow, the back half of the rings, the sphere bitmap and then the front half, so
 * the rings seem to pass around the body. Sphere computes the surface colour and lighting for each
 * pixel from a PlanetStyle and noise. Random draws happen in a fixed order, so moving one changes
 * the planet a given random sequence produces.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Shaded spheres: bands, storms, craters and ice caps lit from the upper left, with atmosphere and rings.</summary>
internal static class PlanetPainter
{
    /// <summary>
    /// Points from the surface to the light. Screen y grows downwards, so negative x and y mean
    /// upper left, and positive z faces the viewer.
    /// </summary>
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.55f, -0.5f, 0.68f));

    /// <summary>
    /// Centre is a unit vector in view space, and Radius is a straight-line distance on the unit
    /// sphere, not pixels.
    /// </summary>
    private readonly record struct Crater(Vector3 Centre, float Radius);

    public static void Planet(SKCanvas canvas, float cx, float cy, float radius, PlanetStyle style, ArtRandom rng)
    {
        float tilt = rng.Range(-0.35f, 0.35f);
        using (var atmosphere = Paints.Glow(Palette.WithAlpha(style.Atmosphere, 0.55f), radius * 0.22f))
            canvas.DrawCircle(cx, cy, radius * 1.04f, atmosphere);
        SKRect ringBox = SKRect.Create(cx - radius * 1.75f, cy - radius * 0.5f, radius * 3.5f, radius);
        if (style.Rings) Rings(canvas, ringBox, tilt, style, back: true);

        using (var sphere = Sphere(radius, style, rng))
            canvas.DrawBitmap(sphere, cx - sphere.Width / 2f, cy - sphere.Height / 2f);

        if (style.Rings) Rings(canvas, ringBox, tilt, style, back: false);
    }

    /// <summary>
    /// Returns a new bitmap that the caller must dispose. A radius of 80 gives 162 pixels a side,
    /// the extra two leaving room for the soft edge.
    /// </summary>
    private static SKBitmap Sphere(float radius, PlanetStyle style, ArtRandom rng)
    {
        int size = (int)MathF.Ceiling(radius * 2) + 2;
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = new byte[size * size * 4];
        var noise = new Noise(rng.NextULong());
        float spin = rng.Range(0, MathF.Tau), bandPhase = rng.Range(0, 10);
        // ToArray makes the random draws once. Left lazy, the query would draw new craters each
        // time the pixel loop enumerated it.
        var craters = Enumerable.Range(0, style.Craters).Select(_ => new Crater(
            Vector3.Normalize(new Vector3(rng.Range(-1, 1), rng.Range(-1, 1), rng.Range(0.2f, 1))), rng.Range(0.06f, 0.28f))).ToArray();
        // Compared with the unspun normal n, so spin cannot turn the storm out of sight. Positive
        // y puts it below the equator.
        var storm = Vector3.Normalize(new Vector3(rng.Range(-0.5f, 0.5f), rng.Range(0.1f, 0.45f), 0.8f));
        float c = size / 2f;
        var atmosphere = ToVector(style.Atmosphere);
        var low = ToVector(style.Low);
        var high = ToVector(style.High);

        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f - c) / radius, dy = (y + 0.5f - c) / radius;
                float d2 = dx * dx + dy * dy;
                // Edge antialiasing: coverage is 1 half a pixel inside the rim, 0.5 on it and 0
                // half a pixel outside.
                float coverage = Math.Clamp((1 - MathF.Sqrt(d2)) * radius + 0.5f, 0, 1);
                if (coverage <= 0) continue;
                // Partly covered pixels just outside the rim have d2 above 1; without the Max
                // their square root would be NaN.
                var n = new Vector3(dx, dy, MathF.Sqrt(Math.Max(0, 1 - d2)));
                // Surface point in the planet's own frame, turned so every planet shows a different face.
                var p = new Vector3(n.X * MathF.Cos(spin) + n.Z * MathF.Sin(spin), n.Y, -n.X * MathF.Sin(spin) + n.Z * MathF.Cos(spin));
                float turbulence = noise.Fbm(p.X * 2.5f + 5, p.Y * 2.5f + 5, p.Z * 2.5f + 5, 5);
                // The spin leaves p.Y unchanged, so bands stay level while turbulence shifts the
                // sine's phase and makes them waver. Without bands the noise is used directly.
                float v = style.Bands > 0
                    ? 0.5f + 0.5f * MathF.Sin((p.Y * style.Bands + bandPhase) + style.Turbulence * (turbulence - 0.5f) * 6)
                    : turbulence;
                v = v * 0.75f + noise.Fbm(p.X * 7, p.Y * 7, p.Z * 7, 3) * 0.25f;
                var colour = Vector3.Lerp(low, high, Math.Clamp(v, 0, 1));

                if (style.Storm > 0)
                {
                    float s = Vector3.Distance(n, storm);
                    if (s < 0.22f) colour = Vector3.Lerp(colour, new Vector3(1f, 0.55f, 0.4f) * (0.7f + 0.3f * MathF.Sin(s * 60)), (1 - s / 0.22f) * 0.8f * style.Storm);
                }
                foreach (var crater in craters)
                {
                    // Distance in crater radii: the floor brightens from 0.72 at the centre to
                    // 0.92 at the edge, and a lighter lip runs out to 1.25. Overlapping craters
                    // multiply.
                    float s = Vector3.Distance(n, crater.Centre) / crater.Radius;
                    if (s < 1) colour *= 0.72f + 0.2f * s;
                    else if (s < 1.25f) colour *= 1.15f;
                }
                if (style.Ice > 0)
                {
                    // With Ice 0.8 and turbulence 0.5 the cap starts at |y| = 0.72 and is fully
                    // white an eighth further on. Other turbulence makes the border ragged.
                    float cap = MathF.Abs(p.Y) - (1 - style.Ice * 0.35f) + (turbulence - 0.5f) * 0.3f;
                    if (cap > 0) colour = Vector3.Lerp(colour, new Vector3(0.95f, 0.98f, 1f), Math.Clamp(cap * 8, 0, 1));
                }

                float diffuse = Math.Max(0, Vector3.Dot(n, Light));
                float light = 0.08f + 1.05f * MathF.Pow(diffuse, 0.9f);
                float rim = MathF.Pow(1 - n.Z, 3);
                var lit = colour * light + atmosphere * rim * (0.25f + diffuse * 0.9f);
                int i = (y * size + x) * 4;
                // Limiting colour to 1 before multiplying by coverage keeps each channel at or
                // below alpha, as premultiplied pixels require.
                lit = Vector3.Min(lit, Vector3.One);
                pixels[i] = ToByte(lit.X * coverage);
                pixels[i + 1] = ToByte(lit.Y * coverage);
                pixels[i + 2] = ToByte(lit.Z * coverage);
                pixels[i + 3] = ToByte(coverage);
            }
        }
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        // The pixels were written behind Skia's back, so it must be told to drop anything cached
        // from the old contents.
        bitmap.NotifyPixelsChanged();
        return bitmap;
    }

    private static void Rings(SKCanvas canvas, SKRect box, float tilt, PlanetStyle style, bool back)
    {
        canvas.Save();
        // Rotating before clipping makes the cut follow the tilted long axis, so the back and
        // front halves meet along it.
        canvas.RotateDegrees(tilt * 30, box.MidX, box.MidY);
        var half = back ? SKRect.Create(box.Left - 4, box.Top - 4, box.Width + 8, box.Height / 2 + 4) : SKRect.Create(box.Left - 4, box.MidY, box.Width + 8, box.Height / 2 + 4);
        canvas.ClipRect(half);
        var colours = new[] { Palette.WithAlpha(style.High, 0), Palette.WithAlpha(style.High, 0.8f), Palette.WithAlpha(style.Low, 0.5f), Palette.WithAlpha(Palette.Lighten(style.High, 0.4f), 0.85f), Palette.WithAlpha(style.Low, 0.2f), Palette.WithAlpha(style.High, 0) };
        for (int i = 0; i < 6; i++)
        {
            // Each ring moves in by 4% of the width. The vertical inset is scaled by the box's
            // aspect ratio, so the ovals keep the same proportions.
            float inset = box.Width * (0.04f * i);
            var ring = SKRect.Inflate(box, -inset, -inset * box.Height / box.Width);
            using var paint = Paints.Stroke(colours[i], box.Width * 0.035f);
            canvas.DrawOval(ring, paint);
        }
        canvas.Restore();
    }

    private static Vector3 ToVector(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f);

    private static byte ToByte(float v) => (byte)Math.Clamp(v * 255 + 0.5f, 0, 255);
}
