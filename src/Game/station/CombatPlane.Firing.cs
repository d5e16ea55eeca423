using System.Collections;

namespace MergeStation;

public sealed partial class CombatPlane
{
    /// <summary>Scale of a critical missile; an ordinary one keeps scale 1.</summary>
    public const float CRITICAL_MISSLE_SCALE = 1.5f;

    /// <summary>Seconds since the last shot.</summary>
    public float missleFireTime;
    /// <summary>Seconds between two shots.</summary>
    public float resultMissleSpeed;

    private Coroutine? _missleFire;

    /// <summary>
    /// Starts the firing loop: one step per physics step while a battle runs and the spaceship lives. The
    /// shot timer advances by the physics step's time, so the shot interval does not depend on the frame rate.
    /// A loop still running is replaced, so a spaceship never fires twice as fast.
    /// </summary>
    public Coroutine? StartMissleFire()
    {
        if (resultMissleSpeed <= 0) resultMissleSpeed = GameData.Get().GetFinalCombatAttackSpeed(Data.grade - 1);
        if (_missleFire != null) StopCoroutine(_missleFire);
        _missleFire = StartCoroutine(MissleFire());
        return _missleFire;
    }

    private IEnumerator MissleFire()
    {
        var wait = new WaitForFixedUpdate();
        while (GameData.Get().g_isBattle && isLive)
        {
            yield return wait;
            if (!GameData.Get().g_isBattle || !isLive) break;
            var screen = MainMenuManager.mainScene;
            if (screen == MainMenu.COMBAT_GAME || screen == MainMenu.BATTLE_GAME)
            {
                missleFireTime += world.Clock.fixedDeltaTime * Lumo_TimeManager.Get().battleGameTime;
                if (missleFireTime >= resultMissleSpeed) FireMissle();
            }
        }
        _missleFire = null;
    }

    /// <summary>One shot from the spaceship's place, critical by the upgrades' chance.</summary>
    private void FireMissle()
    {
        SoundManager.instance?.PlayLaserShot();
        missleFireTime = 0;
        var missle = Lumo_ObjectPool.Find()?.GetMillseObject();
        if (missle == null) return;
        missle.gameObject.SetActive(true);
        var launched = GameData.Get().listCombatMissle;
        if (!launched.Contains(missle)) launched.Add(missle);

        var data = GameData.Get();
        bool critical = Lumo_Utils.IsRandomSuccess(data.everyCriticalPer);
        float s = critical ? CRITICAL_MISSLE_SCALE : 1f;
        missle.transform.localScale = new Vector3(s, s, 1);
        int damage = data.GetFinalCombatDamage(Data.grade - 1, critical);
        missle.Setup(Data.grade, damage, critical, transform.position);
    }
}
