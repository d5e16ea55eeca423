namespace MergeStation;

/// <summary>The spaceship upgrade shop window and its attack-speed gauges.</summary>
public sealed class UpgradeCombatManager : ShopPopupManager
{
    protected override MainPopup Popup => MainPopup.UPGRADE_COMBAT;

    /// <summary>The attack-speed gauges, advanced by the main loop on every screen but the intro.</summary>
    public void UpgradeSpeedGuageProc() { }
}
