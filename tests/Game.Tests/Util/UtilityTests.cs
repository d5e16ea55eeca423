/*
 * Checks the small helpers: time texts, random draws, shuffling, letter tests, folder counts,
 * template loading and angle turning. Most are pure functions checked with a table of inputs and
 * results. Those that need surroundings get them from a new World, which becomes the current one
 * when it is created: Start gives it a system language, and the random tests give it a
 * ScriptedRandom whose numbers are known in advance.
 */
namespace MergeStation.Tests.Util;

public class UtilityTests
{
    /// <summary>
    /// The application is set before InitLanguage runs, because the language is chosen from the
    /// system language it reports.
    /// </summary>
    private static void Start(string systemLanguage)
    {
        new World { App = new HeadlessApplication(systemLanguage) };
        LanguageData.Get().InitLanguage();
    }

    /// <summary>
    /// Once there is a full hour the seconds are dropped: 3725 is 1 hour, 2 minutes and 5 seconds
    /// and reads 1h02m. Minutes are kept even at zero after an hour, but zero seconds after minutes
    /// are left out, so 120 reads 2m.
    /// </summary>
    [Theory]
    [InlineData("en", 3725, "1h02m")]
    [InlineData("en", 3600, "1h00m")]
    [InlineData("en", 125, "2m05s")]
    [InlineData("en", 120, "2m")]
    [InlineData("en", 60, "1m")]
    [InlineData("en", 59, "59s")]
    [InlineData("en", 45, "45s")]
    [InlineData("en", 0, "0s")]
    [InlineData("en", 10800, "3h00m")]
    [InlineData("ko", 3725, "1시02분")]
    [InlineData("ko", 125, "2분05초")]
    [InlineData("ko", 45, "45초")]
    public void HourMinuteSecondText(string system, int seconds, string text)
    {
        Start(system);
        Assert.Equal(text, Lumo_StringMgr.GetHourMinuteSecSToString(seconds));
    }

    /// <summary>
    /// There is no hour part here, so the minutes run past 59: 3725 = 62 * 60 + 5.
    /// </summary>
    [Theory]
    [InlineData("en", 3725, "62m05s")]
    [InlineData("en", 120, "2m")]
    [InlineData("en", 65, "1m05s")]
    [InlineData("en", 59, "59s")]
    [InlineData("ko", 3725, "62분05초")]
    [InlineData("ko", 60, "1분")]
    public void MinuteSecondText(string system, int seconds, string text)
    {
        Start(system);
        Assert.Equal(text, Lumo_StringMgr.GetMinuteAndSecondToString(seconds));
    }

    [Fact]
    public void MinutesAndSecondsFormat()
    {
        Assert.Equal("(01:05)", string.Format(System.Globalization.CultureInfo.InvariantCulture, GLOBALCONST.StringFormat.MinutesAndSeconds, 1, 5));
    }

    /// <summary>
    /// A draw succeeds when it is not above the chance, so 37.5 accepts 37 and refuses 38. The
    /// lowest draw is 1, which means a chance below 1, such as 0.5 or -5, cannot succeed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, false)]
    [InlineData(0.5f, 1, false)]
    [InlineData(1f, 1, true)]
    [InlineData(37.5f, 37, true)]
    [InlineData(37.5f, 38, false)]
    [InlineData(100f, 100, true)]
    [InlineData(-5f, 1, false)]
    public void RandomSuccessComparesWithADrawFromOneToHundred(float p, int draw, bool success)
    {
        var random = new ScriptedRandom(draw);
        new World { Random = random };
        Assert.Equal(success, Lumo_Utils.IsRandomSuccess(p));
        // Exactly one number is drawn, also when the chance is zero or negative, so the sequence
        // of later draws does not depend on the chance.
        Assert.Equal((1, 101), Assert.Single(random.Asked));
    }

    [Fact]
    public void ShuffleMakesLengthManyRandomSwaps()
    {
        // Eight numbers make four pairs, one swap for each of the four elements.
        var random = new ScriptedRandom(0, 3, 1, 1, 2, 0, 3, 2);
        new World { Random = random };
        var list = new[] { 10, 11, 12, 13 };
        Lumo_Utils.ShuffleArray(list);
        // swaps (0,3), (1,1), (2,0), (3,2)
        Assert.Equal(new[] { 12, 11, 10, 13 }, list);
        Assert.Equal(8, random.Asked.Count);
        // Both places of a swap are drawn from the whole array, with 4 as the exclusive upper
        // bound.
        Assert.All(random.Asked, r => Assert.Equal((0, 4), r));

        var items = new List<string> { "a", "b" };
        // The pairs are (0,1) and (1,1). The first swaps the two items and the second changes
        // nothing, so the list ends reversed.
        new World { Random = new ScriptedRandom(0, 1, 1, 1) };
        Lumo_Utils.ShuffleList(items);
        Assert.Equal(new[] { "b", "a" }, items);
    }

    /// <summary>
    /// Zero and negative input give 0 and do not throw.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(10, 55)]
    [InlineData(-3, 0)]
    public void Fibonacci(int n, int value) => Assert.Equal(value, Lumo_Utils.fibonacci(n));

    /// <summary>
    /// The first collection still holds D and the second begins at E; Z lies in the third.
    /// </summary>
    [Theory]
    [InlineData('A', "CollectionData/PlanetCollection_1 Data/PlanetCollection_1")]
    [InlineData('D', "CollectionData/PlanetCollection_1 Data/PlanetCollection_1")]
    [InlineData('E', "CollectionData/PlanetCollection_2 Data/PlanetCollection_2")]
    [InlineData('F', "CollectionData/PlanetCollection_2 Data/PlanetCollection_2")]
    [InlineData('Z', "CollectionData/PlanetCollection_3 Data/PlanetCollection_3")]
    public void PlanetCollectionByFirstLetter(char letter, string path) =>
        Assert.Equal(path, Lumo_ImageMgr.GetSpritejCollectionPath(letter));

    /// <summary>
    /// The characters @ and [ stand directly before A and after Z, so they catch a range that is
    /// one too wide. A Hangul syllable is a letter but has no case, so both answers are false.
    /// </summary>
    [Theory]
    [InlineData('A', true, false)]
    [InlineData('Z', true, false)]
    [InlineData('a', false, true)]
    [InlineData('z', false, true)]
    [InlineData('@', false, false)]
    [InlineData('[', false, false)]
    [InlineData('가', false, false)]
    public void LetterCase(char c, bool upper, bool lower)
    {
        Assert.Equal(upper, Lumo_StringMgr.IsUpper(c));
        Assert.Equal(lower, Lumo_StringMgr.IsLower(c));
    }

    [Fact]
    public void FileCountIsZeroForAMissingFolder()
    {
        // Uses a real temporary folder. The finally block removes it even when a check fails.
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, "a.txt"), "x");
            File.WriteAllText(Path.Combine(dir.FullName, "b.txt"), "y");
            Assert.Equal(2, Lumo_FileMgr.GetFileCount(dir.FullName));
            // A folder that does not exist counts as empty and does not throw.
            Assert.Equal(0, Lumo_FileMgr.GetFileCount(Path.Combine(dir.FullName, "none")));
        }
        finally { dir.Delete(true); }
    }

    [Fact]
    public void ResourceManagerLoadsTemplatesByPath()
    {
        var world = new World();
        // The template is registered under the path used to load it, while the new object takes
        // its name from the prefab, with (Clone) added.
        world.Prefabs["Prefabs/Thing"] = new Prefab("Thing", _ => { });
        Assert.Equal("Thing(Clone)", ResourceManager.Get().Instantiate("Prefabs/Thing")!.name);
        Assert.Null(ResourceManager.Get().Load("Prefabs/Missing"));
        Assert.Null(ResourceManager.Get().Instantiate("Prefabs/Missing"));
    }

    /// <summary>
    /// At a fraction of 1 the result is the start plus the shorter turn, not wrapped back into 0 to
    /// 360. From 350 to 10 the turn is +20, giving 370; from 10 to 350 it is -20, giving -10.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 10f)]
    [InlineData(350f, 10f, 370f)]
    [InlineData(10f, 350f, -10f)]
    public void FacingTurnsTheShortWayRound(float from, float to, float reached) =>
        Assert.Equal(reached, TsetRot.SlerpAngle(from, to, 1f), 3);
}
