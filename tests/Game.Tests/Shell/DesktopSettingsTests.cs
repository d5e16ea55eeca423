/*
 * Tests the desktop settings panel: language, volumes and full screen. Open reaches it as a player
 * would, through the station's settings icon, and the tests tap its buttons, then check the label,
 * the running game and the saved value. A second ShellWorld on the same store, or Relaunched,
 * plays the next start. Saved values are not taken on trust: a damaged one counts as none.
 */
namespace MergeStation.Tests.Shell;

public class DesktopSettingsTests
{
    private static (SettingManager settings, DesktopSettingsPanel panel) Open(ShellWorld game)
    {
        var settings = game.World.FindObjectOfType<SettingManager>(includeInactive: true)!;
        game.Host.TapObject(game.Managers.spaceStationMgr.spaceStationUI.iconSettingBtn!.gameObject);
        // The window must be showing before its panel is looked up, because that search does not
        // ask for inactive objects.
        Assert.True(settings.isShown);
        return (settings, settings.GetComponentInChildren<DesktopSettingsPanel>()!);
    }

    [Theory]
    [InlineData("en", "ko", "설정")]
    [InlineData("ko", "en", "Settings")]
    public void ChoosingTheOtherLanguageRelabelsEveryScreenInANewStartAtTheStation(string from, string to, string title)
    {
        var game = new ShellWorld(from).OpenStation();
        var (_, panel) = Open(game);
        // Tapping a language only saves it and asks for a relaunch; the new labels are therefore
        // checked in the relaunched game below.
        game.Host.TapObject(to == "ko" ? panel.btnKorean : panel.btnEnglish);
        Assert.Equal(to, game.Store.GetString(DesktopSettings.LANGUAGE));
        Assert.Equal(1, game.App.RelaunchRequests);

        var next = game.Relaunched();
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.Equal(to == "ko", LanguageData.Korean);
        var (settings, _) = Open(next);
        Assert.Equal(title, PopupWindow.ContentOf(settings.gameObject).Find("TitleRibbon")!.Find("lblTitle")!.gameObject.GetComponent<UILabel>()!.text);
        // The other screens were built in it too.
        next.Menu.SceneTransition(MainMenu.COMBAT_STAGE);
        next.Host.Frame();
        Assert.Equal(ShellTexts.StageMap, next.Menu.uiScene.CombatStageUI.transform.Find("TitleRibbon")!.Find("lblTitle")!.gameObject.GetComponent<UILabel>()!.text);
    }

    [Fact]
    public void TheCurrentLanguageDoesNotStartAgain()
    {
        var game = new ShellWorld("en").OpenStation();
        // English is already in use, so its button must not cost the player a restart.
        game.Host.TapObject(Open(game).panel.btnEnglish);
        Assert.Equal(0, game.App.RelaunchRequests);
    }

    [Theory]
    [InlineData("en", false, "ko", true)]     // the saved choice beats the system's language
    [InlineData("en", true, "ko", false)]     // a language forced on the command line beats the saved choice
    [InlineData("ko", false, "fr", true)]     // a damaged choice is no choice
    [InlineData("ko", false, "", true)]
    public void TheLanguageAtStart(string system, bool forced, string saved, bool korean)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(DesktopSettings.LANGUAGE, saved);
        var game = new ShellWorld(system, store);
        // Set before OpenStation, so the flag is in place when the start picks the language.
        game.App.LanguageForced = forced;
        game.OpenStation();
        Assert.Equal(korean, LanguageData.Korean);
    }

    [Fact]
    public void VolumesStepInTenthsWithinTheirRangeAndSurviveARestart()
    {
        var game = new ShellWorld().OpenStation();
        var (_, panel) = Open(game);
        Assert.Equal(1f, game.Audio.MusicVolume);
        for (int i = 0; i < 3; i++) game.Host.TapObject(panel.btnMusicDown);
        game.Host.TapObject(panel.btnEffectUp);   // already at the top: stays
        // Three steps down from 1 give 0.7. Tenths are not exact in floating point, so the
        // comparison allows three decimals.
        Assert.Equal(0.7f, game.Audio.MusicVolume, 3);
        Assert.Equal(1f, game.Audio.EffectVolume);
        Assert.Equal("70%", panel.lblMusic.text);
        Assert.Equal(0.7f, panel.musicGauge.fillAmount, 3);
        // Ten steps lead from 1 to 0. The two extra taps show that the volume stops there and does
        // not go negative.
        for (int i = 0; i < 12; i++) game.Host.TapObject(panel.btnEffectDown);
        Assert.Equal(0f, game.Audio.EffectVolume);
        Assert.Equal("0%", panel.lblEffect.text);
        Assert.False(game.Audio.MusicMuted);   // the sound switch is not touched

        // Only the store is shared with the first game, so these volumes can come only from what
        // was saved.
        var again = new ShellWorld(store: game.Store).OpenStation();
        Assert.Equal(0.7f, again.Audio.MusicVolume, 3);
        Assert.Equal(0f, again.Audio.EffectVolume);
    }

    /// <summary>
    /// 11 and -1 fall outside the range, while the other two are not whole numbers. Each must give
    /// full volume, not the nearest valid step.
    /// </summary>
    [Theory]
    [InlineData("11")]
    [InlineData("-1")]
    [InlineData("loud")]
    [InlineData("7.5")]
    public void ADamagedVolumeTakesItsDefault(string saved)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(DesktopSettings.MUSIC_VOLUME, saved);
        // The number would be in range, but it is stored as an integer and not as text, so it too
        // must fall back to 1.
        store.SetInt(DesktopSettings.EFFECT_VOLUME, 3);   // stored as another kind
        var game = new ShellWorld(store: store).OpenStation();
        Assert.Equal(1f, game.Audio.MusicVolume);
        Assert.Equal(1f, game.Audio.EffectVolume);
    }

    [Fact]
    public void TheFullscreenSwitchAsksTheApplicationAndIsSaved()
    {
        var game = new ShellWorld().OpenStation();
        var (_, panel) = Open(game);
        Assert.Equal(ShellTexts.Off, panel.lblFullScreen.text);
        game.Host.TapObject(panel.btnFullScreen);
        Assert.True(game.App.FullScreen);
        Assert.True(DesktopSettings.FullScreen);
        Assert.Equal(ShellTexts.On, panel.lblFullScreen.text);
        game.Host.TapObject(panel.btnFullScreen);
        Assert.False(game.App.FullScreen);
        // Switching off writes "0" and does not remove the key, so the choice stays on record.
        Assert.Equal("0", game.Store.GetString(DesktopSettings.FULLSCREEN));
    }
}
