/*
 * Writes the value text of a system upgrade's row. SetInfo passes in the table's next value, the
 * upgrade name selects a setter, and that setter reads the current value from the game data and
 * hands both to Write. Write puts down the ordinary "now -> next" text first, then
 * SetZeroLvAndMaxLv replaces it at level 0 or at the highest level. SetInfo must have set
 * upgradeLevel and upgradeMaxLv before this runs, because those two decide which form is shown.
 */
using System.Globalization;
using Key = MergeStation.SaveLoad.HEADER_ABILITY_DATA;

namespace MergeStation;

public sealed partial class Comp_UpgradeItem
{
    /// <summary>The value of a system upgrade now and after the next level, in the unit of the upgrade.</summary>
    private void SetNumericalAbilityUI(double next)
    {
        // The name must match an enum member exactly, including case. When it does not, or when
        // the key has no case below, the row keeps the numerical text SetInfo has already taken
        // from the upgrade data.
        if (!Enum.TryParse<Key>(upgradeName, false, out var key)) return;
        switch (key)
        {
            case Key.HAVE_PLANE_MAX: SetNumericalHavePlaneMaxUI(next); break;
            case Key.MAKE_PLANE_TIME: SetNumericalMakeTimeUI(next); break;
            case Key.MAKE_PLANE_MAX: SetNumericalMakePlaneMaxUI(next); break;
            case Key.UPGRADE_JUMP: SetNumericalUpgradeJumpUI(next); break;
            // Keys that differ only in the field they read share one setter and pass the key
            // along, so the setter can pick the field.
            case Key.TAKE_GOLD_TIME:
            case Key.TAKE_JEWEL_TIME:
            case Key.TAKE_GREEN_CUBE_TIME:
            case Key.TAKE_RED_CUBE_TIME:
            case Key.TAKE_BLUE_CUBE_TIME: SetNumericalTakeCubeTimeUI(key, next); break;
            case Key.DISCONNECTED_PER: SetNumericalDisConnectedUI(next); break;
            case Key.AUTO_CREATE_TIME: SetNumericalAutoCreateTimeUI(next); break;
            case Key.AUTO_COMBINE_TIME: SetNumericalAutoCombineTimeUI(next); break;
            case Key.BATTLE_SHIP_TIME: SetNumericalBattleShipTimeUI(next); break;
            case Key.EVERY_DAMAGE: SetNumericalEveryDamageUI(next); break;
            case Key.EVERY_CRITICAL_PER: SetNumericalEveryCriticalPerUI(next); break;
            case Key.EVERY_CRITICAL_DAMAGE: SetNumericalEveryCriticalDamageUI(next); break;
            case Key.EVERY_ATTACK_SPEED: SetNumericalEveryAttackSpeedUI(next); break;
            case Key.CREATE_GRADE_2:
            case Key.CREATE_GRADE_3:
            case Key.CREATE_GRADE_4:
            case Key.CREATE_GRADE_5: SetNumericalCreateGradeUI(key, next); break;
            case Key.ADD_GREEN_CUBE_PER:
            case Key.ADD_RED_CUBE_PER:
            case Key.ADD_BLUE_CUBE_PER: SetNumericalAddCubeUI(key, next); break;
        }
    }

    /// <summary>
    /// The game data and the unit texts are fetched at each use and not kept in the row, so a
    /// refresh shows the values and language of that moment.
    /// </summary>
    private static GameData Data => GameData.Get();
    private static string Count => LanguageManager.GetLocalCombatCountText();
    private static string Seconds => LanguageManager.GetLocalSecondLongText();
    private const string PERCENT = "%";

    /// <summary>
    /// Write needs both values in one type, so next is cast to the type of the current value. An
    /// int cast cuts the fraction off: 7.9 is shown as 7.
    /// </summary>
    public void SetNumericalHavePlaneMaxUI(double next) => Write(Data.havePlaneMax, (int)next, Count);
    public void SetNumericalMakeTimeUI(double next) => Write(Data.makeTime, (float)next, Seconds);
    public void SetNumericalMakePlaneMaxUI(double next) => Write(Data.makePlaneMax, (int)next, Count);
    public void SetNumericalUpgradeJumpUI(double next) => Write(Data.upGradeJumpPer, (int)next, PERCENT);

    public void SetNumericalTakeCubeTimeUI(Key key, double next)
    {
        var d = Data;
        // The last arm catches every remaining key, so blue is also the answer for a key that does
        // not belong here. A new timer needs its own arm as well as a case in
        // SetNumericalAbilityUI.
        float current = key switch
        {
            Key.TAKE_GOLD_TIME => d.takeGoldTime,
            Key.TAKE_JEWEL_TIME => d.takeJewelTime,
            Key.TAKE_GREEN_CUBE_TIME => d.takeGreenCubeTime,
            Key.TAKE_RED_CUBE_TIME => d.takeRedCubeTime,
            _ => d.takeBlueCubeTime,
        };
        Write(current, (float)next, Seconds);
    }

    public void SetNumericalAddCubeUI(Key key, double next)
    {
        var d = Data;
        // Blue is the fallback here too; the dispatcher sends only the three cube keys.
        int current = key switch
        {
            Key.ADD_GREEN_CUBE_PER => d.addGreenCubePer,
            Key.ADD_RED_CUBE_PER => d.addRedCubePer,
            _ => d.addBlueCubePer,
        };
        Write(current, (int)next, PERCENT);
    }

    public void SetNumericalDisConnectedUI(double next) => Write(Data.disConnectedPer, (int)next, PERCENT);
    /// <summary>
    /// The stored value is narrowed to float to match next.
    /// </summary>
    public void SetNumericalAutoCreateTimeUI(double next) => Write((float)Data.autoCreateTime, (float)next, Seconds);
    public void SetNumericalAutoCombineTimeUI(double next) => Write((float)Data.autoCombineTime, (float)next, Seconds);
    public void SetNumericalBattleShipTimeUI(double next) => Write(Data.battleShipTime, (int)next, Seconds);
    public void SetNumericalEveryDamageUI(double next) => Write((float)Data.everyDamage, (float)next, PERCENT);
    public void SetNumericalEveryCriticalDamageUI(double next) => Write(Data.everyCriticalDamage, (float)next, PERCENT);
    public void SetNumericalEveryAttackSpeedUI(double next) => Write(Data.everyAttackSpeed, (float)next, PERCENT);

    /// <summary>The critical chance starts above 0, so its first level shows the real value (no level-0 form).</summary>
    public void SetNumericalEveryCriticalPerUI(double next)
    {
        var current = Data.everyCriticalPer;
        // This bypasses Write because its level-0 form would replace the current value with 0.
        // With a current 5 and a next 6, level 0 reads "5% -> 6%" and not "0% -> 6%". The highest
        // level is therefore checked here separately.
        SetText(uiItemInfo.numerical, Value(current) + PERCENT + STR_ARROW + Value((float)next) + PERCENT);
        if (upgradeLevel >= upgradeMaxLv) ShowMax(Value(current) + PERCENT);
    }

    public void SetNumericalCreateGradeUI(Key key, double next)
    {
        var d = Data;
        // Grade 5 is the fallback arm; the dispatcher sends only grades 2 to 5.
        int current = key switch
        {
            Key.CREATE_GRADE_2 => d.createGradePer_2,
            Key.CREATE_GRADE_3 => d.createGradePer_3,
            Key.CREATE_GRADE_4 => d.createGradePer_4,
            _ => d.createGradePer_5,
        };
        Write(current, (int)next, PERCENT);
    }

    /// <summary>"now unit -> next unit", then the level-0 and highest-level forms.</summary>
    private void Write<T>(T current, T next, string unit) where T : IFormattable
    {
        // With a current 10, a next 12 and "%", this gives "10% -> 12%". The call below turns it
        // into "0% -> 12%" at level 0 and "MAX : 10%" at the highest level.
        SetText(uiItemInfo.numerical, Value(current) + unit + STR_ARROW + Value(next) + unit);
        SetZeroLvAndMaxLv(unit, upgradeLevel, next, current);
    }

    /// <summary>
    /// Level 0 shows the current value as 0 (the upgrade is not bought yet); the highest level shows "MAX" as the
    /// price and "MAX : value". Returns whether the row is at its highest level.
    /// </summary>
    public bool SetZeroLvAndMaxLv<T>(string str, int upgradeLv, T nextResultValue, T curretValue) where T : IFormattable
    {
        if (upgradeLv == 0)
            SetText(uiItemInfo.numerical, "0" + str + STR_ARROW + Value(nextResultValue) + str);
        // This check comes after the level-0 one and wins when both hold. That happens when the
        // table has no entry for the row: SetInfo then sets upgradeMaxLv to 0, so a level 0 row
        // reads "MAX".
        if (upgradeLv >= upgradeMaxLv)
        {
            ShowMax(Value(curretValue) + str);
            return true;
        }
        return false;
    }

    private void ShowMax(string valueText)
    {
        // Replaces the price SetInfo has just written, so the order matters: writing the price
        // after this would bring the number back on a finished row.
        SetText(uiItemInfo.price, STR_MAX);
        SetText(uiItemInfo.numerical, STR_MAX + " : " + valueText);
    }

    /// <summary>Integers as plain digits; floats with at most seven significant digits (6.9000001 shows 6.9).</summary>
    internal static string Value<T>(T value) where T : IFormattable => value switch
    {
        // Doubles are narrowed to float first, so they round like floats. From ten million up, G7
        // changes to exponent form, 12345678 giving "1.234568E+07", while integers keep all their
        // digits. The invariant culture keeps the decimal sign a point on every device.
        float f => f.ToString("G7", CultureInfo.InvariantCulture),
        double d => ((float)d).ToString("G7", CultureInfo.InvariantCulture),
        _ => value.ToString(null, CultureInfo.InvariantCulture),
    };
}
