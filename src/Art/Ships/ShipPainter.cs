using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Paints a ship's body (with exhaust) and its white outline glow.</summary>
internal static class ShipPainter
{
    /// <summary>
    /// The ship with its exhaust at <paramref name="exhaust"/> strength; <paramref name="frame"/> staggers
    /// the flicker of the engines so an animation's frames differ engine by engine.
    /// </summary>
    /// <summary>Grade <paramref name="grade"/>'s ship scaled to <paramref name="size"/> pixels and centred on (cx, cy), for scenes and posters.</summary>
    public static void BodyAt(SKCanvas canvas, int grade, float cx, float cy, float size, float exhaust = 0.8f)
    {
        var design = new ShipDesign(grade);
        canvas.Save();
        canvas.Translate(cx - size / 2, cy - size / 2);
        canvas.Scale(size / design.Size);
        Body(canvas, design, exhaust);
        canvas.Restore();
    }

    public static void Body(SKCanvas canvas, ShipDesign d, float exhaust, int frame = 0)
    {
        using var hull = ShipHulls.Build(d);
        float s = d.Size;
        if (exhaust > 0) ShipExhaust.Paint(canvas, d, hull, exhaust, frame);

        // A coloured aura behind the bigger ships makes them read as more powerful.
        if (d.Grade >= 9)
        {
            using var aura = Paints.Glow(Palette.WithAlpha(d.Accent, 0.1f + d.T * 0.3f), s * (0.04f + d.T * 0.06f));
            canvas.DrawPath(hull.Silhouette, aura);
        }
        using (var shadow = Paints.Glow(new SKColor(0, 0, 10, 170), s * 0.025f))
            canvas.DrawPath(hull.Silhouette, shadow);

        var rng = new ArtRandom(d.Seed ^ 0xD3741UL);
        foreach (var part in hull.Parts) ShipPartPainter.Paint(canvas, d, part, rng);

        // Light from above, shade towards the tail, over everything but the glowing parts.
        canvas.Save();
        canvas.ClipPath(hull.Silhouette, antialias: true);
        using (var light = Paints.Linear(new SKPoint(0, 0), new SKPoint(s * 0.3f, s), [new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 20, 100)], [0, 0.45f, 1]))
            canvas.DrawRect(0, 0, s, s, light);
        canvas.Restore();

        ShipFittings.Paint(canvas, d, hull, frame);

        using (var edge = Paints.Stroke(new SKColor(8, 10, 24, 210), Math.Max(1.1f, s * 0.007f)))
            canvas.DrawPath(hull.Silhouette, edge);
        using var rim = Paints.Stroke(Palette.WithAlpha(Palette.Lighten(d.Trim, 0.5f), 0.45f), Math.Max(0.7f, s * 0.0035f));
        canvas.DrawPath(hull.Silhouette, rim);
    }

    /// <summary>The book picture: the ship at full thrust over a soft halo in its grade colour.</summary>
    public static void Portrait(SKCanvas canvas, ShipDesign d)
    {
        float s = d.Size;
        using (var halo = Paints.Radial(new SKPoint(s / 2, s * 0.46f), s * 0.5f,
                   [Palette.WithAlpha(d.Accent, 0.34f), Palette.WithAlpha(d.Accent, 0.12f), Palette.WithAlpha(d.Accent, 0)], [0, 0.55f, 1]))
            canvas.DrawCircle(s / 2, s * 0.46f, s * 0.5f, halo);
        Body(canvas, d, 0.6f);
    }

    /// <summary>The outline picture: white glowing edge of the silhouette, tinted by the grade colour at run time.</summary>
    public static void Outline(SKCanvas canvas, ShipDesign d)
    {
        using var hull = ShipHulls.Build(d);
        float s = d.Size;
        using (var outer = Paints.GlowStroke(new SKColor(255, 255, 255, 200), s * 0.05f, s * 0.06f))
            canvas.DrawPath(hull.Silhouette, outer);
        using (var inner = Paints.GlowStroke(new SKColor(255, 255, 255, 255), s * 0.018f, s * 0.012f))
            canvas.DrawPath(hull.Silhouette, inner);
        using var fill = Paints.Fill(new SKColor(220, 220, 220, 40));
        canvas.DrawPath(hull.Silhouette, fill);
    }
}
