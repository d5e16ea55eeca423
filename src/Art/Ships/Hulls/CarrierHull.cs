/*
 * Draws the carrier from one side's outline, layering wings, hull, sponsons and deck before the
 * fittings. The caller chooses only the size of the central engine row; the rest is fixed.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>The wide carriers: a broad delta with a flight deck, hangar sponsons, a bridge tower and an engine bank.</summary>
internal static class CarrierHull
{
    public static void Draw(ShipSketch k, int engines)
    {
        k.Pair(Wing, 0.52f, 0.5f, 0.72f, 0.56f, 0.72f, 0.66f, 0.58f, 0.7f);
        k.Mirror(Hull, 0, 0.02f, 0.1f, 0.06f, 0.24f, 0.26f, 0.66f, 0.55f, 0.68f, 0.66f, 0.5f, 0.72f, 0.26f, 0.74f, 0.2f, 0.8f, 0, 0.8f);
        k.Pair(Armor, 0.28f, 0.36f, 0.5f, 0.5f, 0.5f, 0.67f, 0.28f, 0.69f);
        // Kept inside the armour outline above, so a frame of plating remains around the hangar
        // opening.
        k.Pair(Dark, 0.33f, 0.5f, 0.46f, 0.56f, 0.46f, 0.64f, 0.33f, 0.65f);
        k.Mirror(Dark, 0, 0.12f, 0.06f, 0.16f, 0.08f, 0.74f, 0, 0.74f);
        k.Pair(Armor, 0.12f, 0.34f, 0.2f, 0.36f, 0.2f, 0.6f, 0.12f, 0.62f);
        k.Canopy(0.44f, 0.06f, 0.03f, bridge: true);
        k.EngineRow(engines, 0.18f, 0.8f, 0.028f);
        k.Engine(0.4f, 0.69f, 0.03f);
        // Six lights at y 0.2 to 0.7 follow the edge of the dark deck, which ends at 0.74.
        for (int i = 0; i < 6; i++) k.Light(0.07f, 0.2f + i * 0.1f);
        k.Turret(0.22f, 0.26f, 0.025f);
        k.Turret(0.16f, 0.66f, 0.025f);
        k.Turret(0.6f, 0.6f, 0.022f);
        k.Strip(0.26f, 0.28f, 0.64f, 0.55f);
        k.Strip(0.52f, 0.62f, 0.7f, 0.62f);
        k.Core(0.3f, 0.025f);
    }
}
