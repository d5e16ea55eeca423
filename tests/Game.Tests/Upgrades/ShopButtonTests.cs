/*
 * Walks through one sequence of opening and closing the two station shops, checking after the
 * steps that the active windows and the static MainMenuManager.mainPopup agree.
 */
using static MergeStation.Tests.Upgrades.ShopWorld;

namespace MergeStation.Tests.Upgrades;

public class ShopButtonTests
{
    [Fact]
    public void The_station_buttons_toggle_their_shops_and_one_shop_closes_the_other()
    {
        var s = OpenStation();
        var ability = s.AbilityShop().gameObject;
        var combat = s.CombatShop().gameObject;

        s.OpenAbilityShop();
        Assert.True(ability.activeSelf);
        Assert.Equal(MainPopup.UPGRADE_ABILITY, MainMenuManager.mainPopup);

        // The open window covers the station, so its close button is how the player leaves it.
        s.OpenCombatShop();
        Assert.True(ability.activeSelf);

        // Back closes the open shop and resets mainPopup to NON; only then does the same combat
        // button open its shop.
        s.Host.Back();
        s.Host.Frame();
        Assert.False(ability.activeSelf);
        Assert.Equal(MainPopup.NON, MainMenuManager.mainPopup);

        s.OpenCombatShop();
        Assert.True(combat.activeSelf);
        Assert.False(ability.activeSelf);
        Assert.Equal(MainPopup.UPGRADE_COMBAT, MainMenuManager.mainPopup);
    }
}
