/*
 * Draws one of five small fighters chosen by variant. Wings and tail surfaces are laid down before
 * the body so that it covers their roots, and engines, guns and markings follow. Coordinates are
 * fractions with x measured from the centre line and y from nose to tail, listed for one side
 * only. Four designs share Fuselage, while the twin boom builds its own body.
 */
using static MergeStation.Art.ShipMaterial;

namespace MergeStation.Art;

/// <summary>Grades 1-5: small single-seat fighters, one or two engines, simple wings.</summary>
internal static class FighterHull
{
    public static void Draw(ShipSketch k, int variant)
    {
        // Any value outside 0 to 3 falls through to the heavy fighter.
        switch (variant)
        {
            case 0: // dart with a small delta
                k.Pair(Wing, 0.07f, 0.36f, 0.38f, 0.62f, 0.38f, 0.69f, 0.07f, 0.67f);
                k.Pair(Wing, 0.06f, 0.6f, 0.15f, 0.7f, 0.15f, 0.78f, 0.06f, 0.76f);
                Fuselage(k, 0.09f);
                k.Engine(0, 0.77f, 0.045f);
                k.Strip(0.1f, 0.46f, 0.33f, 0.63f);
                k.Light(0.37f, 0.61f);
                break;
            case 1: // straight wings with tip tanks
                k.Pair(Wing, 0.08f, 0.4f, 0.36f, 0.45f, 0.36f, 0.56f, 0.08f, 0.61f);
                k.Pair(Wing, 0.06f, 0.62f, 0.19f, 0.71f, 0.19f, 0.77f, 0.06f, 0.76f);
                // Centred at x 0.38, just past the wing's edge at 0.36, so the tank caps the tip.
                // The gun below uses the same x.
                k.Oval(Armor, 0.38f, 0.5f, 0.045f, 0.15f);
                Fuselage(k, 0.1f);
                k.Engine(0.045f, 0.77f, 0.035f);
                k.Gun(0.38f, 0.33f, 0.07f);
                k.Strip(0.1f, 0.5f, 0.33f, 0.5f);
                break;
            case 2: // twin boom
                k.Mirror(Wing, 0, 0.34f, 0.44f, 0.42f, 0.44f, 0.5f, 0, 0.53f);
                k.Mirror(Wing, 0, 0.68f, 0.25f, 0.68f, 0.25f, 0.73f, 0, 0.73f);
                k.Pair(Armor, 0.18f, 0.18f, 0.22f, 0.26f, 0.22f, 0.77f, 0.14f, 0.77f, 0.14f, 0.26f);
                // A short pod ending at y 0.63 replaces the shared fuselage, leaving the tail to
                // the booms and the plane joining them. It therefore needs its own canopy and has
                // no coloured nose.
                k.Mirror(Hull, 0, 0.02f, 0.05f, 0.1f, 0.085f, 0.28f, 0.085f, 0.56f, 0.05f, 0.63f, 0, 0.63f);
                k.Canopy(0.22f, 0.038f, 0.08f);
                k.Engine(0.18f, 0.77f, 0.035f);
                k.Gun(0.18f, 0.17f, 0.06f);
                k.Strip(0.24f, 0.43f, 0.42f, 0.45f);
                k.Light(0.43f, 0.44f);
                break;
            case 3: // swept wings, canards, twin fins
                k.Pair(Wing, 0.07f, 0.34f, 0.43f, 0.64f, 0.43f, 0.7f, 0.28f, 0.7f, 0.07f, 0.62f);
                k.Pair(Wing, 0.06f, 0.18f, 0.18f, 0.26f, 0.18f, 0.29f, 0.06f, 0.31f);
                k.Pair(Wing, 0.06f, 0.55f, 0.14f, 0.62f, 0.14f, 0.79f, 0.06f, 0.76f);
                Fuselage(k, 0.095f);
                // Drawn after the body because it straddles the side, which is near x 0.087 at
                // this height; the fuselage would otherwise hide its inner part.
                k.Pair(Dark, 0.075f, 0.3f, 0.11f, 0.33f, 0.11f, 0.42f, 0.075f, 0.42f);
                k.Engine(0.04f, 0.77f, 0.036f);
                k.Gun(0.42f, 0.58f, 0.08f);
                k.Strip(0.12f, 0.42f, 0.38f, 0.63f);
                break;
            default: // heavy fighter: engine nacelles either side, short swept wings, canards
                k.Pair(Wing, 0.2f, 0.4f, 0.44f, 0.56f, 0.44f, 0.64f, 0.2f, 0.66f);
                k.Pair(Wing, 0.06f, 0.16f, 0.2f, 0.24f, 0.2f, 0.28f, 0.06f, 0.3f);
                k.Pair(Armor, 0.14f, 0.3f, 0.19f, 0.28f, 0.24f, 0.32f, 0.24f, 0.78f, 0.14f, 0.78f);
                // Joins the nacelles through the centre: it reaches x 0.15, overlapping their
                // inner edge at 0.14, and the fuselage then covers its middle.
                k.Mirror(Wing, 0, 0.44f, 0.15f, 0.46f, 0.15f, 0.62f, 0, 0.64f);
                Fuselage(k, 0.1f);
                k.Pair(Dark, 0.155f, 0.31f, 0.225f, 0.33f, 0.225f, 0.38f, 0.155f, 0.38f);
                k.Engine(0.19f, 0.78f, 0.038f);
                k.Engine(0, 0.77f, 0.035f);
                k.Gun(0.43f, 0.52f, 0.08f);
                k.Strip(0.24f, 0.46f, 0.41f, 0.57f);
                k.Light(0.44f, 0.6f);
                break;
        }
    }

    /// <summary>
    /// Only the width scales with w; the length is fixed, so engines can sit near y 0.77 in each
    /// design that uses it. For w = 0.1 the half-width grows from 0.05 to 0.092 and 0.1, then
    /// narrows to 0.08 at the tail.
    /// </summary>
    private static void Fuselage(ShipSketch k, float w)
    {
        k.Mirror(Hull, 0, 0, w * 0.5f, 0.1f, w * 0.92f, 0.3f, w, 0.6f, w * 0.8f, 0.77f, 0, 0.75f);
        // A nose cone in the grade's colour: the squadron marking of the small craft.
        k.Mirror(Trim, 0, 0, w * 0.3f, 0.06f, w * 0.42f, 0.1f, 0, 0.11f);
        k.Canopy(0.22f, w * 0.42f, 0.085f);
    }
}
