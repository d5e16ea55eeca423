using System.Globalization;

namespace MergeStation;

/// <summary>
/// The settings window's desktop part: the language (a new start in the chosen language, back at the
/// station), the music and effect volumes in tenths, and fullscreen. Every change is saved at once.
/// </summary>
public sealed class DesktopSettingsPanel : Component
{
    public GameObject btnKorean = null!;
    public GameObject btnEnglish = null!;
    public GameObject btnMusicDown = null!;
    public GameObject btnMusicUp = null!;
    public GameObject btnEffectDown = null!;
    public GameObject btnEffectUp = null!;
    public GameObject btnFullScreen = null!;
    public UISprite musicGauge = null!;
    public UISprite effectGauge = null!;
    public UILabel lblMusic = null!;
    public UILabel lblEffect = null!;
    public UILabel lblFullScreen = null!;

    protected internal override void Awake()
    {
        UiKit.OnClick(btnKorean, () => ChooseLanguage(LanguageData.LANGUAGE.KOREA));
        UiKit.OnClick(btnEnglish, () => ChooseLanguage(LanguageData.LANGUAGE.ENGLISH));
        UiKit.OnClick(btnMusicDown, () => StepMusic(-1));
        UiKit.OnClick(btnMusicUp, () => StepMusic(1));
        UiKit.OnClick(btnEffectDown, () => StepEffects(-1));
        UiKit.OnClick(btnEffectUp, () => StepEffects(1));
        UiKit.OnClick(btnFullScreen, ToggleFullScreen);
        Refresh();
    }

    // F11 may have switched fullscreen while the window was closed.
    protected internal override void OnEnable() => Refresh();

    /// <summary>
    /// Another language relabels every screen at once: the choice is saved and the game starts again in it,
    /// back at the station, as if it had been quit and started.
    /// </summary>
    public void ChooseLanguage(LanguageData.LANGUAGE language)
    {
        SoundManager.instance?.PlayOkButton();
        if (language == LanguageData.mLanguageType) return;
        DesktopSettings.Language = language == LanguageData.LANGUAGE.KOREA ? DesktopSettings.KOREAN : DesktopSettings.ENGLISH;
        World.Current.App.Relaunch();
    }

    public void StepMusic(int steps)
    {
        DesktopSettings.MusicVolume += steps;
        SoundManager.ApplyVolumes();
        SoundManager.instance?.PlayOkButton();
        Refresh();
    }

    public void StepEffects(int steps)
    {
        DesktopSettings.EffectVolume += steps;
        SoundManager.ApplyVolumes();
        // Played at the new volume, so the player hears what was set.
        SoundManager.instance?.PlayOkButton();
        Refresh();
    }

    public void ToggleFullScreen()
    {
        SoundManager.instance?.PlayOkButton();
        var app = World.Current.App;
        app.FullScreen = !app.FullScreen;
        DesktopSettings.FullScreen = app.FullScreen;
        Refresh();
    }

    private void Refresh()
    {
        if (lblMusic == null) return;
        bool korean = LanguageData.Korean;
        Mark(btnKorean, korean);
        Mark(btnEnglish, !korean);
        ShowVolume(DesktopSettings.MusicVolume, musicGauge, lblMusic);
        ShowVolume(DesktopSettings.EffectVolume, effectGauge, lblEffect);
        lblFullScreen.text = World.Current.App.FullScreen ? ShellTexts.On : ShellTexts.Off;
    }

    private static void ShowVolume(int steps, UISprite gauge, UILabel label)
    {
        gauge.fillAmount = DesktopSettings.Loudness(steps);
        label.text = (steps * 100 / DesktopSettings.VOLUME_STEPS).ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The current language's button is green, the other grey.</summary>
    private static void Mark(GameObject button, bool current)
    {
        var style = "ui_btn_" + (current ? "green" : "grey");
        if (button.GetComponent<UISprite>() is { } face) face.spriteName = style;
        if (button.GetComponent<UIButton>() is { } b) b.hoverSprite = style + "_hover";
    }
}
