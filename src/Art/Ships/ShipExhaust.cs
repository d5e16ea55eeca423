/*
 * Paints a blurred, additive plume and a smaller white core behind each engine of a laid-out hull.
 * Length depends on ship size, grade progress, strength and a four-step flicker picked by frame
 * and engine.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Engine plumes: a soft plume in the grade colour round a white-hot core, flickering per engine.</summary>
internal static class ShipExhaust
{
    private static readonly float[] Flicker = [1.0f, 0.8f, 1.12f, 0.9f];

    public static void Paint(SKCanvas canvas, ShipDesign d, ShipHull hull, float strength, int frame)
    {
        float s = d.Size;
        foreach (var (at, radius) in hull.Engines)
        {
            // Mirror-image engines share their flicker, so the ship stays symmetric in every frame.
            float offset = MathF.Abs(at.X - s / 2);
            // Finds the first engine equally far from the centre line, within one pixel. With a
            // centre of 48, engines at x 40 and 56 both have offset 8 and share a lane.
            int lane = hull.Engines.FindIndex(e => MathF.Abs(MathF.Abs(e.At.X - s / 2) - offset) < 1);
            float flicker = Flicker[(frame + lane) % Flicker.Length];
            // The cap ends the flame one pixel above the canvas bottom.
            float length = Math.Min(s - at.Y - 1, (s * 0.07f + s * 0.09f * d.T) * strength * flicker + radius * 2);
            float w = radius * 1.35f;
            using var flame = new SKPath();
            flame.MoveTo(at.X - w, at.Y);
            flame.QuadTo(at.X - w * 0.7f, at.Y + length * 0.55f, at.X, at.Y + length);
            flame.QuadTo(at.X + w * 0.7f, at.Y + length * 0.55f, at.X + w, at.Y);
            flame.Close();
            using (var plume = Paints.Linear(at, new SKPoint(at.X, at.Y + length), [Palette.WithAlpha(d.Accent, 0.95f), Palette.WithAlpha(d.Accent, 0)]))
            {
                plume.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.5f);
                plume.BlendMode = SKBlendMode.Plus;
                canvas.DrawPath(flame, plume);
            }
            using var core = Paints.Linear(at, new SKPoint(at.X, at.Y + length * 0.6f), [SKColors.White, Palette.WithAlpha(Palette.Lighten(d.Accent, 0.6f), 0)]);
            canvas.Save();
            // Scaling about the nozzle reuses the flame path while keeping its root in place;
            // Restore stops the scale from reaching the next engine.
            canvas.Scale(0.45f, 0.62f, at.X, at.Y);
            canvas.DrawPath(flame, core);
            canvas.Restore();
        }
    }
}
