/*
 * Checks the fixed ring of 300 missiles behind the ships' fire. The first test looks at the ring
 * before any shot and asks for it a second time. The second fires one missile from a left ship,
 * takes the rest of the ring by hand and lets a right ship fire, so the ring wraps round to the
 * missile that is already in flight.
 */
namespace MergeStation.Tests.Missions.Firing;

/// <summary>The ring of missiles made at start-up.</summary>
public class MisslePoolTests
{
    [Fact]
    public void Start_up_makes_the_ring_resting_and_inactive_under_the_pool()
    {
        var w = new FiringWorld();
        Assert.Equal(Lumo_ObjectPool.BULLET_POOL_COUNT, w.Pool.millsePool.Count);
        // An index of -1 means nothing has been handed out yet; the first missile taken is number
        // 0.
        Assert.Equal(-1, w.Pool.index);
        Assert.All(w.Pool.millsePool, m =>
        {
            Assert.False(m.gameObject.activeSelf);
            Assert.Same(w.Pool.transform, m.transform.parent);
            Assert.Equal(Lumo_ObjectPool.RestPosition, m.transform.localPosition);
        });
        Assert.Equal(300, w.Pool.millsePool.Distinct().Count());

        // Creating the pool again must not append a second ring, so the count stays at 300.
        w.Pool.CreateBulletPool();
        Assert.Equal(300, w.Pool.millsePool.Count);
    }

    [Fact]
    public void A_missile_comes_round_again_after_the_299_others_and_jumps_to_its_new_spaceship()
    {
        var w = new FiringWorld();
        var left = w.Ship(1, x: -200);
        var right = w.Ship(1, x: 200);
        left.resultMissleSpeed = 0.1f;
        left.StartMissleFire();
        Assert.True(w.Game.Host.RunUntil(() => w.Shots == 1, 1f));
        // Stops the left ship taking more missiles, which would shift the count of 299 below.
        left.isLive = false;
        var first = w.Launched.Single();
        Assert.True(first.isMove);

        var others = Enumerable.Range(0, 299).Select(_ => w.Pool.GetMillseObject()).ToList();
        Assert.DoesNotContain(first, others);
        Assert.Equal(299, others.Distinct().Count());

        right.resultMissleSpeed = 0.1f;
        right.StartMissleFire();
        // After one shot and 299 direct takes, the index returns to 0 only when the ring has
        // wrapped.
        Assert.True(w.Game.Host.RunUntil(() => w.Pool.index == 0, 1f));
        Assert.Single(w.Launched);
        Assert.Same(first, w.Launched[0]);
        Assert.InRange(first.transform.localPosition.X, 199f, 201f);
        // The reused missile must begin its travelled distance anew and not carry on from its
        // first flight.
        Assert.True(first.distanceTotal < 20f);
    }
}
