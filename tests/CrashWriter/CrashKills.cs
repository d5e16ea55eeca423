using System.Globalization;

namespace MergeStation.CrashWriter;

/// <summary>
/// How many times the crash tests kill a process: <see cref="Variable"/> when it holds a positive whole number
/// (MERGESTATION_CRASH_KILLS=1000 for a long run), otherwise a short run that suits every build.
/// </summary>
public static class CrashKills
{
    public const string Variable = "MERGESTATION_CRASH_KILLS";
    public const int Default = 25;

    public static int Count =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n : Default;
}
