/*
 * Computes value, next value and price of an upgrade at a given level and writes them into its
 * table entry. Each SetData method finds its entry, lets CountUp, StepDown or StepUp fill the
 * value fields, or fills them itself, and then sets the price. Nothing is returned: callers read
 * the entry afterwards, and the next evaluation overwrites it. The table must be filled before any
 * of these methods is called. Levels are used as given and are not compared with maxLv.
 */
namespace MergeStation;

public sealed partial class UpgradeTableData
{
    public void SetData_CREATE_GRADE_2(int Lv) => CreateGrade(SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_2, 2, Lv);
    public void SetData_CREATE_GRADE_3(int Lv) => CreateGrade(SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_3, 3, Lv);
    public void SetData_CREATE_GRADE_4(int Lv) => CreateGrade(SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_4, 4, Lv);
    public void SetData_CREATE_GRADE_5(int Lv) => CreateGrade(SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_5, 5, Lv);

    /// <summary>The create-grade price grows with the triangular number of the level.</summary>
    private void CreateGrade(SaveLoad.HEADER_ABILITY_DATA key, int grade, int Lv)
    {
        var e = Entry(key);
        CountUp(e, Lv);
        // One of two neighbouring numbers is even, so the division is exact. CREATE_GRADE_3 at
        // level 4 gives triangle 10, a jewel price term of 5 x 10 = 50, and a price of 100 + 2 x
        // 50 = 200.
        int triangle = Lv * (Lv + 1) / 2;
        e.resultPrice = e.basicPrice + (grade - 1) * GetPriceAbilityUpgrade(e.cubeType, triangle);
    }

    public void SetData_HAVE_PLANE_MAX(int Lv) => CountUpAbility(SaveLoad.HEADER_ABILITY_DATA.HAVE_PLANE_MAX, Lv);
    public void SetData_MAKE_PLANE_MAX(int Lv) => CountUpAbility(SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_MAX, Lv);
    public void SetData_UPGRADE_JUMP(int Lv) => CountUpAbility(SaveLoad.HEADER_ABILITY_DATA.UPGRADE_JUMP, Lv);

    /// <summary>
    /// Level 1 yields the basic value. HAVE_PLANE_MAX at level 3 is 5 + 2 = 7, next 8, for a price
    /// of 0 + 5 x 3 = 15.
    /// </summary>
    private void CountUpAbility(SaveLoad.HEADER_ABILITY_DATA key, int Lv)
    {
        var e = Entry(key);
        CountUp(e, Lv);
        AbilityPrice(e, Lv);
    }

    public void SetData_MAKE_PLANE_TIME(int Lv) => StepDownAbility(SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_TIME, Lv, UPGRADE_MAKE_TIME);

    /// <summary>The five income timers; the step is chosen by the key (an unknown key steps by 0).</summary>
    public void SetData_TAKE_CUBE_TIME(int Lv, string key)
    {
        // A key outside the table leaves everything untouched. The zero step below is reached only
        // by a key that is in the table but is not one of the five timers.
        if (!_upgradeTable.TryGetValue(key, out var e)) return;
        float s = key switch
        {
            nameof(SaveLoad.HEADER_ABILITY_DATA.TAKE_GOLD_TIME) => UPGRADE_TAKE_GOLD_TIME,
            nameof(SaveLoad.HEADER_ABILITY_DATA.TAKE_JEWEL_TIME) => UPGRADE_TAKE_JEWEL_TIME,
            nameof(SaveLoad.HEADER_ABILITY_DATA.TAKE_GREEN_CUBE_TIME) => UPGRADE_TAKE_GREEN_CUBE_TIME,
            nameof(SaveLoad.HEADER_ABILITY_DATA.TAKE_RED_CUBE_TIME) => UPGRADE_TAKE_RED_CUBE_TIME,
            nameof(SaveLoad.HEADER_ABILITY_DATA.TAKE_BLUE_CUBE_TIME) => UPGRADE_TAKE_BLUE_CUBE_TIME,
            _ => 0f,
        };
        // TAKE_JEWEL_TIME at level 11 is 60 - 10 = 50 seconds, next 49, for a price of 5 + 5 x 11
        // = 60.
        StepDown(e, Lv, s);
        AbilityPrice(e, Lv);
    }

    /// <summary>The three cube bonuses; the step is chosen by the key (an unknown key steps by 0).</summary>
    public void SetData_ADD_CUBE_PER(int Lv, string key)
    {
        if (!_upgradeTable.TryGetValue(key, out var e)) return;
        float s = key switch
        {
            nameof(SaveLoad.HEADER_ABILITY_DATA.ADD_GREEN_CUBE_PER) => UPGRADE_ADD_GREEN_CUBE_PER,
            nameof(SaveLoad.HEADER_ABILITY_DATA.ADD_RED_CUBE_PER) => UPGRADE_ADD_RED_CUBE_PER,
            nameof(SaveLoad.HEADER_ABILITY_DATA.ADD_BLUE_CUBE_PER) => UPGRADE_ADD_BLUE_CUBE_PER,
            _ => 0f,
        };
        // Unlike the timers, level 1 already includes one step. ADD_GREEN_CUBE_PER at level 5 is 0
        // + 2 x 5 = 10, next 12, for a price of 10 + 25 = 35.
        StepUp(e, Lv, s);
        AbilityPrice(e, Lv);
    }

    public void SetData_DISCONNECTED_PER(int Lv) => StepUpAbility(SaveLoad.HEADER_ABILITY_DATA.DISCONNECTED_PER, Lv, UPGRADE_DISCONNECTED_PER);
    public void SetData_AUTO_CREATE_TIME(int Lv) => StepDownAbility(SaveLoad.HEADER_ABILITY_DATA.AUTO_CREATE_TIME, Lv, UPGRADE_AUTO_CREATE_TIME);
    public void SetData_AUTO_COMBINE_TIME(int Lv) => StepDownAbility(SaveLoad.HEADER_ABILITY_DATA.AUTO_COMBINE_TIME, Lv, UPGRADE_AUTO_COMBINE_TIME);
    public void SetData_AUTO_BATTLE_SHIP_TIME(int Lv) => StepDownAbility(SaveLoad.HEADER_ABILITY_DATA.BATTLE_SHIP_TIME, Lv, UPGRADE_BATTLESHUP_TIME);
    public void SetData_EVERY_DAMAGE(int Lv) => StepUpAbility(SaveLoad.HEADER_ABILITY_DATA.EVERY_DAMAGE, Lv, UPGRADE_EVERY_DAMAGE);
    public void SetData_EVERY_CRITICAL_PER(int Lv) => StepUpAbility(SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_PER, Lv, UPGRADE_EVERY_CRITICAL_PER);
    public void SetData_EVERY_ATTACK_SPEED(int Lv) => StepUpAbility(SaveLoad.HEADER_ABILITY_DATA.EVERY_ATTACK_SPEED, Lv, UPGRADE_EVERY_ATTACK_SPEED);

    public void SetData_EVERY_CRITICAL_DAMAGE(int Lv)
    {
        var e = Entry(SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_DAMAGE);
        // The level itself is the increase, so the gain per level is fixed at 1 here. Level 3
        // gives 3, next 4.
        e.upgradeValue = Lv;
        e.resultValue = (double)e.basicValue + Lv;
        e.nextResultValue = e.basicValue + (float)(Lv + 1);
        AbilityPrice(e, Lv);
    }

    /// <summary>
    /// For times that shrink: level 1 is the unreduced basic value. BATTLE_SHIP_TIME at level 25 is
    /// 300 - 10 x 24 = 60.
    /// </summary>
    private void StepDownAbility(SaveLoad.HEADER_ABILITY_DATA key, int Lv, float s)
    {
        var e = Entry(key);
        StepDown(e, Lv, s);
        AbilityPrice(e, Lv);
    }

    /// <summary>
    /// For bonuses that grow: level 0 is the basic value. EVERY_CRITICAL_PER at level 4 is 5 + 0.5
    /// x 4 = 7, next 7.5.
    /// </summary>
    private void StepUpAbility(SaveLoad.HEADER_ABILITY_DATA key, int Lv, float s)
    {
        var e = Entry(key);
        StepUp(e, Lv, s);
        AbilityPrice(e, Lv);
    }

    /// <summary>Damage of grade index i at level L: L times the grade's damage step.</summary>
    public void SetData_COMBAT_DAMAGE(int Lv, int combatGradeIndex)
    {
        // An index without an enumeration member turns into its digits, which are no key of the
        // table, so the call ends without a change.
        if (!_upgradeTable.TryGetValue(((SaveLoad.HEADER_AIRFRAME_DAMAGE_DATA)combatGradeIndex).ToString(), out var e)) return;
        e.upgradeValue = Lv;
        e.resultValue = GetDamagecombatUpgrade(GAM.RED, combatGradeIndex, Lv);
        e.nextResultValue = GetDamagecombatUpgrade(GAM.RED, combatGradeIndex, Lv + 1);
        // Grade index 2 at level 5 costs 6.1 x 5 + 4 - 3 = 31.5, truncated to 31; the basic price
        // of these entries is 0.
        e.resultPrice = e.basicPrice + GetPriceCombatUpgrade(e.cubeType, combatGradeIndex, Lv);
    }

    /// <summary>Seconds between two shots of grade index i at level L.</summary>
    public void SetData_COMBAT_ATTACK_SPEED(int Lv, int combatGradeIndex)
    {
        if (!_upgradeTable.TryGetValue(((SaveLoad.HEADER_AIRFRAME_ATTACKSPEED_DATA)combatGradeIndex).ToString(), out var e)) return;
        // Level 1 keeps the basic 0.7 seconds and each further level takes off 0.0125, so level 9
        // is about 0.6.
        StepDown(e, Lv, UPGRADE_COMBAT_ATTACK_SPEED);
        e.resultPrice = e.basicPrice + GetPriceCombatUpgrade(e.cubeType, combatGradeIndex, Lv);
    }
}
