/*
 * Exercises the settings window on the running game: the sound switch, the tip pages, the service
 * and review buttons, and the notice when a page will not open. The tests reach it through Open,
 * which taps the station's settings button, so the station has to be on screen first. They then
 * tap the window's own objects and read the outcome from the recording audio, app and game
 * service, or from the store. Closing and calling Open again shows what the window keeps between
 * visits.
 */
namespace MergeStation.Tests.Shell;

public class SettingsTests
{
    /// <summary>
    /// Looks the window up with inactive objects included because it is still closed at that point,
    /// then checks that the tap really opened it before handing it back.
    /// </summary>
    private static SettingManager Open(ShellWorld game)
    {
        var settings = game.World.FindObjectOfType<SettingManager>(includeInactive: true)!;
        game.Host.TapObject(game.Managers.spaceStationMgr.spaceStationUI.iconSettingBtn!.gameObject);
        Assert.True(settings.isShown);
        return settings;
    }

    [Fact]
    public void TheStationsSettingsButtonOpensTheWindowAndHidesTheTopBar()
    {
        var game = new ShellWorld().OpenStation();
        Open(game);
        Assert.False(game.TopBar.topGold.obj.activeSelf);
    }

    [Fact]
    public void TurningSoundOffMutesBothSourcesAndSurvivesARestart()
    {
        var game = new ShellWorld().OpenStation();
        var settings = Open(game);
        // Sounds played up to here, such as by the tap that opened the window, are dropped, so the
        // check below covers only the tap that mutes.
        game.Audio.Played.Clear();
        game.Host.TapObject(settings.iconSound);
        Assert.Empty(game.Audio.Played);
        Assert.True(game.Audio.MusicMuted);
        Assert.True(game.Audio.EffectsMuted);
        Assert.True(settings.sprStrikeout.gameObject.activeSelf);
        Assert.Equal("False", game.SavedBasic("SoundOn"));

        // A second world on the same store stands for the restart: the mute has to come from the
        // saved value, before the settings window is opened.
        var again = new ShellWorld(store: game.Store).OpenStation();
        Assert.True(again.Audio.MusicMuted);
        Assert.True(again.Audio.EffectsMuted);
        var reopened = Open(again);
        Assert.True(reopened.sprStrikeout.gameObject.activeSelf);
        // The same icon toggles, so a tap in the muted state turns both sources back on.
        again.Host.TapObject(reopened.iconSound);
        Assert.False(again.Audio.MusicMuted);
        Assert.False(again.Audio.EffectsMuted);
    }

    [Fact]
    public void TipPagesRunZeroTwoThreeThenClose()
    {
        var game = new ShellWorld().OpenStation();
        var settings = Open(game);
        game.Host.TapObject(settings.iconTipPage);
        Assert.Equal("tip_0_en", settings.TipPage.spriteName);
        game.Host.TapObject(settings.TipPage.gameObject);
        Assert.Equal("tip_2_en", settings.TipPage.spriteName);
        game.Host.TapObject(settings.TipPage.gameObject);
        Assert.Equal("tip_3_en", settings.TipPage.spriteName);
        game.Host.TapObject(settings.TipPage.gameObject);
        Assert.False(settings.TipPage.gameObject.activeSelf);
        // Closing after page 3 also puts the number back to 0, so the next opening starts from the
        // first page.
        Assert.Equal(0, settings.tipPageNumber);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("close")]
    public void TheBackKeyResetsAnOpenTipPageButTheHomeAndCloseButtonsKeepIt(string button)
    {
        var game = new ShellWorld().OpenStation();
        var settings = Open(game);
        game.Host.TapObject(settings.iconTipPage);
        game.Host.TapObject(settings.TipPage.gameObject);
        // One tap leads from page 0 straight to 2, a number that differs from the reset value and
        // so shows whether closing kept it.
        Assert.Equal(2, settings.tipPageNumber);

        // The open page lies over the buttons: lift it for the tap so the button itself is pressed.
        settings.TipPage.gameObject.SetActive(false);
        game.Audio.Played.Clear();
        game.Host.TapObject(button == "home" ? settings.iconHome : settings.objClose);
        settings.TipPage.gameObject.SetActive(true);
        // Exactly one sound proves that the button was pressed once and that nothing else answered
        // the tap.
        Assert.Equal(new[] { "BaseButtonSound" }, game.Audio.Played);
        Assert.False(settings.isShown);
        Assert.True(game.TopBar.topGold.obj.activeSelf);
        Open(game);
        Assert.True(settings.TipPage.gameObject.activeSelf);
        Assert.Equal(2, settings.tipPageNumber);

        // Unlike the two buttons, the back key closes the window and the tip page together and
        // sets the number to 0, all in one press.
        game.Host.Back();
        Assert.False(settings.isShown);
        Open(game);
        Assert.False(settings.TipPage.gameObject.activeSelf);
        Assert.Equal(0, settings.tipPageNumber);
    }

    [Fact]
    public void TheServiceAndReviewButtonsReachTheGameServiceAndTheStorePage()
    {
        var service = new RecordingGameService();
        var game = new ShellWorld();
        // The recording service is installed before the game opens, so start-up and the buttons
        // both use it.
        game.World.GameService = service;
        game.OpenStation().WithStorePages();
        var settings = Open(game);
        game.Host.TapObject(settings.iconLeaderBoard);
        game.Host.TapObject(settings.iconAchievementBoard);
        game.Host.TapObject(settings.iconReview);
        Assert.Equal(new[] { "leaderboard", "achievements" }, service.Shown);
        var page = Assert.Single(game.App.OpenedUrls);
        Assert.StartsWith("https://", page);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void RateUsShowsOnlyWhenTheSettingsNameAStorePage(bool pages, bool shown)
    {
        var game = new ShellWorld().OpenStation();
        // WithStorePages changes an object of the loaded scene, so it must follow OpenStation; it
        // precedes Open so that the window already knows of the page when it appears.
        if (pages) game.WithStorePages();
        var settings = Open(game);
        Assert.Equal(shown, settings.iconReview.activeSelf);
        // Its neighbours stand evenly about the middle either way, closer together without it.
        float tips = settings.iconTipPage.transform.localPosition.X, home = settings.iconHome.transform.localPosition.X;
        // The last argument is the number of decimals compared. With the review icon the
        // neighbours are 350 apart, at -175 and 175; without it they are 175 apart, at -87.5 and
        // 87.5.
        Assert.Equal(-tips, home, 3);
        Assert.Equal(shown ? 350f : 175f, home - tips, 3);
    }

    [Theory]
    [InlineData("en", "The page could not be opened")]
    [InlineData("ko", "페이지를 열 수 없습니다")]
    public void APageThatDoesNotOpenIsToldInTheNoticeLine(string language, string notice)
    {
        var game = new ShellWorld(language).OpenStation().WithStorePages();
        game.App.UrlsFail = true;
        game.Host.TapObject(Open(game).iconReview);
        // A failing address is still recorded by the app, so this shows that the tap did try to
        // open the page.
        Assert.Single(game.App.OpenedUrls);
        var line = InfomationText.m_Instance!.infomationLabel;
        Assert.StartsWith(notice, line.text);
        game.Seconds(2f);
        Assert.True(line.alpha > 0.3f, "still readable after 2 s");
    }

    /// <summary>
    /// Notes which board was asked for, in order. It reports the player as signed in and answers
    /// SignIn with success at once, so no board has to wait for a sign-in.
    /// </summary>
    private sealed class RecordingGameService : IGameService
    {
        public List<string> Shown { get; } = new();
        public void Configure() { }
        public void SignIn(Action<bool> onResult) => onResult(true);
        public bool IsSignedIn => true;
        public void ShowLeaderboard() => Shown.Add("leaderboard");
        public void ShowAchievements() => Shown.Add("achievements");
        public void ReportScore(string leaderboardId, long score) { }
        public void ReportAchievement(string achievementId, double progress) { }
    }
}
