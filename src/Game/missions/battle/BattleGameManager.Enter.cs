namespace MergeStation;

public sealed partial class BattleGameManager
{
    private const float SORTIE_SECONDS = 2f;

    protected internal override void Awake() => SetUp();

    /// <summary>First show of the screen in this run of the game: the daily first battle pays its red cubes.</summary>
    protected internal override void Start() =>
        DailyFirstPlay.Schedule(this, b => b.isTodayBattle, b => b.isTodayBattle = true, InfomationText.INFO_TEXT.TODAY_BATTLE);

    /// <summary>Once, when the screen is built: the toggles, the mother ship's arrival hook, and the wave builder's templates.</summary>
    public void SetUp()
    {
        if (_setUp) return;
        _setUp = true;
        // A new game scene has no battle running, whatever an earlier scene left in the class-wide flags.
        isPlaying = false;
        isClear = false;
        UiKit.OnClick(battleGameUI.iconAutoBattle, () => OnAutoBattleBtnClick(battleGameUI.iconAutoBattle));
        UiKit.OnClick(battleGameUI.iconFastGame, () => OnFastGameBtnClick(battleGameUI.iconFastGame));
        if (battleGame.battleShip != null)
        {
            battleGame.battleShip.ResetToStart();
            battleGame.battleShip.onFinished = OnBattleSortieFinished;
        }
        battleGameUI.gameOverParent?.SetActive(false);
        var waves = BattleGameBalanceManager.Get();
        waves.enemyPrefab = battleGame.enemyPrefab;
        waves.enemyFinalBossPrefab = battleGame.enemyFinalBossPrefab;
        waves.enemyParent = battleGame.transEnemyParent;
        waves.battleGameMgr = this;
        listCombatEnemy = waves.listEnemy;
    }

    public override void EnterScene()
    {
        SetUp();
        isPlaying = true;
        _gameOver = false;
        totalCubeCount = 0;
        ShowMark(battleGameUI.iconAutoBattleStrikeout, true);
        ShowMark(battleGameUI.iconFastGameStrikeout, true);
        Clock.battleGameTime = 1;
        ShowRunGold();
        ShowRunLines(true);
        MainUIManager.m_Instance?.SetSeeThrough(true);
        battleGameUI.patrolHint?.ShowOnce();

        battleGame.battleShip?.Play();
        ShowDeadLine();
        ShowStageLabelUI();

        CreateFleet();
        NextStageCombatPlaneSortie();
        SoundManager.instance?.PlayCombatFly();
    }

    private void ShowDeadLine()
    {
        string sprite = "deadLine_" + World.Current.Random.Range(1, DEAD_LINE_COUNT + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var line = battleGame.deadLine;
        if (line != null)
        {
            line.gameObject.SetActive(true);
            line.color = new Color(1, 1, 1, 0);
            line.sprite = sprite;
        }
        if (battleGame.sprBottomBG != null) battleGame.sprBottomBG.sprite = sprite;
    }

    /// <summary>The roster's best spaceships, up to six, as fresh units waiting under the mother ship.</summary>
    private void CreateFleet()
    {
        var parent = battleGame.transCombatParent;
        if (parent == null) return;
        // The roster itself is put in grade order, highest first, as the planet combat game does.
        var manager = CombatPlaneManager.Get();
        manager.CombatPlaneGradeSortDescnedingOrder(User.haveCombatPlane);
        _sortedRoster.Clear();
        _sortedRoster.AddRange(User.haveCombatPlane.Where(u => !u.isDestroyed));
        for (int i = 0; i < soriteCombatMax && i < _sortedRoster.Count; i++)
        {
            var obj = manager.CreateCombatPlane(parent);
            manager.AddCombatPlane(listCombatPlane, obj, CombatPlaneManager.TemplateOf(_sortedRoster[i].Data.grade));
            var unit = listCombatPlane[^1];
            unit.battleGameManager = this;
            unit.SetNotCombineUI(true);
            unit.aniExplosionEffect = BattleLayout.AddShipExplosion(unit);
            obj!.layer = COMBAT_LAYER;
        }
        PlaceFleetUnderMotherShip();
    }

    private void PlaceFleetUnderMotherShip()
    {
        float x = transform.localPosition.X;
        for (int i = 0; i < listCombatPlane.Count; i++)
        {
            float z = i < _sortedRoster.Count ? _sortedRoster[i].orderCollider : listCombatPlane[i].orderCollider;
            listCombatPlane[i].transform.localPosition = new Vector3(x, FLEET_START_Y, z);
        }
    }

    /// <summary>Each spaceship flies to its place of the battle formation.</summary>
    public void NextStageCombatPlaneSortie()
    {
        var manager = CombatPlaneManager.Get();
        var places = GLOBALCONST.SoritePosBattleGame;
        for (int i = 0; i < listCombatPlane.Count; i++)
        {
            listCombatPlane[i].AniCombatSortie(places[Math.Min(soriteCount, places.Count - 1)], SORTIE_SECONDS);
            soriteCount++;
            manager.SortCombatSprite(listCombatPlane, i);
        }
    }

    /// <summary>"STAGE 12-3" (or "FINAL STAGE") fades in and out over the battle; the top line keeps it.</summary>
    public void ShowStageLabelUI()
    {
        string text;
        if (User.BattleGameLevel == BattleGameBalanceManager.FINAL_LEVEL && waveNumber == 1)
        {
            text = STR_FINAL_STAGE;
            waveNumber = BattleGameBalanceManager.WAVE_MAX;
        }
        else text = StageText(User.BattleGameLevel, waveNumber);
        if (battleGameUI.lblStageHud != null) battleGameUI.lblStageHud.text = text;

        var label = battleGameUI.gameLevel;
        if (label == null) return;
        DOTween.Kill(label);
        label.text = text;
        label.color = new Color(1, 1, 1, 0);
        DOTween.Sequence()
            .AppendInterval(0.5f)
            .Append(label.DOFade(1, 1f).SetEase(Ease.Linear))
            .Append(label.DOFade(0, 1f).SetEase(Ease.Linear))
            .SetTarget(label);
    }

    public static string StageText(int level, int wave) =>
        STR_STAGE + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" + wave.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The mother ship has brought the fleet in: the wave comes, the dead line lights up and the fleet fires.</summary>
    public void OnBattleSortieFinished()
    {
        if (!isPlaying || _gameOver) return;
        BattleGameBalanceManager.Get().CreateWave(User.BattleGameLevel, waveNumber);
        GameData.Get().g_isBattle = true;
        var line = battleGame.deadLine;
        if (line != null)
        {
            alphaTweener?.Kill();
            alphaTweener = DOTween.Sequence()
                .Append(line.DOFade(1, 2f).SetEase(Ease.Linear))
                .AppendCallback(() => alphaTweener = line.DOFade(0.2f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
        }
        foreach (var unit in listCombatPlane) StartFiring(unit);
    }

    private static void ShowMark(GameObject? mark, bool show) => mark?.SetActive(show);
}
