/*
 * Lays out the grade 11 to 15 ships on a ShipSketch, which ShipHulls.Build creates and reads back
 * once Draw returns. Each variant combines its own wings, pods and fittings with the shared centre
 * hull from Body, whose width it chooses. Body keeps its lengthwise positions fixed, so engines
 * near y 0.78 meet the stern whatever the width. Pod guns and engines carry no link to their pod
 * except matching numbers.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>Grades 11-15: broad armoured gunships with gun pods, turrets and three to five engines.</summary>
internal static class GunshipHull
{
    public static void Draw(ShipSketch k, int variant)
    {
        switch (variant)
        {
            case 0: // stub wings and two gun pods
                k.Pair(Wing, 0.14f, 0.36f, 0.36f, 0.4f, 0.36f, 0.58f, 0.14f, 0.63f);
                // The pod spans x 0.29 to 0.41, so its middle is 0.35, the x used for the gun. The
                // barrel runs from y 0.16 back to 0.24, just past the pod's front edge at 0.22.
                k.Pair(Armor, 0.31f, 0.22f, 0.39f, 0.22f, 0.41f, 0.3f, 0.41f, 0.64f, 0.29f, 0.64f, 0.29f, 0.3f);
                Body(k, 0.15f);
                k.EngineRow(3, 0.08f, 0.78f, 0.034f);
                k.Gun(0.35f, 0.16f, 0.08f);
                k.Turret(0, 0.44f, 0.05f);
                k.Strip(0.16f, 0.5f, 0.29f, 0.5f);
                break;
            case 1: // shoulder armour, angled wings with turrets
                k.Pair(Wing, 0.14f, 0.4f, 0.45f, 0.5f, 0.45f, 0.59f, 0.14f, 0.67f);
                k.Pair(Wing, 0.12f, 0.64f, 0.24f, 0.7f, 0.24f, 0.79f, 0.12f, 0.79f);
                Body(k, 0.15f);
                k.Pair(Armor, 0.09f, 0.14f, 0.2f, 0.18f, 0.22f, 0.36f, 0.1f, 0.38f);
                k.EngineRow(3, 0.08f, 0.78f, 0.034f);
                k.Turret(0.32f, 0.52f, 0.04f);
                k.Turret(0, 0.48f, 0.05f);
                k.Gun(0.15f, 0.13f, 0.07f);
                k.Strip(0.16f, 0.45f, 0.42f, 0.54f);
                k.Light(0.44f, 0.55f);
                break;
            case 2: // trimaran: a centre hull between two side hulls
                k.Mirror(Wing, 0, 0.34f, 0.3f, 0.34f, 0.3f, 0.5f, 0, 0.54f);
                k.Mirror(Wing, 0, 0.62f, 0.3f, 0.64f, 0.3f, 0.7f, 0, 0.7f);
                k.Pair(Hull, 0.27f, 0.12f, 0.31f, 0.15f, 0.34f, 0.3f, 0.34f, 0.78f, 0.22f, 0.78f, 0.22f, 0.3f, 0.24f, 0.15f);
                // The narrower 0.12 leaves a gap of 0.1 to the side hulls, which start at x 0.22;
                // the two wing spars bridge it by reaching x 0.3. Fittings at x 0.28 sit on the
                // middle of a side hull.
                Body(k, 0.12f);
                k.Engine(0.28f, 0.78f, 0.04f);
                k.Engine(0.05f, 0.78f, 0.035f);
                k.Gun(0.28f, 0.1f, 0.08f);
                k.Turret(0, 0.46f, 0.055f);
                k.Turret(0.28f, 0.44f, 0.035f);
                k.Strip(0.23f, 0.32f, 0.23f, 0.7f);
                break;
            case 3: // hammerhead with twin heavy cannons and a rear delta
                k.Pair(Wing, 0.15f, 0.44f, 0.46f, 0.68f, 0.46f, 0.77f, 0.15f, 0.77f);
                Body(k, 0.15f);
                // This plate covers y 0.02 to 0.2 and so overlaps the canopy that Body places at
                // 0.14. The canopy stays visible because ShipFittings paints it on top of the
                // ship's parts.
                k.Mirror(Armor, 0, 0.02f, 0.3f, 0.04f, 0.33f, 0.1f, 0.2f, 0.2f, 0, 0.2f);
                k.Pair(Dark, 0.06f, 0.07f, 0.26f, 0.07f, 0.25f, 0.1f, 0.06f, 0.1f);
                k.EngineRow(4, 0.11f, 0.78f, 0.032f);
                k.Gun(0.28f, 0.0f, 0.1f);
                k.Turret(0.08f, 0.42f, 0.045f);
                k.Strip(0.17f, 0.5f, 0.42f, 0.68f);
                k.Light(0.45f, 0.74f);
                break;
            default: // armoured fortress with four pods
                k.Mirror(Wing, 0, 0.28f, 0.4f, 0.48f, 0.4f, 0.68f, 0, 0.72f);
                k.Pair(Armor, 0.22f, 0.18f, 0.32f, 0.18f, 0.34f, 0.24f, 0.34f, 0.42f, 0.22f, 0.42f);
                k.Pair(Armor, 0.32f, 0.44f, 0.44f, 0.46f, 0.46f, 0.52f, 0.46f, 0.74f, 0.32f, 0.74f);
                Body(k, 0.18f);
                k.EngineRow(5, 0.12f, 0.79f, 0.03f);
                // The rear pod spans x 0.32 to 0.46 and ends at y 0.74, which puts this engine at
                // the middle of its tail. The gun at x 0.39 belongs to the same pod.
                k.Engine(0.39f, 0.74f, 0.035f);
                k.Gun(0.28f, 0.12f, 0.08f);
                k.Gun(0.39f, 0.4f, 0.06f);
                k.Turret(0, 0.36f, 0.055f);
                k.Turret(0.11f, 0.58f, 0.045f);
                k.Strip(0.2f, 0.48f, 0.32f, 0.56f);
                k.Light(0.46f, 0.6f);
                break;
        }
    }

    /// <summary>
    /// w is the half-width of the hull at its broadest, from y 0.3 to 0.72. With w = 0.15 the
    /// outline passes x 0.075 at the nose, 0.135 at y 0.12 and 0.105 at the stern.
    /// </summary>
    private static void Body(ShipSketch k, float w)
    {
        k.Mirror(Hull, 0, 0.02f, w * 0.5f, 0.04f, w * 0.9f, 0.12f, w, 0.3f, w, 0.72f, w * 0.7f, 0.8f, 0, 0.8f);
        // At 0.6 of w the dark stern panel stays inside the hull, which is still 0.7 of w wide at
        // y 0.8.
        k.Mirror(Dark, 0, 0.66f, w * 0.6f, 0.68f, w * 0.6f, 0.78f, 0, 0.78f);
        k.Canopy(0.14f, w * 0.38f, 0.055f);
    }
}
