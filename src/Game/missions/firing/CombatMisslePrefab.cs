namespace MergeStation;

/// <summary>
/// The missile template: the root with the flight and explosion animations, and a collision child tagged
/// "Missile" with the box trigger and the contact forwarder.
/// </summary>
public static class CombatMisslePrefab
{
    /// <summary>Picture size factor of the flight sprite: the grade's scale of 100 shows the picture at its own size.</summary>
    public const float SPRITE_UNIT = 0.01f;
    /// <summary>Reference units of one unit of the grade's box size.</summary>
    public const float BOX_UNIT = 60f;
    /// <summary>Shown size of the explosion.</summary>
    public const float EXPLOSION_SIZE = 110f;
    /// <summary>The explosion draws over what it hit: the planets (200) and the enemies (about 20).</summary>
    public const int EXPLOSION_ORDER = 250;
    /// <summary>Physics layer of the missiles' triggers: missiles never react to each other, so that pair is not tested.</summary>
    public const int MISSILE_LAYER = 10;

    public static Prefab Create() => new("CombatMissle", Build);

    private static void Build(GameObject root)
    {
        var missle = root.AddComponent<CombatMissle>();

        var bullet = GameObject.Create("Bullet", root.transform);
        missle.sprBullet = bullet.AddComponent<SpriteRenderer>();
        missle.aniBullet = bullet.AddComponent<SpriteAnimator>();

        var explosion = GameObject.Create("Explosion", root.transform);
        var flash = explosion.AddComponent<SpriteRenderer>();
        flash.size = new Vector2(EXPLOSION_SIZE, EXPLOSION_SIZE);
        flash.sortingOrder = EXPLOSION_ORDER;
        missle.aniExplosion = explosion.AddComponent<SpriteAnimator>();
        explosion.SetActive(false);

        var collision = GameObject.Create("Collision", root.transform);
        collision.tag = GameTag.TAG_MISSILE;
        collision.layer = MISSILE_LAYER;
        root.world.Physics.IgnoreLayerCollision(MISSILE_LAYER, MISSILE_LAYER);
        var box = collision.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        missle.colliderBox = box;
        collision.AddComponent<Comp_Bullet>().parnet = missle;
    }
}
