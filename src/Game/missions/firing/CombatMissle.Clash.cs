namespace MergeStation;

public sealed partial class CombatMissle
{
    /// <summary>A planet was hit: the planet takes the damage itself (it reads it from the collision child).</summary>
    public void OnClashPlanet(Collider2D other) => AniExplosion();

    /// <summary>
    /// An enemy was hit: it loses the missile's damage and checks its hit points. An ordinary missile explodes;
    /// a critical one keeps what the kill did not use up and flies on while anything is left.
    /// </summary>
    public void OnClashEnemy(Collider2D other)
    {
        var enemy = other.GetComponentInParent<IMissileTarget>();
        if (enemy == null) return;
        targetEnemy = enemy;
        double before = enemy.myHP;
        enemy.myHP -= attackDamage;
        enemy.CheckHp();
        if (!isCritical)
        {
            AniExplosion();
            return;
        }
        attackDamage -= before - enemy.myHP;
        if (attackDamage <= 0) AniExplosion();
    }

    /// <summary>Stops, hides the flight picture and plays the explosion; its end returns the missile to the pool.</summary>
    public void AniExplosion()
    {
        isMove = false;
        if (colliderBox != null) colliderBox.enabled = false;
        aniBullet?.gameObject.SetActive(false);
        if (aniExplosion == null)
        {
            RemoveFromFlight();
            return;
        }
        aniExplosion.gameObject.SetActive(true);
        aniExplosion.Play(EXPLOSION_CLIP, false);
        CountExplosion();
    }
}
