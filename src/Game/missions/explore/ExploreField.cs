namespace MergeStation;

/// <summary>
/// The field template: planets to avoid, trails of small green cubes to follow, big green cubes next to the planets,
/// and red mines that cost time like planets. A square of <see cref="SIZE"/> units that repeats around the
/// spaceship (<see cref="ExploreFieldMotion"/>), with a clear lane where the spaceship comes in.
/// The layout is fixed: every run starts from the same field, thinned differently.
/// </summary>
public static partial class ExploreField
{
    public const float SIZE = 6000f;
    public const string GREEN = "green", RED = "red", SMALL = "small", BIG = "big", PLANETS = "planets";
    public const float SMALL_CUBE_SCALE = 2f, BIG_CUBE_SCALE = 3.2f;
    public const float SMALL_MINE_SCALE = 2f, BIG_MINE_SCALE = 3f;
    /// <summary>Drawn side of a cube at scale 1, in field units.</summary>
    public const float CUBE_SIZE = 42f;
    public const float CUBE_RADIUS = 17f;
    public const int TRAILS = 20, TRAIL_CUBES = 8, BIG_CUBES = 18, PLANET_COUNT = 24, SMALL_MINES = 18, BIG_MINES = 6;
    public const float TRAIL_STEP = 105f;

    /// <summary>The four thinned groups, parent then child.</summary>
    public static readonly (string colour, string size)[] Groups = [(GREEN, SMALL), (GREEN, BIG), (RED, SMALL), (RED, BIG)];

    public static readonly string[] PlanetSprites =
    [
        "explore_planet_1", "explore_planet_2", "explore_planet_3", "explore_planet_4", "explore_planet_5", "explore_planet_6",
        "planet_A_a", "planet_B_b", "planet_C_c", "planet_D_d", "planet_E_e",
    ];

    public static Prefab Template() => new("ExploreCubes", Build);

    private static void Build(GameObject root)
    {
        var planets = Group(root.transform, PLANETS);
        var greenSmall = Group(Group(root.transform, GREEN), SMALL);
        var greenBig = Group(root.transform.Find(GREEN)!, BIG);
        var redSmall = Group(Group(root.transform, RED), SMALL);
        var redBig = Group(root.transform.Find(RED)!, BIG);

        var placed = new List<(Vector2 at, float radius)>();
        foreach (var (at, radius, sprite) in PlanetPlaces(placed)) Planet(planets, at, radius, sprite);
        foreach (var at in TrailPlaces(placed)) Cube(greenSmall, at, SMALL_CUBE_SCALE, green: true);
        foreach (var at in BigCubePlaces(placed)) Cube(greenBig, at, BIG_CUBE_SCALE, green: true);
        foreach (var at in MinePlaces(placed, SMALL_MINES, 1, SMALL_MINE_SCALE)) Cube(redSmall, at, SMALL_MINE_SCALE, green: false);
        foreach (var at in MinePlaces(placed, BIG_MINES, 2, BIG_MINE_SCALE)) Cube(redBig, at, BIG_MINE_SCALE, green: false);
        root.AddComponent<ExploreFieldMotion>();
    }

    private static Transform Group(Transform parent, string name) => GameObject.Create(name, parent).transform;

    private static void Planet(Transform parent, Vector2 at, float radius, string sprite)
    {
        var go = GameObject.Create("Planet", parent);
        go.tag = GameTag.TAG_PLNAT;
        go.transform.localPosition = new Vector3(at, 5);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        // The pictures' spheres fill about 0.32 of their side; the rest is glow and rings.
        float side = radius / 0.32f;
        r.size = new Vector2(side, side);
        r.sortingOrder = 2;
        go.AddComponent<CircleCollider2D>().radius = radius * 0.92f;
    }

    private static void Cube(Transform parent, Vector2 at, float scale, bool green)
    {
        var go = GameObject.Create(green ? "CubeGreen" : "CubeRed", parent);
        go.tag = green ? GameTag.TAG_CUBE_GREEN : GameTag.TAG_PLNAT;
        go.transform.localPosition = new Vector3(at, 3);
        go.transform.localScale = new Vector3(scale, scale, 1);
        var glow = GameObject.Create("Glow", go.transform).AddComponent<SpriteRenderer>();
        glow.sprite = green ? ExploreArtNames.CUBE_GLOW : ExploreArtNames.MINE_GLOW;
        glow.size = new Vector2(CUBE_SIZE * 2.2f, CUBE_SIZE * 2.2f);
        glow.sortingOrder = 3;
        var body = go.AddComponent<SpriteRenderer>();
        body.sprite = green ? "explore_cube_green" : ExploreArtNames.MINE;
        body.size = new Vector2(CUBE_SIZE, CUBE_SIZE);
        body.sortingOrder = 4;
        go.AddComponent<CircleCollider2D>().radius = CUBE_RADIUS;
    }
}
