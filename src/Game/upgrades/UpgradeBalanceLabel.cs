namespace MergeStation;

/// <summary>Shows the player's balance of one currency, rewritten when it changes.</summary>
public sealed class UpgradeBalanceLabel : Component
{
    private UILabel? _label;
    private GAM _gam;
    private int? _shown;

    public void Watch(UILabel label, GAM gam)
    {
        _label = label;
        _gam = gam;
    }

    protected internal override void Update()
    {
        var balance = UpgradePurse.Balance(_gam);
        if (_label == null || balance == _shown) return;
        _shown = balance;
        _label.text = Comp_UpgradeItem.Num(balance ?? 0);
    }
}
