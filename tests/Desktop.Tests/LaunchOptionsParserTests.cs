/*
 * Checks the command line from parsing to exit status. LaunchOptionsParser.Parse reports success
 * with Options or failure with an Error text. Program.Run takes its output and error writers as
 * arguments, so its messages and status can be read without starting a process.
 */
using MergeStation.Desktop.Hosting;
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop.Tests;

public class LaunchOptionsParserTests
{
    [Fact]
    public void NoArgumentsGiveDefaults()
    {
        var r = LaunchOptionsParser.Parse([]);
        Assert.True(r.Ok);
        // Compares contents, not references, which relies on LaunchOptions having value equality.
        Assert.Equal(new LaunchOptions(), r.Options);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // Mixes both spellings, a value as the next argument and one after an equals sign, and
        // expects the language in lower case.
        var r = LaunchOptionsParser.Parse(["--lang", "KO", "--data-dir=/tmp/a b", "--window", "540x960", "--headless", "--seconds", "2.5"]);
        Assert.True(r.Ok, r.Error);
        var o = r.Options!;
        Assert.Equal("ko", o.Language);
        Assert.Equal("/tmp/a b", o.DataDir);
        Assert.Equal((540, 960), o.WindowSize);
        Assert.True(o.Headless);
        Assert.Equal(2.5f, o.Seconds);
    }

    /// <summary>
    /// Besides bad values, the rows cover rules between options: --seconds is refused without
    /// --headless, and --data-dir does not take a following option as its value. Fractions need a
    /// point, so 1,5 is refused while 2.5 is read.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("-x")]
    [InlineData("stray")]
    [InlineData("--lang")]
    [InlineData("--lang", "fr")]
    [InlineData("--lang=")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "--headless")]
    [InlineData("--window", "540")]
    [InlineData("--window", "540x")]
    [InlineData("--window", "-540x960")]
    [InlineData("--window", "10x10")]
    [InlineData("--window", "99999x960")]
    [InlineData("--window", "5 40x960")]
    [InlineData("--headless", "--seconds", "0")]
    [InlineData("--headless", "--seconds", "NaN")]
    [InlineData("--headless", "--seconds", "1,5")]
    [InlineData("--seconds", "5")]
    [InlineData("--help=yes")]
    public void MalformedCommandLinesAreRefusedWithAReason(params string[] args)
    {
        var r = LaunchOptionsParser.Parse(args);
        Assert.False(r.Ok);
        Assert.False(string.IsNullOrWhiteSpace(r.Error));
    }

    [Fact]
    public void ProgramExitsWithStatusTwoAndUsageOnABadOption()
    {
        var err = new StringWriter();
        var output = new StringWriter();
        int code = Program.Run(["--frobnicate"], output, err);
        Assert.Equal(2, code);
        Assert.Contains("--frobnicate", err.ToString());
        Assert.Contains("Usage:", err.ToString());
    }

    [Fact]
    public void HelpPrintsUsageAndSucceeds()
    {
        var output = new StringWriter();
        Assert.Equal(0, Program.Run(["--help"], output, new StringWriter()));
        var text = output.ToString();
        Assert.Contains("--data-dir", text);
        // The shell prompt starts on a line of its own, and the smallest window is named.
        Assert.EndsWith(".\n", text.ReplaceLineEndings("\n"));
        Assert.Contains($"{WindowSizing.MinWidth}x{WindowSizing.MinHeight}", text);
    }
}
