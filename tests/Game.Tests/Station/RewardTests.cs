/*
 * Checks what the player is paid outside normal play: gold for time away, multiplied bonuses, the
 * battle ship's cube, the UFO and the gacha draw. A test opens a StationWorld, which runs the game
 * with a store, clock and random draws the test controls, then reads the outcome from
 * RewardManager, the station and the saved values. Draws are queued with Random.Next before the
 * call or the frames that use them, and time passes only through Seconds or single frames. The
 * time-away tests start the game twice over one store.
 */
namespace MergeStation.Tests.Station;

public class RewardTests
{
    /// <summary>A player who left the game <paramref name="minutesAway"/> minutes before this start.</summary>
    private static StationWorld ReturnAfter(double minutesAway, int disconnectedPer = 0)
    {
        // Both worlds use this store and clock, so the second start reads what the first one
        // saved.
        var store = new MemoryKeyValueStore();
        var clock = new ManualWallClock(StationWorld.Start);
        var first = new StationWorld(store, clock).Open();
        // Focus has to go before the clock moves: the time away is counted from this point to the
        // second start.
        first.Host.SetFocus(false);
        clock.Now = clock.Now.AddMinutes(minutesAway);
        // The bonus percentage is set while the title still shows, so it is in place before the
        // station opens.
        return new StationWorld(store, clock).Open(s => s.Data.disConnectedPer = disconnectedPer);
    }

    /// <summary>
    /// Nine minutes is too short for an offer, and ten pays 10 * 25 = 250. A day of 1440 minutes
    /// pays 36000, and 2000 minutes pay the same because the rest is cut off.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(10, true, 250)]
    [InlineData(1440, true, 36000)]
    [InlineData(2000, true, 36000)]
    public void The_offline_reward_pays_25_gold_a_minute_for_at_most_a_day(double minutes, bool offered, int gold)
    {
        var s = ReturnAfter(minutes);
        var reward = RewardManager.Get();
        Assert.Equal(offered, reward.IsDisconnectedReward());
        if (offered) Assert.Equal(gold, reward.GetDisconnectedReward());
        var greetings = StationWorld.Under<Comp_PopupWide>(s.Station.transform).Where(p => p.popType == POPUP_TYPE.DISCONNECTED);
        Assert.Equal(offered ? 1 : 0, greetings.Count());
    }

    [Fact]
    public void The_offline_reward_adds_the_upgrade_bonus()
    {
        // Thirty hours are cut to 1440 minutes, worth 36000, and 20 percent more makes 43200. The
        // bonus therefore comes on top of the day's limit and is not cut by it.
        ReturnAfter(30 * 60, 20);
        Assert.Equal(43200, RewardManager.Get().GetDisconnectedReward());
    }

    [Fact]
    public void A_bonus_pays_the_drawn_multiplier_once()
    {
        var s = new StationWorld().Open();
        var reward = RewardManager.Get();
        // A draw of 30 gives the multiplier 3, so 40 gold pays 120. The second call adds nothing
        // because the first one used the multiplier up.
        s.Random.Next(30);
        Assert.Equal(3, reward.GetBounsMultiply());
        reward.RewardBouns((int)BOUNS_TYPE.GOLD, 40);
        Assert.Equal(120, s.Basic.nGold);
        reward.RewardBouns((int)BOUNS_TYPE.GOLD, 40);
        Assert.Equal(120, s.Basic.nGold);
        Assert.Equal("120", s.SavedBasic("Gold"));
    }

    [Fact]
    public void Tapping_the_battle_ships_cube_pays_50_red_cubes_once()
    {
        var s = new StationWorld().Open(w =>
        {
            w.Data.makeTime = 100000;
            w.User.abilityLv.lvBattleShipTime = 1;
            w.Data.battleShipTime = 10;
            // Counts today's greeting as already paid, which keeps its 10 red cubes out of the
            // sums below.
            w.Basic.isTodayConnect = true;
        });
        var ship = s.Station.spaceStationGame.battleShip!;
        // The first wait passes the ship's 10 seconds, the second gives it time to fly in and
        // stop.
        s.Seconds(10.5f);
        s.Seconds(3.5f);
        Assert.True(ship.IsWaiting);
        int jewels = s.Basic.nJewel;
        var cube = ship.sprCube!.gameObject;
        s.Host.TapObject(cube);
        s.Host.Frame();
        // The second tap comes one frame after the first, while the reward text is still up, and
        // must not pay another 50.
        s.Host.TapObject(cube);
        s.Host.Frame();
        Assert.Equal(jewels + 50, s.Basic.nJewel);
        // Collecting starts the ship's count again from zero; the range allows for the few frames
        // since the tap.
        Assert.InRange(s.Basic.battleShipAmount, 0f, 0.5f);
        Assert.Equal((jewels + 50).ToString(System.Globalization.CultureInfo.InvariantCulture), s.SavedBasic("Jewel"));
        Assert.False(cube.activeSelf);
        var text = s.Station.transform.Find("RewardText(Clone)");
        Assert.Equal("+50", text!.gameObject.GetComponent<UILabel>()!.text);
        s.Seconds(3.5f);
        Assert.True(text.gameObject.isDestroyed);
        Assert.False(ship.sprBattleShip!.gameObject.activeSelf);
    }

    /// <summary>
    /// A best grade of 4 is too low, and 35 owned units fill a station whose combatMaxCount is 35.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 35, false)]
    public void The_ufo_comes_only_for_a_best_grade_of_5_and_a_station_with_room(int best, int owned, bool comes)
    {
        var s = new StationWorld().Open(w =>
        {
            w.Data.makeTime = 100000;
            w.User.bestCombatGrade = best;
            w.Data.combatMaxCount = 35;
        });
        // Counts from the units already loaded, so the roster ends at exactly 35; with owned at 0
        // nothing is added.
        for (int i = s.Roster.Count; i < owned; i++) s.AddUnit(1);
        // Every chance succeeds.
        for (int i = 0; i < 10; i++) s.Random.Next(1);
        s.Seconds(95f);
        Assert.Equal(comes, s.Station.adsUFO!.isShow);
    }

    [Fact]
    public void A_missed_ufo_chance_comes_again_90_seconds_later()
    {
        var s = new StationWorld().Open(w =>
        {
            w.Data.makeTime = 100000;
            w.User.bestCombatGrade = 5;
            w.Data.combatMaxCount = 35;
        });
        // The chance falls due at 90 seconds, so the draw is queued just before it. A 51 misses
        // and the 50 further down succeeds, which pins both sides of the limit.
        s.Seconds(89f);
        s.Random.Next(51);
        s.Seconds(2f);
        Assert.False(s.Station.adsUFO!.isShow);
        Assert.InRange(s.Station.ufoShowTime, 30f, 33f);
        s.Random.Next(50);
        s.Seconds(90f);
        Assert.True(s.Station.adsUFO.isShow);
        // Outlasts the whole flight of 9 and 13 seconds, after which the UFO no longer counts as
        // shown.
        s.Seconds(23f);
        Assert.False(s.Station.adsUFO.isShow);
    }

    [Fact]
    public void The_ufo_crosses_to_the_left_edge_in_nine_seconds_then_loops_back_to_rest_in_thirteen()
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        var ufo = s.Station.adsUFO!;
        Assert.Equal(Comp_AdsUFO.RestPosition, ufo.transform.localPosition);
        ufo.ShowUFO();
        // The UFO holds still for its first half second, so the crossing runs from 0.5 to 9.5
        // seconds.
        s.Seconds(0.5f);
        Assert.Equal(544f, ufo.transform.localPosition.X);
        // Halfway through the crossing, a quarter of the 1088 units from 544 to -544 is done: 544
        // - 272 = 272.
        s.Seconds(4.5f);
        // A quadratic ease-in: half the time covers a quarter of the way, in whole units.
        Assert.Equal(272f, ufo.transform.localPosition.X);
        s.Seconds(4.5f);
        Assert.Equal(new Vector3(-544, 90, 0), ufo.transform.localPosition);
        Assert.True(ufo.isShow);
        s.Seconds(13.2f);
        Assert.False(ufo.isShow);
        Assert.Equal(Comp_AdsUFO.RestPosition, ufo.transform.localPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tapping_the_ufo_asks_for_a_gacha_video_unless_a_panel_covers_it(bool covered)
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        var ads = new ShownAtOnceAds();
        s.World.Ads = ads;
        var ufo = s.Station.adsUFO!;
        ufo.ShowUFO();
        s.Seconds(4.7f);
        var at = s.ScreenOf(ufo);
        s.Host.Press(at);
        Assert.True(ufo.isPick);
        // The panel opens between press and release, so a touch that began on the UFO must still
        // be dropped when it ends on a covered one.
        if (covered) StationShell.Popup(POPUP_TYPE.NEWCOMBAT, s.Station.transform, 2);
        s.Host.Release(s.ScreenOf(ufo));

        Assert.Equal(covered ? 0 : 1, ads.Shown);
        Assert.Equal(covered, ufo.isShow);
        if (!covered) Assert.Equal(Comp_AdsUFO.RestPosition, ufo.transform.localPosition);
    }

    [Fact]
    public void A_gacha_draw_reaches_every_entry_of_the_best_grades_list()
    {
        var s = new StationWorld().Open();
        var list = GachaTable.Get().GachaProbability(5)!;
        Assert.Equal(100, list.Count);
        var reward = RewardManager.Get();
        for (int i = 0; i < 100; i++)
        {
            // Draw i has to return entry i, so each of the 100 entries stands for one percent of
            // the draws.
            s.Random.Next(i);
            Assert.Equal(list[i], reward.RewardGachaItemIndex(5));
        }
    }
}
