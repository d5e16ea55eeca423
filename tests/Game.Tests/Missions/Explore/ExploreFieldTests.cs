/*
 * Checks the exploration field and the sky behind it. The layout tests instantiate the field
 * template directly and measure its colliders, while the flight tests launch a ship and look at
 * the field as the manager runs it. Both field and sky are finite and repeat around the ship, so
 * positions are judged relative to the ship, the camera or the launch point. Several tests build
 * an ExploreWorld only for its side effects and discard it.
 */
namespace MergeStation.Tests.Missions.Explore;

public class ExploreFieldTests
{
    /// <summary>
    /// The size is multiplied by 0.8 / 30 x 20 + 0.2, about 0.733, and the fraction is dropped: 10
    /// gives 7.33 and keeps 7, while a single cube gives 0.73 and keeps none.
    /// </summary>
    [Theory]
    [InlineData(10, 7)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(30, 22)]
    public void A_group_keeps_the_integer_part_of_its_size_times_0_8_over_30_times_20_plus_0_2(int n, int kept)
    {
        _ = new ExploreWorld(1);
        Assert.Equal(kept, ExploreGameManager.KeptCount(n));
    }

    [Fact]
    public void Each_run_thins_every_cube_group_of_the_field_and_keeps_the_planets()
    {
        var e = new ExploreWorld(10).Launch(clearField: false);
        var field = e.Manager.mapCubes!.transform;
        foreach (var (colour, size) in ExploreField.Groups)
        {
            var group = field.Find(colour + "/" + size)!;
            // A group of five keeps three (3.67 cut down), so from this size on the thinning is
            // plain to see.
            Assert.True(group.childCount >= 5, colour + "/" + size);
            // Thinned cubes are switched off but stay in their group, so childCount still gives
            // the full size.
            Assert.Equal(ExploreGameManager.KeptCount(group.childCount), group.children.Count(c => c.gameObject.activeSelf));
        }
        var planets = field.Find(ExploreField.PLANETS)!;
        Assert.All(planets.children, p => Assert.True(p.gameObject.activeSelf));
    }

    [Fact]
    public void Green_cubes_are_collected_red_mines_and_planets_cost_time_and_only_big_green_cubes_reach_the_big_scale()
    {
        _ = new ExploreWorld(1);
        var field = ExploreField.Template().Instantiate();
        void Check(string path, string tag, bool big)
        {
            var group = field.transform.Find(path)!;
            Assert.All(group.children, c =>
            {
                Assert.Equal(tag, c.gameObject.tag);
                // Scale matters only for green cubes; for the red and planet rows the big argument
                // has no effect.
                if (tag == GameTag.TAG_CUBE_GREEN) Assert.Equal(big, c.localScale.X >= CombatExplore.BIG_CUBE_SCALE);
            });
        }
        Check("green/small", GameTag.TAG_CUBE_GREEN, false);
        Check("green/big", GameTag.TAG_CUBE_GREEN, true);
        Check("red/small", GameTag.TAG_PLNAT, false);
        Check("red/big", GameTag.TAG_PLNAT, true);
        Check("planets", GameTag.TAG_PLNAT, false);
    }

    [Fact]
    public void Nothing_costly_lies_on_the_way_in_or_just_ahead_of_the_start()
    {
        _ = new ExploreWorld(1);
        var field = ExploreField.Template().Instantiate();
        foreach (var c in field.GetComponentsInChildren<CircleCollider2D>())
        {
            if (c.gameObject.tag != GameTag.TAG_PLNAT) continue;
            var p = c.transform.localPosition;
            // The ship touches an object when their centres are closer than the two radii
            // together. The collider's radius is scaled because the objects differ in size.
            float reach = c.radius * c.transform.localScale.X + ExploreLayout.SHIP_RADIUS;
            // The strip runs straight up from the sortie start to 700 and is widened by the reach
            // on all sides, so an object that only grazes the path counts as well.
            bool onTheWay = MathF.Abs(p.X) < reach && p.Y > ExploreGameManager.SORTIE_START_Y - reach && p.Y < 700f + reach;
            Assert.False(onTheWay, $"{c.gameObject.name} at {p}");
        }
    }

    /// <summary>Whichever way the player turns after the launch, the first seconds of flight cost only time.</summary>
    [Fact]
    public void No_planet_or_mine_reaches_into_the_clearing_around_the_launch_point()
    {
        _ = new ExploreWorld(1);
        var field = ExploreField.Template().Instantiate();
        foreach (var c in field.GetComponentsInChildren<CircleCollider2D>())
        {
            if (c.gameObject.tag != GameTag.TAG_PLNAT) continue;
            var p = c.transform.localPosition;
            // Measures from the launch point to the collider's nearest edge, not its centre, so a
            // large planet has to lie further out than a small mine.
            float edge = ExploreField.Torus(new Vector2(p.X, p.Y)).Length() - c.radius * c.transform.localScale.X;
            Assert.True(edge >= ExploreField.LaunchClearRadius, $"{c.gameObject.name} at {p}, {edge} from the launch point");
        }
    }

    [Fact]
    public void The_field_repeats_around_the_spaceship_however_far_it_flies()
    {
        var e = new ExploreWorld(10).Launch();
        e.Ship.transform.localPosition = new Vector3(25000, -14000, 0);
        e.Host.Frame();
        var field = e.Manager.mapCubes!.transform;
        // The ship is converted into the field's own space, because the positions compared below
        // are local to the field.
        var ship = field.InverseTransformPoint(e.Ship.transform.position);
        // Inactive cubes are included, so the thinned ones have to wrap as well.
        foreach (var c in field.gameObject.GetComponentsInChildren<CircleCollider2D>(includeInactive: true))
        {
            var p = c.transform.localPosition;
            Assert.InRange(p.X - ship.X, -ExploreField.SIZE / 2, ExploreField.SIZE / 2);
            Assert.InRange(p.Y - ship.Y, -ExploreField.SIZE / 2, ExploreField.SIZE / 2);
        }
    }

    /// <summary>
    /// The limits are inclusive, and a wrap moves the tile by 2880 across or 3600 up or down. At
    /// -1441.5 it lands on 1438.5, keeping the 1.5 of overshoot. That row also has y past its
    /// limit, yet y stays at 1900 because only one axis moves per call.
    /// </summary>
    [Theory]
    [InlineData(-1440f, 300f, 1440f, 300f)]
    [InlineData(1440f, -20f, -1440f, -20f)]
    [InlineData(100f, -1800f, 100f, 1800f)]
    [InlineData(-5f, 1800f, -5f, -1800f)]
    [InlineData(-1441.5f, 1900f, 1438.5f, 1900f)]
    [InlineData(1439f, -1799f, 1439f, -1799f)]
    public void A_sky_tile_past_its_quadrant_jumps_to_the_opposite_edge_one_axis_at_a_time_keeping_its_overshoot(float x, float y, float toX, float toY)
    {
        Assert.Equal(new Vector3(toX, toY, 0), ExploreGameBG.Wrapped(new Vector3(x, y, 0)));
    }

    [Fact]
    public void After_a_long_winding_flight_the_sky_tiles_are_still_exactly_one_tile_apart()
    {
        var e = new ExploreWorld(30).Launch();
        var ui = e.Manager.exploreGameUI;
        // Turning left and right by turns sends the ship over both axes, so tiles wrap many times
        // and small errors could add up. The loop stops early if the run ends.
        for (int i = 0; i < 12 && !e.Manager.isGameOver; i++)
        {
            e.Hold(i % 2 == 0 ? ui.btnMoveLeft : ui.btnMoveRight, 0.7f, 0.05f);
            e.Host.RunSeconds(8f, 0.05f);
        }
        var xs = e.Manager.exploreGameScene.exploreGameBG.exploreBG.Select(t => t.localPosition.X).Distinct().OrderBy(x => x).ToList();
        var ys = e.Manager.exploreGameScene.exploreGameBG.exploreBG.Select(t => t.localPosition.Y).Distinct().OrderBy(y => y).ToList();
        // Rounding leaves a fraction of a unit; a wrap that dropped the frame's overshoot would be off by several.
        Assert.InRange(xs[^1] - xs[0], ExploreGameBG.WRAP_X - 0.5f, ExploreGameBG.WRAP_X + 0.5f);
        Assert.InRange(ys[^1] - ys[0], ExploreGameBG.WRAP_Y - 0.5f, ExploreGameBG.WRAP_Y + 0.5f);
    }

    [Fact]
    public void The_sky_drifts_against_the_heading_and_stays_centred_on_the_camera()
    {
        var e = new ExploreWorld(10).Launch();
        var sky = e.Manager.exploreGameScene.exploreGameBG;
        var tile = sky.exploreBG[0];
        var from = tile.position;
        var skyFrom = sky.transform.position;
        e.Host.RunSeconds(1f, 0.02f);
        // The sky itself travels with the camera, so its own movement is taken off to leave only
        // the drift of the tile within it.
        var drift = tile.position - from - (sky.transform.position - skyFrom);
        // Flying up: the tiles drift down by 0.2 world units a second.
        Assert.Equal(-0.2f, drift.Y, 2);
        Assert.Equal(0f, drift.X, 3);
        Assert.Equal(World.Current.MainCamera.position.Y, sky.transform.position.Y, 4);
    }
}
