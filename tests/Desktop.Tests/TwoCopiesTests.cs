/*
 * Starts two headless game processes on one temporary folder and checks that the second exits with
 * an error while the first keeps running. The order matters: the second may start only once the
 * first has its save open.
 */
using MergeStation.Desktop.Tests.Window;

namespace MergeStation.Desktop.Tests;

/// <summary>Two real copies of the game on one save folder: the second one must leave it to the first.</summary>
public class TwoCopiesTests
{
    [Fact]
    public void A_second_copy_on_the_same_folder_says_the_game_is_running_and_changes_nothing()
    {
        var dir = Directory.CreateTempSubdirectory("ms-two-copies-").FullName;
        var save = Path.Combine(dir, StoreLocation.FileName);
        try
        {
            using var first = new GameWindowProcess("", ["--headless", "--seconds", "100000", "--data-dir", dir], new Dictionary<string, string>());
            // The `-wal` file is SQLite's write-ahead log, which appears once the database is in
            // use. The loop also ends early if the first copy dies.
            var until = DateTime.UtcNow.AddSeconds(30);
            while (DateTime.UtcNow < until && !File.Exists(save + "-wal") && !first.HasExited) Thread.Sleep(50);
            Assert.True(File.Exists(save + "-wal"), "the first copy did not open its save: " + first.Output);

            using var second = new GameWindowProcess("", ["--headless", "--seconds", "1", "--data-dir", dir], new Dictionary<string, string>());
            var status = second.WaitForExit(30);
            // Null would mean the second copy was still running after 30 seconds.
            Assert.NotNull(status);
            Assert.NotEqual(0, status);
            Assert.Contains("already running", second.Output);
            Assert.Contains(dir, second.Output);
            Assert.DoesNotContain("headless run:", second.Output);
            Assert.False(first.HasExited, "the first copy stopped: " + first.Output);
        }
        finally { Directory.Delete(dir, true); }
    }
}
