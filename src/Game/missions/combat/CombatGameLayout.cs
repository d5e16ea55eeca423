namespace MergeStation;

/// <summary>
/// Builds the planet combat screen on its UI and world roots: the stage name and clear timer, the earth's
/// line, the control panel with the manual sortie buttons, Start with its instruction, the game-over overlay,
/// and the planet, cube, label and explosion templates.
/// </summary>
public static partial class CombatGameLayout
{
    public const float DEAD_LINE_Y = -390f;
    public const float DEAD_LINE_START_Y = -720f;
    /// <summary>Half the height of the earth line's trigger.</summary>
    public const float DEAD_LINE_HALF_HEIGHT = 12f;
    public const int UI_DEPTH = 10;
    /// <summary>Height of the stage and timer boards, just under the top bar.</summary>
    public const float HUD_Y = 515f;

    public static CombatGameManager Build(GameObject ui, GameObject world)
    {
        var manager = ui.AddComponent<CombatGameManager>();
        var view = manager.combatGameUI;
        var scene = manager.combatGame;

        scene.transCombatParent = UiKit.Child(world.transform, "CombatParent", Vector2.Zero).transform;
        scene.planetPrefab = PlanetPrefab.Create();
        BuildEarth(world.transform);
        scene.deadLine = BuildDeadLine(world.transform);
        scene.deadLineWarning = scene.deadLine.gameObject.GetComponent<DeadLineWarning>();
        scene.explosionPrefab = EarthExplosionTemplate();
        scene.criticalPrefab = CriticalHitTemplate();

        view.cubeParent = ui.transform;
        view.redCubePrefab = RewardCubeTemplate();
        view.cubeTextPrefab = RewardTextTemplate();
        // The planet comes in from the top: the screen's title gives way to two small boards at the sides.
        ui.transform.Find("TitleRibbon")?.gameObject.SetActive(false);
        var stageBoard = UiKit.Sliced(ui.transform, "StageBoard", "ui_panel", new Vector2(-225, HUD_Y), 230, 84, UI_DEPTH);
        UiKit.Label(stageBoard.transform, "lblMission", ShellTexts.PlanetCombat, new Vector2(0, 17), 22, UI_DEPTH + 1, UiKit.Gold);
        view.lblStageName = UiKit.Label(stageBoard.transform, "lblStageName", "", new Vector2(0, -15), 26, UI_DEPTH + 1, Color.white);
        view.lblStageName.maxWidth = 210;
        view.timer = CombatTimerView.Build(ui.transform, new Vector2(225, HUD_Y), UI_DEPTH);
        BuildControlPanel(ui.transform, view);
        manager.StartParent = BuildStart(ui.transform, view);
        BuildGameOver(ui.transform, view);

        manager.SetupScreen();
        return manager;
    }

    /// <summary>The top of the earth under the earth's line, which the planet must not reach.</summary>
    private static void BuildEarth(Transform world)
    {
        var go = UiKit.Child(world, "Earth", new Vector2(0, -Screen.height / 2f + 150));
        var earth = go.AddComponent<SpriteRenderer>();
        earth.sprite = "combat_earth";
        earth.size = new Vector2(Screen.width, 300);
        earth.sortingOrder = 30;
    }

    /// <summary>The earth's line near the bottom: a glowing bar with a trigger that slides up into place.</summary>
    private static LayoutTween BuildDeadLine(Transform world)
    {
        var go = UiKit.Child(world, "DeadLine", new Vector2(0, DEAD_LINE_START_Y));
        go.tag = GameTag.TAG_DEADLINE;
        var glow = GameObject.Create("Glow", go.transform).AddComponent<SpriteRenderer>();
        glow.sprite = "combat_deadline_glow";
        glow.size = new Vector2(Screen.width, 110);
        glow.sortingOrder = 40;
        var bar = go.AddComponent<SpriteRenderer>();
        bar.sprite = "deadLine_1";
        bar.size = new Vector2(Screen.width, 40);
        bar.sortingOrder = 41;
        glow.transform.DOScaleY(1.5f, 0.7f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(Screen.width, DEAD_LINE_HALF_HEIGHT * 2);
        var warning = go.AddComponent<DeadLineWarning>();
        warning.glow = glow;
        warning.bar = bar;

        var slide = go.AddComponent<LayoutTween>();
        slide.resetToStart = () => go.transform.localPosition = new Vector3(0, DEAD_LINE_START_Y, 0);
        slide.build = () => go.transform.DOLocalMoveY(DEAD_LINE_Y, 1.2f).SetEase(Ease.OutBack);
        slide.playOnEnable = true;
        slide.enabled = false;
        return slide;
    }

    /// <summary>The manual sortie buttons at the bottom corners and the console between them; all three slide off.</summary>
    private static void BuildControlPanel(Transform ui, CombatGameUI view)
    {
        var console = UiKit.Sliced(ui, "ControlConsole", "ui_panel", new Vector2(0, -590), 760, 130, UI_DEPTH);
        var left = UiKit.Child(ui, "ControlLeft", new Vector2(-250, -560));
        var right = UiKit.Child(ui, "ControlRight", new Vector2(250, -560));
        string sortie = LanguageData.Korean ? "출격" : "Sortie";
        view.btnSoriteCombatLeft = UiKit.Button(left.transform, "btnSoriteCombatLeft", "blue", sortie, Vector2.Zero, 180, 84, UI_DEPTH + 1);
        view.btnSoriteCombatRight = UiKit.Button(right.transform, "btnSoriteCombatRight", "blue", sortie, Vector2.Zero, 180, 84, UI_DEPTH + 1);
        view.tweenControlPanel = new[]
        {
            Slide(left.transform, new Vector2(-250, -560), new Vector2(-620, -560)),
            Slide(right.transform, new Vector2(250, -560), new Vector2(620, -560)),
            Slide(console.transform, new Vector2(0, -590), new Vector2(0, -820)),
        };
    }

    private static LayoutTween Slide(Transform part, Vector2 from, Vector2 to)
    {
        var slide = part.gameObject.AddComponent<LayoutTween>();
        slide.playOnEnable = false;
        slide.resetToStart = () => part.localPosition = new Vector3(from, 0);
        slide.build = () => part.DOLocalMove(new Vector3(to, 0), 0.6f).SetEase(Ease.InBack);
        return slide;
    }

    /// <summary>Start with the instruction above the fleet and the fleet's firepower against the stage's need; all go once the game starts.</summary>
    private static GameObject BuildStart(Transform ui, CombatGameUI view)
    {
        var parent = UiKit.Child(ui, "StartParent", Vector2.Zero);
        var board = UiKit.Sliced(parent.transform, "ExplanBoard", "ui_panel", new Vector2(0, 90), 520, 130, UI_DEPTH);
        board.color = new Color(1f, 1f, 1f, 0.85f);
        view.uiExplanText = UiKit.Label(parent.transform, "uiExplanText", "", new Vector2(0, 90), 32, UI_DEPTH + 1, Color.white);
        view.uiExplanText.spacingY = 8;
        var power = UiKit.Sliced(parent.transform, "FirepowerBoard", "ui_panel", new Vector2(0, 225), 560, 92, UI_DEPTH);
        power.color = new Color(1f, 1f, 1f, 0.85f);
        view.lblFirepower = UiKit.Label(power.transform, "lblFirepower", "", new Vector2(0, 16), 28, UI_DEPTH + 1);
        view.lblFirepowerHint = UiKit.Label(power.transform, "lblFirepowerHint", "", new Vector2(0, -20), 22, UI_DEPTH + 1, UiKit.Pale);
        foreach (var label in new[] { view.lblFirepower, view.lblFirepowerHint })
        {
            label.overflowMethod = UILabel.Overflow.ShrinkContent;
            label.width = 530;
            label.height = 34;
        }
        view.btnStartCombatGame = UiKit.Button(parent.transform, "btnStartCombatGame", "green", "START",
            new Vector2(0, -520), 320, 110, UI_DEPTH + 2);
        view.btnStartCombatGame.transform.DOScale(1.07f, 0.55f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        return parent;
    }
}
