/*
 * Builds the settings, quit and two promotion windows of the station. Each method makes a framed
 * window, adds the controlling component to its root, stores the widgets in that component's
 * fields and returns it to BuildStation. Every window ends up deactivated, so it stays hidden when
 * the finished scene tree is activated. Most buttons get no action here: they are passed to the
 * component as objects, and renaming or dropping a field assignment cuts the button off from its
 * controller.
 */
namespace MergeStation;

public static partial class GameSceneLayout
{
    /// <summary>
    /// The settings window: six round buttons with captions, the desktop settings under them, a close button
    /// and the tip page over it all.
    /// </summary>
    private static SettingManager BuildSettings(Transform ui, CrossPromotion promotion)
    {
        var window = PopupWindow.Build(ui, "Setting", DEPTH_WINDOW, 600, 1080, ShellTexts.Settings);
        var settings = window.root.AddComponent<SettingManager>();
        settings.storeSettings = promotion;
        var c = window.content;
        // Centres of a grid of three columns and two rows. Buttons 132 wide at a step of 175 leave
        // 43 between them, and the first row's captions, at 330 - 96 = 234, stay above the second
        // row's upper edge at 110 + 66 = 176.
        const int row1 = 330, row2 = 110, col = 175;
        settings.iconSound = SettingButton(c, "iconSound", "icon_sound_on", ShellTexts.Sound, new Vector2(-col, row1));
        // Hung under the sound button so that it follows it, with a depth above the icon it
        // crosses out.
        settings.sprStrikeout = UiKit.Sprite(settings.iconSound.transform, "sprStrikeout", "icon_strikeout", Vector2.Zero, 96, 96, PopupWindow.CONTENT_DEPTH + 3);
        settings.iconLeaderBoard = SettingButton(c, "iconLeaderBoard", "icon_leaderboard", ShellTexts.Leaderboard, new Vector2(0, row1));
        settings.iconAchievementBoard = SettingButton(c, "iconAchievementBoard", "icon_achievement", ShellTexts.Achievements, new Vector2(col, row1));
        settings.iconTipPage = SettingButton(c, "iconTipPage", "icon_tip", ShellTexts.Tips, new Vector2(-col, row2));
        settings.iconReview = SettingButton(c, "iconReview", "icon_review", ShellTexts.Review, new Vector2(0, row2));
        settings.iconHome = SettingButton(c, "iconHome", "icon_home", ShellTexts.Home, new Vector2(col, row2));
        BuildDesktopSettings(c);
        // The close button gets an empty action; its object is kept in objClose, so closing is
        // left to the settings component.
        settings.objClose = window.AddCloseButton(() => { });

        // Parented to the window's root rather than its content, with a depth of its own, so that
        // it lies over the buttons. The hit box lets the picture itself receive touches.
        settings.TipPage = UiKit.Sprite(window.root.transform, "TipPage", "tip_0", new Vector2(0, -20), 560, 820, 30);
        settings.TipPage.hitBox = true;
        window.root.SetActive(false);
        return settings;
    }

    /// <summary>
    /// Returns the button object. The caption is its child, 96 below the centre and so 30 below the
    /// lower edge of the 132 high icon, and it moves and hides with the button.
    /// </summary>
    private static GameObject SettingButton(Transform parent, string name, string icon, string caption, Vector2 position)
    {
        var button = UiKit.IconButton(parent, name, icon, position, 132, PopupWindow.CONTENT_DEPTH);
        UiKit.Label(button.transform, "Caption", caption, new Vector2(0, -96), 26, PopupWindow.CONTENT_DEPTH + 2, UiKit.Pale);
        return button;
    }

    /// <summary>The quit confirmation: title, question and the yes / no buttons.</summary>
    private static GameExit BuildQuitWindow(Transform ui)
    {
        var window = PopupWindow.Build(ui, "GameExit", DEPTH_WINDOW, 540, 420, ShellTexts.QuitTitle);
        var exit = window.root.AddComponent<GameExit>();
        var question = UiKit.Label(window.content, "lblQuestion", ShellTexts.QuitQuestion, new Vector2(0, 40), 30, PopupWindow.CONTENT_DEPTH);
        question.spacingY = 8;
        // GameExit receives both buttons through its fields; nothing is attached to them here. At
        // 200 wide and 240 apart they leave a gap of 40.
        exit.btnYes = UiKit.Button(window.content, "btnYes", "red", ShellTexts.Yes, new Vector2(-120, -120), 200, 84, PopupWindow.CONTENT_DEPTH);
        exit.btnNo = UiKit.Button(window.content, "btnNo", "blue", ShellTexts.No, new Vector2(120, -120), 200, 84, PopupWindow.CONTENT_DEPTH);
        window.root.SetActive(false);
        return exit;
    }

    /// <summary>The promoted game's poster in a gold frame, centred at height <paramref name="y"/>.</summary>
    private static UISprite PromotionPicture(Transform content, CrossPromotion promotion, float y)
    {
        // The image name is read once, when the window is built. The sprite is returned so that
        // each promotion component can hold it.
        var picture = UiKit.Sprite(content, "sprImage", promotion.Promoted.image, new Vector2(0, y), 480, 360, PopupWindow.CONTENT_DEPTH);
        // The frame is 16 larger in both directions, so it extends 8 past each edge of the
        // picture, and its higher depth draws it on top.
        UiKit.Sliced(content, "ImageFrame", "ui_frame_gold", new Vector2(0, y), 496, 376, PopupWindow.CONTENT_DEPTH + 1);
        return picture;
    }

    /// <summary>The promotion shown instead of the quit window: picture, title, message, download or quit.</summary>
    private static Popup_CrossExit BuildCrossExit(Transform ui, CrossPromotion promotion)
    {
        var window = PopupWindow.Build(ui, "Popup_CrossExit", DEPTH_WINDOW, 580, 760, null);
        var cross = window.root.AddComponent<Popup_CrossExit>();
        cross.promotion = promotion;
        var c = window.content;
        // Centred at 150, the picture covers y -30 to 330 and its frame reaches 338, inside the
        // window's half height of 380 and clear of the title at -80.
        cross.sprImage = PromotionPicture(c, promotion, 150);
        // Title and message start empty because Popup_CrossExit holds the labels; the other
        // promotion window sets its fixed message while being built.
        cross.r_label_title = UiKit.Label(c, "r_label_title", "", new Vector2(0, -80), 38, PopupWindow.CONTENT_DEPTH, UiKit.Gold);
        cross.r_label_msg = UiKit.Label(c, "r_label_msg", "", new Vector2(0, -150), 28, PopupWindow.CONTENT_DEPTH, UiKit.Pale);
        cross.r_label_msg.maxWidth = 500;
        cross.btnYes = UiKit.Button(c, "btnYes", "green", ShellTexts.Download, new Vector2(-125, -280), 220, 84, PopupWindow.CONTENT_DEPTH);
        cross.btnNo = UiKit.Button(c, "btnNo", "red", ShellTexts.Quit, new Vector2(125, -280), 220, 84, PopupWindow.CONTENT_DEPTH);
        // Its "no" quits the game: the way back to the station is the back key's, as on the other windows.
        window.AddCloseButton(UiKit.PressBack);
        window.root.SetActive(false);
        return cross;
    }

    /// <summary>The promotion after a mission: picture, message, a tick box that hides it for the day, download or close.</summary>
    private static Popup_CrossInterstitial BuildCrossInterstitial(Transform ui, CrossPromotion promotion)
    {
        var window = PopupWindow.Build(ui, "Popup_CrossInterstitial", DEPTH_WINDOW, 580, 780, null);
        var cross = window.root.AddComponent<Popup_CrossInterstitial>();
        cross.promotion = promotion;
        var c = window.content;
        // This window is 20 taller and has no title line, so the picture sits 20 higher than in
        // the exit promotion.
        cross.sprImage = PromotionPicture(c, promotion, 170);
        cross.r_label_msg = UiKit.Label(c, "r_label_msg", ShellTexts.InterstitialMessage, new Vector2(0, -60), 32, PopupWindow.CONTENT_DEPTH, UiKit.Gold);

        var box = UiKit.Sliced(c, "btnCheckBox", "ui_frame", new Vector2(-200, -150), 52, 52, PopupWindow.CONTENT_DEPTH);
        // The frame is what gets touched, and its object is the one the component knows as the
        // button. The tick is a separate child sprite, so it can be shown or hidden without
        // affecting the touch area.
        box.hitBox = true;
        cross.btnCheckBox = box.gameObject;
        cross.sprCheckBox = UiKit.Sprite(box.transform, "sprCheckBox", "icon_check", Vector2.Zero, 48, 48, PopupWindow.CONTENT_DEPTH + 1);
        // Starts at x -160, 14 right of the box's edge at -200 + 26 = -174. No hit box is set on
        // this caption, only on the box.
        var hint = UiKit.Label(c, "lblHideToday", ShellTexts.HideToday, new Vector2(-160, -150), 26, PopupWindow.CONTENT_DEPTH, UiKit.Pale);
        hint.pivot = UIWidget.Pivot.Left;

        // Buttons 220 wide at x -125 and 125 leave 30 between them and end at 235, inside the half
        // width of 290.
        cross.btnOk = UiKit.Button(c, "btnOk", "green", ShellTexts.Download, new Vector2(-125, -280), 220, 84, PopupWindow.CONTENT_DEPTH);
        cross.btnCancel = UiKit.Button(c, "btnCancel", "grey", ShellTexts.Close, new Vector2(125, -280), 220, 84, PopupWindow.CONTENT_DEPTH);
        window.root.SetActive(false);
        return cross;
    }
}
