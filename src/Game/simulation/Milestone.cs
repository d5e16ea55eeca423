namespace MergeStation.Simulation;

/// <summary>A moment a player reached (or not) in a run, with the calendar and played hours when it first held.</summary>
public sealed record Milestone(string Name, double? Hours, double? PlayedHours);

/// <summary>The milestones a balance report lists, each a test on the player's data.</summary>
public static class Milestones
{
    public static readonly IReadOnlyList<(string Name, Func<UserData, bool> Reached)> All = new (string, Func<UserData, bool>)[]
    {
        ("first merge", u => u.userBasicData.combineCombatCount > 0),
        ("grade 5", u => u.bestCombatGrade >= 5),
        ("grade 10", u => u.bestCombatGrade >= 10),
        ("grade 20", u => u.bestCombatGrade >= 20),
        ("grade 30", u => u.bestCombatGrade >= 30),
        ("first win of planet stage 1", u => StageWon(u, 0)),
        ("planet stage 10", u => StageWon(u, 9)),
        ("planet stage 30", u => StageWon(u, 29)),
        ("battle level 10", u => u.BattleGameLevel >= 10),
        ("battle level 50", u => u.BattleGameLevel >= 50),
        ("battle level 100", u => u.BattleGameLevel >= 100),
        ("the ending", u => u.userBasicData.isComplanetEnding),
    };

    private static bool StageWon(UserData u, int index) => index < u.userStageClear.Count && u.userStageClear[index].starCount > 0;
}
