namespace MergeStation;

using A = SaveLoad.HEADER_ABILITY_DATA;

public sealed partial class UserData
{
    /// <summary>The 24 system upgrade levels, each from its line or its default.</summary>
    internal static AbilityLevel ReadAbility(RecordMap r)
    {
        var a = new AbilityLevel();
        a.lvHavePlaneMax = LoadDataCheck(r, N(A.HAVE_PLANE_MAX), a.lvHavePlaneMax);
        a.lvMakeTime = LoadDataCheck(r, N(A.MAKE_PLANE_TIME), a.lvMakeTime);
        a.lvMakePlanesMax = LoadDataCheck(r, N(A.MAKE_PLANE_MAX), a.lvMakePlanesMax);
        a.lvTakeGoldTime = LoadDataCheck(r, N(A.TAKE_GOLD_TIME), a.lvTakeGoldTime);
        a.lvTakeJewelTime = LoadDataCheck(r, N(A.TAKE_JEWEL_TIME), a.lvTakeJewelTime);
        a.lvTakeGreenCubeTime = LoadDataCheck(r, N(A.TAKE_GREEN_CUBE_TIME), a.lvTakeGreenCubeTime);
        a.lvTakeRedCubeTime = LoadDataCheck(r, N(A.TAKE_RED_CUBE_TIME), a.lvTakeRedCubeTime);
        a.lvTakeBlueCubeTime = LoadDataCheck(r, N(A.TAKE_BLUE_CUBE_TIME), a.lvTakeBlueCubeTime);
        a.lvUpgradeJumpPer = LoadDataCheck(r, N(A.UPGRADE_JUMP), a.lvUpgradeJumpPer);
        a.lvAddGreenCubePer = LoadDataCheck(r, N(A.ADD_GREEN_CUBE_PER), a.lvAddGreenCubePer);
        a.lvAddRedCubePer = LoadDataCheck(r, N(A.ADD_RED_CUBE_PER), a.lvAddRedCubePer);
        a.lvAddBlueCubePer = LoadDataCheck(r, N(A.ADD_BLUE_CUBE_PER), a.lvAddBlueCubePer);
        a.lvDisconnectedPer = LoadDataCheck(r, N(A.DISCONNECTED_PER), a.lvDisconnectedPer);
        a.lvAutoCreateTime = LoadDataCheck(r, N(A.AUTO_CREATE_TIME), a.lvAutoCreateTime);
        a.lvAutoCombineTime = LoadDataCheck(r, N(A.AUTO_COMBINE_TIME), a.lvAutoCombineTime);
        a.lvBattleShipTime = LoadDataCheck(r, N(A.BATTLE_SHIP_TIME), a.lvBattleShipTime);
        a.lvEveryDamage = LoadDataCheck(r, N(A.EVERY_DAMAGE), a.lvEveryDamage);
        a.lvEveryCriticalPer = LoadDataCheck(r, N(A.EVERY_CRITICAL_PER), a.lvEveryCriticalPer);
        a.lvEveryCriticalDamage = LoadDataCheck(r, N(A.EVERY_CRITICAL_DAMAGE), a.lvEveryCriticalDamage);
        a.lvEveryAttackSpeed = LoadDataCheck(r, N(A.EVERY_ATTACK_SPEED), a.lvEveryAttackSpeed);
        a.lvCreateGrade_2 = LoadDataCheck(r, N(A.CREATE_GRADE_2), a.lvCreateGrade_2);
        a.lvCreateGrade_3 = LoadDataCheck(r, N(A.CREATE_GRADE_3), a.lvCreateGrade_3);
        a.lvCreateGrade_4 = LoadDataCheck(r, N(A.CREATE_GRADE_4), a.lvCreateGrade_4);
        a.lvCreateGrade_5 = LoadDataCheck(r, N(A.CREATE_GRADE_5), a.lvCreateGrade_5);
        return a;
    }

    /// <summary>The per-grade damage and attack-speed levels (default 1) and upgrade timers (default 0).</summary>
    internal static AirFrameLevel ReadAirFrame(RecordMap r, int gradeCount)
    {
        var a = new AirFrameLevel(gradeCount);
        for (int i = 0; i < gradeCount; i++)
        {
            a.lvDamage[i] = LoadDataCheck(r, SaveLoad.AirFrameDamageName(i), 1);
            a.lvAttackSpeed[i] = LoadDataCheck(r, SaveLoad.AirFrameAttackSpeedName(i), 1);
            a.upgradeGuageTime[i] = LoadDataCheck(r, SaveLoad.AirFrameUpgradeTimeName(i), 0f);
        }
        return a;
    }

    private static string N(A member) => SaveLoad.AbilityDataHeader[(int)member];
}
