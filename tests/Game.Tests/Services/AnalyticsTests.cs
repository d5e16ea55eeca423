/*
 * Checks which analytics events reach the service and which are dropped. Each test puts a
 * recording service in the world before the station scene opens, because readiness is checked in
 * the scene's first frames, then triggers events through the static manager, the menu or a popup
 * and compares the recorded names.
 */
using MergeStation.Tests.Shell;
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void Events_before_the_readiness_check_are_dropped_and_app_open_follows_it()
    {
        var analytics = new RecordingAnalytics();
        var s = new StationWorld();
        s.World.Analytics = analytics;
        s.World.LoadSceneNow(GameBootstrap.GameScene);
        // The scene is built but its first frame has not run: the check has not completed.
        cAnalyticsManager.Send("MiniGame_Battle");
        Assert.Empty(analytics.Events);
        s.Host.Frame();
        s.Host.Frame();
        cAnalyticsManager.Send("MiniGame_Battle");
        Assert.Equal(new[] { cAnalyticsManager.APP_OPEN, "MiniGame_Battle" }, analytics.Events);
    }

    [Fact]
    public void A_service_that_is_not_ready_receives_nothing_for_the_whole_run()
    {
        var analytics = new RecordingAnalytics { Ready = false };
        var game = new ShellWorld();
        game.World.Analytics = analytics;
        game.OpenStation();
        // Readiness turns on only after the start, so the empty list below shows that the later
        // transition does not make the manager ask again.
        analytics.Ready = true;
        game.Menu.OnBattleGameSceneTransition();
        game.Host.RunSeconds(1f);
        Assert.Empty(analytics.Events);
        Assert.Contains(((MemoryLog)game.World.Log).Lines, l => l.StartsWith("error:") && l.Contains("분석"));
    }

    [Fact]
    public void The_new_spaceship_card_sends_the_spaceships_name()
    {
        var analytics = new RecordingAnalytics();
        var s = new StationWorld();
        s.World.Analytics = analytics;
        s.Open();
        analytics.Events.Clear();
        // Popup takes a grade counted from 1, while combatPlaneData counts from 0, so grade 4 is
        // entry 3.
        StationShell.Popup(POPUP_TYPE.NEWCOMBAT, s.Station.transform, 4);
        Assert.Equal(new[] { "Get_" + GameData.Get().combatPlaneData[3].name }, analytics.Events);
    }
}
