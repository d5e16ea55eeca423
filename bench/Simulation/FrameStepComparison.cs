using System.Diagnostics;
using System.Globalization;
using MergeStation.Simulation;

namespace MergeStation.Bench.Simulation;

/// <summary>
/// `--simulation-steps`: plays the same players and seeds with frames of several lengths while the player watches,
/// and prints what each run reached and how fast it ran, to show which frame length still plays the same game.
/// </summary>
public static class FrameStepComparison
{
    public static void Run(TextWriter output, double hours, int seeds)
    {
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"{hours:0.#} simulated hours per run, seeds 1..{seeds}"));
        output.WriteLine("| player | frame | x real time | best grade | stages won | battle level | missions won / lost | purchases | gold earned |");
        output.WriteLine("|---|---:|---:|---|---|---|---|---|---|");
        foreach (var kind in new[] { PlayerKind.idle, PlayerKind.casual })
            foreach (var step in new[] { 1f / 60f, 0.05f, 0.1f, 0.25f })
            {
                var rows = new List<BalanceSample>();
                var clock = Stopwatch.StartNew();
                for (int seed = 1; seed <= seeds; seed++)
                    rows.Add(new Simulator(PlayerProfile.For(kind), seed, step).Run(hours).Rows[^1]);
                double speed = hours * 3600 * seeds / clock.Elapsed.TotalSeconds;
                string Each(Func<BalanceSample, long> f) => string.Join(" ", rows.Select(r => f(r).ToString(inv)));
                output.WriteLine(string.Create(inv,
                    $"| {kind} | {step:0.###} s | {speed:0} | {Each(r => r.BestGrade)} | {Each(r => r.StagesCleared)} | {Each(r => r.BattleLevel)} | {Each(r => r.MissionsWon)} / {Each(r => r.MissionsLost)} | {Each(r => r.Purchases)} | {Each(r => r.GoldEarned)} |"));
            }
    }
}
