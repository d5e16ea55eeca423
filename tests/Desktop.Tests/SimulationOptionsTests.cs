/*
 * Covers the simulation command line at two levels. Parsing alone is checked through
 * LaunchOptionsParser, while refused lines and a short real run go through Program.Run with string
 * writers in place of the console, so exit status, normal output and error output can be told
 * apart.
 */
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop.Tests;

public class SimulationOptionsTests
{
    [Fact]
    public void The_simulation_options_are_read()
    {
        // Names add up in order across both spellings, a comma list and a repeated `--player=`.
        // The seed's -4 must be taken as a value although it starts with a dash.
        var r = LaunchOptionsParser.Parse(["--simulate", "168", "--player", "idle,casual", "--player=active", "--seed", "-4", "--report", "out dir"]);
        Assert.True(r.Ok, r.Error);
        var o = r.Options!;
        Assert.Equal(168, o.SimulateHours);
        Assert.Equal(new[] { "idle", "casual", "active" }, o.Players);
        Assert.Equal(-4, o.Seed);
        Assert.Equal("out dir", o.ReportDir);
    }

    /// <summary>
    /// Besides bad or missing values, the rows refuse `--headless`, `--data-dir` and `--window`
    /// beside `--simulate`, and refuse `--player`, `--report` and `--seed` without it.
    /// </summary>
    [Theory]
    [InlineData("--simulate")]
    [InlineData("--simulate", "0")]
    [InlineData("--simulate", "-3")]
    [InlineData("--simulate", "1e9")]
    [InlineData("--simulate", "Infinity")]
    [InlineData("--simulate", "two")]
    [InlineData("--simulate", "2", "--player")]
    [InlineData("--simulate", "2", "--player", "lazy")]
    [InlineData("--simulate", "2", "--player", "idle,")]
    [InlineData("--simulate", "2", "--player", "Idle")]
    [InlineData("--simulate", "2", "--seed", "1.5")]
    [InlineData("--simulate", "2", "--seed")]
    [InlineData("--simulate", "2", "--report")]
    [InlineData("--simulate", "2", "--report=")]
    [InlineData("--simulate", "2", "--headless")]
    [InlineData("--simulate", "2", "--data-dir", "/tmp/x")]
    [InlineData("--simulate", "2", "--window", "540x960")]
    [InlineData("--player", "idle")]
    [InlineData("--report", "/tmp/x")]
    [InlineData("--seed", "3")]
    public void Bad_simulation_command_lines_print_the_usage_and_exit_with_status_two(params string[] args)
    {
        var errors = new StringWriter();
        var output = new StringWriter();
        Assert.Equal(2, Program.Run(args, output, errors));
        Assert.Contains("Usage:", errors.ToString());
        Assert.Contains("--simulate", errors.ToString());
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void A_short_simulation_prints_what_each_player_reached_and_writes_its_report()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ms-sim-" + Guid.NewGuid().ToString("N"));
        try
        {
            var output = new StringWriter();
            Assert.Equal(0, Program.Run(["--simulate", "0.05", "--player", "idle", "--report", dir], output, new StringWriter()));
            // The 0.05 hours asked for are three minutes, which show as 0.1 with one decimal.
            Assert.Contains("idle: 0.1 h", output.ToString());
            foreach (var file in new[] { "balance.csv", "report.md", "best_grade.png", "battle_level.png" })
                Assert.True(File.Exists(Path.Combine(dir, file)), file);
            Assert.StartsWith("\u0089PNG", System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(dir, "gold.png"))[..4]));
        }
        finally
        {
            // A run that fails early may not have created the folder, and deleting a missing one
            // would throw and hide the real failure.
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }
}
