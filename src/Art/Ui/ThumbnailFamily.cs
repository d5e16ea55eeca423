/*
 * Registers the shop row pictures in two groups, both built up from back to front. A row of the
 * Shop table becomes a panel, a glow and a glyph, with a digit on some, while each of the 30 ship
 * grades gives a damage and an attack speed picture with the ship on a panel and a badge in the
 * corner. IconGlyphs.Draw supplies the glyph in both groups, so the names used here must be cases
 * there.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// Shop row pictures: the system upgrades' "shopThumbnail_*" and the spaceship upgrades'
/// "thumb_upgrade_Damage_" / "thumb_upgrade_AttackSpeed_" + image number.
/// </summary>
internal sealed class ThumbnailFamily : IArtFamily
{
    /// <summary>
    /// The colour is the only difference between rows sharing a glyph, such as the two gold and
    /// jewel timers; panel and glow are shaded from it.
    /// </summary>
    private static readonly (string Name, string Glyph, SKColor Colour)[] Shop =
    [
        ("shopThumbnail_19", "ship", new(60, 130, 230)),        // more spaceships held
        ("shopThumbnail_4", "timer", new(60, 170, 220)),        // faster production
        ("shopThumbnail_18", "plus", new(50, 180, 110)),        // bigger stock
        ("shopThumbnail_23", "upgrade", new(150, 90, 230)),     // two-grade merge chance
        ("shopThumbnail_6_green", "timer", new(40, 170, 80)),   // faster gold
        ("shopThumbnail_6_red", "timer", new(210, 50, 70)),     // faster jewels
        ("shopThumbnail_21", "home", new(230, 150, 40)),        // offline reward
        ("shopThumbnail_1", "auto", new(60, 150, 220)),         // automatic creation
        ("shopThumbnail_7", "merge", new(140, 90, 230)),        // automatic merge
        ("shopThumbnail_20", "battle", new(70, 110, 200)),      // battle ship cooldown
        ("shopThumbnail_8", "sword", new(220, 70, 60)),         // every damage
        ("shopThumbnail_10", "percent", new(240, 150, 40)),     // critical chance
        ("shopThumbnail_9", "bolt", new(240, 190, 40)),         // critical damage
        ("shopThumbnail_16_2", "ship", new(93, 200, 60)),       // create grade 2..5
        ("shopThumbnail_16_3", "ship", new(240, 130, 30)),
        ("shopThumbnail_16_4", "ship", new(40, 120, 240)),
        ("shopThumbnail_16_5", "ship", new(0, 200, 230)),
    ];

    public string Family => "thumbnails";

    public void Register(ArtCatalogue c)
    {
        foreach (var (name, glyph, colour) in Shop)
        {
            string g = glyph, n = name;
            var col = colour;
            c.Sprite(n, 112, 112, (k, _) =>
            {
                UiPainter.Panel(k, new SKRect(4, 4, 108, 108), 20, Palette.Darken(col, 0.2f), Palette.Darken(col, 0.7f), Palette.Lighten(col, 0.4f), 3);
                using (var glow = Paints.Glow(Palette.WithAlpha(Palette.Lighten(col, 0.5f), 0.6f), 18))
                    k.DrawCircle(56, 56, 30, glow);
                IconGlyphs.Draw(k, g, 56, 54, 60);
                // Takes the name's last character, so "shopThumbnail_16_3" shows 3. The grade must
                // stay a single digit, as a name ending in 10 would show 0.
                if (n.StartsWith("shopThumbnail_16_", StringComparison.Ordinal)) Digit(k, n[^1..]);
            });
        }
        for (int grade = 1; grade <= 30; grade++)
        {
            var design = new ShipDesign(grade);
            // Names carry the image number, not the grade, so ImageNumbers needs an entry for each
            // of the 30 grades, with no number used twice.
            int number = ShipFamily.ImageNumbers[grade - 1];
            c.Sprite("thumb_upgrade_Damage_" + number, 128, 128, (k, _) => Upgrade(k, design, new SKColor(200, 60, 50), "sword"));
            c.Sprite("thumb_upgrade_AttackSpeed_" + number, 128, 128, (k, _) => Upgrade(k, design, new SKColor(40, 110, 220), "bolt"));
        }
    }

    private static void Digit(SKCanvas k, string digit)
    {
        using var font = TextPainter.Font(ArtFonts.Latin, 34);
        TextPainter.DrawFancy(k, digit, 88, 100, font, SKColors.White, new SKColor(255, 220, 120), new SKColor(20, 20, 40), new SKColor(0, 0, 0, 120), 3);
    }

    private static void Upgrade(SKCanvas k, ShipDesign design, SKColor colour, string glyph)
    {
        UiPainter.Panel(k, new SKRect(4, 4, 124, 124), 20, Palette.Darken(colour, 0.35f), Palette.Darken(colour, 0.75f), Palette.Lighten(colour, 0.35f), 3);
        // Fits the design into 96 pixels: a Size of 192 gives a scale of 0.5.
        float scale = 96f / design.Size;
        k.Save();
        // The move comes before the scale so that it stays in tile pixels. The ship's square then
        // spans 16 to 112 across and 12 to 108 down.
        k.Translate(64 - 48, 60 - 48);
        k.Scale(scale);
        ShipPainter.Body(k, design, 0.4f);
        // Restoring puts the badge and glyph back in tile coordinates; otherwise (100, 100) would
        // be moved and scaled with the ship.
        k.Restore();
        UiPainter.Badge(k, 100, 100, 18, colour);
        IconGlyphs.Draw(k, glyph, 100, 100, 20);
    }
}
