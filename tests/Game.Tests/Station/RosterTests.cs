/*
 * Checks the spaceships a player owns: which ones merge by themselves, how they stack, which grade
 * a new one gets and which pictures it shows. Most tests open a station on which nothing is built,
 * replace the loaded spaceship with a chosen list of grades and call CombatPlaneManager directly.
 * The manager is reached through a static Get, so a world has to be open first. One test leaves
 * the merge to the station's own timer and follows it through the flight.
 */
namespace MergeStation.Tests.Station;

public class RosterTests
{
    private static StationWorld Open() => new StationWorld().Open(s =>
    {
        s.Data.makeTime = 100000;
        s.User.bestCombatGrade = 12;
    });

    /// <summary>A roster of the given grades in that order (the first loaded spaceship removed).</summary>
    private static List<CombatPlane> Roster(StationWorld s, params int[] grades)
    {
        CombatPlaneManager.Get().RevmoeCombatPlane(s.Roster, s.Roster[0]);
        foreach (var g in grades) s.AddUnit(g);
        return s.Roster;
    }

    /// <summary>
    /// The search runs from the end of the list. In 10, 5, 3, 3, 5 the last 5 has a partner further
    /// up, so the fives win over the neighbouring threes. The group holds all units of that grade,
    /// three for 2, 2, 2, 7, and a pair of grade 30 gives none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 5, 3, 3, 5 }, 5, 2)]
    [InlineData(new[] { 3, 3, 4, 5, 6 }, 3, 2)]
    [InlineData(new[] { 2, 2, 2, 7 }, 2, 3)]
    [InlineData(new[] { 1, 2, 3, 4 }, 0, 0)]
    [InlineData(new[] { 30, 30, 9 }, 0, 0)]
    public void Automatic_merge_takes_the_grade_of_the_last_unit_that_has_a_partner(int[] grades, int grade, int count)
    {
        var s = Open();
        Roster(s, grades);
        var group = CombatPlaneManager.Get().AutoCombineCombat();
        if (count == 0)
        {
            Assert.Null(group);
            return;
        }
        Assert.NotNull(group);
        Assert.Equal(count, group!.Count);
        Assert.All(group, u => Assert.Equal(grade, u.Data.grade));
    }

    [Fact]
    public void A_pair_whose_grade_may_not_merge_is_never_picked()
    {
        var s = Open();
        Roster(s, 4, 6, 6);
        // The list is indexed by grade minus one, so entry 5 is grade 6.
        s.User.userCombatInfo[5].isCombine = false;
        Assert.Null(CombatPlaneManager.Get().AutoCombineCombat());
    }

    [Fact]
    public void Bringing_a_unit_on_top_closes_the_gap_above_it()
    {
        var s = Open();
        var list = Roster(s, 1, 1, 1);
        for (int i = 0; i < 3; i++) list[i].SetCombatOrder(i + 1);
        CombatPlaneManager.Get().SortCombatSprite(list, 0);
        // The first unit goes from 1 to 3, and the two that were above it drop from 2 and 3 to 1
        // and 2. A higher order means a smaller Z.
        Assert.Equal(new[] { 3, 1, 2 }, list.Select(u => u.GetCombatOrder()));
        Assert.True(list[0].transform.localPosition.Z < list[1].transform.localPosition.Z);
    }

    [Fact]
    public void New_spaceships_take_their_grade_from_the_create_grade_list()
    {
        var s = Open();
        s.User.listCreateGradeProbability.Clear();
        s.User.listCreateGradeProbability.AddRange(Enumerable.Repeat(1, 95).Concat(Enumerable.Repeat(4, 5)));
        // Each draw is an index into the 100 entries: 0 to 94 give grade 1, 95 to 99 give grade 4.
        s.Random.Next(99, 0, 94, 95);
        var manager = CombatPlaneManager.Get();
        Assert.Equal(new[] { 4, 1, 1, 4 }, new[] { manager.GetCreateCombatGrade(), manager.GetCreateCombatGrade(), manager.GetCreateCombatGrade(), manager.GetCreateCombatGrade() });
    }

    [Fact]
    public void The_automatic_merge_flies_the_last_launched_pair_together_and_merges_on_arrival()
    {
        var s = new StationWorld().Open(w =>
        {
            w.Data.makeTime = 100000;
            w.User.bestCombatGrade = 12;
            w.User.abilityLv.lvAutoCombineTime = 1;
            w.Basic.onAutoCombine = true;
            w.Data.autoCombineTime = 3;
        });
        Roster(s, 10, 5, 3, 3, 5);
        var fives = s.Roster.Where(u => u.Data.grade == 5).ToList();
        s.Seconds(3.2f);
        Assert.True(fives[0].IsAniCombine && fives[1].IsAniCombine);
        // Ends 5.4 seconds in, before a second three-second round could take the threes.
        s.Seconds(2.2f);
        Assert.Equal(1, s.GradesOf(6));
        Assert.Equal(0, s.GradesOf(5));
        Assert.Equal(2, s.GradesOf(3));
        Assert.Equal(0f, fives[0].transform.localRotationZ);
    }

    [Fact]
    public void Orbit_tiers_follow_the_grade()
    {
        Assert.Null(CombatPlane.OrbitOf(8));
        Assert.Equal(("efct_obit_tier1", new Color(1, 1, 0, 1)), CombatPlane.OrbitOf(9));
        Assert.Equal(("efct_obit_tier1", new Color(0, 1, 1, 1)), CombatPlane.OrbitOf(17));
        Assert.Equal(("efct_obit_tier2", new Color(1, 0, 1, 1)), CombatPlane.OrbitOf(25));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(25, true)]
    public void A_unit_shows_the_pictures_of_its_grade(int grade, bool orbit)
    {
        var s = Open();
        var unit = s.AddUnit(grade);
        int k = GameData.Get().combatPlaneData[grade - 1].imageNumber;
        Assert.Equal("combatplane_" + k + "_4", unit.sprNeon!.sprite);
        Assert.Equal("Combat_move_" + k, unit.aniCombatPlane!.currentClip);
        Assert.Equal(orbit, unit.aniObit!.gameObject.activeSelf);
        var c = GLOBALCONST.GetCombatColor(grade - 1);
        // The table holds colour parts from 0 to 255, while the sprite takes them from 0 to 1.
        Assert.Equal(new Color(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f), unit.sprNeon.color);
    }
}
