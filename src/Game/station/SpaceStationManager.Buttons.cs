/*
 * Answers the taps on the station's buttons: launches, the switches of the automatic modes, the
 * entrances to the other games and the exploration panel. The switches only change flags and
 * marks; the creating and merging happen elsewhere in the manager. An exploration tap stores its
 * unit in pickCombatPlane, which the panel's yes and no handlers read later. From take-off until
 * GoExploreGameScene, isStartExploreAniCombat is up and g_isSceneTouch is down.
 */
namespace MergeStation;

public sealed partial class SpaceStationManager
{
    /// <summary>Both launch buttons: one spaceship of a drawn grade, then the first tutorial steps.</summary>
    public void OnCreateCombatBtnClick(GameObject? sender)
    {
        // Automatic play makes the same call with the same arguments, so only this flag, up during
        // the call, marks a launch as tapped.
        btnCreateCombatClick = true;
        CreateCombatPlane(CombatPlaneManager.Get().GetCreateCombatGrade(), false);
        btnCreateCombatClick = false;

        var store = World.Current.Store;
        int progress = store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS);
        // Progress 0 moves to 1 on the first launch, whether or not there is gold for step 3. At 1
        // nothing happens here, and at 2 step 1 shows on each launch made with 10 or more jewels
        // left.
        if (progress == 0)
        {
            HideTutorial(2);
            store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 1);
            if (Basic.nGold > 0) ShowTutorial(3);
        }
        else if (progress == 2 && Basic.nJewel >= 10)
        {
            ShowTutorial(1);
        }
    }

    public void OnStopAutoCreateCombat(GameObject? sender)
    {
        // At level 0 the tap is ignored, and both switch and mark stay as they are.
        if (User.abilityLv.lvAutoCreateTime <= 0) return;
        Basic.onAutoCreate = !Basic.onAutoCreate;
        ShowMark(spaceStationUI.iconAutoCreateStrikeout, !Basic.onAutoCreate);
    }

    public void OnStopAutoCombineCombat(GameObject? sender)
    {
        if (User.abilityLv.lvAutoCombineTime <= 0) return;
        Basic.onAutoCombine = !Basic.onAutoCombine;
        ShowMark(spaceStationUI.iconAutoCombineStrikeout, !Basic.onAutoCombine);
    }

    /// <summary>The daily automatic play button: start, pause or resume, or say when it comes back.</summary>
    public void OnInfntAutoPackClick(GameObject? sender)
    {
        // While the video play runs, the daily play can be neither started nor paused.
        if (RewardManager.Get().isRewardAuto)
        {
            StationShell.Notice(InfomationText.INFO_TEXT.PLAYING_AUTO_CREATE_COMBINE, InfomationText.INFO_TEXT_TYPE.FAIL, 1f);
            return;
        }
        var basic = Basic;
        switch (basic.stateUseInfntPack)
        {
            case INFNT_PACK_STATE.NOT_USEING:
                // Starting today's play also switches it on: a new player's saved switch is off.
                basic.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING;
                basic.onAutoInfint = true;
                ShowMark(spaceStationUI.iconInfntAutoStrikeout, false);
                break;
            case INFNT_PACK_STATE.IN_USEING:
                // A pause stops creation and merging but not the clock: InfntPackAutoPlay adds the
                // frame time before it checks this switch.
                basic.onAutoInfint = !basic.onAutoInfint;
                ShowMark(spaceStationUI.iconInfntAutoStrikeout, !basic.onAutoInfint);
                break;
            // Reached once the allowance is used up; ResetInfntPackAutoPlayUI sets the state back
            // to NOT_USEING.
            default:
                StationShell.Notice(InfomationText.INFO_TEXT.INFINT_24HOUR_RESET, InfomationText.INFO_TEXT_TYPE.FAIL, 1f);
                break;
        }
    }

    /// <summary>The video automatic play button: asks for a rewarded video unless the mode already runs.</summary>
    public void OnAdsMovieClick(GameObject? sender)
    {
        if (RewardManager.Get().isRewardAuto)
        {
            StationShell.Notice(InfomationText.INFO_TEXT.ALREADY_AUTO_PLAYING, InfomationText.INFO_TEXT_TYPE.FAIL, 1f);
            return;
        }
        AdsManager.Get().ShowVide(BOUNS_TYPE.AUTO_PLAY, 0);
    }

    public void OnCombatGameBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayOkButton();
        if (Basic.combatGameCooldownTime > 0) return;
        StationShell.CloseShops();
        StationShell.GoToStageMap();
    }

    public void OnBattleGameBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayOkButton();
        if (Basic.battleGameCooldownTime > 0) return;
        StationShell.CloseShops();
        StationShell.GoToBattle();
    }

    /// <summary>Exploration: the first unit of at least the best grade takes off, then the exploration starts.</summary>
    public void OnExplorationBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayOkButton();
        if (isStartExploreAniCombat) return;
        var user = User;
        CombatPlane? chosen = null;
        foreach (var unit in user.haveCombatPlane)
        {
            // List order decides between equals: with grades 3, 5, 5 and a best of 5, the second
            // unit goes. If none reaches the best grade, chosen stays null.
            if (unit.Data.grade >= user.bestCombatGrade) { chosen = unit; break; }
        }
        var manager = CombatPlaneManager.Get();
        // Stored before the checks below, even when null, because the yes handler chooses its
        // notice by it.
        manager.pickCombatPlane = chosen;
        if (chosen == null || Basic.exploreCooldownTime > 0) return;

        GameData.Get().g_isSceneTouch = false;
        isStartExploreAniCombat = true;
        if (chosen.IsAniSortie) chosen.AniCombatSortieKill();
        float y = chosen.transform.localPosition.Y;
        // The climb takes 3.5 s per 1000 units: from 800 below EXPLORE_FLY_Y it lasts 2.8 s, and
        // from above it 0.
        float duration = Math.Max(0f, (EXPLORE_FLY_Y - y) / 1000f * 3.5f);
        chosen.AniClearFlyCombat(EXPLORE_FLY_Y, duration, GoExploreGameScene);
        StationShell.CloseShops();
        SoundManager.instance?.PlayCombatFly();
    }

    /// <summary>The take-off is over: transitions are allowed again and the exploration game starts.</summary>
    public void GoExploreGameScene()
    {
        GameData.Get().g_isSceneTouch = true;
        StationShell.GoToExploration();
        // Lowered last, so exploration taps stay ignored while GoToExploration runs.
        isStartExploreAniCombat = false;
    }

    public void OnExplorationYesBtnClick(GameObject? sender)
    {
        // The cooldown itself is not read here: any picked unit gives the cooldown text.
        var text = CombatPlaneManager.Get().pickCombatPlane == null
            ? InfomationText.INFO_TEXT.EXPLORE_NOT_COMBAT_SELECTED
            : InfomationText.INFO_TEXT.EXPLORE_NOT_COMBAT_COOLDOWNTIME;
        StationShell.Notice(text, InfomationText.INFO_TEXT_TYPE.FAIL, 1f);
    }

    public void OnExplorationNoBtnClick(GameObject? sender)
    {
        var panel = spaceStationUI.btnExplorationTween;
        if (panel != null)
        {
            // Put back at its starting point before hiding, so the panel is there when it is next
            // activated.
            panel.transform.localPosition = spaceStationUI.explorationTweenFrom;
            panel.SetActive(false);
        }
        CombatPlaneManager.Get().pickCombatPlane?.ShowCooldownLabel(false);
    }

    public void OnQuestBtnClick(GameObject? sender) => StationShell.OpenQuestBook();

    public void OnSettingBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayOkButton();
        StationShell.ShowSettings();
    }

    public void OnCombatBookBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayOkButton();
        CombatBookRequested?.Invoke();
    }
}
