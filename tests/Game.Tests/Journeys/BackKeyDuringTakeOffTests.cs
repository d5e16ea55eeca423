/*
 * Presses the back key during the exploration take-off, then flies on and returns, checking that
 * the press opened no exit window at once or later.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Journeys;

public class BackKeyDuringTakeOffTests
{
    [Fact]
    public void The_back_key_during_the_exploration_take_off_leaves_no_window_open_on_the_station_for_the_return()
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        var back = s.World.FindObjectOfType<BackSequenceManager>()!;
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration!.gameObject);
        // Touch being locked shows that the take-off has begun, so the key press below falls
        // inside it.
        Assert.False(s.Data.g_isSceneTouch);
        s.Host.Frame();
        s.Host.Back();
        s.Host.Frame();
        Assert.False(back.gameExit.isShown);

        Assert.True(s.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.EXPLOR_GAME, 10f));
        // In the mission, one press leads back to the station.
        s.Host.Back();
        Assert.True(s.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.STATION, 5f));
        s.Host.Frame();
        Assert.False(back.gameExit.isShown);
        Assert.False(back.popupCrossExit.isShown);
    }
}
