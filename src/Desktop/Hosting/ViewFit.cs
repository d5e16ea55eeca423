using System.Numerics;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Where the fixed 720 x 1280 view sits inside a window of any size: scaled uniformly to fit, centred,
/// with bars on the remaining sides. The same transform maps the mouse back into view pixels.
/// </summary>
public readonly record struct ViewFit(float OffsetX, float OffsetY, float Scale)
{
    public const int ViewWidth = 720, ViewHeight = 1280;

    public static ViewFit For(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new ViewFit(0, 0, 0);
        float scale = MathF.Min(windowWidth / (float)ViewWidth, windowHeight / (float)ViewHeight);
        // Whole-pixel offsets, so the drawn view and the mouse mapping agree on the first pixel.
        float width = MathF.Round(ViewWidth * scale), height = MathF.Round(ViewHeight * scale);
        return new ViewFit(MathF.Floor((windowWidth - width) / 2f), MathF.Floor((windowHeight - height) / 2f), scale);
    }

    /// <summary>The window is exactly the view: drawn 1:1 with no bars.</summary>
    public bool IsExact => Scale == 1f && OffsetX == 0 && OffsetY == 0;

    /// <summary>The view's rectangle in window pixels, rounded to whole pixels.</summary>
    public (int X, int Y, int Width, int Height) Destination =>
        ((int)MathF.Round(OffsetX), (int)MathF.Round(OffsetY),
         (int)MathF.Round(ViewWidth * Scale), (int)MathF.Round(ViewHeight * Scale));

    /// <summary>
    /// A window pixel as view pixels (origin top-left, y down), or null when it falls in the bars.
    /// </summary>
    public Vector2? WindowToView(float x, float y)
    {
        if (Scale <= 0) return null;
        var v = Unscaled(x, y);
        if (v.X < 0 || v.Y < 0 || v.X >= ViewWidth || v.Y >= ViewHeight) return null;
        return v;
    }

    /// <summary>A window pixel as view pixels, pulled to the nearest edge when outside (for drags into the bars).</summary>
    public Vector2 WindowToViewClamped(float x, float y)
    {
        if (Scale <= 0) return new Vector2(ViewWidth / 2f, ViewHeight / 2f);
        var v = Unscaled(x, y);
        return new Vector2(Math.Clamp(v.X, 0, ViewWidth - 0.001f), Math.Clamp(v.Y, 0, ViewHeight - 0.001f));
    }

    /// <summary>A view pixel as a window pixel.</summary>
    public Vector2 ViewToWindow(float x, float y) => new(OffsetX + x * Scale, OffsetY + y * Scale);

    private Vector2 Unscaled(float x, float y) => new((x - OffsetX) / Scale, (y - OffsetY) / Scale);
}
