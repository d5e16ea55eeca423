namespace MergeStation.Simulation;

/// <summary>
/// How a simulated player steers the exploring spaceship, from what shows on the screen (world units, y up):
/// away from a planet or mine on its way, else toward the best green cube in reach (a big one counts as near as
/// one a third of its distance away), else along the edge arrow that points at a big cube out of sight.
/// </summary>
public static class ExploreSteering
{
    /// <summary>Turn counter-clockwise (hold the left pad), clockwise (the right pad), or fly straight.</summary>
    public const int Left = 1, Right = -1, Straight = 0;
    /// <summary>How far ahead a planet or mine counts as on the way: about two seconds of flight.</summary>
    public const float LookAhead = 1.0f;
    /// <summary>Room kept between the spaceship's edge and a planet's.</summary>
    public const float Margin = 0.06f;
    /// <summary>A target this close to straight ahead needs no turn (radians).</summary>
    public const float AimTolerance = 0.09f;
    /// <summary>How much nearer a big cube seems than a small one at the same distance.</summary>
    public const float BigCubePull = 3f;

    /// <summary>A round thing seen on the screen: where it is and how big.</summary>
    public readonly record struct Seen(Vector2 At, float Radius, bool Big = false);

    /// <param name="ship">The spaceship's place.</param>
    /// <param name="heading">Its nose direction (unit length).</param>
    /// <param name="turnRadius">Radius of the circle it flies while a pad is held.</param>
    /// <param name="pointer">Direction of the edge arrow, when it shows.</param>
    public static int Turn(Vector2 ship, Vector2 heading, float shipRadius, float turnRadius,
        IReadOnlyList<Seen> hazards, IReadOnlyList<Seen> cubes, Vector2? pointer)
    {
        if (Threat(ship, heading, shipRadius, hazards) is { } threat)
            return Side(heading, threat.At - ship) > 0 ? Right : Left;
        if (BestCube(ship, heading, turnRadius, cubes) is { } cube) return Toward(heading, cube.At - ship);
        return pointer is { } dir ? Toward(heading, dir) : Straight;
    }

    /// <summary>The nearest planet or mine the spaceship would touch within the look-ahead if it flew straight on.</summary>
    private static Seen? Threat(Vector2 ship, Vector2 heading, float shipRadius, IReadOnlyList<Seen> hazards)
    {
        Seen? nearest = null;
        float nearestAhead = float.MaxValue;
        foreach (var h in hazards)
        {
            var rel = h.At - ship;
            float ahead = Vector2.Dot(rel, heading);
            float reach = h.Radius + shipRadius + Margin;
            if (ahead < -h.Radius || ahead > LookAhead + h.Radius) continue;
            if (MathF.Abs(Side(heading, rel)) >= reach || ahead >= nearestAhead) continue;
            nearest = h;
            nearestAhead = ahead;
        }
        return nearest;
    }

    /// <summary>
    /// The cube that seems nearest; cubes inside either turning circle are left out, since the spaceship would
    /// only circle around them.
    /// </summary>
    private static Seen? BestCube(Vector2 ship, Vector2 heading, float turnRadius, IReadOnlyList<Seen> cubes)
    {
        var leftCentre = ship + new Vector2(-heading.Y, heading.X) * turnRadius;
        var rightCentre = ship - new Vector2(-heading.Y, heading.X) * turnRadius;
        Seen? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in cubes)
        {
            if ((c.At - leftCentre).Length() < turnRadius || (c.At - rightCentre).Length() < turnRadius) continue;
            float score = (c.At - ship).Length() / (c.Big ? BigCubePull : 1f);
            if (score < bestScore) { bestScore = score; best = c; }
        }
        return best;
    }

    private static int Toward(Vector2 heading, Vector2 rel)
    {
        float angle = MathF.Atan2(Side(heading, rel), Vector2.Dot(heading, rel));
        return MathF.Abs(angle) < AimTolerance ? Straight : angle > 0 ? Left : Right;
    }

    /// <summary>Positive when <paramref name="rel"/> lies to the left of the heading.</summary>
    private static float Side(Vector2 heading, Vector2 rel) => heading.X * rel.Y - heading.Y * rel.X;
}
