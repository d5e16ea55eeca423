namespace MergeStation.Tests.Station;

public class SponsoredBreakTests
{
    [Fact]
    public void A_sponsored_break_pays_once_after_its_countdown_and_takes_touches_meanwhile()
    {
        var s = new StationWorld().Open(w => w.Data.makeTime = 100000);
        s.World.Ads = new SponsoredBreakAds();
        s.Host.TapObject(s.Station.spaceStationUI.sprAdsAutoPlay!.gameObject);
        s.Host.Frame();
        Assert.False(RewardManager.Get().isRewardAuto);
        Assert.NotNull(s.World.Find("SponsoredBreak"));

        s.Basic.makeCombatCount = 1;
        s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);
        Assert.Equal(1, s.Basic.makeCombatCount);

        s.Seconds(SponsoredBreakAds.BREAK_SECONDS + 0.2f);
        Assert.True(RewardManager.Get().isRewardAuto);
        Assert.Null(s.World.Find("SponsoredBreak"));
        Assert.Equal(1, s.Store.GetInt(GLOBALCONST.PlayerPrefsName.AUTO_PLAY_MOVIE_COUNT));
    }
}
