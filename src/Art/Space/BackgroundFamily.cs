/*
 * Registers backdrops and cut scene pictures with the catalogue as named callbacks, each given a
 * size. A table drives the seven screen backdrops; the tiles and cut scenes are listed one by one.
 * Within a callback the painters draw from one random generator, so the order of calls decides
 * which values each receives. Nebula fills the picture with opaque pixels and must therefore come
 * before Stars.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// Full-screen backgrounds (720 x 1280) for every screen, two seamless starfield tiles for
/// scrolling, and the intro and ending cut scenes.
/// </summary>
internal sealed class BackgroundFamily : IArtFamily
{
    private const int W = 720, H = 1280;

    private static readonly (string Name, SKColor Deep, SKColor A, SKColor B)[] Screens =
    [
        ("bg_station", new(6, 10, 28), new(40, 90, 200), new(120, 40, 160)),
        ("bg_stagemap", new(8, 8, 24), new(110, 50, 170), new(30, 110, 190)),
        ("bg_combat", new(14, 6, 20), new(190, 60, 60), new(90, 30, 140)),
        ("bg_explore", new(4, 14, 22), new(30, 150, 140), new(40, 80, 190)),
        ("bg_battle", new(10, 6, 24), new(160, 40, 110), new(40, 60, 180)),
        ("bg_intro", new(4, 6, 18), new(50, 80, 190), new(160, 60, 140)),
        ("bg_ending", new(6, 4, 14), new(190, 120, 60), new(80, 40, 160)),
    ];

    public string Family => "space";

    public void Register(ArtCatalogue c)
    {
        foreach (var (name, deep, a, b) in Screens)
        {
            // Each pass captures its own row's colours, so a callback run after the loop still
            // paints with the right ones.
            var (d, ca, cb) = (deep, a, b);
            c.Sprite(name, W, H, (k, rng) =>
            {
                SpacePainter.Nebula(k, W, H, d, ca, cb, rng);
                SpacePainter.Stars(k, W, H, 420, 4.5f, rng, wrap: false);
            });
        }
        c.Sprite("bg_starfield_1", 512, 512, (k, rng) =>
        {
            // A period of 4 over 512 px gives noise cells of 128 px that repeat at the tile edge;
            // width and height are equal, so the vertical seam closes too.
            SpacePainter.Nebula(k, 512, 512, Palette.SpaceDeep, new SKColor(40, 80, 180), new SKColor(110, 40, 150), rng, tilePeriod: 4);
            SpacePainter.Stars(k, 512, 512, 260, 3, rng, wrap: true);
        });
        c.Sprite("bg_starfield_2", 512, 512, (k, rng) => SpacePainter.Stars(k, 512, 512, 60, 6, rng, wrap: true));
        c.Sprite("sprBlackBG", 16, 16, (k, _) => k.Clear(SKColors.Black), new ArtSlice(4, 4, 4, 4));

        c.Sprite("intro_cutSceneBG", W, H, (k, rng) =>
        {
            SpacePainter.Nebula(k, W, H, new SKColor(4, 6, 20), new SKColor(60, 90, 200), new SKColor(150, 60, 150), rng);
            SpacePainter.Stars(k, W, H, 500, 5, rng, wrap: false);
        });
        c.Sprite("intro_cutScene_1", 640, 640, (k, rng) =>
        {
            PlanetPainter.Planet(k, 320, 360, 220, PlanetStyle.For('E', 1, rng), rng);
            // Passes 0 to 4 hand over 1, 4, 7, 10 and 13; x runs from 120 to 520 while y
            // alternates between 120 and 170, a zigzag row.
            for (int i = 0; i < 5; i++) ShipPainter.BodyAt(k, 1 + i * 3, 120 + i * 100, 120 + (i % 2) * 50, 80);
        });
        c.Sprite("intro_cutScene_2", 640, 640, (k, rng) =>
        {
            PlanetPainter.Planet(k, 470, 170, 120, PlanetStyle.For('A', 3, rng), rng);
            ShipPainter.BodyAt(k, 24, 220, 430, 260);
            ExplosionPainter.Paint(k, 200, 0.3f, rng, big: true);
        });
        c.Sprite("ending_cutScene", 640, 640, (k, rng) =>
        {
            StarPainter.Sun(k, 320, 250, 150, rng);
            ShipPainter.BodyAt(k, 30, 320, 500, 240);
        });
    }

}
