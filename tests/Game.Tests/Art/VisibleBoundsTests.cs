/*
 * Checks the rectangle VisibleBounds.Of finds around the lit pixels of tiny hand-made pictures,
 * including its one-texel margin, the clamping at the edges and the empty case.
 */
using MergeStation.Art;

namespace MergeStation.Tests.Art;

public class VisibleBoundsTests
{
    /// <summary>A 6 x 4 transparent picture with the given pixels set to one channel's value.</summary>
    private static ArtImage Picture(params (int X, int Y, int Channel)[] lit)
    {
        var rgba = new byte[6 * 4 * 4];
        // Rows of four-byte pixels: (2, 1) in channel 3 lands at (1 * 6 + 2) * 4 + 3 = 35.
        foreach (var (x, y, channel) in lit) rgba[(y * 6 + x) * 4 + channel] = 9;
        return new ArtImage(6, 4, rgba);
    }

    /// <summary>
    /// Expected values are left, top, width, height. Pixels (1, 0) and (3, 2) widen to columns 0 to
    /// 4 and rows 0 to 3, hence (0, 0, 5, 4).
    /// </summary>
    public static TheoryData<string, ArtImage, VisibleBounds> Cases => new()
    {
        { "nothing lit", Picture(), default },
        { "one pixel inside, widened a texel each side", Picture((2, 1, 3)), new VisibleBounds(1, 0, 3, 3) },
        { "corners, clamped to the picture", Picture((0, 0, 3), (5, 3, 3)), new VisibleBounds(0, 0, 6, 4) },
        { "colour without alpha counts (additive glow)", Picture((4, 2, 0)), new VisibleBounds(3, 1, 3, 3) },
        { "two pixels on separate rows", Picture((1, 0, 3), (3, 2, 2)), new VisibleBounds(0, 0, 5, 4) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Visible_part_holds_every_lit_pixel_and_one_texel_more(string _, ArtImage picture, VisibleBounds expected)
    {
        var bounds = VisibleBounds.Of(picture);
        Assert.Equal(expected, bounds);
        Assert.Equal(expected.IsEmpty, bounds.IsEmpty);
    }
}
