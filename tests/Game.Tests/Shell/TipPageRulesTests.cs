/*
 * Checks the rules that choose tip pages as plain function calls, without a game world.
 */
namespace MergeStation.Tests.Shell;

public class TipPageRulesTests
{
    /// <summary>
    /// With first access 1, launches 3, 4, 5 and 6 give pages 0, 2, 3 and 0 again, a cycle of three
    /// that skips 1; with 0 the page stays 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(1, 4, 2)]
    [InlineData(1, 5, 3)]
    [InlineData(1, 6, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(0, 5, 0)]
    public void IntroPageRotatesByLaunchCountOnceASpaceshipWasMade(int firstAccess, int playCount, int page)
    {
        Assert.Equal(page, TipPageRules.IntroPage(firstAccess, playCount));
    }

    [Fact]
    public void SettingsPagesRunZeroTwoThreeThenClose()
    {
        // Page 0 is entered by hand because the loop adds only the pages that follow; a negative
        // result ends it.
        var seen = new List<int> { 0 };
        var page = 0;
        while ((page = TipPageRules.NextSettingsPage(page)) >= 0) seen.Add(page);
        Assert.Equal(new[] { 0, 2, 3 }, seen);
    }

    [Theory]
    [InlineData(2, true, "tip_2")]
    [InlineData(3, false, "tip_3_en")]
    public void PictureNamesFollowTheLanguage(int page, bool korean, string name)
    {
        Assert.Equal(name, TipPageRules.PictureName(page, korean));
    }
}
