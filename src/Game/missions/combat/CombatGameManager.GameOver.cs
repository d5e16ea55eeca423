/*
 * Runs the lost ending of a planet fight. ShowGameOver ends the battle, shows the overlay,
 * scatters hidden blasts and starts one coroutine per blast, plus one that returns to the stage
 * map. The blasts are listed in objExplosion so that ExitScene can destroy those still left.
 */
using System.Collections;

namespace MergeStation;

public sealed partial class CombatGameManager
{
    public const int EARTH_EXPLOSION_COUNT = 30;

    /// <summary>The planet reached the earth's line: the game-over overlay, the earth in flames, and back to the map 3 s later.</summary>
    public void ShowGameOver()
    {
        // A clear already under way wins: isClear stays set until ExitScene.
        if (isClear) return;
        GameData.Get().g_isBattle = false;
        combatGameUI.gameOverParnet.SetActive(true);
        combatGameUI.tweenGameOverTitle.PlayForward();
        combatGameUI.tweenGameOverBG.PlayForward();
        foreach (var unit in listCombatPlane) unit.isLive = false;

        var random = World.Current.Random;
        for (int i = 0; i < EARTH_EXPLOSION_COUNT; i++)
        {
            var blast = combatGame.explosionPrefab.Instantiate(transform);
            blast.transform.localPosition = new Vector3(random.Range(-320f, 320f), random.Range(-610f, -370f), 0);
            blast.transform.localScale = Vector3.One;
            // Hidden until Explode shows it, because a blast plays once on activation.
            blast.SetActive(false);
            objExplosion.Add(blast);
            StartCoroutine(Explode(blast, random.Range(0.1f, 2.0f)));
        }
        SoundManager.instance?.PlayExplosionPlanet();
        StartCoroutine(ReturnToStageMap());
    }

    private static IEnumerator Explode(GameObject blast, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (blast.isDestroyed) yield break;
        blast.SetActive(true);
        SoundManager.instance?.PlayExplosionPlayer();
    }

    private static IEnumerator ReturnToStageMap()
    {
        // Three seconds outlasts the longest blast delay of 2 s.
        yield return new WaitForSeconds(GAME_OVER_RETURN_TIME);
        MainMenuManager.m_Instance?.OnCombatStageSceneTransition();
    }
}
