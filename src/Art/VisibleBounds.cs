namespace MergeStation.Art;

/// <summary>
/// The part of a picture that can show on screen: the smallest rectangle holding every pixel with any non-zero
/// channel (additive glows can be colour without alpha), widened by one texel each side so that drawing only this
/// part with bilinear filtering gives exactly the pixels of drawing the whole picture.
/// </summary>
public readonly record struct VisibleBounds(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static VisibleBounds Of(ArtImage image)
    {
        int w = image.Width, h = image.Height;
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        var pixels = image.Rgba.AsSpan(0, w * h * 4);
        for (int y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * w * 4, w * 4);
            int first = FirstLit(row);
            if (first < 0) continue;
            int last = LastLit(row);
            if (y0 > y) y0 = y;
            y1 = y;
            if (x0 > first) x0 = first;
            if (x1 < last) x1 = last;
        }
        if (x1 < 0) return default;
        x0 = Math.Max(0, x0 - 1); y0 = Math.Max(0, y0 - 1);
        x1 = Math.Min(w - 1, x1 + 1); y1 = Math.Min(h - 1, y1 + 1);
        return new VisibleBounds(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    private static int FirstLit(ReadOnlySpan<byte> row)
    {
        int i = row.IndexOfAnyExcept((byte)0);
        return i < 0 ? -1 : i / 4;
    }

    private static int LastLit(ReadOnlySpan<byte> row)
    {
        int i = row.LastIndexOfAnyExcept((byte)0);
        return i < 0 ? -1 : i / 4;
    }
}
