namespace MergeStation.Tests.Station;

/// <summary>A rewarded video that is reported as shown at once.</summary>
internal sealed class ShownAtOnceAds : IAdvertising
{
    public int Shown;
    public void Initialize() { }
    public bool IsBannerReady => false;
    public void ShowBanner() { }
    public void HideBanner() { }
    public bool IsRewardedVideoReady => true;
    public void ShowRewardedVideo(Action onFinished, Action onSkipped, Action onFailed)
    {
        Shown++;
        onFinished();
    }
}
