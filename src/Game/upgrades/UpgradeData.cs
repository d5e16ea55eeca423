namespace MergeStation;

/// <summary>What one shop row shows: its upgrade, title, picture, level, currency, price and texts.</summary>
public sealed class UpgradeData
{
    public UPGRADE_TYPE upgradeType;
    /// <summary>The upgrade table key ("HAVE_PLANE_MAX", "COMBAT_DAMAGE_7").</summary>
    public string upgradeName;
    public string title;
    public string sprite;
    public int level;
    public GAM gamType;
    public int price;
    public string explain;
    public string numerical;

    public UpgradeData(UPGRADE_TYPE upgradeType, string upgradeName, string title, string sprite, int level, int price,
        GAM gamType, string explain, string numerical)
    {
        this.upgradeType = upgradeType;
        this.upgradeName = upgradeName;
        this.title = title;
        this.sprite = sprite;
        this.level = level;
        this.price = price;
        this.gamType = gamType;
        this.explain = explain;
        this.numerical = numerical;
    }
}
