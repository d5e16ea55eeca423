namespace MergeStation;

/// <summary>
/// One enemy of the battle game: it looks like a player's spaceship of its grade, drifts down, bounces off
/// the sides, now and then dashes or swerves, loses hit points to missiles and rams, and explodes at 0.
/// </summary>
public sealed partial class CombatEnemy : Component, IMissileTarget
{
    public enum ENEMY_TYPE { NORMAL = 0, MIDDLE = 1, BOSS = 2 }

    /// <summary>Directions of travel (names only: the short moves are chosen by number).</summary>
    public enum MOVE { DOWN = 0, LEFT = 1, RIGHT = 2, END = 3 }

    public const float isShorMoveTimeMax = 3.0f;
    /// <summary>Damage factor when a middle boss or king rams a spaceship.</summary>
    public const int takeHitBoss = 5;
    public const string strFirstIndex = "_1";
    public const string strLastIndex = "_4";
    /// <summary>Spaceship colour number of every enemy's glow.</summary>
    private const int GLOW_COLOR_INDEX = 7;

    public SpriteAnimator? aniCombat;
    public SpriteRenderer? sprCombat;
    public SpriteRenderer? sprNeon;
    public SpriteAnimator? aniExplosion;
    public SpriteAnimator? aniShortDash;
    public SpriteRenderer? uiHpBar;
    public GameObject? hpBarRoot;
    public BoxCollider2D? boxCollider;
    /// <summary>Full width of the hit-point fill, in the enemy's local units.</summary>
    public float hpBarWidth;

    public BattleGameBalanceManager? battleGameMgr;
    public ENEMY_TYPE enemyType;
    public int grade;
    public int level;
    public double myHP { get; set; }
    public double guageDelta;
    public bool IsMove;
    public bool IsLife;
    public Vector3 vLook = Down;
    public float dropBasicSpeed;
    public float accleration;
    public CombatPlane? targetCombat;

    private static readonly Vector3 Down = new(0, -1, 0);
    /// <summary>A hit that leaves the enemy alive tints its body red for a moment.</summary>
    private const float HIT_FLASH_SECONDS = 0.08f;
    private static readonly Color HitTint = new(1f, 0.45f, 0.45f, 1f);

    private double _shownHp;
    private float _hitFlash;

    public void Init(BattleGameBalanceManager manager, int level, Vector3 position, float scale, int grade, double hp, ENEMY_TYPE type)
    {
        if (aniExplosion != null) aniExplosion.onComplete = _ => OnExplosionFinished();
        if (aniShortDash != null) aniShortDash.onComplete = _ => aniShortDash.gameObject.SetActive(false);
        battleGameMgr = manager;
        this.level = level;
        enemyType = type;
        this.grade = grade;
        transform.localPosition = position;
        transform.localScale = new Vector3(scale, scale, 1);
        myHP = hp;
        _shownHp = hp;
        guageDelta = hp > 0 ? 1 / hp : 0;
        SetCombatImage(grade);
        dropBasicSpeed = type == ENEMY_TYPE.BOSS ? 35 : 50;
        vLook = Down;
        IsMove = true;
        IsLife = true;
        ShowHpFill();
        ShowDamageNumbers(type != ENEMY_TYPE.NORMAL);
    }

    /// <summary>The figures of the damage a boss takes, in the battle screen's root; ordinary enemies show none.</summary>
    public DamageNumbers? damageNumbers;

    private void ShowDamageNumbers(bool show)
    {
        var screen = battleGameMgr?.battleGameMgr?.transform;
        if (!show || screen == null)
        {
            damageNumbers = null;
            return;
        }
        damageNumbers = gameObject.GetComponent<DamageNumbers>() ?? gameObject.AddComponent<DamageNumbers>();
        damageNumbers.labelParent = screen;
        damageNumbers.topY = BattleGameManager.REWARD_TEXT_MAX_Y;
        damageNumbers.above = 60f;
    }

    /// <summary>Pictures of the spaceship of the same grade with the common enemy glow; the final boss keeps its own.</summary>
    public void SetCombatImage(int grade)
    {
        if (grade > CombatPlane.MAX_GRADE) return;
        string number = CombatPlane.ImageNumber(grade).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (sprNeon != null)
        {
            sprNeon.gameObject.SetActive(true);
            sprNeon.sprite = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + strLastIndex;
            var c = GLOBALCONST.GetCombatColor(GLOW_COLOR_INDEX);
            sprNeon.color = new Color(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
        }
        if (sprCombat != null) sprCombat.sprite = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + number + strFirstIndex;
        aniCombat?.Play(GLOBALCONST.AnimationName.ARR_ANI_COMBAT_MOVE + number);
    }

    /// <summary>A missile's damage: the hit points drop and are checked.</summary>
    public void ClashMissile(double damage)
    {
        myHP -= damage;
        CheckHp();
    }

    /// <summary>At or below 0 the hit points become 0 and a living enemy is destroyed, once; the bar follows.</summary>
    public void CheckHp()
    {
        if (myHP < _shownHp && myHP > 0) _hitFlash = HIT_FLASH_SECONDS;
        if (myHP < _shownHp) damageNumbers?.Add(_shownHp - Math.Max(0, myHP));
        _shownHp = myHP;
        if (myHP <= 0)
        {
            myHP = 0;
            if (IsLife)
            {
                IsLife = false;
                DestroyEnemy();
            }
        }
        ShowHpFill();
    }

    private void ShowHpFill()
    {
        if (uiHpBar == null) return;
        float fill = (float)Math.Clamp(guageDelta * myHP, 0, 1);
        uiHpBar.size = new Vector2(hpBarWidth * fill, uiHpBar.size.Y);
        var p = uiHpBar.transform.localPosition;
        uiHpBar.transform.localPosition = new Vector3(-hpBarWidth * (1 - fill) / 2, p.Y, p.Z);
    }

    private void DestroyEnemy()
    {
        SoundManager.instance?.PlayExplosionEnemy();
        Hide(sprCombat);
        Hide(sprNeon);
        if (boxCollider != null) boxCollider.enabled = false;
        hpBarRoot?.SetActive(false);
        aniShortDash?.gameObject.SetActive(false);
        if (aniExplosion != null)
        {
            aniExplosion.gameObject.SetActive(true);
            aniExplosion.Play(GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_2, false);
        }
        UserData.Get().AddQuestEnemyDestroyCount(1);
        if (enemyType == ENEMY_TYPE.BOSS) battleGameMgr?.battleGameMgr?.viewShake?.Shake();
        if (aniExplosion == null) OnExplosionFinished();
    }

    private static void Hide(SpriteRenderer? sprite)
    {
        if (sprite == null) return;
        sprite.enabled = false;
        sprite.alpha = 0;
    }

    private void OnExplosionFinished()
    {
        if (aniExplosion != null)
        {
            aniExplosion.gameObject.SetActive(false);
            aniExplosion.Stop();
            aniExplosion.Reset();
        }
        battleGameMgr?.battleGameMgr?.CheckDestoryEnemyCombat(this, enemyType);
        Destroy(gameObject);
    }
}
