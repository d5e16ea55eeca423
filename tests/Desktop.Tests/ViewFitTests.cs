/*
 * Checks the geometry between a window and the 720 x 1280 view: where the view is placed, how
 * window points map back into it, and what size a new window gets on a given display.
 */
using MergeStation.Desktop.Hosting;

namespace MergeStation.Desktop.Tests;

public class ViewFitTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]     // exact
    [InlineData(540, 960, 0, 0, 540, 960)]       // same shape, smaller
    [InlineData(1920, 1080, 656, 0, 608, 1080)]  // landscape: bars left and right
    [InlineData(720, 2000, 0, 360, 720, 1280)]   // tall: bars above and below
    public void ViewIsCentredAndFitted(int w, int h, int x, int y, int dw, int dh)
    {
        var fit = ViewFit.For(w, h);
        Assert.Equal((x, y, dw, dh), fit.Destination);
        // Only a window of the view's own size is drawn 1:1, without a scale.
        Assert.Equal(w == 720 && h == 1280, fit.IsExact);
    }

    /// <summary>
    /// At 1920 x 1080 the scale is 1080 / 1280 = 0.84375, so x 1263 gives (1263 - 656) / 0.84375,
    /// about 719.4. The 0.6 tolerance absorbs such fractions.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 656, 0, 0, 0)]
    [InlineData(1920, 1080, 960, 540, 360, 640)]
    [InlineData(1920, 1080, 1263, 1079, 719, 1279)]
    [InlineData(720, 2000, 10, 360, 10, 0)]
    public void WindowPointsInsideTheViewMapToViewPixels(int w, int h, float wx, float wy, float vx, float vy)
    {
        var p = ViewFit.For(w, h).WindowToView(wx, wy);
        Assert.NotNull(p);
        Assert.Equal(vx, p.Value.X, 0.6f);
        Assert.Equal(vy, p.Value.Y, 0.6f);
    }

    /// <summary>
    /// The far edge is exclusive: the view covers rows 360 to 1639 of the tall window, so 1640 is
    /// already in the bar.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 655, 500)]
    [InlineData(1920, 1080, 1264.5f, 500)]
    [InlineData(720, 2000, 100, 359)]
    [InlineData(720, 2000, 100, 1640)]
    public void PointsInTheBarsAreIgnored(int w, int h, float wx, float wy) =>
        Assert.Null(ViewFit.For(w, h).WindowToView(wx, wy));

    [Fact]
    public void DragsIntoTheBarsStayOnTheEdgeAndMinimisedWindowsMapNothing()
    {
        var fit = ViewFit.For(1920, 1080);
        var p = fit.WindowToViewClamped(0, -50);
        Assert.Equal(0, p.X);
        Assert.Equal(0, p.Y);
        Assert.Null(ViewFit.For(0, 0).WindowToView(0, 0));
    }

    /// <summary>
    /// The height is 85% of the display's, at most 1280: 600 gives 510, and 510 x 9 / 16 = 286.9 is
    /// cut to 286. An unknown display of 0 x 0 gives half the view's size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 516, 918)]
    [InlineData(1440, 1600, 720, 1280)]
    [InlineData(800, 600, 286, 510)]
    [InlineData(0, 0, 360, 640)]
    public void DefaultWindowFitsTheDisplay(int dw, int dh, int w, int h) =>
        Assert.Equal((w, h), WindowSizing.Default(dw, dh));
}
