namespace MergeStation;

public sealed partial class UpgradeTableData
{
    /// <summary>Price term of a system upgrade at a level, by currency.</summary>
    public int GetPriceAbilityUpgrade(GAM gamType, int Lv) => gamType switch
    {
        GAM.RED or GAM.JEWEL => 5 * Lv,
        GAM.GREED => 10 * Lv,
        GAM.BLUE or GAM.GOLD => Lv < 0 ? 0 : 10 * Lv,
        _ => 0,
    };

    /// <summary>
    /// Price term of a spaceship upgrade: ((i + 1) x 2 + 0.1) x L + (i + 2) - 3 in single precision,
    /// truncated; the currency does not enter it.
    /// </summary>
    public int GetPriceCombatUpgrade(GAM gamType, int combatGradeIndex, int Lv)
    {
        float factor = (combatGradeIndex + 1) + (combatGradeIndex + 1);
        float price = factor + 0.1f;
        price *= Lv;
        price += combatGradeIndex + 2;
        price += -3;
        return (int)price;
    }

    /// <summary>Damage of grade index i at level L: L times the grade's damage step (0 outside the grades).</summary>
    public int GetDamagecombatUpgrade(GAM gamType, int combatGradeIndex, int Lv)
    {
        var steps = CombatTable.Get().CombatDamage;
        if (combatGradeIndex < 0 || combatGradeIndex >= steps.Count) return 0;
        return Lv * steps[combatGradeIndex];
    }
}
