using MergeStation.Art;

namespace MergeStation.Tests.Art;

public class VisibleShapeTests
{
    /// <summary>A 6 x 4 transparent picture with the given pixels set to one channel's value.</summary>
    private static ArtImage Picture(params (int X, int Y, int Channel)[] lit) => Picture(6, 4, 9, lit);

    private static ArtImage Picture(int width, int height, byte value, params (int X, int Y, int Channel)[] lit)
    {
        var rgba = new byte[width * height * 4];
        foreach (var (x, y, channel) in lit) rgba[(y * width + x) * 4 + channel] = value;
        return new ArtImage(width, height, rgba);
    }

    /// <summary>A soft round glow: alpha falling from 255 at the centre to 0 at the rim, like a blurred halo.</summary>
    private static ArtImage Glow(int size)
    {
        var rgba = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                rgba[(y * size + x) * 4 + 3] = (byte)Math.Clamp(255 * (1 - d), 0, 255);
            }
        return new ArtImage(size, size, rgba);
    }

    public static TheoryData<string, ArtImage, VisibleBounds> BoundsCases => new()
    {
        { "nothing lit", Picture(), default },
        { "one pixel inside, widened a texel each side", Picture((2, 1, 3)), new VisibleBounds(1, 0, 3, 3) },
        { "corners, clamped to the picture", Picture((0, 0, 3), (5, 3, 3)), new VisibleBounds(0, 0, 6, 4) },
        { "colour without alpha counts (additive glow)", Picture((4, 2, 0)), new VisibleBounds(3, 1, 3, 3) },
        { "two pixels on separate rows", Picture((1, 0, 3), (3, 2, 2)), new VisibleBounds(0, 0, 5, 4) },
        { "pixels at the faint level do not show", Picture(6, 4, VisibleShape.FaintLevel, (2, 1, 3), (4, 2, 0)), default },
        { "one above the faint level shows", Picture(6, 4, VisibleShape.FaintLevel + 1, (2, 1, 3)), new VisibleBounds(1, 0, 3, 3) },
    };

    [Theory]
    [MemberData(nameof(BoundsCases))]
    public void Visible_part_holds_every_shown_pixel_and_one_texel_more(string _, ArtImage picture, VisibleBounds expected)
    {
        var shape = VisibleShape.Of(picture);
        Assert.Equal(expected, shape.Bounds);
        Assert.Equal(expected.IsEmpty, shape.Bands.IsEmpty);
    }

    public static TheoryData<string, int> Pictures => new()
    {
        { "round glow", 0 },
        { "two blobs with empty rows between", 1 },
        { "diagonal line", 2 },
        { "pixels on the picture's edges", 3 },
        { "bullet_new_30#0", -1 },
        { "efct_Expolsion_1#1", -1 },
        { "combatplane_30_4", -1 },
    };

    private static ArtImage PictureOf(string name, int fixture)
    {
        switch (fixture)
        {
            case 0: return Glow(40);
            case 1: return Picture(12, 14, 200, (2, 1, 3), (3, 2, 3), (9, 10, 1), (8, 12, 3));
            case 2: return Picture(16, 16, 120, Enumerable.Range(0, 16).Select(i => (i, i, 3)).ToArray());
            case 3: return Picture(10, 8, 60, (0, 3, 3), (9, 0, 2), (5, 7, 3), (0, 7, 0));
        }
        using var dir = new ArtCacheDirectory();
        return ArtLibrary.Create(dir.Path).GetSprite(name);
    }

    /// <summary>
    /// Drawing only the bands gives the pixels of drawing the whole picture when every texel within one texel of a
    /// shown one lies in the band of its row: a bilinear sample outside every band then reads no shown texel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void Bands_hold_every_texel_a_sample_near_a_shown_pixel_reads(string name, int fixture)
    {
        var picture = PictureOf(name, fixture);
        int w = picture.Width, h = picture.Height;
        foreach (int cost in new[] { 0, VisibleShape.BandCost, int.MaxValue / 4 })
        {
            var shape = VisibleShape.Of(picture, VisibleShape.FaintLevel, cost);
            var bands = shape.Bands.ToArray();
            var bandOfRow = Enumerable.Repeat(-1, h).ToArray();
            for (int i = 0; i < bands.Length; i++)
            {
                var b = bands[i];
                Assert.True(b.X >= 0 && b.Y >= 0 && b.Width > 0 && b.Height > 0 && b.X + b.Width <= w && b.Y + b.Height <= h, $"{name}: band {b} leaves the picture");
                for (int y = b.Y; y < b.Y + b.Height; y++)
                {
                    Assert.True(bandOfRow[y] < 0, $"{name}: row {y} is in two bands");
                    bandOfRow[y] = i;
                }
            }
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    int p = (y * w + x) * 4;
                    if (picture.Rgba.AsSpan(p, 4).IndexOfAnyInRange((byte)(VisibleShape.FaintLevel + 1), (byte)255) < 0) continue;
                    for (int ny = Math.Max(0, y - 1); ny <= Math.Min(h - 1, y + 1); ny++)
                        for (int nx = Math.Max(0, x - 1); nx <= Math.Min(w - 1, x + 1); nx++)
                        {
                            int band = bandOfRow[ny];
                            Assert.True(band >= 0 && nx >= bands[band].X && nx < bands[band].X + bands[band].Width,
                                $"{name} (band cost {cost}): texel ({nx}, {ny}) next to shown ({x}, {y}) is not drawn");
                        }
                }
            // A texture cut to the bounds and sampled with clamping reads its edge texels beyond them: those show
            // nothing, unless the edge is the picture's own.
            var o = shape.Bounds;
            for (int y = o.Y; y < o.Y + o.Height; y++)
                for (int x = o.X; x < o.X + o.Width; x++)
                {
                    bool cutEdge = (x == o.X && x > 0) || (x == o.X + o.Width - 1 && x < w - 1)
                                   || (y == o.Y && y > 0) || (y == o.Y + o.Height - 1 && y < h - 1);
                    Assert.False(cutEdge && picture.Rgba.AsSpan((y * w + x) * 4, 4).IndexOfAnyInRange((byte)(VisibleShape.FaintLevel + 1), (byte)255) >= 0,
                        $"{name}: texel ({x}, {y}) on the edge of the bounds {o} shows");
                }
            // Splitting a run of rows never pays at that cost: only rows where nothing shows part bands.
            if (cost == int.MaxValue / 4)
                for (int i = 1; i < bands.Length; i++) Assert.True(bands[i - 1].Y + bands[i - 1].Height < bands[i].Y, $"{name}: bands {i - 1} and {i} touch");
        }
    }

    [Fact]
    public void A_round_glow_leaves_its_corners_out()
    {
        var shape = VisibleShape.Of(Glow(100));
        Assert.Equal(new VisibleBounds(0, 0, 100, 100), shape.Bounds);
        Assert.InRange(shape.Area, 1, 100 * 100 * 0.93);
        // Bands for free come close to the disc itself (78.5 % of its square) and its one-texel rim.
        Assert.InRange(VisibleShape.Of(Glow(100), VisibleShape.FaintLevel, bandCost: 0).Area, 1, 100 * 100 * 0.82);
    }
}
