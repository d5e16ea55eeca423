namespace MergeStation.Tests.Shell;

public class CrossPromotionTests
{
    [Theory]
    [InlineData("com.lumo.starpilot", "https://play.google.com/store/apps/details?id=com.lumo.starpilot")]
    [InlineData("com.x;rm -rf ~", null)]
    [InlineData("com.x&y=1", null)]
    [InlineData("nodots", null)]
    [InlineData("", null)]
    public void StorePageAcceptsOnlyPlainApplicationIds(string appId, string? url)
    {
        _ = new World();
        Assert.Equal(url, new CrossPromotion().StorePage(appId));
    }

    [Fact]
    public void OpeningAnUnusableIdOpensNothing()
    {
        var world = new World();
        var app = new HeadlessApplication();
        world.App = app;
        new CrossPromotion().OpenStorePage("bad id");
        Assert.Empty(app.OpenedUrls);
    }

    [Fact]
    public void SettingsFileReplacesTheTableAndTheLinkForm()
    {
        var world = new World();
        var path = Path.Combine(Path.GetTempPath(), "mergestation-settings-" + Guid.NewGuid() + ".json");
        File.WriteAllText(path, """
            { "storePageFormat": "https://example.org/app/{0}", "ownAppId": "org.example.game",
              "promotions": [ { "appId": "a.b", "image": "i", "title": "t", "message": "m", "analyticsId": "A" } ] }
            """);
        try
        {
            var settings = CrossPromotion.Load(path);
            Assert.Equal("https://example.org/app/org.example.game", settings.StorePage(settings.ownAppId));
            Assert.Equal("A", settings.Promoted.analyticsId);
        }
        finally { File.Delete(path); }
        _ = world;
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "storePageFormat": "javascript:{0}" }""")]
    public void BadSettingsKeepTheBuiltInValues(string content)
    {
        _ = new World();
        var path = Path.Combine(Path.GetTempPath(), "mergestation-settings-" + Guid.NewGuid() + ".json");
        File.WriteAllText(path, content);
        try
        {
            var settings = CrossPromotion.Load(path);
            Assert.StartsWith("https://play.google.com/", settings.StorePage(settings.ownAppId));
            Assert.Equal(5, settings.entries.Count);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void TheShippedSettingsFileIsReadWithFivePlainStoreIds()
    {
        var world = new World { Log = new MemoryLog() };
        var path = Path.Combine(AppContext.BaseDirectory, CrossPromotion.SETTINGS_FILE);
        Assert.True(File.Exists(path));
        var settings = CrossPromotion.Load(path);
        Assert.Equal(5, settings.entries.Count);
        Assert.All(settings.entries, e => Assert.NotNull(settings.StorePage(e.appId)));
        Assert.NotNull(settings.StorePage(settings.ownAppId));
        Assert.Empty(((MemoryLog)world.Log).Lines);
    }
}
