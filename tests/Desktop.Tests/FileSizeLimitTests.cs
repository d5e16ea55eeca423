using System.Diagnostics;

namespace MergeStation.Desktop.Tests;

/// <summary>A save past the file-size limit (ulimit -f) is a failed write, not the end of the game.</summary>
public class FileSizeLimitTests
{
    [Fact]
    public async Task Writes_past_the_size_limit_fail_and_are_reported_while_the_game_plays_on()
    {
        var dir = Directory.CreateTempSubdirectory("ms-fsize-").FullName;
        try
        {
            string dll = Path.Combine(AppContext.BaseDirectory, "MergeStation.dll");
            string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            // 100 KiB: the save's log outgrows it within a few saves. The runtime's double-mapped code pages are
            // files too, so they are switched off to let it start under so small a limit.
            var info = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
            info.ArgumentList.Add("-c");
            info.ArgumentList.Add("ulimit -f 100; exec \"$0\" \"$1\" --headless --seconds 60 --data-dir \"$2\"");
            info.ArgumentList.Add(dotnet);
            info.ArgumentList.Add(dll);
            info.ArgumentList.Add(dir);
            info.Environment["DOTNET_EnableWriteXorExecute"] = "0";
            using var game = Process.Start(info)!;
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            await game.WaitForExitAsync(timeout.Token);
            var all = await output + await errors;
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("headless run: 600 frames, 60.00 game seconds", all);
            Assert.Contains("could not store", all);
        }
        finally { Directory.Delete(dir, true); }
    }
}
