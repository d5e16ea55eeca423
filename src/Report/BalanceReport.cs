using MergeStation.Simulation;

namespace MergeStation.Report;

/// <summary>Writes a folder with the CSV time series, the plots and the report page of a set of runs.</summary>
public static class BalanceReport
{
    public const string CsvFile = "balance.csv";
    public const string PageFile = "report.md";
    /// <summary>Played hours without progress that make a wall.</summary>
    public const double DefaultWallHours = 1;

    public static void Write(string folder, IReadOnlyList<SimulationResult> runs, double wallHours = DefaultWallHours)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, CsvFile), BalanceCsv.Write(runs));
        var plots = BalancePlots.Write(folder, runs);
        File.WriteAllText(Path.Combine(folder, PageFile), BalanceMarkdown.Write(runs, plots, wallHours));
    }
}
