using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// Paints the icon in a 256-unit square scaled to the target size: a rounded deep-space tile, the station's
/// blue-violet glow with its orbit ring, and the grade-30 ship on top. Below 48 px the ship is drawn larger,
/// with a bright outline and no ring, so its silhouette still reads at 16 px.
/// </summary>
internal static class AppIconPainter
{
    private const float Units = 256;
    private const int TopGrade = 30;
    private static readonly SKColor GlowBlue = new(40, 90, 200);
    private static readonly SKColor GlowViolet = new(120, 40, 160);

    public static void Paint(SKCanvas canvas, int size)
    {
        bool small = size < 48;
        canvas.Save();
        canvas.Scale(size / Units);

        var tile = new SKRoundRect(new SKRect(4, 4, Units - 4, Units - 4), small ? 40 : 52);
        using (var fill = Paints.Linear(new SKPoint(0, 0), new SKPoint(0, Units), [new SKColor(10, 16, 42), Palette.SpaceDeep]))
            canvas.DrawRoundRect(tile, fill);

        canvas.Save();
        canvas.ClipRoundRect(tile, antialias: true);
        var centre = new SKPoint(Units / 2, Units * 0.52f);
        // Small icons keep the glow blue: the flagship's red-violet hull would melt into the violet rim.
        SKColor[] glowColours = small
            ? [Palette.Lighten(Palette.Neon, 0.3f), Palette.Lighten(GlowBlue, 0.2f), GlowBlue, Palette.SpaceBlue]
            : [Palette.Lighten(GlowBlue, 0.35f), GlowBlue, Palette.WithAlpha(GlowViolet, 0.7f), Palette.WithAlpha(GlowViolet, 0)];
        using (var glow = Paints.Radial(centre, Units * 0.62f, glowColours, [0, 0.3f, 0.62f, 1]))
            canvas.DrawRect(0, 0, Units, Units, glow);
        if (!small)
        {
            using var ring = Paints.GlowStroke(Palette.WithAlpha(Palette.Neon, 0.75f), 5, 4);
            canvas.Save();
            canvas.Translate(centre.X, centre.Y);
            canvas.Scale(1, 0.38f);
            canvas.DrawCircle(0, 0, Units * 0.42f, ring);
            canvas.Restore();
        }
        canvas.Restore();

        var design = new ShipDesign(TopGrade);
        float shipSize = Units * (small ? 1.08f : 0.92f);
        canvas.Save();
        canvas.Translate(centre.X - shipSize / 2, centre.Y - shipSize / 2 - Units * 0.02f);
        canvas.Scale(shipSize / design.Size);
        // The white outline picture tinted neon gives the silhouette a bright edge against the glow.
        using (var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Neon, SKBlendMode.Modulate) })
        {
            canvas.SaveLayer(tint);
            ShipPainter.Outline(canvas, design);
            if (small) ShipPainter.Outline(canvas, design);
            canvas.Restore();
        }
        ShipPainter.Body(canvas, design, 0.8f);
        canvas.Restore();

        using (var edge = Paints.Stroke(Palette.WithAlpha(Palette.PanelEdge, small ? 0.9f : 0.7f), small ? 10 : 5))
            canvas.DrawRoundRect(tile, edge);
        canvas.Restore();
    }
}
