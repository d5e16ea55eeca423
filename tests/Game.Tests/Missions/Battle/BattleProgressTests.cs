/*
 * Checks what a kill, a cleared wave and a cleared level bring: gold in the player's data and in
 * the save, coins on the screen, the next wave, the next level and the ending after level 100.
 * Apart from the plain reward table, each test enters a real battle through BattleWorld, kills
 * enemies and lets frames pass, because a shot enemy is reported as killed only when its explosion
 * ends. Gold held is compared with the amount before the kill, as a run starts with whatever the
 * player already has.
 */
namespace MergeStation.Tests.Missions.Battle;

public class BattleProgressTests
{
    private static CombatEnemy First(BattleWorld b, CombatEnemy.ENEMY_TYPE type) => b.Enemies.First(e => e.enemyType == type);

    /// <summary>
    /// The amounts fit a base of 50 or 1000 times (1 + level / 3) in whole numbers: level 10 gives
    /// 1 + 3 = 4, so 200 for a middle boss and 4000 for a boss.
    /// </summary>
    [Theory]
    [InlineData(1, CombatEnemy.ENEMY_TYPE.NORMAL, 0)]
    [InlineData(1, CombatEnemy.ENEMY_TYPE.MIDDLE, 50)]
    [InlineData(1, CombatEnemy.ENEMY_TYPE.BOSS, 1000)]
    [InlineData(3, CombatEnemy.ENEMY_TYPE.MIDDLE, 100)]
    [InlineData(3, CombatEnemy.ENEMY_TYPE.BOSS, 2000)]
    [InlineData(10, CombatEnemy.ENEMY_TYPE.MIDDLE, 200)]
    [InlineData(10, CombatEnemy.ENEMY_TYPE.BOSS, 4000)]
    [InlineData(100, CombatEnemy.ENEMY_TYPE.BOSS, 34000)]
    public void Bosses_pay_gold_at_once_by_level_and_ordinary_enemies_pay_nothing(int level, CombatEnemy.ENEMY_TYPE type, int gold) =>
        Assert.Equal(gold, BattleGameManager.RewardOf(type, level));

    [Fact]
    public void A_killed_middle_boss_pays_its_gold_saves_it_and_sends_one_cube_per_50_to_the_gold_counter()
    {
        var b = new BattleWorld(level: 3).EnterUntilWave();
        b.FreezeEnemies();
        int gold = b.Basic.nGold;

        First(b, CombatEnemy.ENEMY_TYPE.MIDDLE).ClashMissile(1e9);
        b.Host.RunFrames(3, 0.02f);

        Assert.Equal(gold + 100, b.Basic.nGold);
        Assert.Equal(100, b.Battle.blueCubeCount);
        Assert.Equal((gold + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), b.Game.SavedBasic("Gold"));
        Assert.Equal("+100", b.Battle.battleGameUI.lblRunGold!.text);
        var cubes = b.Battle.battleGameUI.cubeParent!.gameObject.GetComponentsInChildren<Comp_AniCube>();
        Assert.Equal(2, cubes.Count);
        Assert.Contains(b.Battle.gameObject.GetComponentsInChildren<UILabel>(), l => l.text == "+100");

        // The cubes end their flight on the gold counter and go.
        var counter = MainUIManager.m_Instance!.CounterArrival(GAM.GOLD);
        Assert.Equal(new Vector2(counter.X, counter.Y), new Vector2(b.Battle.battleGameUI.cubeParent.localPosition.X, b.Battle.battleGameUI.cubeParent.localPosition.Y));
        b.Seconds(2.5f);
        Assert.All(cubes, c => Assert.True(c.isDestroyed));
    }

    /// <summary>The final boss's 34,000 gold and a damaged save's huge level still pay in full, in a capped handful of coins.</summary>
    [Theory]
    [InlineData(100, 34000)]
    [InlineData(20000, 6667000)]
    public void A_big_boss_reward_is_paid_exactly_and_bursts_into_a_capped_handful_of_coins(int level, int gold)
    {
        var b = new BattleWorld(level: level).EnterUntilWave();
        b.FreezeEnemies();
        int before = b.Basic.nGold;

        // Reports the kill directly instead of shooting, so a single frame is enough. Level 20000
        // pays 1000 * (1 + 6666) = 6,667,000.
        b.Battle.CheckDestoryEnemyCombat(b.Enemies[0], CombatEnemy.ENEMY_TYPE.BOSS);
        b.Host.Frame(0.02f);

        Assert.Equal(before + gold, b.Basic.nGold);
        Assert.Equal(gold, b.Battle.blueCubeCount);
        var coins = b.Battle.battleGameUI.cubeParent!.gameObject.GetComponentsInChildren<Comp_AniCube>();
        // At one cube per 50 gold, a reward of 34,000 would need 680 objects, hence the cap.
        Assert.Equal(RewardBurst.MAX_PIECES, coins.Count);
        Assert.Contains(b.Battle.gameObject.GetComponentsInChildren<UILabel>(),
            l => l.text == "+" + gold.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The first wave holds one middle boss, which is where the 50 gold comes from. The second has
    /// 16 ordinary enemies and 2 middle bosses, 18 in all.
    /// </summary>
    [Fact]
    public void Killing_a_whole_wave_brings_the_next_one_and_its_label()
    {
        var b = new BattleWorld().EnterUntilWave();
        b.KillWave();

        Assert.Equal(2, b.Battle.waveNumber);
        Assert.Equal(18, b.Enemies.Count);
        Assert.Equal("STAGE 1-2", b.Battle.battleGameUI.gameLevel!.text);
        Assert.Equal(50, b.Battle.blueCubeCount);
    }

    [Fact]
    public void Clearing_the_fifth_wave_saves_the_next_level_flies_the_fleet_off_and_starts_it_with_its_first_wave()
    {
        var b = new BattleWorld(level: 12, roster: new[] { 20, 19 }).EnterUntilWave();
        for (int wave = 1; wave <= 5; wave++)
        {
            // Freezing is repeated because each wave arrives as new enemies that move. The frames
            // run by KillWave are enough for the next wave to be there when the loop comes round.
            b.FreezeEnemies();
            b.KillWave();
        }

        // The next level is stored as soon as the fifth wave falls, before the fleet begins to fly
        // off.
        Assert.Equal(13, b.User.BattleGameLevel);
        Assert.Equal(13, b.Game.Store.GetInt(GLOBALCONST.PlayerPrefsName.USER_CLEAR_BATTLE));
        Assert.True(BattleGameManager.isClear);
        Assert.Empty(b.Enemies);

        // One second, then each spaceship climbs off the top in turn, and comes back from under the screen.
        b.Seconds(1f);
        Assert.All(b.Fleet, u => Assert.True(u.transform.localPosition.Y < 0));
        // All spaceships must be at the top at the same moment, so one that climbs first has to
        // stay there until the last arrives.
        Assert.True(b.Until(() => b.Fleet.All(u => u.transform.localPosition.Y >= 719), 5f));
        Assert.True(b.Until(() => b.Enemies.Count > 0, 8f));
        Assert.Equal(1, b.Battle.waveNumber);
        Assert.Equal(9, b.Enemies.Count);
        Assert.Equal("STAGE 13-1", b.Battle.battleGameUI.lblStageHud!.text);
        Assert.Equal(2, b.Fleet.Count);
    }

    [Fact]
    public void Level_100_is_the_final_stage_whose_boss_pays_34000_and_hands_over_to_the_ending_with_the_levels_back_at_1()
    {
        var b = new BattleWorld(level: 100, roster: new[] { 30 }).EnterUntilWave();
        Assert.Equal("FINAL STAGE", b.Battle.battleGameUI.gameLevel!.text);
        // Level 100 opens directly on its fifth wave, so a single KillWave finishes the whole
        // level.
        Assert.Equal(5, b.Battle.waveNumber);
        var boss = Assert.Single(b.Enemies);
        Assert.Equal(31, boss.grade);
        int gold = b.Basic.nGold;

        b.FreezeEnemies();
        b.KillWave();
        Assert.Equal(gold + 34000, b.Basic.nGold);
        // The level is 101 only between the boss's death and the ending, which sets both it and
        // the saved copy back to 1.
        Assert.Equal(101, b.User.BattleGameLevel);

        var ending = MainGameManager.g_sceneManager.endingMgr;
        Assert.True(b.Until(() => ending.gameObject.activeSelf, 8f));
        Assert.Equal(1, b.User.BattleGameLevel);
        Assert.Equal(1, b.Game.Store.GetInt(GLOBALCONST.PlayerPrefsName.USER_CLEAR_BATTLE));
        Assert.All(b.Fleet, u => Assert.False(u.isLive));
        Assert.True(b.Basic.isComplanetEnding);
        Assert.Empty(b.Enemies);
    }
}
