using BenchmarkDotNet.Attributes;
using MergeStation.Bench.Scenes;

namespace MergeStation.Bench.Missions;

/// <summary>
/// One frame of the battle on the headless host, the whole game running with the art library's clips: the fifth
/// wave of a level held in place, six grade-30 spaceships firing in fast mode, the missiles in flight, their
/// contacts and explosions, the draw list built every frame (see <see cref="BenchGame.Battle"/>).
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params("none", "fleet", "ring")]
    public string Fire = "fleet";

    [GlobalSetup]
    public void Setup() => _host = BenchGame.Battle(Fire);

    [Benchmark]
    public void BattleFrame() => _host.Frame();
}
