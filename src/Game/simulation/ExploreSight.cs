namespace MergeStation.Simulation;

/// <summary>
/// What a simulated player sees on the exploration screen: the spaceship with its nose, the planets, mines and
/// green cubes that show on the screen (world units), the edge arrow, and the time gauge. Reading only.
/// </summary>
public sealed class ExploreSight
{
    private readonly ScreenEyes _eyes;

    public ExploreSight(ScreenEyes eyes) => _eyes = eyes;

    public CombatExplore? Ship => _eyes.GameWorld.FindObjectOfType<CombatExplore>();

    /// <summary>The time gauge runs: the spaceship is in place and flies.</summary>
    public bool Flying => _eyes.GameWorld.FindObjectOfType<Comp_ExploreGuageBar>() is { isStart: true };

    /// <summary>The left and right hold pads, while they show.</summary>
    public GameObject? LeftPad => _eyes.Touchable("btnMoveLeft");
    public GameObject? RightPad => _eyes.Touchable("btnMoveRight");

    /// <summary>Planets and red mines, and green cubes, that show on the screen.</summary>
    public (List<ExploreSteering.Seen> hazards, List<ExploreSteering.Seen> cubes) Field()
    {
        var hazards = new List<ExploreSteering.Seen>();
        var cubes = new List<ExploreSteering.Seen>();
        foreach (var circle in _eyes.GameWorld.FindObjectsOfType<CircleCollider2D>())
        {
            var go = circle.gameObject;
            if (!go.activeInHierarchy || !OnScreen(go)) continue;
            bool green = go.CompareTag(GameTag.TAG_CUBE_GREEN);
            if (!green && !go.CompareTag(GameTag.TAG_PLNAT)) continue;
            var seen = new ExploreSteering.Seen(Flat(go.transform.position), Radius(circle),
                green && go.transform.localScale.X >= CombatExplore.BIG_CUBE_SCALE);
            (green ? cubes : hazards).Add(seen);
        }
        return (hazards, cubes);
    }

    /// <summary>The direction of the edge arrow towards a big cube out of sight, while it shows.</summary>
    public Vector2? Pointer()
    {
        var pointer = _eyes.GameWorld.FindObjectOfType<ExplorePointer>();
        if (pointer?.arrow is not { enabled: true } || !pointer.gameObject.activeInHierarchy) return null;
        var p = pointer.transform.localPosition;
        var dir = new Vector2(p.X, p.Y);
        return dir.LengthSquared() > 0 ? Vector2.Normalize(dir) : null;
    }

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    /// <summary>A circle's size in world units, as the contact test measures it.</summary>
    public static float Radius(CircleCollider2D circle)
    {
        var s = circle.transform.lossyScale;
        return MathF.Abs(circle.radius) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    private bool OnScreen(GameObject go)
    {
        var at = _eyes.PointOf(go);
        return MathF.Abs(at.X) <= Platform.Screen.width / 2f && MathF.Abs(at.Y) <= Platform.Screen.height / 2f;
    }
}
