/*
 * Registers the effect names with the catalogue, each tied to a callback that paints it. Most
 * animations turn the frame number into a fraction for EffectPainter or ExplosionPainter, while
 * the dash passes the raw frame. Canvas sizes appear both in the registration and in the drawing
 * code, and must agree.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Effect animations (merge, two explosions, dash, orbit rings) and single effect pictures.</summary>
internal sealed class EffectFamily : IArtFamily
{
    public string Family => "effects";

    public void Register(ArtCatalogue c)
    {
        // The divisor repeats the frame count, so change both together; frame 5 of 10 paints t =
        // 0.5.
        c.Animation("efct_Combine", 20, false, 10, 224, 224, (canvas, rng, f) => EffectPainter.Combine(canvas, 224, f / 10f, rng));
        c.Animation("efct_Expolsion_1", 20, false, 9, 144, 144, (canvas, rng, f) => ExplosionPainter.Paint(canvas, 144, f / 9f, rng, big: false));
        c.Animation("efct_Expolsion_2", 20, false, 13, 288, 288, (canvas, rng, f) => ExplosionPainter.Paint(canvas, 288, f / 13f, rng, big: true));
        c.Animation("efct_ShortDash", 15, true, 6, 120, 180, (canvas, rng, f) => EffectPainter.Dash(canvas, 120, 180, f, rng));
        // Phase 1 is a full turn and looks like phase 0, so twelve steps of 1/12 close the loop.
        c.Animation("efct_obit_tier1", 12, true, 12, 256, 256, (canvas, _, f) => EffectPainter.Orbit(canvas, 256, f / 12f, 1, 3));
        c.Animation("efct_obit_tier2", 12, true, 12, 288, 288, (canvas, _, f) => EffectPainter.Orbit(canvas, 288, f / 12f, 2, 4));
        c.Sprite("efct_critical", 128, 128, (canvas, rng) => EffectPainter.Critical(canvas, 128, rng));
        c.Sprite("efct_upgrade_circle", 256, 256, (canvas, _) =>
        {
            using var ring = Paints.GlowStroke(new SKColor(255, 230, 130), 10, 14, add: true);
            canvas.DrawCircle(128, 128, 100, ring);
        });
        c.Sprite("efct_upgrade_cross", 256, 256, (canvas, _) => EffectPainter.Star(canvas, 128, 128, 124, 10, 4, 0, new SKColor(255, 240, 170)));
        c.Sprite("gacha_glow", 384, 384, (canvas, _) =>
        {
            // 25 colours give 12 rays: the first and last are both the visible one and meet at the
            // same angle, so no seam shows.
            using var rays = Paints.Sweep(new SKPoint(192, 192),
                Enumerable.Range(0, 25).Select(i => i % 2 == 0 ? new SKColor(255, 230, 150, 150) : new SKColor(255, 230, 150, 0)).ToArray());
            using var fade = Paints.Radial(new SKPoint(192, 192), 192, [SKColors.White, new SKColor(255, 255, 255, 0)]);
            // The layer confines DstIn to the rays; without it the fade would also multiply the
            // alpha of anything already on the canvas.
            canvas.SaveLayer();
            canvas.DrawCircle(192, 192, 192, rays);
            fade.BlendMode = SKBlendMode.DstIn;
            canvas.DrawCircle(192, 192, 192, fade);
            canvas.Restore();
        });
    }
}
