/*
 * Checks that the on-screen back and close controls act as the back key does. A tap only presses
 * the key, which is read one frame later, so Click runs that extra frame before a test looks at
 * the current screen. The tests compare MainMenuManager.mainScene before and after, including a
 * case where input is held.
 */
namespace MergeStation.Tests.Shell;

public class BackControlTests
{
    /// <summary>The one back control on screen now.</summary>
    private static GameObject VisibleBack(ShellWorld game) =>
        Assert.Single(game.World.FindObjectsOfType<UIButton>(), b => b.gameObject.name == "btnBack" && b.gameObject.activeInHierarchy).gameObject;

    private static void Click(ShellWorld game, GameObject control)
    {
        game.Host.TapObject(control);
        game.Host.Frame(); // the back key it pressed is read in the next frame, as Escape is
    }

    [Theory]
    [InlineData(MainMenu.COMBAT_STAGE, MainMenu.STATION)]
    [InlineData(MainMenu.COMBAT_GAME, MainMenu.COMBAT_STAGE)]
    [InlineData(MainMenu.EXPLOR_GAME, MainMenu.STATION)]
    [InlineData(MainMenu.BATTLE_GAME, MainMenu.STATION)]
    public void EachMissionScreensBackControlLeavesItAsTheBackKeyDoes(MainMenu screen, MainMenu after)
    {
        foreach (var language in new[] { "en", "ko" })
        {
            var game = new ShellWorld(language).OpenStation();
            game.Menu.SceneTransition(screen);
            // The new screen gets a frame before the search, since VisibleBack demands exactly one
            // active back button.
            game.Host.Frame();
            var back = VisibleBack(game);
            Assert.Equal(ShellTexts.BackButton, back.GetComponentInChildren<UILabel>()!.text);
            Click(game, back);
            Assert.Equal(after, MainMenuManager.mainScene);
        }
    }

    [Fact]
    public void TheBackControlKeepsTheBackKeysHolds()
    {
        // While a spaceship takes off for the exploration the back key does nothing; so does its control.
        var game = new ShellWorld().OpenStation();
        game.Menu.SceneTransition(MainMenu.BATTLE_GAME);
        game.Host.Frame();
        var back = VisibleBack(game);
        // Clearing the touch flag stands in for the take-off, so the press must be ignored and the
        // screen must stay.
        GameData.Get().g_isSceneTouch = false;
        Click(game, back);
        Assert.Equal(MainMenu.BATTLE_GAME, MainMenuManager.mainScene);
        // GameData is reached through a static accessor, so the flag is put back instead of being
        // left off.
        GameData.Get().g_isSceneTouch = true;
    }

    [Fact]
    public void ThePromotionQuitWindowClosesWithoutQuitting()
    {
        var game = new ShellWorld("ko").OpenStation().WithStorePages();
        var cross = game.World.FindObjectOfType<Popup_CrossExit>(includeInactive: true)!;
        cross.ShowExitGamePopup();
        game.Host.Frame();
        // Single fails on none or several active close buttons, so the tap can only land on the
        // promotion window's own.
        Click(game, game.World.FindObjectsOfType<UIButton>().Single(b => b.gameObject.name == "btnClose" && b.gameObject.activeInHierarchy).gameObject);
        Assert.False(cross.isShown);
        Assert.False(game.App.QuitRequested);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
    }
}
