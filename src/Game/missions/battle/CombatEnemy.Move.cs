namespace MergeStation;

public sealed partial class CombatEnemy
{
    /// <summary>Screen sides where an enemy turns back.</summary>
    public const float SIDE_MAX = 360f;
    /// <summary>Where a falling enemy ends after a game over.</summary>
    public const float GAME_OVER_FALL_Y = -920f;

    private const float DASH_SECONDS = 2f, SWERVE_SECONDS = 5f;
    private const float SWERVE_LOOK_X = 0.5f;

    public bool isShortMove;
    public float isShorMoveTimeTotal;
    /// <summary>Which short move runs: 0 dash, 1 swerve left, 2 swerve right.</summary>
    public int shortMoveKind;
    private float _shortMoveTime;
    private float _shortMoveDuration;
    private Tween? _fall;

    protected internal override void Update()
    {
        float dt = World.Current.Clock.deltaTime;
        float speedFactor = Lumo_TimeManager.Get().battleGameTime;
        HitFlashProc(dt);

        isShorMoveTimeTotal += dt * speedFactor;
        if (isShortMove) ShortMoveProc(dt);
        else if (isShorMoveTimeTotal >= isShorMoveTimeMax)
        {
            var random = World.Current.Random;
            if (random.Range(0, 3) == 0) StartShortMove(random.Range(0, 3));
            else isShorMoveTimeTotal = 0;
        }

        if (!IsMove || !GameData.Get().g_isBattle) return;
        var p = transform.localPosition;
        if (p.X <= -SIDE_MAX || p.X >= SIDE_MAX) vLook = new Vector3(-vLook.X, vLook.Y, vLook.Z);
        transform.localPosition = p + vLook * ((dropBasicSpeed + accleration) * dt * speedFactor);
    }

    private void HitFlashProc(float dt)
    {
        if (_hitFlash <= 0 || sprCombat == null) return;
        _hitFlash -= dt;
        sprCombat.color = _hitFlash > 0 ? HitTint : Color.white;
    }

    /// <summary>Starts a dash (0), a swerve left (1) or a swerve right (2).</summary>
    public void StartShortMove(int kind)
    {
        isShortMove = true;
        shortMoveKind = kind;
        _shortMoveTime = 0;
        bool boss = enemyType == ENEMY_TYPE.BOSS;
        if (kind == 0)
        {
            _shortMoveDuration = DASH_SECONDS;
            accleration = boss ? 35 : 60;
            if (aniShortDash != null)
            {
                aniShortDash.gameObject.SetActive(true);
                aniShortDash.Play(GLOBALCONST.AnimationName.EFCT_ANI_SHORTDASH);
            }
            return;
        }
        _shortMoveDuration = SWERVE_SECONDS;
        accleration = boss ? 20 : 30;
        vLook = new Vector3(kind == 1 ? -SWERVE_LOOK_X : SWERVE_LOOK_X, vLook.Y, 0);
    }

    /// <summary>The short move's own clock runs at the real pace, so fast mode shortens neither move.</summary>
    private void ShortMoveProc(float dt)
    {
        _shortMoveTime += dt;
        if (_shortMoveTime <= _shortMoveDuration) return;
        accleration = 0;
        vLook = Down;
        isShorMoveTimeTotal = 0;
        isShortMove = false;
        aniShortDash?.gameObject.SetActive(false);
    }

    /// <summary>After a game over the enemy sinks below the screen.</summary>
    public void AniGameOverFlyEnemy(float duration, Action? callback)
    {
        _fall?.Kill();
        _fall = transform.DOLocalMoveY(GAME_OVER_FALL_Y, duration).SetEase(Ease.InOutBack).SetSnapping(true).OnComplete(() =>
        {
            _fall = null;
            callback?.Invoke();
        });
    }
}
