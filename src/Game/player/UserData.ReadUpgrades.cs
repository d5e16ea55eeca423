/*
 * Rebuilds the player's upgrade levels and upgrade timers from a loaded record map. Both readers
 * are static and return a newly filled object, so neither writes to the player's own fields; the
 * caller decides where the result goes. System upgrades are looked up by enum member through Level
 * and N, while the per-grade values are looked up by index in one loop.
 */
namespace MergeStation;

using A = SaveLoad.HEADER_ABILITY_DATA;

public sealed partial class UserData
{
    /// <summary>The 24 system upgrade levels, each from its line (0 up to its entry's highest level) or its default.</summary>
    internal static AbilityLevel ReadAbility(RecordMap r)
    {
        // The new object's initial values serve as the defaults: each line below passes a field's
        // value before overwriting it. Changing an initial value in AbilityLevel therefore changes
        // what an absent entry yields.
        var a = new AbilityLevel();
        a.lvHavePlaneMax = Level(r, A.HAVE_PLANE_MAX, a.lvHavePlaneMax);
        a.lvMakeTime = Level(r, A.MAKE_PLANE_TIME, a.lvMakeTime);
        a.lvMakePlanesMax = Level(r, A.MAKE_PLANE_MAX, a.lvMakePlanesMax);
        a.lvTakeGoldTime = Level(r, A.TAKE_GOLD_TIME, a.lvTakeGoldTime);
        a.lvTakeJewelTime = Level(r, A.TAKE_JEWEL_TIME, a.lvTakeJewelTime);
        a.lvTakeGreenCubeTime = Level(r, A.TAKE_GREEN_CUBE_TIME, a.lvTakeGreenCubeTime);
        a.lvTakeRedCubeTime = Level(r, A.TAKE_RED_CUBE_TIME, a.lvTakeRedCubeTime);
        a.lvTakeBlueCubeTime = Level(r, A.TAKE_BLUE_CUBE_TIME, a.lvTakeBlueCubeTime);
        a.lvUpgradeJumpPer = Level(r, A.UPGRADE_JUMP, a.lvUpgradeJumpPer);
        a.lvAddGreenCubePer = Level(r, A.ADD_GREEN_CUBE_PER, a.lvAddGreenCubePer);
        a.lvAddRedCubePer = Level(r, A.ADD_RED_CUBE_PER, a.lvAddRedCubePer);
        a.lvAddBlueCubePer = Level(r, A.ADD_BLUE_CUBE_PER, a.lvAddBlueCubePer);
        a.lvDisconnectedPer = Level(r, A.DISCONNECTED_PER, a.lvDisconnectedPer);
        a.lvAutoCreateTime = Level(r, A.AUTO_CREATE_TIME, a.lvAutoCreateTime);
        a.lvAutoCombineTime = Level(r, A.AUTO_COMBINE_TIME, a.lvAutoCombineTime);
        a.lvBattleShipTime = Level(r, A.BATTLE_SHIP_TIME, a.lvBattleShipTime);
        a.lvEveryDamage = Level(r, A.EVERY_DAMAGE, a.lvEveryDamage);
        a.lvEveryCriticalPer = Level(r, A.EVERY_CRITICAL_PER, a.lvEveryCriticalPer);
        a.lvEveryCriticalDamage = Level(r, A.EVERY_CRITICAL_DAMAGE, a.lvEveryCriticalDamage);
        a.lvEveryAttackSpeed = Level(r, A.EVERY_ATTACK_SPEED, a.lvEveryAttackSpeed);
        a.lvCreateGrade_2 = Level(r, A.CREATE_GRADE_2, a.lvCreateGrade_2);
        a.lvCreateGrade_3 = Level(r, A.CREATE_GRADE_3, a.lvCreateGrade_3);
        a.lvCreateGrade_4 = Level(r, A.CREATE_GRADE_4, a.lvCreateGrade_4);
        a.lvCreateGrade_5 = Level(r, A.CREATE_GRADE_5, a.lvCreateGrade_5);
        return a;
    }

    /// <summary>The per-grade damage and attack-speed levels (default 1, at most their entry's highest level) and upgrade timers (default 0).</summary>
    internal static AirFrameLevel ReadAirFrame(RecordMap r, int gradeCount)
    {
        var a = new AirFrameLevel(gradeCount);
        for (int i = 0; i < gradeCount; i++)
        {
            // Index i is grade - 1, so i = 0 reads grade 1. The cast yields the enum member's
            // name, so member values must follow grade order; an index without a member would give
            // its digits instead, such as "7".
            a.lvDamage[i] = LoadLevel(r, SaveLoad.AirFrameDamageName(i), ((SaveLoad.HEADER_AIRFRAME_DAMAGE_DATA)i).ToString(), 1);
            a.lvAttackSpeed[i] = LoadLevel(r, SaveLoad.AirFrameAttackSpeedName(i), ((SaveLoad.HEADER_AIRFRAME_ATTACKSPEED_DATA)i).ToString(), 1);
            a.upgradeGuageTime[i] = LoadDataCheck(r, SaveLoad.AirFrameUpgradeTimeName(i), 0f);
        }
        return a;
    }

    /// <summary>
    /// The member's numeric value is its position in the header list, so both must keep the same
    /// order, or one upgrade would read another's header.
    /// </summary>
    private static string N(A member) => SaveLoad.AbilityDataHeader[(int)member];

    /// <summary>
    /// Passes both the header text and the member's own name, so renaming an enum member changes
    /// what is handed to LoadLevel.
    /// </summary>
    private static int Level(RecordMap r, A member, int defaultValue) => LoadLevel(r, N(member), member.ToString(), defaultValue);
}
