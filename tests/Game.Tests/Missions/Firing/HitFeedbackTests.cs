/*
 * Checks what the player sees when a hit lands: damage figures over bosses and planets, and a
 * camera shake when a king falls. The tests enter a real battle or planet combat, call
 * ClashMissile directly instead of firing, and run a frame so that the figures or the shake
 * appear. Enemies are frozen first in the battle tests.
 */
using MergeStation.Tests.Missions.Battle;
using MergeStation.Tests.Missions.Combat;

namespace MergeStation.Tests.Missions.Firing;

/// <summary>Hits answer: figures of the damage over bosses and planets, and a shake as a boss goes down.</summary>
public class HitFeedbackTests
{
    /// <summary>
    /// Figures are known by their object name, and destroyed ones are left out, so the count is of
    /// those still showing.
    /// </summary>
    private static List<UILabel> Figures(Transform root) =>
        root.gameObject.GetComponentsInChildren<UILabel>().Where(l => l.gameObject.name == "DamageNumber" && !l.isDestroyed).ToList();

    [Fact]
    public void A_bosss_hits_in_one_window_rise_as_one_figure_and_ordinary_enemies_show_none()
    {
        var b = new BattleWorld(level: 3).EnterUntilWave();
        b.FreezeEnemies();
        var boss = b.Enemies.First(e => e.enemyType == CombatEnemy.ENEMY_TYPE.MIDDLE);
        var normal = b.Enemies.First(e => e.enemyType == CombatEnemy.ENEMY_TYPE.NORMAL);
        var screen = b.Battle.transform;

        normal.ClashMissile(1);
        boss.ClashMissile(3);
        boss.ClashMissile(4);
        b.Host.Frame(0.02f);
        // 3 + 4 make one figure of 7. The ordinary enemy's hit of 1 appears nowhere.
        Assert.Equal(new[] { "-7" }, Figures(screen).Select(l => l.text));

        // The next figure waits for the window; the figures go when their time is up.
        boss.ClashMissile(5);
        b.Host.Frame(0.02f);
        Assert.Single(Figures(screen));
        b.Seconds(DamageNumbers.WINDOW);
        // The first figure is still up when the second comes, so a figure outlives the window.
        Assert.Equal(new[] { "-7", "-5" }, Figures(screen).Select(l => l.text));
        b.Seconds(DamageNumbers.LIFE + 0.1f);
        Assert.Empty(Figures(screen));
    }

    [Fact]
    public void A_steady_stream_of_hits_keeps_only_a_few_figures_at_once()
    {
        var b = new BattleWorld(level: 3).EnterUntilWave();
        b.FreezeEnemies();
        var boss = b.Enemies.First(e => e.enemyType == CombatEnemy.ENEMY_TYPE.MIDDLE);
        // Enough hit points for the boss to survive all 200 hits, which span 4 s.
        boss.myHP = 1e9;
        for (int i = 0; i < 200; i++)
        {
            boss.ClashMissile(1);
            b.Host.Frame(0.02f);
            Assert.InRange(Figures(b.Battle.transform).Count, 0, DamageNumbers.MAX_SHOWN);
        }
    }

    [Fact]
    public void A_planet_shows_the_damage_it_takes_and_no_more_than_its_hit_points_on_the_last_hit()
    {
        var combat = new CombatWorld(5).Enter().PressStart();
        var ui = combat.Manager.combatGameUI.cubeParent;
        double hp = combat.Planet.myHP;
        // The hit is 5000 larger than what is left, yet the figure must show only the hit points
        // really taken.
        combat.Planet.ClashMissile(hp + 5000);
        combat.Game.Host.Frame(0.02f);
        Assert.Contains(Figures(ui), l => l.text == "-" + ShortNumber.Of(hp));
    }

    [Fact]
    public void The_view_shakes_a_little_when_a_king_goes_down_and_comes_back_to_rest()
    {
        var b = new BattleWorld(level: 3).EnterUntilWave();
        b.FreezeEnemies();
        var rest = Camera.main.position;
        var shake = b.Battle.viewShake!;

        b.Enemies.First(e => e.enemyType == CombatEnemy.ENEMY_TYPE.MIDDLE).ClashMissile(1e9);
        b.Host.Frame(0.02f);
        // A fallen MIDDLE boss shakes nothing; only the enemy turned into a BOSS below does.
        Assert.False(shake.IsShaking);

        var king = b.Enemies.First(e => e.enemyType == CombatEnemy.ENEMY_TYPE.NORMAL);
        king.enemyType = CombatEnemy.ENEMY_TYPE.BOSS;
        king.ClashMissile(1e9);
        b.Host.Frame(0.02f);
        Assert.True(shake.IsShaking);
        float offset = (Camera.main.position - rest).Length() * Screen.UnitsPerWorldUnit;
        // The shake moves up to SIZE on each axis, so the longest offset is the diagonal, SIZE x
        // √2. The camera moves in world units, hence the conversion.
        Assert.InRange(offset, 0.01f, ViewShake.SIZE * MathF.Sqrt(2));

        b.Seconds(ViewShake.TIME + 0.05f);
        Assert.False(shake.IsShaking);
        Assert.Equal(rest, Camera.main.position);
    }
}
