namespace MergeStation;

/// <summary>
/// Builds the exploration screen: under the game-world root the sky, the field's parent and the spaceship's
/// parent with their templates; under the UI root the time gauge, the two hold-to-turn pads, the station's stock
/// counter and the floating cube label template. Positions are reference units, origin at the centre, y up.
/// </summary>
public static partial class ExploreLayout
{
    /// <summary>The sky's tiles are drawn this much larger than their spacing units, so four of them always cover the zoomed-out view.</summary>
    public const float SKY_SCALE = 1.25f;
    public const float SHIP_SIZE = 200f;
    public const float SHIP_RADIUS = 50f;
    public const int DEPTH_HUD = 10, DEPTH_CUBE_TEXT = 20;

    /// <summary>Builds the screen's contents and returns its manager (on the UI root).</summary>
    public static ExploreGameManager Build(Transform uiRoot, Transform worldRoot)
    {
        var manager = uiRoot.gameObject.AddComponent<ExploreGameManager>();
        BuildWorld(manager, worldRoot);
        BuildGauge(manager, uiRoot);
        BuildPads(manager, uiRoot);
        BuildStationStock(manager, uiRoot);
        BuildHint(uiRoot);
        BuildPointer(manager, uiRoot);
        BuildGoBanner(manager, uiRoot);
        manager.exploreGameUI.cubeTextPrefab = CubeTextPrefab();
        return manager;
    }

    private static void BuildWorld(ExploreGameManager manager, Transform worldRoot)
    {
        var scene = manager.exploreGameScene;
        var skyRoot = GameObject.Create("ExploreGameBG", worldRoot);
        skyRoot.transform.localPosition = new Vector3(0, 0, 50);
        skyRoot.transform.localScale = new Vector3(SKY_SCALE, SKY_SCALE, 1);
        var sky = skyRoot.AddComponent<ExploreGameBG>();
        for (int i = 0; i < 4; i++)
        {
            var tile = GameObject.Create("Tile" + i, skyRoot.transform);
            float x = (i % 2 == 0 ? -1 : 1) * ExploreGameBG.WRAP_X / 2, y = (i < 2 ? 1 : -1) * ExploreGameBG.WRAP_Y / 2;
            tile.transform.localPosition = new Vector3(x, y, 0);
            var r = tile.AddComponent<SpriteRenderer>();
            r.sprite = ExploreArtNames.BG_TILE;
            // A hair wider than the spacing, so no seam line shows between neighbours.
            r.size = new Vector2(ExploreGameBG.WRAP_X + 2, ExploreGameBG.WRAP_Y + 2);
            r.sortingOrder = -200;
            sky.exploreBG[i] = tile.transform;
        }
        skyRoot.SetActive(false);
        scene.exploreGameBG = sky;

        scene.objMaps = GameObject.Create("objMaps", worldRoot).transform;
        scene.transCombatParent = GameObject.Create("Flight", worldRoot).transform;
        scene.exploreCubesPrefab = ExploreField.Template();
        scene.exploreCombatPrefab = ShipTemplate();
    }

    /// <summary>The exploring spaceship: orbit, glow, body with its engine animation, explosion, and its trigger circle.</summary>
    private static Prefab ShipTemplate() => new("CombatExplore", go =>
    {
        go.tag = GameTag.TAG_EXPLORE_COMBAT;
        var ship = go.AddComponent<CombatExplore>();
        (ship.aniObit, ship.sprNeon, ship.sprCombatPlane, ship.aniCombatPlane) = ShipLayers.Build(go.transform, SHIP_SIZE);
        ship.aniExplosion = WorldKit.Animated(go.transform, "Explosion", SHIP_SIZE * 2.4f);
        ship.aniExplosion.gameObject.SetActive(false);
        go.AddComponent<ExploreTrail>().sprNeonSource = ship.sprNeon;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = SHIP_RADIUS;
        circle.isTrigger = true;
    });

    /// <summary>The "+value" label of a collected cube.</summary>
    private static Prefab CubeTextPrefab() => new("CubeText", go =>
    {
        UiKit.Lettering(go.AddComponent<UILabel>(), 40, DEPTH_CUBE_TEXT, new Color(0.55f, 1f, 0.6f, 1f), new Color(0f, 0.15f, 0.05f, 1f));
    });
}
