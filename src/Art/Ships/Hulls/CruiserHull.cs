/*
 * Draws one of five cruiser designs chosen by variant, each as an ordered list of plates followed
 * by engines, guns and lights. Coordinates are fractions with x measured from the centre line and
 * y from prow to stern, and only one side is listed. Decks and Battery hold the parts that several
 * designs share; both take positions in the same coordinates, so they must be moved along with the
 * hull they sit on.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>Grades 21-25: capital cruisers with tiered decks, a bridge, turret batteries and engine banks.</summary>
internal static class CruiserHull
{
    public static void Draw(ShipSketch k, int variant)
    {
        // Variants 0 to 3 have their own cases; any other value, negative ones included, draws the
        // dreadnought.
        switch (variant)
        {
            case 0: // wedge destroyer
                k.Mirror(Hull, 0, 0, 0.05f, 0.05f, 0.34f, 0.66f, 0.34f, 0.73f, 0.2f, 0.8f, 0, 0.8f);
                Decks(k, 0.3f, 0.12f);
                k.EngineRow(4, 0.15f, 0.8f, 0.034f);
                Battery(k, 0.12f, 0.4f, 0.25f, 0.6f, 3, 0.022f);
                k.Strip(0.05f, 0.08f, 0.32f, 0.66f);
                k.Light(0.33f, 0.7f);
                break;
            case 1: // long hull, hammer prow, sponsons
                k.Pair(Armor, 0.1f, 0.28f, 0.3f, 0.36f, 0.33f, 0.44f, 0.33f, 0.66f, 0.1f, 0.72f);
                k.Mirror(Hull, 0, 0.04f, 0.1f, 0.04f, 0.17f, 0.12f, 0.17f, 0.18f, 0.13f, 0.22f, 0.13f, 0.7f, 0.18f, 0.76f, 0.18f, 0.8f, 0, 0.8f);
                Decks(k, 0.26f, 0.09f);
                k.EngineRow(5, 0.14f, 0.8f, 0.03f);
                k.Engine(0.25f, 0.68f, 0.034f);
                // With x at 0 for both ends, these two turrets stand on the centre line, at y 0.2
                // and 0.3.
                Battery(k, 0, 0.2f, 0, 0.3f, 2, 0.03f);
                Battery(k, 0.23f, 0.42f, 0.23f, 0.58f, 2, 0.026f);
                k.Strip(0.14f, 0.24f, 0.14f, 0.66f);
                k.Light(0.32f, 0.46f);
                break;
            case 2: // twin hulls and a command pod
                k.Pair(Hull, 0.15f, 0.02f, 0.21f, 0.06f, 0.25f, 0.2f, 0.25f, 0.8f, 0.1f, 0.8f, 0.1f, 0.2f, 0.12f, 0.06f);
                // The two cross-beams reach x 0.13, past the hulls' inner edge at 0.1, so no gap
                // shows. The pod comes afterwards and covers their middle.
                k.Mirror(Armor, 0, 0.3f, 0.13f, 0.3f, 0.13f, 0.38f, 0, 0.38f);
                k.Mirror(Armor, 0, 0.58f, 0.13f, 0.58f, 0.13f, 0.66f, 0, 0.66f);
                k.Mirror(Hull, 0, 0.22f, 0.06f, 0.27f, 0.065f, 0.66f, 0, 0.7f);
                k.Pair(Dark, 0.15f, 0.7f, 0.22f, 0.7f, 0.22f, 0.78f, 0.13f, 0.78f);
                // This design skips Decks, so it places its own bridge on the pod.
                k.Canopy(0.46f, 0.045f, 0.04f, bridge: true);
                k.Engine(0.135f, 0.8f, 0.028f);
                k.Engine(0.215f, 0.8f, 0.028f);
                k.Engine(0.035f, 0.71f, 0.025f);
                Battery(k, 0.175f, 0.16f, 0.175f, 0.6f, 4, 0.026f);
                k.Strip(0.24f, 0.22f, 0.24f, 0.76f);
                k.Core(0.34f, 0.025f);
                break;
            case 3: // wedge carrier with hangar arms
                k.Pair(Armor, 0.26f, 0.08f, 0.32f, 0.08f, 0.44f, 0.5f, 0.44f, 0.78f, 0.33f, 0.78f, 0.3f, 0.5f);
                // Must follow the arm's armour, since it is the hangar opening set into that
                // plate.
                k.Pair(Dark, 0.31f, 0.5f, 0.4f, 0.5f, 0.4f, 0.7f, 0.34f, 0.7f);
                k.Mirror(Hull, 0, 0, 0.06f, 0.04f, 0.3f, 0.6f, 0.3f, 0.74f, 0.2f, 0.8f, 0, 0.8f);
                Decks(k, 0.25f, 0.11f);
                k.EngineRow(4, 0.15f, 0.8f, 0.032f);
                k.Engine(0.385f, 0.78f, 0.034f);
                k.Gun(0.29f, 0.06f, 0.08f);
                Battery(k, 0.1f, 0.34f, 0.22f, 0.62f, 3, 0.022f);
                k.Strip(0.33f, 0.12f, 0.43f, 0.5f);
                k.Light(0.43f, 0.76f);
                break;
            default: // dreadnought: forked prow charging a lance, swept wings, gun decks
                k.Pair(Wing, 0.2f, 0.38f, 0.48f, 0.62f, 0.48f, 0.74f, 0.26f, 0.74f);
                // The outline meets the centre line at y 0.3 but reaches y 0 at x 0.15, which
                // leaves the notch that forks the prow. The energy shape next fills it from 0.1 to
                // 0.28.
                k.Mirror(Hull, 0, 0.3f, 0.06f, 0.2f, 0.15f, 0, 0.21f, 0.02f, 0.36f, 0.6f, 0.36f, 0.72f, 0.24f, 0.8f, 0, 0.8f);
                k.Mirror(Energy, 0, 0.1f, 0.035f, 0.16f, 0.02f, 0.28f, 0, 0.28f);
                k.Mirror(Armor, 0, 0.34f, 0.08f, 0.36f, 0.24f, 0.56f, 0.24f, 0.7f, 0, 0.72f);
                Decks(k, 0.36f, 0.1f);
                k.Pair(Trim, 0.15f, 0.03f, 0.19f, 0.05f, 0.2f, 0.2f, 0.17f, 0.2f);
                k.EngineRow(5, 0.18f, 0.8f, 0.03f);
                k.Engine(0.4f, 0.74f, 0.03f);
                k.Gun(0.18f, 0.0f, 0.1f);
                Battery(k, 0.14f, 0.26f, 0.26f, 0.56f, 4, 0.022f);
                k.Turret(0.36f, 0.66f, 0.03f);
                k.Strip(0.21f, 0.06f, 0.33f, 0.6f);
                k.Strip(0.28f, 0.64f, 0.46f, 0.66f);
                k.Core(0.3f, 0.03f);
                k.Light(0.47f, 0.72f);
                break;
        }
    }

    /// <summary>The stepped superstructure up the middle with the bridge near its top.</summary>
    private static void Decks(ShipSketch k, float y, float w)
    {
        k.Mirror(Armor, 0, y, w * 0.6f, y + 0.05f, w, y + 0.3f, w, 0.74f, 0, 0.76f);
        k.Mirror(Hull, 0, y + 0.16f, w * 0.6f, y + 0.2f, w * 0.6f, y + 0.34f, 0, y + 0.36f);
        k.Canopy(y + 0.27f, w * 0.45f, 0.035f, bridge: true);
    }

    /// <summary>A line of turrets from one point to another, mirrored when off the axis.</summary>
    private static void Battery(ShipSketch k, float x1, float y1, float x2, float y2, int count, float radius)
    {
        for (int i = 0; i < count; i++)
        {
            // Spreads turrets evenly with both ends included: four from (0.14, 0.26) to (0.26,
            // 0.56) stand at x 0.14, 0.18, 0.22 and 0.26. A count of one would divide zero by
            // zero, so it takes the first point; zero draws none.
            float t = count == 1 ? 0 : i / (float)(count - 1);
            k.Turret(x1 + (x2 - x1) * t, y1 + (y2 - y1) * t, radius);
        }
    }
}
