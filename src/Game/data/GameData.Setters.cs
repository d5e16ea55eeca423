/*
 * Turns upgrade levels into the balance values that GameData keeps in its fields. A setter hands
 * its key and level to Store, which has Evaluate look the key's name up in the upgrade table and
 * then converts the result to the field's type. The two per-grade setters write into lists
 * instead, and those are filled by Init, so Init has to run first: before it the lists are empty
 * and the calls change nothing. Some setters also raise an event to tell other code that a value
 * or a feature changed.
 */
using Key = MergeStation.SaveLoad.HEADER_ABILITY_DATA;

namespace MergeStation;

public sealed partial class GameData
{
    /// <summary>Evaluates an upgrade entry at a level; none when the name has no entry.</summary>
    private static double? Evaluate(string name, int level) =>
        UpgradeTableData.Get().SetUpgradeTable(name, level)?.resultValue;

    /// <summary>
    /// The compiler picks this overload or the float one from the type of the ref field, so
    /// changing a field's type also changes how its value is rounded.
    /// </summary>
    private static void Store(Key key, int level, ref int field)
    {
        // The cast drops the fraction, so 2.9 is stored as 2. Without an entry the field keeps its
        // previous value.
        if (Evaluate(key.ToString(), level) is double v) field = (int)v;
    }

    private static void Store(Key key, int level, ref float field)
    {
        // Keeps the fraction, at single precision; this suits times such as makeTime.
        if (Evaluate(key.ToString(), level) is double v) field = (float)v;
    }

    /// <summary>
    /// Key and field must name the same grade in each of these four; a mismatch compiles and
    /// overwrites another grade's chance.
    /// </summary>
    public void SetDataCreatGradePer_Lv2(int createCombatGradeLv) => StoreCreateGrade(Key.CREATE_GRADE_2, createCombatGradeLv, ref createGradePer_2);
    public void SetDataCreatGradePer_Lv3(int createCombatGradeLv) => StoreCreateGrade(Key.CREATE_GRADE_3, createCombatGradeLv, ref createGradePer_3);
    public void SetDataCreatGradePer_Lv4(int createCombatGradeLv) => StoreCreateGrade(Key.CREATE_GRADE_4, createCombatGradeLv, ref createGradePer_4);
    public void SetDataCreatGradePer_Lv5(int createCombatGradeLv) => StoreCreateGrade(Key.CREATE_GRADE_5, createCombatGradeLv, ref createGradePer_5);

    /// <summary>
    /// Stores first and raises the event afterwards, so a listener that rebuilds the list reads the
    /// new chance. The event comes on each call, even if the value stayed the same, so setting all
    /// four grades raises it four times.
    /// </summary>
    private void StoreCreateGrade(Key key, int level, ref int field)
    {
        Store(key, level, ref field);
        CreateGradePerChanged?.Invoke();
    }

    public void SetDataHavePlaneMax(int havePlaneLv) => Store(Key.HAVE_PLANE_MAX, havePlaneLv, ref havePlaneMax);
    public void SetDataMakeTime(int makeTimeLv) => Store(Key.MAKE_PLANE_TIME, makeTimeLv, ref makeTime);
    public void SetDataMakePlaneMax(int makePlaneMaxLv) => Store(Key.MAKE_PLANE_MAX, makePlaneMaxLv, ref makePlaneMax);
    public void SetDataTakeGoldTime(int takeCubeTimeLv) => Store(Key.TAKE_GOLD_TIME, takeCubeTimeLv, ref takeGoldTime);
    public void SetDataTakeJewelTime(int takeCubeTimeLv) => Store(Key.TAKE_JEWEL_TIME, takeCubeTimeLv, ref takeJewelTime);
    public void SetDataTakeGreenCubeTime(int takeCubeTimeLv) => Store(Key.TAKE_GREEN_CUBE_TIME, takeCubeTimeLv, ref takeGreenCubeTime);
    public void SetDataTakeRedCubeTime(int takeCubeTimeLv) => Store(Key.TAKE_RED_CUBE_TIME, takeCubeTimeLv, ref takeRedCubeTime);
    public void SetDataTakeBlueCubeTime(int takeCubeTimeLv) => Store(Key.TAKE_BLUE_CUBE_TIME, takeCubeTimeLv, ref takeBlueCubeTime);
    public void SetDataUpgradeJumpPer(int upGradeJumpLv) => Store(Key.UPGRADE_JUMP, upGradeJumpLv, ref upGradeJumpPer);
    public void SetDataUpgradeAddGreenCubePer(int addCubeLv) => Store(Key.ADD_GREEN_CUBE_PER, addCubeLv, ref addGreenCubePer);
    public void SetDataUpgradeAddRedCubePer(int addCubeLv) => Store(Key.ADD_RED_CUBE_PER, addCubeLv, ref addRedCubePer);
    public void SetDataUpgradeAddBlueCubePer(int addCubeLv) => Store(Key.ADD_BLUE_CUBE_PER, addCubeLv, ref addBlueCubePer);
    public void SetDataUpgradeDisConnectedPer(int reconnectionLv) => Store(Key.DISCONNECTED_PER, reconnectionLv, ref disConnectedPer);

    /// <summary>Buying the first level (not loading it) switches automatic creation on.</summary>
    public void SetDataUpgradeAutoCreateTime(int upgradeAutoCreateTimeLv, bool isInit)
    {
        // Only level 1 raises the event; level 2 and up just store a new time. It is raised before
        // the store, so a handler still sees the old autoCreateTime.
        if (upgradeAutoCreateTimeLv == 1 && !isInit) AutoCreateUnlocked?.Invoke();
        Store(Key.AUTO_CREATE_TIME, upgradeAutoCreateTimeLv, ref autoCreateTime);
    }

    /// <summary>Buying the first level (not loading it) switches automatic merging on.</summary>
    public void SetDataUpgradeAutoCombineTime(int upgradeAutoCombineLv, bool isInit)
    {
        if (upgradeAutoCombineLv == 1 && !isInit) AutoCombineUnlocked?.Invoke();
        Store(Key.AUTO_COMBINE_TIME, upgradeAutoCombineLv, ref autoCombineTime);
    }

    public void SetDataUpgradeBattleShipTime(int upgradeBattleshipTimeLv) => Store(Key.BATTLE_SHIP_TIME, upgradeBattleshipTimeLv, ref battleShipTime);

    public void SetDataUpgradeEveryDamage(int upgradeEveryDamageLv)
    {
        // Assigned directly because the field is a double, which neither Store overload takes. The
        // value is a percentage: 50 turns a damage of 200 into 300 in GetFinalCombatDamage.
        if (Evaluate(Key.EVERY_DAMAGE.ToString(), upgradeEveryDamageLv) is double v) everyDamage = v;
    }

    public void SetDataUpgradeEveryCriticalPer(int upgradeEveryCriticalPerLv) => Store(Key.EVERY_CRITICAL_PER, upgradeEveryCriticalPerLv, ref everyCriticalPer);
    /// <summary>
    /// Percentage of the boosted damage added on a critical hit: with 50, a hit of 300 becomes 600
    /// + 150 = 750.
    /// </summary>
    public void SetDataUpgradeEveryCriticalDamage(int upgradeEveryCriticalDamageLv) => Store(Key.EVERY_CRITICAL_DAMAGE, upgradeEveryCriticalDamageLv, ref everyCriticalDamage);
    public void SetDataUpgradeEveryAttackSpeed(int upgradeEveryAttackSpeedLv) => Store(Key.EVERY_ATTACK_SPEED, upgradeEveryAttackSpeedLv, ref everyAttackSpeed);

    /// <summary>Damage of grade index <paramref name="combatIndex"/>; an index outside the grades changes nothing.</summary>
    public void SetDataUpgradeDamage(int combatIndex, int damageLv)
    {
        if (combatIndex < 0 || combatIndex >= combatDamage.Count) return;
        // The enum member whose number equals the index supplies the table name, so reordering
        // that enum would read another grade's entry. A number without a member turns into plain
        // digits.
        var name = ((SaveLoad.HEADER_AIRFRAME_DAMAGE_DATA)combatIndex).ToString();
        if (Evaluate(name, damageLv) is double v) combatDamage[combatIndex] = (int)v;
    }

    /// <summary>Shot interval of grade index <paramref name="combatIndex"/>; an index outside the grades changes nothing.</summary>
    public void SetDataUpgradeAttackSpeed(int combatIndex, int attackSpeedLV)
    {
        if (combatIndex < 0 || combatIndex >= combatAttackSpeed.Count) return;
        var name = ((SaveLoad.HEADER_AIRFRAME_ATTACKSPEED_DATA)combatIndex).ToString();
        // The value is an interval in seconds, so a smaller number means faster fire.
        if (Evaluate(name, attackSpeedLV) is double v) combatAttackSpeed[combatIndex] = (float)v;
    }
}
