/*
 * Checks the painted pictures themselves: that they come out the same each time, are well formed,
 * and that ship sizes fit together. Each test paints into a fresh cache folder through its own
 * library, so no result depends on files left by another test. The sweep over all pictures warms
 * the library up first and then reads the raw RGBA bytes.
 */
using MergeStation.Art;

namespace MergeStation.Tests.Art;

public class ArtGenerationTests
{
    [Theory]
    [InlineData("combatplane_1_1")]
    [InlineData("combatplane_30_4")]
    [InlineData("PC1")]
    [InlineData("Combat_move_18#2")]
    public void SameNameGivesTheSameBytesInSeparateLibraries(string name)
    {
        // Two folders are needed: with one, the second library would read the first one's file and
        // the painting would not be compared.
        using var a = new ArtCacheDirectory();
        using var b = new ArtCacheDirectory();
        var first = ArtLibrary.Create(a.Path).GetSprite(name);
        var second = ArtLibrary.Create(b.Path).GetSprite(name);
        Assert.Equal(first.Width, second.Width);
        Assert.Equal(first.Rgba, second.Rgba);
    }

    [Fact]
    public void EveryPictureIsNonEmptyPremultipliedAndOfSaneSize()
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        library.WarmUp();
        // Faults are collected and asserted once, so a single run names every bad picture.
        var problems = new List<string>();
        foreach (string name in library.SpriteNames)
        {
            var image = library.GetSprite(name);
            if (image.Width is < 1 or > 2048 || image.Height is < 1 or > 2048) problems.Add($"{name}: size {image.Width}x{image.Height}");
            if (image.Rgba.Length != image.Width * image.Height * 4) problems.Add($"{name}: {image.Rgba.Length} bytes");
            bool visible = false, premultiplied = true;
            for (int i = 0; i < image.Rgba.Length; i += 4)
            {
                byte alpha = image.Rgba[i + 3];
                if (alpha > 8) visible = true;
                // In premultiplied pixels no channel may exceed alpha: a red of 200 with alpha 128
                // breaks the rule.
                if (image.Rgba[i] > alpha || image.Rgba[i + 1] > alpha || image.Rgba[i + 2] > alpha) premultiplied = false;
            }
            if (!visible) problems.Add($"{name}: fully transparent");
            if (!premultiplied) problems.Add($"{name}: colour above alpha");
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void ShipsGrowWithTheGrade()
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        // Listed in order of grade, so the first number is grade 1 and the last grade 30.
        int[] numbers = [1, 18, 3, 4, 5, 14, 7, 8, 35, 10, 11, 12, 13, 38, 15, 16, 26, 19, 32, 24, 27, 31, 23, 37, 25, 36, 33, 34, 39, 30];
        var sizes = numbers.Select(n => library.GetSprite($"combatplane_{n}_1").Width).ToArray();
        // Neighbouring grades may have equal widths; only a ship narrower than the one before it
        // fails.
        Assert.Equal(sizes.Order(), sizes);
        Assert.True(sizes[^1] >= sizes[0] * 2, $"grade 30 is {sizes[^1]} px, grade 1 {sizes[0]} px");
    }

    [Fact]
    public void BodyAndOutlineOfAShipOverlayExactly()
    {
        using var dir = new ArtCacheDirectory();
        var library = ArtLibrary.Create(dir.Path);
        // The layers can only be drawn over each other without an offset if their pictures have
        // the same size.
        foreach (string suffix in new[] { "_3", "_4" })
        {
            var body = library.GetSprite("combatplane_13_1");
            var other = library.GetSprite("combatplane_13" + suffix);
            Assert.Equal((body.Width, body.Height), (other.Width, other.Height));
        }
        var clip = library.GetAnimation("Combat_move_13");
        // The frames of the moving ship are held to the width of the still picture.
        Assert.All(clip.Frames, f => Assert.Equal(library.GetSprite("combatplane_13_1").Width, library.GetSprite(f).Width));
    }
}
