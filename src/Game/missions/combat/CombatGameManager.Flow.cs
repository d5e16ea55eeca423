namespace MergeStation;

public sealed partial class CombatGameManager
{
    /// <summary>The planet of the selected stage at the top, the best spaceships flying in, Start shown.</summary>
    public override void EnterScene()
    {
        combatGameUI.gameOverParnet.SetActive(false);
        MainUIManager.m_Instance?.SetSeeThrough(true);
        var stage = SelectedStage(out int stageIndex);
        CreatePlanet(stage);
        combatGameUI.lblStageName.text = StageTitle(stageIndex, stage);

        combatGameUI.uiExplanText.text = LanguageData.Text(LanguageData.LOCALIZATION.BattleStart);
        combatGameUI.uiExplanText.gameObject.SetActive(true);
        ShowFirepower(stage);

        CombatPlaneManager.Get().CombatPlaneGradeSortDescnedingOrder(UserData.Get().haveCombatPlane);
        for (int i = 0; i < soriteCombatMax; i++) CombatPlaneSortie();
        SortieDone();
        SoundManager.instance?.PlayCombatFly();
    }

    private void CreatePlanet(sStageInfo stage)
    {
        var position = new Vector3(0, 720, 0);
        var go = combatGame.planetPrefab.Instantiate(combatGame.transCombatParent);
        go.transform.localPosition = position;
        var planet = go.AddComponent<PlanetType>();
        planet.manager = this;
        planet.Init(stage.spriteName, position, stage.scale, stage.colliderRadius, stage.planetHp);
        planet.damageNumbers = go.AddComponent<DamageNumbers>();
        planet.damageNumbers.labelParent = combatGameUI.cubeParent;
        // Under the planet's hit-point bar, which waits under the boards while the planet comes in.
        planet.damageNumbers.topY = PlanetPrefab.HP_GAUGE_TOP_Y - 60f;
        planet.damageNumbers.above = -20f;
        planet.damageNumbers.rise = 30f;
        listPlayPlanet.Add(planet);
    }

    /// <summary>The six best spaceships' damage per second against what the stage needs, green or red.</summary>
    private void ShowFirepower(sStageInfo stage)
    {
        double fleet = FleetFirepower.FleetDamagePerSecond();
        bool canWin = FleetFirepower.CanWin(fleet, stage);
        combatGameUI.lblFirepower.text = FirepowerTexts.Compare(fleet, FleetFirepower.NeededDamagePerSecond(stage));
        combatGameUI.lblFirepower.color = FirepowerTexts.Colour(canWin);
        combatGameUI.lblFirepowerHint.text = FirepowerTexts.Verdict(canWin);
    }

    private static string StageTitle(int index, sStageInfo stage) =>
        ValueText.Int(index + 1) + ". " + (LanguageData.Korean ? stage.planetNameKo : stage.planetNameEn.Trim());

    /// <summary>One spaceship of the roster (best first) flies to its place; nothing once the roster or the places run out.</summary>
    public void CombatPlaneSortie()
    {
        var roster = UserData.Get().haveCombatPlane;
        var places = GLOBALCONST.SoritePosCombatGame;
        if (soriteCount >= roster.Count || soriteCount >= places.Count) return;
        var data = GameData.Get().GetCombatPlaneData(roster[soriteCount].Data.grade);
        if (data == null) return;
        var manager = CombatPlaneManager.Get();
        var obj = manager.CreateCombatPlane(combatGame.transCombatParent);
        if (obj == null) return;
        var box = obj.GetComponent<BoxCollider2D>();
        if (box != null) box.size = new Vector2(100, 100);
        manager.AddCombatPlane(listCombatPlane, obj, data);
        var unit = listCombatPlane[^1];
        unit.AniCombatSortie(places[soriteCount], SORTIE_TIME);
        manager.SortCombatSprite(listCombatPlane, listCombatPlane.Count - 1);
        soriteCount++;
        obj.layer = SORTIE_LAYER;
    }

    public void OnSoriteCombatBtnClick()
    {
        CombatPlaneSortie();
        if (soriteCount < UserData.Get().haveCombatPlane.Count) return;
        combatGameUI.uiExplanText.gameObject.SetActive(false);
        SortieDone();
    }

    /// <summary>Every spaceship is out: the earth's line slides in, the control panel away, Start appears.</summary>
    private void SortieDone()
    {
        combatGame.deadLine.enabled = true;
        foreach (var part in combatGameUI.tweenControlPanel) part.Play();
        StartParent.SetActive(true);
    }

    /// <summary>The planet starts to fall and every spaceship starts firing; the clear time runs.</summary>
    public void OnStartCombatGameBtnClick()
    {
        if (GameData.Get().g_isBattle || listPlayPlanet.Count == 0) return;
        GameData.Get().g_isBattle = true;
        StartParent.SetActive(false);
        foreach (var planet in listPlayPlanet) planet.StartMove();
        foreach (var unit in listCombatPlane) unit.StartMissleFire();
    }

    public const float CRITICAL_HIT_TIME = 0.6f;

    /// <summary>"CRITICAL!" rises from where a critical missile struck the planet and fades.</summary>
    public void ShowCriticalHit(Vector3 worldPosition)
    {
        var hit = combatGame.criticalPrefab.Instantiate(combatGame.transCombatParent);
        hit.transform.position = new Vector3(worldPosition.X, worldPosition.Y, hit.transform.position.Z);
        hit.transform.DOLocalMoveY(hit.transform.localPosition.Y + 50, 0.5f).SetEase(Ease.OutQuad);
        foreach (var sprite in hit.GetComponentsInChildren<SpriteRenderer>())
            sprite.DOFade(0f, 0.3f).SetDelay(0.3f);
    }

    /// <summary>Clears whatever state the game is in, also mid-play or during the result window.</summary>
    public override void ExitScene()
    {
        StopAllCoroutines();
        MainUIManager.m_Instance?.SetSeeThrough(false);
        foreach (var go in objExplosion)
            if (go != null && !go.isDestroyed) Destroy(go);
        CombatMissle.RemoveAllLaunched();
        objExplosion.Clear();

        foreach (var unit in listCombatPlane)
            if (unit != null && !unit.isDestroyed) Destroy(unit.gameObject);
        listCombatPlane.Clear();
        foreach (var planet in listPlayPlanet)
            if (planet != null && !planet.isDestroyed) Destroy(planet.gameObject);
        listPlayPlanet.Clear();
        // Timed effects left mid-way would otherwise finish at the next visit.
        foreach (var root in new[] { combatGame.transCombatParent.gameObject, combatGameUI.cubeParent.gameObject })
            foreach (var effect in root.GetComponentsInChildren<Comp_DestroyDelay>(true)) Destroy(effect.gameObject);
        // A result window left open by the back key would otherwise count on at the next visit.
        foreach (var popup in gameObject.GetComponentsInChildren<Comp_PopupGameOver>(true)) Destroy(popup.gameObject);

        soriteCount = 0;
        cubeRedCount = 0;
        GameData.Get().g_isBattle = false;
        stageClearTime = 0;
        StartParent.SetActive(false);
        combatGame.deadLine.enabled = false;
        foreach (var part in combatGameUI.tweenControlPanel) part.ResetToBeginning();
        combatGame.deadLine.ResetToBeginning();

        var basic = UserData.Get().userBasicData;
        basic.combatGameCooldownTime = 0;
        isClear = false;
        SaveLoad.SaveBasicData(basic);
        MainMenuManager.IsTransitionScene = true;
    }
}
