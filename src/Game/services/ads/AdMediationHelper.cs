namespace MergeStation;

/// <summary>
/// Wraps the advertising service: start-up, the banner along the top edge, interstitials and rewarded videos,
/// and what the service reports about a rewarded video. Only a video reported as shown pays its bonus.
/// </summary>
public sealed class AdMediationHelper : Component
{
    /// <summary>True until the banner's place has been set once.</summary>
    public bool isTimes = true;
    // A missing banner is said once: the game asks for it again every time it hides it for a while.
    private bool _bannerMissingLogged;

    public static AdMediationHelper? m_Instance => SceneService.Find<AdMediationHelper>();
    /// <summary>The component of the scene, or a new one when the scene has none.</summary>
    public static AdMediationHelper Instance => SceneService.FindOrCreate<AdMediationHelper>();

    private static IAdvertising Service => World.Current.Ads;
    private static ILog Log => World.Current.Log;

    /// <summary>Logging on, consent given, not under the age of consent, the do-not-sell flag off.</summary>
    public static readonly AdConfiguration Configuration = new(logging: true, userConsent: true, underAgeOfConsent: false, doNotSell: false);

    /// <summary>Starts the service and asks for the banner; run once before the first frame.</summary>
    public void Init()
    {
        isTimes = true;
        Service.Configure(Configuration);
        Service.Initialize();
        Log.Info("광고 서비스 시작");
        ShowBannerAd();
    }

    public void ShowBannerAd()
    {
        if (!Service.IsBannerReady)
        {
            if (!_bannerMissingLogged) Log.Info("배너 광고가 준비되지 않았습니다");
            _bannerMissingLogged = true;
            return;
        }
        // The service keeps the banner's place once it has been set.
        if (isTimes)
        {
            isTimes = false;
            Service.PlaceBannerTopCentre();
        }
        Service.ShowBanner();
    }

    public void HideBannerAd() => Service.HideBanner();

    /// <summary>No operation of the game shows an interstitial; kept for the service's completeness.</summary>
    public void ShowInterstitial()
    {
        if (Service.IsInterstitialReady) Service.ShowInterstitial();
        else Log.Info("전면 광고가 준비되지 않았습니다");
    }

    /// <summary>Shows a rewarded video if one is ready; otherwise the request is dropped with a log line.</summary>
    public void ShowVideo()
    {
        if (!Service.IsRewardedVideoReady)
        {
            Log.Info("보상형 동영상이 준비되지 않았습니다");
            return;
        }
        Service.ShowRewardedVideo(OnVideoShown, OnVideoClosedEarly, OnVideoFailed);
    }

    private static void OnVideoShown()
    {
        Log.Info("보상형 동영상 시청 완료");
        AdsManager.Get().OnVideoFinished();
    }

    private static void OnVideoClosedEarly() => Log.Info("보상형 동영상을 건너뛰었습니다");

    private static void OnVideoFailed() => Log.Info("보상형 동영상을 보여주지 못했습니다");
}
