/*
 * Lays out the grade 6 to 10 ships on the ShipSketch that ShipHulls.Build passes in and later
 * reads the hull from. The variants share one slim fuselage of fixed size, added by Needle
 * together with the canopy, and differ in wings, armour and fittings. Because Needle takes no
 * width, a change to it reaches every variant, and the wing roots and tail engines chosen to fit
 * it need checking afterwards.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>Grades 6-10: long needle-nosed interceptors with hard-swept, split or crescent wings.</summary>
internal static class InterceptorHull
{
    public static void Draw(ShipSketch k, int variant)
    {
        switch (variant)
        {
            case 0: // arrowhead
                k.Pair(Wing, 0.06f, 0.28f, 0.47f, 0.72f, 0.47f, 0.77f, 0.3f, 0.74f, 0.06f, 0.68f);
                Needle(k);
                k.Pair(Dark, 0.06f, 0.36f, 0.1f, 0.4f, 0.1f, 0.52f, 0.06f, 0.52f);
                k.Engine(0.035f, 0.78f, 0.03f);
                k.Strip(0.1f, 0.36f, 0.44f, 0.72f);
                k.Light(0.46f, 0.74f);
                break;
            case 1: // two wing pairs
                k.Pair(Wing, 0.05f, 0.2f, 0.27f, 0.37f, 0.27f, 0.41f, 0.05f, 0.37f);
                k.Pair(Wing, 0.07f, 0.44f, 0.45f, 0.7f, 0.45f, 0.75f, 0.07f, 0.72f);
                k.Pair(Wing, 0.06f, 0.62f, 0.13f, 0.66f, 0.15f, 0.8f, 0.06f, 0.77f);
                Needle(k);
                k.Engine(0.04f, 0.78f, 0.03f);
                // The front wing's tip edge is at x 0.27 from y 0.37 to 0.41; the barrel runs from
                // 0.33 to 0.39, so its root rests on the tip.
                k.Gun(0.27f, 0.33f, 0.06f);
                k.Strip(0.09f, 0.5f, 0.4f, 0.7f);
                k.Strip(0.07f, 0.25f, 0.23f, 0.36f);
                break;
            case 2: // split wings with engine nacelles
                k.Pair(Wing, 0.07f, 0.44f, 0.47f, 0.46f, 0.47f, 0.51f, 0.07f, 0.56f);
                k.Pair(Wing, 0.07f, 0.6f, 0.45f, 0.64f, 0.45f, 0.69f, 0.07f, 0.72f);
                k.Pair(Armor, 0.09f, 0.42f, 0.14f, 0.46f, 0.14f, 0.77f, 0.09f, 0.77f);
                Needle(k);
                // Sits at the middle of the nacelle's tail: the nacelle spans x 0.09 to 0.14 and
                // ends at y 0.77.
                k.Engine(0.115f, 0.77f, 0.026f);
                k.Engine(0.035f, 0.78f, 0.026f);
                k.Gun(0.46f, 0.42f, 0.08f);
                k.Gun(0.44f, 0.6f, 0.07f);
                k.Strip(0.15f, 0.48f, 0.44f, 0.48f);
                k.Strip(0.15f, 0.66f, 0.42f, 0.66f);
                break;
            case 3: // crescent wings
                k.Pair(Wing, 0.06f, 0.3f, 0.25f, 0.38f, 0.4f, 0.5f, 0.48f, 0.68f, 0.45f, 0.76f, 0.37f, 0.62f, 0.22f, 0.57f, 0.06f, 0.62f);
                Needle(k);
                k.Mirror(Armor, 0, 0.5f, 0.09f, 0.54f, 0.09f, 0.78f, 0, 0.78f);
                k.EngineRow(3, 0.05f, 0.78f, 0.026f);
                k.Strip(0.1f, 0.38f, 0.38f, 0.52f);
                // Starts where the previous strip ends, at (0.38, 0.52), so the two read as one
                // bent line along the crescent.
                k.Strip(0.38f, 0.52f, 0.45f, 0.7f);
                k.Light(0.46f, 0.72f);
                break;
            default: // arrow with side intakes, twin tails and wingtip booms
                k.Pair(Wing, 0.06f, 0.32f, 0.4f, 0.6f, 0.4f, 0.72f, 0.06f, 0.7f);
                // The boom's middle is x 0.405, the value the gun and the light use. The wing ends
                // at x 0.4, inside the boom, which leaves no gap between them.
                k.Pair(Armor, 0.38f, 0.36f, 0.43f, 0.4f, 0.43f, 0.77f, 0.38f, 0.77f);
                k.Pair(Wing, 0.1f, 0.6f, 0.21f, 0.7f, 0.21f, 0.8f, 0.1f, 0.78f);
                k.Pair(Armor, 0.06f, 0.28f, 0.12f, 0.34f, 0.12f, 0.72f, 0.06f, 0.72f);
                Needle(k);
                // This thin dark triangle follows the slanted front edge of the armour block
                // above, from (0.06, 0.28) to (0.12, 0.34), and forms the intake mouth.
                k.Pair(Dark, 0.065f, 0.28f, 0.115f, 0.335f, 0.09f, 0.34f);
                k.EngineRow(3, 0.06f, 0.78f, 0.028f);
                k.Gun(0.405f, 0.34f, 0.1f);
                k.Strip(0.13f, 0.42f, 0.36f, 0.6f);
                k.Light(0.405f, 0.76f);
                break;
        }
    }

    private static void Needle(ShipSketch k)
    {
        // The half-width grows from 0.022 near the nose to 0.075 at y 0.7, then narrows to 0.06 at
        // the tail, which has to hold the engines at y 0.78.
        k.Mirror(Hull, 0, 0, 0.022f, 0.08f, 0.045f, 0.22f, 0.068f, 0.4f, 0.075f, 0.7f, 0.06f, 0.79f, 0, 0.78f);
        k.Canopy(0.27f, 0.032f, 0.09f);
    }
}
