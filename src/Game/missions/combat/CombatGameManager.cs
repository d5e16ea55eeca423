namespace MergeStation;

/// <summary>
/// The planet combat game: the chosen stage's planet falls toward the earth's line, the player's best
/// spaceships fly in and, once Start is pressed, fire until the planet is destroyed (a clear with stars and
/// jewels) or the planet reaches the line (the earth explodes and the game is lost).
/// </summary>
public sealed partial class CombatGameManager : ScreenHooks
{
    public const float SORTIE_TIME = 2f;
    public const int SORTIE_LAYER = 9;
    public const float GAME_OVER_RETURN_TIME = 3f;

    public CombatGameUI combatGameUI = new();
    public CombatGameScene combatGame = new();
    public readonly List<CombatPlane> listCombatPlane = new();
    public readonly List<BasePlanet> listPlayPlanet = new();
    public GameObject StartParent = null!;
    public int soriteCount;
    public int soriteCombatMax = 6;
    public float stageClearTime;
    public int cubeRedCount;
    public readonly List<GameObject> objExplosion = new();

    /// <summary>Set while a clear is being handled, until the screen is left; it belongs to the world.</summary>
    public static bool isClear
    {
        get => WorldState<ClearFlag>.Current.value;
        set => WorldState<ClearFlag>.Current.value = value;
    }

    private sealed class ClearFlag { public bool value; }

    /// <summary>The buttons, the earth's line and the control panel at their start; run once by the layout.</summary>
    public void SetupScreen()
    {
        UiKit.OnClick(combatGameUI.btnSoriteCombatLeft, OnSoriteCombatBtnClick);
        UiKit.OnClick(combatGameUI.btnSoriteCombatRight, OnSoriteCombatBtnClick);
        UiKit.OnClick(combatGameUI.btnStartCombatGame, OnStartCombatGameBtnClick);
        combatGame.deadLine.enabled = false;
        combatGame.deadLine.ResetToBeginning();
        foreach (var part in combatGameUI.tweenControlPanel) part.ResetToBeginning();
        StartParent.SetActive(false);
    }

    /// <summary>The first opening in a run of the app pays the daily first-play jewels, 2 s later.</summary>
    protected internal override void Start() =>
        DailyFirstPlay.Schedule(this, b => b.isTodayCombat, b => b.isTodayCombat = true, InfomationText.INFO_TEXT.TODAY_COMBAT);

    protected internal override void Update()
    {
        if (GameData.Get().g_isBattle) stageClearTime += world.Clock.deltaTime;
        combatGameUI.timer?.Refresh(stageClearTime, Math.Max(1, listPlayPlanet.Count));
        WarnNearEarth();
    }

    /// <summary>The earth's line warns while the lowest live planet closes in on it during play.</summary>
    private void WarnNearEarth()
    {
        var warning = combatGame.deadLineWarning;
        if (warning == null) return;
        float distance = float.MaxValue;
        if (GameData.Get().g_isBattle)
            foreach (var planet in listPlayPlanet)
                if (planet != null && !planet.isDestroyed && planet.IsLive)
                    distance = Math.Min(distance, planet.BottomY - combatGame.deadLine.transform.localPosition.Y);
        warning.Warn(distance);
    }

    /// <summary>The selected stage's row; the first stage when the selection is outside the table.</summary>
    public static sStageInfo SelectedStage(out int index)
    {
        var stages = CombatStageTable.Get().StageInfo;
        index = Math.Clamp(GameData.Get().SelectStageIndex, 0, stages.Count - 1);
        return stages[index];
    }
}
