namespace MergeStation;

/// <summary>The system upgrade shop window.</summary>
public sealed class UpgradeAbilityManager : ShopPopupManager
{
    protected override MainPopup Popup => MainPopup.UPGRADE_ABILITY;
}
