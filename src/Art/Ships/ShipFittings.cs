/*
 * Paints the fittings recorded in a ShipHull over the ship's parts, with sizes and colours taken
 * from its ShipDesign. Paint fixes the stacking: strips lie lowest, then nozzles, guns, turrets,
 * the canopy or bridge, cores, and running lights on top. The frame number changes just the cores
 * and lights, and both repeat every four frames, the length of the engine animation. Pixel
 * minimums keep thin details visible on the smallest canvases.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Paints what sits on top of a ship's parts: light strips, nozzles, guns, turrets, canopy, cores and lights.</summary>
internal static class ShipFittings
{
    /// <summary>Paints the fittings; running lights blink and cores pulse over the engine animation's frames.</summary>
    public static void Paint(SKCanvas canvas, ShipDesign d, ShipHull hull, int frame)
    {
        float s = d.Size;
        Strips(canvas, d, hull);
        Nozzles(canvas, hull);
        Guns(canvas, d, hull);
        foreach (var (at, r) in hull.Turrets) Turret(canvas, d, at, r);
        if (!hull.Canopy.IsEmpty)
        {
            if (hull.Bridge) Bridge(canvas, d, hull.Canopy); else Canopy(canvas, d, hull.Canopy);
        }
        // The sine gives factors of 1, 1.12, 1 and 0.88 for frames 0 to 3, so the loop closes
        // without a jump.
        float pulse = 1 + 0.12f * MathF.Sin(frame * MathF.PI / 2);
        foreach (var (at, r) in hull.Cores) Core(canvas, d, at, r * pulse);
        // Lights are bright in frames 0 and 1 and dim in 2 and 3; the white dot does not blink, so
        // a light never vanishes.
        float blink = frame % 4 < 2 ? 0.95f : 0.35f;
        using var light = Paints.Glow(Palette.WithAlpha(Palette.Lighten(d.Accent, 0.5f), blink), s * 0.02f, add: true);
        using var dot = Paints.Fill(SKColors.White);
        foreach (var at in hull.Lights)
        {
            canvas.DrawCircle(at, s * 0.014f, light);
            canvas.DrawCircle(at, Math.Max(0.8f, s * 0.005f), dot);
        }
    }

    private static void Strips(SKCanvas canvas, ShipDesign d, ShipHull hull)
    {
        // Strips thicken with both size and grade: grade 1 at 96 pixels gives 0.67, raised to 1,
        // while grade 30 at 232 pixels gives about 3.2.
        float width = Math.Max(1f, d.Size * (0.007f + d.T * 0.007f));
        using var glow = Paints.GlowStroke(Palette.WithAlpha(d.Accent, 0.85f), width * 2.5f, width * 2, add: true);
        using var strip = Paints.Stroke(Palette.Lighten(d.Accent, 0.45f), width);
        foreach (var (from, to) in hull.Strips)
        {
            canvas.DrawLine(from, to, glow);
            canvas.DrawLine(from, to, strip);
        }
    }

    private static void Nozzles(SKCanvas canvas, ShipHull hull)
    {
        using var housing = Paints.Fill(new SKColor(36, 40, 56));
        using var lip = Paints.Stroke(new SKColor(120, 128, 150), 1);
        foreach (var (at, r) in hull.Engines)
        {
            // The housing is centred 0.3 r ahead of the engine point, so most of it overlaps the
            // stern and the exhaust starts near its rear.
            canvas.DrawOval(at.X, at.Y - r * 0.3f, r * 1.3f, r * 0.8f, housing);
            canvas.DrawOval(at.X, at.Y - r * 0.3f, r * 1.3f, r * 0.8f, lip);
            // The gradient is centred on the engine, so it needs a new paint per nozzle, unlike
            // the shared housing and lip.
            using var hot = Paints.Radial(at, r, [SKColors.White, new SKColor(255, 210, 140), new SKColor(255, 100, 40, 0)], [0, 0.4f, 1]);
            canvas.DrawOval(at.X, at.Y - r * 0.2f, r, r * 0.55f, hot);
        }
    }

    private static void Guns(SKCanvas canvas, ShipDesign d, ShipHull hull)
    {
        using var barrel = Paints.Stroke(new SKColor(54, 60, 78), Math.Max(1.5f, d.Size * 0.011f));
        using var bore = Paints.Stroke(new SKColor(150, 160, 185), Math.Max(0.6f, d.Size * 0.004f));
        using var tip = Paints.Glow(Palette.WithAlpha(d.Accent, 0.95f), d.Size * 0.02f, add: true);
        foreach (var (at, length) in hull.Guns)
        {
            // The recorded point is the muzzle, and the barrel extends from it towards the stern
            // by length. The lighter bore stops one pixel short, leaving a dark rim at the muzzle.
            canvas.DrawLine(at.X, at.Y + length, at.X, at.Y, barrel);
            canvas.DrawLine(at.X, at.Y + length, at.X, at.Y + 1, bore);
            canvas.DrawCircle(at.X, at.Y, d.Size * 0.011f, tip);
        }
    }

    private static void Turret(SKCanvas canvas, ShipDesign d, SKPoint at, float r)
    {
        // Barrels go first because they start at the turret's centre; the ring and dome then cover
        // their roots. With barrels 1.9 r long and a ring of 1.15 r, roughly 0.8 r stays visible.
        using (var barrel = Paints.Stroke(new SKColor(46, 50, 66), Math.Max(1.2f, r * 0.32f)))
        {
            canvas.DrawLine(at.X - r * 0.28f, at.Y, at.X - r * 0.28f, at.Y - r * 1.9f, barrel);
            canvas.DrawLine(at.X + r * 0.28f, at.Y, at.X + r * 0.28f, at.Y - r * 1.9f, barrel);
        }
        using (var ring = Paints.Fill(Palette.Darken(d.ArmorColor, 0.55f)))
            canvas.DrawCircle(at, r * 1.15f, ring);
        // Shifting the gradient's centre up and to the left of the dome makes it look lit from
        // that side.
        using (var dome = Paints.Radial(new SKPoint(at.X - r * 0.35f, at.Y - r * 0.35f), r * 1.3f,
                   [Palette.Lighten(d.HullLight, 0.5f), d.ArmorColor, Palette.Darken(d.ArmorColor, 0.5f)], [0, 0.5f, 1]))
            canvas.DrawCircle(at, r, dome);
        using var eye = Paints.Glow(Palette.WithAlpha(d.Accent, 0.9f), r * 0.4f, add: true);
        canvas.DrawCircle(at, r * 0.28f, eye);
    }

    /// <summary>
    /// Builds the canopy from a dark oval, a smaller glass oval and a highlight at the upper left.
    /// The frame's half-axes are 0.62 and 0.58 of the rectangle against 0.5 for the glass, which
    /// leaves a rim around it. The boss and carriers also have the Flagship class, so they would
    /// get the visor tint when their hull is not marked Bridge.
    /// </summary>
    private static void Canopy(SKCanvas canvas, ShipDesign d, SKRect r)
    {
        using (var frame = Paints.Fill(Palette.Darken(d.HullDark, 0.4f)))
            canvas.DrawOval(r.MidX, r.MidY, r.Width * 0.62f, r.Height * 0.58f, frame);
        // Flagships look out through a visor glowing in the grade colour; the rest through blue glass.
        SKColor[] tint = d.Class == ShipClass.Flagship
            ? [Palette.Lighten(d.Accent, 0.8f), d.Accent, Palette.Darken(d.Accent, 0.65f)]
            : [new SKColor(190, 248, 255), Palette.Lerp(new SKColor(40, 130, 230), d.Accent, 0.25f), new SKColor(8, 24, 80)];
        using (var glass = Paints.Linear(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), tint, [0, 0.45f, 1]))
            canvas.DrawOval(r.MidX, r.MidY, r.Width / 2, r.Height / 2, glass);
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 200));
        canvas.DrawOval(r.MidX - r.Width * 0.15f, r.MidY - r.Height * 0.22f, r.Width * 0.14f, r.Height * 0.13f, shine);
    }

    /// <summary>A capital ship's bridge: a dark band with a row of lit windows.</summary>
    private static void Bridge(SKCanvas canvas, ShipDesign d, SKRect r)
    {
        using (var band = Paints.Fill(new SKColor(14, 18, 34)))
            canvas.DrawRoundRect(r, r.Height * 0.3f, r.Height * 0.3f, band);
        // Fits about one window per 0.9 of the height, with at least three. A 60 x 10 band gives
        // 60 / 9 = 6 windows, and an 8 x 4 band gives 2, raised to 3. The inner minimum of 3
        // pixels stops a very flat band from dividing by almost zero.
        int windows = Math.Max(3, (int)(r.Width / Math.Max(3, r.Height * 0.9f)));
        // Dividing by windows + 1 leaves a full step at both ends: for the 60-pixel band the step
        // is 8.6, so windows run from 8.6 to 51.4.
        float step = r.Width / (windows + 1), wr = Math.Max(0.8f, r.Height * 0.22f);
        using var window = Paints.Glow(Palette.Lighten(d.Accent, 0.6f), wr, add: true);
        using var pane = Paints.Fill(new SKColor(255, 250, 220));
        for (int i = 1; i <= windows; i++)
        {
            canvas.DrawCircle(r.Left + step * i, r.MidY, wr * 1.4f, window);
            canvas.DrawCircle(r.Left + step * i, r.MidY, wr * 0.7f, pane);
        }
    }

    /// <summary>
    /// r arrives already multiplied by the pulse, so glow, orb and star swell together. The glow
    /// lies under the orb, and the star is drawn last, across it.
    /// </summary>
    private static void Core(SKCanvas canvas, ShipDesign d, SKPoint at, float r)
    {
        using (var glow = Paints.Glow(Palette.WithAlpha(d.Accent, 0.9f), r * 3, add: true))
            canvas.DrawCircle(at, r * 1.7f, glow);
        using (var orb = Paints.Radial(at, r, [SKColors.White, Palette.Lighten(d.Accent, 0.4f), d.Accent]))
            canvas.DrawCircle(at, r, orb);
        EffectPainter.Star(canvas, at.X, at.Y, r * 1.9f, r * 0.16f, 4, 0, new SKColor(255, 255, 255, 210));
    }
}
