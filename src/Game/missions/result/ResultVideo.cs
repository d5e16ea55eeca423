namespace MergeStation;

/// <summary>The result window's bonus video: when the video is reported as shown, the won amount is paid again times the drawn multiplier.</summary>
public static class ResultVideo
{
    public static void Show(BOUNS_TYPE bounsType, int takeCubeCount) =>
        World.Current.Ads.ShowRewardedVideo(
            onFinished: () => RewardManager.Get().RewardBouns((int)bounsType, takeCubeCount),
            onSkipped: () => { },
            onFailed: () => { });
}
