using MergeStation.Art;

namespace MergeStation.Tests.Art;

public class ArtCatalogueTests
{
    private static readonly int[] ImageNumbers = [1, 18, 3, 4, 5, 14, 7, 8, 35, 10, 11, 12, 13, 38, 15, 16, 26, 19, 32, 24, 27, 31, 23, 37, 25, 36, 33, 34, 39, 30];

    /// <summary>Every picture name the game composes or names directly.</summary>
    public static IEnumerable<string> GameSpriteNames()
    {
        foreach (int n in ImageNumbers)
        {
            yield return $"combatplane_{n}_1";
            yield return $"combatplane_{n}_3";
            yield return $"combatplane_{n}_4";
        }
        foreach (char f in "ABCDEF")
            for (int i = 1; i <= 5; i++) yield return $"P{f}{i}";
        yield return "PZSUN";
        yield return "PZBLACK";
        foreach (char f in "ABCDE") yield return $"planet_{f}_{char.ToLowerInvariant(f)}";
    }

    /// <summary>Every animation clip name the game plays.</summary>
    public static IEnumerable<string> GameAnimationNames() => ImageNumbers.Select(n => $"Combat_move_{n}");

    [Fact]
    public void EveryNameTheGameAsksForIsInTheCatalogue()
    {
        var library = ArtLibrary.Create(Path.GetTempPath());
        var missing = GameSpriteNames().Where(n => !library.HasSprite(n))
            .Concat(GameAnimationNames().Where(n => !library.HasAnimation(n)))
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryAnimationFrameIsAServedPicture()
    {
        var library = ArtLibrary.Create(Path.GetTempPath());
        var orphans = library.AnimationNames.SelectMany(a => library.GetAnimation(a).Frames).Where(f => !library.HasSprite(f)).ToList();
        Assert.Empty(orphans);
    }

    [Fact]
    public void UnknownNamesAreReportedByName()
    {
        var library = ArtLibrary.Create(Path.GetTempPath());
        var error = Assert.Throws<KeyNotFoundException>(() => library.GetSprite("no_such_picture"));
        Assert.Contains("no_such_picture", error.Message);
        Assert.False(library.HasSprite("no_such_picture"));
    }
}
