using System.Globalization;

namespace MergeStation;

/// <summary>
/// Decides which achievement and which leaderboard score the game posts: one achievement per spaceship grade,
/// thirteen battle levels, eight planet stages, and the grade sum of the fleet as the leaderboard score.
/// </summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>
{
    /// <summary>Seconds the banner stays hidden after an achievement is posted.</summary>
    public const float BANNER_HIDE_SECONDS = 10f;

    private GameServiceIds? _ids;
    private GameServiceIds Ids => _ids ??= GameServiceIds.Load();

    /// <summary>Achievement ids by grade - 1.</summary>
    public string[] achievementNewCombat => Ids.newCombat;
    /// <summary>"battle_" + level to achievement id.</summary>
    public Dictionary<string, string> achievementBattleGame => Ids.battleGame;
    /// <summary>"planet_" + stage number to achievement id.</summary>
    public Dictionary<string, string> achievementPlanetGame => Ids.planetGame;
    public string ScoreLeadboardID => Ids.leaderboard;

    public void PostNewCombatAchievement(int grade)
    {
        if (grade < 1 || grade - 1 >= achievementNewCombat.Length) return;
        Post(achievementNewCombat[grade - 1]);
    }

    public void PostBattleGameAchievement(int battleStage)
    {
        if (achievementBattleGame.TryGetValue(GameServiceIds.BATTLE_PREFIX + Number(battleStage), out var id)) Post(id);
    }

    public void PostPlanetGameAchievement(int combatStage)
    {
        if (achievementPlanetGame.TryGetValue(GameServiceIds.PLANET_PREFIX + Number(combatStage), out var id)) Post(id);
    }

    /// <summary>Posts the fleet's grade sum when it beats the best score posted so far.</summary>
    public void PostBestGradeLeaderBoard()
    {
        var user = UserData.Get();
        int score = FleetScore(user.haveCombatPlane);
        var basic = user.userBasicData;
        if (score <= basic.leardBoardGrade) return;
        basic.leardBoardGrade = score;
        GameServiceHelper.Instance.PostScore(score);
        SaveLoad.SaveBasicData(basic);
    }

    /// <summary>The sum of the grades of the owned spaceships.</summary>
    public static int FleetScore(IEnumerable<CombatPlane> fleet)
    {
        int sum = 0;
        foreach (var unit in fleet)
            if (!unit.isDestroyed) sum += unit.Data.grade;
        return sum;
    }

    /// <summary>Posts again every achievement the player's state has earned.</summary>
    public void CheckAachievementAll()
    {
        var user = UserData.Get();
        for (int grade = 1; grade <= user.bestCombatGrade; grade++) PostNewCombatAchievement(grade);
        foreach (var key in achievementBattleGame.Keys.ToList())
            if (TryNumber(key, GameServiceIds.BATTLE_PREFIX, out int level) && user.BattleGameLevel - 1 >= level)
                PostBattleGameAchievement(level);
        foreach (var key in achievementPlanetGame.Keys.ToList())
            if (TryNumber(key, GameServiceIds.PLANET_PREFIX, out int stage) && GameData.Get().BestChallengeStageIndex >= stage)
                PostPlanetGameAchievement(stage);
    }

    /// <summary>Hears the station: first spaceships, fleet changes, the check after start, merges counted.</summary>
    public void Listen(SpaceStationManager station)
    {
        station.NewCombatAchievement += PostNewCombatAchievement;
        station.BestGradeLeaderBoard += PostBestGradeLeaderBoard;
        station.CheckAchievementAll += CheckAachievementAll;
        // The player data outlives a reload of the game scene: hear its merges once.
        var user = UserData.Get();
        user.CombineCounted -= PostBestGradeLeaderBoard;
        user.CombineCounted += PostBestGradeLeaderBoard;
    }

    private void Post(string id)
    {
        if (id.Length == 0) return;
        AdsManager.Get().HideShowBannerDelay(BANNER_HIDE_SECONDS);
        GameServiceHelper.Instance.postAchievement(id);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static bool TryNumber(string key, string prefix, out int n) =>
        int.TryParse(key.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out n);
}
