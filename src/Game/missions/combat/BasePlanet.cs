using System.Globalization;

namespace MergeStation;

/// <summary>
/// One planet of the planet combat game: it falls toward the earth's line turning slowly, loses hit points to
/// the missiles that hit it, and explodes when they reach zero.
/// </summary>
public abstract class BasePlanet : Component
{
    public SpriteRenderer sprPlanet = null!;
    public CircleCollider2D collider = null!;
    public SpriteAnimator aniExplosion = null!;
    public GameObject uiHpParnet = null!;
    public UISprite uiHpBar = null!;
    public UILabel uiHpCount = null!;

    public bool IsLive = true;
    public bool IsMove;
    public bool IsEarthCollision;
    public double myHP;
    public double guageDelta;
    public float dropSpeed = 20f;
    public float rotSpeed = 5f;
    public Vector3 myPos;
    /// <summary>The gauge's drop under the planet's centre, in the planet's own units.</summary>
    private float _hpBelow;

    /// <summary>The manager told of the destruction and of the earth's line (the screen's own).</summary>
    public CombatGameManager? manager;

    public void Init(string fileName, Vector3 vPos, Vector3 vScale, int colliderSize, double Hp)
    {
        Initialize();
        myHP = Hp;
        transform.localPosition = vPos;
        myPos = vPos;
        transform.localScale = vScale;
        collider.radius = colliderSize;
        guageDelta = Hp > 0 ? 1.0 / myHP : 0;
        uiHpCount.text = HpText(myHP);
        // Every planet picture is in the one sprite library, whatever collection its letter names.
        sprPlanet.sprite = fileName;
        KeepHpDisplayUpright(vScale);
    }

    /// <summary>Finds the parts by their names and hides the explosion.</summary>
    private void Initialize()
    {
        var sprite = transform.Find("Sprite")!;
        sprPlanet = sprite.gameObject.GetComponent<SpriteRenderer>()!;
        collider = sprite.gameObject.GetComponent<CircleCollider2D>()!;
        aniExplosion = transform.Find("Effect")!.gameObject.GetComponent<SpriteAnimator>()!;
        aniExplosion.onComplete = _ => AniExplosionCompleted();
        aniExplosion.gameObject.SetActive(false);
        uiHpParnet = transform.Find("HpUI")!.gameObject;
        uiHpBar = uiHpParnet.transform.Find("sprHpBar")!.gameObject.GetComponent<UISprite>()!;
        uiHpCount = uiHpParnet.transform.Find("lblHpCount")!.gameObject.GetComponent<UILabel>()!;
    }

    /// <summary>The gauge keeps its size whatever the planet's scale.</summary>
    private void KeepHpDisplayUpright(Vector3 scale)
    {
        if (scale.X == 0 || scale.Y == 0) return;
        uiHpParnet.transform.localScale = new Vector3(1f / scale.X, 1f / scale.Y, 1f);
        _hpBelow = collider.radius * PlanetPrefab.SPRITE_SCALE + PlanetPrefab.HP_GAUGE_GAP / scale.Y;
        PlaceHpDisplay();
    }

    /// <summary>
    /// The gauge hangs under the planet, but while the planet is still coming in from the top it waits under
    /// the screen's boards instead of sliding behind the top bar.
    /// </summary>
    private void PlaceHpDisplay()
    {
        float scaleY = transform.localScale.Y;
        if (scaleY == 0) return;
        float planetY = transform.localPosition.Y;
        float gaugeY = Math.Min(planetY - _hpBelow * scaleY, PlanetPrefab.HP_GAUGE_TOP_Y);
        var anchor = uiHpParnet.transform.localPosition;
        uiHpParnet.transform.localPosition = new Vector3(anchor.X, (gaugeY - planetY) / scaleY, anchor.Z);
    }

    protected internal override void Update()
    {
        if (!IsMove || !GameData.Get().g_isBattle) return;
        float dt = world.Clock.deltaTime;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y - dropSpeed * dt, p.Z);
        PlaceHpDisplay();
        sprPlanet.transform.localRotationZ += rotSpeed * dt;
    }

    /// <summary>Every contact of the planet's picture: the earth's line once, missiles, and nothing else.</summary>
    public void CheckTriggerEnter(Collider2D other)
    {
        var tag = other.gameObject.tag;
        if (tag == GameTag.TAG_DEADLINE && !IsEarthCollision)
        {
            IsEarthCollision = true;
            ClashEarth();
        }
        else if (tag == GameTag.TAG_MISSILE)
        {
            var bullet = other.GetComponent<Comp_Bullet>();
            if (bullet == null) return;
            if (bullet.parnet?.isCritical == true && IsLive && !IsEarthCollision) manager?.ShowCriticalHit(other.transform.position);
            ClashMissile(bullet.GatDamage());
        }
    }

    /// <summary>
    /// A missile's damage. A planet already destroyed, or one that reached the earth, takes no more: two missiles
    /// landing in one step must not clear the stage twice, nor a late missile after the game is lost.
    /// </summary>
    public void ClashMissile(double damage)
    {
        if (!IsLive || IsEarthCollision) return;
        HitFlash();
        double before = myHP;
        myHP -= damage;
        if (myHP <= 0)
        {
            myHP = 0;
            IsLive = false;
            SoundManager.instance?.PlayExplosionPlanet();
            AbsDestroyPlanet();
        }
        damageNumbers?.Add(before - myHP);
        SetDataChanged();
    }

    /// <summary>The figures of the damage taken, over the planet (set by the game that makes it).</summary>
    public DamageNumbers? damageNumbers;

    private static readonly Color HitTint = new(1f, 0.62f, 0.55f, 1f);
    private Tween? _hitFlash;

    /// <summary>The picture flushes red at every hit and fades back.</summary>
    private void HitFlash()
    {
        _hitFlash?.Kill();
        sprPlanet.color = HitTint;
        _hitFlash = sprPlanet.DOColor(Color.white, 0.15f).SetEase(Ease.OutQuad);
    }

    public void ClashEarth()
    {
        IsMove = false;
        manager?.ShowGameOver();
    }

    /// <summary>Fades the planet out of play: invisible, untouchable, no gauge.</summary>
    public void HidePlanet()
    {
        _hitFlash?.Kill();
        var c = sprPlanet.color;
        sprPlanet.color = new Color(c.r, c.g, c.b, 0f);
        collider.enabled = false;
        uiHpParnet.SetActive(false);
    }

    public void ShowPlanet()
    {
        var c = sprPlanet.color;
        sprPlanet.color = new Color(c.r, c.g, c.b, 1f);
        collider.enabled = true;
        uiHpParnet.SetActive(true);
    }

    /// <summary>The gauge shows the fraction of hit points left, the label the hit points.</summary>
    public void SetDataChanged()
    {
        uiHpBar.fillAmount = (float)(guageDelta * myHP);
        uiHpCount.text = HpText(myHP);
    }

    /// <summary>The lowest point of the planet's body in its parent's units.</summary>
    public float BottomY => transform.localPosition.Y - collider.radius * PlanetPrefab.SPRITE_SCALE * transform.localScale.Y;

    public bool GetLive() => IsLive;
    public double GetHp() => myHP;
    public void StartMove() => IsMove = true;

    public void ResetPlanet()
    {
        transform.localPosition = myPos;
        PlaceHpDisplay();
        AbsResetPlanet();
    }

    private void AniExplosionCompleted() => AbsExplosionCompleted();

    public abstract void AbsDestroyPlanet();
    public abstract void AbsExplosionCompleted();
    public abstract void AbsResetPlanet();

    public static string HpText(double hp) => hp.ToString(CultureInfo.InvariantCulture);
}
