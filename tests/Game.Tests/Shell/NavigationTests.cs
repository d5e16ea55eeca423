/*
 * Checks how the player moves between screens and windows: menu switches, the back key, the quit
 * and promotion windows and the three shops. The tests act through MainMenuManager or the
 * simulated host and then read the static mainScene and mainPopup together with the objects that
 * are really visible. One press of the back key closes one window, and only when none is open on
 * the station does it offer to quit. A false GameData.g_isSceneTouch blocks both switches and the
 * back key.
 */
namespace MergeStation.Tests.Shell;

public class NavigationTests
{
    private static BackSequenceManager Back(ShellWorld game) => game.World.FindObjectOfType<BackSequenceManager>()!;

    /// <summary>
    /// Find returns null for an object that is hidden, so the lookup by name doubles as a
    /// visibility check.
    /// </summary>
    private static bool Shown(ShellWorld game, string name) => game.World.Find(name) != null;

    [Fact]
    public void ASwitchLeavesTheOldScreenAndShowsTheNewOne()
    {
        var game = new ShellWorld().OpenStation();
        Assert.True(Shown(game, "SpaceStationUI"));
        Assert.True(Shown(game, "SpaceStationScene"));
        // Sounds played while the station opened are dropped, so the list compared below holds
        // only those of the switch.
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
        // The recorder is installed before OpenStation because the app's opening is itself an
        // event and must come first in the list.
        game.World.Analytics = analytics;
        game.OpenStation();
        game.Menu.OnCombatStageSceneTransition();
        game.Menu.OnCombatGameSceneTransition();
        game.Menu.OnSpaceStationSceneTransition();
        game.Menu.OnExploreGameSceneTransition();
        game.Menu.OnSpaceStationSceneTransition();
        game.Menu.OnBattleGameSceneTransition();
        // Six switches give three mission events: returning to the station adds none, and the
        // stage map and the combat game add one between them.
        Assert.Equal(new[] { cAnalyticsManager.APP_OPEN, "MiniGame_DestroyPlanet", "MiniGame_ExplorePlanet", "MiniGame_Battle" }, analytics.Events);
    }

    /// <summary>
    /// A blocked request is ignored and the station stays up for the half second that follows. Once
    /// touch is allowed, the switch has to be asked for again.
    /// </summary>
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

    /// <summary>
    /// The combat game is the exception among these screens: it goes back to the stage map from
    /// which it is entered, not to the station.
    /// </summary>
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
        book.OpenCombatBook();
        back.settingManager.ShowSetting();
        // The book, the settings and the shop are now open together. The presses below close them
        // in the reverse order, and the fourth finds nothing left and brings up the quit window.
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
        // A further press closes the quit window again and does not count as a yes, so the app is
        // not asked to quit.
        game.Host.Back();
        Assert.False(back.gameExit.isShown);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.False(game.App.QuitRequested);
    }

    [Fact]
    public void WithoutAStorePageTheBackKeyAlwaysAsksToQuit()
    {
        var game = new ShellWorld("ko").OpenStation();
        var back = Back(game);
        // A draw of 0 is the one that would show the promotion if there were store pages, as the
        // next test proves. Without them it must still lead to the quit window.
        game.Random.Next(0);
        game.Host.Back();
        Assert.False(back.popupCrossExit.isShown);
        Assert.True(back.gameExit.isShown);
    }

    /// <summary>
    /// Of the draws 0, 1 and 2 only 0 selects the promotion, and exactly one of the two windows
    /// opens in each case. The second press closes whichever it was.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void InKoreanTheBackKeySometimesShowsThePromotionInsteadOfTheQuitWindow(int draw, bool promotion)
    {
        var game = new ShellWorld("ko").OpenStation().WithStorePages();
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
        // The window is shown directly, not by the back key, so the test depends only on its two
        // buttons.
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

    /// <summary>
    /// The six cases are the ordered pairs of the three shops, so each shop is opened over each of
    /// the others.
    /// </summary>
    [Theory]
    [InlineData(MainPopup.UPGRADE_ABILITY, MainPopup.UPGRADE_COMBAT)]
    [InlineData(MainPopup.UPGRADE_ABILITY, MainPopup.GAME_QUEST)]
    [InlineData(MainPopup.UPGRADE_COMBAT, MainPopup.UPGRADE_ABILITY)]
    [InlineData(MainPopup.UPGRADE_COMBAT, MainPopup.GAME_QUEST)]
    [InlineData(MainPopup.GAME_QUEST, MainPopup.UPGRADE_ABILITY)]
    [InlineData(MainPopup.GAME_QUEST, MainPopup.UPGRADE_COMBAT)]
    public void EachShopButtonTogglesItsShopAndOpeningOneClosesTheOthers(MainPopup shop, MainPopup other)
    {
        var game = new ShellWorld().OpenStation();
        PressShopButton(game.Menu, other);
        Assert.Equal(new[] { other }, OpenShops(game.Menu));

        PressShopButton(game.Menu, shop);
        Assert.Equal(new[] { shop }, OpenShops(game.Menu));
        Assert.Equal(shop, MainMenuManager.mainPopup);

        // A second press on the button of the open shop closes it and resets mainPopup to NON.
        PressShopButton(game.Menu, shop);
        Assert.Empty(OpenShops(game.Menu));
        Assert.Equal(MainPopup.NON, MainMenuManager.mainPopup);

        PressShopButton(game.Menu, shop);
        // NON names no shop, so showing or closing it must leave the open shop and mainPopup as
        // they are.
        game.Menu.ShowPopup(MainPopup.NON);
        game.Menu.ClosePopup(MainPopup.NON);
        Assert.Equal(shop, MainMenuManager.mainPopup);
    }

    [Fact]
    public void TheBackKeyHidesTheQuitAndPromotionWindowsOneAtATime()
    {
        var game = new ShellWorld("ko").OpenStation();
        var back = Back(game);
        // The windows are opened in the reverse of the order in which they will close: quit, then
        // promotion on exit, then interstitial. The tuples below show that each press hides one
        // and leaves the rest.
        back.popupCrossInterstitial.ShowExitGamePopup();
        back.popupCrossExit.ShowExitGamePopup();
        back.gameExit.ShowExitGamePopup();

        game.Host.Back();
        Assert.Equal((false, true, true), (back.gameExit.isShown, back.popupCrossExit.isShown, back.popupCrossInterstitial.isShown));
        game.Host.Back();
        Assert.Equal((false, false, true), (back.gameExit.isShown, back.popupCrossExit.isShown, back.popupCrossInterstitial.isShown));
        game.Host.Back();
        Assert.Equal((false, false, false), (back.gameExit.isShown, back.popupCrossExit.isShown, back.popupCrossInterstitial.isShown));
        Assert.False(game.App.QuitRequested);
    }

    [Theory]
    [InlineData(MainMenu.STATION)]
    [InlineData(MainMenu.COMBAT_STAGE)]
    public void SwitchingToTheCurrentScreenLeavesAndEntersItAgain(MainMenu screen)
    {
        var game = new ShellWorld().OpenStation();
        // This makes the screen under test the current one, so the second, identical call is a
        // switch to itself. The sounds are cleared in between to leave only that call's.
        game.Menu.SceneTransition(screen);
        game.Audio.Played.Clear();

        game.Menu.SceneTransition(screen);

        Assert.Equal(screen, MainMenuManager.mainScene);
        // Leaving the stage map plays the button sound of its own.
        var sounds = screen == MainMenu.STATION ? new[] { "SceneChange" } : new[] { "BaseButtonSound", "SceneChange" };
        Assert.Equal(sounds, game.Audio.Played);
        Assert.True(Shown(game, screen == MainMenu.STATION ? "SpaceStationUI" : "CombatStageUI"));
    }

    private static void PressShopButton(MainMenuManager menu, MainPopup shop)
    {
        // A value that is not one of the three shops presses nothing.
        switch (shop)
        {
            case MainPopup.UPGRADE_ABILITY: menu.OnShowUpgradeAbilityPopup(); break;
            case MainPopup.UPGRADE_COMBAT: menu.OnShowUpgradeCombatPopup(); break;
            case MainPopup.GAME_QUEST: menu.OnShowGameQuestPopup(); break;
        }
    }

    /// <summary>
    /// The result comes from the panels' own active state and not from mainPopup, so a panel left
    /// open by mistake shows up even when mainPopup is right. The order is fixed: ability, combat,
    /// quest.
    /// </summary>
    private static MainPopup[] OpenShops(MainMenuManager menu)
    {
        var open = new List<MainPopup>();
        if (menu.uiPopup.UpgradAbilityUI.activeSelf) open.Add(MainPopup.UPGRADE_ABILITY);
        if (menu.uiPopup.UpgradeCombatUI.activeSelf) open.Add(MainPopup.UPGRADE_COMBAT);
        if (menu.uiPopup.GameQuestUI.activeSelf) open.Add(MainPopup.GAME_QUEST);
        return open.ToArray();
    }

    /// <summary>
    /// Names are kept in the order they were logged, so one comparison checks their number, order
    /// and spelling.
    /// </summary>
    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Events { get; } = new();
        public bool IsReady => true;
        public void LogEvent(string name) => Events.Add(name);
    }
}
