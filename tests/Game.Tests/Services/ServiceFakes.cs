namespace MergeStation.Tests.Services;

/// <summary>
/// A rewarded video the test ends by hand: the request is held until <see cref="Finish"/>, <see cref="Skip"/> or
/// <see cref="Fail"/>; while one is held no other video is ready. The banner's state is recorded.
/// </summary>
internal sealed class HeldVideoAds : IAdvertising
{
    private (Action finished, Action skipped, Action failed)? _held;
    public int Requests;
    public bool BannerReady { get; set; } = true;
    public bool BannerShown { get; private set; }
    public int Initialized, Placed;
    public AdConfiguration? Configured;

    public void Configure(AdConfiguration configuration) => Configured = configuration;
    public void Initialize() => Initialized++;
    public void PlaceBannerTopCentre() => Placed++;
    public bool IsBannerReady => BannerReady;
    public void ShowBanner() => BannerShown = true;
    public void HideBanner() => BannerShown = false;
    public bool IsRewardedVideoReady => _held == null;

    public void ShowRewardedVideo(Action onFinished, Action onSkipped, Action onFailed)
    {
        Requests++;
        _held = (onFinished, onSkipped, onFailed);
    }

    public void Finish() => End().finished();
    public void Skip() => End().skipped();
    public void Fail() => End().failed();

    /// <summary>A service that reports the same shown video twice.</summary>
    public void FinishTwice()
    {
        var h = End();
        h.finished();
        h.finished();
    }

    private (Action finished, Action skipped, Action failed) End()
    {
        var h = _held ?? throw new InvalidOperationException("no video is playing");
        _held = null;
        return h;
    }
}

/// <summary>Analytics that are ready (or not) and keep every event.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public bool Ready { get; set; } = true;
    public List<string> Events { get; } = new();
    public bool IsReady => Ready;
    public void LogEvent(string name) => Events.Add(name);
}

/// <summary>A game service that keeps what is reported to it.</summary>
internal sealed class RecordingGameService : IGameService
{
    public List<string> Achievements { get; } = new();
    public List<long> Scores { get; } = new();
    public bool SignInSucceeds { get; set; } = true;
    public int SignIns;
    public bool IsSignedIn { get; private set; }
    public int LeaderboardsShown, AchievementScreensShown;

    public void Configure() { }
    public void SignIn(Action<bool> onResult)
    {
        SignIns++;
        IsSignedIn = SignInSucceeds;
        onResult(SignInSucceeds);
    }
    public void ShowLeaderboard() => LeaderboardsShown++;
    public void ShowAchievements() => AchievementScreensShown++;
    public void ReportScore(string leaderboardId, long score) => Scores.Add(score);
    public void ReportAchievement(string achievementId, double progress) => Achievements.Add(achievementId);
}
