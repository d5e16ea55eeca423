/*
 * Draws one white glyph, chosen by name, in a square box of side s centred on (cx, cy). Draw makes
 * the two shared paints, turns s into the half side h and runs the case for the name; Poly fills
 * the solid outlines and EffectPainter.Star adds the stars. Shapes are given as fractions of h, so
 * a glyph scales with its box, apart from a few fixed corner radii and the least stroke width.
 * Nothing is drawn behind the glyph, so IconFamily and ThumbnailFamily paint their badge or panel
 * first.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>White line-art glyphs drawn in a square box, for icons and shop thumbnails.</summary>
internal static class IconGlyphs
{
    /// <summary>
    /// Stroke width is 9% of the size, but at least 2: 40 gives 3.6, while 20 would give 1.8 and is
    /// raised to 2. Cases wanting a heavier or lighter stroke pass a scaled size, so s * 1.4 at 40
    /// gives 5.04.
    /// </summary>
    public static SKPaint Line(float s) => Paints.Stroke(SKColors.White, Math.Max(2, s * 0.09f));
    public static SKPaint Solid() => Paints.Fill(SKColors.White);

    public static void Draw(SKCanvas c, string glyph, float cx, float cy, float s)
    {
        using var line = Line(s);
        using var solid = Solid();
        // With s = 40, h is 20 and a factor of 0.8 means 16 pixels from the centre. Y grows
        // downward, so cy minus something is higher up.
        float h = s / 2;
        switch (glyph)
        {
            case "settings":
                // Eight teeth, 45 degrees apart. At s = 40 they start 9 from the centre, and the
                // ring drawn afterwards covers about 9.2 to 12.8, so its band hides where they
                // begin.
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.Tau / 8;
                    c.DrawLine(cx + MathF.Cos(a) * h * 0.45f, cy + MathF.Sin(a) * h * 0.45f, cx + MathF.Cos(a) * h * 0.85f, cy + MathF.Sin(a) * h * 0.85f, Line(s * 1.6f));
                }
                c.DrawCircle(cx, cy, h * 0.55f, line);
                c.DrawCircle(cx, cy, h * 0.2f, solid);
                break;
            case "quest":
                c.DrawRoundRect(new SKRect(cx - h * 0.6f, cy - h * 0.8f, cx + h * 0.6f, cy + h * 0.8f), 4, 4, line);
                // The offset i * 0.35h starting at -0.35h gives rows at -7, 0 and 7 for s = 40,
                // evenly about the centre.
                for (int i = 0; i < 3; i++) c.DrawLine(cx - h * 0.3f, cy - h * 0.35f + i * h * 0.35f, cx + h * 0.35f, cy - h * 0.35f + i * h * 0.35f, line);
                break;
            case "book":
                c.DrawLine(cx, cy - h * 0.6f, cx, cy + h * 0.7f, line);
                using (var pages = new SKPath())
                {
                    // One outline runs round the left page, through the foot of the spine and back
                    // round the right page. It meets the spine line at -0.6h and 0.7h, so those
                    // two heights must change together.
                    pages.MoveTo(cx, cy - h * 0.6f); pages.QuadTo(cx - h * 0.5f, cy - h * 0.85f, cx - h * 0.85f, cy - h * 0.6f);
                    pages.LineTo(cx - h * 0.85f, cy + h * 0.6f); pages.QuadTo(cx - h * 0.5f, cy + h * 0.45f, cx, cy + h * 0.7f);
                    pages.QuadTo(cx + h * 0.5f, cy + h * 0.45f, cx + h * 0.85f, cy + h * 0.6f); pages.LineTo(cx + h * 0.85f, cy - h * 0.6f);
                    pages.QuadTo(cx + h * 0.5f, cy - h * 0.85f, cx, cy - h * 0.6f);
                    c.DrawPath(pages, line);
                }
                break;
            case "lock":
                c.DrawRoundRect(new SKRect(cx - h * 0.6f, cy - h * 0.1f, cx + h * 0.6f, cy + h * 0.75f), 5, 5, solid);
                // Angles run clockwise from the right, so 180 plus a sweep of 180 is the upper
                // half of the oval. It ends at the oval's middle, about -0.32h, where the two
                // straight legs take over down to the body.
                c.DrawArc(new SKRect(cx - h * 0.4f, cy - h * 0.75f, cx + h * 0.4f, cy + h * 0.1f), 180, 180, false, line);
                c.DrawLine(cx - h * 0.4f, cy - h * 0.32f, cx - h * 0.4f, cy - h * 0.1f, line);
                c.DrawLine(cx + h * 0.4f, cy - h * 0.32f, cx + h * 0.4f, cy - h * 0.1f, line);
                break;
            case "star": EffectPainter.Star(c, cx, cy, h * 0.9f, h * 0.4f, 5, 0, SKColors.White); break;
            case "close":
                c.DrawLine(cx - h * 0.5f, cy - h * 0.5f, cx + h * 0.5f, cy + h * 0.5f, Line(s * 1.4f));
                c.DrawLine(cx + h * 0.5f, cy - h * 0.5f, cx - h * 0.5f, cy + h * 0.5f, Line(s * 1.4f));
                break;
            // Reaching 0.4h left but 0.6h right brings the triangle's centre of mass near cx:
            // (-0.4 - 0.4 + 0.6) / 3 is about -0.07h.
            case "play": Poly(c, solid, (cx - h * 0.4f, cy - h * 0.6f), (cx + h * 0.6f, cy), (cx - h * 0.4f, cy + h * 0.6f)); break;
            case "auto":
                // The arc goes clockwise from 30 to 330 degrees, leaving a gap of 60 at the right.
                // The first triangle is the arrowhead on its upper end, so moving the end angle
                // means moving the triangle.
                c.DrawArc(new SKRect(cx - h * 0.7f, cy - h * 0.7f, cx + h * 0.7f, cy + h * 0.7f), 30, 300, false, line);
                Poly(c, solid, (cx + h * 0.35f, cy - h * 0.7f), (cx + h * 0.85f, cy - h * 0.45f), (cx + h * 0.4f, cy - h * 0.1f));
                Poly(c, solid, (cx - h * 0.2f, cy - h * 0.3f), (cx + h * 0.35f, cy), (cx - h * 0.2f, cy + h * 0.3f));
                break;
            case "sound_on":
            case "sound_off":
                // Both sound glyphs share this speaker; only what stands to its right differs.
                Poly(c, solid, (cx - h * 0.7f, cy - h * 0.25f), (cx - h * 0.35f, cy - h * 0.25f), (cx + h * 0.05f, cy - h * 0.65f), (cx + h * 0.05f, cy + h * 0.65f), (cx - h * 0.35f, cy + h * 0.25f), (cx - h * 0.7f, cy + h * 0.25f));
                if (glyph == "sound_on")
                {
                    // Starting at -50 and sweeping 100 degrees centres each wave on the
                    // horizontal, opening from the speaker to the right.
                    c.DrawArc(new SKRect(cx - h * 0.3f, cy - h * 0.45f, cx + h * 0.55f, cy + h * 0.45f), -50, 100, false, line);
                    c.DrawArc(new SKRect(cx - h * 0.45f, cy - h * 0.8f, cx + h * 0.85f, cy + h * 0.8f), -50, 100, false, line);
                }
                else
                {
                    c.DrawLine(cx + h * 0.3f, cy - h * 0.3f, cx + h * 0.8f, cy + h * 0.3f, line);
                    c.DrawLine(cx + h * 0.8f, cy - h * 0.3f, cx + h * 0.3f, cy + h * 0.3f, line);
                }
                break;
            case "video":
                c.DrawRoundRect(new SKRect(cx - h * 0.8f, cy - h * 0.5f, cx + h * 0.35f, cy + h * 0.5f), 5, 5, solid);
                Poly(c, solid, (cx + h * 0.4f, cy - h * 0.1f), (cx + h * 0.85f, cy - h * 0.45f), (cx + h * 0.85f, cy + h * 0.45f), (cx + h * 0.4f, cy + h * 0.1f));
                break;
            case "home":
                // The roof's base at -0.05h lies below the wall's top at -0.1h, and this overlap
                // keeps a gap from showing between them.
                Poly(c, solid, (cx, cy - h * 0.8f), (cx + h * 0.8f, cy - h * 0.05f), (cx - h * 0.8f, cy - h * 0.05f));
                c.DrawRect(new SKRect(cx - h * 0.55f, cy - h * 0.1f, cx + h * 0.55f, cy + h * 0.7f), solid);
                break;
            // The ring is thinned because it runs close to the box edge: at s = 40 its radius is
            // 19 and its width 2.16, which already reaches 20.08.
            case "review": EffectPainter.Star(c, cx, cy, h * 0.85f, h * 0.38f, 5, 0, SKColors.White); c.DrawCircle(cx, cy, h * 0.95f, Line(s * 0.6f)); break;
            case "leaderboard":
                // The three bars stand on one base line at 0.7h, so only their tops set the
                // ranking, with the middle one highest.
                c.DrawRect(new SKRect(cx - h * 0.8f, cy, cx - h * 0.3f, cy + h * 0.7f), solid);
                c.DrawRect(new SKRect(cx - h * 0.25f, cy - h * 0.6f, cx + h * 0.25f, cy + h * 0.7f), solid);
                c.DrawRect(new SKRect(cx + h * 0.3f, cy - h * 0.25f, cx + h * 0.8f, cy + h * 0.7f), solid);
                break;
            case "achievement":
                c.DrawCircle(cx, cy - h * 0.2f, h * 0.5f, line);
                // The ribbon's top at 0.2h starts above the ring's lowest point at 0.3h, so the
                // two parts join.
                Poly(c, solid, (cx - h * 0.35f, cy + h * 0.2f), (cx - h * 0.5f, cy + h * 0.85f), (cx, cy + h * 0.6f), (cx + h * 0.5f, cy + h * 0.85f), (cx + h * 0.35f, cy + h * 0.2f));
                EffectPainter.Star(c, cx, cy - h * 0.2f, h * 0.28f, h * 0.12f, 5, 0, SKColors.White);
                break;
            case "tip":
                c.DrawCircle(cx, cy - h * 0.2f, h * 0.5f, line);
                c.DrawLine(cx - h * 0.2f, cy + h * 0.5f, cx + h * 0.2f, cy + h * 0.5f, line);
                c.DrawLine(cx - h * 0.15f, cy + h * 0.75f, cx + h * 0.15f, cy + h * 0.75f, line);
                break;
            case "check":
                using (var tick = Line(s * 1.4f)) { c.DrawLine(cx - h * 0.55f, cy, cx - h * 0.1f, cy + h * 0.45f, tick); c.DrawLine(cx - h * 0.1f, cy + h * 0.45f, cx + h * 0.6f, cy - h * 0.5f, tick); }
                break;
            case "arrow":
                // The arrow points down, with its tip at 0.9h below the centre; another direction
                // needs the canvas or sprite rotated.
                Poly(c, solid, (cx, cy + h * 0.9f), (cx - h * 0.7f, cy + h * 0.1f), (cx - h * 0.25f, cy + h * 0.1f), (cx - h * 0.25f, cy - h * 0.9f), (cx + h * 0.25f, cy - h * 0.9f), (cx + h * 0.25f, cy + h * 0.1f), (cx + h * 0.7f, cy + h * 0.1f));
                break;
            case "explore":
                c.DrawCircle(cx - h * 0.1f, cy - h * 0.1f, h * 0.5f, line);
                // The handle starts 0.35h right of and below the lens centre, and 0.35 * 1.414 is
                // about 0.5, the lens radius, so it begins on the rim.
                c.DrawLine(cx + h * 0.25f, cy + h * 0.25f, cx + h * 0.75f, cy + h * 0.75f, Line(s * 1.5f));
                break;
            case "battle":
                c.DrawLine(cx - h * 0.7f, cy + h * 0.7f, cx + h * 0.6f, cy - h * 0.6f, Line(s * 1.2f));
                c.DrawLine(cx + h * 0.7f, cy + h * 0.7f, cx - h * 0.6f, cy - h * 0.6f, Line(s * 1.2f));
                // Each short guard crosses its blade at right angles, with its middle on the
                // blade: (-0.55h, 0.55h) for the left one.
                c.DrawLine(cx - h * 0.75f, cy + h * 0.35f, cx - h * 0.35f, cy + h * 0.75f, line);
                c.DrawLine(cx + h * 0.75f, cy + h * 0.35f, cx + h * 0.35f, cy + h * 0.75f, line);
                break;
            case "combat":
                c.DrawCircle(cx, cy, h * 0.65f, line);
                c.DrawCircle(cx, cy, h * 0.2f, solid);
                // Unit directions for four ticks, which run from 0.45h to 0.95h and so cut through
                // the ring at 0.65h.
                foreach (var (dx, dy) in new[] { (0f, -1f), (0f, 1f), (-1f, 0f), (1f, 0f) })
                    c.DrawLine(cx + dx * h * 0.45f, cy + dy * h * 0.45f, cx + dx * h * 0.95f, cy + dy * h * 0.95f, line);
                break;
            case "upgrade":
                Poly(c, solid, (cx, cy - h * 0.85f), (cx + h * 0.7f, cy - h * 0.05f), (cx + h * 0.3f, cy - h * 0.05f), (cx + h * 0.3f, cy + h * 0.8f), (cx - h * 0.3f, cy + h * 0.8f), (cx - h * 0.3f, cy - h * 0.05f), (cx - h * 0.7f, cy - h * 0.05f));
                break;
            case "timer":
                // The dial sits 0.05h low, with its top at -0.65h, which leaves room for the
                // button at -0.85h. The hands start from the same lowered centre.
                c.DrawCircle(cx, cy + h * 0.05f, h * 0.7f, line);
                c.DrawLine(cx, cy + h * 0.05f, cx, cy - h * 0.4f, line);
                c.DrawLine(cx, cy + h * 0.05f, cx + h * 0.35f, cy + h * 0.25f, line);
                c.DrawLine(cx - h * 0.2f, cy - h * 0.85f, cx + h * 0.2f, cy - h * 0.85f, line);
                break;
            case "merge":
                // The centres are 0.6h apart and the radii add up to 0.84h, so the circles overlap
                // by 0.24h, and the star sits in the middle of that overlap.
                c.DrawCircle(cx - h * 0.3f, cy, h * 0.42f, line);
                c.DrawCircle(cx + h * 0.3f, cy, h * 0.42f, line);
                EffectPainter.Star(c, cx, cy, h * 0.3f, h * 0.08f, 4, 0, SKColors.White);
                break;
            case "ship":
                // The points mirror each other about cx, so a change on one side needs the same on
                // the other.
                Poly(c, solid, (cx, cy - h * 0.9f), (cx + h * 0.2f, cy - h * 0.3f), (cx + h * 0.85f, cy + h * 0.4f), (cx + h * 0.2f, cy + h * 0.35f), (cx + h * 0.15f, cy + h * 0.8f), (cx - h * 0.15f, cy + h * 0.8f), (cx - h * 0.2f, cy + h * 0.35f), (cx - h * 0.85f, cy + h * 0.4f), (cx - h * 0.2f, cy - h * 0.3f));
                break;
            case "plus":
                c.DrawLine(cx - h * 0.6f, cy, cx + h * 0.6f, cy, Line(s * 1.4f));
                c.DrawLine(cx, cy - h * 0.6f, cx, cy + h * 0.6f, Line(s * 1.4f));
                break;
            // This case and the next two have no row in IconFamily.Icons; ThumbnailFamily asks for
            // them.
            case "percent":
                c.DrawCircle(cx - h * 0.4f, cy - h * 0.4f, h * 0.2f, line);
                c.DrawCircle(cx + h * 0.4f, cy + h * 0.4f, h * 0.2f, line);
                c.DrawLine(cx + h * 0.55f, cy - h * 0.65f, cx - h * 0.55f, cy + h * 0.65f, line);
                break;
            case "bolt":
                Poly(c, solid, (cx + h * 0.15f, cy - h * 0.9f), (cx - h * 0.55f, cy + h * 0.1f), (cx - h * 0.05f, cy + h * 0.1f), (cx - h * 0.2f, cy + h * 0.9f), (cx + h * 0.55f, cy - h * 0.15f), (cx + h * 0.05f, cy - h * 0.15f));
                break;
            case "sword":
                c.DrawLine(cx - h * 0.6f, cy + h * 0.6f, cx + h * 0.7f, cy - h * 0.7f, Line(s * 1.3f));
                c.DrawLine(cx - h * 0.65f, cy + h * 0.15f, cx - h * 0.15f, cy + h * 0.65f, Line(s * 1.3f));
                break;
            // An unknown or null name fails when the glyph is drawn, instead of leaving a blank
            // picture.
            default: throw new ArgumentException($"No glyph \"{glyph}\".", nameof(glyph));
        }
    }

    private static void Poly(SKCanvas c, SKPaint paint, params (float X, float Y)[] points)
    {
        using var path = new SKPath();
        // Points must follow the outline in order, since they are joined as given; true closes the
        // last back to the first.
        path.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray(), true);
        c.DrawPath(path, paint);
    }
}
