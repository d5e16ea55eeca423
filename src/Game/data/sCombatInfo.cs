namespace MergeStation;

/// <summary>One spaceship grade: display name, picture number, cooldown and attack-speed upgrade time.</summary>
public sealed class sCombatInfo
{
    public string combatName;
    public int ImageNumber;
    /// <summary>Filled by <see cref="CombatTable.Init"/> with the grade itself.</summary>
    public int cooldownTime;
    /// <summary>Seconds one attack-speed upgrade of this grade takes on the gauge.</summary>
    public int attackSpeedUpgradeTime;

    public sCombatInfo(string combatName, int ImageNumber, int attackSpeedUpgradeTime)
    {
        this.combatName = combatName;
        this.ImageNumber = ImageNumber;
        this.attackSpeedUpgradeTime = attackSpeedUpgradeTime;
    }
}
