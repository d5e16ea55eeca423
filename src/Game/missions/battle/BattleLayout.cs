namespace MergeStation;

/// <summary>
/// Builds the battle screen: the stage label and run line under the top bar, the patrol and fast-mode
/// toggles, the flying-reward templates, and in the game world the dead line, the mother ship and the
/// parents of the fleet and the enemies.
/// </summary>
public static partial class BattleLayout
{
    /// <summary>Height of the dead line; an enemy touching it ends the run.</summary>
    public const float DEAD_LINE_Y = -440f;
    /// <summary>Draw orders of the world's layers (missiles draw at grade - 100, between the floor and the ships).</summary>
    /// <summary>The run's stage and gold lines, stacked between the two toggles.</summary>
    private const float HUD_STAGE_Y = -506f, HUD_GOLD_Y = -558f;
    private const int HUD_WIDTH = 260;
    public const int ORDER_BOTTOM = -170, ORDER_DEAD_LINE = -160, ORDER_MOTHER_SHIP = -150, ORDER_ENEMY = 20, ORDER_SHIP_EXPLOSION = 100;

    public static BattleGameManager Build(Transform ui, Transform world)
    {
        var manager = ui.gameObject.AddComponent<BattleGameManager>();
        manager.viewShake = ui.gameObject.AddComponent<ViewShake>();
        BuildHud(ui, manager.battleGameUI);
        BuildToggles(ui, manager.battleGameUI);
        BuildRewards(ui, manager.battleGameUI);
        BuildWorld(world, manager.battleGame);
        manager.SetUp();
        return manager;
    }

    private static void BuildHud(Transform ui, BattleGameManager.BattleGameUI hud)
    {
        // In the strip under the dead line, between the toggles: the top of the screen, where the enemies
        // come in and are shot down, stays clear.
        var ribbon = UiKit.Sliced(ui, "StageHud", BattleArt.HUD_PANEL, new Vector2(0, HUD_STAGE_Y), HUD_WIDTH, 46, 2);
        ribbon.alpha = 0.85f;
        hud.lblStageHud = UiKit.Label(ribbon.transform, "lblStageHud", "", Vector2.Zero, 28, 3, UiKit.Gold);

        var gold = UiKit.Sliced(ui, "RunGold", BattleArt.HUD_PANEL, new Vector2(0, HUD_GOLD_Y), HUD_WIDTH, 46, 2);
        gold.alpha = 0.85f;
        UiKit.Sprite(gold.transform, "Icon", BattleArt.HUD_GOLD, new Vector2(-HUD_WIDTH / 2 + 30, 0), 36, 36, 3);
        hud.lblRunGold = UiKit.Label(gold.transform, "lblRunGold", "+0", new Vector2(14, 0), 28, 3);
        hud.lblRunGold.overflowMethod = UILabel.Overflow.ShrinkContent;
        hud.lblRunGold.width = HUD_WIDTH - 90;
        hud.lblRunGold.height = 36;

        hud.gameLevel = UiKit.Label(ui, "lblGameLevel", "", new Vector2(0, 140), 76, 20);
        hud.gameLevel.spacingX = 4;
        hud.gameLevel.alpha = 0;

        // Kept for the run's end: the result window covers the screen itself.
        var over = UiKit.Child(ui, "GameOver", Vector2.Zero);
        UiKit.Sprite(over.transform, "Dim", "ui_dim", Vector2.Zero, Screen.width, Screen.height, 40);
        over.SetActive(false);
        hud.gameOverParent = over;

        UiKit.BackButton(ui, new Vector2(0, -612), 3);
    }

    private static void BuildToggles(Transform ui, BattleGameManager.BattleGameUI hud)
    {
        (hud.iconAutoBattle, hud.iconAutoBattleStrikeout) = Toggle(ui, "BtnAutoBattle", BattleArt.ICON_PATROL, new Vector2(-280, -560));
        (hud.iconFastGame, hud.iconFastGameStrikeout) = Toggle(ui, "BtnFastGame", BattleArt.ICON_FAST, new Vector2(280, -560));
        BuildPatrolHint(ui, hud);
    }

    /// <summary>The first battle's bubble over the patrol switch, hidden until then.</summary>
    private static void BuildPatrolHint(Transform ui, BattleGameManager.BattleGameUI hud)
    {
        var bubble = UiKit.Child(ui, "PatrolHint", new Vector2(-110, -370));
        var board = UiKit.Sliced(bubble.transform, "Board", "ui_panel", Vector2.Zero, 470, 84, 14);
        board.color = new Color(1f, 1f, 1f, 0.95f);
        var text = UiKit.Label(bubble.transform, "lblPatrolHint", PatrolHint.Text, Vector2.Zero, 21, 15, UiKit.Gold);
        text.spacingY = 6;
        text.overflowMethod = UILabel.Overflow.ShrinkContent;
        text.width = 450;
        text.height = 70;
        // A pointer down to the switch.
        UiKit.Sprite(bubble.transform, "Pointer", "ui_white", new Vector2(-170, -52), 14, 24, 14).color = UiKit.Gold;
        bubble.transform.DOScale(1.04f, 0.5f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        bubble.SetActive(false);
        hud.patrolHint = ui.gameObject.AddComponent<PatrolHint>();
        hud.patrolHint.bubble = bubble;
    }

    /// <summary>A round button with its icon and the strike-out shown while the toggle is off.</summary>
    private static (GameObject button, GameObject strikeout) Toggle(Transform ui, string name, string icon, Vector2 at)
    {
        var face = UiKit.Sprite(ui, name, StationArt.ROUND_BUTTON, at, 104, 104, 10);
        face.hitBox = true;
        face.gameObject.AddComponent<UIButton>();
        UiKit.Sprite(face.transform, "Icon", icon, Vector2.Zero, 64, 64, 11);
        var mark = UiKit.Sprite(face.transform, "Strikeout", StationArt.STRIKEOUT, Vector2.Zero, 104, 104, 12);
        return (face.gameObject, mark.gameObject);
    }

    private static void BuildRewards(Transform ui, BattleGameManager.BattleGameUI hud)
    {
        hud.cubeParent = UiKit.Child(ui, "RewardCubes", Vector2.Zero).transform;
        hud.blueCubePrefab = new Prefab("RewardCube", go =>
        {
            var cube = go.AddComponent<UISprite>();
            cube.spriteName = BattleArt.REWARD_CUBE;
            cube.width = 46;
            cube.height = 46;
            cube.depth = 30;
            go.AddComponent<Comp_AniCube>();
        });
        hud.cubeTextPrefab = new Prefab("RewardText", go => UiKit.Lettering(go.AddComponent<UILabel>(), 40, 31, UiKit.Gold));
    }
}
