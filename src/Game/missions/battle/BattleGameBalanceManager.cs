namespace MergeStation;

/// <summary>
/// Builds the waves of the battle game: rows of eight ordinary enemies, middle bosses above them, a king
/// above everything in the fifth wave, and the lone final boss of level 100.
/// </summary>
public sealed class BattleGameBalanceManager : Singleton<BattleGameBalanceManager>
{
    public const int WAVE_MAX = 5;
    public const int ROW_COUNT = 8;
    public const int width = 570;
    public const int half = 285;
    public const int intervalY = 100;
    public const int normalEnemyStartY = 550;
    public const int middleEnemyStartY = 650;
    public const int kingEnemyStartY = 780;
    /// <summary>The last level: its only wave is the final boss.</summary>
    public const int FINAL_LEVEL = 100;

    private const float MIDDLE_SCALE = 1.35f;
    private const float KING_SCALE = 2f;
    private const float FINAL_BOSS_SCALE = 1.8f;
    /// <summary>Horizontal step between two ordinary enemies of a row.</summary>
    private const int COLUMN_STEP = 81;

    public Prefab? enemyPrefab;
    public Prefab? enemyFinalBossPrefab;
    public Transform? enemyParent;
    public BattleGameManager? battleGameMgr;

    public readonly List<CombatEnemy> listEnemy = new();
    public int totalEnemy;
    public int stageLevel;
    public int waveLevel;
    public int bossGrade;

    /// <summary>Grade of the level's bosses: one more every 3.33 levels (1 at level 1, 31 at level 100).</summary>
    public static int BossGradeOf(int level) => (int)(level / 3.33333) + 1;

    /// <summary>Fills <see cref="listEnemy"/> with wave <paramref name="wave"/> of level <paramref name="stage"/>.</summary>
    public List<CombatEnemy> CreateWave(int stage, int wave)
    {
        stageLevel = stage;
        waveLevel = wave;
        bossGrade = BossGradeOf(stage);
        // Rows count from the wave's own first enemy, so every wave starts at the bottom row again.
        totalEnemy = 0;
        var info = EnemyInfoOf(stage);

        if (stage == FINAL_LEVEL && wave == WAVE_MAX)
        {
            CreateEnemy(enemyFinalBossPrefab, new Vector2(0, kingEnemyStartY), FINAL_BOSS_SCALE, bossGrade,
                info?.GetKingEnemyHp() ?? 1, CombatEnemy.ENEMY_TYPE.BOSS);
            return listEnemy;
        }

        CreateNormalEnemies(ROW_COUNT * wave, info?.GetNormalEnemyHp() ?? 1);
        if (wave % WAVE_MAX != 0)
        {
            CreateMiddleEnemies(wave, info?.GetMiddleEnemyHp() ?? 1);
        }
        else
        {
            CreateMiddleEnemies(4, info?.GetMiddleEnemyHp() ?? 1);
            CreateKingEnemy(info?.GetKingEnemyHp() ?? 1);
        }
        return listEnemy;
    }

    /// <summary>Removes every enemy still on screen and starts the row count again.</summary>
    public void ResetData()
    {
        totalEnemy = 0;
        foreach (var enemy in listEnemy)
            if (!enemy.isDestroyed) Destroy(enemy.gameObject);
        listEnemy.Clear();
    }

    private static sEnemyCombatInfo? EnemyInfoOf(int level)
    {
        var table = CombatTable.Get().EnemyInfo;
        return table.TryGetValue(Math.Clamp(level, 1, FINAL_LEVEL), out var info) ? info : null;
    }

    private void CreateNormalEnemies(int count, double hp)
    {
        int gradeMax = Math.Min(bossGrade + 4, CombatPlane.MAX_GRADE);
        var random = World.Current.Random;
        for (int i = 0; i < count; i++)
        {
            int grade = random.Range(1, gradeMax + 1);
            var pos = new Vector2(i % ROW_COUNT * COLUMN_STEP - half, normalEnemyStartY + intervalY * RowOfNext());
            CreateEnemy(enemyPrefab, pos, 1f, grade, hp, CombatEnemy.ENEMY_TYPE.NORMAL);
        }
    }

    private void CreateMiddleEnemies(int count, double hp)
    {
        if (count < 1) return;
        var offsets = GLOBALCONST.MiddleEnemyPosGrade[Math.Min(count, GLOBALCONST.MiddleEnemyPosGrade.Count) - 1];
        int step = width / (count + 1);
        for (int k = 0; k < count; k++)
        {
            int grade = Math.Min(offsets[k % offsets.Count] + bossGrade, CombatPlane.MAX_GRADE);
            var pos = new Vector2(step - half + k * step, middleEnemyStartY + intervalY * RowOfNext());
            CreateEnemy(enemyPrefab, pos, MIDDLE_SCALE, grade, hp, CombatEnemy.ENEMY_TYPE.MIDDLE);
        }
    }

    private void CreateKingEnemy(double hp)
    {
        var pos = new Vector2(width / 2 * 1 - half, kingEnemyStartY + intervalY * RowOfNext());
        CreateEnemy(enemyPrefab, pos, KING_SCALE, bossGrade, hp, CombatEnemy.ENEMY_TYPE.BOSS);
    }

    /// <summary>The row of the next enemy of the wave, from the enemies made so far; counts it.</summary>
    private int RowOfNext() => totalEnemy++ / ROW_COUNT;

    private void CreateEnemy(Prefab? template, Vector2 position, float scale, int grade, double hp, CombatEnemy.ENEMY_TYPE type)
    {
        if (template == null || enemyParent == null) return;
        var enemy = template.Instantiate<CombatEnemy>(enemyParent);
        if (enemy == null) return;
        enemy.Init(this, stageLevel, new Vector3(position, 0), scale, grade, hp, type);
        listEnemy.Add(enemy);
    }
}
