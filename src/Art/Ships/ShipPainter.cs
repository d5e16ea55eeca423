using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Paints a ship's body, its white outline glow, and its engine exhaust.</summary>
internal static class ShipPainter
{
    public static void Body(SKCanvas canvas, ShipDesign d, float exhaust)
    {
        using var g = new ShipGeometry(d);
        float s = d.Size, cx = s / 2;
        if (exhaust > 0) Exhaust(canvas, d, g, exhaust);

        // A faint aura behind the larger ships makes them read as more powerful.
        if (d.Grade >= 10)
        {
            using var aura = Paints.Glow(Palette.WithAlpha(d.Accent, 0.12f + d.T * 0.25f), s * 0.08f);
            canvas.DrawPath(g.Silhouette, aura);
        }
        using (var shadow = Paints.Glow(new SKColor(0, 0, 0, 150), s * 0.03f))
            canvas.DrawPath(g.Silhouette, shadow);

        canvas.Save();
        canvas.ClipPath(g.Silhouette, antialias: true);
        // Metallic body: dark rims, bright spine.
        using (var metal = Paints.Linear(new SKPoint(cx - s * 0.5f, 0), new SKPoint(cx + s * 0.5f, 0),
                   [d.HullDark, d.WingColor, d.HullLight, Palette.Lighten(d.HullLight, 0.5f), d.HullLight, d.WingColor, d.HullDark],
                   [0, 0.22f, 0.42f, 0.5f, 0.58f, 0.78f, 1]))
            canvas.DrawRect(0, 0, s, s, metal);
        using (var wing = Paints.Linear(new SKPoint(0, d.WingY * s), new SKPoint(0, s * 0.8f), [Palette.Lighten(d.WingColor, 0.15f), Palette.Darken(d.WingColor, 0.35f)]))
        {
            foreach (var part in new[] { g.Wings, g.Canards, g.Fins })
                if (part is not null) canvas.DrawPath(part, wing);
        }
        if (g.Halo is not null)
        {
            using var halo = Paints.Linear(new SKPoint(0, s * 0.5f), new SKPoint(0, s * 0.85f), [Palette.Gold, Palette.GoldDeep]);
            canvas.DrawPath(g.Halo, halo);
        }
        using (var body = Paints.Linear(new SKPoint(cx - d.BodyWidth * s / 2, 0), new SKPoint(cx + d.BodyWidth * s / 2, 0),
                   [d.HullDark, d.HullLight, Palette.Lighten(d.HullLight, 0.6f), d.HullLight, d.HullDark], [0, 0.3f, 0.5f, 0.7f, 1]))
            canvas.DrawPath(g.Body, body);
        if (g.Pods is not null)
        {
            using var pods = Paints.Linear(new SKPoint(0, 0), new SKPoint(0, s), [Palette.Lighten(d.HullDark, 0.3f), d.HullLight, d.HullDark]);
            canvas.DrawPath(g.Pods, pods);
        }
        if (g.Prongs is not null)
        {
            using var prong = Paints.Fill(Palette.Lerp(d.HullLight, d.Trim, 0.35f));
            canvas.DrawPath(g.Prongs, prong);
        }

        PanelLines(canvas, d, g);
        AccentStrips(canvas, d, g);
        // Top light, bottom shade over everything.
        using (var light = Paints.Linear(new SKPoint(0, 0), new SKPoint(0, s), [new SKColor(255, 255, 255, 70), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, 90)], [0, 0.45f, 1]))
            canvas.DrawRect(0, 0, s, s, light);
        canvas.Restore();

        Nozzles(canvas, g);
        Cockpit(canvas, d);
        if (d.Halo) Core(canvas, d);
        Guns(canvas, d, g);

        using (var edge = Paints.Stroke(new SKColor(10, 14, 30, 200), Math.Max(1.2f, s * 0.008f)))
            canvas.DrawPath(g.Silhouette, edge);
        using (var rim = Paints.Stroke(Palette.WithAlpha(Palette.Lighten(d.Trim, 0.5f), 0.55f), Math.Max(0.8f, s * 0.004f)))
            canvas.DrawPath(g.Silhouette, rim);
    }

    /// <summary>The outline picture: white glowing edge of the silhouette, tinted by the grade colour at run time.</summary>
    public static void Outline(SKCanvas canvas, ShipDesign d)
    {
        using var g = new ShipGeometry(d);
        float s = d.Size;
        using (var outer = Paints.GlowStroke(new SKColor(255, 255, 255, 200), s * 0.05f, s * 0.06f))
            canvas.DrawPath(g.Silhouette, outer);
        using (var inner = Paints.GlowStroke(new SKColor(255, 255, 255, 255), s * 0.018f, s * 0.012f))
            canvas.DrawPath(g.Silhouette, inner);
        using var fill = Paints.Fill(new SKColor(220, 220, 220, 40));
        canvas.DrawPath(g.Silhouette, fill);
    }

    public static void Exhaust(SKCanvas canvas, ShipDesign d, ShipGeometry g, float strength)
    {
        float s = d.Size;
        foreach (var (at, radius) in g.Exhausts)
        {
            float length = (s * 0.08f + s * 0.1f * d.T) * strength + radius * 2;
            float w = radius * 1.5f;
            using var flame = new SKPath();
            flame.MoveTo(at.X - w, at.Y);
            flame.QuadTo(at.X - w * 0.6f, at.Y + length * 0.6f, at.X, at.Y + length);
            flame.QuadTo(at.X + w * 0.6f, at.Y + length * 0.6f, at.X + w, at.Y);
            flame.Close();
            using (var outer = Paints.Linear(at, new SKPoint(at.X, at.Y + length), [Palette.WithAlpha(d.Accent, 0.9f), Palette.WithAlpha(d.Accent, 0)]))
            {
                outer.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.5f);
                canvas.DrawPath(flame, outer);
            }
            using var core = Paints.Linear(at, new SKPoint(at.X, at.Y + length * 0.6f), [SKColors.White, Palette.WithAlpha(Palette.Lighten(d.Accent, 0.6f), 0)]);
            canvas.Save();
            canvas.Scale(0.45f, 0.6f, at.X, at.Y);
            canvas.DrawPath(flame, core);
            canvas.Restore();
        }
    }

    private static void PanelLines(SKCanvas canvas, ShipDesign d, ShipGeometry g)
    {
        float s = d.Size, cx = s / 2;
        using var line = Paints.Stroke(Palette.WithAlpha(Palette.Darken(d.HullDark, 0.4f), 0.55f), Math.Max(0.7f, s * 0.005f));
        canvas.DrawLine(cx, (d.Nose + 0.28f) * s, cx, (d.Tail - 0.03f) * s, line);
        foreach (float y in d.PanelCuts)
        {
            float half = (y > d.WingY && y < d.WingY + d.WingChord + 0.1f ? d.Span * 0.42f : d.BodyWidth * 0.5f) * s;
            canvas.DrawLine(cx - half, y * s, cx + half, y * s + s * 0.01f, line);
        }
        using var rivet = Paints.Fill(Palette.WithAlpha(Palette.Lighten(d.HullLight, 0.6f), 0.6f));
        for (int i = 0; i < d.PanelLines; i++)
        {
            float y = d.PanelCuts[i] * s + s * 0.02f, x = d.BodyWidth * s * 0.3f;
            canvas.DrawCircle(cx - x, y, Math.Max(0.6f, s * 0.005f), rivet);
            canvas.DrawCircle(cx + x, y, Math.Max(0.6f, s * 0.005f), rivet);
        }
    }

    private static void AccentStrips(SKCanvas canvas, ShipDesign d, ShipGeometry g)
    {
        float s = d.Size, cx = s / 2;
        float width = Math.Max(1, s * (0.008f + d.T * 0.01f));
        using var glow = Paints.GlowStroke(Palette.WithAlpha(d.Accent, 0.8f), width * 2.5f, width * 2, add: true);
        using var strip = Paints.Stroke(Palette.Lighten(d.Accent, 0.4f), width);
        foreach (float sign in new[] { 1f, -1f })
        {
            var tip = g.WingTips[sign > 0 ? 0 : 1];
            var root = new SKPoint(cx + sign * d.BodyWidth * s * 0.45f, d.WingY * s + s * 0.04f);
            var mid = new SKPoint(root.X + (tip.X - root.X) * 0.85f, root.Y + (tip.Y + s * 0.05f - root.Y) * 0.85f);
            canvas.DrawLine(root, mid, glow);
            canvas.DrawLine(root, mid, strip);
            if (d.Grade >= 12)
            {
                var a = new SKPoint(cx + sign * d.BodyWidth * s * 0.38f, (d.Nose + 0.3f) * s);
                var b = new SKPoint(cx + sign * d.BodyWidth * s * 0.38f, (d.Tail - 0.08f) * s);
                canvas.DrawLine(a, b, glow);
                canvas.DrawLine(a, b, strip);
            }
        }
    }

    private static void Nozzles(SKCanvas canvas, ShipGeometry g)
    {
        foreach (var (at, radius) in g.Exhausts)
        {
            using (var housing = Paints.Fill(new SKColor(40, 44, 60)))
                canvas.DrawOval(at.X, at.Y - radius * 0.2f, radius * 1.25f, radius * 0.75f, housing);
            using var hot = Paints.Radial(at, radius, [SKColors.White, new SKColor(255, 200, 120), new SKColor(255, 90, 40, 0)], [0, 0.4f, 1]);
            canvas.DrawOval(at.X, at.Y - radius * 0.2f, radius, radius * 0.55f, hot);
        }
    }

    private static void Cockpit(SKCanvas canvas, ShipDesign d)
    {
        float s = d.Size, cx = s / 2, cy = (d.Nose + 0.2f) * s;
        float rx = d.BodyWidth * s * 0.26f, ry = s * (0.06f + d.T * 0.02f);
        using (var frame = Paints.Fill(Palette.Darken(d.HullDark, 0.3f)))
            canvas.DrawOval(cx, cy, rx * 1.25f, ry * 1.2f, frame);
        using (var glass = Paints.Linear(new SKPoint(cx, cy - ry), new SKPoint(cx, cy + ry), [new SKColor(170, 240, 255), new SKColor(40, 120, 220), new SKColor(10, 30, 90)], [0, 0.45f, 1]))
            canvas.DrawOval(cx, cy, rx, ry, glass);
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 190));
        canvas.DrawOval(cx - rx * 0.3f, cy - ry * 0.45f, rx * 0.28f, ry * 0.25f, shine);
    }

    private static void Core(SKCanvas canvas, ShipDesign d)
    {
        float s = d.Size, cx = s / 2, cy = (d.Tail - 0.14f) * s, r = s * 0.045f;
        using (var glow = Paints.Glow(Palette.WithAlpha(d.Accent, 0.9f), r * 3, add: true))
            canvas.DrawCircle(cx, cy, r * 1.6f, glow);
        using var orb = Paints.Radial(new SKPoint(cx, cy), r, [SKColors.White, Palette.Lighten(d.Accent, 0.3f), d.Accent]);
        canvas.DrawCircle(cx, cy, r, orb);
    }

    private static void Guns(SKCanvas canvas, ShipDesign d, ShipGeometry g)
    {
        if (d.Grade < 4) return;
        float s = d.Size, len = s * (0.06f + d.T * 0.06f);
        using var barrel = Paints.Stroke(new SKColor(60, 66, 84), Math.Max(1.5f, s * 0.012f));
        using var tip = Paints.Glow(Palette.WithAlpha(d.Accent, 0.9f), s * 0.02f, add: true);
        foreach (var at in g.WingTips)
        {
            canvas.DrawLine(at.X, at.Y + len * 0.3f, at.X, at.Y - len * 0.7f, barrel);
            canvas.DrawCircle(at.X, at.Y - len * 0.7f, s * 0.012f, tip);
        }
    }
}
