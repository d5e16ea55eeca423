/*
 * Paints the sun and the black hole directly on a canvas as stacks of translucent layers, all
 * sized as multiples of the given radius. Both methods rely on paint order: the sun's disc hides
 * the roots of its rays, and the hole sits between the two halves of its disk. Clips and rotations
 * are wrapped in Save and Restore so that they don't affect later layers.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>The two last stages: a blazing sun and a black hole with its accretion disk.</summary>
internal static class StarPainter
{
    public static void Sun(SKCanvas canvas, float cx, float cy, float radius, ArtRandom rng)
    {
        // Stops are fractions of 1.25 radii: full brightness lasts to 0.875 radius, under the
        // disc, and the glow fades out at 1.25.
        using (var corona = Paints.Radial(new SKPoint(cx, cy), radius * 1.25f,
                   [new SKColor(255, 230, 120, 255), new SKColor(255, 150, 40, 160), new SKColor(255, 80, 20, 0)], [0.7f, 0.82f, 1]))
            canvas.DrawCircle(cx, cy, radius * 1.25f, corona);
        using (var rays = Paints.Fill(new SKColor(255, 200, 90, 70)))
        {
            rays.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.03f);
            for (int i = 0; i < 14; i++)
            {
                // Rays are about 0.45 radians apart, so a jitter of 0.1 either way cannot swap
                // neighbours. Tips reach at most 1.24 radii, or 173.6 pixels for a radius of 140,
                // which fits a 352-pixel sprite.
                float a = i / 14f * MathF.Tau + rng.Range(-0.1f, 0.1f), len = radius * rng.Range(1.12f, 1.24f), w = rng.Range(0.05f, 0.1f);
                using var ray = new SKPath();
                ray.MoveTo(cx + MathF.Cos(a - w) * radius * 0.9f, cy + MathF.Sin(a - w) * radius * 0.9f);
                ray.LineTo(cx + MathF.Cos(a) * len, cy + MathF.Sin(a) * len);
                ray.LineTo(cx + MathF.Cos(a + w) * radius * 0.9f, cy + MathF.Sin(a + w) * radius * 0.9f);
                canvas.DrawPath(ray, rays);
            }
        }
        var style = new PlanetStyle(new SKColor(255, 120, 10), new SKColor(255, 250, 200), new SKColor(255, 200, 80), 0, 1.4f, 0, false, 0, 0);
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, radius);
            // Cells centred near the edge would spill over it without this clip. It is lifted
            // before the rim, whose glow must reach outside the disc.
            canvas.ClipPath(clip, antialias: true);
            var noise = new Noise(rng.NextULong());
            using var disc = Paints.Radial(new SKPoint(cx, cy), radius, [new SKColor(255, 255, 230), new SKColor(255, 210, 80), new SKColor(255, 120, 20)], [0, 0.6f, 1]);
            canvas.DrawCircle(cx, cy, radius, disc);
            // Granulation: bright and dark cells over the disc.
            using var cell = Paints.Fill(SKColors.White);
            for (int i = 0; i < 260; i++)
            {
                // The square root spreads cells evenly by area: a draw of 0.25 lands at half the
                // radius, which encloses a quarter of the disc. Without it they would crowd the
                // centre.
                float a = rng.Range(0, MathF.Tau), r = MathF.Sqrt(rng.Next()) * radius;
                float x = cx + MathF.Cos(a) * r, y = cy + MathF.Sin(a) * r;
                // Sampling noise at the cell's position gives neighbours similar values, so bright
                // and dark cells gather in patches.
                float n = noise.At(x * 0.05f, y * 0.05f, 1);
                cell.Color = n > 0.5f ? new SKColor(255, 255, 200, 40) : new SKColor(200, 60, 0, 45);
                canvas.DrawCircle(x, y, radius * rng.Range(0.03f, 0.09f), cell);
            }
        }
        canvas.Restore();
        _ = style;
        using var rim = Paints.GlowStroke(new SKColor(255, 240, 180, 200), radius * 0.04f, radius * 0.05f, add: true);
        canvas.DrawCircle(cx, cy, radius, rim);
    }

    public static void BlackHole(SKCanvas canvas, float cx, float cy, float radius, ArtRandom rng)
    {
        var disk = SKRect.Create(cx - radius * 2.6f, cy - radius * 0.75f, radius * 5.2f, radius * 1.5f);
        // Draws one half of the disk. The clip is set after the rotation, so the split follows the
        // tilted axis, and its 20-pixel margin leaves room for the glow.
        void Disk(bool back)
        {
            canvas.Save();
            canvas.RotateDegrees(-12, cx, cy);
            canvas.ClipRect(back ? SKRect.Create(disk.Left - 20, disk.Top - 20, disk.Width + 40, disk.Height / 2 + 20) : SKRect.Create(disk.Left - 20, disk.MidY, disk.Width + 40, disk.Height / 2 + 20));
            for (int i = 0; i < 9; i++)
            {
                // Runs from the orange outer ring at 0 to the near-white inner ring at 1. The
                // innermost is 40% of the full width, reaching 1.04 radii each side, just clear of
                // the hole.
                float t = i / 8f;
                var ring = SKRect.Inflate(disk, -disk.Width * 0.3f * t, -disk.Height * 0.3f * t);
                using var paint = Paints.GlowStroke(Palette.Lerp(new SKColor(255, 120, 30, 150), new SKColor(255, 245, 220, 255), t), radius * 0.14f, radius * 0.08f, add: true);
                canvas.DrawOval(ring, paint);
            }
            canvas.Restore();
        }
        // The violet halo is clear up to 0.77 radius, peaks at 1.1, just outside the hole, and is
        // gone at 2.2.
        using (var lens = Paints.Radial(new SKPoint(cx, cy), radius * 2.2f, [new SKColor(120, 60, 200, 0), new SKColor(160, 90, 255, 90), new SKColor(40, 10, 80, 0)], [0.35f, 0.5f, 1]))
            canvas.DrawCircle(cx, cy, radius * 2.2f, lens);
        Disk(back: true);
        using (var photon = Paints.GlowStroke(new SKColor(255, 220, 170), radius * 0.1f, radius * 0.12f, add: true))
            canvas.DrawCircle(cx, cy, radius * 1.05f, photon);
        // Painted over the photon ring, whose centre line is at 1.05 radii, so only that ring's
        // outer part stays visible.
        using (var hole = Paints.Radial(new SKPoint(cx, cy), radius, [SKColors.Black, SKColors.Black, new SKColor(20, 0, 30)], [0, 0.85f, 1]))
            canvas.DrawCircle(cx, cy, radius, hole);
        Disk(back: false);
        _ = rng;
    }
}
