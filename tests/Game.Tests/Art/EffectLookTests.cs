/*
 * Measures effect frames with the helpers in ArtPixels instead of comparing them with stored
 * pictures. Clips are resolved to frame names through the library and each frame is fetched as a
 * picture. The limits are thresholds on light, colour and shape, so a repainted effect passes as
 * long as it still reads the same way.
 */
using MergeStation.Art;

namespace MergeStation.Tests.Art;

/// <summary>Effects read at a glance: explosions flare then fade, and the top missiles are told apart.</summary>
public class EffectLookTests
{
    [Theory]
    [InlineData("efct_Expolsion_1")]
    [InlineData("efct_Expolsion_2")]
    [InlineData("efct_Combine")]
    public void EffectPeaksInItsFirstHalfThenFades(string clip)
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        var light = library.GetAnimation(clip).Frames.Select(f => ArtPixels.Light(library.GetSprite(f))).ToArray();
        // IndexOf returns the first of equally bright frames. In a clip of 8 frames the peak may
        // be at index 3 at the latest.
        int brightest = Array.IndexOf(light, light.Max());
        Assert.True(brightest < light.Length / 2, $"brightest frame is {brightest} of {light.Length}");
        Assert.True(light[^1] < light.Max() / 4, $"last frame keeps {light[^1] * 100 / light.Max()} % of the peak light");
    }

    [Fact]
    public void ExplosionStartsWithAWhiteHotCore()
    {
        using var dir = new ArtCacheDirectory();
        var image = ArtLibrary.Create(dir.Path).GetSprite("efct_Expolsion_1#0");
        // Byte offset of the centre pixel, at four bytes per pixel.
        int i = (image.Height / 2 * image.Width + image.Width / 2) * 4;
        Assert.All(new[] { image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3] }, v => Assert.True(v > 230, $"centre channel {v}"));
    }

    [Fact]
    public void TopGradeMissilesDifferInColourOrShape()
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        // Grades 24 to 30, so index 0 is grade 24; the message below adds 24 back.
        var missiles = Enumerable.Range(24, 7).Select(g => library.GetSprite($"bullet_new_{g}#0")).ToArray();
        var alike = new List<string>();
        for (int a = 0; a < missiles.Length; a++)
            for (int b = a + 1; b < missiles.Length; b++)
            {
                var (ra, ga, ba) = ArtPixels.MeanColour(missiles[a]);
                var (rb, gb, bb) = ArtPixels.MeanColour(missiles[b]);
                double colour = Math.Sqrt((ra - rb) * (ra - rb) + (ga - gb) * (ga - gb) + (ba - bb) * (ba - bb));
                double shape = ArtPixels.Difference(ArtPixels.Mask(missiles[a], 24), ArtPixels.Mask(missiles[b], 24));
                // A pair fails only when it is close in both respects: a colour distance of 50 is
                // enough even if the shapes are identical.
                if (colour < 40 && shape < 0.3) alike.Add($"grades {a + 24} and {b + 24}: colour distance {colour:F0}, shape difference {shape:P0}");
            }
        Assert.Empty(alike);
    }
}
