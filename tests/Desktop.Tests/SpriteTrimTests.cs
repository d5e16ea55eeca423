using MergeStation.Art;
using MergeStation.Desktop.Rendering;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace MergeStation.Desktop.Tests;

/// <summary>Drawing a picture band by band puts every texel of each band where drawing the whole picture puts it.</summary>
public class SpriteTrimTests
{
    /// <summary>Where a sprite batch puts texel point (u, v) of a quad drawn from <paramref name="src"/> with its corner at <paramref name="at"/>.</summary>
    private static XnaVector2 ScreenOf(float u, float v, XnaRectangle src, XnaVector2 at, XnaVector2 scale, float rotation, bool flipX, bool flipY)
    {
        // A flipped quad reads its source from the far edge.
        float qx = (flipX ? src.Right - u : u - src.X) * scale.X;
        float qy = (flipY ? src.Bottom - v : v - src.Y) * scale.Y;
        float cos = MathF.Cos(rotation), sin = MathF.Sin(rotation);
        return at + new XnaVector2(qx * cos - qy * sin, qx * sin + qy * cos);
    }

    public static TheoryData<string, float, bool, bool> Placements => new()
    {
        { "upright", 0f, false, false },
        { "mirrored left to right", 0f, true, false },
        { "upside down", 0f, false, true },
        { "both flips", 0f, true, true },
        { "turned", 0.7f, false, false },
        { "turned and mirrored", -2.3f, true, false },
        { "turned, both flips", 3.9f, true, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Every_texel_of_a_band_stays_where_the_whole_picture_puts_it(string _, float rotation, bool flipX, bool flipY)
    {
        var whole = new XnaRectangle(0, 0, 52, 102);
        var at = new XnaVector2(100.25f, 300.75f);
        var scale = new XnaVector2(1.3f, 1.25f);
        // Bands of a missile-like shape (wide head, narrow tail), and one drawn from part of the picture (a gauge's fill).
        var cases = new[]
        {
            (whole, new VisibleBounds(1, 0, 50, 40)),
            (whole, new VisibleBounds(12, 40, 28, 62)),
            (new XnaRectangle(0, 20, 30, 60), new VisibleBounds(12, 40, 28, 62)),
        };
        foreach (var (src, band) in cases)
        {
            var part = src;
            var partAt = at;
            Assert.True(SceneRenderer.TrimToVisible(ref part, ref partAt, band, scale, rotation, flipX, flipY));
            Assert.Equal(XnaRectangle.Intersect(src, new XnaRectangle(band.X, band.Y, band.Width, band.Height)), part);
            foreach (var (u, v) in new[] { (part.Left, part.Top), (part.Right, part.Top), (part.Left, part.Bottom), (part.Right, part.Bottom), (part.Center.X + 0.5f, part.Center.Y + 0.25f) })
            {
                var expected = ScreenOf(u, v, src, at, scale, rotation, flipX, flipY);
                var actual = ScreenOf(u, v, part, partAt, scale, rotation, flipX, flipY);
                Assert.True(XnaVector2.Distance(expected, actual) < 1e-3f, $"texel ({u}, {v}) of band {band} moved from {expected} to {actual}");
            }
        }
    }

    [Fact]
    public void A_band_outside_the_drawn_part_draws_nothing()
    {
        var src = new XnaRectangle(0, 0, 52, 30);
        var at = new XnaVector2(10, 10);
        Assert.False(SceneRenderer.TrimToVisible(ref src, ref at, new VisibleBounds(12, 40, 28, 62), XnaVector2.One, 0, false, false));
    }
}
