namespace MergeStation;

/// <summary>
/// The planet stage map: one item per stage of the planet table, each locked, cooling down or ready. A ready
/// item starts the planet combat game on its stage and starts its cooldown. The items are made once, at the
/// first main-loop frame, so the cooldowns run on every screen from the start, also before the map is opened.
/// </summary>
public sealed partial class CombatStageManager : ScreenHooks
{
    /// <summary>Stage items per grid row.</summary>
    public const int STAGE_WIDTH_COUNT = 4;

    public CombatStageUI combatStageUI = new();
    public readonly List<Comp_UIStageItem> listUIStageItem = new();

    private bool _isBuilt;

    protected internal override void Awake() => BuildStageItems();

    /// <summary>Every stage's item, in table order, locked above the best challenge and with its stars below it.</summary>
    public void BuildStageItems()
    {
        if (_isBuilt || combatStageUI.UIStagePrefab == null || combatStageUI.StageGrid == null) return;
        _isBuilt = true;
        int best = GameData.Get().BestChallengeStageIndex;
        var stages = CombatStageTable.Get().StageInfo;
        var records = UserData.Get().userStageClear;
        for (int i = 0; i < stages.Count; i++)
        {
            var item = combatStageUI.UIStagePrefab.Instantiate<Comp_UIStageItem>(combatStageUI.StageGrid.transform)!;
            listUIStageItem.Add(item);
            item.Init(i, stages[i]);
            if (i > best) item.SetItem(false, 0);
            else item.SetItem(true, i < records.Count ? records[i].starCount : 0);
        }
        MarkCurrentStage(best);
        RefreshStarTotal();
        RefreshFirepower();
        combatStageUI.StageGrid.Reposition();
        combatStageUI.StageScrollView?.ResetPosition();
    }

    /// <summary>Advances every stage's cooldown; called by the main loop on every screen but the intro.</summary>
    public void StageMenuUpdateProc()
    {
        BuildStageItems();
        foreach (var item in listUIStageItem) item.StageCooldownTimeUpdate();
    }

    /// <summary>The fleet may have grown at the station since the map was last shown.</summary>
    public override void EnterScene() => RefreshFirepower();

    public override void ExitScene()
    {
        SoundManager.instance?.PlayOkButton();
        MainMenuManager.IsTransitionScene = true;
    }

    /// <summary>
    /// Starts the combat game on a ready item's stage (a stage above the best challenge is refused with a
    /// notice); in both cases the stage's cooldown starts and the stage records are saved.
    /// </summary>
    public void StageClick(Comp_UIStageItem item)
    {
        var data = GameData.Get();
        int index = item.GetStageIndex();
        if (index > data.BestChallengeStageIndex)
        {
            Comp_UIStageItem.ShowFailNotice(InfomationText.INFO_TEXT.NOT_CLEAR_STAGE_CLIECK);
        }
        else
        {
            data.SelectStageIndex = index;
            MainMenuManager.m_Instance?.OnCombatGameSceneTransition();
        }

        item.isEnter = false;
        var records = UserData.Get().userStageClear;
        if (index < records.Count) records[index].cooldownTime = CombatStageTable.Get().StageInfo[index].cooldownTime;
        SaveLoad.SaveUserStageClear(records);
    }

    /// <summary>A cleared stage shows its stars and unlocks the next one (the last stage unlocks nothing).</summary>
    public void SetClearStageChanged(bool isClear, int clearIndex, int starCount)
    {
        if (!isClear || clearIndex < 0 || clearIndex >= listUIStageItem.Count) return;
        listUIStageItem[clearIndex].SetItem(true, starCount);
        if (clearIndex + 1 < listUIStageItem.Count) listUIStageItem[clearIndex + 1].SetLock(true);
        MarkCurrentStage(Math.Max(GameData.Get().BestChallengeStageIndex, clearIndex + 1));
        RefreshStarTotal();
        RefreshFirepower();
    }
}
