/*
 * Opens the station and then the stage map in either language, and compares one shop row's level
 * and the first planet's name with the expected wording.
 */
namespace MergeStation.Tests.Shell;

/// <summary>Captions a Korean player reads in Korean although the tables give them in English.</summary>
public class KoreanCaptionTests
{
    [Theory]
    [InlineData("ko", "레벨 1", "수성")]
    [InlineData("en", "Level 1", "Mercury")]
    public void Shop_levels_and_planet_names_follow_the_language(string language, string level, string planet)
    {
        var game = new ShellWorld(language).OpenStation();
        var row = game.Managers.upgradeAbilityMgr.listScrollItems.First(r => r.upgradeName == "HAVE_PLANE_MAX");
        Assert.Equal(level, row.uiItemInfo.level!.text);

        game.Menu.SceneTransition(MainMenu.COMBAT_STAGE);
        // The planet label is read only after the switch has finished, which may take up to 5 s of
        // game time.
        Assert.True(game.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.COMBAT_STAGE && !MainMenuManager.IsTransitionScene, 5f));
        Assert.Equal(planet, game.Managers.combatStageMgr.listUIStageItem[0].lblPlantName!.text);
    }
}
