using System.Collections;

namespace MergeStation;

public sealed partial class BattleGameManager
{
    private const float NEXT_STEP_SECONDS = 0.5f;
    /// <summary>Highest start and widest side of a floating reward label.</summary>
    public const float REWARD_TEXT_MAX_Y = 480f, REWARD_TEXT_MAX_X = 280f;

    /// <summary>An enemy's explosion has ended: its reward is paid and the wave, then the level, moves on.</summary>
    public void CheckDestoryEnemyCombat(CombatEnemy enemy, CombatEnemy.ENEMY_TYPE type)
    {
        CheckRewardCube(type, enemy.transform.localPosition);
        listCombatEnemy.Remove(enemy);
        if (listCombatEnemy.Count > 0 || _gameOver || !isPlaying) return;

        waveNumber++;
        if (waveNumber <= BattleGameBalanceManager.WAVE_MAX)
        {
            ShowStageLabelUI();
            BattleGameBalanceManager.Get().CreateWave(User.BattleGameLevel, waveNumber);
            return;
        }
        LevelClear();
    }

    /// <summary>Gold of a kill: nothing for an ordinary enemy, a third-of-the-level step more for every boss.</summary>
    public static int RewardOf(CombatEnemy.ENEMY_TYPE type, int level) => type switch
    {
        CombatEnemy.ENEMY_TYPE.MIDDLE => level / 3 * REWARD_VALUE_MIDDLE_BOSS + REWARD_VALUE_MIDDLE_BOSS,
        CombatEnemy.ENEMY_TYPE.BOSS => level / 3 * REWARD_VALUE_BOSS + REWARD_VALUE_BOSS,
        _ => 0,
    };

    private void CheckRewardCube(CombatEnemy.ENEMY_TYPE type, Vector3 at)
    {
        int reward = RewardOf(type, User.BattleGameLevel);
        if (reward <= 0) return;
        blueCubeCount += reward;
        Basic.nGold = RewardManager.SafeAdd(Basic.nGold, reward);
        ShowRewardCubes(reward, at);
        ShowRewardText(reward, at);
        MainUIManager.m_Instance?.SetDataChanged();
        ShowRunGold();
        SaveLoad.SaveBasicData(Basic);
    }

    /// <summary>One big coin per 50 gold, then middle coins per 30 and small ones for the rest (a capped burst), all flying to the gold counter.</summary>
    private void ShowRewardCubes(int reward, Vector3 at)
    {
        var template = battleGameUI.blueCubePrefab;
        var parent = battleGameUI.cubeParent;
        if (template == null || parent == null) return;
        parent.localPosition = MainUIManager.m_Instance?.CounterArrival(GAM.GOLD) ?? Vector3.Zero;
        // A boss shot down under the top bar bursts its coins where they show, like its label.
        var start = new Vector3(Math.Clamp(at.X, -REWARD_TEXT_MAX_X, REWARD_TEXT_MAX_X), Math.Min(at.Y, REWARD_TEXT_MAX_Y), 0);
        var local = start - new Vector3(parent.localPosition.X, parent.localPosition.Y, 0);
        foreach (float size in RewardBurst.Sizes(reward, REWARD_VALUE_MIDDLE_BOSS, 1f, 0.7f, 0.5f))
            template.Instantiate<Comp_AniCube>(parent)?.Init(GAM.GOLD, local, size, true);
    }

    private void ShowRewardText(int reward, Vector3 at)
    {
        var label = battleGameUI.cubeTextPrefab?.Instantiate<UILabel>(transform);
        if (label == null) return;
        label.text = "+" + reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A boss shot down at the top edge or a side still shows its gold in full, under the top bar.
        var start = new Vector3(Math.Clamp(at.X, -REWARD_TEXT_MAX_X, REWARD_TEXT_MAX_X), Math.Min(at.Y, REWARD_TEXT_MAX_Y), 0);
        label.transform.localPosition = start;
        var go = label.gameObject;
        DOTween.Sequence()
            .Append(label.transform.DOLocalMove(start + new Vector3(0, 50, 0), 0.8f).SetEase(Ease.OutQuad))
            .Append(label.DOFade(0, 0.4f))
            .OnComplete(() => Destroy(go));
    }

    /// <summary>Shows or hides the panels of the run's stage and gold lines.</summary>
    private void ShowRunLines(bool show)
    {
        battleGameUI.lblStageHud?.transform.parent?.gameObject.SetActive(show);
        battleGameUI.lblRunGold?.transform.parent?.gameObject.SetActive(show);
    }

    private void ShowRunGold()
    {
        if (battleGameUI.lblRunGold != null)
            battleGameUI.lblRunGold.text = "+" + blueCubeCount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The fifth wave is down: the level is counted and saved, and the fleet flies off.</summary>
    private void LevelClear()
    {
        StartCoroutine(ClearFlyOff());
        isClear = true;
        User.BattleGameLevel++;
        GameServiceManager.Get().PostBattleGameAchievement(User.BattleGameLevel - 1);
        SaveLoad.SaveBattleGameLevel(User.BattleGameLevel);
    }

    private IEnumerator ClearFlyOff()
    {
        yield return new WaitForSeconds(1f);
        var fleet = listCombatPlane.ToList();
        if (fleet.Count == 0)
        {
            NextStageGame();
            yield break;
        }
        CombatPlane? longest = null;
        float longestTime = -1;
        foreach (var unit in fleet)
        {
            float t = FlyTime(unit);
            if (t > longestTime) { longestTime = t; longest = unit; }
        }
        var random = World.Current.Random;
        foreach (var unit in fleet)
        {
            yield return new WaitForSeconds(random.Range(0.1f, 0.2f));
            if (unit.isDestroyed) continue;
            bool last = unit == longest;
            unit.AniClearFlyCombat(FlyTime(unit), last ? NextStageGame : null);
        }
        SoundManager.instance?.PlayCombatFly();
    }

    private static float FlyTime(CombatPlane unit) => (CombatPlane.CLEAR_FLY_Y - unit.transform.localPosition.Y) / 1000f * 2.5f;

    /// <summary>The fly-off is over: the next level starts, or the ending plays after the final stage.</summary>
    public void NextStageGame()
    {
        if (!isPlaying) return;
        soriteCount = 0;
        waveNumber = 1;
        foreach (var unit in listCombatPlane)
        {
            unit.AniCombatSortieKill();
            DOTween.Kill(unit.transform);
        }
        PlaceFleetUnderMotherShip();

        if (User.BattleGameLevel > BattleGameBalanceManager.FINAL_LEVEL)
        {
            foreach (var unit in listCombatPlane) unit.isLive = false;
            User.BattleGameLevel = 1;
            waveNumber = 1;
            SaveLoad.SaveBattleGameLevel(User.BattleGameLevel);
            var ending = MainGameManager.g_sceneManager?.endingMgr;
            if (ending != null)
            {
                ending.gameObject.SetActive(true);
                ending.Init();
            }
            return;
        }
        StartCoroutine(NextLevelSteps());
    }

    private IEnumerator NextLevelSteps()
    {
        yield return new WaitForSeconds(NEXT_STEP_SECONDS);
        NextStageCombatPlaneSortie();
        yield return new WaitForSeconds(NEXT_STEP_SECONDS);
        ShowStageLabelUI();
        yield return new WaitForSeconds(NEXT_STEP_SECONDS);
        if (_gameOver) yield break;
        BattleGameBalanceManager.Get().CreateWave(User.BattleGameLevel, waveNumber);
    }
}
