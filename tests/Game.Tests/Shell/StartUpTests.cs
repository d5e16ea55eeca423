namespace MergeStation.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void TheSplashLoadsTheGameSceneAfterTwoSecondsAndTheIntroIsShown()
    {
        var game = new ShellWorld();
        game.World.LoadSceneNow(GameBootstrap.FirstScene);
        game.Seconds(1.9f);
        Assert.Equal(GameBootstrap.FirstScene, game.World.activeSceneIndex);
        game.Seconds(0.3f);
        Assert.Equal(GameBootstrap.GameScene, game.World.activeSceneIndex);
        game.Host.Frame();
        Assert.Equal(MainMenu.INTRO, MainMenuManager.mainScene);
        Assert.True(game.Find("IntroUI").activeInHierarchy);
        Assert.Null(game.World.Find("SpaceStationUI"));
        Assert.Equal("bgm_station", game.Audio.CurrentMusic);
    }
}
