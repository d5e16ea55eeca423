namespace MergeStation;

public sealed partial class CombatEnemy
{
    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsLife) return;
        var hit = other.gameObject;
        if (hit.CompareTag(GameTag.TAG_DEADLINE))
        {
            battleGameMgr?.battleGameMgr?.BattleGameOver();
            return;
        }
        if (!hit.CompareTag(GameTag.TAG_COMBAT)) return;
        var combat = hit.GetComponent<CombatPlane>();
        if (combat == null || !combat.isLive) return;
        RamCombat(combat);
    }

    /// <summary>
    /// Ramming a spaceship: an ordinary enemy dies with it; a middle boss or king loses five times the
    /// spaceship's ordinary missile damage. The spaceship is lost either way.
    /// </summary>
    public void RamCombat(CombatPlane combat)
    {
        targetCombat = combat;
        if (enemyType == ENEMY_TYPE.NORMAL) myHP = 0;
        else myHP -= takeHitBoss * (double)GameData.Get().GetFinalCombatDamage(combat.Data.grade - 1, false);
        CheckHp();
        combat.DestroyCombat();
    }
}
