/*
 * Owns the upgrade entries and routes a request such as "EVERY_DAMAGE at level 4" to the method
 * that computes it. Init must fill the table first. SetUpgradeTable then finds the entry by name,
 * branches on its upgradeType, and the chosen method parses the name again to select an evaluator.
 * The evaluator writes its results into the entry, and that same object is returned. An entry
 * therefore describes only its latest evaluation, and a caller who needs two levels at once must
 * copy the numbers in between.
 */
namespace MergeStation;

/// <summary>
/// The 84 upgrade entries (24 system upgrades, a damage and an attack-speed entry per grade), keyed by
/// the member names of the record-header enumerations, and their evaluation at a level.
/// </summary>
public sealed partial class UpgradeTableData : Singleton<UpgradeTableData>
{
    /// <summary>
    /// Keys are the exact enumeration member names. The evaluators rebuild them with ToString or
    /// nameof, so a renamed member changes the key everywhere at once, but also for callers that
    /// pass literal names.
    /// </summary>
    private readonly Dictionary<string, UpgradeTable> _upgradeTable = new();

    /// <summary>All entries of the current world, in insertion order.</summary>
    public static Dictionary<string, UpgradeTable> upgradeTable => Get()._upgradeTable;

    /// <summary>Fills the table once; a second call leaves it as it is.</summary>
    public void Init()
    {
        // Without this check a second call would throw, because Add rejects a key that is already
        // present.
        if (_upgradeTable.Count > 0) return;
        // All system upgrades are paid in jewels, which makes their price term 5 per level.
        foreach (var (name, basicValue, basicPrice, maxLv) in AbilityEntries)
            _upgradeTable.Add(name.ToString(), new UpgradeTable(basicValue, basicPrice, maxLv, GAM.JEWEL, UPGRADE_TYPE.ABILITY));
        // Index i stands for grade i + 1. The count of 30 is repeated in the range check of
        // SetUpgradeCombatTable, so change both together, along with the enumerations that supply
        // the names.
        for (int i = 0; i < 30; i++)
            _upgradeTable.Add(((SaveLoad.HEADER_AIRFRAME_DAMAGE_DATA)i).ToString(),
                new UpgradeTable(0f, 0, 100, GAM.GOLD, UPGRADE_TYPE.DAMAGE));
        for (int i = 0; i < 30; i++)
            _upgradeTable.Add(((SaveLoad.HEADER_AIRFRAME_ATTACKSPEED_DATA)i).ToString(),
                new UpgradeTable(0.7f, 0, 50, GAM.JEWEL, UPGRADE_TYPE.ATTACKSPEED));
    }

    /// <summary>
    /// Columns are name, basic value, basic price and highest level. Basic value and step belong
    /// together: MAKE_PLANE_TIME starts at 7 and loses 0.1 per level after the first, so it reaches
    /// about 4 at its highest level, 31.
    /// </summary>
    private static readonly (SaveLoad.HEADER_ABILITY_DATA name, float basicValue, int basicPrice, int maxLv)[] AbilityEntries =
    {
        (SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_2, 1, 50, 20),
        (SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_3, 1, 100, 20),
        (SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_4, 1, 150, 20),
        (SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_5, 1, 200, 20),
        (SaveLoad.HEADER_ABILITY_DATA.HAVE_PLANE_MAX, 5, 0, 31),
        (SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_TIME, 7, 0, 31),
        (SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_MAX, 5, 0, 31),
        (SaveLoad.HEADER_ABILITY_DATA.UPGRADE_JUMP, 10, 50, 21),
        (SaveLoad.HEADER_ABILITY_DATA.TAKE_GOLD_TIME, 5, 5, 31),
        (SaveLoad.HEADER_ABILITY_DATA.TAKE_JEWEL_TIME, 60, 5, 31),
        (SaveLoad.HEADER_ABILITY_DATA.TAKE_GREEN_CUBE_TIME, 5, 0, 31),
        (SaveLoad.HEADER_ABILITY_DATA.TAKE_RED_CUBE_TIME, 5, 0, 31),
        (SaveLoad.HEADER_ABILITY_DATA.TAKE_BLUE_CUBE_TIME, 5, 0, 31),
        (SaveLoad.HEADER_ABILITY_DATA.AUTO_CREATE_TIME, 30, 50, 30),
        (SaveLoad.HEADER_ABILITY_DATA.AUTO_COMBINE_TIME, 30, 50, 30),
        (SaveLoad.HEADER_ABILITY_DATA.BATTLE_SHIP_TIME, 300, 50, 25),
        (SaveLoad.HEADER_ABILITY_DATA.ADD_GREEN_CUBE_PER, 0, 10, 25),
        (SaveLoad.HEADER_ABILITY_DATA.ADD_RED_CUBE_PER, 0, 10, 25),
        (SaveLoad.HEADER_ABILITY_DATA.ADD_BLUE_CUBE_PER, 0, 10, 25),
        (SaveLoad.HEADER_ABILITY_DATA.DISCONNECTED_PER, 0, 10, 25),
        (SaveLoad.HEADER_ABILITY_DATA.EVERY_DAMAGE, 0, 10, 40),
        (SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_PER, 5, 10, 40),
        (SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_DAMAGE, 0, 10, 40),
        (SaveLoad.HEADER_ABILITY_DATA.EVERY_ATTACK_SPEED, 0, 10, 100),
    };

    /// <summary>The live entry (its result fields hold the last evaluation), or none for an unknown name.</summary>
    public UpgradeTable? GetUpgradeTable(string upgradeName) =>
        _upgradeTable.TryGetValue(upgradeName, out var entry) ? entry : null;

    /// <summary>Evaluates the entry at level <paramref name="Lv"/> and returns it; an unknown name has no entry.</summary>
    public UpgradeTable? SetUpgradeTable(string upgradeName, int Lv)
    {
        var entry = GetUpgradeTable(upgradeName);
        // Callers must handle null, the only sign that the name was unknown.
        if (entry == null) return null;
        // The type stored in the entry, not the form of the name, decides which parser runs.
        switch (entry.upgradeType)
        {
            case UPGRADE_TYPE.ABILITY:
                SetUpgradeAbilityTable(upgradeName, Lv);
                break;
            case UPGRADE_TYPE.DAMAGE:
            case UPGRADE_TYPE.ATTACKSPEED:
                SetUpgradeCombatTable(upgradeName, Lv);
                break;
        }
        // This is the live table object, not a copy, so its result fields change with the next
        // evaluation of the same name.
        return entry;
    }

    /// <summary>Calls the system upgrade's evaluator; a name that matches none changes nothing.</summary>
    public void SetUpgradeAbilityTable(string upgradeName, int Lv)
    {
        // TryParse also accepts numbers, so "3" would select a member. Comparing the member's name
        // with the input lets only exact names through.
        if (!Enum.TryParse<SaveLoad.HEADER_ABILITY_DATA>(upgradeName, false, out var key)
            || key.ToString() != upgradeName) return;
        switch (key)
        {
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_2: SetData_CREATE_GRADE_2(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_3: SetData_CREATE_GRADE_3(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_4: SetData_CREATE_GRADE_4(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.CREATE_GRADE_5: SetData_CREATE_GRADE_5(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.HAVE_PLANE_MAX: SetData_HAVE_PLANE_MAX(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_TIME: SetData_MAKE_PLANE_TIME(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.MAKE_PLANE_MAX: SetData_MAKE_PLANE_MAX(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.UPGRADE_JUMP: SetData_UPGRADE_JUMP(Lv); break;
            // The timers share one evaluator, which picks the step by name; that is why the name
            // is passed on with the level.
            case SaveLoad.HEADER_ABILITY_DATA.TAKE_GOLD_TIME:
            case SaveLoad.HEADER_ABILITY_DATA.TAKE_JEWEL_TIME:
            case SaveLoad.HEADER_ABILITY_DATA.TAKE_GREEN_CUBE_TIME:
            case SaveLoad.HEADER_ABILITY_DATA.TAKE_RED_CUBE_TIME:
            case SaveLoad.HEADER_ABILITY_DATA.TAKE_BLUE_CUBE_TIME: SetData_TAKE_CUBE_TIME(Lv, upgradeName); break;
            case SaveLoad.HEADER_ABILITY_DATA.ADD_GREEN_CUBE_PER:
            case SaveLoad.HEADER_ABILITY_DATA.ADD_RED_CUBE_PER:
            case SaveLoad.HEADER_ABILITY_DATA.ADD_BLUE_CUBE_PER: SetData_ADD_CUBE_PER(Lv, upgradeName); break;
            case SaveLoad.HEADER_ABILITY_DATA.DISCONNECTED_PER: SetData_DISCONNECTED_PER(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.AUTO_CREATE_TIME: SetData_AUTO_CREATE_TIME(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.AUTO_COMBINE_TIME: SetData_AUTO_COMBINE_TIME(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.BATTLE_SHIP_TIME: SetData_AUTO_BATTLE_SHIP_TIME(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.EVERY_DAMAGE: SetData_EVERY_DAMAGE(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_PER: SetData_EVERY_CRITICAL_PER(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.EVERY_CRITICAL_DAMAGE: SetData_EVERY_CRITICAL_DAMAGE(Lv); break;
            case SaveLoad.HEADER_ABILITY_DATA.EVERY_ATTACK_SPEED: SetData_EVERY_ATTACK_SPEED(Lv); break;
        }
    }

    /// <summary>Evaluates "COMBAT_DAMAGE_n" or "COMBAT_ATTACKSPEED_n" for grade index n - 1.</summary>
    public void SetUpgradeCombatTable(string upgradeName, int Lv)
    {
        // "COMBAT_DAMAGE_7" splits into three parts and yields grade 7, evaluated as index 6.
        // NumberStyles.None admits digits only, so a sign or a space ends the call without a
        // change.
        var parts = upgradeName.Split('_');
        if (parts.Length != 3 || !int.TryParse(parts[2], System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out var grade)) return;
        // Grades count from 1 in names but from 0 in the evaluators, hence the subtraction below.
        if (grade < 1 || grade > 30) return;
        if (parts[1] == "DAMAGE") SetData_COMBAT_DAMAGE(Lv, grade - 1);
        else if (parts[1] == "ATTACKSPEED") SetData_COMBAT_ATTACK_SPEED(Lv, grade - 1);
    }

    /// <summary>
    /// Throws when the key is missing, for example if an evaluator is called before Init.
    /// SetUpgradeTable avoids this by returning null first.
    /// </summary>
    private UpgradeTable Entry(SaveLoad.HEADER_ABILITY_DATA key) => _upgradeTable[key.ToString()];
}
