/*
 * Checks how a saved window placement is read from text, fitted to a display and stored. Parse
 * must give null for text that is not a whole placement, and Load must return what Save wrote to
 * the same key-value store.
 */
using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop.Tests;

public class WindowPlacementTests
{
    [Theory]
    [InlineData("10,20,540,960", true)]
    [InlineData("-5,0,720,1280", true)]      // a window partly off the left edge is still a place
    [InlineData("", false)]
    [InlineData("10,20,540", false)]
    [InlineData("10,20,540,960,1", false)]
    [InlineData("a,b,c,d", false)]
    [InlineData("10,20,100,960", false)]     // narrower than the smallest window
    [InlineData("10,20,540,99999999", false)]
    [InlineData("10, 20,540,960", false)]
    public void OnlyAWholePlaceIsRead(string text, bool read)
    {
        // Text that is accepted must come back unchanged from ToString, so no other spelling is
        // let through: "10, 20,540,960" fails for its space alone.
        var place = WindowPlacement.Parse(text);
        Assert.Equal(read, place != null);
        if (place is { } p) Assert.Equal(text, p.ToString());
    }

    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(720, 1280, 1920, 1080, 720, 1080)]   // a smaller screen than last time: made to fit
    [InlineData(720, 1280, 0, 0, 720, 1280)]         // display unknown: as saved
    public void TheSizeFitsTheDisplay(int w, int h, int dw, int dh, int ew, int eh)
    {
        // Each side is limited on its own, not scaled: 720x1280 on a 1080 high display becomes
        // 720x1080.
        Assert.Equal((ew, eh), new WindowPlacement(0, 0, w, h).SizeWithin(dw, dh));
    }

    [Fact]
    public void ItIsKeptUnderItsOwnKeyBesideTheRecords()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(GLOBALCONST.PlayerPrefsName.BASIC_DATA, "record");
        new WindowPlacement(30, 40, 600, 1000).Save(store);
        Assert.Equal(new WindowPlacement(30, 40, 600, 1000), WindowPlacement.Load(store));
        Assert.Equal("record", store.GetString(GLOBALCONST.PlayerPrefsName.BASIC_DATA));
    }
}
