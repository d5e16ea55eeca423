/*
 * Checks that the catalogue knows the names the game uses, and when a cached file counts as
 * current. The name lists are composed here in the same patterns as in the game and compared with
 * what a library reports, so a name that is missing shows up in the failure. The stamp test builds
 * small catalogues from a made-up family instead, and compares the stamps before and after one
 * change.
 */
using MergeStation.Art;

namespace MergeStation.Tests.Art;

public class ArtCatalogueTests
{
    /// <summary>
    /// The same thirty numbers stand in the ship size test of ArtGenerationTests, where the
    /// position is the grade. Here the order has no effect, but the two lists should hold the same
    /// numbers.
    /// </summary>
    private static readonly int[] ImageNumbers = [1, 18, 3, 4, 5, 14, 7, 8, 35, 10, 11, 12, 13, 38, 15, 16, 26, 19, 32, 24, 27, 31, 23, 37, 25, 36, 33, 34, 39, 30];

    /// <summary>Every picture name the game composes or names directly.</summary>
    public static IEnumerable<string> GameSpriteNames()
    {
        foreach (int n in ImageNumbers)
        {
            // Three pictures per ship, with the suffixes 1, 3 and 4; 2 is not asked for.
            yield return $"combatplane_{n}_1";
            yield return $"combatplane_{n}_3";
            yield return $"combatplane_{n}_4";
        }
        // Gives PA1 to PF5, thirty names.
        foreach (char f in "ABCDEF")
            for (int i = 1; i <= 5; i++) yield return $"P{f}{i}";
        yield return "PZSUN";
        yield return "PZBLACK";
        // The letter comes twice, upper then lower case, as in planet_A_a.
        foreach (char f in "ABCDE") yield return $"planet_{f}_{char.ToLowerInvariant(f)}";
        foreach (int n in ImageNumbers)
        {
            yield return $"thumb_upgrade_Damage_{n}";
            yield return $"thumb_upgrade_AttackSpeed_{n}";
        }
        for (int i = 1; i <= 14; i++) yield return $"deadLine_{i}";
        foreach (string n in new[] { "19", "4", "18", "23", "6_green", "6_red", "21", "1", "7", "20", "8", "10", "9", "16_2", "16_3", "16_4", "16_5" })
            yield return "shopThumbnail_" + n;
        foreach (string n in new[] { "0", "2", "3" })
        {
            yield return "tip_" + n;
            yield return "tip_" + n + "_en";
        }
        // Names are matched letter by letter, so odd spellings such as shopCubic_rad must stay the
        // same here and in the catalogue.
        string[] named =
        [
            "shopCube_yellow", "shopCubic_rad", "shopCubic_green", "shopCubic_blue", "thumb_upgrade_Damage_bg", "thumb_upgrade_AttackSpeed_bg",
            "battleStage_border_current", "battleStage_border_basic", "missionClear_text", "gameOver_text", "titleText", "titleText_en",
            "titleSubText", "titleSubText_en", "test_hp_1", "test_hp_bar",
        ];
        foreach (string n in named) yield return n;
    }

    /// <summary>Every animation clip name the game plays.</summary>
    public static IEnumerable<string> GameAnimationNames() =>
        ImageNumbers.Select(n => $"Combat_move_{n}")
            .Concat(Enumerable.Range(1, 30).Select(g => $"bullet_new_{g}"))
            .Concat(["efct_Combine", "efct_Expolsion_1", "efct_Expolsion_2", "efct_ShortDash", "efct_obit_tier1", "efct_obit_tier2", "Combat_UFO"]);

    [Fact]
    public void EveryNameTheGameAsksForIsInTheCatalogue()
    {
        // Only names are looked up and no picture is fetched, so the common temp folder will do in
        // place of a fresh one.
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
        // The frames of a clip are themselves picture names, such as Combat_move_18#2, and
        // GetSprite must be able to serve them.
        var orphans = library.AnimationNames.SelectMany(a => library.GetAnimation(a).Frames).Where(f => !library.HasSprite(f)).ToList();
        Assert.Empty(orphans);
    }

    [Fact]
    public void UnknownNamesAreReportedByName()
    {
        var library = ArtLibrary.Create(Path.GetTempPath());
        var error = Assert.Throws<KeyNotFoundException>(() => library.GetSprite("no_such_picture"));
        // The message has to carry the name, or a failed lookup would not tell which picture was
        // asked for.
        Assert.Contains("no_such_picture", error.Message);
        Assert.False(library.HasSprite("no_such_picture"));
    }

    /// <summary>A family of one picture and one sound whose painting and version the test chooses.</summary>
    private sealed class TestFamily(int version, byte shade, int width = 8) : IArtFamily
    {
        public string Family => "test";
        public int Version => version;

        public void Register(ArtCatalogue c)
        {
            // Width is passed to the catalogue as part of the recipe, while shade is seen only
            // inside the painting delegate. A change of shade alone therefore leaves the stamp as
            // it was.
            c.Sprite("test_picture", width, 8, (canvas, _) => canvas.Clear(new SkiaSharp.SKColor(shade, shade, shade)));
            // The sound does not use width, so a wider picture must leave its stamp alone.
            c.Sound("test_sound", _ => new ArtSound(22050, 1, new short[] { shade }, false));
        }
    }

    [Theory]
    [InlineData(1, 200, 8, true, true)]     // the painting code changed, its family's version did not: the cached files stay
    [InlineData(2, 10, 8, false, false)]    // the family's version was raised
    [InlineData(1, 10, 16, false, true)]    // the picture's recipe itself changed (its size)
    public void CachedArtIsKeyedOnItsRecipeAndItsFamilysVersionNotOnTheBuild(int version, byte shade, int width, bool samePicture, bool sameSound)
    {
        // The starting point is version 1, shade 10, width 8, and each case changes one of the
        // three. Raising the version to 2 changes both stamps; a width of 16 changes the picture's
        // only.
        var before = ArtCatalogue.Build([new TestFamily(1, 10)]);
        var after = ArtCatalogue.Build([new TestFamily(version, shade, width)]);
        Assert.Equal(samePicture, before.StampOf("test_picture") == after.StampOf("test_picture"));
        Assert.Equal(sameSound, before.StampOf("test_sound") == after.StampOf("test_sound"));
    }
}
