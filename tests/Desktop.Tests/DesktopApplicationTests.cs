/*
 * Covers three duties of the desktop host: telling web addresses from other text, laying out sound
 * samples as bytes, and reporting a page that could not be opened. The last test runs a real shell
 * script as the opener from a temporary folder and polls ReportFailedPages, the way the game's own
 * thread would collect the result.
 */
using MergeStation.Desktop.Audio;

namespace MergeStation.Desktop.Tests;

public class DesktopApplicationTests
{
    [Theory]
    [InlineData("https://example.com/app?id=1&x=2", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreHandedToTheOpener(string url, bool opened) =>
        Assert.Equal(opened, DesktopApplication.IsWebAddress(url));

    /// <summary>
    /// Low byte first: 0x1234 becomes 34 12, -1 becomes FF FF and the lowest sample, -32768,
    /// becomes 00 80.
    /// </summary>
    [Fact]
    public void SamplesBecomeLittleEndianBytes() =>
        Assert.Equal(new byte[] { 0x34, 0x12, 0xFF, 0xFF, 0x00, 0x80 }, PcmBytes.From([0x1234, -1, short.MinValue]));

    [Theory]
    [InlineData("exit 0", false)]
    [InlineData("exit 4", true)]       // xdg-open found nothing to open the page with
    [InlineData(null, true)]           // no opener installed at all
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void APageThatDoesNotOpenIsReportedOnTheGamesThread(string? openerScript, bool failed)
    {
        var dir = Directory.CreateTempSubdirectory("mergestation-opener-").FullName;
        try
        {
            var opener = Path.Combine(dir, "opener");
            // With null the file is not created, so starting the opener fails at once, a different
            // path from one that runs and exits with 4.
            if (openerScript != null)
            {
                File.WriteAllText(opener, "#!/bin/sh\n" + openerScript + "\n");
                File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }
            var log = new MemoryLog();
            var app = new DesktopApplication("en", false, () => { }, () => null!, log) { Opener = opener };
            int reports = 0;
            app.OpenUrl("https://example.org/page", () => reports++);
            // An exit status arrives on another thread; the report waits for the game to collect it.
            var until = DateTime.UtcNow.AddSeconds(10);
            // Stops at the first report or after ten seconds; when no failure is expected the
            // condition is false at once and the body runs a single time.
            do
            {
                Thread.Sleep(50);
                app.ReportFailedPages();
            }
            while (reports == 0 && failed && DateTime.UtcNow < until);
            // The absence of a report cannot be waited for, so a success gets another 300 ms in
            // which a wrong, late one would still be counted.
            if (!failed) { Thread.Sleep(300); app.ReportFailedPages(); }
            Assert.Equal(failed ? 1 : 0, reports);
            Assert.Equal(failed ? 1 : 0, log.Lines.Count);
        }
        finally { Directory.Delete(dir, true); }
    }
}
