using System.Globalization;

namespace MergeStation.Desktop.Launch;

/// <summary>The simulation's options: <c>--simulate HOURS --player idle|casual|active [--seed N] [--report DIR]</c>.</summary>
public static class SimulationOptions
{
    public static readonly string[] PlayerNames = { "idle", "casual", "active" };
    /// <summary>Longest simulation accepted: four weeks.</summary>
    public const double MaxHours = 24 * 28;

    /// <summary>Reads one of the options with its value; the new options, or the reason it was refused.</summary>
    public static (LaunchOptions Options, string? Error) Read(LaunchOptions o, string name, string? value)
    {
        var inv = CultureInfo.InvariantCulture;
        switch (name)
        {
            case "--simulate":
                if (value == null || !double.TryParse(value, NumberStyles.Float, inv, out var hours) || !double.IsFinite(hours)
                    || hours <= 0 || hours > MaxHours)
                    return (o, string.Create(inv, $"--simulate needs a number of hours above 0 and at most {MaxHours}"));
                return (o with { SimulateHours = hours }, null);
            case "--player":
                {
                    var names = value?.Split(',', StringSplitOptions.TrimEntries) ?? Array.Empty<string>();
                    if (names.Length == 0 || names.Any(n => !PlayerNames.Contains(n)))
                        return (o, "--player needs idle, casual or active (several with commas: idle,casual)");
                    return (o with { Players = o.Players.Concat(names).Distinct().ToList() }, null);
                }
            case "--seed":
                if (value == null || !int.TryParse(value, NumberStyles.Integer, inv, out var seed))
                    return (o, "--seed needs a whole number");
                return (o with { Seed = seed }, null);
            default:
                if (string.IsNullOrWhiteSpace(value)) return (o, "--report needs a folder path");
                return (o with { ReportDir = value }, null);
        }
    }

    /// <summary>The reason a whole command line mixing the simulation with other modes is refused, or none.</summary>
    public static string? Check(LaunchOptions o)
    {
        bool simulationOnly = o.Players.Count > 0 || o.ReportDir != null || o.Seed != 1;
        if (o.SimulateHours == null) return simulationOnly ? "--player, --seed and --report only apply with --simulate" : null;
        if (o.Headless || o.WindowSize != null || o.DataDir != null)
            return "--simulate runs on a save of its own: it does not take --headless, --window or --data-dir";
        return null;
    }
}
