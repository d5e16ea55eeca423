/*
 * Turns the upgrade levels into colon records and hands those records back as raw values. Each
 * save method collects name and level pairs in a ColonRecordWriter, then passes the whole text to
 * Write, which stores it and flushes. The loaders only fetch a RecordMap; UserData turns it into
 * levels during Init, after it has checked that the key exists.
 */
namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>
    /// Each level is paired by hand with the member that names its line. A RecordMap is looked up
    /// by name, so a wrong pair would store one level under another's name without any error.
    /// </summary>
    public static void SaveAbility(AbilityLevel a)
    {
        // The writing order differs from the header's order: upGradeJump is written ninth.
        var w = new ColonRecordWriter()
            .Add(AbilityName(HEADER_ABILITY_DATA.HAVE_PLANE_MAX), a.lvHavePlaneMax)
            .Add(AbilityName(HEADER_ABILITY_DATA.MAKE_PLANE_TIME), a.lvMakeTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.MAKE_PLANE_MAX), a.lvMakePlanesMax)
            .Add(AbilityName(HEADER_ABILITY_DATA.TAKE_GOLD_TIME), a.lvTakeGoldTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.TAKE_JEWEL_TIME), a.lvTakeJewelTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.TAKE_GREEN_CUBE_TIME), a.lvTakeGreenCubeTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.TAKE_RED_CUBE_TIME), a.lvTakeRedCubeTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.TAKE_BLUE_CUBE_TIME), a.lvTakeBlueCubeTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.UPGRADE_JUMP), a.lvUpgradeJumpPer)
            .Add(AbilityName(HEADER_ABILITY_DATA.ADD_GREEN_CUBE_PER), a.lvAddGreenCubePer)
            .Add(AbilityName(HEADER_ABILITY_DATA.ADD_RED_CUBE_PER), a.lvAddRedCubePer)
            .Add(AbilityName(HEADER_ABILITY_DATA.ADD_BLUE_CUBE_PER), a.lvAddBlueCubePer)
            .Add(AbilityName(HEADER_ABILITY_DATA.DISCONNECTED_PER), a.lvDisconnectedPer)
            .Add(AbilityName(HEADER_ABILITY_DATA.AUTO_CREATE_TIME), a.lvAutoCreateTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.AUTO_COMBINE_TIME), a.lvAutoCombineTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.BATTLE_SHIP_TIME), a.lvBattleShipTime)
            .Add(AbilityName(HEADER_ABILITY_DATA.EVERY_DAMAGE), a.lvEveryDamage)
            .Add(AbilityName(HEADER_ABILITY_DATA.EVERY_CRITICAL_PER), a.lvEveryCriticalPer)
            .Add(AbilityName(HEADER_ABILITY_DATA.EVERY_CRITICAL_DAMAGE), a.lvEveryCriticalDamage)
            .Add(AbilityName(HEADER_ABILITY_DATA.EVERY_ATTACK_SPEED), a.lvEveryAttackSpeed)
            .Add(AbilityName(HEADER_ABILITY_DATA.CREATE_GRADE_2), a.lvCreateGrade_2)
            .Add(AbilityName(HEADER_ABILITY_DATA.CREATE_GRADE_3), a.lvCreateGrade_3)
            .Add(AbilityName(HEADER_ABILITY_DATA.CREATE_GRADE_4), a.lvCreateGrade_4)
            .Add(AbilityName(HEADER_ABILITY_DATA.CREATE_GRADE_5), a.lvCreateGrade_5);
        // Write replaces the old text completely, so a level left out of the chain above would
        // vanish from the store.
        Write(GLOBALCONST.PlayerPrefsName.ABILITY_DATA, w.ToString());
    }

    public static RecordMap LoadAbility() => LoadColonRecord(GLOBALCONST.PlayerPrefsName.ABILITY_DATA);

    /// <summary>
    /// Writes three runs of lines, one per kind of value, with the list position in each name.
    /// </summary>
    public static void SaveAirFrame(AirFrameLevel a)
    {
        var w = new ColonRecordWriter();
        for (int i = 0; i < a.lvDamage.Count; i++)
            w.Add(AirFrameDamageName(i), a.lvDamage[i]);
        for (int i = 0; i < a.lvAttackSpeed.Count; i++)
            w.Add(AirFrameAttackSpeedName(i), a.lvAttackSpeed[i]);
        // This run counts by GradeCount because the times are looked up by key. A grade with no
        // entry is written with the default value, so no position is skipped.
        for (int i = 0; i < a.GradeCount; i++)
            w.Add(AirFrameUpgradeTimeName(i), a.upgradeGuageTime.GetValueOrDefault(i));
        Write(GLOBALCONST.PlayerPrefsName.AIRFRAME_DATA, w.ToString());
    }

    public static RecordMap LoadAirFrame() => LoadColonRecord(GLOBALCONST.PlayerPrefsName.AIRFRAME_DATA);

    /// <summary>
    /// The index is the zero-based position that SaveAirFrame counts with, not the grade: position
    /// 4 belongs to the fifth entry of the grade book.
    /// </summary>
    public static string AirFrameDamageName(int i) => GradeLine(AirFrameDamageDataHeader, "combatDamage_", i);
    public static string AirFrameAttackSpeedName(int i) => GradeLine(AirFrameAttackSpeedDataHeader, "combatAttackSpeed_", i);
    public static string AirFrameUpgradeTimeName(int i) => GradeLine(AirFrameUpgradeTimeDataHeader, "combatUpgradeTime_", i);
}
