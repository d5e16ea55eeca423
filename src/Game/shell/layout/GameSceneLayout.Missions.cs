/*
 * Assembles the stage map, the three mission screens and the ending, and records them in the
 * menu's root lists and the scene managers. BuildMissionScreens makes each UI and world pair
 * first, then passes the roots to that screen's own layout class, which returns the manager to
 * store. The stage map and planet combat share MissionScreen for background, title ribbon and back
 * button, while explore and battle start from a bare ScreenPair. The ending is built last among
 * the screens because it hangs under the battle UI.
 */
namespace MergeStation;

public static partial class GameSceneLayout
{
    /// <summary>The stage map and the three mission screens, each with its background and title, and the ending over the battle.</summary>
    private static void BuildMissionScreens(Transform parent, MainMenuManager menu, SceneManager managers)
    {
        var stage = MissionScreen(parent, "CombatStage", "bg_stagemap", ShellTexts.StageMap);
        menu.uiScene.CombatStageUI = stage.ui;
        menu.gameScene.CombatStageScene = stage.world;
        managers.combatStageMgr = CombatStageLayout.Build(stage.ui);

        var combat = MissionScreen(parent, "CombatGame", "bg_combat", ShellTexts.PlanetCombat);
        menu.uiScene.CombatGameUI = combat.ui;
        menu.gameScene.CombatGameScene = combat.world;
        managers.combatGameMgr = CombatGameLayout.Build(combat.ui, combat.world);

        // No ribbon, back button or background is added here for explore; its layout class
        // receives only the two bare roots.
        var explore = ScreenPair(parent, "ExploreGameUI", "ExploreGameScene");
        menu.uiScene.ExploreGameUI = explore.ui;
        menu.gameScene.ExploreGameScene = explore.world;
        managers.exploreGameMgr = ExploreLayout.Build(explore.ui.transform, explore.world.transform);

        var battle = ScreenPair(parent, "BattleGameUI", "BattleGameScene");
        WorldBackground(battle.world.transform, "bg_battle");
        menu.uiScene.BattleGameUI = battle.ui;
        menu.gameScene.BattleGameScene = battle.world;
        managers.battleGameMgr = BattleLayout.Build(battle.ui.transform, battle.world.transform);
        // As a child of the battle UI, the ending can be seen only while that root is active.
        managers.endingMgr = BuildEnding(battle.ui.transform);
        Lumo_ObjectPool.Build(parent);
    }

    private static (GameObject ui, GameObject world) MissionScreen(Transform parent, string name, string background, string title)
    {
        // The name is a stem for both roots: "CombatStage" gives CombatStageUI and
        // CombatStageScene.
        var (ui, worldRoot) = ScreenPair(parent, name + "UI", name + "Scene");
        WorldBackground(worldRoot.transform, background);
        var ribbon = UiKit.Sliced(ui.transform, "TitleRibbon", "ui_panel", new Vector2(0, 500), 420, 80, 2);
        UiKit.Label(ribbon.transform, "lblTitle", title, Vector2.Zero, 38, 3, UiKit.Gold);
        UiKit.BackButton(ui.transform, new Vector2(0, -602), 3);
        return (ui, worldRoot);
    }

    /// <summary>The ending: black picture, ending picture, the statistics line template and the closing words.</summary>
    private static EndingManager BuildEnding(Transform battleUi)
    {
        var go = UiKit.Child(battleUi, "Ending", Vector2.Zero);
        // A panel of its own lets DEPTH_ENDING order the whole ending against other panels; the
        // depths below only order widgets inside it.
        go.AddComponent<UIPanel>().depth = DEPTH_ENDING;
        var ending = go.AddComponent<EndingManager>();

        // The extra 40 units put 20 beyond each screen edge, so no strip of the battle shows at
        // the border.
        ending.sprBlackBG = UiKit.Sprite(go.transform, "sprBlackBG", "sprBlackBG", Vector2.Zero, Screen.width + 40, Screen.height + 40, 0);
        ending.sprBlackBG.hitBox = true;
        ending.fadeBlackBG = Fade(ending.sprBlackBG);
        var sky = go.AddComponent<EndingBackdrop>();
        sky.black = ending.sprBlackBG;
        // Both star layers are children of the black picture and lie one depth above it, under the
        // ending picture at 2 and the closing words at 30.
        sky.far = StarTiles(ending.sprBlackBG.transform, "bg_starfield_1", 1);
        sky.near = StarTiles(ending.sprBlackBG.transform, "bg_starfield_2", 1);
        ending.sprCutScene = UiKit.Sprite(go.transform, "sprCutScene", "ending_cutScene", new Vector2(0, 60), 720, 720, 2);
        ending.fadeCutScene = Fade(ending.sprCutScene);
        sky.picture = ending.sprCutScene;
        ending.lblFinalEndingText = UiKit.Label(go.transform, "lblFinalEndingText", "", new Vector2(0, 40), 52, 30, UiKit.Gold);
        ending.lblFinalEndingText.spacingY = 16;
        ending.fadeFinalText = Fade(ending.lblFinalEndingText);
        ending.endingTextTemplate = EndingLineTemplate();
        // Hidden only after every reference is set, so the ending is complete when it is first
        // activated.
        go.SetActive(false);
        return ending;
    }

    /// <summary>A starfield layer of two screen-sized tiles, one above the other, under <paramref name="parent"/>.</summary>
    private static UISprite[] StarTiles(Transform parent, string sprite, int depth) =>
        Enumerable.Range(0, 2).Select(i =>
        {
            // Tile 0 fills the screen and tile 1 starts exactly one screen height higher, so their
            // edges meet. The closing ToArray matters: Select is lazy, and without it each pass
            // over the result would create two more sprites.
            var tile = UiKit.Sprite(parent, sprite + "_" + i, sprite, new Vector2(0, i * Screen.height), Screen.width + 40, Screen.height, depth);
            tile.alpha = 0f;
            return tile;
        }).ToArray();

    private static TweenAlpha Fade(UIWidget widget)
    {
        // Only the target is bound here; range and duration keep the component's defaults, unlike
        // the line template below, which sets its own.
        var fade = widget.gameObject.AddComponent<TweenAlpha>();
        fade.Bind(widget);
        return fade;
    }

    /// <summary>One statistics line of the ending; it fades itself in when it is made.</summary>
    private static Prefab EndingLineTemplate() => new("EndingText", go =>
    {
        var label = go.AddComponent<UILabel>();
        label.fontSize = 30;
        label.alignment = UILabel.Alignment.Center;
        label.overflowMethod = UILabel.Overflow.ResizeFreely;
        // The label grows with its text, but no wider than 680.
        label.maxWidth = 680;
        label.color = Color.white;
        label.effectStyle = UILabel.Effect.Outline;
        label.effectColor = UiKit.OutlineColour;
        var fade = go.AddComponent<TweenAlpha>();
        fade.Bind(label);
        // Each line goes from invisible to opaque in 1.5 seconds, started by playOnEnable, so
        // whoever creates a line need not start the fade.
        fade.from = 0f;
        fade.to = 1f;
        fade.duration = 1.5f;
        fade.playOnEnable = true;
    });
}
