using SkiaSharp;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>A picture of a window taken from the X server (ImageMagick's import), with simple pixel measures.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap _bitmap;

    private Screenshot(SKBitmap bitmap) => _bitmap = bitmap;

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    public static Screenshot Take(string display, string window, string path)
    {
        ExternalCommand.Check("import", ["-window", window, "png:" + path], new Dictionary<string, string> { ["DISPLAY"] = display });
        return new Screenshot(SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a picture"));
    }

    /// <summary>Brightest channel above which a pixel counts as lit: near-black and dim backgrounds stay out.</summary>
    public const int Dark = 48, Dim = 100;

    /// <summary>Share of the pixels in a rectangle (clamped to the picture) whose brightest channel exceeds <paramref name="level"/>.</summary>
    public double LitFraction(int x, int y, int width, int height, int level = Dark)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y);
        int x1 = Math.Min(Width, x + width), y1 = Math.Min(Height, y + height);
        int lit = 0, all = 0;
        for (int py = y0; py < y1; py++)
            for (int px = x0; px < x1; px++)
            {
                var c = _bitmap.GetPixel(px, py);
                all++;
                if (Math.Max(c.Red, Math.Max(c.Green, c.Blue)) > level) lit++;
            }
        return all == 0 ? 0 : (double)lit / all;
    }

    /// <summary>Share of the pixels in a rectangle that differ clearly between this picture and another of the same window.</summary>
    public double ChangedFraction(Screenshot other, int x, int y, int width, int height)
    {
        int x1 = Math.Min(Math.Min(Width, other.Width), x + width), y1 = Math.Min(Math.Min(Height, other.Height), y + height);
        int changed = 0, all = 0;
        for (int py = Math.Max(0, y); py < y1; py++)
            for (int px = Math.Max(0, x); px < x1; px++)
            {
                SKColor a = _bitmap.GetPixel(px, py), b = other._bitmap.GetPixel(px, py);
                all++;
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60) changed++;
            }
        return all == 0 ? 0 : (double)changed / all;
    }

    public void Dispose() => _bitmap.Dispose();
}
