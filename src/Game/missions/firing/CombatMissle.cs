namespace MergeStation;

/// <summary>
/// One pooled missile: set up at a spaceship, flies straight up at <see cref="moveSpeed"/> until it has flown
/// <see cref="distanceMoveMax"/> or passes the top of the play area, and explodes on the first planet or enemy
/// it touches. It is never destroyed: removing it only deactivates it for the pool's next turn.
/// </summary>
public sealed partial class CombatMissle : Component
{
    /// <summary>Local y above which a missile has left the play area.</summary>
    public const float TOP_LIMIT_Y = 600f;
    /// <summary>Degrees per second of a spinning missile.</summary>
    public const float ROT_SPEED = 200f;
    public const string EXPLOSION_CLIP = "efct_Expolsion_1";

    public Transform? trsThis;
    public OBJ_POOL_TYPE itemPoolType = OBJ_POOL_TYPE.BULLET;
    public SpriteRenderer? sprBullet;
    public SpriteAnimator? aniBullet;
    public SpriteAnimator? aniExplosion;
    public BoxCollider2D? colliderBox;

    public bool isMove;
    public bool isCritical;
    public bool isRotMove;

    public float moveSpeed = 500f;
    public float distanceMoveMax = 700f;
    public float distanceTotal;
    public double attackDamage;
    public IMissileTarget? targetEnemy;

    protected internal override void Awake()
    {
        trsThis = transform;
        if (aniExplosion != null) aniExplosion.onComplete = _ => OnExplosionEnd();
    }

    /// <summary>Readies the missile of <paramref name="grade"/> at <paramref name="startPos"/> (world space) and lets it fly.</summary>
    public void Setup(int grade, int damage, bool isCritical, Vector3 startPos)
    {
        distanceTotal = 0;
        attackDamage = damage;
        this.isCritical = isCritical;
        targetEnemy = null;
        UncountExplosion();
        aniBullet?.gameObject.SetActive(true);
        aniExplosion?.gameObject.SetActive(false);

        var info = GLOBALCONST.MissileImageInfo[Math.Clamp(grade, 1, GLOBALCONST.MissileImageInfo.Count) - 1];
        if (sprBullet != null)
        {
            sprBullet.transform.localRotationZ = 0;
            sprBullet.transform.localScale = new Vector3(info.scale, info.scale, 1);
            sprBullet.size = world.Sprites.GetSpriteSize(info.fileName) * CombatMisslePrefab.SPRITE_UNIT;
            sprBullet.flipY = info.isRot180;
            sprBullet.sortingOrder = grade - 100;
        }
        if (colliderBox != null)
        {
            colliderBox.size = new Vector2(info.collSize.X, info.collSize.Y) * CombatMisslePrefab.BOX_UNIT;
            colliderBox.offset = info.collOffset * CombatMisslePrefab.BOX_UNIT;
            colliderBox.enabled = true;
        }
        isRotMove = info.isRotMove;
        aniBullet?.Play(info.fileName);

        transform.position = startPos;
        isMove = true;
    }

    /// <summary>Flight: straight up in the parent's space, at the battle speed factor.</summary>
    protected internal override void Update()
    {
        if (!isMove) return;
        float dt = world.Clock.deltaTime;
        float step = moveSpeed * dt * Lumo_TimeManager.Get().battleGameTime;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y + step, p.Z);
        distanceTotal += step;
        if (transform.localPosition.Y > TOP_LIMIT_Y || distanceTotal >= distanceMoveMax)
        {
            RemoveFromFlight();
            return;
        }
        if (isRotMove && sprBullet != null) sprBullet.transform.Rotate(ROT_SPEED * dt);
    }

    /// <summary>Puts the missile back in the pool: hidden, still, its flight animation at its first frame.</summary>
    public void MissleRemove()
    {
        UncountExplosion();
        distanceTotal = 0;
        isMove = false;
        if (aniBullet != null)
        {
            aniBullet.Stop();
            aniBullet.Reset();
            aniBullet.gameObject.SetActive(false);
        }
        gameObject.SetActive(false);
    }

    /// <summary>Removes the missile and takes it out of the launched list.</summary>
    public void RemoveFromFlight()
    {
        MissleRemove();
        GameData.Get().listCombatMissle.Remove(this);
    }

    /// <summary>Removes every launched missile, as a screen does when it is left.</summary>
    public static void RemoveAllLaunched()
    {
        var list = GameData.Get().listCombatMissle;
        foreach (var missle in list.ToArray()) missle.MissleRemove();
        list.Clear();
    }

    private void OnExplosionEnd()
    {
        aniExplosion?.gameObject.SetActive(false);
        RemoveFromFlight();
    }
}
