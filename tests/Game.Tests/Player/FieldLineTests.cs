/*
 * Pins the saved text of the basic, upgrade and spaceship records one line at a time. Each theory
 * saves a default object, changes one field of a second one, saves that over the first, and
 * expects the default text with a single line replaced. It then reads the record back and compares
 * it with the changed object, which catches a reader that puts a value in the wrong field.
 * SetNonDefault and AssertSameFields do this by reflection, so the table rows name fields as
 * strings. A final test pins the default values that the other tests use as their starting point.
 */
using System.Collections;
using System.Reflection;

namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

/// <summary>
/// Each field of a colon record on its own: changed alone, it changes exactly its own line (name, place
/// and value text), and reading the record back changes exactly that field. A writer or reader that
/// mixes two fields up, or a line that moved, fails here.
/// </summary>
public class FieldLineTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row starts with its
    /// own world and no record left by another row.
    /// </summary>
    private readonly PlayerWorld _w = new();

    /// <summary>Field (an array element as "name[i]"), its line in the saved text, and the line's position.</summary>
    public static TheoryData<string, string, int> BasicLines() => new()
    {
        { "stateUseInfntPack", "StateUseInfntPack:1", 0 },
        { "infntAutoPackTime", "InfntAutoPackTime:12.5", 1 },
        { "leardBoardGrade", "leardBoardGrade:7", 2 },
        { "soundOn", "SoundOn:False", 3 },
        { "nGold", "Gold:7", 4 },
        { "nJewel", "Jewel:7", 5 },
        { "takeGreenCubeCount", "cubeGreenCount:7", 6 },
        { "takeRedCubeCount", "cubeRedCount:7", 7 },
        { "takeBlueCubeCount", "cubeBlueCount:7", 8 },
        { "makeCombatCount", "makeCombatCount:7", 9 },
        { "battleShipAmount", "battleShipAmount:12.5", 10 },
        { "onAutoInfint", "onAutoInfint:True", 11 },
        { "onAutoCreate", "onAutoCreate:True", 12 },
        { "onAutoCombine", "onAutoCombine:True", 13 },
        { "dontCombine", "dontCombine:True", 14 },
        { "exploreCooldownTime", "exploreCooldownTime:12.5", 15 },
        { "combatGameCooldownTime", "combatGameCooldownTime:12.5", 16 },
        { "battleGameCooldownTime", "battleGameCooldownTime:12.5", 17 },
        { "isTodayExplore", "todayExplore:True", 18 },
        { "isTodayCombat", "todayCombat:True", 19 },
        { "isTodayBattle", "todayBattle:True", 20 },
        { "isTodayConnect", "todayConect:True", 21 },
        { "questCombineCount[0]", "questCombineCount_1:7", 22 },
        { "questCombineCount[1]", "questCombineCount_2:7", 23 },
        { "questCombineCount[2]", "questCombineCount_3:7", 24 },
        { "questConnectTime[0]", "questConnectTime_1:12.5", 25 },
        { "questConnectTime[1]", "questConnectTime_2:12.5", 26 },
        { "questConnectTime[2]", "questConnectTime_3:12.5", 27 },
        { "questEnemyDestroyCount[0]", "questEnemyDestroyCount_1:7", 28 },
        { "questEnemyDestroyCount[1]", "questEnemyDestroyCount_2:7", 29 },
        { "questEnemyDestroyCount[2]", "questEnemyDestroyCount_3:7", 30 },
        { "questExploreTime[0]", "questExploreTime_1:12.5", 31 },
        { "questExploreTime[1]", "questExploreTime_2:12.5", 32 },
        { "questExploreTime[2]", "questExploreTime_3:12.5", 33 },
        { "questProtectPlanetCount[0]", "questProtectPlanetCount_1:7", 34 },
        { "questProtectPlanetCount[1]", "questProtectPlanetCount_2:7", 35 },
        { "questProtectPlanetCount[2]", "questProtectPlanetCount_3:7", 36 },
        { "isComplanetEnding", "isComplanetEnding:True", 37 },
        { "destroyEnemyCount", "destroyEnemyCount:7", 38 },
        { "destoryPlantCount", "destoryPlantCount:7", 39 },
        { "combineCombatCount", "combineCombatCount:7", 40 },
        { "createCombatCount", "createCombatcount:7", 41 },
        { "totalPlayTime", "totalPlayTime:12.5", 42 },
    };

    /// <summary>
    /// The rows run from 0 to 23 without a gap, one per line of the record. The value 7 differs
    /// from both defaults in use here, 1 for the first eight levels and 0 for the rest.
    /// </summary>
    public static TheoryData<string, string, int> AbilityLines() => new()
    {
        { "lvHavePlaneMax", "havePlaneMax:7", 0 },
        { "lvMakeTime", "makePlaneTime:7", 1 },
        { "lvMakePlanesMax", "makePlaneMax:7", 2 },
        { "lvTakeGoldTime", "takeGoldTime:7", 3 },
        { "lvTakeJewelTime", "takeJewelTime:7", 4 },
        { "lvTakeGreenCubeTime", "takeGreenCubeTime:7", 5 },
        { "lvTakeRedCubeTime", "takeRedCubeTime:7", 6 },
        { "lvTakeBlueCubeTime", "takeBlueCubeTime:7", 7 },
        { "lvUpgradeJumpPer", "upGradeJump:7", 8 },
        { "lvAddGreenCubePer", "addGreenCubePer:7", 9 },
        { "lvAddRedCubePer", "addRedCubePer:7", 10 },
        { "lvAddBlueCubePer", "addBlueCubePer:7", 11 },
        { "lvDisconnectedPer", "disConnectedPer:7", 12 },
        { "lvAutoCreateTime", "autoCreateTime:7", 13 },
        { "lvAutoCombineTime", "autoCombineTime:7", 14 },
        { "lvBattleShipTime", "BattleShipTime:7", 15 },
        { "lvEveryDamage", "everyDamge:7", 16 },
        { "lvEveryCriticalPer", "everyCriticalPer:7", 17 },
        { "lvEveryCriticalDamage", "everyCriticalDamage:7", 18 },
        { "lvEveryAttackSpeed", "everyAttackSpeed:7", 19 },
        { "lvCreateGrade_2", "createGrade_2:7", 20 },
        { "lvCreateGrade_3", "createGrade_3:7", 21 },
        { "lvCreateGrade_4", "createGrade_4:7", 22 },
        { "lvCreateGrade_5", "createGrade_5:7", 23 },
    };

    /// <summary>Collection, grade index, the line, its position among the 90.</summary>
    public static TheoryData<string, int, string, int> AirFrameLines() => new()
    {
        { "lvDamage", 0, "combatDamage_1:7", 0 },
        { "lvDamage", 29, "combatDamage_30:7", 29 },
        { "lvAttackSpeed", 0, "combatAttackSpeed_1:7", 30 },
        { "lvAttackSpeed", 14, "combatAttackSpeed_15:7", 44 },
        { "upgradeGuageTime", 0, "combatUpgradeTime_1:12.5", 60 },
        { "upgradeGuageTime", 29, "combatUpgradeTime_30:12.5", 89 },
    };

    /// <summary>
    /// The text in the line column is the stored spelling, which often differs from the field name:
    /// nGold is saved as Gold, isTodayConnect as todayConect. Array elements are numbered from 1 in
    /// the text, so questCombineCount[0] is saved as questCombineCount_1.
    /// </summary>
    [Theory]
    [MemberData(nameof(BasicLines))]
    public void A_basic_field_changes_only_its_own_line_and_reads_back_into_only_itself(string field, string line, int position)
    {
        // The default text has to be captured now, because the second save overwrites the same
        // key.
        SaveLoad.SaveBasicData(new UserBasicData());
        var defaults = _w.Text(Keys.BASIC_DATA).Split('\n');
        var changed = new UserBasicData();
        SetNonDefault(changed, field);

        SaveLoad.SaveBasicData(changed);

        // Comparing the joined text instead of the one line also catches a changed neighbour, a
        // missing line or an added one.
        var expected = (string[])defaults.Clone();
        expected[position] = line;
        Assert.Equal(string.Join("\n", expected), _w.Text(Keys.BASIC_DATA));
        // Compares against the changed object, not the defaults, so both a lost value and one that
        // landed in another field fail.
        AssertSameFields(changed, UserData.ReadBasicData(SaveLoad.LoadBasicData()));
        // A text just written by the saver must not be reported as damaged by the reader.
        Assert.Empty(SaveLoad.DamagedKeys);
    }

    /// <summary>
    /// Works like the basic record test, with AbilityLevel and its own saver and reader. A level
    /// added to the record needs a row in AbilityLines, and one inserted in the middle shifts the
    /// positions of all later rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(AbilityLines))]
    public void An_upgrade_level_changes_only_its_own_line_and_reads_back_into_only_itself(string field, string line, int position)
    {
        SaveLoad.SaveAbility(new AbilityLevel());
        var defaults = _w.Text(Keys.ABILITY_DATA).Split('\n');
        var changed = new AbilityLevel();
        SetNonDefault(changed, field);

        SaveLoad.SaveAbility(changed);

        var expected = (string[])defaults.Clone();
        expected[position] = line;
        Assert.Equal(string.Join("\n", expected), _w.Text(Keys.ABILITY_DATA));
        AssertSameFields(changed, UserData.ReadAbility(SaveLoad.LoadAbility()));
    }

    [Theory]
    [MemberData(nameof(AirFrameLines))]
    public void A_spaceship_upgrade_value_changes_only_its_own_line_and_reads_back_into_only_itself(
        string collection, int grade, string line, int position)
    {
        // The reader below is given the same 30, so both sides hold the same number of grades.
        SaveLoad.SaveAirFrame(new AirFrameLevel(30));
        var defaults = _w.Text(Keys.AIRFRAME_DATA).Split('\n');
        var changed = new AirFrameLevel(30);
        // Any other collection name ends up in upgradeGuageTime, so a row for a new collection
        // needs its own branch here.
        if (collection == "lvDamage") changed.lvDamage[grade] = 7;
        else if (collection == "lvAttackSpeed") changed.lvAttackSpeed[grade] = 7;
        else changed.upgradeGuageTime[grade] = 12.5f;

        SaveLoad.SaveAirFrame(changed);

        var expected = (string[])defaults.Clone();
        expected[position] = line;
        Assert.Equal(string.Join("\n", expected), _w.Text(Keys.AIRFRAME_DATA));
        var back = UserData.ReadAirFrame(SaveLoad.LoadAirFrame(), 30);
        Assert.Equal(changed.lvDamage, back.lvDamage);
        Assert.Equal(changed.lvAttackSpeed, back.lvAttackSpeed);
        // The entries are sorted by key on both sides, so only the content counts and not the
        // order in which they are enumerated.
        Assert.Equal(changed.upgradeGuageTime.OrderBy(p => p.Key), back.upgradeGuageTime.OrderBy(p => p.Key));
    }

    [Fact]
    public void The_default_records_hold_the_new_player_values_line_by_line()
    {
        SaveLoad.SaveBasicData(new UserBasicData());
        SaveLoad.SaveAbility(new AbilityLevel());
        var basic = _w.Text(Keys.BASIC_DATA).Split('\n');
        var ability = _w.Text(Keys.ABILITY_DATA).Split('\n');

        // These four are checked in full because their defaults do not share one value: the grade
        // starts at 1 and the sound is on.
        Assert.Equal(new[] { "StateUseInfntPack:0", "InfntAutoPackTime:0", "leardBoardGrade:1", "SoundOn:True" }, basic[..4]);
        // The slices from here on cover positions 4 to 42 without a gap, split wherever numbers
        // and flags alternate. Inserting a line moves every later boundary. The colon in ":0"
        // keeps a value such as 10 from passing.
        Assert.All(basic[4..11], l => Assert.EndsWith(":0", l));
        Assert.All(basic[11..15], l => Assert.EndsWith(":False", l));
        Assert.All(basic[15..18], l => Assert.EndsWith(":0", l));
        Assert.All(basic[18..22], l => Assert.EndsWith(":False", l));
        Assert.All(basic[22..37], l => Assert.EndsWith(":0", l));
        Assert.Equal("isComplanetEnding:False", basic[37]);
        Assert.All(basic[38..], l => Assert.EndsWith(":0", l));
        // The first eight upgrade levels start at 1, all later ones at 0.
        Assert.All(ability[..8], l => Assert.EndsWith(":1", l));
        Assert.All(ability[8..], l => Assert.EndsWith(":0", l));
    }

    /// <summary>Sets one field (or one array element, "name[i]") to a value no default has: 7, 12.5, the other boolean, IN_USEING.</summary>
    private static void SetNonDefault(object target, string field)
    {
        // A plain name keeps index -1. For "questConnectTime[2]" the part before the bracket
        // becomes the name and the digits between the brackets become index 2.
        var name = field;
        int index = -1;
        var bracket = field.IndexOf('[');
        if (bracket >= 0)
        {
            name = field[..bracket];
            index = int.Parse(field[(bracket + 1)..^1], System.Globalization.CultureInfo.InvariantCulture);
        }
        // Only public instance fields are found. A mistyped or renamed field throws here, so a
        // table row can't pass without changing anything.
        var info = target.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new ArgumentException("no field " + name);
        if (index >= 0)
        {
            var array = (Array)info.GetValue(target)!;
            // The cast to object keeps 7 boxed as an int. Without it both arms would become float,
            // and storing a float in an int array throws.
            array.SetValue(array is int[] ? 7 : (object)12.5f, index);
            return;
        }
        // A field that is not an int, float or bool is taken to be the pack state, so a field of
        // another type needs its own arm. The boolean is inverted because defaults differ: soundOn
        // starts true, the other flags false.
        object value = info.FieldType == typeof(int) ? 7
            : info.FieldType == typeof(float) ? 12.5f
            : info.FieldType == typeof(bool) ? !(bool)info.GetValue(target)!
            : INFNT_PACK_STATE.IN_USEING;
        info.SetValue(target, value);
    }

    /// <summary>
    /// Walks the public fields by reflection, so a newly added field is compared without a change
    /// here. Both objects must be of the same type.
    /// </summary>
    private static void AssertSameFields(object expected, object actual)
    {
        foreach (var info in expected.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var e = info.GetValue(expected);
            var a = info.GetValue(actual);
            // Arrays are equal only by reference under Equals, so sequences are compared element
            // by element. The message on the other branch names the field, which a bare comparison
            // would not.
            if (e is IEnumerable seq) Assert.Equal(seq.Cast<object>(), ((IEnumerable)a!).Cast<object>());
            else Assert.True(Equals(e, a), $"{info.Name}: expected {e}, read {a}");
        }
    }
}
