namespace MergeStation.Tests;

/// <summary>A rewarded video that is over as soon as it is asked for: watched to the end, or skipped.</summary>
internal sealed class ShownAtOnceAds : IAdvertising
{
    public int Shown;
    /// <summary>False: the player skips the video, so no reward is due.</summary>
    public bool Watched { get; init; } = true;
    public void Initialize() { }
    public bool IsBannerReady => false;
    public void ShowBanner() { }
    public void HideBanner() { }
    public bool IsRewardedVideoReady => true;
    public void ShowRewardedVideo(Action onFinished, Action onSkipped, Action onFailed)
    {
        Shown++;
        if (Watched) onFinished();
        else onSkipped();
    }
}
