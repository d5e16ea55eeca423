namespace MergeStation.Platform;

/// <summary>The settings an advertising service is started with.</summary>
public readonly record struct AdConfiguration(bool logging, bool userConsent, bool underAgeOfConsent, bool doNotSell);

/// <summary>Advertising: a banner, interstitials and rewarded videos.</summary>
public interface IAdvertising
{
    /// <summary>Settings applied before <see cref="Initialize"/>; a service without such settings ignores them.</summary>
    void Configure(AdConfiguration configuration) { }
    void Initialize();
    bool IsBannerReady { get; }
    /// <summary>Puts the banner along the top edge, centred; done once before it is first shown.</summary>
    void PlaceBannerTopCentre() { }
    void ShowBanner();
    void HideBanner();
    bool IsInterstitialReady => false;
    void ShowInterstitial() { }
    bool IsRewardedVideoReady { get; }
    /// <summary>Shows a rewarded video; exactly one of the callbacks runs later on the game thread.</summary>
    void ShowRewardedVideo(Action onFinished, Action onSkipped, Action onFailed);
}

/// <summary>The settings a game-service client is started with.</summary>
public readonly record struct GameServiceConfiguration(bool savedGames, bool debugLogging);

/// <summary>Game service: sign-in, leaderboard and achievements.</summary>
public interface IGameService
{
    void Configure();
    /// <summary>Configuration with settings; a service without such settings configures as it always does.</summary>
    void Configure(GameServiceConfiguration configuration) => Configure();
    void SignIn(Action<bool> onResult);
    bool IsSignedIn { get; }
    void ShowLeaderboard();
    void ShowAchievements();
    void ReportScore(string leaderboardId, long score);
    void ReportAchievement(string achievementId, double progress);
}

/// <summary>Analytics events by name.</summary>
public interface IAnalytics
{
    bool IsReady { get; }
    void LogEvent(string name);
    /// <summary>An event with named parameters; a service without parameters logs the name alone.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => LogEvent(name);
}

/// <summary>Local notifications of the device.</summary>
public interface ILocalNotifications
{
    void CancelAll();
    void Schedule(TimeSpan delay, string title, string text, string smallIconColour);
}

/// <summary>Do-nothing services used until a real adapter is plugged in.</summary>
public sealed class NullAdvertising : IAdvertising
{
    public void Initialize() { }
    public bool IsBannerReady => false;
    public void ShowBanner() { }
    public void HideBanner() { }
    public bool IsRewardedVideoReady => false;
    public void ShowRewardedVideo(Action onFinished, Action onSkipped, Action onFailed) => onFailed();
}

public sealed class NullGameService : IGameService
{
    public void Configure() { }
    public void SignIn(Action<bool> onResult) => onResult(false);
    public bool IsSignedIn => false;
    public void ShowLeaderboard() { }
    public void ShowAchievements() { }
    public void ReportScore(string leaderboardId, long score) { }
    public void ReportAchievement(string achievementId, double progress) { }
}

public sealed class NullAnalytics : IAnalytics
{
    public bool IsReady => false;
    public void LogEvent(string name) { }
}

public sealed class NullNotifications : ILocalNotifications
{
    public void CancelAll() { }
    public void Schedule(TimeSpan delay, string title, string text, string smallIconColour) { }
}
