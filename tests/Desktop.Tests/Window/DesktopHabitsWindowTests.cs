using System.Numerics;
using Xunit.Abstractions;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>
/// A returning player's desktop habits in the real window on a private virtual X screen: the right button is
/// the back key, the wheel scrolls the list under the pointer (not the one under the last click), and a
/// window resized and closed opens at that size next time; its terminal shows no native sound-library noise. Skipped, with the reason, without an X server.
/// </summary>
public sealed class DesktopHabitsWindowTests : IDisposable
{
    private static readonly Vector2 OpenDeck = new(360, 640);
    // The station's planet-combat button, the stage map's title ribbon (no list there) and the middle of its list.
    private static readonly Vector2 DefenseButton = new(242, 1205), MapTitle = new(360, 140), MapList = new(360, 700);
    private static readonly (int Width, int Height) Resized = (540, 960);

    private readonly ITestOutputHelper _out;
    private readonly string _root = Directory.CreateTempSubdirectory("mergestation-habits-").FullName;
    private bool _keep;

    public DesktopHabitsWindowTests(ITestOutputHelper output) => _out = output;

    public void Dispose()
    {
        if (!_keep) Directory.Delete(_root, true);
    }

    [SkippableFact]
    public void TheRightButtonGoesBackTheWheelScrollsUnderThePointerAndTheWindowSizeIsKept()
    {
        foreach (var tool in new[] { "xdotool", "import" })
            Skip.IfNot(ExternalCommand.OnPath(tool), $"{tool} is not installed (apt-get install xdotool imagemagick)");
        using var display = VirtualDisplay.TryStart(out string why);
        Skip.If(display == null, why);

        string data = ReturningPlayer.Save(_root);
        string[] args = ["--data-dir", data, "--lang", "en"];   // no --window: the size is the game's to choose
        var first = new GameWindowProcess(display!.Name, args, new Dictionary<string, string>());
        try
        {
            Assert.True(first.WaitForOutput("first frame shown", 40), "the game drew no frame");
            string window = first.FindWindow(display.Name, 10) ?? throw new Xunit.Sdk.XunitException("no game window");
            var screen = new WindowShots(display.Name, window, _root);
            var tools = new ToolScripts(display.Name, Path.Combine(_root, "tools-state"), first.Id);
            Assert.Equal((720, 1280), WindowGeometry.SizeOf(display.Name, window));

            bool atStation = OpeningPlay.ToStation(screen, tools, touches: 6, waitSeconds: 2);
            Assert.True(atStation, "the station never appeared");
            Thread.Sleep(800);

            // The right button on the station: the quit window's backdrop dims the console; again: it closes.
            double open = Lit(screen, "station-again");
            tools.Run("click.sh", OpenDeck.X, OpenDeck.Y, 3);
            Thread.Sleep(700);
            double asked = Lit(screen, "quit-window");
            tools.Run("click.sh", OpenDeck.X, OpenDeck.Y, 3);
            Thread.Sleep(700);
            double closed = Lit(screen, "quit-window-closed");
            _out.WriteLine($"lit share of the console: {open:P0} on the station, {asked:P0} with the quit window, {closed:P0} after a second right click");
            Assert.True(asked < open * 0.75, "the right button did not open the quit window");
            Assert.True(closed > asked * 1.3, "a second right click did not close the quit window");
            Assert.False(first.HasExited, "the right button must not quit");

            // The wheel over the stage map's list scrolls it, though the last click was on the title.
            tools.Run("click.sh", DefenseButton.X, DefenseButton.Y);
            Thread.Sleep(1500);
            tools.Run("click.sh", MapTitle.X, MapTitle.Y);
            Thread.Sleep(600);
            using var before = screen.Take("map");
            Thread.Sleep(300);
            using var still = screen.Take("map-still");
            tools.Run("wheel.sh", MapList.X, MapList.Y, -3);
            Thread.Sleep(900);
            using var after = screen.Take("map-scrolled");
            double quiet = before.ChangedFraction(still, 0, 200, 720, 1000), moved = before.ChangedFraction(after, 0, 200, 720, 1000);
            _out.WriteLine($"stage list changed: {quiet:P0} untouched, {moved:P0} after the wheel");
            Assert.True(moved > 0.1 && moved > quiet * 3, "the wheel did not scroll the list under the pointer");

            // A resized window is what the next start opens.
            ExternalCommand.Check("xdotool", ["windowsize", window, Resized.Width.ToString(), Resized.Height.ToString()],
                new Dictionary<string, string> { ["DISPLAY"] = display.Name });
            Assert.True(WindowGeometry.WaitForSize(display.Name, window, Resized, 5), "the window did not take the new size");
            Thread.Sleep(500);
            X11WindowClose.Request(display.Name, ulong.Parse(window));
            Assert.Equal(0, first.WaitForExit(20));
            // The terminal stays quiet: no native ALSA lines while OpenAL looks for a device, one line of ours at most.
            Assert.DoesNotContain("ALSA lib", first.Output);
            Assert.True(first.Output.Split('\n').Count(l => l.Contains("no sound device", StringComparison.Ordinal)) <= 1);
        }
        catch
        {
            _keep = true;
            _out.WriteLine($"screenshots kept in {_root}\ngame output:\n{first.Output}");
            throw;
        }
        finally { first.Dispose(); }

        using var second = new GameWindowProcess(display.Name, args, new Dictionary<string, string>());
        try
        {
            Assert.True(second.WaitForOutput("first frame shown", 40), "the second start drew no frame");
            string window = second.FindWindow(display.Name, 10) ?? throw new Xunit.Sdk.XunitException("no game window on the second start");
            Assert.True(WindowGeometry.WaitForSize(display.Name, window, Resized, 5),
                $"the second start opened at {WindowGeometry.SizeOf(display.Name, window)}, not the size the window was left at");
        }
        catch
        {
            _keep = true;
            _out.WriteLine($"second start output:\n{second.Output}");
            throw;
        }
    }

    /// <summary>How much of the station's bottom console (its launch and mission buttons) is bright.</summary>
    private static double Lit(WindowShots screen, string name)
    {
        using var shot = screen.Take(name);
        return shot.LitFraction(0, 1120, 720, 160, Screenshot.Dim);
    }
}
