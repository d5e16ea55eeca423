/*
 * Builds the Markdown page as one string, from the summary table through milestones, walls and
 * plots to the rule tables. Write takes the summary from each run's last row, matches milestones
 * between runs by name and leaves the search for walls to Wall.Find. RuleTable renders a single
 * profile and depends on no run, so it can be called by itself. Plot names go into the links as
 * given, so bare file names resolve only when the page is saved beside the images.
 */
using System.Globalization;
using System.Text;
using MergeStation.Simulation;

namespace MergeStation.Report;

/// <summary>The report page: the runs, the milestones per player, every wall, the plots and the rule tables.</summary>
public static class BalanceMarkdown
{
    /// <summary>
    /// Passed to string.Create for the interpolated numbers; a plain interpolated string would use
    /// the machine's culture and could print 1,5 instead of 1.5.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static string Write(IReadOnlyList<SimulationResult> runs, IReadOnlyList<string> plots, double wallHours)
    {
        var sb = new StringBuilder();
        sb.Append("# Balance report: simulated players\n\n");
        sb.Append("Each player plays the real game on the headless host through the screen (taps, drags, the back key, focus, ");
        sb.Append("closing and restarting the game). Hours are calendar hours since the first start; played hours count the time ");
        sb.Append("the game was open and in focus. The time series is in `balance.csv`; its `jewels` are what the top bar shows as red ");
        sb.Append("cubes (the battle ship, the first defense of the day and the stages pay them), its `red_cubes` the separate red-cube ");
        sb.Append("purse of the upgrade tables, which none of these players' play fills.\n\n");

        sb.Append("| player | seed | hours | played hours | launches | best grade | stages won | battle level | missions won / lost | videos | purchases |\n");
        sb.Append("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|\n");
        foreach (var run in runs)
        {
            // Relies on the rows being in time order, so that the last one holds the state at the
            // end of the run. A run without rows gives null, and the ?? fallbacks below then print
            // zeros.
            var last = run.Rows.Count > 0 ? run.Rows[^1] : null;
            sb.Append(string.Create(Inv, $"| {run.Player.Kind} | {run.Seed} | {run.Hours:0.#} | {last?.PlayedHours ?? 0:0.00} | {run.Launches} | "));
            sb.Append(string.Create(Inv, $"{last?.BestGrade ?? 0} | {last?.StagesCleared ?? 0} | {last?.BattleLevel ?? 0} | {last?.MissionsWon ?? 0} / {last?.MissionsLost ?? 0} | {last?.VideosWatched ?? 0} | {last?.Purchases ?? 0} |\n"));
        }

        sb.Append("\n## Milestones\n\nHour since the first start (played hours in brackets); a dash: not reached in the run.\n\n");
        sb.Append("| milestone |").Append(string.Concat(runs.Select(r => $" {r.Player.Kind} |"))).Append('\n');
        sb.Append("|---|").Append(string.Concat(runs.Select(_ => "---:|"))).Append('\n');
        // The first run decides which milestones get a line and in what order, so the runs are
        // expected to carry the same names. With no runs the table is only its heading.
        var names = runs.Count > 0 ? runs[0].Milestones.Select(m => m.Name).ToList() : new List<string>();
        foreach (var name in names)
        {
            sb.Append("| ").Append(name).Append(" |");
            foreach (var run in runs)
            {
                var m = run.Milestones.FirstOrDefault(x => x.Name == name);
                // The dash stands both for a name this run does not have and for a milestone whose
                // Hours is null. Otherwise 12.34 hours with 3.5 played prints as 12.3 (3.50).
                sb.Append(m?.Hours is { } h ? string.Create(Inv, $" {h:0.0} ({m.PlayedHours:0.00}) |") : " - |");
            }
            sb.Append('\n');
        }

        sb.Append(string.Create(Inv, $"\n## Walls\n\nSpans of more than {wallHours:0.##} played hours with no new grade, planet stage or battle level, with what the player had at the start of the span.\n\n"));
        foreach (var run in runs)
        {
            // Searched in this player's rows alone, with the same threshold the section's
            // introduction quotes. An empty result still gets a heading and a sentence, so a
            // player without walls is not mistaken for one left out.
            var walls = Wall.Find(run.Rows, wallHours);
            sb.Append("### ").Append(run.Player.Kind.ToString()).Append("\n\n");
            if (walls.Count == 0)
            {
                sb.Append("No wall.\n\n");
                continue;
            }
            sb.Append("| from hour | to hour | played hours | best grade | ships | stages won | battle level | gold | jewels | spaceship levels |\n");
            sb.Append("|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|\n");
            foreach (var w in walls)
            {
                var h = w.Had;
                sb.Append(string.Create(Inv, $"| {w.FromHours:0.0} | {w.ToHours:0.0} | {w.PlayedHours:0.00} | {h.BestGrade} | {h.OwnedByGrade.Sum()} | {h.StagesCleared} | {h.BattleLevel} | {h.Gold} | {h.Jewels} | {h.SpaceshipLevels} |\n"));
            }
            sb.Append('\n');
        }

        sb.Append("## Plots\n\n");
        foreach (var file in plots) sb.Append("![").Append(Path.GetFileNameWithoutExtension(file)).Append("](").Append(file).Append(")\n\n");

        sb.Append("## The players' rules\n\n");
        foreach (var run in runs) sb.Append(RuleTable(run.Player));
        return sb.ToString();
    }

    /// <summary>A player's rule table in Markdown (also used by the simulation's README).</summary>
    public static string RuleTable(PlayerProfile p)
    {
        var sb = new StringBuilder();
        // The full stop is added here, so Summary has to come without one; the same goes for
        // DayInWords below.
        sb.Append("### ").Append(p.Kind.ToString()).Append("\n\n").Append(p.Summary).Append(".\n\n");
        sb.Append("Day: ").Append(p.DayInWords).Append(string.Create(Inv, $". When no rule acts it watches for {p.GlanceSeconds:0.#} s.\n\n"));
        sb.Append("| # | rule | when | does |\n|---:|---|---|---|\n");
        // Numbers the rules from 1 in list order. Their texts go into the cells as they are, so
        // they must not contain a vertical bar or a line break, which would break up the table
        // row.
        for (int i = 0; i < p.Rules.Count; i++)
            sb.Append(string.Create(Inv, $"| {i + 1} | {p.Rules[i].Name} | {p.Rules[i].When} | {p.Rules[i].Does} |\n"));
        sb.Append('\n');
        return sb.ToString();
    }
}
