/*
 * Runs a spaceship's tweened moves in a firing world and reads its position between time steps. A
 * sortie is started, killed midway and started again to its end; a clear fly-off is timed around
 * its callback. Both rely on the world's clock being advanced explicitly, as no move progresses
 * without it.
 */
namespace MergeStation.Tests.Missions.Firing;

/// <summary>The shared flight moves of a spaceship in the mini-games.</summary>
public class SortieFlightTests
{
    [Fact]
    public void The_sortie_jumps_sideways_then_lands_on_whole_units_and_a_grab_stops_it_where_it_is()
    {
        var w = new FiringWorld();
        var ship = w.Ship(5, x: 0, y: -700);
        ship.AniCombatSortie(new Vector3(-171, -180, 0), 1f);
        // X takes its target value in the call itself, before any time passes; only Y is animated
        // from -700 towards -180.
        Assert.Equal(-171f, ship.transform.localPosition.X);
        Assert.True(ship.IsAniSortie);

        w.Seconds(0.3f);
        var p = ship.transform.localPosition;
        Assert.Equal(MathF.Round(p.Y), p.Y);
        Assert.InRange(p.Y, -699f, -181f);

        ship.AniCombatSortieKill();
        Assert.False(ship.IsAniSortie);
        Assert.Null(ship.sortieAniSequence);
        w.Seconds(1f);
        // A full second exceeds what was left of the sortie, so an unchanged position proves that
        // the killed tween no longer writes to the ship.
        Assert.Equal(p, ship.transform.localPosition);

        ship.AniCombatSortie(new Vector3(60, -120, 0), 0.5f);
        w.Seconds(0.6f);
        Assert.False(ship.IsAniSortie);
        Assert.Equal(new Vector2(60, -120), new Vector2(ship.transform.localPosition.X, ship.transform.localPosition.Y));
    }

    [Fact]
    public void The_clear_fly_off_climbs_to_the_top_and_then_calls_back_once()
    {
        var w = new FiringWorld();
        var ship = w.Ship(5, x: 40, y: -180);
        int calls = 0;
        ship.AniClearFlyCombat(2.25f, () => calls++);
        w.Seconds(2f);
        Assert.Equal(0, calls);
        // The two steps give 2.4 seconds in all, just past the 2.25 second flight, so the callback
        // must fall between the two checks.
        w.Seconds(0.4f);
        Assert.Equal(1, calls);
        Assert.Equal(new Vector2(40, CombatPlane.CLEAR_FLY_Y), new Vector2(ship.transform.localPosition.X, ship.transform.localPosition.Y));

        // A null callback is allowed, and so is a flight that starts at the height it should
        // reach.
        ship.AniClearFlyCombat(0.5f, null);
        w.Seconds(0.6f);
        Assert.Equal(CombatPlane.CLEAR_FLY_Y, ship.transform.localPosition.Y);
    }
}
