/*
 * Lays out the grade 16 to 20 ships on a ShipSketch for ShipHulls.Build, which returns the
 * sketch's hull after Draw. Each variant adds wings, rings and armour around the centre hull from
 * Spine, which also sets the canopy. In the ringed variants the Armor ring is added before Spine
 * and the Energy ring after it, both with the same centre and flattening. Ring radii, spoke ends
 * and the fittings on a ring are separate literals that must be kept in agreement.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>Grades 16-20: forward-swept wings and ring frames round the hull, energy showing for the first time.</summary>
internal static class RingShipHull
{
    public static void Draw(ShipSketch k, int variant)
    {
        switch (variant)
        {
            case 0: // forward-swept wings
                k.Pair(Wing, 0.08f, 0.46f, 0.44f, 0.22f, 0.49f, 0.26f, 0.47f, 0.36f, 0.12f, 0.72f);
                k.Pair(Wing, 0.08f, 0.6f, 0.26f, 0.7f, 0.26f, 0.8f, 0.08f, 0.8f);
                k.Pair(Armor, 0.1f, 0.3f, 0.17f, 0.34f, 0.17f, 0.74f, 0.1f, 0.74f);
                Spine(k, 0.12f);
                k.EngineRow(3, 0.06f, 0.8f, 0.034f);
                k.Gun(0.46f, 0.24f, 0.08f);
                k.Strip(0.12f, 0.58f, 0.43f, 0.31f);
                k.Light(0.47f, 0.33f);
                break;
            case 1: // ring on spokes, forward-swept canards
                // The spoke begins at x 0.06, inside the hull, and ends at 0.3, close to the ring
                // of radius 0.36, so it joins the two.
                k.Pair(Armor, 0.06f, 0.43f, 0.3f, 0.42f, 0.3f, 0.48f, 0.06f, 0.49f);
                k.Ring(Armor, 0.45f, 0.36f, 0.08f, 0.92f);
                k.Pair(Wing, 0.08f, 0.3f, 0.2f, 0.16f, 0.23f, 0.18f, 0.1f, 0.38f);
                Spine(k, 0.1f);
                k.Ring(Energy, 0.45f, 0.3f, 0.02f, 0.92f);
                k.EngineRow(2, 0.05f, 0.8f, 0.036f);
                k.Engine(0.3f, 0.68f, 0.03f);
                k.Light(0.34f, 0.45f);
                k.Gun(0.21f, 0.15f, 0.05f);
                break;
            case 2: // diamond: forward-swept front wings, swept-back rear wings
                k.Pair(Wing, 0.06f, 0.42f, 0.42f, 0.14f, 0.45f, 0.18f, 0.08f, 0.52f);
                k.Pair(Wing, 0.07f, 0.5f, 0.45f, 0.72f, 0.43f, 0.77f, 0.07f, 0.66f);
                Spine(k, 0.11f);
                k.Pair(Armor, 0.1f, 0.46f, 0.2f, 0.5f, 0.2f, 0.8f, 0.1f, 0.8f);
                k.Engine(0.15f, 0.8f, 0.035f);
                k.Engine(0.04f, 0.8f, 0.03f);
                k.Gun(0.43f, 0.12f, 0.08f);
                k.Strip(0.1f, 0.46f, 0.41f, 0.19f);
                k.Strip(0.21f, 0.6f, 0.42f, 0.73f);
                k.Core(0.5f, 0.035f);
                break;
            case 3: // ring with forward-swept wings and tip pods
                k.Pair(Wing, 0.08f, 0.52f, 0.4f, 0.3f, 0.42f, 0.36f, 0.12f, 0.68f);
                // The pod reaches from y 0.23 to 0.49. The gun's muzzle at 0.22 therefore peeks
                // out in front, and the light at 0.49 marks the pod's tail.
                k.Oval(Armor, 0.43f, 0.36f, 0.04f, 0.13f);
                k.Ring(Armor, 0.5f, 0.34f, 0.08f, 0.7f);
                Spine(k, 0.12f);
                k.Ring(Energy, 0.5f, 0.28f, 0.018f, 0.7f);
                k.EngineRow(4, 0.09f, 0.8f, 0.03f);
                k.Gun(0.43f, 0.22f, 0.07f);
                k.Core(0.5f, 0.04f);
                k.Light(0.43f, 0.49f);
                break;
            default: // two crossed rings on four spokes
                k.Pair(Wing, 0.09f, 0.56f, 0.36f, 0.34f, 0.38f, 0.4f, 0.12f, 0.72f);
                k.Pair(Armor, 0.06f, 0.3f, 0.36f, 0.29f, 0.36f, 0.34f, 0.06f, 0.35f);
                k.Pair(Armor, 0.06f, 0.56f, 0.36f, 0.57f, 0.36f, 0.62f, 0.06f, 0.62f);
                k.Ring(Armor, 0.46f, 0.42f, 0.07f, 0.8f);
                // This ring is narrower but about as tall as the Armor ring: 0.3 * 1.1 = 0.33
                // against 0.42 * 0.8 = 0.34. That is why they look crossed rather than nested.
                k.Ring(Trim, 0.46f, 0.3f, 0.03f, 1.1f);
                Spine(k, 0.12f);
                k.Ring(Energy, 0.46f, 0.36f, 0.016f, 0.8f);
                k.EngineRow(4, 0.09f, 0.8f, 0.032f);
                k.Engine(0.36f, 0.66f, 0.03f);
                k.Core(0.46f, 0.05f);
                k.Light(0.4f, 0.46f);
                break;
        }
    }

    private static void Spine(ShipSketch k, float w)
    {
        // Callers pass a nominal width, and the hull comes out a quarter wider: 0.12 becomes a
        // half-width of 0.15 at y 0.4. Compare wing roots and armour with the scaled value, not
        // with the argument.
        w *= 1.25f;
        k.Mirror(Hull, 0, 0, w * 0.4f, 0.06f, w * 0.8f, 0.2f, w, 0.4f, w * 0.9f, 0.74f, w * 0.6f, 0.81f, 0, 0.8f);
        // The canopy width follows the scaled w, so it keeps its proportion to the hull.
        k.Canopy(0.2f, w * 0.4f, 0.08f);
    }
}
