/*
 * Fires single missiles from the game's object pool at enemies placed by hand, and checks who
 * dies, who is hurt and whether the missile flies on. Both missile tests first freeze the wave, so
 * that the two targets stay where they were put, and then run the battle clock until the hits have
 * landed. The last test fires nothing and leaves the enemies moving, so that they reach the dead
 * line by themselves.
 */
namespace MergeStation.Tests.Missions.Battle;

/// <summary>Pooled missiles against the battle's own enemies, and a run with no fleet at all.</summary>
public class BattleHitTests
{
    /// <summary>
    /// Takes x and y in the enemies' own local coordinates and converts them to world space for
    /// Setup, so a missile can be placed relative to an enemy's localPosition.
    /// </summary>
    private static CombatMissle Launch(BattleWorld b, double damage, bool critical, float x, float y)
    {
        var missle = Lumo_ObjectPool.Find()!.GetMillseObject()!;
        missle.gameObject.SetActive(true);
        GameData.Get().listCombatMissle.Add(missle);
        missle.Setup(1, (int)damage, critical, b.Battle.battleGame.transEnemyParent!.TransformPoint(new Vector3(x, y, 0)));
        return missle;
    }

    [Fact]
    public void A_critical_missile_kills_a_weak_enemy_and_flies_on_into_the_next_with_what_is_left()
    {
        var b = new BattleWorld().EnterUntilWave();
        b.FreezeEnemies();
        var first = b.Enemies[0];
        var second = b.Enemies[1];
        // Low enough that the missile's range (up to y 600) reaches both.
        var x = first.transform.localPosition.X;
        first.transform.localPosition = new Vector3(x, 200, 0);
        second.transform.localPosition = new Vector3(x, 320, 0);
        first.myHP = 30;
        second.myHP = 200;

        // The missile starts 150 below the first enemy. It spends 30 of its 100 damage on that
        // kill and carries 70 into the second enemy, which drops from 200 to 130.
        var missle = Launch(b, 100, critical: true, x, first.transform.localPosition.Y - 150);
        Assert.True(b.Until(() => !second.IsLife || second.myHP < 200, 2f));

        Assert.False(first.IsLife);
        Assert.Equal(130, second.myHP);
        Assert.True(second.IsLife);
        Assert.False(missle.isMove);
    }

    [Fact]
    public void An_ordinary_missile_explodes_on_the_first_enemy_whatever_its_damage()
    {
        var b = new BattleWorld().EnterUntilWave();
        b.FreezeEnemies();
        var first = b.Enemies[0];
        var behind = b.Enemies[1];
        first.transform.localPosition = new Vector3(first.transform.localPosition.X, 200, 0);
        behind.transform.localPosition = first.transform.localPosition + new Vector3(0, 120, 0);
        double hp = behind.myHP;

        Launch(b, 1e6, critical: false, first.transform.localPosition.X, first.transform.localPosition.Y - 150);
        b.Seconds(1f);

        Assert.False(first.IsLife);
        Assert.Equal(hp, behind.myHP);
    }

    [Fact]
    public void Without_a_single_spaceship_the_first_enemy_down_to_the_line_ends_the_run()
    {
        var b = new BattleWorld().EnterUntilWave();
        Assert.Empty(b.Fleet);
        Assert.True(b.Until(() => b.Battle.IsGameOver, 40f));
        Assert.Contains(b.Enemies, e => e.transform.localPosition.Y <= BattleLayout.DEAD_LINE_Y + 80);
        Assert.Equal(0, b.Battle.blueCubeCount);
    }
}
