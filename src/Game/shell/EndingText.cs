/*
 * Supplies the ending's words as plain strings and keeps no state. An entry's index in the list
 * from BuildLines is also its screen slot: EndingManager skips PAUSE_LINE entries but still passes
 * the loop index to LineY, so a pause leaves a gap of 60 units. Adding or removing an entry shifts
 * those after it.
 */
using System.Globalization;

namespace MergeStation;

/// <summary>The ending's nine statistics lines and its closing words, in the player's language.</summary>
public static class EndingText
{
    /// <summary>A line that only leaves its slot empty.</summary>
    public const string PAUSE_LINE = "\n";

    /// <summary>The lines from the lifetime counters; the play time is shown in whole hours.</summary>
    public static List<string> BuildLines(int combineCount, int createCount, int enemyCount, int planetCount,
        float totalPlayTime, bool korean)
    {
        var merges = Num(combineCount);
        var made = Num(createCount);
        var enemies = Num(enemyCount);
        var planets = Num(planetCount);
        // The cast drops the fraction: 7199 seconds gives 1, and anything under an hour gives 0.
        var hours = Num((long)(totalPlayTime / 3600f));
        if (korean)
        {
            return new List<string>
            {
                "당신은 지금 까지 총 " + merges + "회의 합체를 하였으며,",
                "제작된 우주선은 총 " + made + "개 이고",
                "티즈 군단의 요격기를 " + enemies + "개 격파하였습니다.",
                PAUSE_LINE,
                "아름다운 지구 보호를 위해",
                planets + "개의 행성으로 부터 위협을 지켜냈으며,",
                "총 " + hours + "시간의 노력으로 승리를 이끌었습니다.",
                PAUSE_LINE,
                "당신의 이름은 명예의 전당에 기록됩니다.",
            };
        }
        // The hours are cut to whole numbers again for Plural, so word and number agree: 5400
        // seconds reads "1 hour".
        return new List<string>
        {
            "You have merged " + merges + Plural(combineCount, " time", " times") + " in total.",
            "You have made " + made + Plural(createCount, " spaceship", " spaceships") + " in total,",
            "and you defeated " + enemies + Plural(enemyCount, " Tiz Corps battleship.", " Tiz Corps battleships."),
            PAUSE_LINE,
            "In order to protect the beautiful earth,",
            "you destroyed " + planets + Plural(planetCount, " planet,", " planets,"),
            "and won with a total of " + hours + Plural((long)(totalPlayTime / 3600f), " hour", " hours") + " of effort.",
            PAUSE_LINE,
            "Your name will be recorded in the Hall of Fame.",
        };
    }

    public static string ClosingText(bool korean) =>
        korean ? "믿음, 소망, 사랑\n그리고 사랑." : "Faith, hope, love\nand Love.";

    /// <summary>The vertical slot of line i.</summary>
    public static float LineY(int index) => 280f - 60f * index;

    /// <summary>
    /// Only exactly 1 takes the singular, so zero reads "0 times". Both forms bring their own
    /// leading space.
    /// </summary>
    private static string Plural(long n, string one, string many) => n == 1 ? one : many;

    /// <summary>
    /// The invariant culture keeps the device's locale out of the text, and no group separators are
    /// added: 12345 stays "12345".
    /// </summary>
    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);
}
