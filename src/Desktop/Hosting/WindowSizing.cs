namespace MergeStation.Desktop.Hosting;

/// <summary>Window sizes: the default that fits the screen, and the smallest the window may become.</summary>
public static class WindowSizing
{
    public const int MinWidth = 270, MinHeight = 480;

    /// <summary>
    /// The largest portrait window of the view's shape that fills at most 85 % of the display's height
    /// (room for a panel and the title bar), never larger than the view itself.
    /// A 1080p display gives 516 x 918; a display 1600 pixels tall gives the full 720 x 1280.
    /// </summary>
    public static (int Width, int Height) Default(int displayWidth, int displayHeight)
    {
        if (displayWidth <= 0 || displayHeight <= 0) return (ViewFit.ViewWidth / 2, ViewFit.ViewHeight / 2);
        int height = Math.Min(ViewFit.ViewHeight, (int)(displayHeight * 0.85f));
        int width = height * ViewFit.ViewWidth / ViewFit.ViewHeight;
        if (width > displayWidth * 0.95f)
        {
            width = (int)(displayWidth * 0.95f);
            height = width * ViewFit.ViewHeight / ViewFit.ViewWidth;
        }
        return (Math.Max(MinWidth, width), Math.Max(MinHeight, height));
    }

    /// <summary>A requested client size raised to the minimum.</summary>
    public static (int Width, int Height) AtLeastMinimum(int width, int height) =>
        (Math.Max(MinWidth, width), Math.Max(MinHeight, height));
}
