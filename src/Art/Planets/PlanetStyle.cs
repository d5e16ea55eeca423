using SkiaSharp;

namespace MergeStation.Art;

/// <summary>What a planet's surface looks like; one style per stage family letter, varied per planet.</summary>
internal sealed record PlanetStyle(
    SKColor Low, SKColor High, SKColor Atmosphere,
    float Bands, float Turbulence, int Craters, bool Rings, float Ice, float Storm)
{
    private static readonly float[] RockyHues = [30, 45, 8, 20, 15];
    private static readonly float[] RockySaturation = [0.12f, 0.4f, 0.7f, 0.55f, 0.35f];

    public static PlanetStyle For(char family, int index, ArtRandom rng)
    {
        float jitter = rng.Range(-18, 18);
        return family switch
        {
            // Inner rocky worlds: warm rock, craters.
            'A' => new(Palette.Hsv(RockyHues[index - 1] + jitter * 0.4f, RockySaturation[index - 1], 0.36f), Palette.Hsv(RockyHues[index - 1] + 12 + jitter * 0.4f, RockySaturation[index - 1] * 0.8f, 0.94f), new SKColor(255, 170, 110),
                0, 0.9f, 6 + rng.Int(0, 6), false, 0, 0),
            // Gas giant and its moons: strong bands, swirls.
            'B' => new(Palette.Hsv(18 + jitter, 0.6f, 0.5f), Palette.Hsv(38 + jitter, 0.35f, 0.98f), new SKColor(255, 210, 160),
                9 + index * 2, 0.5f, index > 1 ? 3 : 0, false, 0, index == 1 ? 1 : 0.4f),
            // Ringed world: pale gold bands with rings.
            'C' => new(Palette.Hsv(40 + jitter, 0.45f, 0.55f), Palette.Hsv(48 + jitter, 0.25f, 0.98f), new SKColor(255, 235, 180),
                12, 0.35f, 0, true, 0, 0),
            // Ice giants: cyan, smooth, icy caps.
            'D' => new(Palette.Hsv(185 + jitter, 0.5f, 0.55f), Palette.Hsv(175 + jitter, 0.2f, 0.98f), new SKColor(150, 255, 250),
                4, 0.3f, index > 1 ? 2 : 0, index == 1, 0.6f, 0),
            // Deep blue storm worlds.
            'E' => new(Palette.Hsv(225 + jitter, 0.75f, 0.35f), Palette.Hsv(205 + jitter, 0.45f, 0.95f), new SKColor(90, 160, 255),
                6, 0.7f, 0, false, 0.2f, 1),
            // Far dwarf worlds: dark mottled rock with ice plains.
            'F' => new(Palette.Hsv(280 + jitter * 2, 0.25f, 0.25f), Palette.Hsv(30 + jitter, 0.2f, 0.85f), new SKColor(210, 190, 255),
                0, 1.1f, 8 + rng.Int(0, 6), false, 0.8f, 0),
            _ => new(Palette.Hsv(rng.Range(0, 360), 0.5f, 0.4f), Palette.Hsv(rng.Range(0, 360), 0.4f, 0.95f), new SKColor(200, 220, 255),
                rng.Range(0, 8), 0.6f, rng.Int(0, 5), rng.Chance(0.3f), rng.Range(0, 0.5f), 0),
        };
    }
}
