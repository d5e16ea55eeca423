/*
 * Registers the popup templates on the PopupManager and builds the contents of three of them. Each
 * builder receives a template object, frames it through TemplateWindow, adds its popup component
 * and hands that component the widgets it creates. Texts that depend on the occasion start empty
 * and are left to the component. BuildPopupTemplates reads screen roots out of menu.uiScene, so it
 * has to run after the screens have been built and stored there.
 */
namespace MergeStation;

public static partial class GameSceneLayout
{
    /// <summary>The popup templates and the parents new windows are placed under on each screen.</summary>
    private static void BuildPopupTemplates(PopupManager popups, MainMenuManager menu)
    {
        // The builders are passed as delegates, not called, on these three lines; the result and
        // gacha popups bring templates from their own layout classes.
        popups.WidePopup = new Prefab("WidePopup", BuildWidePopup);
        popups.NewCombatPopup = new Prefab("NewCombatPopup", BuildNewCombatPopup);
        popups.CombatInfoPopup = new Prefab("CombatInfoPopup", BuildCombatInfoPopup);
        popups.GameOverPopup = ResultPopupLayout.Template();
        popups.GachaItemPopup = GachaLayout.Template(DEPTH_POPUP);
        // These transforms are read once. SpaceStationIUI is assigned in BuildStation, so calling
        // this method before it would fail here on a null screen.
        popups.parnetTransfrom.SpaceStationUI = menu.uiScene.SpaceStationIUI.transform;
        popups.parnetTransfrom.ExpploreUI = menu.uiScene.ExploreGameUI.transform;
        popups.parnetTransfrom.BattleGameUI = menu.uiScene.BattleGameUI.transform;
        popups.parnetTransfrom.PlanetGameUI = menu.uiScene.CombatGameUI.transform;
    }

    /// <summary>A window copied under any parent: it fills the template object and fades through its panel.</summary>
    private static PopupWindow TemplateWindow(GameObject go, int width, int height, string? title)
    {
        // The frame becomes a child named "Window" of the template object. The popup component is
        // added to the object itself, one level above, so the two must not be confused when
        // looking up a parent.
        var window = PopupWindow.Build(go.transform, "Window", DEPTH_POPUP, width, height, title);
        return window;
    }

    private static TweenAlpha PanelFade(PopupWindow window) => TweenAlpha.WindowFade(window.panel);

    /// <summary>The wide text window; its frame is scaled by the window type (greeting or question).</summary>
    private static void BuildWidePopup(GameObject go)
    {
        // The base frame is only 280 by 200, while the text may be 560 wide and the buttons sit at
        // y -190, past the frame's half height of 100. The positions below therefore suit the
        // enlarged frame, not this size.
        var window = TemplateWindow(go, 280, 200, null);
        var popup = go.AddComponent<Comp_PopupWide>();
        popup.blackBG = window.backdrop.gameObject;
        popup.sprPopupBG = window.board;
        popup.tweenAlpah = PanelFade(window);
        popup.lblText = UiKit.Label(window.content, "lblText", "", Vector2.Zero, 30, PopupWindow.CONTENT_DEPTH);
        popup.lblText.maxWidth = 560;
        popup.lblText.spacingY = 10;
        // Yes and No are 200 wide at x -120 and 120, so they cover -220 to -20 and 20 to 220 with
        // a gap of 40. Cancel and Collect are centred on nearly the same row and overlap both, so
        // the window can show either the pair or one single button.
        popup.btnYes = UiKit.Button(window.content, "btnYes", "green", ShellTexts.Yes, new Vector2(-120, -190), 200, 80, PopupWindow.CONTENT_DEPTH);
        popup.btnNo = UiKit.Button(window.content, "btnNo", "grey", ShellTexts.No, new Vector2(120, -190), 200, 80, PopupWindow.CONTENT_DEPTH);
        popup.btnCancel = UiKit.Button(window.content, "btnCancel", "red", ShellTexts.Close, new Vector2(0, -190), 200, 80, PopupWindow.CONTENT_DEPTH);
        // Size 40 and the raised depth go to both Label and Lettering; change them in both calls
        // together.
        popup.lblTitle = UiKit.Lettering(UiKit.Label(window.content, "lblTitle", "", new Vector2(0, 190), 40, PopupWindow.CONTENT_DEPTH + 1),
            40, PopupWindow.CONTENT_DEPTH + 1, UiKit.Gold);
        popup.btnCollect = UiKit.Button(window.content, "btnCollect", "green", Comp_PopupWide.CollectCaption, new Vector2(0, -185), 240, 84, PopupWindow.CONTENT_DEPTH);
    }

    /// <summary>The card announcing a new spaceship grade: title, the spaceship in a glow, its name.</summary>
    private static void BuildNewCombatPopup(GameObject go)
    {
        var window = TemplateWindow(go, 480, 640, "");
        var card = go.AddComponent<Comp_PopupNewCombat>();
        card.blackBG = window.backdrop.gameObject;
        card.sprPopupBG = window.board;
        card.tweenAlpah = PanelFade(window);
        // The title field is nullable and the ! only silences the compiler, so this card relies on
        // the window having been built with a title, unlike the other two, which pass null.
        card.lblTitle = window.title!;
        var glow = UiKit.Sprite(window.content, "Glow", "gacha_glow", new Vector2(0, 60), 380, 380, PopupWindow.CONTENT_DEPTH);
        glow.color = new Color(1f, 0.85f, 0.4f, 0.9f);
        // One turn takes 12 seconds. Linear easing keeps the speed constant, so no slowing shows
        // where one turn joins the next, and -1 repeats it without end.
        glow.transform.DOLocalRotate(360f, 12f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        // Shares the glow's centre at y 60 and lies one depth above it; with 230 against 380, the
        // glow shows 75 units beyond each side.
        card.sprThumbnail = UiKit.Sprite(window.content, "sprThumbnail", "combatplane_1_1", new Vector2(0, 60), 230, 230, PopupWindow.CONTENT_DEPTH + 1);
        card.lblCombatName = UiKit.Label(window.content, "lblCombatName", "", new Vector2(0, -150), 36, PopupWindow.CONTENT_DEPTH + 2, UiKit.Gold);
        card.lblCompare = UiKit.Label(window.content, "lblCompare", "", new Vector2(0, -228), 26, PopupWindow.CONTENT_DEPTH + 2);
        card.lblCompare.spacingY = 8;
    }

    /// <summary>
    /// The information card of a station spaceship; it is placed under the spaceship itself, so it carries its
    /// own UI root to be drawn and touched as UI wherever it is.
    /// </summary>
    private static void BuildCombatInfoPopup(GameObject go)
    {
        go.AddComponent<UIRoot>().scaleToReference = false;
        var window = TemplateWindow(go, 430, 470, null);
        window.backdrop.color = new Color(0f, 0f, 0.02f, 0.35f);
        // The backdrop moves with the card, which may be far from the screen's centre. At three
        // screen widths it reaches 1.5 widths to each side of the card, so it still covers the
        // whole screen when the card is up to one width off centre; the same holds for the height.
        window.backdrop.width = Screen.width * 3;
        window.backdrop.height = Screen.height * 3;
        var card = go.AddComponent<Comp_PopupCombatInfo>();
        card.blackBG = window.backdrop.gameObject;
        card.sprPopupBG = window.board;
        card.tweenAlpah = PanelFade(window);
        var c = window.content;
        const int depth = PopupWindow.CONTENT_DEPTH;
        card.lblCombatName = UiKit.Label(c, "lblCombatName", "", new Vector2(0, 190), 32, depth, UiKit.Gold);
        card.sprThumbBG = UiKit.Sliced(c, "sprThumbBG", "ui_panel", new Vector2(-100, 60), 170, 170, depth);
        card.sprThumbCombat = UiKit.Sprite(c, "sprThumbCombat", "combatplane_1_1", new Vector2(-100, 60), 150, 150, depth + 1);
        card.lblGrade = StatLabel(c, "lblGrade", 110);
        card.lblAttack = StatLabel(c, "lblAttack", 60);
        card.lblSpeed = StatLabel(c, "lblSpeed", 10);

        var prevent = UiKit.IconButton(c, "sprCombinePrevent", "icon_merge", new Vector2(-100, -120), 96, depth);
        card.sprCombinePrevent = prevent;
        // A child of the button, so it moves and hides with it, at a depth that draws it over the
        // icon.
        card.sprStrikeout = UiKit.Sprite(prevent.transform, "sprStrikeout", "icon_strikeout", Vector2.Zero, 84, 84, depth + 3);
        card.lblNotCombine = UiKit.Label(c, "lblNotCombine", "", new Vector2(-30, -120), 26, depth, UiKit.Pale);
        // With the left pivot the text runs right from x -30. Its limit of 220 ends it at 190,
        // inside the frame's half width of 215.
        card.lblNotCombine.pivot = UIWidget.Pivot.Left;
        card.lblNotCombine.maxWidth = 220;
    }

    /// <summary>
    /// One line of the statistics column. The text starts at x 0, just right of the thumbnail
    /// board, whose right edge is at -100 + 85 = -15. The callers space the rows 50 apart around
    /// the board's centre at y 60.
    /// </summary>
    private static UILabel StatLabel(Transform parent, string name, float y)
    {
        var label = UiKit.Label(parent, name, "", new Vector2(0, y), 26, PopupWindow.CONTENT_DEPTH, Color.white);
        label.pivot = UIWidget.Pivot.Left;
        return label;
    }
}
