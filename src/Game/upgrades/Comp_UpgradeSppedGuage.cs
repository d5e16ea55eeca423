using System.Globalization;

namespace MergeStation;

/// <summary>
/// The attack-speed gauge of one spaceship row. It fills with play time and time away; full, the next level is
/// free; before that the player may finish it at once for one jewel per started 30 seconds still to run.
/// The time already run lives in the player data, so it is saved and advanced while the game is closed.
/// </summary>
public sealed class Comp_UpgradeSppedGuage : Component
{
    /// <summary>Seconds of gauge one jewel buys.</summary>
    public const int immediatelyTime = 30;
    public const int MAX_LEVEL = 50;
    public const string MAX_BAR = "deadLine_11";

    public UISprite? sprGuageLayer;
    public UISprite? sprGuageBar;
    public UISprite? sprCube;
    public UILabel? lblGuageTime;
    public UILabel? lblComplate;
    public UILabel? lblImmediately;
    public UILabel? lblCubeCount;

    public int index;
    public string upgradeName = "";
    public int combatGradeIndex;
    public float endGuageTime;
    public int immediatelyCubeCount;
    public bool isUpgradeComplate;
    public int hours, minute, second;

    protected internal override void Start()
    {
        if (sprGuageLayer != null) UiKit.OnClick(sprGuageLayer.gameObject, () => OnCompluteGuageBtnClick(sprGuageLayer.gameObject));
    }

    public void Init(int _index, string _upgradeName, int _combatGradeIndex, UILabel? _lblCubeCount)
    {
        index = _index;
        upgradeName = _upgradeName;
        combatGradeIndex = _combatGradeIndex;
        lblCubeCount = _lblCubeCount;
        SetText(lblComplate, LanguageManager.GetLocalFreeText());
        SetText(lblImmediately, LanguageManager.GetLocalSkipText());
        endGuageTime = CombatTable.Get().CombatInfo.TryGetValue(combatGradeIndex + 1, out var info) ? info.attackSpeedUpgradeTime : 0f;
    }

    private static AirFrameLevel AirFrame => UserData.Get().airFrameLv;

    private int Level => combatGradeIndex < AirFrame.lvAttackSpeed.Count ? AirFrame.lvAttackSpeed[combatGradeIndex] : MAX_LEVEL;

    private float Elapsed
    {
        get => AirFrame.upgradeGuageTime.GetValueOrDefault(combatGradeIndex);
        set => AirFrame.upgradeGuageTime[combatGradeIndex] = value;
    }

    /// <summary>Draws the gauge from the stored time; a time already past the end is switched to full by the next frame.</summary>
    public void SetData()
    {
        if (Level >= MAX_LEVEL)
        {
            MaxLevelUI();
            return;
        }
        DrawRunning(Elapsed);
    }

    /// <summary>Every frame: the gauge advances by the frame time until it is full.</summary>
    public void GuageUpdate()
    {
        if (Level >= MAX_LEVEL || isUpgradeComplate) return;
        float e = Elapsed + Lumo_TimeManager.Get().deltaTime;
        Elapsed = e;
        if (endGuageTime > e)
        {
            DrawRunning(e);
            return;
        }
        if (sprGuageBar != null) sprGuageBar.fillAmount = 1f;
        immediatelyCubeCount = 0;
        isUpgradeComplate = true;
        SetText(lblGuageTime, LanguageManager.GetLocalCompletionText());
        SetText(lblCubeCount, "");
        Show(lblComplate, true);
        Show(lblImmediately, false);
        Show(sprCube, false);
        if (World.Current.Store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS) == 1)
            GetComponentInParent<UpgradeCombatManager>()?.RaiseTutorialStep(3, true);
    }

    private void DrawRunning(float elapsed)
    {
        float remain = endGuageTime - elapsed;
        if (sprGuageBar != null) sprGuageBar.fillAmount = endGuageTime > 0 ? elapsed / endGuageTime : 1f;
        SetText(lblGuageTime, GetRemainGuageTime(remain));
        SetText(lblCubeCount, GetCompleteImmediatelyCubeCount(remain).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A tap on a full gauge takes the free upgrade; a running gauge ignores it.</summary>
    public void OnCompluteGuageBtnClick(GameObject? sender)
    {
        if (!isUpgradeComplate || Level >= MAX_LEVEL) return;
        GetComponentInParent<UpgradeCombatManager>()?.SuccessUpgradeSpeed(index, upgradeName);
    }

    /// <summary>After an attack-speed upgrade: the next level's gauge starts empty, or the row shows "MAX".</summary>
    public void OnCompluteUpgradeAttakSpeed()
    {
        Show(lblComplate, false);
        Show(lblImmediately, true);
        Show(sprCube, true);
        if (Level >= MAX_LEVEL)
        {
            MaxLevelUI();
            return;
        }
        isUpgradeComplate = false;
        Elapsed = 0f;
    }

    /// <summary>"hh:mm:ss"; the seconds are rounded up, so 3599.5 s reads 00:59:60.</summary>
    public string GetRemainGuageTime(float remainTime)
    {
        hours = (int)(remainTime / 3600f);
        float inHour = remainTime % 3600f;
        minute = (int)(inHour / 60f);
        second = (int)MathF.Ceiling(inHour % 60f);
        return hours.ToString("D2", CultureInfo.InvariantCulture) + ":" + minute.ToString("D2", CultureInfo.InvariantCulture)
            + ":" + second.ToString("D2", CultureInfo.InvariantCulture);
    }

    /// <summary>One jewel per started 30 seconds still to run.</summary>
    public int GetCompleteImmediatelyCubeCount(float remainTime)
    {
        immediatelyCubeCount = (int)(remainTime / immediatelyTime) + 1;
        return immediatelyCubeCount;
    }

    public void MaxLevelUI()
    {
        if (sprGuageBar != null)
        {
            sprGuageBar.fillAmount = 1f;
            sprGuageBar.spriteName = MAX_BAR;
        }
        SetText(lblGuageTime, Comp_UpgradeItem.STR_MAX);
        SetText(lblCubeCount, Comp_UpgradeItem.STR_MAX);
        Show(lblImmediately, false);
        Show(sprCube, false);
        if (lblCubeCount != null)
        {
            var p = lblCubeCount.transform.localPosition;
            lblCubeCount.transform.localPosition = new Vector3(p.X, -4f, p.Z);
        }
    }

    private static void SetText(UILabel? label, string text) => Comp_UpgradeItem.SetText(label, text);
    private static void Show(UIWidget? widget, bool show) => Comp_UpgradeItem.Show(widget, show);
}
