/*
 * Checks the icon pictures from the art library and the file forms IconFiles makes from them. A
 * class fixture holds one library and its cache folder, so the tests share the painted icons and
 * the folder is deleted after the last of them. The pixel tests read the premultiplied RGBA bytes
 * directly, while the .ico and PNG tests parse or decode the written bytes and compare them with
 * the pictures they came from.
 */
using System.Buffers.Binary;
using MergeStation.Art;
using SkiaSharp;

namespace MergeStation.Tests.Art;

/// <summary>The game's icon at every size, and the .ico, PNG and window-pixel forms made from it.</summary>
public class AppIconTests : IClassFixture<AppIconTests.Library>
{
    public sealed class Library : IDisposable
    {
        private readonly ArtCacheDirectory _dir = new();
        public Library() => Art = ArtLibrary.Create(_dir.Path);
        public ArtLibrary Art { get; }
        /// <summary>
        /// Follows the order of AppIcon.Sizes and asks the library again on each access, so a test
        /// that needs a fixed list keeps it in a local.
        /// </summary>
        public IReadOnlyList<ArtImage> Icons => AppIcon.Sizes.Select(s => Art.GetSprite(AppIcon.SpriteName(s))).ToList();
        public void Dispose() => _dir.Dispose();
    }

    private readonly Library _library;

    public AppIconTests(Library library) => _library = library;

    [Fact]
    public void EverySizeIsASquareTileWithTheShipStandingOutOfTheGlow()
    {
        foreach (var icon in _library.Icons)
        {
            Assert.Equal(icon.Width, icon.Height);
            // A rounded tile: the corner pixel is at most the rim's soft edge, almost everything else is opaque.
            Assert.InRange(ArtPixels.Alpha(icon, 0, 0), 0, 100);
            Assert.InRange(ArtPixels.Coverage(icon), 0.85, 1.0);
            // The red flagship fills the middle; the station's glow round it is blue.
            double redMiddle = MeanRedMinusBlue(icon, icon.Width * 3 / 8, icon.Width * 5 / 8);
            // The edge square lies on the diagonal near the top left corner: at a width of 16 it
            // spans pixels 2 to 3, the middle one 6 to 9.
            double redEdge = MeanRedMinusBlue(icon, icon.Width / 8, icon.Width / 4);
            Assert.True(redMiddle > redEdge + 20, $"{icon.Width} px: middle {redMiddle:F0}, edge {redEdge:F0}");
        }
    }

    /// <summary>
    /// Averages over the square from..to on both axes, with the upper bound left out. The range
    /// must not be empty, or the division by zero pixels gives NaN.
    /// </summary>
    private static double MeanRedMinusBlue(ArtImage image, int from, int to)
    {
        double sum = 0;
        int n = 0;
        for (int y = from; y < to; y++)
            for (int x = from; x < to; x++)
            {
                int i = (y * image.Width + x) * 4;
                sum += image.Rgba[i] - image.Rgba[i + 2];
                n++;
            }
        return sum / n;
    }

    [Fact]
    public void TheIcoHoldsEverySizeAsAPngEntry()
    {
        var icons = _library.Icons;
        byte[] ico = IconFiles.Ico(icons);

        // An .ico opens with three 16-bit fields: a reserved zero, type 1 for icons, and the
        // number of entries.
        Assert.Equal(0, BinaryPrimitives.ReadUInt16LittleEndian(ico));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(icons.Count, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // The pictures start right after the 6-byte header and the 16-byte entries, so at 22 for
        // one icon and 38 for two. The running end proves there is no gap or overlap.
        int end = 6 + 16 * icons.Count;
        for (int i = 0; i < icons.Count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The width field is a single byte, so 256 is stored as 0.
            int size = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(icons[i].Width, size);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            int offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            end += length;
            using var decoded = SKBitmap.Decode(ico.AsSpan(offset, length));
            Assert.Equal((size, size), (decoded.Width, decoded.Height));
        }
        Assert.Equal(ico.Length, end);
    }

    [Theory]
    [InlineData(16, 32)]
    [InlineData(300, 300)]
    public void AnIcoEntryMustBeSquareAndAtMost256Pixels(int width, int height)
    {
        var image = new ArtImage(width, height, new byte[width * height * 4]);
        Assert.Throws<ArgumentException>(() => IconFiles.Ico([image]));
    }

    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0 }, new byte[] { 0, 0, 0, 0 })]
    [InlineData(new byte[] { 10, 200, 30, 255 }, new byte[] { 10, 200, 30, 255 })]
    [InlineData(new byte[] { 128, 64, 0, 128 }, new byte[] { 255, 128, 0, 128 })]
    [InlineData(new byte[] { 1, 1, 1, 2 }, new byte[] { 128, 128, 128, 2 })]
    public void WindowPixelsAreUnpremultiplied(byte[] premultiplied, byte[] straight)
    {
        // Each channel becomes value * 255 / alpha, rounded: 64 at alpha 128 is 127.5 and gives
        // 128. Alpha 0 has to give zeros, as there is nothing to divide by.
        Assert.Equal(straight, IconFiles.StraightRgba(new ArtImage(1, 1, premultiplied)));
    }

    [Fact]
    public void ThePngIsThePictureWithStraightAlpha()
    {
        var icon = _library.Icons[0];
        using var decoded = SKBitmap.Decode(IconFiles.Png(icon));
        var straight = IconFiles.StraightRgba(icon);
        int centre = (icon.Height / 2 * icon.Width + icon.Width / 2) * 4;
        var pixel = decoded.GetPixel(icon.Width / 2, icon.Height / 2);
        // GetPixel returns unpremultiplied colour, so it is compared with the straight bytes and
        // not with icon.Rgba.
        Assert.Equal((straight[centre], straight[centre + 1], straight[centre + 2], straight[centre + 3]),
            (pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha));
    }
}
