/*
 * Draws interface shapes onto a caller's canvas by stacking simple fills, gradients, glows and
 * strokes from back to front, so the order of the draw calls decides what covers what. No state is
 * kept between calls: each shape derives its measures from the given rectangle or radius, and
 * creates and disposes its own paints. Tints are worked out from one base colour by lightening and
 * darkening, except in the panel, which takes its colours separately, and the coin, whose colours
 * are fixed. The cube hands its sides to a shared polygon helper, and cube and coin both borrow
 * the star shape from EffectPainter.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>The UI kit's shapes: glass panels, glossy buttons, gauges, gem cubes and icon badges.</summary>
internal static class UiPainter
{
    /// <summary>Dark glass panel with a bright edge and an inner top sheen.</summary>
    public static void Panel(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, SKColor edge, float edgeWidth = 3)
    {
        // Drawn first so that the fill lands over the inner half of the glow, leaving the outer
        // half as a halo around the panel.
        using (var glow = Paints.GlowStroke(Palette.WithAlpha(edge, 0.45f), edgeWidth * 2, edgeWidth * 2.5f))
            c.DrawRoundRect(r, radius, radius, glow);
        using (var fill = Paints.Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [top, bottom]))
            c.DrawRoundRect(r, radius, radius, fill);
        // The sheen starts two edge widths in and ends at the smaller of two limits, so tall
        // panels keep a short one: height 200 and radius 20 give min(90, 32) = 32 below the top.
        var sheen = new SKRect(r.Left + edgeWidth * 2, r.Top + edgeWidth * 2, r.Right - edgeWidth * 2, r.Top + Math.Min(r.Height * 0.45f, radius * 1.6f));
        using (var shine = Paints.Linear(new SKPoint(0, sheen.Top), new SKPoint(0, sheen.Bottom), [new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 0)]))
            c.DrawRoundRect(sheen, radius * 0.7f, radius * 0.7f, shine);
        using var stroke = Paints.Stroke(edge, edgeWidth);
        // A stroke is centred on its outline, so insetting by half its width keeps the outer side
        // of the edge on r.
        c.DrawRoundRect(SKRect.Inflate(r, -edgeWidth / 2, -edgeWidth / 2), radius, radius, stroke);
    }

    /// <summary>Glossy pill button in <paramref name="colour"/>; pressed is darker and sunk, disabled grey.</summary>
    public static void Button(SKCanvas c, SKRect r, SKColor colour, int state)
    {
        // Replacing the colour before anything is derived from it turns shadow, face and edge grey
        // together.
        if (state == 2) colour = new SKColor(110, 116, 128);
        if (state == 3) colour = Palette.Lighten(colour, 0.35f); // under the mouse: a lit face
        float radius = r.Height * 0.32f, sink = state == 1 ? 3 : 0;
        // At rest the face ends 3 above the bottom and the shadow shows there as a lip; pressed,
        // it spans Top + 6 to Bottom, exactly covering the shadow.
        var face = new SKRect(r.Left, r.Top + 3 + sink, r.Right, r.Bottom - 3 + Math.Min(sink, 3));
        using (var shadow = Paints.Fill(Palette.Darken(colour, 0.6f)))
            c.DrawRoundRect(new SKRect(r.Left, r.Top + 6, r.Right, r.Bottom), radius, radius, shadow);
        var topColour = state == 1 ? Palette.Darken(colour, 0.15f) : Palette.Lighten(colour, 0.25f);
        using (var fill = Paints.Linear(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [topColour, colour, Palette.Darken(colour, 0.3f)], [0, 0.5f, 1]))
            c.DrawRoundRect(face, radius, radius, fill);
        var gloss = new SKRect(face.Left + 6, face.Top + 3, face.Right - 6, face.MidY);
        using (var shine = Paints.Linear(new SKPoint(0, gloss.Top), new SKPoint(0, gloss.Bottom), [new SKColor(255, 255, 255, state == 1 ? (byte)40 : (byte)110), new SKColor(255, 255, 255, 0)]))
            c.DrawRoundRect(gloss, radius * 0.7f, radius * 0.7f, shine);
        using var edge = Paints.Stroke(Palette.Lighten(colour, 0.5f), 2);
        c.DrawRoundRect(SKRect.Inflate(face, -1, -1), radius, radius, edge);
    }

    /// <summary>A gem cube seen from a corner: three shaded faces, highlights and a glow.</summary>
    public static void Cube(SKCanvas c, float cx, float cy, float size, SKColor colour)
    {
        float h = size * 0.5f, w = size * 0.44f;
        using (var glow = Paints.Glow(Palette.WithAlpha(colour, 0.6f), size * 0.25f))
            c.DrawCircle(cx, cy, size * 0.42f, glow);
        // For size 100 the corners lie 50 above and below the centre and 44 to each side, with the
        // side corners 25 up or down.
        var top = new SKPoint(cx, cy - h); var left = new SKPoint(cx - w, cy - h * 0.5f); var right = new SKPoint(cx + w, cy - h * 0.5f);
        var mid = new SKPoint(cx, cy); var bl = new SKPoint(cx - w, cy + h * 0.5f); var br = new SKPoint(cx + w, cy + h * 0.5f); var bottom = new SKPoint(cx, cy + h);
        Face(c, [top, right, mid, left], Palette.Lighten(colour, 0.45f), Palette.Lighten(colour, 0.15f));
        Face(c, [left, mid, bottom, bl], colour, Palette.Darken(colour, 0.2f));
        Face(c, [mid, right, br, bottom], Palette.Darken(colour, 0.3f), Palette.Darken(colour, 0.5f));
        using var edge = Paints.Stroke(Palette.WithAlpha(Palette.Lighten(colour, 0.7f), 0.9f), Math.Max(1, size * 0.025f));
        // These three edges meet at the centre corner and are drawn after the faces, which would
        // otherwise paint over them.
        c.DrawLine(left, mid, edge); c.DrawLine(mid, right, edge); c.DrawLine(mid, bottom, edge);
        EffectPainter.Star(c, cx - w * 0.35f, cy - h * 0.55f, size * 0.12f, size * 0.02f, 4, 0, new SKColor(255, 255, 255, 230));
    }

    /// <summary>A gold coin with a stamped star.</summary>
    public static void Coin(SKCanvas c, float cx, float cy, float r)
    {
        using (var glow = Paints.Glow(Palette.WithAlpha(Palette.Gold, 0.5f), r * 0.4f))
            c.DrawCircle(cx, cy, r, glow);
        using (var rim = Paints.Linear(new SKPoint(cx, cy - r), new SKPoint(cx, cy + r), [new SKColor(255, 240, 150), Palette.GoldDeep]))
            c.DrawCircle(cx, cy, r, rim);
        using (var face = Paints.Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.3f), r, [new SKColor(255, 245, 170), Palette.Gold, Palette.GoldDeep]))
            c.DrawCircle(cx, cy, r * 0.8f, face);
        EffectPainter.Star(c, cx, cy, r * 0.5f, r * 0.22f, 5, 0, new SKColor(200, 120, 20));
        // Slightly smaller and shifted one unit up and left, so the darker star beneath shows as a
        // shaded lower right rim.
        EffectPainter.Star(c, cx - 1, cy - 1, r * 0.48f, r * 0.2f, 5, 0, new SKColor(255, 236, 140));
    }

    /// <summary>
    /// Fills a closed polygon with a gradient from its first point to its third, so callers must
    /// pass at least three points and their order sets the shading direction.
    /// </summary>
    private static void Face(SKCanvas c, SKPoint[] points, SKColor from, SKColor to)
    {
        using var path = new SKPath();
        path.AddPoly(points, true);
        using var paint = Paints.Linear(points[0], points[2], [from, to]);
        c.DrawPath(path, paint);
    }

    /// <summary>A round badge background used behind icons and thumbnails.</summary>
    public static void Badge(SKCanvas c, float cx, float cy, float r, SKColor colour)
    {
        using (var fill = Paints.Radial(new SKPoint(cx, cy - r * 0.4f), r * 1.3f, [Palette.Lighten(colour, 0.3f), Palette.Darken(colour, 0.5f)]))
            c.DrawCircle(cx, cy, r, fill);
        using var edge = Paints.Stroke(Palette.Lighten(colour, 0.6f), Math.Max(1.5f, r * 0.07f));
        // The ring is pulled in to stay within the disc: at r = 100 it is 7 wide around radius 96,
        // reaching 99.5.
        c.DrawCircle(cx, cy, r - r * 0.04f, edge);
    }
}
