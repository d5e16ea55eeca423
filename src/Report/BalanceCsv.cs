/*
 * Turns the sampled rows of every run into a single table held in memory. Write puts the header
 * first and then appends one line per sample, run after run, with the player's kind in the first
 * column to tell the runs apart. Header and Row each spell out the column order, so a column
 * added, removed or moved in one needs the same change in the other.
 */
using System.Globalization;
using System.Text;
using MergeStation.Simulation;

namespace MergeStation.Report;

/// <summary>The time series of every simulated player as one CSV table (invariant numbers, "\n" line ends).</summary>
public static class BalanceCsv
{
    public static string Header()
    {
        var grades = string.Join(",", Enumerable.Range(1, StationRules.TopGrade).Select(g => $"owned_g{g}"));
        return "player,hours,played_hours,best_grade,ships," + grades +
               ",gold,jewels,red_cubes,green_cubes,blue_cubes,system_levels,spaceship_levels,stages_cleared,stars," +
               "battle_level,missions_won,missions_lost,videos,purchases,gold_earned,gold_per_hour";
    }

    public static string Write(IEnumerable<SimulationResult> runs)
    {
        var sb = new StringBuilder();
        sb.Append(Header()).Append('\n');
        foreach (var run in runs)
            foreach (var r in run.Rows)
                sb.Append(Row(run.Player.Kind.ToString(), r)).Append('\n');
        return sb.ToString();
    }

    private static string Row(string player, BalanceSample r)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(player).Append(',')
            .Append(r.Hours.ToString("0.000", inv)).Append(',')
            .Append(r.PlayedHours.ToString("0.000", inv)).Append(',')
            .Append(r.BestGrade.ToString(inv)).Append(',')
            .Append(r.OwnedByGrade.Sum().ToString(inv));
        // Must give exactly TopGrade values, grade 1 first, to line up with owned_g1 onward in the
        // header; one more or fewer would shift every column after them.
        foreach (var n in r.OwnedByGrade) sb.Append(',').Append(n.ToString(inv));
        foreach (var v in new long[] { r.Gold, r.Jewels, r.RedCubes, r.GreenCubes, r.BlueCubes, r.SystemLevels, r.SpaceshipLevels,
                     r.StagesCleared, r.Stars, r.BattleLevel, r.MissionsWon, r.MissionsLost, r.VideosWatched, r.Purchases, r.GoldEarned })
            sb.Append(',').Append(v.ToString(inv));
        // Rounded to a whole number: 1234.6 is written as 1235.
        sb.Append(',').Append(r.GoldPerHour.ToString("0", inv));
        return sb.ToString();
    }
}
