/*
 * Draws the boss as a fixed list of shapes, with wings and mandibles first, the body over them and
 * fittings last. Coordinates are fractions given as x, y pairs, with x measured from the centre
 * line and y running from nose to tail. Only one side is described, so outlines that cross the
 * middle start and end at x = 0.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>The final boss: mandibles, jagged spined wings, a halo and one great burning eye.</summary>
internal static class BossHull
{
    public static void Draw(ShipSketch k)
    {
        k.Ring(Energy, 0.5f, 0.36f, 0.022f, 0.62f);
        k.Pair(Wing, 0.14f, 0.3f, 0.42f, 0.34f, 0.5f, 0.48f, 0.45f, 0.55f, 0.5f, 0.7f, 0.4f, 0.66f, 0.3f, 0.77f, 0.14f, 0.7f);
        k.Pair(Trim, 0.38f, 0.36f, 0.49f, 0.22f, 0.44f, 0.4f);
        k.Pair(Trim, 0.45f, 0.56f, 0.5f, 0.58f, 0.46f, 0.62f);
        k.Pair(Armor, 0.15f, 0.0f, 0.23f, 0.03f, 0.33f, 0.18f, 0.36f, 0.4f, 0.27f, 0.44f, 0.25f, 0.25f, 0.17f, 0.12f);
        k.Pair(Energy, 0.155f, 0.005f, 0.2f, 0.025f, 0.215f, 0.09f, 0.18f, 0.07f);
        k.Smooth(Hull, 0, 0.06f, 0.1f, 0.12f, 0.19f, 0.34f, 0.2f, 0.56f, 0.14f, 0.76f, 0.06f, 0.84f, 0, 0.82f);
        k.Mirror(Armor, 0, 0.18f, 0.08f, 0.23f, 0.12f, 0.48f, 0.08f, 0.7f, 0, 0.73f);
        // The dark socket spans y 0.27 to 0.45, centred on 0.36, where the largest core is placed
        // later.
        k.Mirror(Dark, 0, 0.27f, 0.06f, 0.3f, 0.06f, 0.42f, 0, 0.45f);
        k.EngineRow(4, 0.1f, 0.8f, 0.03f);
        k.Engine(0.33f, 0.72f, 0.03f);
        k.Turret(0.29f, 0.5f, 0.03f);
        k.Turret(0.22f, 0.63f, 0.028f);
        k.Turret(0.39f, 0.57f, 0.024f);
        k.Gun(0.3f, 0.2f, 0.08f);
        k.Strip(0.15f, 0.36f, 0.42f, 0.48f);
        k.Strip(0.16f, 0.62f, 0.39f, 0.65f);
        k.Core(0.36f, 0.07f);
        k.Core(0.57f, 0.035f);
        k.Core(0.67f, 0.028f);
        k.Light(0.49f, 0.5f);
        k.Light(0.49f, 0.69f);
    }
}
