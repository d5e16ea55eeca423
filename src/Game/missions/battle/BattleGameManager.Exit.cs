namespace MergeStation;

public sealed partial class BattleGameManager
{
    /// <summary>
    /// Leaving the battle clears the screen: the result window, the fleet, the enemies, the missiles and the
    /// blasts go, and every setting of the run returns to its start. Gold already paid stays.
    /// </summary>
    public override void ExitScene()
    {
        SoundManager.instance?.PlayOkButton();
        StopAllCoroutines();
        MainUIManager.m_Instance?.SetSeeThrough(false);
        viewShake?.Stop();
        battleGameUI.patrolHint?.Hide();
        if (popupGameOver != null && !popupGameOver.isDestroyed) Destroy(popupGameOver);
        popupGameOver = null;
        foreach (var unit in listCombatPlane) unit.isAutoBattlePlay = false;
        foreach (var go in objExplosion) Destroy(go);
        objExplosion.Clear();
        RemoveMissiles();
        Clock.battleGameTime = 1;
        totalCubeCount = 0;
        GameData.Get().g_isBattle = false;
        waveNumber = 1;
        battleGameUI.gameOverParent?.SetActive(false);
        alphaTweener?.Kill();
        alphaTweener = null;
        foreach (var unit in listCombatPlane)
        {
            unit.aniExplosionEffect?.Stop();
            Destroy(unit.gameObject);
        }
        listCombatPlane.Clear();
        foreach (var enemy in listCombatEnemy)
        {
            enemy.aniExplosion?.Stop();
            DOTween.Kill(enemy.transform);
        }
        soriteCount = 0;
        blueCubeCount = 0;
        battleGame.battleShip?.ResetToStart();
        BattleGameBalanceManager.Get().ResetData();
        if (battleGameUI.gameLevel != null) DOTween.Kill(battleGameUI.gameLevel);
        _gameOver = false;
        isPlaying = false;
        Basic.battleGameCooldownTime = 0;
        base.ExitScene();
    }
}
