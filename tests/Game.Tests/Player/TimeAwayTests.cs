/*
 * Checks how time away is measured and paid to the station, the stage cooldowns, the upgrade
 * timers and the daily allowance. Losing focus stores the time and gaining it again turns the
 * difference into Lumo_TimeManager.disconnectSpan, which the UserData catch-up methods then apply.
 * Most tests drive this through World.SetFocus with a hand-set wall clock; some set the span
 * themselves and call a single catch-up method. The last tests cover the frame time, currency
 * grants and quest counters, which share the same loaded user.
 */
namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

public class TimeAwayTests
{
    /// <summary>Stands in for the station: remembers the time away it was given.</summary>
    private sealed class StationProbe : Component, IStationTimeAway
    {
        /// <summary>
        /// Payments are kept in order, so a double payment shows up as an extra entry and not just
        /// as a larger sum.
        /// </summary>
        public readonly List<double> spans = new();
        public void DisconnectedTime(double seconds) => spans.Add(seconds);
    }

    private readonly PlayerWorld _w = new PlayerWorld().WithTables();
    private readonly StationProbe _station;
    private readonly UserData _user;

    public TimeAwayTests()
    {
        // The probe is added before the load and the first step, so the start-up payment can reach
        // it. That payment is 0 s, as nothing was stored, and so spans already holds 0.0 when a
        // test begins.
        _station = new GameObject("station").AddComponent<StationProbe>();
        _user = _w.Load();
        _w.World.Step(0.016f);
    }

    [Fact]
    public void Start_up_gives_the_station_the_time_away_once()
    {
        Assert.Equal(new[] { 0.0 }, _station.spans);
    }

    [Fact]
    public void Backgrounding_for_100_seconds_catches_up_100_seconds()
    {
        // With 100 s away, this cooldown goes from 300 to 200, an idle one from 0 to -100, and the
        // first upgrade timer up from 0 to 100.
        _user.userStageClear[0].cooldownTime = 300f;
        _w.World.SetFocus(false);
        Assert.Equal("2024-05-01T10:00:00", _w.Text(Keys.DISCONNECTED_TIME));
        Assert.True(_w.Store.HasKey(Keys.USER_CLEAR_STAGE));
        Assert.StartsWith("stageNumber,isClear,starCount,stageCooldownTime\n1,False,0,300\n", _w.Text(Keys.USER_CLEAR_STAGE));

        _w.Clock.Advance(TimeSpan.FromSeconds(100));
        _w.World.SetFocus(true);

        var clock = Lumo_TimeManager.Get();
        Assert.Equal(TimeSpan.FromSeconds(100), clock.disconnectSpan);
        Assert.Equal(new[] { 0.0, 100.0 }, _station.spans);
        Assert.Equal(200f, _user.userStageClear[0].cooldownTime);
        Assert.Equal(-100f, _user.userStageClear[1].cooldownTime);
        Assert.Equal(100f, _user.airFrameLv.upgradeGuageTime[0]);
        // The reference stays at the moment of the focus loss; gaining focus does not move it to
        // the present.
        Assert.Equal(PlayerWorld.Start, clock.lastDateTime);
    }

    [Fact]
    public void A_focus_gain_before_any_focus_loss_pays_nothing_again()
    {
        _w.Clock.Advance(TimeSpan.FromHours(2));
        // Calling the handler directly delivers a gain with no loss before it. The two hours on
        // the clock were not spent away, so they must not be paid.
        Lumo_TimeManager.Get().OnApplicationFocus(true);
        Assert.Equal(new[] { 0.0 }, _station.spans);
        Assert.All(_user.userStageClear, s => Assert.Equal(0f, s.cooldownTime));
    }

    [Theory]
    [InlineData(-50)]
    [InlineData(-5 * 3600)]
    [InlineData(-365 * 86400)]
    public void A_clock_set_back_is_no_time_away_and_nothing_is_paid_again_when_it_comes_forward(int seconds)
    {
        var d = _user.userBasicData;
        _user.userStageClear[0].cooldownTime = 300f;
        _user.airFrameLv.upgradeGuageTime[0] = 7f;
        d.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING;
        d.infntAutoPackTime = 100f;
        _w.World.SetFocus(false);
        _w.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _w.World.SetFocus(true);

        // The plain difference would be negative, for example -50 s. It counts as 0, so cooldowns
        // do not grow and timers do not shrink.
        Assert.Equal(0.0, _station.spans[^1]);
        Assert.Equal((300f, 7f, 100f), (_user.userStageClear[0].cooldownTime, _user.airFrameLv.upgradeGuageTime[0], d.infntAutoPackTime));
        // The day reference stays at the later time, so no day begins twice.
        Assert.Equal(PlayerWorld.Start, Lumo_TimeManager.Get().lastDateTime);

        // Half a minute played on the clock set back, then away 20 s while the clock is put right: only
        // those 20 s are time away; the played time and the span the clock went back are not paid.
        _w.World.Step(0.016f);
        // The 30 played seconds are added to the later reference, so the loss below is stored as
        // 10:00:30 although the wall clock reads far earlier. Setting the clock to 10:00:50 then
        // gives 50 - 30 = 20 s away, whichever of the three set-backs was used.
        for (int i = 0; i < 30; i++)
        {
            _w.Clock.Advance(TimeSpan.FromSeconds(1));
            _w.World.Step(1f);
        }
        _w.World.SetFocus(false);
        Assert.Equal("2024-05-01T10:00:30", _w.Text(Keys.DISCONNECTED_TIME));
        _w.Clock.Now = PlayerWorld.Start.AddSeconds(50);
        _w.World.SetFocus(true);
        Assert.Equal(20.0, _station.spans[^1]);
        // A loss and gain with no clock movement pay 0, which shows that the 20 s were used up.
        _w.World.SetFocus(false);
        _w.World.SetFocus(true);
        Assert.Equal(0.0, _station.spans[^1]);
    }

    [Fact]
    public void Upgrade_timers_keep_their_seconds_through_a_clock_sent_to_1970_and_back()
    {
        // The fractions matter: the final comparison is exact, so timers cut to whole seconds on
        // the way, or paid for the jump from 1970 back to the present, would fail.
        var times = new[] { 77.9f, 84.6f, 89.1f };
        for (int i = 0; i < times.Length; i++)
        {
            _user.userCombatInfo[i].acquire = true;
            _user.airFrameLv.upgradeGuageTime[i] = times[i];
        }
        var now = _w.Clock.Now;
        _w.World.SetFocus(false);
        _w.Clock.Now = new DateTime(1970, 1, 1, 0, 0, 0);
        _w.World.SetFocus(true);
        _w.World.SetFocus(false);
        _w.Clock.Now = now;
        _w.World.SetFocus(true);
        _w.World.SetFocus(false);

        Assert.Equal(times, Enumerable.Range(0, times.Length).Select(i => _user.airFrameLv.upgradeGuageTime[i]));
    }

    [Fact]
    public void A_stage_cooldown_of_300_seconds_after_1000_seconds_away_is_minus_700()
    {
        _user.userStageClear[3].cooldownTime = 300f;
        // The span is set by hand, so only the cooldown step is tested: 300 - 1000 = -700, with no
        // floor at 0.
        Lumo_TimeManager.Get().disconnectSpan = TimeSpan.FromSeconds(1000);
        _user.DisconnetCooldownTime();
        Assert.Equal(-700f, _user.userStageClear[3].cooldownTime);
    }

    /// <summary>
    /// On the same day, time away adds to the used time: 1000 + 900 = 1900 leaves the allowance
    /// running, while 10000 + 900 = 10900 ends it, clears the used time and turns the automatic
    /// flag on. A span of -400 adds nothing. On a later day the allowance starts afresh from either
    /// state, whatever was used.
    /// </summary>
    [Theory]
    [InlineData(INFNT_PACK_STATE.IN_USEING, 10000f, 0, 900, INFNT_PACK_STATE.END_USEING, 0f, true)]
    [InlineData(INFNT_PACK_STATE.IN_USEING, 1000f, 0, 900, INFNT_PACK_STATE.IN_USEING, 1900f, false)]
    [InlineData(INFNT_PACK_STATE.IN_USEING, 1000f, 0, -400, INFNT_PACK_STATE.IN_USEING, 1000f, false)]
    [InlineData(INFNT_PACK_STATE.NOT_USEING, 0f, 0, 900, INFNT_PACK_STATE.NOT_USEING, 0f, false)]
    [InlineData(INFNT_PACK_STATE.END_USEING, 0f, 1, 60, INFNT_PACK_STATE.NOT_USEING, 0f, true)]
    [InlineData(INFNT_PACK_STATE.IN_USEING, 5000f, 1, 60, INFNT_PACK_STATE.NOT_USEING, 0f, true)]
    public void The_daily_allowance_is_renewed_on_a_later_day_or_used_up_on_the_same_day(
        INFNT_PACK_STATE state, float used, int daysLater, int secondsAway,
        INFNT_PACK_STATE expectedState, float expectedUsed, bool expectedAutoOn)
    {
        var clock = Lumo_TimeManager.Get();
        var d = _user.userBasicData;
        d.stateUseInfntPack = state;
        d.infntAutoPackTime = used;
        // Starts off, so a true at the end can only have been set by the call.
        d.onAutoInfint = false;
        clock.lastDateTime = new DateTime(2024, 5, 1, 23, 50, 0);
        // One minute after 23:50 is still the same day. The date decides between renewing and
        // using up, while the amount used comes from disconnectSpan, so the two are set separately
        // and need not agree.
        _w.Clock.Now = clock.lastDateTime.AddDays(daysLater).AddMinutes(daysLater == 0 ? 1 : 0);
        clock.disconnectSpan = TimeSpan.FromSeconds(secondsAway);

        _user.DisconnetInfntPackTime();

        Assert.Equal((expectedState, expectedUsed, expectedAutoOn), (d.stateUseInfntPack, d.infntAutoPackTime, d.onAutoInfint));
    }

    [Fact]
    public void Backgrounding_across_midnight_renews_the_allowance_at_the_focus_gain()
    {
        // Ten minutes after 23:55 is 00:05 on the next day, so a short absence is enough to renew.
        _w.Clock.Now = new DateTime(2024, 5, 1, 23, 55, 0);
        _user.userBasicData.stateUseInfntPack = INFNT_PACK_STATE.END_USEING;
        _w.World.SetFocus(false);
        _w.Clock.Advance(TimeSpan.FromMinutes(10));
        _w.World.SetFocus(true);
        Assert.Equal(INFNT_PACK_STATE.NOT_USEING, _user.userBasicData.stateUseInfntPack);
        Assert.True(_user.userBasicData.onAutoInfint);
        // The reference date stays at the focus loss, so the main loop sees the day change next frame.
        Assert.Equal(new DateTime(2024, 5, 1, 23, 55, 0), Lumo_TimeManager.Get().lastDateTime);
    }

    [Fact]
    public void The_frame_time_follows_the_game_clock()
    {
        var clock = Lumo_TimeManager.Get();
        _w.World.Clock.timeScale = 2f;
        _w.World.Step(0.05f);
        // Only deltaTime follows the time scale: 0.05 s at scale 2 gives 0.1, while elapsedTime
        // stays at 0.05.
        Assert.Equal(0.1f, clock.deltaTime, 5);
        Assert.Equal(0.05f, clock.elapsedTime, 5);
    }

    [Fact]
    public void Currency_grants_save_the_basic_record_and_refresh_the_top_bar()
    {
        int refreshes = 0;
        _user.ShownDataChanged += () => refreshes++;
        _user.SetCubeCountAndSave(GAM.JEWEL, 30);
        _user.SetCubeCountAndSave(GAM.RED, 2);
        // A value outside the enum changes neither balance and does not throw, yet it still raises
        // the refresh, hence three refreshes for two grants.
        _user.SetCubeCountAndSave((GAM)99, 5);
        Assert.Equal(3, refreshes);
        Assert.Equal((30, 2), (_user.userBasicData.nJewel, _user.userBasicData.takeRedCubeCount));
        Assert.Contains("Jewel:30", _w.Text(Keys.BASIC_DATA).Split('\n'));
        Assert.Contains("cubeRedCount:2", _w.Text(Keys.BASIC_DATA).Split('\n'));
    }

    [Fact]
    public void Quest_counters_add_to_every_tier_and_to_the_totals_but_do_not_save()
    {
        // Taken before the counters move, so the equality at the end proves that nothing was
        // written. Code that needs the counts kept has to save the basic record separately.
        var before = _w.Text(Keys.BASIC_DATA);
        _user.AddQuestCombineCount(2);
        _user.AddQuestConnectTime(1.5f);
        _user.AddQuestEnemyDestroyCount(3);
        _user.AddQuestExploreTime(4f);
        _user.AddQuestProtectPlanetCount(1);
        var d = _user.userBasicData;
        Assert.Equal(new[] { 2, 2, 2 }, d.questCombineCount);
        Assert.Equal(new[] { 1.5f, 1.5f, 1.5f }, d.questConnectTime);
        Assert.Equal(new[] { 4f, 4f, 4f }, d.questExploreTime);
        Assert.Equal((2, 1.5f, 3, 1), (d.combineCombatCount, d.totalPlayTime, d.destroyEnemyCount, d.destoryPlantCount));
        Assert.Equal(before, _w.Text(Keys.BASIC_DATA));
    }
}
