/*
 * Tests how the cross-promotion settings are read and turned into store links. Load writes a text
 * to a temporary file and reads it back through CrossPromotion.Load in a fresh world, returning
 * the settings with the log so that warnings can be counted. A file is taken whole or not at all:
 * one bad part brings back all the built-in values and logs one warning. Links come from a page
 * form with one placeholder and a plain application id, and without either there is no page.
 */
namespace MergeStation.Tests.Shell;

public class CrossPromotionTests
{
    /// <summary>
    /// Five complete entries, numbered so that a bad file can be made by replacing one piece of
    /// text. The third has an empty message, which is allowed: the good file below loads with it
    /// and logs nothing.
    /// </summary>
    private const string Table = """
        [ { "appId": "a.b1", "image": "i1", "title": "t1", "message": "m1", "analyticsId": "A1" },
          { "appId": "a.b2", "image": "i2", "title": "t2", "message": "m2", "analyticsId": "A2" },
          { "appId": "a.b3", "image": "i3", "title": "t3", "message": "", "analyticsId": "A3" },
          { "appId": "a.b4", "image": "i4", "title": "t4", "message": "m4", "analyticsId": "A4" },
          { "appId": "a.b5", "image": "i5", "title": "t5", "message": "m5", "analyticsId": "A5" } ]
        """;

    /// <summary>Writes a settings file, loads it in a fresh world and hands back the settings and the log.</summary>
    private static (CrossPromotion settings, MemoryLog log) Load(string content)
    {
        var log = new MemoryLog();
        // The world must exist before Load runs, since the warnings go to the current world's log.
        _ = new World { Log = log };
        // The fixed start of the name is what the bad-file test looks for in the warning; the Guid
        // keeps parallel runs apart.
        var path = Path.Combine(Path.GetTempPath(), "mergestation-settings-" + Guid.NewGuid() + ".json");
        File.WriteAllText(path, content);
        try { return (CrossPromotion.Load(path), log); }
        finally { File.Delete(path); }
    }

    /// <summary>
    /// A space, a semicolon, an ampersand or a missing dot each gives null instead of a link, so
    /// odd text never ends up inside the address.
    /// </summary>
    [Theory]
    [InlineData("com.lumo.starpilot", "https://store.example.org/app/com.lumo.starpilot")]
    [InlineData("com.x;rm -rf ~", null)]
    [InlineData("com.x&y=1", null)]
    [InlineData("nodots", null)]
    [InlineData("", null)]
    public void StorePageAcceptsOnlyPlainApplicationIds(string appId, string? url)
    {
        _ = new World();
        var settings = new CrossPromotion { storePageFormat = "https://store.example.org/app/{0}" };
        Assert.Equal(url, settings.StorePage(appId));
    }

    [Fact]
    public void WithoutAPageFormThereAreNoStorePages()
    {
        _ = new World();
        var settings = new CrossPromotion();
        // The built-in own id is passed here, so null comes from the missing page form and not
        // from the id.
        Assert.Null(settings.StorePage(settings.ownAppId));
        Assert.False(settings.HasOwnPage);
        Assert.False(settings.HasPromotedPage);
    }

    [Fact]
    public void OpeningAnUnusableIdOpensNothing()
    {
        var world = new World();
        var app = new HeadlessApplication();
        world.App = app;
        new CrossPromotion { storePageFormat = "https://x.org/{0}" }.OpenStorePage("bad id");
        Assert.Empty(app.OpenedUrls);
    }

    [Fact]
    public void AGoodFileReplacesTheTableAndTheLinkForm()
    {
        // With two dollar signs, {{Table}} is filled in while {0} stays as plain text, which is
        // the placeholder the setting needs.
        var (settings, log) = Load($$"""
            { "storePageFormat": "https://example.org/app/{0}?from=desktop", "ownAppId": "org.example.game", "promotions": {{Table}} }
            """);
        Assert.Equal("https://example.org/app/org.example.game?from=desktop", settings.StorePage(settings.ownAppId));
        // In this table A3 is the third of the five entries, so the value shows that the file's
        // table is in use.
        Assert.Equal("A3", settings.Promoted.analyticsId);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Each row is a label for the failure message and the file's content. The rows built from
    /// Table.Replace spoil a single field and leave the other entries good, so that field alone
    /// must reject the file.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "not json", "{ not json" },
        { "not an object", "[1, 2]" },
        { "not https", """{ "storePageFormat": "javascript:{0}" }""" },
        { "a second placeholder", """{ "storePageFormat": "https://x.invalid/{0}{1}" }""" },
        { "a stray brace", """{ "storePageFormat": "https://x.invalid/{0}{" }""" },
        { "no placeholder", """{ "storePageFormat": "https://x.invalid/" }""" },
        { "a number for a text", """{ "ownAppId": 12 }""" },
        { "an unplain own id", """{ "ownAppId": "com.x;rm" }""" },
        { "a misspelt setting", """{ "storePageFromat": "https://x.invalid/{0}" }""" },
        { "a short table", """{ "promotions": [ { "appId": "a.b", "image": "i", "title": "t", "message": "m", "analyticsId": "A" } ] }""" },
        { "a bad id in the table", $$"""{ "promotions": {{Table.Replace("a.b4", "a b4")}} }""" },
        { "a missing field", $$"""{ "promotions": {{Table.Replace(", \"analyticsId\": \"A2\"", "")}} }""" },
        { "an empty picture", $$"""{ "promotions": {{Table.Replace("\"i5\"", "\"\"")}} }""" },
        // The good parts of a partly bad file are not used either.
        { "good link, bad table", """{ "storePageFormat": "https://x.org/{0}", "promotions": 3 }""" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsIgnoredAsAWholeWithOneWarning(string what, string content)
    {
        var (settings, log) = Load(content);
        var builtIn = new CrossPromotion();
        // In the last row the link itself is good, so a null here proves that nothing was kept
        // from a partly bad file.
        Assert.True(settings.storePageFormat == null, what);
        Assert.Equal(builtIn.ownAppId, settings.ownAppId);
        Assert.Equal(builtIn.entries, settings.entries);
        var line = Assert.Single(log.Lines);
        // The warning must name the file it is about.
        Assert.Contains("mergestation-settings-", line);
    }

    [Fact]
    public void TheShippedSettingsFileIsReadWithFivePlainStoreIdsAndNoStorePage()
    {
        var world = new World { Log = new MemoryLog() };
        // The settings file is expected next to the test binaries, so it has to be copied there by
        // the build.
        var path = Path.Combine(AppContext.BaseDirectory, CrossPromotion.SETTINGS_FILE);
        Assert.True(File.Exists(path));
        var settings = CrossPromotion.Load(path);
        Assert.Equal(5, settings.entries.Count);
        Assert.All(settings.entries, e => Assert.True(CrossPromotion.IsAppId(e.appId)));
        Assert.False(settings.HasOwnPage);
        Assert.Empty(((MemoryLog)world.Log).Lines);
    }
}
