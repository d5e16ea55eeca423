/*
 * Checks what the player can do during a battle: fast mode, automatic patrol, dragging a spaceship
 * and leaving with the back key. BattleWorld sets up a station with the given roster; Enter stops
 * while the fleet is still flying in, whereas EnterUntilWave goes on until the first enemies are
 * there. The tests then let simulated time pass and compare positions, shots and flags. The
 * battle's speed factor is shared through Lumo_TimeManager, so leaving a battle has to set it back
 * to 1.
 */
namespace MergeStation.Tests.Missions.Battle;

public class BattleControlTests
{
    private static void Tap(BattleWorld b, GameObject? button) => b.Host.TapObject(button!);

    [Fact]
    public void Fast_mode_doubles_the_shooting_rate_and_the_enemy_speed_until_it_is_turned_off()
    {
        // With a single spaceship the shots counted below follow one firing interval.
        var b = new BattleWorld(roster: new[] { 1 }).EnterUntilWave();
        var ui = b.Battle.battleGameUI;
        var pool = Lumo_ObjectPool.Find()!;
        var enemy = b.Enemies[0];
        b.Random.Next(1, 1, 1, 1, 1, 1, 1, 1, 1, 1);  // no short moves meanwhile

        float interval = b.Fleet[0].resultMissleSpeed;
        // The pool's running index serves as a shot counter; only its growth over the measured
        // time matters.
        int shots = pool.index;
        float y = enemy.transform.localPosition.Y;
        b.Seconds(2f);
        // One shot either way is allowed, because the measurement can begin anywhere within an
        // interval: at 0.5 seconds per shot, 2 seconds give 4, and 3 to 5 pass.
        Assert.InRange(pool.index - shots, (int)(2f / interval) - 1, (int)(2f / interval) + 1);
        float normalDrop = y - enemy.transform.localPosition.Y;

        Tap(b, ui.iconFastGame);
        Assert.Equal(2f, Lumo_TimeManager.Get().battleGameTime);
        Assert.False(ui.iconFastGameStrikeout!.activeSelf);
        // Both starting values are taken again, so that nothing from before the switch enters the
        // second measurement.
        shots = pool.index;
        y = enemy.transform.localPosition.Y;
        b.Seconds(2f);
        // Two seconds in fast mode count as four seconds of battle, hence 4 divided by the
        // unchanged interval.
        Assert.InRange(pool.index - shots, (int)(4f / interval) - 1, (int)(4f / interval) + 1);
        // The enemy falls twice as far in the same time, compared after rounding to whole units.
        Assert.Equal(2 * normalDrop, y - enemy.transform.localPosition.Y, 0);

        Tap(b, ui.iconFastGame);
        Assert.Equal(1f, Lumo_TimeManager.Get().battleGameTime);
        Assert.True(ui.iconFastGameStrikeout.activeSelf);
    }

    [Fact]
    public void The_patrol_turned_on_during_the_fly_in_starts_when_each_flight_ends_and_sweeps_between_the_sides()
    {
        var b = new BattleWorld(roster: new[] { 4, 3 }).Enter();
        var ui = b.Battle.battleGameUI;
        Tap(b, ui.iconAutoBattle);
        Assert.False(ui.iconAutoBattleStrikeout!.activeSelf);
        // Patrol is already switched on but the flight is still running, so the order has to wait
        // until the flight ends.
        Assert.All(b.Fleet, u => Assert.True(u.isAutoBattlePlay && u.IsAniSortie));

        // The fly-in ends at its formation place, then the patrol line is reached in 1 s.
        Assert.True(b.Until(() => !b.Fleet[0].IsAniSortie, 3f));
        // Checked on the very frame the flight ends, before the patrol has moved the spaceship off
        // its formation place.
        Assert.Equal(-80f, b.Fleet[0].transform.localPosition.Y);
        b.Seconds(1.1f);
        Assert.All(b.Fleet, u => Assert.Equal(CombatPlane.AUTO_BATTLE_Y, u.transform.localPosition.Y));
        float x = b.Fleet[0].transform.localPosition.X;
        b.Seconds(0.5f);
        // 100 units in half a second means 200 per second, to the right at first.
        Assert.Equal(x + 100, b.Fleet[0].transform.localPosition.X, 0);

        // Against the side it turns back.
        b.Seconds(3f);
        Assert.All(b.Fleet, u => Assert.InRange(u.transform.localPosition.X, -320, 320));
        // At least one spaceship must be away from the right side, which a fleet stuck at its
        // limit would fail.
        Assert.Contains(b.Fleet, u => u.transform.localPosition.X < 320);

        Tap(b, ui.iconAutoBattle);
        Assert.True(ui.iconAutoBattleStrikeout.activeSelf);
        x = b.Fleet[0].transform.localPosition.X;
        b.Seconds(0.5f);
        // With patrol off the spaceship stays exactly where it was and does not return to its
        // formation place.
        Assert.Equal(x, b.Fleet[0].transform.localPosition.X);
    }

    /// <summary>Six spaceships on patrol fan out over the width; no two fly together, and no wide gap opens.</summary>
    [Fact]
    public void A_patrolling_fleet_spreads_across_the_width()
    {
        var b = new BattleWorld(roster: new[] { 6, 5, 5, 4, 4, 3 }).EnterUntilWave();
        b.FreezeEnemies();
        Tap(b, b.Battle.battleGameUI.iconAutoBattle);
        // Leaves time for the spaceships to reach the patrol line, so the climb to it is not part
        // of what is measured.
        b.Seconds(1.5f);

        const int looks = 128;
        var together = new int[6, 6];
        float widestGap = 0, side = GLOBALCONST.COMBAT_MOVE_SIDE_MAX;
        for (int i = 0; i < looks; i++)
        {
            b.Seconds(0.1f);
            var xs = b.Fleet.Select(u => u.transform.localPosition.X).ToList();
            Assert.Equal(6, xs.Count);
            // Each pair is counted once, with m below n; closer than 30 units across counts as
            // flying together.
            for (int m = 0; m < 6; m++)
                for (int n = m + 1; n < 6; n++)
                    if (MathF.Abs(xs[m] - xs[n]) < 30f) together[m, n]++;
            // The two sides are added as edges, so an empty strip at the border counts as a gap
            // too. With sides at 320 and spaceships at -300, 0 and 300 the gaps are 20, 300, 300
            // and 20.
            var edges = xs.Order().Prepend(-side).Append(side).ToList();
            widestGap = Math.Max(widestGap, edges.Zip(edges.Skip(1), (l, r) => r - l).Max());
        }
        // 128 / 6 is 21 in whole numbers, so a pair may be together in at most 20 looks.
        for (int m = 0; m < 6; m++)
            for (int n = m + 1; n < 6; n++)
                Assert.True(together[m, n] < looks / 6, $"spaceships {m} and {n} flew together in {together[m, n]} of {looks} looks");
        // The widest gap allowed is 60 percent of the full width between the sides.
        Assert.True(widestGap < 2 * side * 0.6f, $"a gap of {widestGap} opened in the fleet");
    }

    [Fact]
    public void The_player_can_drag_a_spaceship_of_the_fleet_and_stop_its_fly_in_by_grabbing_it()
    {
        var b = new BattleWorld(roster: new[] { 5 }).Enter();
        // Half a second is short enough that the spaceship is still in flight when it is grabbed.
        b.Seconds(0.5f);
        var ship = b.Fleet[0];
        Assert.True(ship.IsAniSortie);
        var from = b.Game.ScreenOf(ship);
        b.Host.Press(from);
        b.Host.Frame();
        Assert.False(ship.IsAniSortie);
        // Ten moves of 50 drag it 500 to the left, further than it may go, so it has to stop
        // exactly at the side limit.
        for (int i = 1; i <= 10; i++) b.Host.Move(from + new Vector2(-50 * i, 0));
        b.Host.Release(from + new Vector2(-500, 0));
        b.Host.Frame();
        Assert.Equal(-GLOBALCONST.COMBAT_MOVE_SIDE_MAX, ship.transform.localPosition.X);
    }

    [Fact]
    public void Leaving_with_the_back_key_clears_the_battle_keeps_the_gold_paid_and_pays_no_end_bonus()
    {
        var b = new BattleWorld(roster: new[] { 6, 5 }).EnterUntilWave();
        GameData.Get().addBlueCubePer = 50;
        b.FreezeEnemies();
        // The huge damage surely destroys the enemy, so the run has paid some gold before the
        // player leaves.
        b.Enemies.First(e => e.enemyType == CombatEnemy.ENEMY_TYPE.MIDDLE).ClashMissile(1e9);
        b.Host.RunFrames(3, 0.02f);
        Tap(b, b.Battle.battleGameUI.iconFastGame);
        // Given a value other than zero so that the reset checked below can be seen.
        b.Basic.battleGameCooldownTime = 5;
        // Copies are needed because leaving empties both lists, while the objects themselves must
        // still be checked afterwards.
        var fleet = b.Fleet.ToList();
        var enemies = b.Enemies.ToList();
        // Read after the kill: the gold it paid is included, and leaving may neither take it back
        // nor add a bonus.
        int gold = b.Basic.nGold;

        b.Host.Back();
        Assert.True(b.Until(() => MainMenuManager.mainScene == MainMenu.STATION, 3f));
        b.Host.Frame();

        Assert.Equal(gold, b.Basic.nGold);
        Assert.All(fleet, u => Assert.True(u.isDestroyed));
        Assert.All(enemies, e => Assert.True(e.isDestroyed));
        Assert.Empty(b.Fleet);
        Assert.Empty(b.Enemies);
        Assert.Empty(GameData.Get().listCombatMissle);
        Assert.False(GameData.Get().g_isBattle);
        Assert.False(BattleGameManager.isPlaying);
        Assert.Equal(1f, Lumo_TimeManager.Get().battleGameTime);
        Assert.Equal(0, b.Battle.blueCubeCount);
        Assert.Equal(0f, b.Basic.battleGameCooldownTime);
        // The battle's spaceships are destroyed, yet the station still has both of its own.
        Assert.Equal(2, b.Game.Roster.Count);

        // A new run starts afresh.
        b.EnterUntilWave();
        // The second run must show nothing of the first: full fleet, first wave, nine enemies at
        // their starting height and no gold counted.
        Assert.Equal(2, b.Fleet.Count);
        Assert.Equal(1, b.Battle.waveNumber);
        Assert.Equal(9, b.Enemies.Count);
        Assert.Equal(550f, b.Enemies[0].transform.localPosition.Y, 0);
        Assert.Equal("+0", b.Battle.battleGameUI.lblRunGold!.text);
    }
}
