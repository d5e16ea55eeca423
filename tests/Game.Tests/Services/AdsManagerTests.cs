/*
 * Follows a rewarded video from the request to the payment, and the banner from hiding to its
 * return. AdsManager.ShowVide stores the wanted bonus kind and amount and starts a video; the held
 * ads double then lets the test decide whether that video finishes, is skipped or fails. Payment,
 * analytics event and the reset of the pending request happen only at the finish. The second class
 * runs the same path with the built-in sponsored break, which plays in game time and can be closed
 * early.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Services;

public class AdsManagerTests
{
    /// <summary>
    /// The ad and analytics doubles are set before the station opens, so start-up already uses
    /// them.
    /// </summary>
    private static (StationWorld s, HeldVideoAds ads, RecordingAnalytics analytics) Open()
    {
        var ads = new HeldVideoAds();
        var analytics = new RecordingAnalytics();
        var s = new StationWorld();
        s.World.Ads = ads;
        s.World.Analytics = analytics;
        s.Open(w => w.Data.makeTime = 100000);
        // Drops what start-up recorded, so the tests can compare the event list exactly.
        analytics.Events.Clear();
        return (s, ads, analytics);
    }

    public enum Outcome { Shown, Skipped, Failed }

    /// <summary>What each bonus kind pays once shown: gold, jewels, the automatic play, or only its event.</summary>
    public static TheoryData<BOUNS_TYPE, int, int, int, bool, string> Kinds => new()
    {
        // kind, amount, gold paid, jewels paid, automatic play started, event
        { BOUNS_TYPE.GOLD, 40, 40 * 3, 0, false, "Reward_CubeBonus" },
        { BOUNS_TYPE.JEWEL, 25, 0, 25 * 3, false, "Reward_CubeBonus" },
        { BOUNS_TYPE.GREED_CUBE, 30, 0, 0, false, "Reward_CubeBonus" },
        { BOUNS_TYPE.BLUE_CUBE, 30, 0, 0, false, "Reward_CubeBonus" },
        { BOUNS_TYPE.RED_CUBE, 30, 0, 0, false, "Reward_CubeBonus" },
        { BOUNS_TYPE.GOLD, 0, 0, 0, false, "Reward_CubeBonus" },
        { BOUNS_TYPE.AUTO_PLAY, 0, 0, 0, true, "Reward_AutoPlay" },
        { BOUNS_TYPE.GACH_ITEM, 0, 0, 0, false, "Reward_GachaItem" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_bonus_is_paid_once_when_its_video_is_shown(BOUNS_TYPE kind, int amount, int gold, int jewels, bool auto, string evt)
    {
        var (s, ads, analytics) = Open();
        // The draw is queued before GetBounsMultiply uses it, and the multiplier has to be in
        // place before the video ends: 40 gold then pays 40 * 3 = 120.
        s.Random.Next(45); // entry 45 of the multiplier list is a 3
        RewardManager.Get().GetBounsMultiply();
        int gold0 = s.Basic.nGold, jewels0 = s.Basic.nJewel;

        AdsManager.Get().ShowVide(kind, amount);
        // Asking for the video pays nothing yet.
        Assert.Equal(s.Basic.nGold, gold0);
        // The end is reported twice, but the payment must happen once: 120 gold, not 240.
        ads.FinishTwice();

        Assert.Equal(gold0 + gold, s.Basic.nGold);
        Assert.Equal(jewels0 + jewels, s.Basic.nJewel);
        Assert.Equal(auto, RewardManager.Get().isRewardAuto);
        Assert.Equal(auto ? 1 : 0, s.Store.GetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT));
        Assert.Equal(new[] { evt }, analytics.Events);
        Assert.Equal(kind == BOUNS_TYPE.GACH_ITEM ? 1 : 0, StationWorld.Under<Comp_GachaItem>(s.Station.transform).Count);
        // The pending kind and amount are cleared by the payment, so a late second report finds
        // nothing left to pay.
        Assert.Equal(BOUNS_TYPE.NON, AdsManager.Get().bounsType);
        Assert.Equal(0, AdsManager.Get().takeCubeCount);
        // The saved record is compared only when currency was paid. It must match the balance at
        // once, without a separate save by the test.
        if (gold + jewels > 0)
        {
            Assert.Equal(s.Basic.nGold.ToString(System.Globalization.CultureInfo.InvariantCulture), s.SavedBasic("Gold"));
            Assert.Equal(s.Basic.nJewel.ToString(System.Globalization.CultureInfo.InvariantCulture), s.SavedBasic("Jewel"));
        }
    }

    [Theory]
    [InlineData(BOUNS_TYPE.GOLD, Outcome.Skipped)]
    [InlineData(BOUNS_TYPE.GOLD, Outcome.Failed)]
    [InlineData(BOUNS_TYPE.AUTO_PLAY, Outcome.Skipped)]
    [InlineData(BOUNS_TYPE.GACH_ITEM, Outcome.Failed)]
    public void A_skipped_or_failed_video_pays_nothing(BOUNS_TYPE kind, Outcome outcome)
    {
        var (s, ads, analytics) = Open();
        // A multiplier of 3 is drawn here too, so an unchanged balance cannot be explained by a
        // missing multiplier.
        s.Random.Next(45);
        RewardManager.Get().GetBounsMultiply();
        int gold0 = s.Basic.nGold;
        AdsManager.Get().ShowVide(kind, 50);
        if (outcome == Outcome.Skipped) ads.Skip(); else ads.Fail();
        Assert.Equal(gold0, s.Basic.nGold);
        Assert.False(RewardManager.Get().isRewardAuto);
        Assert.Empty(StationWorld.Under<Comp_GachaItem>(s.Station.transform));
        Assert.Empty(analytics.Events);
    }

    [Fact]
    public void The_later_request_wins_while_a_video_is_still_playing()
    {
        var (s, ads, analytics) = Open();
        // This tap asks for automatic play and starts the only video. The second request merely
        // replaces the pending kind and logs that no rewarded video is ready, so the request count
        // stays at 1 and the finish pays the gacha item alone.
        s.Host.TapObject(s.Station.spaceStationUI.sprAdsAutoPlay!.gameObject);
        AdsManager.Get().ShowVide(BOUNS_TYPE.GACH_ITEM, 0);
        Assert.Equal(1, ads.Requests);
        Assert.Contains(((MemoryLog)s.World.Log).Lines, l => l.Contains("보상형 동영상이 준비되지 않았습니다"));

        ads.Finish();
        Assert.Equal(new[] { "Reward_GachaItem" }, analytics.Events);
        Assert.False(RewardManager.Get().isRewardAuto);
    }

    [Fact]
    public void The_station_buttons_and_the_ask_window_request_their_bonus()
    {
        var (s, ads, analytics) = Open();
        s.Host.TapObject(s.Station.spaceStationUI.sprAdsAutoPlay!.gameObject);
        Assert.Equal(BOUNS_TYPE.AUTO_PLAY, AdsManager.Get().bounsType);
        // The first video has to finish before the next request, or the second would replace it
        // instead of playing its own.
        ads.Finish();
        Assert.True(RewardManager.Get().isRewardAuto);

        // The answer is sent straight to the popup manager, so no window needs to be open.
        s.World.FindObjectOfType<PopupManager>()!.OnClick(CLICK_TYPE.YES, POPUP_TYPE.ADS_UFO);
        Assert.Equal(BOUNS_TYPE.GACH_ITEM, AdsManager.Get().bounsType);
        ads.Finish();
        Assert.Equal(new[] { "Reward_AutoPlay", "Reward_GachaItem" }, analytics.Events);
    }

    /// <summary>
    /// When no banner is ready, the return after ten seconds must leave it hidden and unplaced,
    /// without failing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_shows_at_start_and_returns_ten_seconds_after_it_was_hidden(bool ready)
    {
        var ads = new HeldVideoAds { BannerReady = ready };
        var s = new StationWorld();
        s.World.Ads = ads;
        s.Open();
        Assert.Equal(1, ads.Initialized);
        Assert.Equal(new AdConfiguration(logging: true, userConsent: true, underAgeOfConsent: false, doNotSell: false), ads.Configured);
        Assert.Equal(ready, ads.BannerShown);

        AdsManager.Get().HideShowBannerDelay(10f);
        Assert.False(ads.BannerShown);
        // 9.8 s is just short of the delay and the next 0.4 s brings it to 10.2, so the return is
        // pinned between the two.
        s.Seconds(9.8f);
        Assert.False(ads.BannerShown);
        s.Seconds(0.4f);
        Assert.Equal(ready, ads.BannerShown);
        // The banner is placed once, the first time it shows.
        Assert.Equal(ready ? 1 : 0, ads.Placed);
    }

    [Fact]
    public void A_later_hide_does_not_cancel_the_return_an_earlier_one_scheduled()
    {
        var ads = new HeldVideoAds();
        var s = new StationWorld();
        s.World.Ads = ads;
        s.Open();
        AdsManager.Get().HideShowBannerDelay(10f);
        s.Seconds(5f);
        AdsManager.Get().HideShowBannerDelay(10f);
        // The hides happen at 0 s and 5 s, so their returns are due at 10 s and 15 s. At 10.2 s
        // only the first is due, and it shows the banner although the second hide has not run out.
        s.Seconds(5.2f);
        Assert.True(ads.BannerShown);
    }
}

public class SponsoredBreakSkipTests
{
    [Fact]
    public void Closing_the_sponsored_break_early_still_pays_once_and_frees_the_next_video()
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        s.World.Ads = new SponsoredBreakAds();
        s.Host.TapObject(s.Station.spaceStationUI.sprAdsAutoPlay!.gameObject);
        s.Seconds(1f);
        var skip = s.World.Find("SponsoredBreak")!.transform.Find("btnSkip")!;
        s.Host.TapObject(skip.gameObject);
        // Waits a whole break length after the skip, so the break's normal end would also have
        // come by now. The movie count of 1 shows that it did not pay a second time.
        s.Seconds(SponsoredBreakAds.BREAK_SECONDS);

        // A video counts as shown whether or not the player waits for its end.
        Assert.True(RewardManager.Get().isRewardAuto);
        Assert.Null(s.World.Find("SponsoredBreak"));
        Assert.Equal(BOUNS_TYPE.NON, AdsManager.Get().bounsType);
        Assert.Equal(1, s.Store.GetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT));
        // A new video can be asked for only if the skipped one has been let go.
        Assert.True(s.World.Ads.IsRewardedVideoReady);
    }

    [Fact]
    public void A_missing_banner_is_logged_once_however_often_it_is_asked_for()
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        var log = (MemoryLog)s.World.Log;
        // The three returns fall due together after 1 s, and the 2 s run below passes them all, so
        // a message per attempt would give several lines.
        for (int i = 0; i < 3; i++) AdsManager.Get().HideShowBannerDelay(1f);
        s.Host.RunSeconds(2f);
        Assert.Single(log.Lines, l => l.Contains("배너"));
    }
}
