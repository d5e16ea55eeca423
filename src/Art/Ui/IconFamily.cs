/*
 * Hands the catalogue drawing callbacks for coins, cubes, badge icons and overlay marks on small
 * square tiles. Register adds the fixed coins and cubes, then walks the Icons table, where a row
 * becomes a coloured badge with the white glyph of IconGlyphs.Draw on top, and ends with the
 * marks. The callbacks draw in their tile's own pixels, so a changed tile size needs new centres
 * and sizes too.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Currency pictures, round UI icons ("icon_" + glyph) and the pickup cubes of the exploration field.</summary>
internal sealed class IconFamily : IArtFamily
{
    /// <summary>
    /// Glyph serves twice, as the end of the sprite name and as the case picked in IconGlyphs.Draw.
    /// A new row therefore needs a case there, or drawing it throws, and must not repeat a fixed
    /// name below: "badge" would give "icon_badge" again.
    /// </summary>
    public static readonly (string Glyph, SKColor Colour)[] Icons =
    [
        ("settings", new(70, 110, 170)), ("quest", new(200, 140, 40)), ("book", new(60, 140, 200)), ("lock", new(90, 96, 112)),
        ("star", new(240, 180, 30)), ("close", new(210, 60, 60)), ("play", new(50, 170, 90)), ("auto", new(60, 160, 220)),
        ("sound_on", new(60, 150, 210)), ("sound_off", new(110, 116, 130)), ("video", new(220, 80, 160)), ("home", new(70, 120, 200)),
        ("review", new(240, 160, 40)), ("leaderboard", new(60, 180, 140)), ("achievement", new(200, 150, 40)), ("tip", new(230, 190, 50)),
        ("check", new(50, 180, 80)), ("arrow", new(250, 200, 40)), ("explore", new(40, 190, 150)), ("battle", new(220, 70, 60)),
        ("combat", new(240, 120, 40)), ("upgrade", new(60, 190, 90)), ("timer", new(90, 130, 200)), ("merge", new(140, 90, 230)),
        ("ship", new(60, 130, 230)), ("plus", new(50, 180, 90)),
    ];

    public string Family => "icons";

    public void Register(ArtCatalogue c)
    {
        c.Sprite("shopCube_yellow", 72, 72, (k, _) => UiPainter.Coin(k, 36, 36, 28));
        c.Sprite("shopCubic_rad", 72, 72, (k, _) => UiPainter.Cube(k, 36, 36, 56, Palette.Jewel));
        c.Sprite("shopCubic_green", 72, 72, (k, _) => UiPainter.Cube(k, 36, 36, 56, Palette.CubeGreen));
        c.Sprite("shopCubic_blue", 72, 72, (k, _) => UiPainter.Cube(k, 36, 36, 56, Palette.CubeBlue));
        c.Sprite("icon_gold", 72, 72, (k, _) => UiPainter.Coin(k, 36, 36, 28));
        c.Sprite("icon_jewel", 72, 72, (k, _) => UiPainter.Cube(k, 36, 36, 56, Palette.Jewel));
        // Red cubes take Palette.Jewel, so a change to that colour shows in the jewel and the red
        // cubes alike.
        c.Sprite("icon_cube_red", 72, 72, (k, _) => UiPainter.Cube(k, 36, 36, 56, Palette.Jewel));
        c.Sprite("icon_cube_green", 72, 72, (k, _) => UiPainter.Cube(k, 36, 36, 56, Palette.CubeGreen));
        c.Sprite("icon_cube_blue", 72, 72, (k, _) => UiPainter.Cube(k, 36, 36, 56, Palette.CubeBlue));
        c.Sprite("explore_cube_green", 64, 64, (k, _) => UiPainter.Cube(k, 32, 32, 46, Palette.CubeGreen));
        c.Sprite("explore_cube_red", 64, 64, (k, _) => UiPainter.Cube(k, 32, 32, 46, Palette.Jewel));
        c.Sprite("battleShip_cube", 96, 96, (k, _) => UiPainter.Cube(k, 48, 48, 72, Palette.CubeBlue));

        foreach (var (glyph, colour) in Icons)
        {
            string g = glyph;
            var col = colour;
            c.Sprite("icon_" + g, 80, 80, (k, _) =>
            {
                UiPainter.Badge(k, 40, 40, 36, col);
                // The glyph's 40-pixel box spans 20 to 60 of the 80-pixel tile and must be drawn
                // after the badge, which would cover it.
                IconGlyphs.Draw(k, g, 40, 40, 40);
            });
        }
        // Marks laid over other pictures: the sound strike-out, the no-merge mark, a tick box and the quest badge dot.
        c.Sprite("icon_strikeout", 80, 80, (k, _) =>
        {
            using var bar = Paints.Stroke(new SKColor(255, 60, 60), 8);
            using var edge = Paints.Stroke(new SKColor(80, 0, 0), 12);
            // The dark line goes first: at 12 wide it leaves a 2-pixel rim on both sides of the
            // 8-wide red bar.
            k.DrawLine(14, 14, 66, 66, edge);
            k.DrawLine(14, 14, 66, 66, bar);
        });
        c.Sprite("icon_notmerge", 64, 64, (k, _) =>
        {
            using var ring = Paints.Stroke(new SKColor(255, 70, 70), 6);
            k.DrawCircle(32, 32, 24, ring);
            // From the centre the bar reaches 17 both ways, and 17 * 1.414 = 24, so its ends lie
            // on the ring.
            k.DrawLine(15, 15, 49, 49, ring);
        });
        c.Sprite("icon_checkbox", 56, 56, (k, _) =>
        {
            UiPainter.Panel(k, new SKRect(4, 4, 52, 52), 10, new SKColor(20, 30, 60), new SKColor(10, 16, 36), new SKColor(170, 210, 255), 3);
        });
        c.Sprite("icon_badge", 32, 32, (k, _) =>
        {
            // The gradient's centre sits up and left of the dot's centre (16, 16), which puts the
            // highlight there.
            using var dot = Paints.Radial(new SKPoint(13, 12), 16, [new SKColor(255, 150, 140), new SKColor(230, 30, 40)]);
            k.DrawCircle(16, 16, 13, dot);
            using var edge = Paints.Stroke(SKColors.White, 2.5f);
            k.DrawCircle(16, 16, 13, edge);
        });
    }
}
