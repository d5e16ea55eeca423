namespace MergeStation;

public sealed partial class CombatPlane
{
    /// <summary>Finds the partner for a release: the last-touched unit of the same grade, not in an automatic merge.</summary>
    public bool IsCombine()
    {
        if (!IsGradeCombine(Data.grade) || !IsPirck) return false;
        targetCombat = CombatPlaneManager.Get().CheckCombine(this);
        return targetCombat != null && !targetCombat.IsAniCombine && targetCombat != this;
    }

    /// <summary>The next grade of a merge: one up, or two with the jump while below the best grade.</summary>
    public static int NextGrade(int grade)
    {
        var user = UserData.Get();
        if (grade == user.bestCombatGrade || grade == MAX_GRADE - 1) return grade + 1;
        if (CombatPlaneManager.Get().IsUpgradeJumup())
        {
            if (OnStationScreen)
                StationShell.Notice(InfomationText.INFO_TEXT.SUCCESS_JUMP_GRADE, InfomationText.INFO_TEXT_TYPE.SUCCESS, 1f);
            return grade + 2;
        }
        return grade + 1;
    }

    /// <summary>Merges <paramref name="target"/> into this unit, which rises in grade; the target disappears.</summary>
    public void CombineCombatPlane(CombatPlane target)
    {
        // A spaceship taking off for the exploration is not merged away: its take-off must end.
        if (Data.grade >= MAX_GRADE || target == this || target.isDestroyed || target.IsAniClearFly)
        {
            // Nothing merges: both units are free to be picked up again.
            IsAniCombine = false;
            target.IsAniCombine = false;
            transform.localRotationZ = 0;
            return;
        }
        var user = UserData.Get();
        var manager = CombatPlaneManager.Get();
        int grade = Math.Min(NextGrade(Data.grade), MAX_GRADE);
        Data = CombatPlaneManager.TemplateOf(grade);

        if (manager.IsNewCombaPlane(grade)) UnlockGrade(grade);

        Data.cooldwonTime = 0;
        SetNotCombineUI(IsGradeCombine(grade));
        IsAniCombine = false;
        target.IsAniCombine = false;
        transform.localRotationZ = 0;
        SetCombatImage();
        ShowCombineEffect();

        var roster = listCombatPlane ?? user.haveCombatPlane;
        manager.SortCombatSprite(roster, roster.IndexOf(target));
        manager.RevmoeCombatPlane(roster, target);
        manager.SortCombatSprite(roster, roster.IndexOf(this));

        user.AddQuestCombineCount(1);
        SaveLoad.SaveBasicData(user.userBasicData);
        SaveLoad.SaveHaveCombatPlanes(user.haveCombatPlane);
        SoundManager.instance?.PlayCombine();
        StationShell.RefreshTopBar();
    }

    /// <summary>A grade owned for the first time: its stats, the new-spaceship card, the grade book, shops and book.</summary>
    private void UnlockGrade(int grade)
    {
        var user = UserData.Get();
        GameData.Get().SetDataUpgradeDamage(grade - 1, user.airFrameLv.lvDamage[grade - 1]);
        GameData.Get().SetDataUpgradeAttackSpeed(grade - 1, user.airFrameLv.lvAttackSpeed[grade - 1]);
        StationShell.Popup(POPUP_TYPE.NEWCOMBAT, StationPopupParent(), grade);
        user.userCombatInfo[grade - 1].acquire = true;
        SaveLoad.SaveUserCombatInfo(user.userCombatInfo);
        SpaceStationManager.Current?.RaiseGradeAcquired(grade);
    }


    private static Transform? StationPopupParent() => SpaceStationManager.Current?.transform;
}
