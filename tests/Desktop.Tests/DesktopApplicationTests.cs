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

    [Fact]
    public void SamplesBecomeLittleEndianBytes() =>
        Assert.Equal(new byte[] { 0x34, 0x12, 0xFF, 0xFF, 0x00, 0x80 }, PcmBytes.From([0x1234, -1, short.MinValue]));
}
