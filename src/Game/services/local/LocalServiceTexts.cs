/*
 * Supplies the wording for the two views and their window titles. Each text is built in both
 * languages and Pick returns one of them by the language set at that moment. Nothing is cached, so
 * a string a caller already holds keeps its old language.
 */
using System.Globalization;

namespace MergeStation;

/// <summary>The texts of the desktop's leaderboard and achievement windows, in Korean and English.</summary>
public static class LocalServiceTexts
{
    /// <summary>
    /// Every language other than Korean gets the English text.
    /// </summary>
    private static string Pick(string korean, string english) => LanguageData.Korean ? korean : english;
    /// <summary>
    /// Plain digits without grouping, independent of the system's region: 1234 stays "1234", unlike
    /// LocalServiceBoard.Number.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static string LeaderboardTitle => Pick("리더보드", "Leaderboard");
    public static string AchievementsTitle => Pick("업적", "Achievements");
    public static string BoardName => Pick("최고 함대 등급", "Best Fleet Grade");
    public static string BoardHint => Pick("보유한 우주선 등급의 합", "The sum of the grades of your spaceships");
    public static string LocalPlayer => Pick("나 (이 컴퓨터)", "You (this computer)");
    public static string NoScore => Pick("아직 기록이 없습니다", "No score yet");
    public static string KeptHere => Pick("기록은 이 컴퓨터에 저장됩니다", "Scores are kept on this computer");
    public static string BestGrade(int grade) => Pick("최고 등급 " + N(grade), "Best grade " + N(grade));
    public static string Fleet(int count) => Pick("보유 우주선 " + N(count) + "대", N(count) + " spaceships in the fleet");
    public static string Unlocked(int count, int total) => Pick("달성 " + N(count) + " / " + N(total), "Unlocked " + N(count) + " / " + N(total));
    public static string Locked => Pick("미달성", "Locked");
    /// <summary>
    /// The date is inserted exactly as the service recorded it, without parsing.
    /// </summary>
    public static string UnlockedOn(string date) => Pick("달성: " + date, "Unlocked " + date);

    /// <summary>
    /// Word order differs by language, so each has its own whole sentence. Grade 3 with a hidden
    /// name gives "Get ??? (grade 3)".
    /// </summary>
    public static string NewCombat(int grade, string name) =>
        Pick(N(grade) + "등급 " + name + " 획득", "Get " + name + " (grade " + N(grade) + ")");
    public static string BattleLevel(int level) => Pick("배틀 " + N(level) + "레벨 클리어", "Clear battle level " + N(level));
    public static string PlanetStage(int stage) => Pick("행성 " + N(stage) + "스테이지 클리어", "Clear planet stage " + N(stage));
}
