/*
 * Holds the upgrade levels as plain mutable fields whose initial values are the starting state. No
 * range is checked here, so the code that assigns a level must keep it valid.
 */
namespace MergeStation;

/// <summary>Levels of the 24 system upgrades; 0 means not bought.</summary>
public sealed class AbilityLevel
{
    public int lvHavePlaneMax = 1;
    public int lvMakeTime = 1;
    public int lvMakePlanesMax = 1;
    public int lvTakeGoldTime = 1;
    public int lvTakeJewelTime = 1;
    public int lvTakeGreenCubeTime = 1;
    public int lvTakeRedCubeTime = 1;
    public int lvTakeBlueCubeTime = 1;
    /// <summary>
    /// From here on levels start at the int default 0. Field order is not record order:
    /// takeGoldTime is fifth in AbilityDataHeader, but lvTakeGoldTime is fourth here.
    /// </summary>
    public int lvUpgradeJumpPer;
    public int lvAddGreenCubePer;
    public int lvAddRedCubePer;
    public int lvAddBlueCubePer;
    public int lvDisconnectedPer;
    public int lvAutoCreateTime;
    public int lvAutoCombineTime;
    public int lvBattleShipTime;
    public int lvEveryDamage;
    public int lvEveryCriticalPer;
    public int lvEveryCriticalDamage;
    public int lvEveryAttackSpeed;
    public int lvCreateGrade_2;
    public int lvCreateGrade_3;
    public int lvCreateGrade_4;
    public int lvCreateGrade_5;
}
