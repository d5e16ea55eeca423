namespace MergeStation.Art;

/// <summary>
/// The part of a picture that can show, as horizontal bands from top to bottom, each as wide as the pixels of its
/// rows need. A round glow or a tapering trail fills little of its bounding rectangle; drawing it band by band
/// leaves the empty corners out. A band spans every shown pixel of its rows and of the rows just above and below
/// it, widened by one texel each side, so a bilinear sample outside every band reads only texels that do not show.
/// </summary>
public sealed class VisibleShape
{
    /// <summary>
    /// The brightest a pixel can be and still not show, of 255 in every premultiplied channel. Drawing such a pixel
    /// or not changes a screen pixel by at most this much (per sprite over it), which cannot be seen; the soft
    /// edge of a blurred glow leaves a wide ring of them.
    /// </summary>
    public const int FaintLevel = 1;

    /// <summary>
    /// What one more band costs against the texels it saves: every band is one more quad for the rasteriser to set
    /// up, so a band is split off only where that saves more than this many texels.
    /// </summary>
    public const int BandCost = 256;

    private readonly VisibleBounds[] _bands;

    private VisibleShape(VisibleBounds[] bands)
    {
        _bands = bands;
        if (bands.Length == 0) return;
        int x0 = bands.Min(b => b.X), x1 = bands.Max(b => b.X + b.Width);
        Bounds = new VisibleBounds(x0, bands[0].Y, x1 - x0, bands[^1].Y + bands[^1].Height - bands[0].Y);
    }

    /// <summary>The smallest rectangle holding every band (empty when nothing shows).</summary>
    public VisibleBounds Bounds { get; }

    /// <summary>Non-overlapping bands, top to bottom; none when nothing shows.</summary>
    public ReadOnlySpan<VisibleBounds> Bands => _bands;

    /// <summary>Texels inside the bands.</summary>
    public long Area => _bands.Sum(b => (long)b.Width * b.Height);

    /// <param name="image">A premultiplied picture.</param>
    /// <param name="faintLevel">Pixels with no channel above this do not show (0: only fully transparent ones).</param>
    /// <param name="bandCost">See <see cref="BandCost"/>; the larger, the fewer bands.</param>
    public static VisibleShape Of(ArtImage image, int faintLevel = FaintLevel, int bandCost = BandCost)
    {
        int w = image.Width, h = image.Height;
        var shown = ShownSpans(image, (byte)Math.Clamp(faintLevel, 0, 255));
        // What each row needs: the shown pixels of its own and its neighbouring rows, one texel wider each side.
        var first = new int[h];
        var last = new int[h];
        for (int y = 0; y < h; y++)
        {
            int x0 = w, x1 = -1;
            for (int n = Math.Max(0, y - 1); n <= Math.Min(h - 1, y + 1); n++)
            {
                if (shown[n].Last < 0) continue;
                x0 = Math.Min(x0, shown[n].First);
                x1 = Math.Max(x1, shown[n].Last);
            }
            first[y] = x1 < 0 ? w : Math.Max(0, x0 - 1);
            last[y] = x1 < 0 ? -1 : Math.Min(w - 1, x1 + 1);
        }
        var bands = new List<VisibleBounds>();
        for (int y = 0; y < h;)
        {
            if (last[y] < 0) { y++; continue; }
            int end = y;
            while (end < h && last[end] >= 0) end++;
            Split(first, last, y, end, Math.Max(0, bandCost), bands);
            y = end;
        }
        return new VisibleShape(bands.ToArray());
    }

    /// <summary>Cuts the rows [start, end), all of which need something, into the bands of least cost.</summary>
    private static void Split(int[] first, int[] last, int start, int end, int bandCost, List<VisibleBounds> bands)
    {
        int n = end - start;
        if (SameSpan(first, last, start, end))
        {
            // A backdrop or any picture as wide at every row: one band, without weighing every cut.
            bands.Add(new VisibleBounds(first[start], start, last[start] - first[start] + 1, n));
            return;
        }
        var best = new long[n + 1];
        var from = new int[n + 1];
        for (int j = 1; j <= n; j++)
        {
            best[j] = long.MaxValue;
            int x0 = int.MaxValue, x1 = int.MinValue;
            for (int i = j - 1; i >= 0; i--)
            {
                x0 = Math.Min(x0, first[start + i]);
                x1 = Math.Max(x1, last[start + i]);
                long cost = best[i] + (long)(x1 - x0 + 1) * (j - i) + bandCost;
                if (cost < best[j]) { best[j] = cost; from[j] = i; }
            }
        }
        int at = bands.Count;
        for (int j = n; j > 0; j = from[j])
        {
            int i = from[j], x0 = int.MaxValue, x1 = int.MinValue;
            for (int r = start + i; r < start + j; r++)
            {
                x0 = Math.Min(x0, first[r]);
                x1 = Math.Max(x1, last[r]);
            }
            bands.Insert(at, new VisibleBounds(x0, start + i, x1 - x0 + 1, j - i));
        }
    }

    private static bool SameSpan(int[] first, int[] last, int start, int end)
    {
        for (int y = start + 1; y < end; y++)
            if (first[y] != first[start] || last[y] != last[start]) return false;
        return true;
    }

    /// <summary>The first and last shown pixel of each row (-1, -1 for a row where nothing shows).</summary>
    private static (int First, int Last)[] ShownSpans(ArtImage image, byte faintLevel)
    {
        int w = image.Width, h = image.Height;
        var spans = new (int, int)[h];
        if (faintLevel == 255) { Array.Fill(spans, (-1, -1)); return spans; }
        var pixels = image.Rgba.AsSpan(0, w * h * 4);
        for (int y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * w * 4, w * 4);
            // Any channel counts: an additive glow can be colour without alpha.
            int i = row.IndexOfAnyInRange((byte)(faintLevel + 1), (byte)255);
            spans[y] = i < 0 ? (-1, -1) : (i / 4, row.LastIndexOfAnyInRange((byte)(faintLevel + 1), (byte)255) / 4);
        }
        return spans;
    }
}
