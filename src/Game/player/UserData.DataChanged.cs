/*
 * Passes the loaded upgrade levels on to GameData and reacts when GameData changes. Init calls
 * DataChanged once the level records and the grade book are read, as it uses all of them. Awake
 * attaches three handlers and OnDestroy detaches them: one rebuilds the create-grade list, the
 * other two switch an automatic mode on.
 */
namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>Recomputes every balance value of <see cref="GameData"/> from the loaded levels.</summary>
    public void DataChanged()
    {
        var g = GameData.Get();
        var a = abilityLv;
        g.SetDataCreatGradePer_Lv2(a.lvCreateGrade_2);
        g.SetDataCreatGradePer_Lv3(a.lvCreateGrade_3);
        g.SetDataCreatGradePer_Lv4(a.lvCreateGrade_4);
        g.SetDataCreatGradePer_Lv5(a.lvCreateGrade_5);
        g.SetDataHavePlaneMax(a.lvHavePlaneMax);
        g.SetDataMakeTime(a.lvMakeTime);
        g.SetDataMakePlaneMax(a.lvMakePlanesMax);
        g.SetDataTakeGoldTime(a.lvTakeGoldTime);
        g.SetDataTakeJewelTime(a.lvTakeJewelTime);
        g.SetDataTakeGreenCubeTime(a.lvTakeGreenCubeTime);
        g.SetDataTakeRedCubeTime(a.lvTakeRedCubeTime);
        g.SetDataTakeBlueCubeTime(a.lvTakeBlueCubeTime);
        g.SetDataUpgradeJumpPer(a.lvUpgradeJumpPer);
        g.SetDataUpgradeAddGreenCubePer(a.lvAddGreenCubePer);
        g.SetDataUpgradeAddRedCubePer(a.lvAddRedCubePer);
        g.SetDataUpgradeAddBlueCubePer(a.lvAddBlueCubePer);
        g.SetDataUpgradeDisConnectedPer(a.lvDisconnectedPer);
        // Loading never switches the automatic modes on; only buying their first level does.
        g.SetDataUpgradeAutoCreateTime(a.lvAutoCreateTime, true);
        g.SetDataUpgradeAutoCombineTime(a.lvAutoCombineTime, true);
        g.SetDataUpgradeBattleShipTime(a.lvBattleShipTime);
        g.SetDataUpgradeEveryDamage(a.lvEveryDamage);
        g.SetDataUpgradeEveryCriticalPer(a.lvEveryCriticalPer);
        g.SetDataUpgradeEveryCriticalDamage(a.lvEveryCriticalDamage);
        g.SetDataUpgradeEveryAttackSpeed(a.lvEveryAttackSpeed);
        // The position in the grade book is also the position in both air frame lists. Grades
        // never acquired are skipped, so their damage and attack speed are not set here.
        for (int i = 0; i < userCombatInfo.Count; i++)
        {
            if (!userCombatInfo[i].acquire) continue;
            // The list may be shorter than the grade book; a grade beyond its end is left alone.
            if (i < airFrameLv.lvDamage.Count) g.SetDataUpgradeDamage(i, airFrameLv.lvDamage[i]);
            if (i < airFrameLv.lvAttackSpeed.Count) g.SetDataUpgradeAttackSpeed(i, airFrameLv.lvAttackSpeed[i]);
        }
    }

    /// <summary>Rebuilds the create-grade list from the current <see cref="GameData"/> percentages.</summary>
    public void SetCreateGradeProbability()
    {
        // With percentages 10, 5, 0 and 0 the list gets ten 2s and five 3s, then 85 entries of
        // grade 1. The list itself must already exist, which Init sees to.
        var g = GameData.Get();
        SetCreateGradeProbability(g.createGradePer_2, g.createGradePer_3, g.createGradePer_4, g.createGradePer_5);
    }

    protected internal override void Awake()
    {
        var g = GameData.Get();
        g.CreateGradePerChanged += SetCreateGradeProbability;
        g.AutoCreateUnlocked += SwitchAutoCreateOn;
        g.AutoCombineUnlocked += SwitchAutoCombineOn;
    }

    protected internal override void OnDestroy()
    {
        // Reads the field and accepts null, since GameData may already be gone; then there is
        // nothing to detach from.
        var g = GameData._inst;
        if (g == null) return;
        // Without this the events would keep this object referenced and go on calling it after its
        // destruction.
        g.CreateGradePerChanged -= SetCreateGradeProbability;
        g.AutoCreateUnlocked -= SwitchAutoCreateOn;
        g.AutoCombineUnlocked -= SwitchAutoCombineOn;
    }

    /// <summary>
    /// Sets the flag in memory only; it reaches the store with the next save of the basic record.
    /// </summary>
    private void SwitchAutoCreateOn() => userBasicData.onAutoCreate = true;
    private void SwitchAutoCombineOn() => userBasicData.onAutoCombine = true;
}
