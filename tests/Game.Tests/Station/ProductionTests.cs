/*
 * Checks how the station builds stock over time and turns it into ships. Production adds to
 * makeCombatCount up to makePlaneMax, and CreateCombatPlane or a tap on a launch button takes one
 * from it and adds a flying ship to the roster. Other tests cover time away, the automatic modes,
 * the full station and the grid. The station opens with one ship already in the roster, which the
 * expected counts include.
 */
namespace MergeStation.Tests.Station;

public class ProductionTests
{
    /// <summary>
    /// Tests pass a short makeTime to watch production and a long one, such as 1000, to keep the
    /// stock still while something else is checked.
    /// </summary>
    private static StationWorld Open(int makeTime, int planeMax, int stock = 0)
    {
        return new StationWorld().Open(s =>
        {
            s.Data.makeTime = makeTime;
            s.Data.makePlaneMax = planeMax;
            s.Basic.makeCombatCount = stock;
        });
    }

    [Fact]
    public void Stock_fills_to_its_cap_then_the_timer_stands_still_with_a_full_gauge()
    {
        var s = Open(10, 3);
        // Two whole periods of 10 s are done and 5 s are on the timer; ten more seconds pass the
        // 30 s mark and give the third ship, which is the cap.
        s.Seconds(25);
        Assert.Equal(2, s.Basic.makeCombatCount);
        s.Seconds(10);
        Assert.Equal(3, s.Basic.makeCombatCount);
        float time = s.Station.totalMakeTime;
        s.Seconds(60);
        Assert.Equal(3, s.Basic.makeCombatCount);
        Assert.Equal(time, s.Station.totalMakeTime);
        Assert.Equal("3", s.SavedBasic("makeCombatCount"));
        var top = MainUIManager.m_Instance!.spaceStationUI;
        Assert.Equal("3 / 3", top.uiMakeCount!.text);
        Assert.InRange(top.uiGuageBar!.fillAmount, 0.98f, 1f);
    }

    /// <summary>
    /// 35 s hold three whole periods and the 5 s left over are lost. 600 s would give 60 but stop
    /// at the cap of 5. A clock set back by 500 s changes nothing.
    /// </summary>
    [Theory]
    [InlineData(35, 0, 3)]
    [InlineData(600, 0, 5)]
    [InlineData(9, 1, 1)]
    [InlineData(-500, 2, 2)]
    public void Time_away_turns_whole_production_periods_into_stock(int secondsAway, int stock, int expected)
    {
        var s = Open(10, 5, stock);
        // These 4 s on the running timer are not joined to the time away: with 9 s away the sum
        // would be 13, more than a period, yet the stock stays at 1.
        s.Seconds(4);
        float running = s.Station.totalMakeTime;

        s.Host.SetFocus(false);
        // The clock moves only while focus is lost, so the gain comes from the return and not from
        // running frames.
        s.Clock.Now = s.Clock.Now.AddSeconds(secondsAway);
        s.Host.SetFocus(true);

        Assert.Equal(expected, s.Basic.makeCombatCount);
        if (expected < 5) Assert.Equal(running, s.Station.totalMakeTime);
        else
        {
            // Filled up: the build gauge shows full and the running period is dropped.
            Assert.Equal(0f, s.Station.totalMakeTime);
            Assert.Equal(1f, MainUIManager.m_Instance!.spaceStationUI.uiGuageBar!.fillAmount);
        }
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), s.SavedBasic("makeCombatCount"));
    }

    [Fact]
    public void Launch_takes_one_from_the_stock_and_saves_the_new_spaceship()
    {
        var s = Open(1000, 5, 2);
        s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);
        Assert.Equal(1, s.Basic.makeCombatCount);
        Assert.Equal(2, s.Roster.Count);
        Assert.True(s.Roster[^1].IsAniSortie);
        Assert.Equal(1, s.Basic.createCombatCount);
        // A header line and two ships: the launched one is saved at once, while it is still flying
        // in.
        Assert.Equal(3, s.Saved(GLOBALCONST.PlayerPrefsName.HAVE_COMBATS).Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        s.Seconds(3.5f);
        Assert.False(s.Roster[^1].IsAniSortie);
    }

    [Fact]
    public void A_launched_spaceship_moves_sideways_at_once_then_rises_to_the_next_grid_place_in_3_seconds()
    {
        var s = Open(1000, 5, 1);
        // Worked out before the launch, because the launch raises the roster count; with one ship
        // present the next place is index 1.
        var place = SpaceStationManager.GridPosition(s.Roster.Count, 0);
        s.Station.CreateCombatPlane(1, false);
        var unit = s.Roster[^1];
        Assert.Equal(place.X, unit.transform.localPosition.X);
        Assert.Equal(-800, unit.transform.localPosition.Y);

        // The two waits bracket the 3 s flight: still flying at 2.9 s, at rest by 3.1 s.
        s.Seconds(2.9f);
        Assert.True(unit.IsAniSortie);
        s.Seconds(0.2f);
        Assert.False(unit.IsAniSortie);
        Assert.Equal(new Vector2(place.X, place.Y), Flat(unit));
    }

    [Fact]
    public void Launching_with_an_empty_stock_does_nothing()
    {
        var s = Open(1000, 5, 0);
        s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatRight!.gameObject);
        Assert.Single(s.Roster);
        Assert.Equal(0, s.Basic.makeCombatCount);
    }

    /// <summary>
    /// The ability level picks the notice: level 1 gets the TUTO text, level 3 the ordinary one.
    /// </summary>
    [Theory]
    [InlineData(1, InfomationText.INFO_TEXT.TUTO_FULL_HAVE_PALNE_MAX)]
    [InlineData(3, InfomationText.INFO_TEXT.FULL_HAVE_PALNE_MAX)]
    public void Launching_into_a_full_station_shows_a_notice_and_keeps_the_stock(int lvHavePlaneMax, InfomationText.INFO_TEXT notice)
    {
        var s = new StationWorld().Open(w =>
        {
            w.User.abilityLv.lvHavePlaneMax = lvHavePlaneMax;
            w.Data.havePlaneMax = 5;
            w.Data.makeTime = 1000;
            w.Basic.makeCombatCount = 2;
        });
        // Four more with the station's own ship make five, the havePlaneMax set above.
        for (int i = 0; i < 4; i++) s.AddUnit(1);
        s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);
        Assert.Equal(2, s.Basic.makeCombatCount);
        Assert.Equal(5, s.Roster.Count);
        s.AssertNotice(notice);
    }

    [Fact]
    public void A_gacha_spaceship_joins_a_full_station_but_only_from_the_stock()
    {
        var s = Open(1000, 5, 0);
        // The station's own ship already fills this capacity. Passing true to CreateCombatPlane
        // lifts the capacity limit but not the need for stock, so the first call adds nothing and
        // the second takes the last ship.
        s.Data.havePlaneMax = 1;
        s.Station.CreateCombatPlane(7, true);
        Assert.Single(s.Roster);
        s.Basic.makeCombatCount = 1;
        s.Station.CreateCombatPlane(7, true);
        Assert.Equal(2, s.Roster.Count);
        Assert.Equal(0, s.Basic.makeCombatCount);
    }

    [Fact]
    public void Bought_automatic_creation_with_an_empty_stock_adds_nothing_and_restarts_its_gauge()
    {
        var s = new StationWorld().Open(w =>
        {
            w.User.abilityLv.lvAutoCreateTime = 1;
            w.Basic.onAutoCreate = true;
            w.Data.autoCreateTime = 5;
            w.Data.makeTime = 100000;
        });
        // Two creation periods of 5 s pass with nothing to launch. The timer must still be within
        // one period, so it starts over instead of growing to 12.
        s.Seconds(12);
        Assert.Single(s.Roster);
        Assert.InRange(s.Station.totalAutoCreateTime, 0f, 5f);
        Assert.InRange(s.Station.spaceStationUI.iconAutoCreateTime!.fillAmount, 0f, 1f);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_bought_modes_wait_while_a_timed_mode_runs_and_the_battle_ship_timer_always_runs(bool daily, bool video, bool boughtRuns)
    {
        var s = new StationWorld().Open(w =>
        {
            w.Data.makeTime = 100000;
            w.User.abilityLv.lvAutoCreateTime = 1;
            w.User.abilityLv.lvAutoCombineTime = 1;
            w.User.abilityLv.lvBattleShipTime = 1;
            w.Basic.onAutoCreate = true;
            w.Basic.onAutoCombine = true;
            // Periods of 1000 s keep the modes from firing within the 2 s run, so each timer
            // simply shows whether it was counting.
            w.Data.autoCreateTime = 1000;
            w.Data.autoCombineTime = 1000;
            w.Data.battleShipTime = 1000;
            if (daily)
            {
                w.Basic.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING;
                w.Basic.onAutoInfint = true;
            }
        });
        if (video) RewardManager.Get().isRewardAuto = true;
        float battle = s.Basic.battleShipAmount;

        s.Seconds(2f);

        // A timer that ran holds about 2 s and one that waited falls short of 1.5, so one
        // comparison covers both outcomes in every row.
        Assert.Equal(boughtRuns, s.Station.totalAutoCreateTime > 1.5f);
        Assert.Equal(boughtRuns, s.Station.totalAutoCombineTime > 1.5f);
        Assert.Equal(daily, s.Station.totalInfntAutoCreateTime > 1.5f);
        Assert.Equal(video, s.Station.totalAdsAutoDurationTime > 1.5f);
        Assert.InRange(s.Basic.battleShipAmount - battle, 1.8f, 2.2f);
    }

    [Fact]
    public void A_new_player_starts_with_one_spaceship_to_launch()
    {
        // With the tutorial not done, the stock of one is what the station itself gives, as
        // nothing here sets it.
        var s = new StationWorld().Open(tutorialDone: false);
        Assert.Equal(1, s.Basic.makeCombatCount);
        Assert.Single(s.Roster);
    }

    [Fact]
    public void The_grid_puts_five_units_a_row_and_reentering_lays_it_out_again()
    {
        var s = Open(1000, 5);
        for (int i = 0; i < 6; i++) s.AddUnit(1, new Vector2(0, 0));
        // The added ships all lie at (0, 0), so the places below can only come from entering the
        // scene. Index 4 ends the first row and index 5 starts the next, 120 units lower.
        s.Station.EnterScene();
        Assert.Equal(new Vector2(-235, 280), Flat(s.Roster[0]));
        Assert.Equal(new Vector2(233, 280), Flat(s.Roster[4]));
        Assert.Equal(new Vector2(-235, 160), Flat(s.Roster[5]));
    }

    private static Vector2 Flat(CombatPlane u) => new(u.transform.localPosition.X, u.transform.localPosition.Y);
}
