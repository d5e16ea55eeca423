namespace MergeStation.Platform;

/// <summary>Advertising: a banner and rewarded videos.</summary>
public interface IAdvertising
{
    void Initialize();
    bool IsBannerReady { get; }
    void ShowBanner();
    void HideBanner();
    bool IsRewardedVideoReady { get; }
    /// <summary>Shows a rewarded video; exactly one of the callbacks runs later on the game thread.</summary>
    void ShowRewardedVideo(Action onFinished, Action onSkipped, Action onFailed);
}

/// <summary>Game service: sign-in, leaderboard and achievements.</summary>
public interface IGameService
{
    void Configure();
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
