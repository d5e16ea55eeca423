/*
 * Checks the waves that the balance manager builds for a level and wave number: how many enemies
 * of which type, where they stand, and their grades, sizes, hit points and pictures. No battle is
 * entered; the tests call CreateWave on a BattleWorld that is still on the station and look at the
 * enemies it returns. The manager also keeps state between calls, in listEnemy and totalEnemy,
 * which ResetData clears.
 */
namespace MergeStation.Tests.Missions.Battle;

public class WaveBuildingTests
{
    private static (List<CombatEnemy> normal, List<CombatEnemy> middle, List<CombatEnemy> king) Build(BattleWorld b, int level, int wave)
    {
        var list = b.Waves.CreateWave(level, wave);
        return (list.Where(e => e.enemyType == CombatEnemy.ENEMY_TYPE.NORMAL).ToList(),
            list.Where(e => e.enemyType == CombatEnemy.ENEMY_TYPE.MIDDLE).ToList(),
            list.Where(e => e.enemyType == CombatEnemy.ENEMY_TYPE.BOSS).ToList());
    }

    private static Vector2 At(CombatEnemy e) => new(e.transform.localPosition.X, e.transform.localPosition.Y);

    /// <summary>
    /// The rows fit 1 + level * 3 / 10 in whole numbers: level 3 gives 1 + 0, level 4 gives 1 + 1
    /// and level 99 gives 1 + 29 = 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1), InlineData(3, 1), InlineData(4, 2), InlineData(30, 10), InlineData(99, 30), InlineData(100, 31)]
    public void Boss_grade_grows_one_step_every_three_and_a_third_levels(int level, int expected) =>
        Assert.Equal(expected, BattleGameBalanceManager.BossGradeOf(level));

    [Theory]
    // wave, ordinary, middle bosses with their x, the y of the middle row, king
    [InlineData(1, 8, new[] { 0 }, 750, 0)]
    [InlineData(2, 16, new[] { -95, 95 }, 850, 0)]
    [InlineData(3, 24, new[] { -143, -1, 141 }, 950, 0)]
    [InlineData(4, 32, new[] { -171, -57, 57, 171 }, 1050, 0)]
    [InlineData(5, 40, new[] { -171, -57, 57, 171 }, 1150, 1)]
    public void A_wave_is_rows_of_eight_with_its_middle_bosses_one_row_above_and_a_king_in_the_fifth(
        int wave, int ordinary, int[] middleX, int middleY, int kings)
    {
        var b = new BattleWorld();
        var (normal, middle, king) = Build(b, 1, wave);

        Assert.Equal(ordinary, normal.Count);
        // Enemies are expected row by row from the left, starting at the bottom. For i = 9 the
        // column is 1 and the row is 1, so it stands at x 81 - 285 = -204 and y 550 + 100 = 650.
        for (int i = 0; i < normal.Count; i++)
            Assert.Equal(new Vector2(i % 8 * 81 - 285, 550 + 100 * (i / 8)), At(normal[i]));
        // The middle row stands at 650 + 100 * wave, which is 200 above the highest ordinary row:
        // in wave 5 that is 1150 over 950.
        Assert.Equal(middleX.Select(x => new Vector2(x, middleY)), middle.Select(At));
        Assert.All(middle, m => Assert.Equal(1.35f, m.transform.localScale.X));
        Assert.Equal(kings, king.Count);
        Assert.Equal(ordinary + middleX.Length + kings, b.Waves.totalEnemy);
    }

    [Fact]
    public void Each_wave_starts_at_the_bottom_row_even_after_earlier_waves_of_the_run()
    {
        var b = new BattleWorld();
        // Only the list is emptied between waves, without ResetData, so CreateWave itself has to
        // begin each wave at the bottom row. If heights piled up over the run, the fifth wave
        // would start above 550.
        for (int wave = 1; wave <= 4; wave++)
        {
            Build(b, 1, wave);
            b.Waves.listEnemy.Clear(); // the wave is shot down before the next one comes
        }
        var (normal, middle, king) = Build(b, 1, 5);

        Assert.Equal(new Vector2(-285, 550), At(normal[0]));
        Assert.All(middle, m => Assert.Equal(1150, At(m).Y));
        Assert.Equal(1280, At(Assert.Single(king)).Y);
    }

    [Fact]
    public void The_fifth_wave_of_level_1_has_middle_grades_3_2_2_3_and_a_grade_1_king_at_the_top_twice_as_big()
    {
        var b = new BattleWorld();
        var (_, middle, king) = Build(b, 1, 5);

        Assert.Equal(new[] { 3, 2, 2, 3 }, middle.Select(m => m.grade));
        var k = Assert.Single(king);
        Assert.Equal(new Vector2(0, 1280), At(k));
        Assert.Equal(2f, k.transform.localScale.X);
        Assert.Equal(1, k.grade);
        Assert.Equal(35f, k.dropBasicSpeed);
        Assert.Equal(50f, middle[0].dropBasicSpeed);
    }

    /// <summary>
    /// The boss grade sets both limits. At level 30 it is 10, so ordinary enemies go up to 14 and
    /// the middle bosses get 10 + 2, 10 + 1, 10 + 1 and 10 + 2. At level 99 it is 30, and every sum
    /// above 30 is cut to 30.
    /// </summary>
    [Theory]
    // level, highest ordinary grade, middle-boss grades of the fourth wave
    [InlineData(1, 5, new[] { 3, 2, 2, 3 })]
    [InlineData(30, 14, new[] { 12, 11, 11, 12 })]
    [InlineData(99, 30, new[] { 30, 30, 30, 30 })]
    public void Ordinary_grades_are_drawn_up_to_four_above_the_boss_grade_and_middle_grades_are_capped_at_30(
        int level, int highest, int[] middleGrades)
    {
        var b = new BattleWorld();
        // Drops any draws made while the world was set up, so the first entries recorded are the
        // grades of the ordinary enemies, which come before other draws of the wave.
        b.Random.Asked.Clear();
        var (normal, middle, _) = Build(b, level, 4);

        // The upper bound is exclusive: a range of (1, 6) yields grades 1 to 5.
        Assert.All(b.Random.Asked.Take(normal.Count), range => Assert.Equal((1, highest + 1), range));
        Assert.All(normal, e => Assert.InRange(e.grade, 1, highest));
        Assert.Equal(middleGrades, middle.Select(m => m.grade));
    }

    [Theory]
    [InlineData(1), InlineData(37), InlineData(100)]
    public void Hit_points_come_from_the_level_row_of_the_enemy_table(int level)
    {
        var b = new BattleWorld();
        var info = CombatTable.Get().EnemyInfo[level];
        // Level 100 uses its fourth wave, because its fifth is the final boss alone and has no
        // ordinary or middle enemies to check.
        var wave = b.Waves.CreateWave(level, level == 100 ? 4 : 5);

        double normal = (double)info.standardHp * info.weight;
        Assert.All(wave.Where(e => e.enemyType == CombatEnemy.ENEMY_TYPE.NORMAL), e => Assert.Equal(normal, e.myHP));
        Assert.All(wave.Where(e => e.enemyType == CombatEnemy.ENEMY_TYPE.MIDDLE), e => Assert.Equal(2 * normal, e.myHP));
        Assert.All(wave.Where(e => e.enemyType == CombatEnemy.ENEMY_TYPE.BOSS), e => Assert.Equal(info.kingEnemyHp, e.myHP));
        // One hit point's share of the full gauge, so an enemy with 1000 hit points would have
        // 0.001.
        Assert.All(wave, e => Assert.Equal(1 / e.myHP, e.guageDelta, 12));
    }

    /// <summary>
    /// The final boss has its own layout instead of that of a fifth-wave king: y 780 in place of
    /// 1280, and scale 1.8 in place of 2.
    /// </summary>
    [Fact]
    public void The_last_wave_of_level_100_is_the_final_boss_alone_with_its_own_picture()
    {
        var b = new BattleWorld();
        var boss = Assert.Single(b.Waves.CreateWave(100, 5));

        Assert.Equal(CombatEnemy.ENEMY_TYPE.BOSS, boss.enemyType);
        Assert.Equal(31, boss.grade);
        Assert.Equal(new Vector2(0, 780), At(boss));
        Assert.Equal(1.8f, boss.transform.localScale.X);
        Assert.Equal(CombatTable.Get().EnemyInfo[100].kingEnemyHp, boss.myHP);
        Assert.Equal(BattleArt.FINAL_BOSS, boss.sprCombat!.sprite);
    }

    [Fact]
    public void Enemies_wear_the_spaceship_pictures_of_their_grade_turned_down_with_one_common_glow()
    {
        var b = new BattleWorld();
        var wave = b.Waves.CreateWave(30, 1);
        // The colour comes in parts of 0 to 255 and is scaled to 0 to 1 for the comparison. The
        // index 7 is fixed, so the glow does not vary with the grade.
        var c = GLOBALCONST.GetCombatColor(7);
        var glow = new Color(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

        Assert.All(wave, e =>
        {
            // Pictures and animation clip are named after the result of ImageNumber, not after the
            // grade itself.
            string n = CombatPlane.ImageNumber(e.grade).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal("combatplane_" + n + "_1", e.sprCombat!.sprite);
            Assert.Equal("combatplane_" + n + "_4", e.sprNeon!.sprite);
            Assert.Equal(glow, e.sprNeon.color);
            Assert.True(e.sprCombat.flipY);
            Assert.Equal("Combat_move_" + n, e.aniCombat!.currentClip);
        });
    }

    [Fact]
    public void Resetting_removes_every_enemy_left_and_starts_the_rows_again()
    {
        var b = new BattleWorld();
        // The copy keeps the enemies at hand for the check below, after ResetData has emptied the
        // manager's list.
        var wave = b.Waves.CreateWave(1, 2).ToList();
        b.Waves.ResetData();
        b.Host.Frame();

        Assert.Empty(b.Waves.listEnemy);
        Assert.Equal(0, b.Waves.totalEnemy);
        Assert.All(wave, e => Assert.True(e.isDestroyed));
        Assert.Equal(550f, b.Waves.CreateWave(1, 1)[0].transform.localPosition.Y);
    }
}
