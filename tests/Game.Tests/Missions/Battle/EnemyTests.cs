/*
 * Drives a single enemy through its fall, its short moves, damage, death and the sinking after a
 * lost run. Lone builds that enemy inside a running battle; each test then sets fields or calls
 * methods on it, and most go on to advance the clock in small steps. The tests of the plain fall
 * and of the start of a short move script the random draws, because such a move changes the
 * enemy's speed and can change its direction.
 */
namespace MergeStation.Tests.Missions.Battle;

/// <summary>One enemy moving in a running battle: an empty roster, so nothing fires or rams unless a test adds it.</summary>
public class EnemyTests
{
    /// <summary>
    /// Clears the wave the battle has brought and lets a frame pass before adding its own enemy,
    /// which has 1000 hit points. CreateWave does not make this enemy, so it is put into the wave
    /// manager's list by hand.
    /// </summary>
    private static (BattleWorld b, CombatEnemy enemy) Lone(CombatEnemy.ENEMY_TYPE type = CombatEnemy.ENEMY_TYPE.NORMAL, float x = 0, float y = 300)
    {
        var b = new BattleWorld().EnterUntilWave();
        b.Waves.ResetData();
        b.Host.Frame();
        var enemy = b.Battle.battleGame.enemyPrefab!.Instantiate<CombatEnemy>(b.Battle.battleGame.transEnemyParent)!;
        enemy.Init(b.Waves, 1, new Vector3(x, y, 0), 1, 3, 1000, type);
        b.Waves.listEnemy.Add(enemy);
        return (b, enemy);
    }

    private static float Y(CombatEnemy e) => e.transform.localPosition.Y;

    [Theory]
    [InlineData(CombatEnemy.ENEMY_TYPE.NORMAL, 1f, 50f)]
    [InlineData(CombatEnemy.ENEMY_TYPE.MIDDLE, 1f, 50f)]
    [InlineData(CombatEnemy.ENEMY_TYPE.BOSS, 1f, 35f)]
    [InlineData(CombatEnemy.ENEMY_TYPE.NORMAL, 2f, 100f)]
    [InlineData(CombatEnemy.ENEMY_TYPE.BOSS, 2f, 70f)]
    public void Enemies_drift_down_at_their_speed_times_the_battle_speed(CombatEnemy.ENEMY_TYPE type, float speed, float perSecond)
    {
        var (b, enemy) = Lone(type);
        Lumo_TimeManager.Get().battleGameTime = speed;
        // Only a draw of 0 starts a short move, so scripted ones keep the enemy at its plain
        // speed.
        b.Random.Next(1, 1, 1);  // no short move starts within the second
        float y = Y(enemy);
        b.Seconds(1f);
        // Comparing to zero decimals absorbs the small error that adds up over fifty steps of 0.02
        // s.
        Assert.Equal(y - perSecond, Y(enemy), 0);
        Assert.Equal(0f, enemy.transform.localPosition.X);
    }

    [Fact]
    public void Enemies_stand_still_while_no_battle_runs()
    {
        var (b, enemy) = Lone();
        // IsMove is left alone, so the battle flag by itself must hold the enemy in place.
        GameData.Get().g_isBattle = false;
        float y = Y(enemy);
        b.Seconds(1f);
        Assert.Equal(y, Y(enemy));
    }

    [Theory]
    [InlineData(0, false, 60f, 2f)]   // dash
    [InlineData(1, false, 30f, 5f)]   // swerve left
    [InlineData(2, false, 30f, 5f)]   // swerve right
    [InlineData(0, true, 35f, 2f)]
    [InlineData(2, true, 20f, 5f)]
    public void A_short_move_speeds_the_enemy_up_for_its_time_then_it_falls_straight_again(int kind, bool boss, float boost, float seconds)
    {
        var (b, enemy) = Lone(boss ? CombatEnemy.ENEMY_TYPE.BOSS : CombatEnemy.ENEMY_TYPE.NORMAL);
        enemy.StartShortMove(kind);

        Assert.True(enemy.isShortMove);
        Assert.Equal(boost, enemy.accleration);
        Assert.Equal(kind switch { 1 => -0.5f, 2 => 0.5f, _ => 0f }, enemy.vLook.X);
        Assert.Equal(kind == 0, enemy.aniShortDash!.gameObject.activeSelf);

        // Fast mode does not shorten it: its clock runs at the real pace.
        Lumo_TimeManager.Get().battleGameTime = 2;
        // The two waits bracket the end: a dash of 2 s still runs at 1.9 s and is over at 2.1 s. A
        // clock that followed the doubled battle speed would have ended it after 1 s.
        b.Seconds(seconds - 0.1f);
        Assert.True(enemy.isShortMove);
        b.Seconds(0.2f);
        Assert.False(enemy.isShortMove);
        Assert.Equal(0f, enemy.accleration);
        Assert.Equal(new Vector3(0, -1, 0), enemy.vLook);
        Assert.False(enemy.aniShortDash.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Every_three_seconds_an_enemy_has_one_chance_in_three_to_start_a_short_move(int roll, bool starts)
    {
        var (b, enemy) = Lone();
        // Starts just short of three seconds, so the 0.05 s below crosses the mark once. The first
        // scripted draw decides whether a move starts and the second picks its kind; after a miss
        // the clock begins again from about 0.
        enemy.isShorMoveTimeTotal = 2.99f;
        b.Random.Next(roll, 2);
        b.Seconds(0.05f);
        Assert.Equal(starts, enemy.isShortMove);
        if (starts) Assert.Equal(2, enemy.shortMoveKind);
        else Assert.Equal(0f, enemy.isShorMoveTimeTotal, 1);
    }

    [Fact]
    public void A_swerving_enemy_turns_back_at_the_screen_sides()
    {
        // Starts close to the right side, so the swerve reaches it within the half second and the
        // sideways direction flips from 0.5 to -0.5.
        var (b, enemy) = Lone(x: 355);
        enemy.StartShortMove(2);
        b.Seconds(0.5f);
        Assert.Equal(-0.5f, enemy.vLook.X);
        Assert.InRange(enemy.transform.localPosition.X, 330, 370);
    }

    [Fact]
    public void An_enemy_dies_once_at_0_hit_points_counting_one_destroyed_enemy()
    {
        var (b, enemy) = Lone();
        var basic = b.Basic;
        int before = basic.destroyEnemyCount;

        enemy.ClashMissile(400);
        Assert.Equal(600, enemy.myHP);
        Assert.True(enemy.IsLife);
        // With 400 of 1000 hit points gone, the bar keeps 600 / 1000 = 0.6 of its full width.
        Assert.Equal(0.6f, enemy.uiHpBar!.size.X / enemy.hpBarWidth, 3);

        // The 700 exceeds the 600 left, and hit points stop at 0 instead of going negative.
        enemy.ClashMissile(700);
        Assert.Equal(0, enemy.myHP);
        Assert.False(enemy.IsLife);
        Assert.False(enemy.boxCollider!.enabled);
        Assert.False(enemy.sprCombat!.enabled);
        Assert.True(enemy.aniExplosion!.gameObject.activeSelf);

        // Hit again at 0 (a missile of the same step): no second destruction.
        enemy.ClashMissile(50);
        enemy.CheckHp();
        Assert.Equal(before + 1, basic.destroyEnemyCount);

        // The explosion's end reports the kill and removes the enemy.
        b.Host.RunFrames(3, 0.02f);
        Assert.True(enemy.isDestroyed);
        Assert.DoesNotContain(enemy, b.Enemies);
    }

    [Fact]
    public void An_enemy_sinks_below_the_screen_when_the_run_is_lost()
    {
        var (b, enemy) = Lone();
        bool done = false;
        // With the enemy's own movement off, only the sinking changes its height, so the end value
        // can be compared exactly.
        enemy.IsMove = false;
        enemy.AniGameOverFlyEnemy(1f, () => done = true);
        b.Seconds(1.1f);
        Assert.Equal(-920f, Y(enemy));
        Assert.True(done);
    }
}
