/*
 * Simulates the players one after another, printing each result as it is ready and keeping it in a
 * list. The report takes the whole list, so it is written only once the last run has succeeded. A
 * failed simulation or report write puts a line on the error writer and returns 1; success returns
 * 0.
 */
using System.Diagnostics;
using System.Globalization;
using MergeStation.Desktop.Launch;
using MergeStation.Report;
using MergeStation.Simulation;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// <c>--simulate</c>: plays each chosen player for the hours asked on the headless host, prints what each reached
/// and, with <c>--report</c>, writes the CSV, the plots and the report page.
/// </summary>
public static class SimulationRun
{
    public static int Run(LaunchOptions options, TextWriter output, TextWriter errors)
    {
        var inv = CultureInfo.InvariantCulture;
        var names = options.Players.Count > 0 ? options.Players : SimulationOptions.PlayerNames;
        var runs = new List<SimulationResult>();
        foreach (var name in names)
        {
            // The name must match an enum member's case: Enum.Parse throws otherwise, and that is
            // not caught here.
            var player = PlayerProfile.For(Enum.Parse<PlayerKind>(name));
            var clock = Stopwatch.StartNew();
            SimulationResult run;
            try
            {
                // Every player gets the same seed. SimulateHours must be set before this call, as
                // Value throws on null.
                run = new Simulator(player, options.Seed).Run(options.SimulateHours!.Value);
            }
            catch (SimulationException e)
            {
                errors.WriteLine($"MergeStation: the {name} player's run stopped: {e.Message}");
                return 1;
            }
            runs.Add(run);
            // The last row supplies the end figures, so a run must hold at least one row.
            var last = run.Rows[^1];
            output.WriteLine(string.Create(inv,
                $"{name}: {run.Hours:0.#} h ({last.PlayedHours:0.00} h played, {run.Launches} starts) in {clock.Elapsed.TotalSeconds:0.0} s: best grade {last.BestGrade}, {last.StagesCleared} stages won, battle level {last.BattleLevel}, {last.Gold} gold"));
            // Milestones with null Hours are left out of the list.
            foreach (var m in run.Milestones.Where(m => m.Hours != null))
                output.WriteLine(string.Create(inv, $"  {m.Name}: hour {m.Hours:0.0} ({m.PlayedHours:0.00} played)"));
        }
        if (options.ReportDir != null)
        {
            try
            {
                BalanceReport.Write(options.ReportDir, runs);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                errors.WriteLine($"MergeStation: cannot write the report into {options.ReportDir}: {e.Message}");
                return 1;
            }
            output.WriteLine($"report: {Path.Combine(options.ReportDir, BalanceReport.PageFile)}");
        }
        return 0;
    }
}
