namespace MergeStation.Art;

/// <summary>
/// Stage planets "PA1".."PF5" (the letter is the family: rocky, banded giants, ringed, ice, storm, dwarf),
/// the sun "PZSUN", the black hole "PZBLACK", the stage map's small planets "planet_A_a".."planet_E_e" and the exploration field's "explore_planet_1".."_6".
/// The stage planets' sphere radius (80) matches their collider radius; the sun's and black hole's too.
/// </summary>
internal sealed class PlanetFamily : IArtFamily
{
    public const int StageRadius = 80;

    public string Family => "planets";

    public void Register(ArtCatalogue catalogue)
    {
        foreach (char family in "ABCDEF")
        {
            for (int i = 1; i <= 5; i++)
            {
                int index = i;
                char letter = family;
                catalogue.Sprite($"P{family}{i}", 288, 288, (c, rng) => PlanetPainter.Planet(c, 144, 144, StageRadius, PlanetStyle.For(letter, index, rng), rng));
            }
        }
        catalogue.Sprite("PZSUN", 352, 352, (c, rng) => StarPainter.Sun(c, 176, 176, 140, rng));
        catalogue.Sprite("PZBLACK", 400, 400, (c, rng) => StarPainter.BlackHole(c, 200, 200, 66, rng));
        // Bodies scattered over the exploration field.
        for (int i = 1; i <= 6; i++)
        {
            char letter = "ABCDEF"[i - 1];
            catalogue.Sprite("explore_planet_" + i, 200, 200, (c, rng) => PlanetPainter.Planet(c, 100, 100, 64, PlanetStyle.For(letter, 2, rng), rng));
        }
        foreach (char family in "ABCDE")
        {
            char letter = family;
            catalogue.Sprite($"planet_{family}_{char.ToLowerInvariant(family)}", 144, 144,
                (c, rng) => PlanetPainter.Planet(c, 72, 72, 44, PlanetStyle.For(letter, 3, rng), rng));
        }
    }
}
