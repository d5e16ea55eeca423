/*
 * Builds the object tree of the mission result window and hands the widgets that change later to
 * Comp_PopupGameOver. Build adds that component and the panel first, then the backdrop, title,
 * score board, video button and countdown, storing references as it goes. Most positions and texts
 * are only starting values: Comp_PopupGameOver.Init has to run on the instance to place the
 * groups, fill in the reward and start the fade.
 */
namespace MergeStation;

/// <summary>
/// The result window's template: a dark backdrop, the title lettering, a score board with the reward icon
/// and amount, the bonus-video button ("Watch x3") under it, and the countdown line. The whole window fades through its panel.
/// </summary>
public static class ResultPopupLayout
{
    public static Prefab Template() => new("GameOverPopup", Build);

    private static void Build(GameObject go)
    {
        var popup = go.AddComponent<Comp_PopupGameOver>();
        var panel = go.AddComponent<UIPanel>();
        panel.depth = GameSceneLayout.DEPTH_POPUP;
        popup.tweenAlpah = TweenAlpha.WindowFade(panel);

        // Centred and 40 units larger than the screen, so it reaches 20 past each edge. Init hangs
        // the closing click on it, which is ignored until the fade-in has finished.
        var backdrop = UiKit.Sprite(go.transform, "blackBG", PopupWindow.BACKDROP, Vector2.Zero, Screen.width + 40, Screen.height + 40, 0);
        backdrop.color = new Color(0f, 0f, 0.02f, 0.78f);
        backdrop.hitBox = true;
        popup.blackBG = backdrop.gameObject;

        var title = UiKit.Child(go.transform, "Title", Vector2.Zero);
        popup.transTitle = title.transform;
        var glow = UiKit.Sprite(title.transform, "Glow", "gacha_glow", Vector2.Zero, 620, 300, 1);
        glow.color = new Color(1f, 0.8f, 0.35f, 0.55f);
        popup.sprTitle = UiKit.Sprite(title.transform, "sprTitle", Comp_PopupGameOver.TITLE_CLEAR, Vector2.Zero, 560, 120, 2);
        // The endless pulse changes only the scale, so it does not disturb the position Init gives
        // the title.
        title.transform.DOScale(1.04f, 0.9f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        BuildScoreBoard(go.transform, popup);
        BuildVideoButton(go.transform, popup);

        popup.lblTime = UiKit.Label(go.transform, "lblTime", "", Vector2.Zero, 30, 6, UiKit.Pale);
        popup.lblTime.spacingY = 8;
    }

    private static void BuildScoreBoard(Transform parent, Comp_PopupGameOver popup)
    {
        var board = UiKit.Child(parent, "ScoreBoard", Vector2.Zero);
        popup.transScoreBoard = board.transform;
        popup.sprPopupBG = UiKit.Sliced(board.transform, "sprPopupBG", PopupWindow.BOARD, Vector2.Zero, 440, 200, 3);
        var frame = UiKit.Sliced(board.transform, "Frame", "ui_frame_gold", Vector2.Zero, 440, 200, 4);
        frame.color = new Color(1f, 1f, 1f, 0.8f);
        var rewardText = LanguageData.Korean ? "보상" : "REWARD";
        UiKit.Label(board.transform, "lblRewardTitle", rewardText, new Vector2(0, 58), 28, 5, UiKit.Pale);
        popup.sprCube = UiKit.Sprite(board.transform, "sprCube", "shopCubic_rad", new Vector2(-70, -20), 96, 96, 5);
        popup.lblCount = UiKit.Label(board.transform, "lblCount", "0", new Vector2(10, -20), 56, 5, UiKit.Gold);
        // The left pivot lets a longer amount grow to the right, away from the icon.
        popup.lblCount.pivot = UIWidget.Pivot.Left;
    }

    private static void BuildVideoButton(Transform parent, Comp_PopupGameOver popup)
    {
        // Init moves the button to y -160, or hides it when no video is offered. At the peak of
        // its pulse it is 110 x 1.06 = 116.6 high, so its top is near -102, still clear of the
        // board's bottom at 40 - 100 = -60.
        var button = UiKit.Sliced(parent, "btnAds", "ui_btn_orange", Vector2.Zero, 380, 110, 5);
        button.hitBox = true;
        button.gameObject.AddComponent<UIButton>();
        popup.transAds = button.transform;
        UiKit.Sprite(button.transform, "Icon", "icon_video", new Vector2(-125, 0), 72, 72, 6);
        popup.lblReward = UiKit.Label(button.transform, "lblReward", "", new Vector2(32, 0), 40, 6, Color.white);
        button.transform.DOScale(1.06f, 0.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }
}
