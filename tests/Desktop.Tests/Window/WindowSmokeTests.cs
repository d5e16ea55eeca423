using System.Numerics;
using Xunit.Abstractions;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>
/// Runs the real game in a window on a private virtual X screen and plays its opening through the tools/
/// scripts, as a new player does: the title is drawn, touching it opens the first tip page, touching that
/// opens the station, the first spaceship follows a held drag, the launch button's sound reaches OpenAL Soft's
/// wave writer, F11 goes fullscreen and back, Escape does not quit, and closing the window quits cleanly with the save file written. Skipped, with the reason, where no X server can be started.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    // The station's first landing pad (where the first spaceship stands) and an empty spot to hold it over.
    private static readonly Vector2 FirstShip = OpeningPlay.FirstShip;
    private static readonly Vector2 OpenDeck = new(360, 640);
    // The left launch button of the bottom console: builds a spaceship from the stock and plays its sound.
    private static readonly Vector2 LaunchButton = new(98, 1205);

    private readonly ITestOutputHelper _out;
    private readonly string _root = Directory.CreateTempSubdirectory("mergestation-window-").FullName;
    private bool _keep;

    public WindowSmokeTests(ITestOutputHelper output) => _out = output;

    public void Dispose()
    {
        if (!_keep) Directory.Delete(_root, true);
    }

    [SkippableFact]
    public void ANewPlayerGetsFromTheTitleToTheStationDragsAShipAndQuitsCleanly()
    {
        foreach (var tool in new[] { "xdotool", "import" })
            Skip.IfNot(ExternalCommand.OnPath(tool), $"{tool} is not installed (apt-get install xdotool imagemagick)");
        using var display = VirtualDisplay.TryStart(out string why);
        Skip.If(display == null, why);

        string data = Path.Combine(_root, "data"), wav = Path.Combine(_root, "sound.wav"), conf = Path.Combine(_root, "alsoft.conf");
        File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");
        using var game = new GameWindowProcess(display!.Name, ["--data-dir", data, "--window", "720x1280", "--lang", "en"],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "wave", ["ALSOFT_CONF"] = conf });
        try
        {
            Assert.True(game.WaitForOutput("first frame shown", 40), "the game drew no frame");
            string window = game.FindWindow(display.Name, 10) ?? throw new Xunit.Sdk.XunitException("no game window");
            var screen = new WindowShots(display.Name, window, _root);
            var tools = new ToolScripts(display.Name, Path.Combine(_root, "tools-state"), game.Id);

            using (var shot = screen.Take("first"))
                Assert.True(shot.LitFraction(0, 0, shot.Width, shot.Height) > 0.02, "the window shows (almost) only black");
            bool atStation = OpeningPlay.ToStation(screen, tools, touches: 3, waitSeconds: 6);
            Assert.True(atStation, "the station's first spaceship never appeared");
            // A new player's first tutorial step dims the station at first; measure once its veil has eased off.
            Thread.Sleep((int)((TutorialOverlay.ATTENTION_SECONDS + TutorialOverlay.EASE_SECONDS) * 1000) + 700);

            double shipBefore, shipWhileHeld;
            using (var shot = screen.Take("before-drag")) shipBefore = WindowShots.LitAround(shot, FirstShip, 40, 40);
            tools.Run("drag.sh", FirstShip.X, FirstShip.Y, OpenDeck.X, OpenDeck.Y, 12, "--hold");
            Thread.Sleep(300);
            using (var shot = screen.Take("held")) shipWhileHeld = WindowShots.LitAround(shot, FirstShip, 40, 40);
            tools.Run("release.sh");
            _out.WriteLine($"lit share of the first pad: {shipBefore:P0} before the drag, {shipWhileHeld:P0} while the ship is held away");
            Assert.True(shipWhileHeld < shipBefore / 2, "the drag did not move the spaceship");
            Thread.Sleep(500); // the ship lands back on its pad

            Assert.True(File.Exists(wav), "no sound output file: the game found no OpenAL Soft device");
            long soundBytesAtClick = new FileInfo(wav).Length;
            tools.Run("click.sh", LaunchButton.X, LaunchButton.Y);
            Thread.Sleep(1000);

            // F11: borderless fullscreen over the whole virtual screen, and back to the same window.
            var windowed = WindowGeometry.SizeOf(display.Name, window);
            tools.Run("key.sh", "F11");
            Assert.True(WindowGeometry.WaitForSize(display.Name, window, VirtualDisplay.ScreenSize, 5), "F11 did not fill the screen");
            tools.Run("key.sh", "F11");
            Assert.True(WindowGeometry.WaitForSize(display.Name, window, windowed, 5), "the second F11 did not bring the window back");

            tools.Run("key.sh", "Escape");
            Thread.Sleep(500);
            Assert.False(game.HasExited, "Escape is the back key and must not quit the game");

            X11WindowClose.Request(display.Name, ulong.Parse(window));
            Assert.Equal(0, game.WaitForExit(20));
            Assert.True(File.Exists(Path.Combine(data, "save.db")), "no save file after quitting");

            // Music plays over it, so look for the launch sound's own waveform rather than for loudness.
            var sound = WaveFile.Read(wav);
            var effect = Art.ArtLibrary.Shared.GetSound("CreateCombatSound");
            int click = sound.SampleAtFileLength(soundBytesAtClick);
            double before = sound.BestMatch(effect, click - sound.SampleRate, click);
            double after = sound.BestMatch(effect, click, click + sound.SampleRate);
            _out.WriteLine($"launch sound match: {before:F2} in the second before the click, {after:F2} in the second after");
            Assert.True(after > 0.4 && after > before + 0.2, "the launch sound did not reach the audio output");
        }
        catch
        {
            _keep = true;
            _out.WriteLine($"screenshots and sound kept in {_root}\ngame output:\n{game.Output}");
            throw;
        }
    }
}
