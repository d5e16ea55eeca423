namespace MergeStation.Simulation;

/// <summary>
/// A span of play with no new grade, planet stage or battle level: from and to in calendar hours, its length in
/// played hours, and what the player had at its start.
/// </summary>
public sealed record Wall(double FromHours, double ToHours, double PlayedHours, BalanceSample Had)
{
    /// <summary>Every span of more than <paramref name="minPlayedHours"/> of play without progress in the rows.</summary>
    public static List<Wall> Find(IReadOnlyList<BalanceSample> rows, double minPlayedHours)
    {
        var walls = new List<Wall>();
        int start = 0;
        for (int i = 1; i <= rows.Count; i++)
        {
            bool moved = i == rows.Count || Progress(rows[i]) != Progress(rows[start]);
            if (!moved) continue;
            var end = rows[Math.Min(i, rows.Count - 1)];
            double played = end.PlayedHours - rows[start].PlayedHours;
            if (played > minPlayedHours) walls.Add(new Wall(rows[start].Hours, end.Hours, played, rows[start]));
            start = Math.Min(i, rows.Count - 1);
        }
        return walls;
    }

    private static (int, int, int) Progress(BalanceSample s) => (s.BestGrade, s.StagesCleared, s.BattleLevel);
}
