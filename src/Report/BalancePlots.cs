/*
 * Draws one PNG per entry of Charts, with a line for each run over its sampled hours. Write reads
 * the height of each point through the chart's Value function, so another plot needs only another
 * entry in the table. The returned names leave out the folder and keep the table's order, ready to
 * be linked from a page in that same folder.
 */
using MergeStation.Simulation;
using ScottPlot;

namespace MergeStation.Report;

/// <summary>PNG plots of the runs against the hours since the first start, one line per player.</summary>
public static class BalancePlots
{
    public const int Width = 900, Height = 500;

    /// <summary>One plot: its file name, title, axis label and the value it draws.</summary>
    public sealed record Chart(string File, string Title, string YLabel, Func<BalanceSample, double> Value, bool Log = false);

    public static readonly IReadOnlyList<Chart> Charts = new Chart[]
    {
        new("best_grade.png", "Best spaceship grade", "grade", r => r.BestGrade),
        new("gold.png", "Gold in the purse (log scale)", "gold", r => r.Gold, Log: true),
        new("jewels.png", "Jewels in the purse (the red cubes of the top bar)", "jewels", r => r.Jewels),
        new("stages.png", "Planet stages won", "stages", r => r.StagesCleared),
        new("battle_level.png", "Battle level", "level", r => r.BattleLevel),
    };

    private static readonly Color[] Colors = { new(0x1f, 0x77, 0xb4), new(0xff, 0x7f, 0x0e), new(0x2c, 0xa0, 0x2c) };

    /// <summary>Writes every chart into the folder; returns the file names.</summary>
    public static List<string> Write(string folder, IReadOnlyList<SimulationResult> runs)
    {
        var files = new List<string>();
        foreach (var chart in Charts)
        {
            var plot = new Plot();
            plot.Title(chart.Title);
            plot.XLabel("hours since the first start");
            plot.YLabel(chart.YLabel);
            for (int i = 0; i < runs.Count; i++)
            {
                var rows = runs[i].Rows;
                var xs = rows.Select(r => r.Hours).ToArray();
                // A log chart plots the base-10 exponent instead of the value, so 1000 is drawn at
                // 3. Values below 1 are raised to 1 first, because the logarithm of 0 is minus
                // infinity; an empty purse therefore lies at 0.
                var ys = rows.Select(r => chart.Log ? Math.Log10(Math.Max(1, chart.Value(r))) : chart.Value(r)).ToArray();
                var line = plot.Add.ScatterLine(xs, ys);
                line.LegendText = runs[i].Player.Kind.ToString();
                // The colours repeat after the third run: the fourth line looks like the first.
                line.Color = Colors[i % Colors.Length];
                line.LineWidth = 2;
                // Holds each value until the next sample and then jumps, so a grade going from 4
                // to 5 is not drawn as passing through 4.5.
                line.ConnectStyle = ConnectStyle.StepHorizontal;
            }
            if (chart.Log)
            {
                // Undoes the logarithm taken for the points, so the tick at 3 reads 1,000 and one
                // at 2.5 reads 316. The two must keep the same base.
                plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic
                {
                    LabelFormatter = v => Math.Pow(10, v).ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
                };
            }
            plot.ShowLegend(Alignment.UpperLeft);
            plot.SavePng(Path.Combine(folder, chart.File), Width, Height);
            files.Add(chart.File);
        }
        return files;
    }
}
