/*
 * Follows the game from the splash to the intro and on to quitting. The tests check the scene
 * change by its time, the reminder that is cancelled at the start and scheduled at the end, and
 * that the scene's managers are all registered. Recording notifications take the place of the
 * platform's and must be set before the game opens, because the cancelling happens during
 * start-up.
 */
namespace MergeStation.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void TheSplashLoadsTheGameSceneAfterTwoSecondsAndTheIntroIsShown()
    {
        var game = new ShellWorld();
        game.World.LoadSceneNow(GameBootstrap.FirstScene);
        // The two spans bracket the two-second splash: after 1.9 s the first scene is still
        // active, after 2.2 s the game scene is.
        game.Seconds(1.9f);
        Assert.Equal(GameBootstrap.FirstScene, game.World.activeSceneIndex);
        game.Seconds(0.3f);
        Assert.Equal(GameBootstrap.GameScene, game.World.activeSceneIndex);
        // The newly loaded scene gets one more frame before its screens are inspected.
        game.Host.Frame();
        Assert.Equal(MainMenu.INTRO, MainMenuManager.mainScene);
        Assert.True(game.Find("IntroUI").activeInHierarchy);
        Assert.Null(game.World.Find("SpaceStationUI"));
        Assert.Equal("bgm_station", game.Audio.CurrentMusic);
    }

    [Theory]
    [InlineData("ko", "휴식 보너스")]
    [InlineData("en", "Non-connection bonus")]
    [InlineData("ja", "Non-connection bonus")]
    public void StartUpCancelsPendingRemindersAndQuittingSchedulesOneForTomorrow(string language, string title)
    {
        var notifications = new RecordingNotifications();
        var game = new ShellWorld(language);
        game.World.Notifications = notifications;
        game.OpenStation();
        Assert.Equal(1, notifications.Cancelled);
        Assert.Empty(notifications.Scheduled);
        Assert.True(game.App.KeepScreenAwake);

        game.Host.Quit();
        var (delay, scheduled) = Assert.Single(notifications.Scheduled);
        Assert.Equal(TimeSpan.FromHours(24), delay);
        Assert.Equal(title, scheduled);
        // OpenStation runs frames without advancing the calendar, so the time saved on quitting is
        // still exactly the start time.
        Assert.Equal(Lumo_TimeManager.ToDateTimeText(ShellWorld.Start),
            game.Store.GetString(GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME));
    }

    [Fact]
    public void EveryScreenManagerIsPublishedBeforeThePlayerDataLoads()
    {
        var game = new ShellWorld().OpenGame();
        var m = game.Managers;
        Assert.All(new object?[] { m.introMgr, m.spaceStationMgr, m.combatStageMgr, m.combatGameMgr, m.exploreGameMgr,
            m.battleGameMgr, m.upgradeAbilityMgr, m.upgradeCombatMgr, m.gameQuestMgr, m.combatBookMgr, m.endingMgr }, Assert.NotNull);
        // The static Current and the scene manager's field must lead to the same object, or
        // callers would act on different stations.
        Assert.Same(m.spaceStationMgr, SpaceStationManager.Current);
    }

    private sealed class RecordingNotifications : ILocalNotifications
    {
        public int Cancelled;
        public List<(TimeSpan, string)> Scheduled { get; } = new();
        public void CancelAll() => Cancelled++;
        /// <summary>
        /// Only the delay and title are kept, as these are what the test compares.
        /// </summary>
        public void Schedule(TimeSpan delay, string title, string text, string smallIconColour) => Scheduled.Add((delay, title));
    }
}
