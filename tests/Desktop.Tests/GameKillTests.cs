using System.Diagnostics;
using MergeStation.CrashWriter;

namespace MergeStation.Desktop.Tests;

/// <summary>
/// The real game killed with SIGKILL while it plays and while it closes (its last save and the checkpoint that
/// folds the log into the file), each time followed by a real start on the same folder: that start must open
/// the save, find no record damaged, and every record must be there. A game start takes about a second, so each
/// kind gets a fifth of <see cref="CrashKills.Count"/> kills.
/// </summary>
public class GameKillTests
{
    private static readonly string[] RecordKeys =
    {
        GLOBALCONST.PlayerPrefsName.BASIC_DATA, GLOBALCONST.PlayerPrefsName.ABILITY_DATA,
        GLOBALCONST.PlayerPrefsName.AIRFRAME_DATA, GLOBALCONST.PlayerPrefsName.HAVE_COMBATS,
        GLOBALCONST.PlayerPrefsName.USER_COMBAT_INFO, GLOBALCONST.PlayerPrefsName.USER_CLEAR_STAGE,
        GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME,
    };

    /// <summary>The kill lands at a random moment of the run, or as soon as the game says it is closing.</summary>
    public enum Moment { DuringPlay, WhileClosing }

    [Theory]
    [InlineData(Moment.DuringPlay)]
    [InlineData(Moment.WhileClosing)]
    public async Task A_killed_game_leaves_a_save_the_next_start_reads_whole(Moment moment)
    {
        var dir = Directory.CreateTempSubdirectory("ms-kill-").FullName;
        try
        {
            var random = new Random(moment == Moment.DuringPlay ? 11 : 12);
            for (int kill = 0; kill < Math.Max(1, CrashKills.Count / 5); kill++)
            {
                if (moment == Moment.DuringPlay)
                    await KillAfter(dir, TimeSpan.FromMilliseconds(random.Next(0, 2500)), "100000", null);
                else
                    await KillAfter(dir, TimeSpan.FromMilliseconds(random.Next(0, 3)), "3", "headless run:");
                var (status, output) = await Run(dir, "3");
                Assert.True(status == 0, $"kill {kill}: the next start failed ({status}): {output}");
                Assert.DoesNotContain("is damaged", output);
                using var store = new SqliteKeyValueStore(Path.Combine(dir, StoreLocation.FileName));
                foreach (var key in RecordKeys) Assert.True(store.HasKey(key), $"kill {kill}: {key} is missing");
            }
        }
        finally { Directory.Delete(dir, true); }
    }

    private static ProcessStartInfo Game(string dir, string seconds)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A killed runtime cannot remove its diagnostics pipes from the temp folder; the game needs none here.
        info.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "MergeStation.dll"), "--headless", "--seconds", seconds, "--data-dir", dir })
            info.ArgumentList.Add(a);
        return info;
    }

    // The splash holds the game scene back for its first 2 game seconds; 3 reach the station and its saves.

    /// <summary>Starts the game and kills it after <paramref name="delay"/>, counted from when it prints <paramref name="cue"/> if one is given.</summary>
    private static async Task KillAfter(string dir, TimeSpan delay, string seconds, string? cue)
    {
        using var game = Process.Start(Game(dir, seconds))!;
        var errors = game.StandardError.ReadToEndAsync();
        if (cue != null)
        {
            string? line;
            while ((line = await game.StandardOutput.ReadLineAsync()) != null && !line.Contains(cue, StringComparison.Ordinal)) { }
        }
        await Task.Delay(delay);
        try { game.Kill(); } catch (InvalidOperationException) { }
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        await game.WaitForExitAsync(timeout.Token);
        _ = await errors;
    }

    private static async Task<(int status, string output)> Run(string dir, string seconds)
    {
        using var game = Process.Start(Game(dir, seconds))!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await game.WaitForExitAsync(timeout.Token);
        return (game.ExitCode, await output + await errors);
    }
}
