/*
 * Checks the firing loop of a single spaceship by counting the missiles taken from the pool.
 * FiringWorld opens the wanted screen with a battle running, and StartMissleFire starts the loop.
 * Game time then passes in frames while the screen, the battle flag or the ship's state decide
 * whether it counts.
 */
namespace MergeStation.Tests.Missions.Firing;

/// <summary>When a spaceship fires, what it fires, and when its loop stops.</summary>
public class FiringLoopTests
{
    /// <summary>
    /// Times lie just before and just after a shot is due. At factor 1 shots come at 0.5 and 1.0 s;
    /// at factor 2 the same half second is gathered in 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.48f, 0)]
    [InlineData(1f, 0.52f, 1)]
    [InlineData(1f, 0.98f, 1)]
    [InlineData(1f, 1.02f, 2)]
    [InlineData(2f, 0.23f, 0)]
    [InlineData(2f, 0.27f, 1)]
    [InlineData(2f, 0.52f, 2)]
    public void A_half_second_interval_fires_each_time_another_half_second_has_accumulated(float speedFactor, float seconds, int shots)
    {
        var w = new FiringWorld(MainMenu.BATTLE_GAME);
        Lumo_TimeManager.Get().battleGameTime = speedFactor;
        var ship = w.Ship(3);
        ship.resultMissleSpeed = 0.5f;
        ship.StartMissleFire();
        w.Seconds(seconds);
        Assert.Equal(shots, w.Shots);
    }

    [Fact]
    public void The_shot_interval_does_not_follow_the_frame_rate()
    {
        foreach (var frame in new[] { 1 / 30f, 1 / 144f })
        {
            var w = new FiringWorld();
            var ship = w.Ship(3);
            ship.resultMissleSpeed = 0.5f;
            ship.StartMissleFire();
            w.Game.Host.RunSeconds(2.01f, frame);
            Assert.Equal(4, w.Shots);
        }
    }

    [Fact]
    public void Starting_the_loop_again_replaces_it_instead_of_doubling_the_rate()
    {
        var w = new FiringWorld();
        var ship = w.Ship(3);
        ship.resultMissleSpeed = 0.5f;
        ship.StartMissleFire();
        w.Seconds(0.3f);
        ship.StartMissleFire();
        w.Seconds(1.72f);
        // The 0.3 s gathered before the restart still counts: 0.3 + 1.72 = 2.02 s makes 4 shots.
        // Starting from zero would give 3, and two loops side by side more than 4.
        Assert.Equal(4, w.Shots);
    }

    [Fact]
    public void Time_counts_only_on_the_two_shooting_screens()
    {
        var w = new FiringWorld(MainMenu.STATION);
        var ship = w.Ship(3);
        ship.resultMissleSpeed = 0.5f;
        ship.StartMissleFire();
        w.Seconds(2f);
        Assert.Equal(0, w.Shots);
        Assert.Equal(0f, ship.missleFireTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loop_ends_with_the_battle_or_the_spaceship_and_does_not_come_back(bool endBattle)
    {
        var w = new FiringWorld();
        var ship = w.Ship(3);
        ship.resultMissleSpeed = 0.5f;
        ship.StartMissleFire();
        w.Seconds(0.6f);
        Assert.Equal(1, w.Shots);

        if (endBattle) GameData.Get().g_isBattle = false;
        else ship.isLive = false;
        // The loop must run a frame while the flag is down in order to end. With both flags up
        // again, 2 s would otherwise bring 4 more shots.
        w.Seconds(0.1f);
        GameData.Get().g_isBattle = true;
        ship.isLive = true;
        w.Seconds(2f);
        Assert.Equal(1, w.Shots);
    }

    /// <summary>
    /// A draw up to and including the percentage is critical. Draws start at 1, so 0 % never hits,
    /// and 100 % does even on a draw of 100.
    /// </summary>
    [Theory]
    [InlineData(30, 30, true)]
    [InlineData(30, 31, false)]
    [InlineData(0, 1, false)]
    [InlineData(100, 100, true)]
    public void The_critical_roll_sets_damage_scale_and_flag(float criticalPer, int draw, bool critical)
    {
        var w = new FiringWorld();
        var data = GameData.Get();
        data.everyCriticalPer = criticalPer;
        var ship = w.Ship(7, x: 120, y: -300);
        ship.resultMissleSpeed = 0.5f;
        ship.StartMissleFire();
        // Stops shortly before the first shot at 0.5 s, so the queued draw is there for that
        // shot's roll.
        w.Seconds(0.45f);
        w.Game.Random.Next(draw);
        Assert.True(w.Game.Host.RunUntil(() => w.Shots == 1, 1f));

        var missle = w.Launched.Single();
        Assert.Equal(critical, missle.isCritical);
        // Damage and image are looked up by grade - 1, so grade 7 uses entry 6, while the sorting
        // order uses the grade itself: 7 - 100 = -93.
        Assert.Equal(data.GetFinalCombatDamage(6, critical), missle.attackDamage);
        Assert.Equal(critical ? 1.5f : 1f, missle.transform.localScale.X);
        Assert.Equal(7 - 100, missle.sprBullet!.sortingOrder);
        Assert.Equal(GLOBALCONST.MissileImageInfo[6].fileName, missle.aniBullet!.currentClip);
        Assert.InRange(missle.transform.localPosition.X, 119f, 121f);
        Assert.Contains((1, 101), w.Game.Random.Asked);
    }
}
