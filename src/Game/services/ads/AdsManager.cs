namespace MergeStation;

/// <summary>
/// The game's side of rewarded videos and the banner. A caller names the bonus it wants; the bonus is kept
/// until the advertising service reports a video as shown, and is then paid through the reward manager.
/// One bonus is pending at most: a later request replaces an earlier one, and a shown video consumes it.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public BOUNS_TYPE bounsType = BOUNS_TYPE.NON;
    public int takeCubeCount;

    /// <summary>Remembers the bonus and its amount, then asks for a rewarded video.</summary>
    public void ShowVide(BOUNS_TYPE bounsType, int takeCubeCount)
    {
        this.bounsType = bounsType;
        this.takeCubeCount = takeCubeCount;
        AdMediationHelper.Instance.ShowVideo();
    }

    /// <summary>Pays the pending bonus once; a second report without a new request pays nothing.</summary>
    public void OnVideoFinished()
    {
        var reward = RewardManager.Get();
        var analytics = cAnalyticsManager.Instance;
        switch (bounsType)
        {
            case BOUNS_TYPE.GREED_CUBE:
            case BOUNS_TYPE.BLUE_CUBE:
            case BOUNS_TYPE.RED_CUBE:
            case BOUNS_TYPE.GOLD:
            case BOUNS_TYPE.JEWEL:
                reward.RewardBouns((int)bounsType, takeCubeCount);
                analytics?.AnalyticsEvent(cAnalyticsManager.REWARD_CUBE_BONUS);
                break;
            case BOUNS_TYPE.GACH_ITEM:
                reward.RewardGachaItem();
                analytics?.AnalyticsEvent(cAnalyticsManager.REWARD_GACHA_ITEM);
                break;
            case BOUNS_TYPE.AUTO_PLAY:
                reward.RewardAutoPlay();
                analytics?.AnalyticsEvent(cAnalyticsManager.REWARD_AUTO_PLAY);
                break;
        }
        bounsType = BOUNS_TYPE.NON;
        takeCubeCount = 0;
    }

    public void ShowBanner() => AdMediationHelper.Instance.ShowBannerAd();
    public void HideBanner() => AdMediationHelper.Instance.HideBannerAd();

    /// <summary>
    /// Hides the banner now and shows it again <paramref name="delay"/> seconds of game time later. Each call
    /// schedules its own return; a later call does not cancel an earlier one.
    /// </summary>
    public void HideShowBannerDelay(float delay)
    {
        HideBanner();
        StartCoroutine(Lumo_AniMgr.Delay(delay, ShowBanner));
    }
}
