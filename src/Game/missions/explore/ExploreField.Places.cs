namespace MergeStation;

public static partial class ExploreField
{
    /// <summary>Seconds of flight from the launch point that no turn can end on a planet or mine.</summary>
    public const float LAUNCH_CLEAR_SECONDS = 3f;

    /// <summary>
    /// How far around the launch point the field is clear: the distance the spaceship flies in
    /// <see cref="LAUNCH_CLEAR_SECONDS"/> (0.5 world units a second, 320 field units), and its own radius.
    /// </summary>
    public static readonly float LaunchClearRadius = 0.5f * Screen.UnitsPerWorldUnit * LAUNCH_CLEAR_SECONDS + ExploreLayout.SHIP_RADIUS;

    /// <summary>
    /// No planet or mine lies on the spaceship's way in from below the centre, nor reaches into the clearing
    /// around the launch point, so a run always starts with some seconds of free flight whichever way it turns.
    /// </summary>
    private static bool InLaunchLane(Vector2 p, float radius) =>
        (MathF.Abs(p.X) < 380f && p.Y > -1300f && p.Y < 950f) || Torus(p).Length() - radius < LaunchClearRadius;

    private static IEnumerable<(Vector2 at, float radius, string sprite)> PlanetPlaces(List<(Vector2 at, float radius)> placed)
    {
        int made = 0;
        for (int i = 0; made < PLANET_COUNT && i < 4000; i++)
        {
            var at = Anywhere(i, 11);
            float radius = 85f + Unit(i, 13) * 95f;
            if (InLaunchLane(at, radius) || Crowded(placed, at, radius + 420f)) continue;
            placed.Add((at, radius));
            made++;
            yield return (at, radius, PlanetSprites[(int)(Unit(i, 17) * PlanetSprites.Length) % PlanetSprites.Length]);
        }
    }

    /// <summary>Gently curving lines of cubes; the first one leads straight out of the launch.</summary>
    private static IEnumerable<Vector2> TrailPlaces(List<(Vector2 at, float radius)> placed)
    {
        int planets = placed.Count;
        for (int t = 0; t < TRAILS; t++)
        {
            var at = t == 0 ? new Vector2(0, 420) : Anywhere(t, 23);
            float heading = t == 0 ? MathF.PI / 2 : Unit(t, 29) * MathF.Tau;
            float bend = t == 0 ? 0.09f : (Unit(t, 31) - 0.5f) * 0.5f;
            for (int k = 0; k < TRAIL_CUBES; k++)
            {
                if (!NearPlanet(placed, planets, at, 70f))
                {
                    placed.Add((at, 40f));
                    yield return at;
                }
                heading += bend;
                at += new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * TRAIL_STEP;
            }
        }
    }

    /// <summary>Every other big cube orbits close to a planet: worth a risky turn.</summary>
    private static IEnumerable<Vector2> BigCubePlaces(List<(Vector2 at, float radius)> placed)
    {
        int planets = Math.Min(PLANET_COUNT, placed.Count);
        int made = 0;
        for (int i = 0; made < BIG_CUBES && i < 4000; i++)
        {
            Vector2 at;
            if (i % 2 == 0 && planets > 0)
            {
                var (centre, radius) = placed[(i / 2) % planets];
                float a = Unit(i, 37) * MathF.Tau;
                at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (radius + 120f);
            }
            else at = Anywhere(i, 41);
            if (Crowded(placed, at, 90f)) continue;
            placed.Add((at, 60f));
            made++;
            yield return at;
        }
    }

    private static IEnumerable<Vector2> MinePlaces(List<(Vector2 at, float radius)> placed, int count, int salt, float scale)
    {
        int made = 0;
        for (int i = 0; made < count && i < 4000; i++)
        {
            var at = Anywhere(i, 50 + salt);
            if (InLaunchLane(at, CUBE_RADIUS * scale) || Crowded(placed, at, 170f)) continue;
            placed.Add((at, 60f));
            made++;
            yield return at;
        }
    }

    private static bool Crowded(List<(Vector2 at, float radius)> placed, Vector2 at, float clearance)
    {
        foreach (var (p, r) in placed)
            if (Torus(at - p).Length() < r + clearance) return true;
        return false;
    }

    private static bool NearPlanet(List<(Vector2 at, float radius)> placed, int planets, Vector2 at, float clearance)
    {
        for (int i = 0; i < planets; i++)
            if (Torus(at - placed[i].at).Length() < placed[i].radius + clearance) return true;
        return false;
    }

    /// <summary>The shortest offset on the repeating field.</summary>
    public static Vector2 Torus(Vector2 d) => new(Wrap(d.X), Wrap(d.Y));

    public static float Wrap(float v)
    {
        float half = SIZE / 2;
        v = (v + half) % SIZE;
        if (v < 0) v += SIZE;
        return v - half;
    }

    private static Vector2 Anywhere(int i, int salt) => new((Unit(i, salt) - 0.5f) * SIZE, (Unit(i, salt + 1) - 0.5f) * SIZE);

    /// <summary>A fixed pseudo-random value in [0, 1) for an index and a salt: the layout is data, not a draw.</summary>
    private static float Unit(int i, int salt)
    {
        uint h = (uint)i * 0x9E3779B1u ^ (uint)salt * 0x85EBCA77u;
        h ^= h >> 15; h *= 0x2C1B3C6Du; h ^= h >> 12; h *= 0x297A2D39u; h ^= h >> 15;
        return (h >> 8) / 16777216f;
    }
}
