/*
 * Checks when the promotion popup follows a return to the station, how its tick box hides it, and
 * what its OK button opens. The tests start a ShellWorld with store pages set; where the popup
 * should come by itself, they enter a mission, fix the next random draw and call the menu's
 * station transition, which decides whether it shows. The hidden day is an int in the store under
 * CHECK_BOX_KEY, which the tests also read or write directly.
 */
namespace MergeStation.Tests.Shell;

public class PromotionWindowTests
{
    private static Popup_CrossInterstitial Window(ShellWorld game) =>
        game.World.FindObjectOfType<Popup_CrossInterstitial>(includeInactive: true)!;

    [Theory]
    [InlineData("ko", MainMenu.EXPLOR_GAME, 0, true)]
    [InlineData("ko", MainMenu.BATTLE_GAME, 0, true)]
    [InlineData("ko", MainMenu.BATTLE_GAME, 1, false)]
    [InlineData("ko", MainMenu.COMBAT_STAGE, 0, false)]
    [InlineData("ko", MainMenu.COMBAT_GAME, 0, false)]
    [InlineData("ko", MainMenu.INTRO, 0, false)]
    [InlineData("en", MainMenu.BATTLE_GAME, 0, false)]
    [InlineData("en", MainMenu.EXPLOR_GAME, 0, false)]
    public void ThePromotionMayFollowOnlyTheExplorationOrTheBattleInKorean(string language, MainMenu mission, int draw, bool shown)
    {
        var game = new ShellWorld(language);
        // The title is already the current scene after OpenGame, so the INTRO row stops there,
        // whereas OpenStation would have moved past it.
        if (mission == MainMenu.INTRO) game.ReturningPlayer().OpenGame().WithStorePages();
        else game.OpenStation().WithStorePages().Menu.SceneTransition(mission);
        // The draw must be set before the transition that consumes it: in Korean after a battle, 0
        // shows the window and 1 does not.
        game.Random.Next(draw);
        game.Menu.OnSpaceStationSceneTransition();
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.Equal(shown, Window(game).isShown);
    }

    [Fact]
    public void TickingTheBoxHidesItForTheRestOfTheDayOfTheMonth()
    {
        var game = new ShellWorld("ko").OpenStation().WithStorePages();
        var window = Window(game);
        window.ShowExitGamePopup();
        game.Host.Frame();
        game.Host.TapObject(window.btnCheckBox);
        Assert.True(window.sprCheckBox.gameObject.activeSelf);
        game.Host.TapObject(window.btnCancel);
        Assert.False(window.isShown);
        Assert.Equal(ShellWorld.Start.Day, game.Store.GetInt(Popup_CrossInterstitial.CHECK_BOX_KEY));

        // A Korean return from battle with draw 0 would otherwise show the window, so only the
        // stored day can keep it hidden here.
        game.Menu.OnBattleGameSceneTransition();
        game.Random.Next(0);
        game.Menu.OnSpaceStationSceneTransition();
        Assert.False(window.isShown);
    }

    [Theory]
    [InlineData(5, "2024-06-05T10:00:00", false)]
    [InlineData(5, "2024-06-06T10:00:00", true)]
    [InlineData(31, "2024-07-31T10:00:00", false)]
    [InlineData(null, "2024-06-05T10:00:00", true)]
    public void TheHiddenDayIsComparedByTheDayOfTheMonthOnly(int? hiddenDay, string now, bool shown)
    {
        var game = new ShellWorld("ko", now: DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        // A null row writes nothing, so the key stays absent and the window shows; a stored 5
        // hides it on the 5th but not on the 6th.
        if (hiddenDay is { } day) game.Store.SetInt(Popup_CrossInterstitial.CHECK_BOX_KEY, day);
        game.OpenStation().WithStorePages().Menu.OnBattleGameSceneTransition();
        game.Random.Next(0);
        game.Menu.OnSpaceStationSceneTransition();
        Assert.Equal(shown, Window(game).isShown);
    }

    [Fact]
    public void ItsOkButtonOpensTheStorePageOfThePromotedGame()
    {
        var game = new ShellWorld("ko").OpenStation().WithStorePages();
        var window = Window(game);
        window.ShowExitGamePopup();
        Assert.False(window.sprCheckBox.gameObject.activeSelf);
        game.Host.Frame();
        game.Host.TapObject(window.btnOk);
        var url = Assert.Single(game.App.OpenedUrls);
        Assert.EndsWith(Uri.EscapeDataString(window.promotion.Promoted.appId), url);
        Assert.False(window.isShown);
        // Closing with OK and the box unticked stores no day; 0 is also what GetInt gives for an
        // absent key.
        Assert.Equal(0, game.Store.GetInt(Popup_CrossInterstitial.CHECK_BOX_KEY));
    }
}
