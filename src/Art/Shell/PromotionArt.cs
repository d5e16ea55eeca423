/*
 * Registers one poster sprite per row of a table and paints them all with a single routine. Paint
 * works from back to front: nebula and stars, planet, three ships, a dark gradient, then the
 * title. The row supplies title, planet letter and colours, while its index varies the planet and
 * the ships.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The posters of the promotion windows ("cross_promo_1".."cross_promo_5", 480 x 360): a nebula, a planet,
/// a small fleet and the promoted game's name lettered across the bottom.
/// </summary>
internal sealed class PromotionArt : IArtFamily
{
    public string Family => "shell";

    private static readonly (string title, char planet, SKColor deep, SKColor tintA, SKColor tintB)[] Posters =
    {
        ("SPACE DEFENSE", 'B', new(6, 8, 24), new(40, 110, 220), new(200, 60, 90)),
        ("IDLE MINER", 'D', new(14, 8, 4), new(200, 120, 40), new(120, 60, 160)),
        ("STAR PILOT", 'A', new(4, 10, 22), new(50, 160, 230), new(240, 180, 60)),
        ("MERGE CASTLE", 'C', new(10, 6, 20), new(140, 70, 200), new(60, 180, 160)),
        ("PUZZLE FLEET", 'E', new(4, 14, 18), new(40, 200, 170), new(60, 90, 220)),
    };

    public void Register(ArtCatalogue c)
    {
        for (int i = 0; i < Posters.Length; i++)
        {
            var poster = Posters[i];
            // The lambda captures this copy; the loop variable is shared by all iterations and
            // would read as its final value once the loop ended.
            int index = i;
            c.Sprite("cross_promo_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 480, 360,
                (k, rng) => Paint(k, rng, poster.title, poster.planet, poster.deep, poster.tintA, poster.tintB, index));
        }
    }

    private static void Paint(SKCanvas k, ArtRandom rng, string title, char planet, SKColor deep, SKColor tintA, SKColor tintB, int index)
    {
        SpacePainter.Nebula(k, 480, 360, deep, tintA, tintB, rng);
        SpacePainter.Stars(k, 480, 360, 160, 4, rng, wrap: false);
        // Gives planet numbers 1 to 5, the range the style's rocky tables accept.
        PlanetPainter.Planet(k, 340, 130, 90, PlanetStyle.For(planet, 1 + index % 5, rng), rng);
        // Each ship sits 70 right and 30 up from the one before: (90, 170), (160, 140), (230,
        // 110).
        for (int s = 0; s < 3; s++) ShipPainter.BodyAt(k, 6 + index * 4 + s * 3, 90 + s * 70, 170 - s * 30, 70 + s * 12);

        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 240), new SKPoint(0, 360),
            new[] { SKColors.Transparent, new SKColor(0, 0, 0, 200) }, SKShaderTileMode.Clamp);
        // Darkens the bottom third before the lettering, so the title stands out against any
        // nebula.
        k.DrawRect(0, 240, 480, 120, shade);
        using var font = TextPainter.Font(ArtFonts.Latin, TextPainter.FitSize(title, ArtFonts.Latin, 56, 440));
        TextPainter.DrawFancy(k, title, 240, 330, font, SKColors.White, tintA, new SKColor(10, 10, 30), tintB, font.Size * 0.08f);
    }

}
