using System.Diagnostics;
using MergeStation.CrashWriter;

namespace MergeStation.Tests.Storage;

/// <summary>
/// A child process saves every record in a loop and is killed with SIGKILL at random moments. After
/// each kill the save file must open, and every record must be exactly the text of one generation:
/// the generation being written or the one before, never torn, and never older than what was seen.
/// The number of kills is <see cref="CrashKills.Count"/> (MERGESTATION_CRASH_KILLS).
/// </summary>
public class CrashDurabilityTests : IDisposable
{
    private static readonly int Kills = CrashKills.Count;
    private readonly TempFolder _folder = new();
    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Killing_the_process_mid_save_leaves_every_record_old_or_new()
    {
        var path = _folder.File("save.db");
        var random = new Random(20240501);
        var texts = new Dictionary<int, Dictionary<string, string>>();
        Dictionary<string, string> TextsOf(int g) => texts.TryGetValue(g, out var t) ? t : texts[g] = CrashRecords.Texts(g);
        int seen = 0, midSave = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            RunAndKill(path, seen, random.Next(0, 40));
            using var store = new SqliteKeyValueStore(path);
            var generations = CrashRecords.Keys.Select(key => GenerationOf(store, key, seen, TextsOf)).ToArray();
            // Records are written in key order, so the kill leaves a prefix at the newer generation.
            for (int i = 1; i < generations.Length; i++)
                Assert.True(generations[i] <= generations[i - 1], $"kill {kill}: {string.Join(",", generations)}");
            Assert.True(generations[0] - generations[^1] <= 1, $"kill {kill}: {string.Join(",", generations)}");
            Assert.True(generations.Min() >= seen, $"kill {kill}: went back before generation {seen}");
            if (generations.Distinct().Count() > 1) midSave++;
            seen = generations.Max();
        }
        Assert.True(seen > Kills, "the writer never got past its first saves");
        // Some kills must have landed between two records of one save, or the test proved nothing.
        Assert.True(midSave > 0, "no kill landed in the middle of a save");
    }

    /// <summary>The generation whose text the record holds (searched from the last one seen upwards).</summary>
    private static int GenerationOf(SqliteKeyValueStore store, string key, int seen, Func<int, Dictionary<string, string>> textsOf)
    {
        var stored = store.GetString(key, "<missing>");
        var g = Math.Max(0, seen - 1);
        for (int tries = 0; tries < 100_000; tries++, g++)
            if (textsOf(g)[key] == stored) return g;
        Assert.Fail($"record {key} is not the text of any generation: {stored[..Math.Min(80, stored.Length)]}");
        return -1;
    }

    private static void RunAndKill(string path, int startGeneration, int waitMs)
    {
        var writer = typeof(CrashRecords).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        // A killed runtime cannot remove its diagnostics pipes from the temp folder; the writer needs none.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(path);
        start.ArgumentList.Add(startGeneration.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var child = Process.Start(start)!;
        var ready = child.StandardOutput.ReadLineAsync();
        Assert.True(ready.Wait(TimeSpan.FromSeconds(20)), "the writer did not start");
        Assert.Equal("ready", ready.Result);
        Thread.Sleep(waitMs);
        child.Kill();
        Assert.True(child.WaitForExit(10_000));
        Assert.NotEqual(0, child.ExitCode);
    }
}
