using System.Globalization;
using System.Text.RegularExpressions;

namespace MergeStation;

/// <summary>
/// The desktop's game service: the local player is always signed in; the best score of each leaderboard and
/// the unlocked achievements (with the time they were unlocked) are kept in the save store, and the two
/// screens are in-game windows that show them.
/// </summary>
public sealed partial class LocalGameService : IGameService
{
    /// <summary>Store keys of the service's own records ("id|score" and "id|date" lines).</summary>
    public const string SCORES_KEY = "service_leaderboard", ACHIEVEMENTS_KEY = "service_achievements";

    private readonly Dictionary<string, long> _scores = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _unlocked = new(StringComparer.Ordinal);
    private bool _loaded;

    public bool IsSignedIn { get; private set; }

    /// <summary>Best score reported to a leaderboard, or none.</summary>
    public long? BestScore(string leaderboardId) => _scores.TryGetValue(leaderboardId, out var s) ? s : null;

    /// <summary>When the achievement was unlocked ("yyyy-MM-dd HH:mm:ss"), or none.</summary>
    public string? UnlockedAt(string achievementId) => _unlocked.TryGetValue(achievementId, out var d) ? d : null;

    public int UnlockedCount => _unlocked.Count;

    public void Configure() => Load();

    public void SignIn(Action<bool> onResult)
    {
        Load();
        IsSignedIn = true;
        onResult(true);
    }

    public void ShowLeaderboard() => LocalServiceBoard.ShowLeaderboard(this);
    public void ShowAchievements() => LocalServiceBoard.ShowAchievements(this);

    public void ReportScore(string leaderboardId, long score)
    {
        Load();
        if (!IdPattern().IsMatch(leaderboardId)) return;
        if (_scores.TryGetValue(leaderboardId, out var best) && best >= score) return;
        _scores[leaderboardId] = score;
        Save(SCORES_KEY, _scores.Select(p => p.Key + "|" + p.Value.ToString(CultureInfo.InvariantCulture)));
    }

    public void ReportAchievement(string achievementId, double progress)
    {
        Load();
        if (progress < 100.0 || !IdPattern().IsMatch(achievementId) || _unlocked.ContainsKey(achievementId)) return;
        _unlocked[achievementId] = World.Current.WallClock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Save(ACHIEVEMENTS_KEY, _unlocked.Select(p => p.Key + "|" + p.Value));
    }

    private void Load()
    {
        if (_loaded) return;
        _loaded = true;
        var store = World.Current.Store;
        foreach (var (id, value) in Lines(store.GetString(SCORES_KEY, "")))
            if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score)) _scores[id] = score;
        foreach (var (id, value) in Lines(store.GetString(ACHIEVEMENTS_KEY, ""))) _unlocked[id] = value;
    }

    /// <summary>The well-formed "id|value" lines of a record; anything else is skipped.</summary>
    private static IEnumerable<(string id, string value)> Lines(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            int bar = line.IndexOf('|');
            if (bar <= 0) continue;
            var id = line[..bar];
            if (IdPattern().IsMatch(id)) yield return (id, line[(bar + 1)..]);
        }
    }

    private static void Save(string key, IEnumerable<string> lines)
    {
        var store = World.Current.Store;
        store.SetString(key, string.Join("\n", lines));
        store.Flush();
    }

    [GeneratedRegex("^[A-Za-z0-9_.-]{1,64}$")]
    private static partial Regex IdPattern();
}
