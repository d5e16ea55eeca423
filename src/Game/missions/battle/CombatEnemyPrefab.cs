namespace MergeStation;

/// <summary>
/// The enemy templates: a spaceship body facing down with its glow, a hit-point bar, the dash trail and the
/// explosion, on a root tagged "CombatEnemy" that carries the trigger box; the final boss has its own picture.
/// </summary>
public static class CombatEnemyPrefab
{
    /// <summary>Side of an ordinary enemy's picture and trigger box at scale 1.</summary>
    public const float BODY_SIZE = 76f, BOX_SIZE = 62f;
    public const float FINAL_BOSS_SIZE = 210f, FINAL_BOSS_BOX = 170f;
    private const float HP_BAR_WIDTH = 60f, HP_FILL_HEIGHT = 6f;

    public static Prefab Enemy() => new("CombatEnemy", go => Build(go, BODY_SIZE, BOX_SIZE, finalBoss: false));

    public static Prefab FinalBoss() => new("CombatEnemyFinalBoss", go => Build(go, FINAL_BOSS_SIZE, FINAL_BOSS_BOX, finalBoss: true));

    private static void Build(GameObject root, float size, float boxSize, bool finalBoss)
    {
        root.tag = GameTag.TAG_ENEMY;
        var enemy = root.AddComponent<CombatEnemy>();
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(boxSize, boxSize);
        box.isTrigger = true;
        enemy.boxCollider = box;
        int order = BattleLayout.ORDER_ENEMY;

        var dash = WorldKit.Sprite(root.transform, "ShortDash", GLOBALCONST.AnimationName.EFCT_ANI_SHORTDASH,
            new Vector2(size * 0.8f, size * 1.2f), order - 2);
        dash.transform.localPosition = new Vector3(0, size * 0.62f, 0);
        enemy.aniShortDash = dash.gameObject.AddComponent<SpriteAnimator>();
        dash.gameObject.SetActive(false);

        if (!finalBoss)
        {
            enemy.sprNeon = WorldKit.Sprite(root.transform, "Neon", null, new Vector2(size * 1.18f, size * 1.18f), order - 1);
            enemy.sprNeon.flipY = true;
        }
        enemy.sprCombat = WorldKit.Sprite(root.transform, "Body", finalBoss ? BattleArt.FINAL_BOSS : null, new Vector2(size, size), order);
        // Enemies come down the screen: the player's spaceship pictures face up, so they are turned over.
        enemy.sprCombat.flipY = !finalBoss;
        if (!finalBoss) enemy.aniCombat = enemy.sprCombat.gameObject.AddComponent<SpriteAnimator>();

        var hp = GameObject.Create("HpBar", root.transform);
        float barWidth = finalBoss ? HP_BAR_WIDTH * 2.5f : HP_BAR_WIDTH;
        hp.transform.localPosition = new Vector3(0, size * 0.58f, 0);
        WorldKit.Sprite(hp.transform, "Frame", BattleArt.HP_FRAME, new Vector2(barWidth + 4, HP_FILL_HEIGHT + 4), order + 1);
        enemy.uiHpBar = WorldKit.Sprite(hp.transform, "Fill", BattleArt.HP_FILL, new Vector2(barWidth, HP_FILL_HEIGHT), order + 2);
        enemy.hpBarWidth = barWidth;
        enemy.hpBarRoot = hp;

        var blast = WorldKit.Sprite(root.transform, "Explosion", GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_2,
            new Vector2(size * 2f, size * 2f), order + 5);
        enemy.aniExplosion = blast.gameObject.AddComponent<SpriteAnimator>();
        blast.gameObject.SetActive(false);
    }
}
