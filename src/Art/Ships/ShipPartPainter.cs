/*
 * Paints a single ship part in layers, choosing them by its material. Energy parts get a glow and
 * a bright body and nothing else, and dark parts only their fill. The others are filled and then,
 * clipped to their own outline, given a bevel; all of these but trim first get seams, and some
 * also plates. The random source comes from the caller and is shared between parts, so changing
 * how many numbers one part draws changes the detail on the parts painted after it.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Paints one part of a ship: its material, bevelled edges, panel seams and surface detail.</summary>
internal static class ShipPartPainter
{
    public static void Paint(SKCanvas canvas, ShipDesign d, ShipPart part, ArtRandom rng)
    {
        var b = part.Path.Bounds;
        if (part.Material == ShipMaterial.Energy)
        {
            Energy(canvas, d, part.Path, b);
            return;
        }
        using (var fill = Fill(d, part.Material, b))
            canvas.DrawPath(part.Path, fill);
        if (part.Material == ShipMaterial.Dark) return;

        canvas.Save();
        // The clip hides the outer half of each stroke and trims seams and plates that reach past
        // the outline.
        canvas.ClipPath(part.Path, antialias: true);
        float w = Math.Max(1.2f, d.Size * 0.012f);
        if (part.Material != ShipMaterial.Trim) Surface(canvas, d, part, b, rng);
        // Bevel: a dark rim inside the outline and a light one along its upper edges.
        using (var rim = Paints.Stroke(Palette.WithAlpha(Palette.Darken(d.HullDark, 0.5f), 0.55f), w))
            canvas.DrawPath(part.Path, rim);
        using (var shine = Paints.Stroke(new SKColor(255, 255, 255, 80), w * 0.5f))
        {
            // The clip stays where it was set while the drawing moves down. The highlight
            // therefore lands just inside the upper edges, and along the lower edges it falls
            // outside the clip and vanishes.
            canvas.Translate(0, w * 0.7f);
            canvas.DrawPath(part.Path, shine);
        }
        canvas.Restore();
    }

    private static SKPaint Fill(ShipDesign d, ShipMaterial material, SKRect b)
    {
        SKPoint top = new(b.MidX, b.Top), bottom = new(b.MidX, b.Bottom);
        // The hull is shaded from side to side, brightest in the middle, so it looks round; the
        // rest run from light at the top to dark below. The last case serves Dark, as Paint sends
        // Energy elsewhere. The caller disposes the paint.
        return material switch
        {
            ShipMaterial.Hull => Paints.Linear(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
                [d.HullDark, d.HullLight, Palette.Lighten(d.HullLight, 0.55f), d.HullLight, d.HullDark], [0, 0.28f, 0.5f, 0.72f, 1]),
            ShipMaterial.Wing => Paints.Linear(top, bottom, [Palette.Lighten(d.WingColor, 0.25f), d.WingColor, Palette.Darken(d.WingColor, 0.45f)], [0, 0.45f, 1]),
            ShipMaterial.Armor => Paints.Linear(top, bottom, [Palette.Lighten(d.ArmorColor, 0.2f), d.ArmorColor, Palette.Darken(d.ArmorColor, 0.5f)], [0, 0.4f, 1]),
            ShipMaterial.Trim => Paints.Linear(top, bottom, [Palette.Lighten(d.Trim, 0.45f), d.Trim, Palette.Darken(d.Trim, 0.4f)], [0, 0.5f, 1]),
            _ => Paints.Linear(top, bottom, [new SKColor(30, 34, 52), new SKColor(8, 10, 20)]),
        };
    }

    /// <summary>Glowing parts: a soft halo in the grade colour round a white-hot body.</summary>
    private static void Energy(SKCanvas canvas, ShipDesign d, SKPath path, SKRect b)
    {
        // Drawn first and without a clip, so the halo can spread past the outline while the body
        // covers its middle.
        using (var glow = Paints.Glow(Palette.WithAlpha(d.Accent, 0.85f), d.Size * 0.035f, add: true))
            canvas.DrawPath(path, glow);
        using var body = Paints.Linear(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
            [Palette.Lighten(d.Accent, 0.75f), Palette.Lighten(d.Accent, 0.3f), d.Accent], [0, 0.5f, 1]);
        canvas.DrawPath(path, body);
    }

    /// <summary>Panel seams across the part and small mirrored plates; both grow in number with the grade.</summary>
    private static void Surface(SKCanvas canvas, ShipDesign d, ShipPart part, SKRect b, ArtRandom rng)
    {
        float s = d.Size, axis = s / 2;
        using var seam = Paints.Stroke(Palette.WithAlpha(Palette.Darken(d.HullDark, 0.5f), 0.5f), Math.Max(0.7f, s * 0.004f));
        using var seamLight = Paints.Stroke(new SKColor(255, 255, 255, 45), Math.Max(0.6f, s * 0.003f));
        // Integer division adds a seam every six grades: armour of grade 13 gets 1 + 2 + 1 = 4.
        int seams = 1 + d.Grade / 6 + (part.Material == ShipMaterial.Armor ? 1 : 0);
        for (int i = 0; i < seams; i++)
        {
            float y = b.Top + b.Height * rng.Range(0.15f, 0.9f);
            canvas.DrawLine(b.Left, y, b.Right, y, seam);
            // The light line just under the dark one makes the seam look like a groove.
            canvas.DrawLine(b.Left, y + seam.StrokeWidth * 1.2f, b.Right, y + seam.StrokeWidth * 1.2f, seamLight);
        }
        if (part.Material == ShipMaterial.Hull && b.Left < axis && b.Right > axis)
            canvas.DrawLine(axis, b.Top + b.Height * 0.3f, axis, b.Bottom, seam);

        // Wings stop here with seams only, and draw no random numbers for plates.
        if (part.Material == ShipMaterial.Wing) return;
        // Grade 7 wants 3 plates and gets at most 9 tries, so a narrow part may end up with fewer.
        int wanted = d.Grade / 3 + 1, placed = 0;
        using var dark = Paints.Fill(Palette.WithAlpha(Palette.Darken(d.HullDark, 0.3f), 0.3f));
        using var light = Paints.Fill(Palette.WithAlpha(Palette.Lighten(d.HullLight, 0.6f), 0.28f));
        using var edge = Paints.Stroke(Palette.WithAlpha(Palette.Darken(d.HullDark, 0.4f), 0.35f), Math.Max(0.6f, s * 0.003f));
        // A few tries per plate: points falling outside the part are skipped.
        for (int tries = 0; tries < wanted * 3 && placed < wanted; tries++)
        {
            float x = axis + (b.Right - axis) * rng.Next(), y = b.Top + b.Height * rng.Next();
            float pw = s * rng.Range(0.014f, 0.032f), ph = s * rng.Range(0.012f, 0.045f);
            var paint = rng.Chance(0.6f) ? dark : light;
            // The random numbers are drawn before this test, so a rejected try uses them up too.
            // Only the plate's centre is tested; the clip cuts any overhang.
            if (x <= axis || !part.Path.Contains(x, y)) continue;
            // The left twin isn't tested, which relies on the part being symmetric about the axis.
            // The two count as one placed plate.
            foreach (float px in new[] { x, 2 * axis - x })
            {
                var plate = SKRect.Create(px - pw / 2, y - ph / 2, pw, ph);
                canvas.DrawRoundRect(plate, pw * 0.2f, pw * 0.2f, paint);
                canvas.DrawRoundRect(plate, pw * 0.2f, pw * 0.2f, edge);
            }
            placed++;
        }
    }
}
