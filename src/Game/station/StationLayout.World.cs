namespace MergeStation;

public static partial class StationLayout
{
    private static void BuildWorld(SpaceStationManager manager, Transform worldRoot)
    {
        var floor = WorldKit.Sprite(worldRoot, "Floor", StationArt.FLOOR, new Vector2(720, 1280), -100);
        floor.transform.localPosition = new Vector3(0, 0, 20);

        // Landing pads under the grid places, so the grid reads as a station deck.
        // One pad per place the station can hold; the station shows as many as its capacity.
        var pads = GameObject.Create("GridPads", worldRoot);
        for (int i = 0; i < manager.gridPads.Length; i++)
        {
            var pad = WorldKit.Sprite(pads.transform, "Pad" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), StationArt.GRID_PAD, new Vector2(108, 108), -90);
            pad.transform.localPosition = SpaceStationManager.GridPosition(i, 19);
            manager.gridPads[i] = pad.gameObject;
        }

        var units = GameObject.Create("CombatParent", worldRoot);
        manager.spaceStationGame.transCombatParent = units.transform;

        manager.spaceStationGame.battleShip = BuildBattleShip(worldRoot);
        manager.adsUFO = BuildUfo(worldRoot);
    }

    private static Comp_BattleShip BuildBattleShip(Transform worldRoot)
    {
        var root = GameObject.Create("BattleShip", worldRoot);
        root.SetActive(false);
        var ship = root.AddComponent<Comp_BattleShip>();
        ship.battleShipStartPos = BattleShipStartPos;
        ship.battleShipStopPos = BattleShipStopPos;
        ship.battleShipEndPos = BattleShipEndPos;
        ship.sprBattleShip = WorldKit.Sprite(root.transform, "Ship", StationArt.BATTLE_SHIP, new Vector2(230, 115), 200);
        var cube = WorldKit.Sprite(root.transform, "Cube", StationArt.BATTLE_CUBE, new Vector2(56, 56), 201);
        cube.transform.localPosition = new Vector3(0, -6, -1);
        cube.transform.DOScale(1.15f, 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        var box = cube.gameObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(110, 100);
        box.isTrigger = true;
        cube.gameObject.AddComponent<ClickRelay>().onClick = ship.OnBattleShipCubeClick;
        ship.sprCube = cube;
        root.SetActive(true);
        return ship;
    }

    private static Comp_AdsUFO BuildUfo(Transform worldRoot)
    {
        var root = GameObject.Create("AdsUFO", worldRoot);
        root.SetActive(false);
        var ufo = root.AddComponent<Comp_AdsUFO>();
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.sprite = "Combat_UFO";
        sprite.size = new Vector2(130, 80);
        sprite.sortingOrder = 210;
        ufo.aniUfo = root.AddComponent<SpriteAnimator>();
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(140, 90);
        box.isTrigger = true;
        root.transform.localPosition = new Vector3(0, 0, -5);
        root.SetActive(true);
        return ufo;
    }
}
