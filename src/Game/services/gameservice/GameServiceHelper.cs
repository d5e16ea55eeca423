using System.Collections;

namespace MergeStation;

/// <summary>
/// Wraps the game-service client: configuration and sign-in at start, the leaderboard and achievement screens,
/// score and achievement reports. Results are only logged; the game goes on whatever the service answers.
/// </summary>
public sealed class GameServiceHelper : Component
{
    public static GameServiceHelper? m_Instance => SceneService.Find<GameServiceHelper>();
    /// <summary>The component of the scene, or a new one when the scene has none.</summary>
    public static GameServiceHelper Instance => SceneService.FindOrCreate<GameServiceHelper>();

    /// <summary>The leaderboard of the fleet's grade sum.</summary>
    public string ScoreLeadboardID => GameServiceManager.Get().ScoreLeadboardID;

    private static IGameService Service => World.Current.GameService;
    private static ILog Log => World.Current.Log;

    /// <summary>Saved games enabled, debug logging on.</summary>
    public static readonly GameServiceConfiguration Configuration = new(savedGames: true, debugLogging: true);

    /// <summary>Configures the client, then signs in at the end of the current frame.</summary>
    public void Init()
    {
        Service.Configure(Configuration);
        StartCoroutine(SignIn());
    }

    private IEnumerator SignIn()
    {
        yield return new WaitForEndOfFrame();
        Service.SignIn(ok => Log.Info(ok ? "게임 서비스 로그인 성공" : "게임 서비스 로그인 실패"));
    }

    public void ShowLeaderboard()
    {
        if (!Service.IsSignedIn) Service.SignIn(ok => { if (ok) Service.ShowLeaderboard(); });
        Service.ShowLeaderboard();
    }

    public void ShowAchievement()
    {
        if (!Service.IsSignedIn) Service.SignIn(ok => { if (ok) Service.ShowAchievements(); });
        Service.ShowAchievements();
    }

    public void PostScore(int score)
    {
        if (ScoreLeadboardID.Length == 0) return;
        Service.ReportScore(ScoreLeadboardID, score);
        Log.Info("리더보드 점수 보고: " + score.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Reports the achievement as complete.</summary>
    public void postAchievement(string AchID) => Service.ReportAchievement(AchID, 100.0);
}
