/*
 * Names the lines and columns of the upgrade, spaceship, grade and stage records. Enum members
 * serve as zero-based positions in the matching string arrays, so each pair must keep the same
 * order. Per-grade names are generated from a prefix and a number starting at 1, and GradeLine
 * continues that pattern for indexes beyond the arrays.
 */
namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>Upgrade-timer line of grade value + 1 in the spaceship upgrade record.</summary>
    public enum HEADER_AIRFRAME_UPGRADE_TIME_DATA
    {
        COMBAT_UPGRADE_TIME_1, COMBAT_UPGRADE_TIME_2, COMBAT_UPGRADE_TIME_3, COMBAT_UPGRADE_TIME_4,
        COMBAT_UPGRADE_TIME_5, COMBAT_UPGRADE_TIME_6, COMBAT_UPGRADE_TIME_7, COMBAT_UPGRADE_TIME_8,
        COMBAT_UPGRADE_TIME_9, COMBAT_UPGRADE_TIME_10, COMBAT_UPGRADE_TIME_11, COMBAT_UPGRADE_TIME_12,
        COMBAT_UPGRADE_TIME_13, COMBAT_UPGRADE_TIME_14, COMBAT_UPGRADE_TIME_15, COMBAT_UPGRADE_TIME_16,
        COMBAT_UPGRADE_TIME_17, COMBAT_UPGRADE_TIME_18, COMBAT_UPGRADE_TIME_19, COMBAT_UPGRADE_TIME_20,
        COMBAT_UPGRADE_TIME_21, COMBAT_UPGRADE_TIME_22, COMBAT_UPGRADE_TIME_23, COMBAT_UPGRADE_TIME_24,
        COMBAT_UPGRADE_TIME_25, COMBAT_UPGRADE_TIME_26, COMBAT_UPGRADE_TIME_27, COMBAT_UPGRADE_TIME_28,
        /// <summary>
        /// Has the value 30, equal to AIRFRAME_GRADE_COUNT: it is an end marker with no entry in
        /// AirFrameUpgradeTimeDataHeader, whose last index is 29.
        /// </summary>
        COMBAT_UPGRADE_TIME_29, COMBAT_UPGRADE_TIME_30, COMBAT_UPGRADE_TIME_END,
    }

    /// <summary>Columns of the owned-spaceship table.</summary>
    public enum HEADER_HAVE_COMBAT { INDEX, GRADE, NAME, COOLDOWN_TIME }
    /// <summary>Columns of the grade book.</summary>
    public enum HADER_USER_COMBAT_INFO { GRADE, ACQUIRE, IS_COMBINE }
    /// <summary>Columns of the stage table.</summary>
    public enum HEADER_USER_STAGE_CLEAR { STAGE_NUMBER, IS_CLEAR, STAR_COUNT, STAGE_COOLDOWN_TIME }

    /// <summary>Line names of the system upgrade record, by <see cref="HEADER_ABILITY_DATA"/> position.</summary>
    public static readonly string[] AbilityDataHeader =
    {
        "havePlaneMax", "makePlaneTime", "makePlaneMax", "upGradeJump", "takeGoldTime", "takeJewelTime",
        "takeGreenCubeTime", "takeRedCubeTime", "takeBlueCubeTime", "addGreenCubePer", "addRedCubePer",
        "addBlueCubePer", "disConnectedPer", "autoCreateTime", "autoCombineTime", "BattleShipTime",
        "everyDamge", "everyCriticalPer", "everyCriticalDamage", "everyAttackSpeed",
        "createGrade_2", "createGrade_3", "createGrade_4", "createGrade_5",
    };

    /// <summary>
    /// Sets the length of the three generated arrays, not a limit on grades: for index 30 GradeLine
    /// builds a name ending in 31. Being a const, it is available to the static initialisers below
    /// whatever their order.
    /// </summary>
    public const int AIRFRAME_GRADE_COUNT = 30;
    public static readonly string[] AirFrameDamageDataHeader = Numbered("combatDamage_");
    public static readonly string[] AirFrameAttackSpeedDataHeader = Numbered("combatAttackSpeed_");
    public static readonly string[] AirFrameUpgradeTimeDataHeader = Numbered("combatUpgradeTime_");

    /// <summary>
    /// Column order matters here, since ParseCommaTable pairs cells with header names by position;
    /// rows must be written as index, grade, name, cooldownTime, the order of HEADER_HAVE_COMBAT.
    /// </summary>
    public static readonly string[] havePlaneHeader = { "index", "grade", "name", "cooldownTime" };
    public static readonly string[] userCombatInfoHeader = { "grade", "acquire", "isCombine" };
    public static readonly string[] userStageClear = { "stageNumber", "isClear", "starCount", "stageCooldownTime" };

    /// <summary>
    /// Index i holds number i + 1, so "combatDamage_" gives "combatDamage_1" at index 0 and
    /// "combatDamage_30" at index 29.
    /// </summary>
    private static string[] Numbered(string prefix) =>
        Enumerable.Range(1, AIRFRAME_GRADE_COUNT).Select(i => prefix + i).ToArray();

    /// <summary>
    /// Valid for values 0 to 23, the positions of the 24 names; another value throws.
    /// </summary>
    private static string AbilityName(HEADER_ABILITY_DATA member) => AbilityDataHeader[(int)member];

    /// <summary>Line name for grade index <paramref name="i"/>; past the 30 named grades the same pattern continues.</summary>
    private static string GradeLine(string[] header, string prefix, int i) => i < header.Length ? header[i] : prefix + (i + 1);
}
