/*
 * Fills the game-world root with the floor, the grid pads, the parent for combat units, the battle
 * ship and the UFO. Build calls BuildWorld once it has the manager, and the results go back
 * through the manager's fields, so its gridPads array and spaceStationGame must already exist. The
 * ship and the UFO are each assembled on an inactive root and switched on last. Sorting orders
 * stack the scene from the floor at -100 up to the UFO's label at 211.
 */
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
        // The array's length decides how many pads are built. Pad i stands at grid place i and is
        // stored in slot i, so an index means the same place in both. At order -90 and depth 19
        // the pads lie just in front of the floor, which has -100 and 20.
        for (int i = 0; i < manager.gridPads.Length; i++)
        {
            var pad = WorldKit.Sprite(pads.transform, "Pad" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), StationArt.GRID_PAD, new Vector2(108, 108), -90);
            pad.transform.localPosition = SpaceStationManager.GridPosition(i, 19);
            manager.gridPads[i] = pad.gameObject;
        }

        // The parent is handed to the game part, so units placed under it stay grouped apart from
        // the floor and pads.
        var units = GameObject.Create("CombatParent", worldRoot);
        manager.spaceStationGame.transCombatParent = units.transform;

        manager.spaceStationGame.battleShip = BuildBattleShip(worldRoot);
        manager.adsUFO = BuildUfo(worldRoot);
    }

    private static Comp_BattleShip BuildBattleShip(Transform worldRoot)
    {
        var root = GameObject.Create("BattleShip", worldRoot);
        // The root stays inactive until the route positions, sprites and click handler are set, so
        // the ship is not active half built. Keep new set-up above the final SetActive(true).
        root.SetActive(false);
        var ship = root.AddComponent<Comp_BattleShip>();
        ship.battleShipStartPos = BattleShipStartPos;
        ship.battleShipStopPos = BattleShipStopPos;
        ship.battleShipEndPos = BattleShipEndPos;
        ship.sprBattleShip = WorldKit.Sprite(root.transform, "Ship", StationArt.BATTLE_SHIP, new Vector2(230, 115), 200);
        var cube = WorldKit.Sprite(root.transform, "Cube", StationArt.BATTLE_CUBE, new Vector2(56, 56), 201);
        cube.transform.localPosition = new Vector3(0, -6, -1);
        // The cube swells from 1 to 1.15 in 0.6 seconds and shrinks back in the same time, so one
        // pulse takes 1.2 seconds. The loop count of -1 repeats it without end.
        cube.transform.DOScale(1.15f, 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        var box = cube.gameObject.AddComponent<BoxCollider2D>();
        // The touch area is larger than the 56 x 56 picture, reaching 27 units past it on the left
        // and right and 22 above and below. It belongs to the cube, so a tap on the hull outside
        // it does not trigger the click.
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
        // As with the ship, activation waits until the parts are complete. Here the picture,
        // animator and collider sit on the root itself, while the glow and label are children that
        // move with it.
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
        // A pulsing glow behind it and a short label under it, so a player sees what it is and catches it.
        var glow = GameObject.Create("Glow", root.transform).AddComponent<SpriteRenderer>();
        glow.sprite = "gacha_glow";
        glow.size = new Vector2(230, 150);
        // One below the UFO's 210, so the glow stays behind it; the label at 211 stays in front.
        glow.sortingOrder = 209;
        glow.color = new Color(1f, 0.85f, 0.4f, 0.35f);
        // The alpha runs from the 0.35 set above to 0.9 and back, so the glow never disappears.
        glow.DOFade(0.9f, 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        var label = GameObject.Create("Label", root.transform).AddComponent<SpriteRenderer>();
        label.sprite = Comp_AdsUFO.LabelSprite;
        label.size = new Vector2(200, 34);
        label.sortingOrder = 211;
        // The UFO's lower edge is at -40 and the label's upper edge at -62 + 17 = -45. Even at the
        // pulse's peak of 1.12 the label reaches only about -43, so the two do not overlap.
        label.transform.localPosition = new Vector3(0, -62, 0);
        label.transform.DOScale(1.12f, 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        root.transform.localPosition = new Vector3(0, 0, -5);
        root.SetActive(true);
        return ufo;
    }
}
