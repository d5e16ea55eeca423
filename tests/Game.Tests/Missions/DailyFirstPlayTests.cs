/*
 * Leaves each mission game half a second after opening it and checks that the day's first-play
 * jewels still arrive, once. Enter opens the chosen mission from the station, the back key closes
 * it, and a further wait gives a late or second payment time to show. All three daily flags start
 * cleared, so the final checks also prove that only the played mission's flag was set.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Missions;

/// <summary>The day's first play of each mission game pays once, even when its screen is left before the bonus comes.</summary>
public sealed class DailyFirstPlayTests
{
    public enum Mission { Combat, Explore, Battle }

    [Theory]
    [InlineData(Mission.Combat)]
    [InlineData(Mission.Explore)]
    [InlineData(Mission.Battle)]
    public void Leaving_the_screen_before_the_bonus_comes_still_pays_it_once(Mission mission)
    {
        var s = new StationWorld().Open(w =>
        {
            w.HoldIncome();
            w.Basic.isTodayCombat = w.Basic.isTodayExplore = w.Basic.isTodayBattle = false;
        });
        int jewels = s.Basic.nJewel;

        Enter(s, mission);
        // The screen is remembered after entering, so the wait below ends on leaving it, whichever
        // screen comes next.
        var screen = MainMenuManager.mainScene;
        s.Seconds(0.5f, 0.05f);
        s.Host.Back();
        Assert.True(s.Host.RunUntil(() => MainMenuManager.mainScene != screen, 3f));
        s.Seconds(3f, 0.05f);

        Assert.Equal(jewels + DailyFirstPlay.JEWELS, s.Basic.nJewel);
        Assert.Equal(mission == Mission.Combat, s.Basic.isTodayCombat);
        Assert.Equal(mission == Mission.Explore, s.Basic.isTodayExplore);
        Assert.Equal(mission == Mission.Battle, s.Basic.isTodayBattle);
    }

    private static void Enter(StationWorld s, Mission mission)
    {
        var ui = s.Station.spaceStationUI;
        switch (mission)
        {
            case Mission.Combat:
                // The combat game reads the selected stage, so it is set before the transition.
                // This route skips the stage map, while the other two missions open by tapping
                // their icons.
                GameData.Get().SelectStageIndex = 0;
                MainMenuManager.m_Instance!.OnCombatGameSceneTransition();
                break;
            case Mission.Explore:
                s.Host.TapObject(ui.iconExploration!.gameObject);
                break;
            case Mission.Battle:
                s.Host.TapObject(ui.iconBattleGame!.gameObject);
                break;
        }
        Assert.True(s.Host.RunUntil(() => MainMenuManager.mainScene != MainMenu.STATION, 3f));
    }
}
