/*
 * Starts the game as a child process through GameWindowProcess, reads its exit status and output,
 * and then looks at the data folder for traces of a save. The last test needs no process: it calls
 * the display check directly with a lookup that supplies the two environment variables.
 */
using MergeStation.Desktop.Tests.Window;

namespace MergeStation.Desktop.Tests;

/// <summary>The real game refusing to start where it cannot run well: a clear message, a non-zero status, no save written.</summary>
public class LaunchRefusalTests
{
    private static (int? status, string output) RunGame(string display, IDictionary<string, string> env, params string[] args)
    {
        using var game = new GameWindowProcess(display, args, env);
        var status = game.WaitForExit(30);
        return (status, game.Output);
    }

    [Fact]
    public void Without_a_display_the_window_game_says_so_and_how_to_run_headless()
    {
        var dir = Directory.CreateTempSubdirectory("ms-no-display-").FullName;
        try
        {
            // Both names are blanked because either one alone counts as a display.
            var (status, output) = RunGame("", new Dictionary<string, string> { ["WAYLAND_DISPLAY"] = "" }, "--data-dir", dir);
            // NotNull has to be checked as well, since a null status would pass NotEqual(0).
            Assert.NotNull(status);
            Assert.NotEqual(0, status);
            Assert.Contains("no display", output);
            Assert.Contains("--headless", output);
            Assert.Empty(Directory.GetFiles(dir));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData("/dev", "system folder")]
    [InlineData("/proc/self", "system folder")]
    [InlineData("/etc/hostname", "a file, not a folder")]
    public void A_data_folder_that_is_not_a_plain_folder_of_the_user_is_refused(string folder, string reason)
    {
        // These are real system paths, so the test compares the save file's presence before and
        // after instead of assuming it is absent.
        bool existed = File.Exists(Path.Combine(folder, StoreLocation.FileName));
        var (status, output) = RunGame("", new Dictionary<string, string>(), "--headless", "--seconds", "1", "--data-dir", folder);
        Assert.NotNull(status);
        Assert.NotEqual(0, status);
        Assert.Contains(reason, output);
        Assert.Contains(folder, output);
        Assert.Equal(existed, File.Exists(Path.Combine(folder, StoreLocation.FileName)));
    }

    /// <summary>
    /// Blank or white-space names count as missing. Off Linux the expected answer is false for each
    /// row, because of the operating system check in the assertion.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("", " ", true)]
    [InlineData(":0", null, false)]
    [InlineData(null, "wayland-0", false)]
    public void A_display_is_an_x11_or_a_wayland_name(string? x11, string? wayland, bool missing) =>
        Assert.Equal(missing && OperatingSystem.IsLinux(),
            Hosting.WindowRun.NoDisplay(n => n == "DISPLAY" ? x11 : n == "WAYLAND_DISPLAY" ? wayland : null));
}
