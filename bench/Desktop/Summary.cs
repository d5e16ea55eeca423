namespace MergeStation.Desktop.Bench;

/// <summary>
/// Medians of each loop per sprite count. The engine's share of the bare loop's frame rate is the median of the
/// rounds' own ratios: the two loops of a round run back to back, so a change in machine speed between rounds
/// (other work on a shared machine, software rendering threads) cancels out.
/// </summary>
public static class Summary
{
    public static void Print(IReadOnlyList<FrameRateGame.Result> results, TextWriter output)
    {
        output.WriteLine();
        output.WriteLine("| sprites | engine fps | bare fps | engine / bare | engine ms in loop | bare ms in loop | engine bytes/frame | bare bytes/frame |");
        output.WriteLine("|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var group in results.GroupBy(r => r.Sprites))
        {
            var engine = group.Where(r => r.Loop == "engine").ToList();
            var bare = group.Where(r => r.Loop == "bare").ToList();
            if (engine.Count == 0 || bare.Count == 0) continue;
            double e = Median(engine, r => r.FramesPerSecond), b = Median(bare, r => r.FramesPerSecond);
            var ratios = engine.Join(bare, r => r.Round, r => r.Round, (x, y) => x with { FramesPerSecond = x.FramesPerSecond / y.FramesPerSecond }).ToList();
            output.WriteLine($"| {group.Key} | {e:F0} | {b:F0} | {Median(ratios, r => r.FramesPerSecond):P0} | " +
                             $"{Median(engine, r => r.LoopMilliseconds):F2} | {Median(bare, r => r.LoopMilliseconds):F2} | " +
                             $"{Median(engine, r => r.BytesPerFrame):F0} | {Median(bare, r => r.BytesPerFrame):F0} |");
        }
    }

    private static double Median(List<FrameRateGame.Result> results, Func<FrameRateGame.Result, double> figure)
    {
        var v = results.Select(figure).Order().ToArray();
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }
}
