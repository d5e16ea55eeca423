using System.Collections;

namespace MergeStation;

/// <summary>The spaceship in the battle game: the automatic side-to-side patrol and the loss to a ramming enemy.</summary>
public sealed partial class CombatPlane
{
    /// <summary>Height of the patrol line and its sideways speed (units per second).</summary>
    public const float AUTO_BATTLE_Y = -120f, AUTO_BATTLE_SPEED = 200f;

    public Tween? tweener_autoBattleMove;
    public Coroutine? corotine_autoBattleMove;
    public SpriteAnimator? aniExplosionEffect;
    /// <summary>The battle this spaceship flies in; it reports its loss there.</summary>
    public BattleGameManager? battleGameManager;

    private bool _lost;

    /// <summary>
    /// Moves to the patrol line, then patrols from side to side while the automatic patrol is on. Nothing
    /// happens during the sortie flight: its end calls this again.
    /// </summary>
    public void AniAutoBattlePos()
    {
        if (IsAniSortie) return;
        tweener_autoBattleMove?.Kill();
        tweener_autoBattleMove = transform.DOLocalMoveY(AUTO_BATTLE_Y, 1f).SetEase(Ease.Linear).SetSnapping(true).OnComplete(() =>
        {
            tweener_autoBattleMove = null;
            if (!gameObject.activeInHierarchy) return;
            if (corotine_autoBattleMove != null) StopCoroutine(corotine_autoBattleMove);
            corotine_autoBattleMove = StartCoroutine(AutoBattleMove());
        });
    }

    partial void AutoBattleMoveAfterSortie() => AniAutoBattlePos();

    /// <summary>The way the spaceship sweeps while on patrol (+1 right, -1 left), 0 when it is not sweeping.</summary>
    public float patrolDirection;

    /// <summary>
    /// Where a sweep is in its round trip, 0..4 x 320 units: from the left side rightwards, then back. Spaceships
    /// sweeping at one speed keep their phases apart for good.
    /// </summary>
    public static float PatrolPhase(float x, float direction)
    {
        float side = GLOBALCONST.COMBAT_MOVE_SIDE_MAX;
        return direction > 0 ? x + side : 3 * side - x;
    }

    /// <summary>
    /// Which way a spaceship starts its sweep: the way that puts it furthest from the sweeps already running, so
    /// the fleet fans out across the width instead of sweeping as one block (two spaceships in one column would
    /// otherwise fly on top of each other for good). The first one starts to the right.
    /// </summary>
    public float PatrolStartDirection()
    {
        var others = battleGameManager?.listCombatPlane
            .Where(u => u != this && !u.isDestroyed && u.patrolDirection != 0)
            .Select(u => PatrolPhase(u.transform.localPosition.X, u.patrolDirection)).ToList();
        if (others == null || others.Count == 0) return 1;
        float x = transform.localPosition.X, round = 4 * GLOBALCONST.COMBAT_MOVE_SIDE_MAX;
        float Apart(float direction)
        {
            float phase = PatrolPhase(x, direction);
            return others.Min(p =>
            {
                float d = MathF.Abs(phase - p) % round;
                return Math.Min(d, round - d);
            });
        }
        return Apart(-1) > Apart(1) ? -1 : 1;
    }

    private IEnumerator AutoBattleMove()
    {
        float direction = PatrolStartDirection();
        float side = GLOBALCONST.COMBAT_MOVE_SIDE_MAX;
        while (isAutoBattlePlay)
        {
            patrolDirection = direction;
            var p = transform.localPosition;
            float x = p.X;
            if (x >= side) { x = side; direction = -1; }
            else if (x <= -side) { x = -side; direction = 1; }
            x += direction * AUTO_BATTLE_SPEED * World.Current.Clock.deltaTime * Lumo_TimeManager.Get().battleGameTime;
            transform.localPosition = new Vector3(x, p.Y, p.Z);
            yield return null;
        }
        patrolDirection = 0;
        corotine_autoBattleMove = null;
    }

    /// <summary>Rammed: the spaceship explodes, stops firing and fades; its loss is reported when the blast ends.</summary>
    public void DestroyCombat()
    {
        if (_lost) return;
        _lost = true;
        if (aniCombineEffect != null) HideCombineEffect();
        if (boxCollider != null) boxCollider.enabled = false;
        isLive = false;
        isAutoBattlePlay = false;
        sprCombatPlane?.DOFade(0, 1f).SetEase(Ease.OutQuart);
        sprNeon?.DOFade(0, 1f).SetEase(Ease.OutQuart);
        if (aniExplosionEffect == null)
        {
            OnBattleExplosionFinished();
            return;
        }
        aniExplosionEffect.gameObject.SetActive(true);
        aniExplosionEffect.Play(GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_1, false, _ => OnBattleExplosionFinished());
    }

    private void OnBattleExplosionFinished()
    {
        SoundManager.instance?.PlayExplosionPlayer();
        battleGameManager?.CheckDestoryUserCombat(this);
        Destroy(gameObject);
    }
}
