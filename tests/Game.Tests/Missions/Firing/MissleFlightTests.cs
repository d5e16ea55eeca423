/*
 * Follows missiles launched by hand from the pool until they run out of range, hit something or
 * are cleared away. Each test builds a FiringWorld, places enemies or planets as tagged boxes, and
 * lets time pass. A missile at the end of its way must be inactive and gone from the shared list
 * of launched missiles, or the pool could hand out one that still counts as flying. Those that
 * explode stay active until the explosion ends.
 */
namespace MergeStation.Tests.Missions.Firing;

/// <summary>A missile's flight, its range, its hits and its way back into the pool.</summary>
public class MissleFlightTests
{
    [Theory]
    [InlineData(-500f, 1.4f)] // 700 units flown
    [InlineData(300f, 0.6f)]  // past y 600
    public void A_missile_that_hits_nothing_leaves_after_700_units_or_past_the_top(float startY, float lifetime)
    {
        var w = new FiringWorld();
        var missle = w.Launch(10, false, y: startY);
        // Speed is 500 units a second: 700 / 500 = 1.4 s, and from y 300 to 600 takes 300 / 500 =
        // 0.6 s. The looks come 0.05 s before and after that moment.
        w.Seconds(lifetime - 0.05f);
        Assert.True(missle.gameObject.activeSelf);
        Assert.Contains(missle, w.Launched);

        w.Seconds(0.1f);
        Assert.False(missle.gameObject.activeSelf);
        Assert.DoesNotContain(missle, w.Launched);
        // The distance goes back to zero so that the next launch of this pooled missile has its
        // full range.
        Assert.Equal(0f, missle.distanceTotal);
        Assert.False(missle.aniBullet!.gameObject.activeSelf);
    }

    [Fact]
    public void Fast_mode_doubles_the_flight_speed()
    {
        var w = new FiringWorld(MainMenu.BATTLE_GAME);
        Lumo_TimeManager.Get().battleGameTime = 2f;
        var missle = w.Launch(10, false, y: -500);
        // At 1000 units a second the 700 units take 0.7 s, between the two looks at 0.65 and 0.75
        // s.
        w.Seconds(0.65f);
        Assert.True(missle.gameObject.activeSelf);
        w.Seconds(0.1f);
        Assert.False(missle.gameObject.activeSelf);
    }

    /// <summary>
    /// A critical missile spends its damage as it goes: 100 kills the 30, and the 70 left take 200
    /// down to 130. Against 30 and 20 it flies on with 50. An exact kill leaves 0, so it explodes
    /// there. An ordinary missile explodes at the first enemy and its attackDamage stays as it was.
    /// </summary>
    public static TheoryData<bool, double, double[], double[], bool, double> EnemyHits => new()
    {
        // critical, damage, enemy hit points (lowest first) -> hit points after, exploded, damage left
        { true, 100, new double[] { 30, 200 }, new double[] { 0, 130 }, true, 0 },
        { true, 100, new double[] { 30, 20 }, new double[] { 0, 0 }, false, 50 },
        { true, 100, new double[] { 100, 50 }, new double[] { 0, 50 }, true, 0 },
        { false, 1000, new double[] { 30, 200 }, new double[] { 0, 200 }, true, 1000 },
        { false, 10, new double[] { 30, 200 }, new double[] { 20, 200 }, true, 10 },
    };

    [Theory]
    [MemberData(nameof(EnemyHits))]
    public void Enemies_in_the_way_lose_hit_points_and_only_a_killing_critical_flies_on(
        bool critical, double damage, double[] hp, double[] after, bool exploded, double left)
    {
        var w = new FiringWorld();
        var enemies = hp.Select((h, i) =>
        {
            var e = w.Target<TestEnemy>(GameTag.TAG_ENEMY, 0, -200 + 150 * i);
            e.myHP = h;
            return e;
        }).ToList();
        var missle = w.Launch(damage, critical, y: -400);
        // In 0.9 s a missile flies 450 units, from y -400 to 50. That is past both enemies, at
        // -200 and -50, and still within its range.
        w.Seconds(0.9f);

        Assert.Equal(after, enemies.Select(e => e.myHP));
        // An enemy may die only once, even if its hit points are checked again afterwards.
        Assert.All(enemies, e => Assert.True(e.deaths <= 1));
        Assert.Equal(left, missle.attackDamage);
        Assert.Equal(exploded, !missle.isMove);
        if (exploded) Assert.False(missle.gameObject.activeSelf);
        else Assert.True(missle.transform.localPosition.Y > 0);
    }

    [Fact]
    public void A_planet_takes_the_damage_and_the_explosion_end_returns_the_missile()
    {
        var w = new FiringWorld();
        var frames = Enumerable.Range(0, 9).Select(i => CombatMissle.EXPLOSION_CLIP + "#" + i).ToArray();
        ((SpriteLibrary)w.Game.World.Sprites).AddClip(new SpriteClip(CombatMissle.EXPLOSION_CLIP, frames, 20, false));
        var planet = w.Target<TestPlanet>(GameTag.TAG_PLNAT, 0, 0);
        var missle = w.Launch(250, false, y: -300);
        Assert.True(w.Game.Host.RunUntil(() => !missle.isMove, 1f));

        Assert.Equal(new double[] { 250 }, planet.hits);
        Assert.False(missle.aniBullet!.gameObject.activeSelf);
        Assert.True(missle.aniExplosion!.gameObject.activeSelf);
        Assert.Equal(CombatMissle.EXPLOSION_CLIP, missle.aniExplosion.currentClip);
        Assert.False(missle.colliderBox!.enabled);
        float y = missle.transform.localPosition.Y;

        // Nine frames at 20 a second last 0.45 s, so the explosion still shows at 0.3 s and is
        // over before 0.6 s.
        w.Seconds(0.3f);
        Assert.True(missle.gameObject.activeSelf);
        Assert.True(w.Game.Host.RunUntil(() => !missle.gameObject.activeSelf, 0.3f));
        Assert.DoesNotContain(missle, w.Launched);
        // An exploding missile stays where it hit, and the planet is not hit a second time.
        Assert.Equal(y, missle.transform.localPosition.Y);
        Assert.Single(planet.hits);
    }

    [Fact]
    public void Missiles_in_one_stream_make_no_contacts_with_each_other_but_still_hit_what_is_ahead()
    {
        var w = new FiringWorld();
        var planet = w.Target<TestPlanet>(GameTag.TAG_PLNAT, 0, 0);
        // Three missiles on top of each other: only their contacts with the planet count.
        w.Game.Host.RunFrames(3);
        // The contacts the screen already has are the base line. The missiles overlap but are
        // still far from the planet, so any rise would come from contacts among themselves.
        int screen = w.Game.World.Physics.contactCount;
        var stream = Enumerable.Range(0, 3).Select(i => w.Launch(10, false, y: -300 - i)).ToList();
        w.Game.Host.RunFrames(3);
        Assert.Equal(screen, w.Game.World.Physics.contactCount);
        Assert.True(w.Game.Host.RunUntil(() => stream.All(m => !m.isMove), 1f));
        Assert.Equal(new double[] { 10, 10, 10 }, planet.hits);
        Assert.All(stream, m => Assert.False(m.isMove));
    }

    [Fact]
    public void Past_the_cap_of_explosions_the_oldest_ends_first_and_every_hit_still_counts()
    {
        var w = new FiringWorld();
        var frames = Enumerable.Range(0, 9).Select(i => CombatMissle.EXPLOSION_CLIP + "#" + i).ToArray();
        ((SpriteLibrary)w.Game.World.Sprites).AddClip(new SpriteClip(CombatMissle.EXPLOSION_CLIP, frames, 20, false));
        var planet = w.Target<TestPlanet>(GameTag.TAG_PLNAT, 0, 0);
        int count = CombatMissle.EXPLOSIONS_MAX + 6;
        var missiles = new List<CombatMissle>();
        for (int i = 0; i < count; i++)
        {
            // y -10 is already inside the planet's box, which reaches 20 units either side of 0,
            // so the hit comes without any flight.
            missiles.Add(w.Launch(1, false, y: -10));
            // A frame after every six launches spreads the hits out, which gives the explosions a
            // clear order of age.
            if (i % 6 == 5) w.Game.Host.Frame();
        }
        w.Game.Host.RunFrames(3);
        Assert.Equal(count, planet.hits.Count);
        Assert.Equal(CombatMissle.EXPLOSIONS_MAX, CombatMissle.ExplosionsShown.Count);
        // The list runs from oldest to newest. Six over the cap means the first six were ended
        // early and put away, though their damage still counted.
        Assert.Equal(missiles.Skip(6), CombatMissle.ExplosionsShown);
        Assert.All(missiles.Take(6), m => Assert.False(m.gameObject.activeSelf));
        Assert.All(missiles.Take(6), m => Assert.DoesNotContain(m, w.Launched));

        Assert.True(w.Game.Host.RunUntil(() => CombatMissle.ExplosionsShown.Count == 0, 1f));
        Assert.Empty(w.Launched);
    }

    [Fact]
    public void Leaving_a_screen_puts_every_launched_missile_away()
    {
        var w = new FiringWorld();
        var missiles = Enumerable.Range(0, 5).Select(i => w.Launch(10, false, x: i * 50)).ToList();
        // After 0.2 s they have flown about 100 of 700 units, so none could have left by itself
        // before the call.
        w.Seconds(0.2f);
        CombatMissle.RemoveAllLaunched();
        Assert.Empty(w.Launched);
        Assert.All(missiles, m => Assert.False(m.gameObject.activeSelf));
    }
}
