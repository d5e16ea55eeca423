/*
 * Checks the station's automatic modes. The daily mode has an allowance of three hours, counted
 * upwards in infntAutoPackTime to 10800 seconds and made whole again when the calendar day
 * changes. The video mode runs for a minute or more after a rewarded video and waits while the
 * daily mode is on. The bought modes are plain switches that work from their first level on. Tests
 * set the saved state in the arrange step, before the station shows, then tap the buttons, step
 * time and compare the state with the label, fill and strikeout mark.
 */
namespace MergeStation.Tests.Station;

public class TimedModeTests
{
    private static StationWorld Open(Action<StationWorld>? arrange = null) => new StationWorld().Open(s =>
    {
        // With building held off, new spaceships come only from the mode under test. The test's
        // own arrange runs last, so it can override these values.
        s.Data.makeTime = 100000;
        s.User.bestCombatGrade = 12;
        arrange?.Invoke(s);
    });

    private static void Click(StationWorld s, UISprite? button) => s.Host.TapObject(button!.gameObject);

    [Fact]
    public void The_daily_mode_fills_free_places_every_2_seconds_and_leaves_the_stock_alone()
    {
        var s = Open(w =>
        {
            w.Data.havePlaneMax = 6;
            w.Basic.makeCombatCount = 2;
            // Nothing merges, so the count only grows.
            for (int g = 1; g <= 30; g++) w.User.userCombatInfo[g - 1].isCombine = false;
        });
        Click(s, s.Station.spaceStationUI.sprInfntAutoPackPlay);
        Assert.Equal(INFNT_PACK_STATE.IN_USEING, s.Basic.stateUseInfntPack);
        // One spaceship is there from the start and two arrive at 2 and 4 seconds, which makes 3.
        // After 15 seconds there would be 8, but havePlaneMax stops at 6.
        s.Seconds(5f);
        Assert.Equal(3, s.Roster.Count);
        s.Seconds(10f);
        Assert.Equal(6, s.Roster.Count);
        // The mode makes its own spaceships, so the stock of 2 stays unspent.
        Assert.Equal(2, s.Basic.makeCombatCount);
    }

    [Fact]
    public void A_paused_hour_still_counts_against_the_allowance()
    {
        var s = Open();
        var button = s.Station.spaceStationUI.sprInfntAutoPackPlay;
        Click(s, button);
        s.Seconds(3600, 0.25f);
        // Switches the mode off after one hour, and the strikeout mark appears. The state stays
        // IN_USEING, so the allowance runs on.
        Click(s, button);
        Assert.False(s.Basic.onAutoInfint);
        Assert.True(s.Station.spaceStationUI.iconInfntAutoStrikeout!.activeSelf);
        s.Seconds(3600, 0.25f);
        Click(s, button);
        Assert.True(s.Basic.onAutoInfint);
        // One hour in use and one paused make 7200 seconds. That leaves 3600 of 10800, a third of
        // the button, and the label reads 59m59s a moment later.
        Assert.InRange(s.Basic.infntAutoPackTime, 7199f, 7202f);
        Assert.Equal(INFNT_PACK_STATE.IN_USEING, s.Basic.stateUseInfntPack);
        s.Host.Frame();
        Assert.Equal("(59m59s)", s.Station.spaceStationUI.lblInfntAutoPackTime!.text);
        Assert.Equal(1f / 3f, button!.fillAmount, 0.001f);
    }

    [Fact]
    public void Used_up_the_allowance_reads_reset_until_midnight_then_is_whole_again()
    {
        var s = Open(w =>
        {
            w.Basic.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING;
            // Five seconds short of the 10800, so the six seconds below use it up.
            w.Basic.infntAutoPackTime = 10795f;
        });
        s.Seconds(6f);
        Assert.Equal(INFNT_PACK_STATE.END_USEING, s.Basic.stateUseInfntPack);
        var label = s.Station.spaceStationUI.lblInfntAutoPackTime!;
        Assert.Equal("(" + LanguageData.Text(LanguageData.LOCALIZATION.InfinitePackReset) + ")", label.text);
        Assert.Equal(0f, s.Station.spaceStationUI.sprInfntAutoPackPlay!.fillAmount);

        Click(s, s.Station.spaceStationUI.sprInfntAutoPackPlay);
        s.AssertNotice(InfomationText.INFO_TEXT.INFINT_24HOUR_RESET);

        // Stands in for midnight by calling the reset itself; the next test reaches it through the
        // clock.
        s.Station.ResetInfntPackAutoPlayUI();
        Assert.Equal(INFNT_PACK_STATE.NOT_USEING, s.Basic.stateUseInfntPack);
        Assert.Equal("(3h00m)", label.text);
        Assert.Equal(1f, s.Station.spaceStationUI.sprInfntAutoPackPlay.fillAmount);
    }

    [Fact]
    public void Used_up_at_eleven_the_button_reads_reset_until_the_calendar_turns()
    {
        var clock = new ManualWallClock(new DateTime(2024, 5, 1, 23, 0, 0));
        var s = new StationWorld(clock: clock).Open(w =>
        {
            w.Data.makeTime = 100000;
            w.Basic.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING;
            // Two seconds are left, so the allowance ends at eleven in the evening and the button
            // has to wait for the new day.
            w.Basic.infntAutoPackTime = 10798f;
        });
        var ui = s.Station.spaceStationUI;
        string reset = "(" + LanguageData.Text(LanguageData.LOCALIZATION.InfinitePackReset) + ")";
        s.Seconds(3f);
        Assert.Equal(reset, ui.lblInfntAutoPackTime!.text);

        // One second before midnight must change nothing, and one second after it must give back
        // the full three hours without a tap.
        clock.Now = new DateTime(2024, 5, 1, 23, 59, 59);
        s.Seconds(0.5f);
        Assert.Equal(reset, ui.lblInfntAutoPackTime.text);
        Assert.Equal(INFNT_PACK_STATE.END_USEING, s.Basic.stateUseInfntPack);

        clock.Now = new DateTime(2024, 5, 2, 0, 0, 1);
        s.Seconds(0.5f);
        Assert.Equal("(3h00m)", ui.lblInfntAutoPackTime.text);
        Assert.Equal(1f, ui.sprInfntAutoPackPlay!.fillAmount);
        Assert.Equal(INFNT_PACK_STATE.NOT_USEING, s.Basic.stateUseInfntPack);
        Click(s, ui.sprInfntAutoPackPlay);
        Assert.Equal(INFNT_PACK_STATE.IN_USEING, s.Basic.stateUseInfntPack);
    }

    /// <summary>
    /// Of the allowance 1800 seconds are left and the player is away for 3600. The result has to be
    /// the same whether the mode was on or paused when they left.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_away_that_uses_up_the_allowance_leaves_the_button_reading_reset(bool switchedOn)
    {
        var s = Open(w =>
        {
            w.Basic.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING;
            w.Basic.infntAutoPackTime = 9000f;
            w.Basic.onAutoInfint = true;
        });
        var ui = s.Station.spaceStationUI;
        if (!switchedOn) Click(s, ui.sprInfntAutoPackPlay);
        Assert.Equal(!switchedOn, ui.iconInfntAutoStrikeout!.activeSelf);
        s.Seconds(1f);

        // The clock moves only between losing and regaining focus, so the hour counts as time away
        // and not as play.
        s.Host.SetFocus(false);
        s.Clock.Now = s.Clock.Now.AddHours(1);
        s.Host.SetFocus(true);
        s.Host.Frame();

        Assert.Equal(INFNT_PACK_STATE.END_USEING, s.Basic.stateUseInfntPack);
        Assert.Equal("(" + LanguageData.Text(LanguageData.LOCALIZATION.InfinitePackReset) + ")", ui.lblInfntAutoPackTime!.text);
        Assert.Equal(0f, ui.sprInfntAutoPackPlay!.fillAmount);
        // The mark of a paused mode goes too, since there is nothing left to pause.
        Assert.False(ui.iconInfntAutoStrikeout.activeSelf);
        Click(s, ui.sprInfntAutoPackPlay);
        s.AssertNotice(InfomationText.INFO_TEXT.INFINT_24HOUR_RESET);
    }

    [Fact]
    public void A_video_starts_a_minute_of_automatic_play_counting_down_once_a_second()
    {
        var s = Open();
        s.World.Ads = new ShownAtOnceAds();
        var label = s.Station.spaceStationUI.lblAdsAutoPlayTime!;
        Assert.Equal("(01:00)", label.text);
        Click(s, s.Station.spaceStationUI.sprAdsAutoPlay);
        Assert.True(RewardManager.Get().isRewardAuto);
        // Steps of 0.05 seconds let the test stop just past a full second. The label drops at 1.05
        // seconds and still reads the same at 1.55.
        s.Seconds(1.05f, 0.05f);
        Assert.Equal("(00:59)", label.text);
        s.Seconds(0.5f, 0.05f);
        Assert.Equal("(00:59)", label.text);
        // Brings the total to 30.05 seconds, half of the minute, so the button is half full.
        s.Seconds(28.5f, 0.05f);
        Assert.Equal("(00:30)", label.text);
        Assert.Equal(0.5f, s.Station.spaceStationUI.sprAdsAutoPlay!.fillAmount, 0.01f);
        s.Seconds(31.5f, 0.05f);
        Assert.False(RewardManager.Get().isRewardAuto);
        // The label now offers the next play: 60 seconds plus 10 for the one video watched.
        Assert.Equal("(01:10)", label.text);
        Assert.Equal(1, s.Store.GetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT));
    }

    [Fact]
    public void The_video_button_while_the_mode_runs_asks_for_no_video()
    {
        var s = Open();
        var ads = new ShownAtOnceAds();
        s.World.Ads = ads;
        Click(s, s.Station.spaceStationUI.sprAdsAutoPlay);
        Click(s, s.Station.spaceStationUI.sprAdsAutoPlay);
        Assert.Equal(1, ads.Shown);
        s.AssertNotice(InfomationText.INFO_TEXT.ALREADY_AUTO_PLAYING);
    }

    [Fact]
    public void The_video_mode_waits_while_the_daily_mode_runs()
    {
        var s = Open();
        s.World.Ads = new ShownAtOnceAds();
        Click(s, s.Station.spaceStationUI.sprInfntAutoPackPlay);
        // Grants the video's reward directly while the daily mode is on. It stays pending, so its
        // running time is still 0 after five seconds.
        RewardManager.Get().RewardAutoPlay();
        s.Seconds(5f);
        Assert.Equal(0f, s.Station.totalAdsAutoDurationTime);
        Click(s, s.Station.spaceStationUI.sprInfntAutoPackPlay);
        Assert.True(s.Basic.onAutoInfint, "the daily button refuses while a video mode is pending");

        // Once today's allowance is used up, the video's minute starts to run.
        s.Basic.infntAutoPackTime = 10799f;
        // The first of these three seconds uses up the daily allowance, and the video mode gets
        // the other two, hence a running time of about 2.
        s.Seconds(3f);
        Assert.Equal(INFNT_PACK_STATE.END_USEING, s.Basic.stateUseInfntPack);
        Assert.InRange(s.Station.totalAdsAutoDurationTime, 1.5f, 2.1f);
        Assert.True(RewardManager.Get().isRewardAuto);
    }

    /// <summary>
    /// Each saved video adds 10 seconds to the base of 60. The count stops at 24, where 60 + 240
    /// reaches the limit of 300, so 30 videos save only 24; three give 90 seconds.
    /// </summary>
    [Theory]
    [InlineData(30, 24)]
    [InlineData(3, 3)]
    public void Watched_videos_lengthen_the_next_play_up_to_five_minutes(int videos, int saved)
    {
        var s = Open();
        var reward = RewardManager.Get();
        for (int i = 0; i < videos; i++)
        {
            reward.RewardAutoPlay();
            s.Station.RewardAdsAutoPlayFinished();
        }
        Assert.Equal(saved, s.Store.GetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT));
        reward.RewardAutoPlay();
        Assert.Equal(Math.Min(300, 60 + 10 * saved), reward.AutoPlayTimeSec);
    }

    [Fact]
    public void The_switches_of_the_bought_modes_only_work_once_bought()
    {
        var s = Open(w =>
        {
            // Only automatic building is bought, though both switches start out on.
            w.User.abilityLv.lvAutoCreateTime = 1;
            w.Basic.onAutoCreate = true;
            w.Basic.onAutoCombine = true;
        });
        Click(s, s.Station.spaceStationUI.iconAutoCreateTime);
        // Not bought, the merge switch is hidden and refuses.
        Assert.False(s.Station.spaceStationUI.arrBuffIcons[0]!.activeSelf);
        // The hidden icon can't be tapped, so the handler is called directly. It has to leave
        // onAutoCombine as it was.
        s.Station.OnStopAutoCombineCombat(null);
        Assert.False(s.Basic.onAutoCreate);
        Assert.True(s.Basic.onAutoCombine);
        Assert.True(s.Station.spaceStationUI.iconAutoCreateStrikeout!.activeSelf);
    }

    /// <summary>
    /// Only level 1 with isInit false switches the modes on. The same level with isInit true, or a
    /// step to level 2, leaves the switches and their marks as they were.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void Buying_the_first_level_of_an_automatic_mode_switches_it_on_and_clears_its_mark(int level, bool isInit, bool switchedOn)
    {
        var s = Open();
        var ui = s.Station.spaceStationUI;
        Assert.True(ui.iconAutoCreateStrikeout!.activeSelf);
        Assert.True(ui.iconAutoCombineStrikeout!.activeSelf);
        s.Data.SetDataUpgradeAutoCreateTime(level, isInit);
        s.Data.SetDataUpgradeAutoCombineTime(level, isInit);
        Assert.Equal((switchedOn, switchedOn), (s.Basic.onAutoCreate, s.Basic.onAutoCombine));
        Assert.Equal((!switchedOn, !switchedOn), (ui.iconAutoCreateStrikeout.activeSelf, ui.iconAutoCombineStrikeout.activeSelf));
    }
}
