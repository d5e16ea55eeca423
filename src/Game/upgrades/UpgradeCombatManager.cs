namespace MergeStation;

/// <summary>
/// The spaceship upgrade shop: for every grade owned, a damage row (gold, a chance that falls with the level)
/// and an attack-speed row (a time gauge; free when full, or finished at once for jewels).
/// </summary>
public sealed partial class UpgradeCombatManager : UpgradeShopManager
{
    protected override MainPopup Popup => MainPopup.UPGRADE_COMBAT;

    public const string DAMAGE_THUMB = "thumb_upgrade_Damage_";
    public const string ATTACKSPEED_THUMB = "thumb_upgrade_AttackSpeed_";
    public const string ATTACKSPEED_EXPLAIN = "우주선 공격 속도 증가";

    public Prefab? damageItemPrefab;
    public Prefab? attackSpeedItemPrefab;
    /// <summary>Where the success effects are created, and their template.</summary>

    /// <summary>Show (true) or hide (false) a tutorial step: the gauge that fills first and the first spaceship upgrade move the tutorial.</summary>
    public event Action<int, bool>? TutorialStep;

    internal void RaiseTutorialStep(int step, bool show) => TutorialStep?.Invoke(step, show);

    /// <summary>The rows of every grade owned, in grade order; a second call builds them afresh.</summary>
    public void Init()
    {
        ClearRows();
        var infos = UserData.Get().userCombatInfo;
        for (int i = 0; i < infos.Count && i < SaveLoad.AIRFRAME_GRADE_COUNT; i++)
            if (infos[i].acquire) InitItem(i);
    }

    public void InitItem(int combatIndex) => OpenUpgradeItem(combatIndex);

    /// <summary>Adds the damage row and the attack-speed row of grade index <paramref name="newCombatGrade"/>, once.</summary>
    public void OpenUpgradeItem(int newCombatGrade)
    {
        int i = newCombatGrade;
        var planes = GameData.Get().combatPlaneData;
        if (i < 0 || i >= planes.Count || i >= SaveLoad.AIRFRAME_GRADE_COUNT) return;
        string damageName = ((SaveLoad.HEADER_AIRFRAME_DAMAGE_DATA)i).ToString();
        if (dicItemDatas.ContainsKey(damageName)) return;
        string speedName = ((SaveLoad.HEADER_AIRFRAME_ATTACKSPEED_DATA)i).ToString();
        var plane = planes[i];
        var air = UserData.Get().airFrameLv;

        AddRow(damageItemPrefab, Data(UPGRADE_TYPE.DAMAGE, damageName,
            plane.name + " " + LanguageManager.GetLocalPowerUpText(), DAMAGE_THUMB + plane.imageNumber,
            air.lvDamage[i], LanguageManager.GetLocalUpgradeDamageUpText()));
        AddRow(attackSpeedItemPrefab, Data(UPGRADE_TYPE.ATTACKSPEED, speedName,
            plane.name + " " + LanguageManager.GetLocalSpeedUpText(), ATTACKSPEED_THUMB + plane.imageNumber,
            air.lvAttackSpeed[i], ATTACKSPEED_EXPLAIN));
    }

    private static UpgradeData Data(UPGRADE_TYPE type, string name, string title, string sprite, int level, string explain)
    {
        var entry = UpgradeTableData.Get().SetUpgradeTable(name, level);
        var gam = entry?.cubeType ?? (type == UPGRADE_TYPE.DAMAGE ? GAM.GOLD : GAM.JEWEL);
        return new UpgradeData(type, name, title, sprite, level, entry?.resultPrice ?? 0, gam, explain,
            UpgradeAbilityManager.NUMERICAL_PLACEHOLDER);
    }

    private void AddRow(Prefab? template, UpgradeData data)
    {
        dicItemDatas.Add(data.upgradeName, data);
        if (CreateRow(template, data) == null) return;
        m_grid?.Reposition();
        m_scrollView?.ResetPosition();
    }

    /// <summary>Every frame on every screen but the intro: the gauges of the attack-speed rows (odd rows) advance.</summary>
    public void UpgradeSpeedGuageProc()
    {
        for (int i = 1; i < listScrollItems.Count; i += 2)
            listScrollItems[i].compUpgradeGuage?.GuageUpdate();
    }
}
