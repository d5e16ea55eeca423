namespace MergeStation;

/// <summary>
/// The player's balances as the two upgrade shops charge them, and what every finished purchase does
/// afterwards: the records saved at once, the sound, and the top bar refreshed.
/// </summary>
public static class UpgradePurse
{
    /// <summary>The balance of a currency; none for a value that is not a currency.</summary>
    public static int? Balance(GAM gam)
    {
        var b = UserData.Get().userBasicData;
        return gam switch
        {
            GAM.RED => b.takeRedCubeCount,
            GAM.GREED => b.takeGreenCubeCount,
            GAM.BLUE => b.takeBlueCubeCount,
            GAM.GOLD => b.nGold,
            GAM.JEWEL => b.nJewel,
            _ => null,
        };
    }

    /// <summary>The player can pay <paramref name="price"/> in <paramref name="gam"/>.</summary>
    public static bool CanPay(GAM gam, int price) => Balance(gam) is int balance && balance >= price;

    /// <summary>
    /// Takes the price when the balance covers it. A negative price (a level below 1 from a damaged save)
    /// is charged as 0, so a purchase never pays the player.
    /// </summary>
    public static bool TryPay(GAM gam, int price)
    {
        if (!CanPay(gam, price)) return false;
        price = Math.Max(0, price);
        var b = UserData.Get().userBasicData;
        switch (gam)
        {
            case GAM.RED: b.takeRedCubeCount -= price; break;
            case GAM.GREED: b.takeGreenCubeCount -= price; break;
            case GAM.BLUE: b.takeBlueCubeCount -= price; break;
            case GAM.GOLD: b.nGold -= price; break;
            case GAM.JEWEL: b.nJewel -= price; break;
        }
        return true;
    }

    /// <summary>Saves the basic record, the upgrade record of the shop and the owned spaceships.</summary>
    public static void SaveAfterPurchase(bool systemUpgrade)
    {
        var user = UserData.Get();
        SaveLoad.SaveBasicData(user.userBasicData);
        if (systemUpgrade) SaveLoad.SaveAbility(user.abilityLv);
        else SaveLoad.SaveAirFrame(user.airFrameLv);
        SaveLoad.SaveHaveCombatPlanes(user.haveCombatPlane);
    }

    public static void RefreshTopBar() => StationShell.RefreshTopBar();
}
