/*
 * Leaves the station for a mission while an automatic merge is still in flight, then returns and
 * checks that the roster, the saved record and the scene agree on the finished result.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Journeys;

public class MergeAcrossScreensTests
{
    [Theory]
    [InlineData(MainMenu.BATTLE_GAME)]
    [InlineData(MainMenu.COMBAT_STAGE)]
    public void An_automatic_merge_in_flight_when_the_player_leaves_ends_as_one_spaceship_on_the_station(MainMenu mission)
    {
        var s = new StationWorld().Open(w =>
        {
            w.Data.makeTime = 100000;
            w.User.bestCombatGrade = 3;
            for (int g = 1; g <= 3; g++) w.User.userCombatInfo[g - 1].acquire = true;
        });
        // Iterates over a copy because removal changes the roster.
        foreach (var unit in s.Roster.ToList()) CombatPlaneManager.Get().RevmoeCombatPlane(s.Roster, unit);
        s.Host.Frame();
        s.AddUnit(3, new Vector2(-150, 100));
        s.AddUnit(3, new Vector2(150, -100));
        s.AddUnit(2, new Vector2(0, -300));
        s.Station.AutoCombine();
        // A short wait, so the merge has started but is still under way when the scene changes.
        s.Seconds(0.3f);

        MainMenuManager.m_Instance!.SceneTransition(mission);
        s.Seconds(5f);
        MainMenuManager.m_Instance!.SceneTransition(MainMenu.STATION);
        s.Seconds(3f);

        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        var live = s.Roster.Where(u => !u.isDestroyed).ToList();
        // The two units of grade 3 become one of grade 4, and the single grade 2 has no partner
        // and stays.
        Assert.Equal(new[] { 2, 4 }, live.Select(u => u.Data.grade).Order());
        // Equal counts mean that no destroyed unit lingers in the roster.
        Assert.Equal(live.Count, s.Roster.Count);
        Assert.All(live, u => Assert.True(u.gameObject.activeInHierarchy));
        var saved = s.Saved(GLOBALCONST.PlayerPrefsName.HAVE_COMBATS);
        // Two units take three non-empty lines in this record.
        Assert.Equal(3, saved.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        // Every unit stands still on the floor: nothing is left flying from the merge.
        var at = live.Select(u => u.transform.localPosition).ToList();
        s.Seconds(2f);
        Assert.Equal(at, live.Select(u => u.transform.localPosition).ToList());
    }
}
