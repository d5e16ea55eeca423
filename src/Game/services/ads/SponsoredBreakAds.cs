namespace MergeStation;

/// <summary>
/// The desktop's rewarded video: a short "sponsored break" card over the game that counts down. Like a video
/// service, it reports the video as shown as soon as it is on screen, whether or not the player waits for the
/// end: the reward is paid when the card appears, so quitting during the break loses nothing. The card goes by
/// its countdown or its close button. There is no banner on the desktop.
/// </summary>
public sealed class SponsoredBreakAds : IAdvertising
{
    /// <summary>Seconds the card stays up unless it is closed.</summary>
    public const float BREAK_SECONDS = 3f;

    private GameObject? _card;

    public void Initialize() { }
    public bool IsBannerReady => false;
    public void ShowBanner() { }
    public void HideBanner() { }
    public bool IsRewardedVideoReady => _card == null || _card.isDestroyed;

    public void ShowRewardedVideo(Action onFinished, Action onSkipped, Action onFailed)
    {
        if (!IsRewardedVideoReady)
        {
            onFailed();
            return;
        }
        _card = SponsoredBreakCard.Show(BREAK_SECONDS, onFinished);
    }
}
