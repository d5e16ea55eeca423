namespace MergeStation;

/// <summary>
/// One stage of the map: number, planet, name, jewel reward, up to three stars, the lock while the stage is
/// out of reach and the cooldown countdown that starts when the stage is entered.
/// </summary>
public sealed partial class Comp_UIStageItem : Component
{
    public int stageIndex;
    public UISprite? sprBorder;
    public UISprite? sprPlanet;
    public UILabel? lblStageNumber;
    public UILabel? lblPlantName;
    public UILabel? lblCubeCount;
    public UILabel? lblCooldownTime;
    public UIButton? btnGoCombatGame;
    public UIButton? btnLock;
    public GameObject[] srpStar = Array.Empty<GameObject>();

    /// <summary>The stage is unlocked (not: cleared).</summary>
    public bool isClear;
    /// <summary>The stage may be entered now: unlocked and its cooldown over.</summary>
    public bool isEnter;
    public int minute;
    public int second;

    private float _cooldownTotal = CombatStageTable.STAGE_COOLDOWN_TIME;
    private bool _isCountdownShown;

    public void Init(int stageIndex, sStageInfo stageInfo)
    {
        if (btnGoCombatGame != null) EventDelegate.Set(btnGoCombatGame.onClick, () => OnStageItemBtnClick(btnGoCombatGame.gameObject));
        if (btnLock != null) EventDelegate.Set(btnLock.onClick, () => OnLookStageBtnClick(btnLock.gameObject));
        foreach (var star in srpStar) star.SetActive(false);

        this.stageIndex = stageIndex;
        _cooldownTotal = stageInfo.cooldownTime > 0 ? stageInfo.cooldownTime : CombatStageTable.STAGE_COOLDOWN_TIME;
        if (lblStageNumber != null) lblStageNumber.text = (stageIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (sprPlanet != null) SetPlanetPicture(sprPlanet, stageInfo.spriteName);
        if (lblPlantName != null) lblPlantName.text = LanguageData.Korean ? stageInfo.planetNameKo : stageInfo.planetNameEn.Trim();
        if (lblCubeCount != null) lblCubeCount.text = "X " + stageInfo.takeCubeCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (lblCooldownTime != null) lblCooldownTime.text = "";
    }

    public void SetItem(bool isClear, int starCount)
    {
        this.isClear = isClear;
        SetStarImage(starCount);
        SetLock(isClear);
    }

    /// <summary>Lights stars 1..count; 0 puts every star out, a smaller count leaves the stars above it as they are.</summary>
    public void SetStarImage(int count)
    {
        if (count <= 0)
        {
            foreach (var star in srpStar) star.SetActive(false);
            return;
        }
        for (int k = 0; k < count && k < srpStar.Length; k++) srpStar[k].SetActive(true);
    }

    public void SetLock(bool isClear)
    {
        this.isClear = isClear;
        btnLock?.gameObject.SetActive(!isClear);
        ShowLockedLook(!isClear);
    }

    /// <summary>The per-frame cooldown step: counts the stage's record down and shows it, or shows "Enter" once it is over.</summary>
    public void StageCooldownTimeUpdate()
    {
        if (isEnter || !isClear) return;
        var records = UserData.Get().userStageClear;
        if (stageIndex >= records.Count) return;
        var record = records[stageIndex];
        if (record.cooldownTime <= 0)
        {
            isEnter = true;
            _isCountdownShown = false;
            if (lblCooldownTime != null) lblCooldownTime.text = LanguageManager.GetLocalEnterText();
            ShowCooldown(0f);
            return;
        }
        record.cooldownTime -= Lumo_TimeManager.Get().deltaTime;
        // The text is rebuilt only when the shown minute or second changes.
        RemainParts(record.cooldownTime, out int m, out int sec);
        if (!_isCountdownShown || m != minute || sec != second)
        {
            _isCountdownShown = true;
            if (lblCooldownTime != null) lblCooldownTime.text = GetRemainTime(record.cooldownTime);
        }
        ShowCooldown(record.cooldownTime / _cooldownTotal);
    }

    /// <summary>
    /// Minutes and seconds within the hour, "D2" each: the seconds are rounded up, so 598.5 s reads 09:59 and
    /// 599.5 s reads 09:60.
    /// </summary>
    public string GetRemainTime(float remainTime)
    {
        RemainParts(remainTime, out minute, out second);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        return minute.ToString("D2", culture) + ":" + second.ToString("D2", culture);
    }

    private static void RemainParts(float remainTime, out int minutes, out int seconds)
    {
        float inHour = remainTime % 3600f;
        minutes = (int)(inHour / 60f);
        seconds = (int)MathF.Ceiling(inHour % 60f);
    }

    public int GetStageIndex() => stageIndex;

    public void OnStageItemBtnClick(GameObject sender)
    {
        if (!isEnter)
        {
            ShowFailNotice(InfomationText.INFO_TEXT.EXPLORE_NOT_COMBAT_COOLDOWNTIME);
            return;
        }
        MainGameManager.g_sceneManager.combatStageMgr.StageClick(this);
    }

    public void OnLookStageBtnClick(GameObject sender) => ShowFailNotice(InfomationText.INFO_TEXT.NOT_CLEAR_STAGE_CLIECK);

    /// <summary>A one-second failure notice with the warning sound.</summary>
    public static void ShowFailNotice(InfomationText.INFO_TEXT text) =>
        InfomationText.m_Instance?.ShowInfo(text, InfomationText.INFO_TEXT_TYPE.FAIL, 1f, true);
}
