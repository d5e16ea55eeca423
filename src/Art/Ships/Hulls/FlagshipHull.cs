/*
 * Lays out the shapes and fittings of the grade 26 to 30 ships by passing coordinates to a
 * ShipSketch; no painting happens here. ShipHulls.Build creates the sketch, calls Draw when the
 * design is neither the boss nor a carrier, and afterwards takes the finished hull from the
 * sketch. Coordinates are fractions of the ship's frame: x counts outward from the centre line,
 * and y grows from the nose near 0 to the engines near 0.8. Parts that must meet repeat the same
 * literal numbers, so moving one means moving whatever is mounted on it.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>Grades 26-30: flowing alien-tech flagships with energy cores, blades and halos.</summary>
internal static class FlagshipHull
{
    /// <summary>
    /// ShipDesign computes the variant as (grade - 1) % 5, so grade 26 arrives as 0 and grade 30 as
    /// 4, which falls to the default branch.
    /// </summary>
    public static void Draw(ShipSketch k, int variant)
    {
        switch (variant)
        {
            case 0: // crescent
                k.Ring(Energy, 0.56f, 0.36f, 0.022f, 0.5f);
                k.Pair(Wing, 0.08f, 0.36f, 0.3f, 0.3f, 0.45f, 0.38f, 0.49f, 0.54f, 0.45f, 0.74f, 0.38f, 0.56f, 0.26f, 0.5f, 0.1f, 0.62f);
                // The first three points repeat the outer edge of the wing above, and the fourth
                // closes a sliver 0.025 wide at y 0.54. If the wing tip is reshaped alone, the
                // glowing edge no longer lies on it.
                k.Pair(Energy, 0.45f, 0.38f, 0.49f, 0.54f, 0.45f, 0.74f, 0.465f, 0.54f);
                k.Pair(Armor, 0.1f, 0.12f, 0.16f, 0.08f, 0.2f, 0.2f, 0.18f, 0.34f, 0.11f, 0.36f);
                k.Smooth(Hull, 0, 0, 0.08f, 0.1f, 0.13f, 0.4f, 0.12f, 0.72f, 0.05f, 0.82f, 0, 0.8f);
                k.Mirror(Trim, 0, 0.24f, 0.025f, 0.28f, 0.025f, 0.62f, 0, 0.66f);
                k.EngineRow(3, 0.06f, 0.79f, 0.03f);
                k.Engine(0.3f, 0.56f, 0.03f);
                k.Core(0.42f, 0.045f);
                k.Core(0.6f, 0.03f);
                k.Gun(0.17f, 0.07f, 0.06f);
                k.Strip(0.12f, 0.46f, 0.3f, 0.36f);
                k.Canopy(0.16f, 0.04f, 0.06f);
                break;
            case 1: // trident
                k.Ring(Energy, 0.5f, 0.44f, 0.02f, 0.62f);
                k.Pair(Armor, 0.2f, 0.06f, 0.25f, 0.16f, 0.27f, 0.6f, 0.3f, 0.72f, 0.16f, 0.7f, 0.16f, 0.2f);
                k.Mirror(Wing, 0, 0.4f, 0.44f, 0.56f, 0.46f, 0.68f, 0, 0.66f);
                k.Smooth(Hull, 0, -0.02f, 0.07f, 0.1f, 0.12f, 0.5f, 0.14f, 0.76f, 0.06f, 0.84f, 0, 0.82f);
                k.Pair(Energy, 0.2f, 0.08f, 0.22f, 0.12f, 0.22f, 0.4f, 0.2f, 0.4f);
                k.EngineRow(3, 0.07f, 0.8f, 0.03f);
                // x 0.23 is midway along the prong's rear edge, which runs from 0.16 to 0.3.
                k.Engine(0.23f, 0.72f, 0.032f);
                k.Core(0.38f, 0.04f);
                k.Core(0.6f, 0.03f);
                k.Gun(0.205f, 0.05f, 0.06f);
                k.Strip(0.14f, 0.58f, 0.42f, 0.6f);
                k.Canopy(0.18f, 0.035f, 0.06f);
                break;
            case 2: // saucer with a prow and a spoked rim
                k.Mirror(Hull, 0, 0, 0.07f, 0.04f, 0.1f, 0.2f, 0, 0.24f);
                k.Oval(Hull, 0, 0.46f, 0.42f, 0.34f);
                // 0.42 times 0.81 is about 0.34, matching the half-axes of the saucer oval, so the
                // rim follows its edge.
                k.Ring(Armor, 0.46f, 0.42f, 0.05f, 0.81f);
                k.Ring(Energy, 0.46f, 0.3f, 0.016f, 0.8f);
                k.Pair(Energy, 0.04f, 0.2f, 0.02f, 0.32f, 0.06f, 0.32f);
                k.Oval(Trim, 0, 0.46f, 0.14f, 0.12f);
                k.EngineRow(6, 0.25f, 0.75f, 0.028f);
                k.Core(0.46f, 0.055f);
                for (int i = 0; i < 5; i++)
                {
                    // The half step keeps the lights off the centre line: the angles from the nose
                    // are 18, 54, 90, 126 and 162 degrees. The first gives x = 0.309 * 0.4 = 0.12
                    // and y = 0.46 - 0.951 * 0.32 = 0.16; the third gives x 0.4 and y 0.46.
                    float a = (i + 0.5f) * MathF.PI / 5;
                    k.Light(MathF.Sin(a) * 0.4f, 0.46f - MathF.Cos(a) * 0.32f);
                }
                k.Turret(0.2f, 0.36f, 0.03f);
                k.Turret(0.2f, 0.58f, 0.03f);
                k.Gun(0.06f, 0.04f, 0.06f);
                break;
            case 3: // manta with crystal spines
                k.Ring(Energy, 0.52f, 0.46f, 0.02f, 0.56f);
                k.Ring(Energy, 0.52f, 0.3f, 0.014f, 0.7f);
                k.Smooth(Wing, 0, 0.12f, 0.2f, 0.24f, 0.44f, 0.42f, 0.5f, 0.66f, 0.3f, 0.62f, 0.14f, 0.74f, 0, 0.7f);
                k.Pair(Energy, 0.16f, 0.3f, 0.2f, 0.22f, 0.21f, 0.36f);
                k.Pair(Energy, 0.3f, 0.4f, 0.36f, 0.32f, 0.35f, 0.47f);
                k.Pair(Energy, 0.42f, 0.52f, 0.49f, 0.46f, 0.46f, 0.59f);
                k.Smooth(Hull, 0, 0, 0.07f, 0.12f, 0.1f, 0.46f, 0.09f, 0.74f, 0, 0.82f);
                k.EngineRow(5, 0.16f, 0.74f, 0.028f);
                k.Core(0.34f, 0.045f);
                k.Core(0.56f, 0.035f);
                k.Canopy(0.16f, 0.03f, 0.05f);
                break;
            default: // the grand flagship: crescent wings, prongs, twin halo, three cores
                k.Ring(Energy, 0.52f, 0.48f, 0.024f, 0.56f);
                k.Ring(Trim, 0.52f, 0.4f, 0.02f, 0.7f);
                k.Pair(Wing, 0.1f, 0.3f, 0.3f, 0.24f, 0.46f, 0.34f, 0.5f, 0.52f, 0.47f, 0.76f, 0.38f, 0.56f, 0.24f, 0.5f, 0.12f, 0.64f);
                // Shares the points (0.46, 0.34), (0.5, 0.52) and (0.47, 0.76) with the wing
                // above, so the two outlines have to change together.
                k.Pair(Energy, 0.46f, 0.34f, 0.5f, 0.52f, 0.47f, 0.76f, 0.475f, 0.52f);
                k.Pair(Armor, 0.14f, 0.02f, 0.18f, 0.08f, 0.2f, 0.42f, 0.22f, 0.6f, 0.12f, 0.56f, 0.11f, 0.1f);
                k.Pair(Energy, 0.14f, 0.05f, 0.16f, 0.08f, 0.17f, 0.36f, 0.145f, 0.36f);
                k.Smooth(Hull, 0, -0.02f, 0.08f, 0.1f, 0.13f, 0.44f, 0.14f, 0.74f, 0.06f, 0.84f, 0, 0.82f);
                k.Mirror(Trim, 0, 0.2f, 0.03f, 0.26f, 0.03f, 0.62f, 0, 0.66f);
                k.EngineRow(5, 0.1f, 0.8f, 0.028f);
                k.Engine(0.3f, 0.6f, 0.03f);
                k.Core(0.3f, 0.04f);
                k.Core(0.46f, 0.055f);
                k.Core(0.62f, 0.035f);
                // The muzzle stands just ahead of the prong tip at (0.14, 0.02), and the barrel
                // runs back 0.06 to y 0.07, inside the prong.
                k.Gun(0.145f, 0.01f, 0.06f);
                k.Strip(0.14f, 0.5f, 0.3f, 0.3f);
                k.Canopy(0.14f, 0.035f, 0.05f);
                break;
        }
    }
}
