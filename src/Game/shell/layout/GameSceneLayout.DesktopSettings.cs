/*
 * Builds the settings window's desktop controls as one DesktopSettings object and returns the
 * panel component holding references to them. BuildDesktopSettings places each row by its own y,
 * 110 units apart except for the first step, which adds a caption through SettingLine and then the
 * controls. The two volume rows share VolumeControl, whose tuple is unpacked straight into the
 * panel's fields.
 */
namespace MergeStation;

public static partial class GameSceneLayout
{
    /// <summary>
    /// The first is the left edge of the captions, the second the x on which the controls are
    /// centred. The language buttons sit 85 to either side, at 25 and 195; being 160 wide, they
    /// leave a gap of 10.
    /// </summary>
    private const int SETTING_LINE_LEFT = -260, SETTING_CONTROL = 110;

    /// <summary>Four lines under the settings icons: language, music, effects, fullscreen.</summary>
    private static DesktopSettingsPanel BuildDesktopSettings(Transform content)
    {
        var go = UiKit.Child(content, "DesktopSettings", Vector2.Zero);
        var panel = go.AddComponent<DesktopSettingsPanel>();
        var t = go.transform;
        const int depth = PopupWindow.CONTENT_DEPTH;

        SettingLine(t, "Language", ShellTexts.Language, -90);
        panel.btnKorean = UiKit.Button(t, "btnKorean", "grey", ShellTexts.KoreanName, new Vector2(SETTING_CONTROL - 85, -90), 160, 64, depth);
        panel.btnEnglish = UiKit.Button(t, "btnEnglish", "grey", ShellTexts.EnglishName, new Vector2(SETTING_CONTROL + 85, -90), 160, 64, depth);

        SettingLine(t, "Music", ShellTexts.Music, -200);
        (panel.btnMusicDown, panel.btnMusicUp, panel.musicGauge, panel.lblMusic) = VolumeControl(t, "Music", -200);
        SettingLine(t, "Effects", ShellTexts.Effects, -310);
        (panel.btnEffectDown, panel.btnEffectUp, panel.effectGauge, panel.lblEffect) = VolumeControl(t, "Effect", -310);

        SettingLine(t, "FullScreen", ShellTexts.FullScreen, -420);
        panel.btnFullScreen = UiKit.Button(t, "btnFullScreen", "blue", ShellTexts.Off, new Vector2(SETTING_CONTROL, -420), 200, 64, depth);
        // The label is looked up by child name, so the button must have a child called Caption
        // carrying a UILabel; without it this line fails on null.
        panel.lblFullScreen = panel.btnFullScreen.transform.Find("Caption")!.gameObject.GetComponent<UILabel>()!;
        return panel;
    }

    private static void SettingLine(Transform parent, string name, string caption, float y)
    {
        var label = UiKit.Label(parent, "lbl" + name, caption, new Vector2(SETTING_LINE_LEFT, y), 30, PopupWindow.CONTENT_DEPTH, UiKit.Pale);
        // With the pivot on the left, x marks where the text begins, so captions of different
        // lengths line up.
        label.pivot = UIWidget.Pivot.Left;
    }

    /// <summary>A minus button, a gauge with the volume written on it, and a plus button.</summary>
    private static (GameObject down, GameObject up, UISprite gauge, UILabel value) VolumeControl(Transform parent, string name, float y)
    {
        const int depth = PopupWindow.CONTENT_DEPTH;
        var down = UiKit.Button(parent, "btn" + name + "Down", "blue", "-", new Vector2(SETTING_CONTROL - 130, y), 64, 64, depth);
        var up = UiKit.Button(parent, "btn" + name + "Up", "blue", "+", new Vector2(SETTING_CONTROL + 130, y), 64, 64, depth);
        // The frame covers x 20 to 200, leaving 8 units to the 64-wide button on each side. The
        // fill is 8 smaller each way, so a rim of 4 stays visible.
        UiKit.Sliced(parent, name + "GaugeFrame", "ui_gauge_frame", new Vector2(SETTING_CONTROL, y), 180, 36, depth);
        var gauge = UiKit.Sprite(parent, name + "Gauge", "ui_gauge_fill_yellow", new Vector2(SETTING_CONTROL, y), 172, 28, depth + 1);
        gauge.type = UISprite.Type.Filled;
        // Frame, fill and text take rising depths, so the number stays readable over the gauge.
        var value = UiKit.Label(parent, "lbl" + name + "Volume", "100%", new Vector2(SETTING_CONTROL, y), 24, depth + 2);
        return (down, up, gauge, value);
    }
}
