using BenchmarkDotNet.Attributes;
using MergeStation.Simulation;

namespace MergeStation.Bench.Simulation;

/// <summary>
/// One simulated calendar day of a player from a new save (every start, every session, the closed time between),
/// on the headless host without drawing. The day is 86 400 s, so a mean of 86.4 s is 1000x real time.
/// </summary>
[MemoryDiagnoser]
public class SimulationDayBenchmark
{
    [Params("idle", "casual")]
    public string Player = "idle";

    [Benchmark]
    public int SimulatedDay() =>
        new Simulator(PlayerProfile.For(Enum.Parse<PlayerKind>(Player)), seed: 1).Run(24).Rows.Count;
}
