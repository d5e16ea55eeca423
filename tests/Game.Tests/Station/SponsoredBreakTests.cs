/*
 * Plays a rewarded video through SponsoredBreakAds and checks that its reward is paid once, at the
 * start of the break. The break covers the screen until BREAK_SECONDS have passed, and quitting
 * before or after that must leave the same saved gold.
 */
namespace MergeStation.Tests.Station;

public class SponsoredBreakTests
{
    [Fact]
    public void A_sponsored_break_pays_once_as_it_appears_and_takes_touches_meanwhile()
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        s.World.Ads = new SponsoredBreakAds();
        s.Host.TapObject(s.Station.spaceStationUI.sprAdsAutoPlay!.gameObject);
        s.Host.Frame();
        Assert.True(RewardManager.Get().isRewardAuto);
        Assert.NotNull(s.World.Find("SponsoredBreak"));

        // With one spaceship in stock, a tap that reached the button would lower the count to 0.
        s.Basic.makeCombatCount = 1;
        s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);
        Assert.Equal(1, s.Basic.makeCombatCount);

        s.Seconds(SponsoredBreakAds.BREAK_SECONDS + 0.2f);
        Assert.Null(s.World.Find("SponsoredBreak"));
        Assert.Equal(1, s.Store.GetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_during_the_break_keeps_the_result_windows_bonus_paid_once(bool waitForTheEnd)
    {
        var s = new StationWorld().Open();
        s.HoldIncome();
        s.World.Ads = new SponsoredBreakAds();
        var gold = s.Basic.nGold;
        // The multiplier is set by hand instead of drawn, so 40 gold pays 3 * 40 = 120.
        RewardManager.Get().bouns_Mutiply = 3;

        ResultVideo.Show(BOUNS_TYPE.GOLD, 40);
        s.Seconds(waitForTheEnd ? SponsoredBreakAds.BREAK_SECONDS + 0.2f : 1f);
        s.Host.Quit();

        Assert.Equal((gold + 120).ToString(System.Globalization.CultureInfo.InvariantCulture), s.SavedBasic("Gold"));
        Assert.Equal(gold + 120, s.Basic.nGold);
    }
}
