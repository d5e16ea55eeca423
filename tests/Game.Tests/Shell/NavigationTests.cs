namespace MergeStation.Tests.Shell;

public class NavigationTests
{
    private static BackSequenceManager Back(ShellWorld game) => game.World.FindObjectOfType<BackSequenceManager>()!;

    private static bool Shown(ShellWorld game, string name) => game.World.Find(name) != null;

    [Fact]
    public void ASwitchLeavesTheOldScreenAndShowsTheNewOne()
    {
        var game = new ShellWorld().OpenStation();
        Assert.True(Shown(game, "SpaceStationUI"));
        Assert.True(Shown(game, "SpaceStationScene"));
        game.Audio.Played.Clear();

        game.Menu.OnCombatStageSceneTransition();

        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        Assert.True(Shown(game, "CombatStageUI"));
        Assert.True(Shown(game, "CombatStageScene"));
        Assert.False(Shown(game, "SpaceStationUI"));
        Assert.False(Shown(game, "SpaceStationScene"));
        // The exit hook raised the hand-shake and the routine took it.
        Assert.False(MainMenuManager.IsTransitionScene);
        Assert.Equal(new[] { "SceneChange" }, game.Audio.Played);
    }

    [Fact]
    public void AnAnalyticsEventMarksEachMissionEntered()
    {
        var analytics = new RecordingAnalytics();
        var game = new ShellWorld();
        game.World.Analytics = analytics;
        game.OpenStation();
        game.Menu.OnCombatStageSceneTransition();
        game.Menu.OnCombatGameSceneTransition();
        game.Menu.OnSpaceStationSceneTransition();
        game.Menu.OnExploreGameSceneTransition();
        game.Menu.OnSpaceStationSceneTransition();
        game.Menu.OnBattleGameSceneTransition();
        Assert.Equal(new[] { "MiniGame_DestroyPlanet", "MiniGame_ExplorePlanet", "MiniGame_Battle" }, analytics.Events);
    }

    [Fact]
    public void SwitchesAskedForDuringTheTakeOffAreDropped()
    {
        var game = new ShellWorld().OpenStation();
        GameData.Get().g_isSceneTouch = false;
        game.Menu.OnBattleGameSceneTransition();
        game.Host.Back();
        game.Seconds(0.5f);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.True(Shown(game, "SpaceStationUI"));

        GameData.Get().g_isSceneTouch = true;
        game.Menu.OnBattleGameSceneTransition();
        Assert.Equal(MainMenu.BATTLE_GAME, MainMenuManager.mainScene);
    }

    [Theory]
    [InlineData(MainMenu.COMBAT_STAGE, MainMenu.STATION)]
    [InlineData(MainMenu.EXPLOR_GAME, MainMenu.STATION)]
    [InlineData(MainMenu.BATTLE_GAME, MainMenu.STATION)]
    [InlineData(MainMenu.COMBAT_GAME, MainMenu.COMBAT_STAGE)]
    public void TheBackKeyLeavesAMissionScreen(MainMenu from, MainMenu to)
    {
        var game = new ShellWorld().OpenStation();
        game.Menu.SceneTransition(from);
        game.Host.Back();
        Assert.Equal(to, MainMenuManager.mainScene);
    }

    [Fact]
    public void TheBackKeyDoesNothingOnTheIntro()
    {
        var game = new ShellWorld().ReturningPlayer().OpenGame();
        game.Host.Back();
        game.Seconds(0.2f);
        Assert.Equal(MainMenu.INTRO, MainMenuManager.mainScene);
        Assert.False(Back(game).gameExit.isShown);
    }

    [Fact]
    public void TheBackKeyClosesOneStationWindowPerPressInItsOrder()
    {
        var game = new ShellWorld().OpenStation();
        var back = Back(game);
        var book = game.Managers.combatBookMgr;
        book.ShowCombatBook();
        back.settingManager.ShowSetting();
        game.Menu.ShowPopup(MainPopup.UPGRADE_COMBAT);

        game.Host.Back();
        Assert.Equal(MainPopup.NON, MainMenuManager.mainPopup);
        Assert.True(back.settingManager.isShown);

        game.Host.Back();
        Assert.False(back.settingManager.isShown);
        Assert.True(book.isShown);

        game.Host.Back();
        Assert.False(book.isShown);
        Assert.False(back.gameExit.isShown);

        game.Host.Back();
        Assert.True(back.gameExit.isShown);
        game.Host.Back();
        Assert.False(back.gameExit.isShown);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.False(game.App.QuitRequested);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void InKoreanTheBackKeySometimesShowsThePromotionInsteadOfTheQuitWindow(int draw, bool promotion)
    {
        var game = new ShellWorld("ko").OpenStation();
        var back = Back(game);
        game.Random.Next(draw);
        game.Host.Back();
        Assert.Equal(promotion, back.popupCrossExit.isShown);
        Assert.Equal(!promotion, back.gameExit.isShown);
        game.Host.Back();
        Assert.False(back.popupCrossExit.isShown);
        Assert.False(back.gameExit.isShown);
    }

    [Fact]
    public void TheQuitWindowsYesQuitsAndNoCloses()
    {
        var game = new ShellWorld().OpenStation();
        var exit = Back(game).gameExit;
        exit.ShowExitGamePopup();
        game.Host.Frame();
        game.Host.TapObject(exit.btnNo);
        Assert.False(exit.isShown);
        Assert.False(game.App.QuitRequested);
        exit.ShowExitGamePopup();
        game.Host.Frame();
        game.Host.TapObject(exit.btnYes);
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void EachShopButtonTogglesItsShopAndOpeningOneClosesTheOthers()
    {
        var game = new ShellWorld().OpenStation();
        var popups = game.Menu.uiPopup;
        game.Menu.OnShowUpgradeAbilityPopup();
        Assert.True(popups.UpgradAbilityUI.activeSelf);
        game.Menu.OnShowGameQuestPopup();
        Assert.False(popups.UpgradAbilityUI.activeSelf);
        Assert.True(popups.GameQuestUI.activeSelf);
        Assert.Equal(MainPopup.GAME_QUEST, MainMenuManager.mainPopup);
        game.Menu.OnShowGameQuestPopup();
        Assert.False(popups.GameQuestUI.activeSelf);
        Assert.Equal(MainPopup.NON, MainMenuManager.mainPopup);
    }

    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Events { get; } = new();
        public bool IsReady => true;
        public void LogEvent(string name) => Events.Add(name);
    }
}
