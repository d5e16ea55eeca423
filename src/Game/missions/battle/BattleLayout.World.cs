/*
 * Creates the battle's world objects under a given parent and hands them over by filling the
 * fields of the BattleGame it receives. Build calls BuildWorld after the HUD parts and before the
 * manager's SetUp, so these fields are already set when SetUp runs. AddShipExplosion stands apart:
 * it works on one spaceship at a time and returns the animator instead of storing it.
 */
namespace MergeStation;

public static partial class BattleLayout
{
    private const float SHIP_EXPLOSION_SIZE = 150f;
    private const float EARTH_EXPLOSION_SIZE = 200f;

    private static void BuildWorld(Transform world, BattleGameManager.BattleGame game)
    {
        game.sprBottomBG = WorldKit.Sprite(world, "BottomBG", "deadLine_1", new Vector2(Screen.width, 200), ORDER_BOTTOM);
        // The sprite is 200 high and placed by its centre, so lowering it by half puts its top
        // edge on the dead line: -440 - 100 = -540, spanning -640 to -440.
        game.sprBottomBG.transform.localPosition = new Vector3(0, DEAD_LINE_Y - 100, 10);
        game.sprBottomBG.alpha = 0.35f;

        game.deadLine = WorldKit.Sprite(world, "DeadLine", "deadLine_1", new Vector2(Screen.width, 40), ORDER_DEAD_LINE);
        game.deadLine.transform.localPosition = new Vector3(0, DEAD_LINE_Y, 5);
        // CombatEnemy.OnTriggerEnter2D recognises the line by this tag alone; without it enemies
        // would cross and the run would go on.
        game.deadLine.gameObject.tag = GameTag.TAG_DEADLINE;
        var box = game.deadLine.gameObject.AddComponent<BoxCollider2D>();
        // The trigger is thinner than the 40-unit picture: it reaches 8 units either side of -440,
        // so contact starts at -432, not at the drawn edge.
        box.size = new Vector2(Screen.width * 2, 16);
        box.isTrigger = true;

        var mother = WorldKit.Sprite(world, "MotherShip", BattleArt.MOTHER_SHIP, new Vector2(440, 252), ORDER_MOTHER_SHIP);
        game.battleShip = mother.gameObject.AddComponent<BattleMotherShip>();

        game.transCombatParent = GameObject.Create("CombatParent", world).transform;
        game.transEnemyParent = GameObject.Create("EnemyParent", world).transform;
        game.enemyPrefab = CombatEnemyPrefab.Enemy();
        game.enemyFinalBossPrefab = CombatEnemyPrefab.FinalBoss();
        game.explosionPrefab = new Prefab("EarthExplosion", go =>
        {
            var sprite = go.AddComponent<UISprite>();
            sprite.width = (int)EARTH_EXPLOSION_SIZE;
            sprite.height = (int)EARTH_EXPLOSION_SIZE;
            sprite.depth = 25;
            go.AddComponent<SpriteAnimator>();
            go.AddComponent<Comp_PlayOnce>().clip = GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_2;
        });
    }

    /// <summary>The blast a spaceship of the fleet shows when an enemy rams it; hidden until then.</summary>
    public static SpriteAnimator AddShipExplosion(CombatPlane unit)
    {
        var sprite = WorldKit.Sprite(unit.transform, "BattleExplosion", GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_1,
            new Vector2(SHIP_EXPLOSION_SIZE, SHIP_EXPLOSION_SIZE), ORDER_SHIP_EXPLOSION);
        sprite.transform.localPosition = new Vector3(0, 0, -1);
        // CombatPlane.DestroyCombat activates its explosion object before playing the clip, and
        // reports the loss when the clip ends.
        sprite.gameObject.SetActive(false);
        return sprite.gameObject.AddComponent<SpriteAnimator>();
    }
}
