namespace MergeStation.Tests.Missions.Battle;

public class BattleGameOverTests
{
    private static Comp_PopupGameOver? Result(BattleWorld b) =>
        b.Battle.gameObject.GetComponentsInChildren<Comp_PopupGameOver>().FirstOrDefault(p => !p.isDestroyed);

    /// <summary>Moves an enemy onto the dead line; its contact ends the run.</summary>
    private static void Cross(BattleWorld b, CombatEnemy enemy)
    {
        enemy.transform.localPosition = new Vector3(enemy.transform.localPosition.X, BattleLayout.DEAD_LINE_Y, 0);
        b.Host.RunFrames(3, 0.02f);
    }

    [Fact]
    public void An_enemy_on_the_dead_line_ends_the_run_with_the_bonus_on_the_gold_earned_and_the_result_window()
    {
        var b = new BattleWorld(roster: new[] { 3 }).EnterUntilWave();
        b.FreezeEnemies();
        GameData.Get().addBlueCubePer = 30;
        b.Battle.blueCubeCount = 5250;
        int gold = b.Basic.nGold;
        b.Random.Next(49, 1);  // multiplier entry 49 (x 3), then the video offer's draw (clamped up to 1: no video)

        Cross(b, b.Enemies[3]);
        Assert.True(b.Battle.IsGameOver);
        Assert.False(b.Battle.battleGame.deadLine!.gameObject.activeSelf);
        Assert.All(b.Enemies, e => Assert.False(e.IsMove));
        Assert.All(b.Fleet, u => Assert.False(u.isLive));
        Assert.False(BattleGameManager.isClear);

        b.Seconds(1.05f);
        Assert.Equal(6825, b.Battle.totalCubeCount);
        Assert.Equal(gold + 1575, b.Basic.nGold);
        Assert.Equal((gold + 1575).ToString(System.Globalization.CultureInfo.InvariantCulture), b.Game.SavedBasic("Gold"));
        // The window opens as the enemy with the longest fall starts falling, after the others' short delays.
        Assert.True(b.Until(() => Result(b) != null, 1f));
        var popup = Result(b);
        Assert.Equal("6825", popup!.lblCount.text);
        Assert.Equal("Watch x3", popup.lblReward.text);
        Assert.False(popup.transAds.gameObject.activeSelf);
        // The run's own stage and gold lines make way for the window's countdown at the bottom.
        Assert.False(b.Battle.battleGameUI.lblStageHud!.gameObject.activeInHierarchy);
        Assert.False(b.Battle.battleGameUI.lblRunGold!.gameObject.activeInHierarchy);

        // The enemies sink away, the earth bursts, and the window takes the player back to the station.
        b.Seconds(3f);
        Assert.All(b.Enemies.Where(e => !e.isDestroyed), e => Assert.True(e.transform.localPosition.Y < -700));
        Assert.Equal(30, b.Battle.objExplosion.Count);
        Assert.True(b.Until(() => MainMenuManager.mainScene == MainMenu.STATION, 8f));

        // The next run shows them again.
        b.Enter();
        Assert.True(b.Battle.battleGameUI.lblStageHud.gameObject.activeInHierarchy);
        Assert.True(b.Battle.battleGameUI.lblRunGold.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(50, true)]
    public void Only_a_run_that_earned_gold_can_offer_the_bonus_video(int earned, bool offered)
    {
        var b = new BattleWorld().EnterUntilWave();
        b.FreezeEnemies();
        b.Battle.blueCubeCount = earned;
        b.Random.Next(0, 100);  // multiplier, then a sure video offer when one is drawn at all
        Cross(b, b.Enemies[0]);
        Assert.True(b.Until(() => Result(b) != null, 3f));
        Assert.Equal(offered, Result(b)!.transAds.gameObject.activeSelf);
    }

    [Fact]
    public void A_second_contact_with_the_line_in_the_same_moment_ends_the_run_once()
    {
        var b = new BattleWorld().EnterUntilWave();
        b.FreezeEnemies();
        b.Battle.blueCubeCount = 100;
        GameData.Get().addBlueCubePer = 50;
        int gold = b.Basic.nGold;
        foreach (var e in b.Enemies.Take(3))
            e.transform.localPosition = new Vector3(e.transform.localPosition.X, BattleLayout.DEAD_LINE_Y, 0);
        b.Seconds(1.5f);
        Assert.Equal(gold + 50, b.Basic.nGold);
        Assert.Single(b.Battle.gameObject.GetComponentsInChildren<Comp_PopupGameOver>());
    }

    [Fact]
    public void A_kill_after_the_run_is_lost_still_pays_but_brings_no_new_wave()
    {
        var b = new BattleWorld().EnterUntilWave();
        b.FreezeEnemies();
        Cross(b, b.Enemies[0]);
        int gold = b.Basic.nGold;
        b.KillWave();
        Assert.Equal(gold + 50, b.Basic.nGold);
        Assert.Equal(1, b.Battle.waveNumber);
        Assert.Empty(b.Enemies);
    }

    [Theory]
    [InlineData(CombatEnemy.ENEMY_TYPE.NORMAL, 0)]
    [InlineData(CombatEnemy.ENEMY_TYPE.BOSS, 10000 - 5 * 52)]
    public void A_rammed_spaceship_is_lost_an_ordinary_enemy_dies_with_it_a_boss_takes_five_times_its_damage(
        CombatEnemy.ENEMY_TYPE type, double hpLeft)
    {
        var b = new BattleWorld(roster: new[] { 8 }).EnterUntilWave();
        b.FreezeEnemies();
        Assert.Equal(52, GameData.Get().GetFinalCombatDamage(7, false));
        var ship = Assert.Single(b.Fleet);
        var enemy = b.Enemies.First(e => e.enemyType == (type == CombatEnemy.ENEMY_TYPE.NORMAL ? type : CombatEnemy.ENEMY_TYPE.MIDDLE));
        enemy.enemyType = type;
        enemy.myHP = 10000;
        enemy.transform.localPosition = ship.transform.localPosition + new Vector3(0, 10, 0);
        b.Host.RunFrames(2, 0.02f);

        Assert.Equal(hpLeft, enemy.myHP);
        Assert.Same(ship, enemy.targetCombat);
        Assert.False(ship.isLive);
        Assert.False(ship.boxCollider!.enabled);

        // The blast ends: the spaceship leaves the fleet, and the empty fleet ends the run.
        b.Host.RunFrames(3, 0.02f);
        Assert.True(ship.isDestroyed);
        Assert.Empty(b.Fleet);
        Assert.True(b.Battle.IsGameOver);
    }
}
