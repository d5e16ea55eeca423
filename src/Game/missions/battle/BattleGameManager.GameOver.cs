using System.Collections;

namespace MergeStation;

public sealed partial class BattleGameManager
{
    /// <summary>Earth explosions of a game over and the area they burst in.</summary>
    private const int EARTH_EXPLOSION_COUNT = 30;
    private const int EARTH_X_MAX = 320, EARTH_Y_MIN = -610, EARTH_Y_MAX = -370;
    /// <summary>Seconds until the station comes back when no result window could be opened.</summary>
    private const float NO_POPUP_RETURN_SECONDS = 3f;

    /// <summary>A spaceship's explosion has ended: it leaves the fleet; an empty fleet ends the run.</summary>
    public void CheckDestoryUserCombat(CombatPlane combat)
    {
        listCombatPlane.Remove(combat);
        if (listCombatPlane.Count == 0 && isPlaying) BattleGameOver();
    }

    /// <summary>An enemy reached the dead line or the fleet is gone: everything stops and the result is shown.</summary>
    public void BattleGameOver()
    {
        if (_gameOver || !isPlaying) return;
        _gameOver = true;
        battleGame.deadLine?.gameObject.SetActive(false);
        foreach (var enemy in listCombatEnemy) enemy.IsMove = false;
        isClear = false;
        foreach (var unit in listCombatPlane)
        {
            unit.isAutoBattlePlay = false;
            unit.isLive = false;
        }
        StartCoroutine(GameOverSequence());
    }

    private IEnumerator GameOverSequence()
    {
        yield return new WaitForSeconds(1f);
        var enemies = listCombatEnemy.Where(e => !e.isDestroyed).ToList();
        CombatEnemy? longest = null;
        float longestTime = -1;
        foreach (var enemy in enemies)
        {
            float t = FallTime(enemy);
            if (t > longestTime) { longestTime = t; longest = enemy; }
        }
        SoundManager.instance?.PlayCombatFly();

        int bonus = (int)(blueCubeCount * (long)GameData.Get().addBlueCubePer / 100);
        totalCubeCount = blueCubeCount + bonus;
        Basic.nGold = RewardManager.SafeAdd(Basic.nGold, bonus);
        MainUIManager.m_Instance?.SetDataChanged();
        SaveLoad.SaveBasicData(Basic);
        int multiplier = RewardManager.Get().GetBounsMultiply();
        bool video = blueCubeCount != 0 && RewardManager.Get().IsContentRewardPopup();

        if (enemies.Count == 0)
        {
            OpenResult(multiplier, video);
            yield break;
        }
        var random = World.Current.Random;
        foreach (var enemy in enemies)
        {
            yield return new WaitForSeconds(random.Range(0.01f, 0.05f));
            if (enemy == longest)
            {
                OpenResult(multiplier, video);
                StartEarthExplosion();
            }
            if (!enemy.isDestroyed) enemy.AniGameOverFlyEnemy(FallTime(enemy), null);
        }
    }

    /// <summary>Seconds an enemy takes to fall to the bottom edge from where it stopped.</summary>
    private static float FallTime(CombatEnemy enemy)
    {
        var p = enemy.transform.localPosition;
        return Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(p.X, -GLOBALCONST.HEIGHT_MAX)) / 1000f * 2.5f;
    }

    private void OpenResult(int multiplier, bool video)
    {
        // The result window's own lines take the bottom of the screen: the run's lines make way for them.
        ShowRunLines(false);
        var popups = PopupManager.instance;
        var parent = popups?.parnetTransfrom.BattleGameUI ?? transform;
        popupGameOver = popups?.CreatePopup(POPUP_TYPE.GAMEOVER, parent, GAM.GOLD, totalCubeCount, multiplier, video);
        // Without a result window the run would never end: go back to the station as the window would.
        if (popupGameOver == null) StartCoroutine(ReturnWithoutPopup());
    }

    private IEnumerator ReturnWithoutPopup()
    {
        yield return new WaitForSeconds(NO_POPUP_RETURN_SECONDS);
        MainMenuManager.m_Instance?.OnSpaceStationSceneTransition();
    }

    /// <summary>Thirty blasts burst over the earth at random places and moments, as when a planet reaches the earth.</summary>
    private void StartEarthExplosion()
    {
        var template = battleGame.explosionPrefab;
        if (template == null) return;
        var random = World.Current.Random;
        for (int i = 0; i < EARTH_EXPLOSION_COUNT; i++)
        {
            var go = template.Instantiate(transform);
            go.transform.localPosition = new Vector3(random.Range(-EARTH_X_MAX, EARTH_X_MAX + 1), random.Range(EARTH_Y_MIN, EARTH_Y_MAX + 1), 0);
            go.transform.localScale = Vector3.One;
            go.SetActive(false);
            objExplosion.Add(go);
            float delay = random.Range(0.1f, 2.0f);
            // Shown after its own delay, the blast plays once and removes itself.
            DOVirtual.DelayedCall(delay, () =>
            {
                if (go.isDestroyed) return;
                go.SetActive(true);
                SoundManager.instance?.PlayExplosionPlayer();
            }).SetTarget(go.transform);
        }
    }
}
