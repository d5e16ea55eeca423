/*
 * Plays a scripted session against the real game process, then judges it from the redraw counts
 * the game prints. The order is fixed: the display must exist before the game starts, the window
 * id must be found before screenshots, resizing or closing, and the station must be showing before
 * the clicks and drags begin. The temp folder holds the save, the screenshots and the scripts'
 * state, and it outlives the test only when the test fails.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>
/// Redrawing only what changed, played in the real window with the game's redraw check on (every frame drawn as
/// its changes is compared with the same frame drawn whole): a window of the view's own size, drawn 1:1, and one
/// resized during play, drawn scaled (with bars beside the view when its shape differs). Skipped, with the reason,
/// without an X server.
/// </summary>
public sealed class RedrawWindowTests : IDisposable
{
    private static readonly Vector2 Launch = new(98, 1205), Defense = new(242, 1205), Settings = new(676, 134), MapList = new(360, 700);

    private readonly ITestOutputHelper _out;
    private readonly string _root = Directory.CreateTempSubdirectory("mergestation-redraw-").FullName;
    /// <summary>
    /// Set only when the played session throws, so that Dispose leaves the evidence in place.
    /// </summary>
    private bool _keep;

    public RedrawWindowTests(ITestOutputHelper output) => _out = output;

    public void Dispose()
    {
        if (!_keep) Directory.Delete(_root, true);
    }

    /// <summary>
    /// Zero width means no resize. 540 x 960 keeps the 9:16 shape at 0.75 scale. 701 x 1000 does
    /// not: height limits the scale to 1000/1280 = 0.78, so the view is about 562 wide and some 69
    /// pixels remain on each side.
    /// </summary>
    [SkippableTheory]
    [InlineData(0, 0)]
    [InlineData(540, 960)]
    [InlineData(701, 1000)]
    public void FramesDrawnAsTheirChangesMatchTheSameFramesDrawnWhole(int resizeWidth, int resizeHeight)
    {
        foreach (var tool in new[] { "xdotool", "import" })
            Skip.IfNot(ExternalCommand.OnPath(tool), $"{tool} is not installed (apt-get install xdotool imagemagick)");
        using var display = VirtualDisplay.TryStart(out string why);
        Skip.If(display == null, why);

        string data = ReturningPlayer.Save(_root);
        // Declared after the display, so it is disposed first, while its X server still runs.
        using var game = new GameWindowProcess(display!.Name, ["--data-dir", data, "--lang", "en", "--window", "720x1280"],
            new Dictionary<string, string> { ["MERGESTATION_REDRAW_CHECK"] = "1" });
        try
        {
            Assert.True(game.WaitForOutput("first frame shown", 40), "the game drew no frame");
            string window = game.FindWindow(display.Name, 10) ?? throw new Xunit.Sdk.XunitException("no game window");
            var screen = new WindowShots(display.Name, window, _root);
            var tools = new ToolScripts(display.Name, Path.Combine(_root, "tools-state"), game.Id);
            Assert.True(OpeningPlay.ToStation(screen, tools, touches: 6, waitSeconds: 2), "the station never appeared");
            Assert.True(game.WaitForOutput("only what changes is redrawn", 10), "the window never kept its last frame");

            if (resizeWidth > 0)
            {
                ExternalCommand.Check("xdotool", ["windowsize", window, resizeWidth.ToString(), resizeHeight.ToString()],
                    new Dictionary<string, string> { ["DISPLAY"] = display.Name });
                // The resize is polled for, because the session must run at the new size for the
                // case to test scaling.
                Assert.True(WindowGeometry.WaitForSize(display.Name, window, (resizeWidth, resizeHeight), 5), "the window did not take the new size");
                Thread.Sleep(500);
            }

            // Ships launched and merged, a window opened and closed, the stage map scrolled and left.
            for (int i = 0; i < 3; i++)
            {
                tools.Run("click.sh", Launch.X, Launch.Y);
                Thread.Sleep(600);
            }
            tools.Run("drag.sh", OpeningPlay.FirstShip.X, OpeningPlay.FirstShip.Y, OpeningPlay.FirstShip.X + 117, OpeningPlay.FirstShip.Y);
            Thread.Sleep(1000);
            tools.Run("click.sh", Settings.X, Settings.Y);
            Thread.Sleep(1000);
            tools.Run("key.sh", "Escape");
            Thread.Sleep(800);
            tools.Run("click.sh", Defense.X, Defense.Y);
            Thread.Sleep(1500);
            tools.Run("wheel.sh", MapList.X, MapList.Y, -3);
            Thread.Sleep(1000);
            tools.Run("key.sh", "Escape");
            Thread.Sleep(1500);

            // A close request lets the game end by itself with exit code 0; the output is searched
            // only after that exit, and the last summary counts.
            X11WindowClose.Request(display.Name, ulong.Parse(window));
            Assert.Equal(0, game.WaitForExit(20));
            var summary = Regex.Matches(game.Output, @"redraw check: (\d+) frames drawn as their changes, (\d+) differed").Last();
            _out.WriteLine(summary.Value);
            // Guards against an empty pass: "3 frames drawn, 0 differed" would satisfy the next
            // check while proving nothing.
            Assert.True(int.Parse(summary.Groups[1].Value) > 100, "hardly any frame was drawn as its changes");
            Assert.Equal("0", summary.Groups[2].Value);
            Assert.DoesNotContain("differs from a whole redraw", game.Output);
        }
        catch
        {
            _keep = true;
            _out.WriteLine($"screenshots kept in {_root}\ngame output:\n{game.Output}");
            throw;
        }
    }
}
