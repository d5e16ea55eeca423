/*
 * Judges the generated spaceship sprites by measuring their pixels, not by comparing them with
 * stored pictures. xUnit builds the Library fixture once for the class and passes it to the
 * constructor before each test, so the tests read sprites from a single ArtLibrary. ArtPixels
 * turns pictures into masks, coverage shares and mirror errors, which are held against tolerances.
 * Most checks collect a message per offending grade first, so a failing Assert.Empty names the
 * offenders together.
 */
using MergeStation.Art;

namespace MergeStation.Tests.Art;

/// <summary>The spaceship pictures read as 30 different ships that grow with the grade.</summary>
public class ShipLookTests : IClassFixture<ShipLookTests.Library>
{
    /// <summary>
    /// Indexed by grade - 1; a grade's image number need not equal the grade.
    /// </summary>
    private static readonly int[] ImageNumbers = ShipFamily.ImageNumbers;

    public sealed class Library : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the directory exists when Create
        /// asks for its path.
        /// </summary>
        private readonly ArtCacheDirectory _dir = new();
        public Library() => Art = ArtLibrary.Create(_dir.Path);
        public ArtLibrary Art { get; }
        public ArtImage Picture(int grade, string suffix) => Art.GetSprite($"combatplane_{ImageNumbers[grade - 1]}{suffix}");
        public void Dispose() => _dir.Dispose();
    }

    private readonly Library _library;

    public ShipLookTests(Library library) => _library = library;

    [Fact]
    public void NeighbouringGradesHaveDifferentSilhouettes()
    {
        var masks = Enumerable.Range(1, 30).Select(g => ArtPixels.Mask(_library.Picture(g, "_1"))).ToArray();
        // Pairs stop at 29 because each g is compared with g + 1: g = 1 reads masks[0] and
        // masks[1].
        var alike = Enumerable.Range(1, 29)
            .Select(g => (g, difference: ArtPixels.Difference(masks[g - 1], masks[g])))
            .Where(p => p.difference < 0.2)
            .Select(p => $"grades {p.g} and {p.g + 1} differ in {p.difference:P0} of their outline");
        Assert.Empty(alike);
    }

    [Fact]
    public void EachClassOfFiveFillsMoreOfItsPictureThanTheOneBefore()
    {
        // The station draws every grade at one size, so bigger grades must fill more of their picture.
        var coverage = Enumerable.Range(0, 6)
            .Select(c => Enumerable.Range(c * 5 + 1, 5).Average(g => ArtPixels.Coverage(_library.Picture(g, "_1"))))
            .ToArray();
        // Class c averages grades c * 5 + 1 to c * 5 + 5, so c = 5 is 26 to 30. Matching its own
        // sorted copy means coverage never falls; equal neighbours would pass.
        Assert.Equal(coverage.Order(), coverage);
        Assert.True(coverage[5] > coverage[0] * 2, $"flagships cover {coverage[5]:P0}, fighters {coverage[0]:P0}");
    }

    [Theory]
    [InlineData("_1")]
    [InlineData("_3")]
    [InlineData("_4")]
    [InlineData("#2")]
    public void EveryShipIsMirrorSymmetric(string suffix)
    {
        // A suffix starting with # picks a frame of the engine animation, the others a still
        // picture.
        var lopsided = Enumerable.Range(1, 30)
            .Select(g => (g, error: ArtPixels.MirrorError(suffix[0] == '#'
                ? _library.Art.GetSprite($"Combat_move_{ImageNumbers[g - 1]}{suffix}")
                : _library.Picture(g, suffix))))
            .Where(p => p.error > 0.001)
            .Select(p => $"grade {p.g}: {p.error:P2} of the pixels differ from their mirror image");
        Assert.Empty(lopsided);
    }

    [Fact]
    public void OutlineGlowCoversTheWholeBody()
    {
        // Every opaque part of the body lies under its outline picture (the exhaust flames aside).
        var uncovered = Enumerable.Range(1, 30)
            .Select(g => (g, share: ArtPixels.Uncovered(_library.Picture(g, "_1"), _library.Picture(g, "_4"))))
            .Where(p => p.share > 0.03)
            .Select(p => $"grade {p.g}: {p.share:P1} of the body lies outside its outline");
        Assert.Empty(uncovered);
    }

    [Theory]
    [InlineData("station_battleShip")]
    [InlineData("battle_motherShip")]
    [InlineData("battle_finalBoss")]
    public void LargeCraftAreMirrorSymmetric(string name) =>
        Assert.InRange(ArtPixels.MirrorError(_library.Art.GetSprite(name)), 0, 0.001);

    [Fact]
    public void EngineFramesFlickerButKeepTheShipInPlace()
    {
        var clip = _library.Art.GetAnimation("Combat_move_30");
        var frames = clip.Frames.Select(_library.Art.GetSprite).ToArray();
        // Frame 0 is skipped as the reference; one differing frame is enough.
        Assert.Contains(frames.Skip(1), f => !f.Rgba.AsSpan().SequenceEqual(frames[0].Rgba));
        // The hull does not move between frames: only the exhaust below it changes.
        var body = ArtPixels.Mask(_library.Picture(30, "_1"));
        foreach (var frame in frames)
        {
            var mask = ArtPixels.Mask(frame);
            // Counts hull cells that the frame leaves empty. The limit is an integer division: a
            // hull of 1000 cells may lose at most 49.
            int lost = body.Where((inside, i) => inside && !mask[i]).Count();
            Assert.True(lost < body.Count(b => b) / 20, $"{lost} cells of the hull are missing from a frame");
        }
    }
}
