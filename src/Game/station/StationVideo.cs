namespace MergeStation;

/// <summary>Asks the advertising service for a rewarded video and pays the station's video rewards when it was shown.</summary>
public static class StationVideo
{
    public static void Show(BOUNS_TYPE bouns)
    {
        World.Current.Ads.ShowRewardedVideo(
            onFinished: () =>
            {
                var reward = RewardManager.Get();
                if (bouns == BOUNS_TYPE.AUTO_PLAY) reward.RewardAutoPlay();
                else if (bouns == BOUNS_TYPE.GACH_ITEM) reward.RewardGachaItem();
            },
            onSkipped: () => { },
            onFailed: () => { });
    }
}
