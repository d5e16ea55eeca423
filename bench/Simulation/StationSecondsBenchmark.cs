using BenchmarkDotNet.Attributes;
using MergeStation.Simulation;

namespace MergeStation.Bench.Simulation;

/// <summary>
/// A minute of the game standing on the station, started as a player starts it, at 60 frames a second with
/// the draw list built every frame (the old headless run) and at the simulation's frames without drawing.
/// </summary>
public class StationSecondsBenchmark
{
    private PlayerHands _hands = null!;

    [Params("60 fps, drawn", "0.1 s frames, not drawn")]
    public string Frames = "";

    [GlobalSetup]
    public void Setup()
    {
        var calendar = new ManualWallClock(Simulator.FirstStart);
        (_hands, _) = GameLaunch.Start(new MemoryKeyValueStore(), calendar, new SeededRandom(1), HeadlessHost.DefaultFrame);
        _hands.Wait(5);
    }

    [Benchmark]
    public void StationMinute()
    {
        if (Frames.StartsWith("60", StringComparison.Ordinal))
        {
            _hands.Host.BuildDrawLists = true;
            _hands.Host.RunSeconds(60);
        }
        else
        {
            _hands.Host.BuildDrawLists = false;
            _hands.Host.RunSeconds(60, Simulator.DefaultWaitStep);
        }
    }
}
