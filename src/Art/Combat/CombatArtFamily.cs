/*
 * Paints the planet's horizon and a soft warning band for the combat screen. The band is plain
 * arithmetic per row, while the earth takes one seed from its generator and builds a noise field
 * from it. The earth is computed pixel by pixel into a premultiplied byte buffer, copied into a
 * bitmap and laid over a blurred glow already on the canvas.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The planet combat game's own pictures: "combat_earth", the top of the earth below the earth's line, and
/// "combat_deadline_glow", the soft white band the line's warning glow is tinted from.
/// </summary>
internal sealed class CombatArtFamily : IArtFamily
{
    public const int EarthWidth = 720;
    public const int EarthHeight = 300;
    /// <summary>Radius of the earth's sphere; only its top shows, rising from the bottom of the picture.</summary>
    private const float EarthRadius = 1100f;
    /// <summary>Space left above the sphere for the atmosphere's glow.</summary>
    private const float Sky = 44f;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.35f, -0.75f, 0.55f));

    public string Family => "combat";

    public const int GlowWidth = 16;
    public const int GlowHeight = 96;

    public void Register(ArtCatalogue catalogue)
    {
        catalogue.Sprite("combat_earth", EarthWidth, EarthHeight, (canvas, rng) => Earth(canvas, rng));
        catalogue.Sprite("combat_deadline_glow", GlowWidth, GlowHeight, (canvas, _) => DeadLineGlow(canvas));
    }

    /// <summary>White, fully opaque along the middle row and fading smoothly to nothing at the top and bottom.</summary>
    private static void DeadLineGlow(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = false };
        for (int y = 0; y < GlowHeight; y++)
        {
            // Distance from the middle, 0 to 1, measured at the row's centre: row 0 gives about
            // 0.99 and rows 47 and 48 about 0.01. The smoothstep below then turns these into alpha
            // 0 and 255.
            float t = Math.Abs((y + 0.5f) / GlowHeight * 2f - 1f);
            float a = 1f - t * t * (3f - 2f * t);
            paint.Color = new SKColor(255, 255, 255, ToByte(a));
            canvas.DrawRect(0, y, GlowWidth, 1, paint);
        }
    }

    private static void Earth(SKCanvas canvas, ArtRandom rng)
    {
        // The centre lies at y = 1144, far below the picture, so the sphere's top touches row 44
        // and its edge drops to about row 105 at the left and right borders.
        float cx = EarthWidth / 2f, cy = Sky + EarthRadius;
        using (var glow = Paints.Glow(new SKColor(90, 170, 255, 200), 26))
            canvas.DrawCircle(cx, cy, EarthRadius + 6, glow);

        using var surface = new SKBitmap(new SKImageInfo(EarthWidth, EarthHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = new byte[EarthWidth * EarthHeight * 4];
        var noise = new Noise(rng.NextULong());
        var deep = new Vector3(0.03f, 0.12f, 0.38f);
        var shallow = new Vector3(0.07f, 0.36f, 0.7f);
        var grass = new Vector3(0.16f, 0.5f, 0.2f);
        var desert = new Vector3(0.66f, 0.56f, 0.34f);
        var air = new Vector3(0.45f, 0.75f, 1f);
        for (int y = 0; y < EarthHeight; y++)
        {
            for (int x = 0; x < EarthWidth; x++)
            {
                float dx = (x + 0.5f - cx) / EarthRadius, dy = (y + 0.5f - cy) / EarthRadius;
                float d2 = dx * dx + dy * dy;
                // Anti-aliases the edge: a pixel centre exactly on the circle gets 0.5, and one
                // half a pixel or more outside gets 0.
                float coverage = Math.Clamp((1 - MathF.Sqrt(d2)) * EarthRadius + 0.5f, 0, 1);
                // Skipped pixels keep the new array's zeros and stay transparent, which lets the
                // glow show through.
                if (coverage <= 0) continue;
                // Edge pixels can have d2 slightly above 1; without the Max their square root
                // would be NaN.
                var n = new Vector3(dx, dy, MathF.Sqrt(Math.Max(0, 1 - d2)));
                var p = n * 3.2f;
                float land = noise.Fbm(p.X + 11, p.Y + 7, p.Z + 3, 5);
                // Noise above 0.5 is land. Below it, 0.3 or less is deep water, and 0.5 is 80% of
                // the way to shallow.
                var colour = land > 0.5f
                    ? Vector3.Lerp(grass, desert, Math.Clamp((noise.Fbm(p.X * 2, p.Y * 2, p.Z * 2, 3) - 0.4f) * 2.5f, 0, 1))
                    : Vector3.Lerp(deep, shallow, Math.Clamp((land - 0.3f) * 4, 0, 1));
                // Y is sampled about twice as densely as X and Z, which flattens the clouds into
                // horizontal streaks.
                float cloud = noise.Fbm(p.X * 2.6f + 40, p.Y * 5.5f + 9, p.Z * 2.6f, 4);
                colour = Vector3.Lerp(colour, Vector3.One, Math.Clamp((cloud - 0.55f) * 3.2f, 0, 0.85f));
                float diffuse = Math.Max(0, Vector3.Dot(n, -Light with { Z = Light.Z }));
                float rim = MathF.Pow(1 - n.Z, 2.2f);
                var lit = colour * (0.35f + 0.75f * diffuse) + air * rim * 0.9f;
                // Capping at 1 before multiplying by coverage keeps the colour bytes from
                // exceeding alpha, as premultiplied pixels require.
                lit = Vector3.Min(lit, Vector3.One);
                int i = (y * EarthWidth + x) * 4;
                pixels[i] = ToByte(lit.X * coverage);
                pixels[i + 1] = ToByte(lit.Y * coverage);
                pixels[i + 2] = ToByte(lit.Z * coverage);
                pixels[i + 3] = ToByte(coverage);
            }
        }
        Marshal.Copy(pixels, 0, surface.GetPixels(), pixels.Length);
        surface.NotifyPixelsChanged();
        canvas.DrawBitmap(surface, 0, 0);
    }

    /// <summary>
    /// Adding 0.5 rounds to nearest, so 0.5 becomes 128; the clamp holds out-of-range values to 0
    /// and 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(v * 255 + 0.5f, 0, 255);
}
