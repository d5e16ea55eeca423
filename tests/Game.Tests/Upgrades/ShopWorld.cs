using MergeStation.Tests.Station;

namespace MergeStation.Tests.Upgrades;

/// <summary>The station with its two upgrade shops: opening them through their station buttons and finding their rows.</summary>
public static class ShopWorld
{
    public static UpgradeAbilityManager AbilityShop(this StationWorld s) => MainGameManager.g_sceneManager.upgradeAbilityMgr;
    public static UpgradeCombatManager CombatShop(this StationWorld s) => MainGameManager.g_sceneManager.upgradeCombatMgr;

    /// <summary>Opens a station with the given balances; <paramref name="arrange"/> may change levels before the shops are built.</summary>
    public static StationWorld OpenStation(int jewels = 0, int gold = 0, Action<StationWorld>? arrange = null, MemoryKeyValueStore? store = null,
        bool tutorialDone = true) =>
        new StationWorld(store).Open(s =>
        {
            // The daily bonus stays out of the sums.
            s.Basic.isTodayConnect = true;
            s.Basic.nJewel = jewels;
            s.Basic.nGold = gold;
            arrange?.Invoke(s);
        }, tutorialDone);

    /// <summary>Sets levels in the player data and derives the balance values from them, as a load does.</summary>
    public static void Levels(this StationWorld s, Action<AbilityLevel, AirFrameLevel> set)
    {
        set(s.User.abilityLv, s.User.airFrameLv);
        s.User.DataChanged();
    }

    /// <summary>No gold or jewels come in by themselves, for tests that let minutes pass and count the balance.</summary>
    public static void NoIncome(this StationWorld s)
    {
        s.Data.takeGoldTime = 100000;
        s.Data.takeJewelTime = 100000;
    }

    public static Comp_UpgradeItem Row(this UpgradeAbilityManager shop, string name) =>
        shop.listScrollItems.Single(r => r.upgradeName == name);

    public static Comp_UpgradeItem Row(this UpgradeCombatManager shop, string name) =>
        shop.listScrollItems.Single(r => r.upgradeName == name);

    public static void OpenAbilityShop(this StationWorld s) => s.TapStationButton("BtnUpgradeAbility");
    public static void OpenCombatShop(this StationWorld s) => s.TapStationButton("BtnUpgradeCombat");

    private static void TapStationButton(this StationWorld s, string name)
    {
        var button = s.Station.transform.Find(name)!;
        s.Host.TapObject(button.gameObject);
        s.Host.Frame();
    }

    /// <summary>Scrolls the row into the list's view and taps its buy button, as a player does.</summary>
    public static void Buy(this StationWorld s, Comp_UpgradeItem row)
    {
        var scroll = row.GetComponentInParent<UIScrollView>()!;
        var panel = scroll.panel!;
        // Bring the row to the middle of the clip region at once.
        var rowInPanel = scroll.transform.InverseTransformPoint(row.transform.position);
        scroll.MoveRelative(new Vector2(0, panel.finalClipRegion.Y - rowInPanel.Y));
        s.Host.Frame();
        s.Host.TapObject(row.btnPurchhase!.gameObject);
        s.Host.Frame();
    }

    public static string Text(UILabel? label) => label?.text ?? "<none>";
}
