/*
 * Checks that a ship's order number decides its depth and which of two overlapping ships a press
 * picks. The order comes from the station start in the first test and from launching in the other
 * two. Depth is 10 * ((order - 50) / 100)^2, so up to order 50 a higher order means a smaller Z.
 */
namespace MergeStation.Tests.Station;

/// <summary>The spaceship drawn on top is the one a finger picks up.</summary>
public class DrawOrderTests
{
    private static StationWorld Open() => new StationWorld().Open(s =>
    {
        s.Data.makeTime = 100000;
        s.User.bestCombatGrade = 5;
        for (int g = 1; g <= 5; g++) s.User.userCombatInfo[g - 1].acquire = true;
        s.Basic.makeCombatCount = 2;
    });

    [Fact]
    public void The_station_start_draws_the_highest_grade_lowest_with_depths_from_the_order()
    {
        var store = new MemoryKeyValueStore();
        // The store is filled before Open, which reads the roster from it. Grades 1, 4, 2 come
        // back as 4, 2, 1 with orders 1, 2, 3 and depths 2.401, 2.304, 2.209.
        store.SetString(GLOBALCONST.PlayerPrefsName.HAVE_COMBATS, "index,grade,name,cooldownTime\n1,1,A,0\n2,4,B,0\n3,2,C,0");
        var s = new StationWorld(store).Open(w => w.Data.makeTime = 100000);
        Assert.Equal(new[] { 4, 2, 1 }, s.Roster.Select(u => u.Data.grade));
        for (int i = 0; i < s.Roster.Count; i++)
        {
            Assert.Equal(i + 1, s.Roster[i].GetCombatOrder());
            float o = (i + 1 - 50) / 100f;
            Assert.Equal(10f * o * o, s.Roster[i].transform.localPosition.Z, 4);
        }
    }

    [Fact]
    public void A_launched_spaceship_keeps_the_depth_of_its_order_after_the_fly_in()
    {
        var s = Open();
        s.Station.CreateCombatPlane(1, false);
        s.Station.CreateCombatPlane(2, false);
        // Longer than the 3 s fly-in, so the depth is read at rest.
        s.Seconds(3.5f);
        foreach (var unit in s.Roster)
        {
            float o = (unit.GetCombatOrder() - 50) / 100f;
            Assert.Equal(10f * o * o, unit.transform.localPosition.Z, 4);
        }
    }

    [Fact]
    public void Pressing_where_two_spaceships_overlap_picks_the_one_drawn_on_top()
    {
        var s = Open();
        s.Station.CreateCombatPlane(1, false);
        s.Station.CreateCombatPlane(2, false);
        s.Seconds(3.5f);
        var lower = s.Roster[^2];
        var upper = s.Roster[^1];
        // The grade-2 ship is put down over the grade-1 ship: no merge, it stays on top.
        s.DragUnit(upper, s.ScreenOf(lower) + new Vector2(0, 10));
        Assert.True(upper.GetCombatOrder() > lower.GetCombatOrder());
        var lowerAt = lower.transform.localPosition;

        // The press lands where both ships lie, only 10 units apart; had it picked the lower one,
        // that ship would have moved.
        s.DragUnit(upper, s.ScreenOf(upper) + new Vector2(0, 200));

        Assert.Equal(lowerAt, lower.transform.localPosition);
    }
}
