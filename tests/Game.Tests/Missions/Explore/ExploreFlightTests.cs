/*
 * Flies a launched exploration run frame by frame and checks steering, forward speed, the camera
 * and what contact with objects does. Each test builds its own ExploreWorld, whose Launch empties
 * the field and returns once the spaceship is flying. A test then holds a pad or key, or places
 * objects ahead of the ship, and lets a set stretch of game time pass. Because the ship and the
 * gauge never wait, results are compared with a reading taken just before that stretch.
 */
namespace MergeStation.Tests.Missions.Explore;

public class ExploreFlightTests
{
    /// <summary>
    /// Left raises rotationZ and right lowers it, so 0.5 s on the left pad gives 0.5 x 100 = +50
    /// degrees. A 0.02 s frame turns 2 degrees, so the tolerance of 4.1 is two frames plus
    /// rounding.
    /// </summary>
    [Theory]
    [InlineData("left", 1f, 100f)]
    [InlineData("right", 1f, -100f)]
    [InlineData("left", 0.5f, 50f)]
    [InlineData("none", 1f, 0f)]
    public void Holding_a_pad_turns_the_spaceship_at_100_degrees_a_second_and_it_keeps_the_heading_after_release(
        string pad, float seconds, float turned)
    {
        var e = new ExploreWorld(10).Launch();
        var ui = e.Manager.exploreGameUI;
        float before = e.Ship.transform.rotationZ;
        if (pad == "none") e.Host.RunSeconds(seconds, 0.02f);
        else e.Hold(pad == "left" ? ui.btnMoveLeft : ui.btnMoveRight, seconds);

        // One frame either side of the hold may or may not turn, so allow two frames' worth.
        Assert.InRange(e.Ship.transform.rotationZ - before, turned - 4.1f, turned + 4.1f);
        // Hold runs one more frame after letting go, so the release has been handled by the time
        // this is read.
        Assert.False(e.Manager.isPress);
        float heading = e.Ship.transform.rotationZ;
        e.Host.RunSeconds(1f, 0.02f);
        Assert.Equal(heading, e.Ship.transform.rotationZ, 3);
    }

    [Fact]
    public void The_spaceship_always_flies_forward_at_half_a_world_unit_a_second_and_the_camera_follows_it()
    {
        var e = new ExploreWorld(10).Launch();
        // 0.9 s at 100 degrees a second is about 90 degrees. The direction and the start point are
        // read only after this turn, as the flight is measured along the new heading.
        e.Hold(e.Manager.exploreGameUI.btnMoveLeft, 0.9f);
        var up = e.Ship.transform.up;
        var from = e.Ship.transform.position;
        e.Host.RunSeconds(2f, 0.02f);
        var moved = e.Ship.transform.position - from;
        // 2 s at half a unit a second is 1 world unit, split over the axes by the ship's up
        // direction.
        Assert.Equal(up.X * 1f, moved.X, 2);
        Assert.Equal(up.Y * 1f, moved.Y, 2);
        // Turned about 90 degrees left, so it now flies towards the left of the screen.
        Assert.True(moved.X < -0.9f);
        Assert.Equal(e.Ship.transform.position.X, World.Current.MainCamera.position.X, 4);
        Assert.Equal(e.Ship.transform.position.Y, World.Current.MainCamera.position.Y, 4);
        Assert.Equal(ExploreGameManager.PLAY_CAMERA_SIZE, World.Current.MainCamera.orthographicSize);
    }

    [Fact]
    public void The_arrow_keys_hold_the_pads_too()
    {
        var e = new ExploreWorld(10).Launch();
        float before = e.Ship.transform.rotationZ;
        // The key counts as held until KeyUp, so the turn lasts 0.5 s: -50 degrees, give or take
        // two frames. The second half second shows that the turn stops with the key.
        e.S.World.Input.KeyDown(KeyCode.RightArrow);
        e.Host.RunSeconds(0.5f, 0.02f);
        e.S.World.Input.KeyUp(KeyCode.RightArrow);
        e.Host.RunSeconds(0.5f, 0.02f);
        Assert.InRange(e.Ship.transform.rotationZ - before, -54.1f, -45.9f);
    }

    /// <summary>
    /// At grade 10 a cube of scale 2 pays 10, while 2.9 and 3.2 both pay 20 x 10 = 200, so the
    /// limit for a big cube lies above 2 and not above 2.9.
    /// </summary>
    [Theory]
    [InlineData(2f, 10, "GreenCubeSound")]
    [InlineData(2.9f, 200, "BigCubeSound")]
    [InlineData(3.2f, 200, "BigCubeSound")]
    public void A_green_cube_is_collected_on_contact_for_the_grade_or_twenty_times_it_when_big(float scale, int value, string sound)
    {
        var e = new ExploreWorld(10).Launch();
        int before = e.Basic.takeGreenCubeCount;
        var cube = e.Place(GameTag.TAG_CUBE_GREEN, 120f, scale);
        e.Host.RunSeconds(0.6f, 0.02f);

        Assert.True(cube.isDestroyed);
        Assert.Equal(value, e.Ship.cubeCount);
        Assert.Equal(value, e.Ship.greenCubeCount);
        // The player's running total rises on contact, not at the end of the run, and the top bar
        // shows that total rather than the run's own count.
        Assert.Equal(before + value, e.Basic.takeGreenCubeCount);
        Assert.Contains(sound, e.S.Audio.Played);
        Assert.Equal((before + value).ToString(), MainUIManager.m_Instance!.topGreenCube.lblCount.text);
    }

    [Fact]
    public void Every_collected_cube_adds_up_and_shows_a_floating_value()
    {
        var e = new ExploreWorld(3).Launch();
        e.Place(GameTag.TAG_CUBE_GREEN, 100f);
        e.Place(GameTag.TAG_CUBE_GREEN, 200f, 3f);
        e.Host.RunSeconds(0.45f, 0.02f);
        // The texts are copied while both labels are still up; the frames that follow destroy the
        // labels.
        var texts = e.Manager.gameObject.GetComponentsInChildren<UILabel>()
            .Where(l => !l.isDestroyed && l.text.StartsWith('+')).Select(l => l.text).ToList();
        e.Host.RunSeconds(0.4f, 0.02f);

        // Grade 3 pays 3 for the small cube and 20 x 3 = 60 for the big one.
        Assert.Equal(3 + 60, e.Ship.greenCubeCount);
        Assert.Contains("+3", texts);
        Assert.Contains("+60", texts);
        // The labels fade out and go.
        e.Host.RunSeconds(0.6f, 0.02f);
        Assert.DoesNotContain(e.Manager.gameObject.GetComponentsInChildren<UILabel>(), l => !l.isDestroyed && l.text.StartsWith('+'));
    }

    [Fact]
    public void Each_new_contact_with_a_planet_costs_ten_seconds_and_the_planet_stays()
    {
        var e = new ExploreWorld(10).Launch();
        float before = e.Gauge.curretGuage;
        var planet = e.Place(GameTag.TAG_PLNAT, 150f, 1f, 60f);
        e.Host.RunSeconds(1f, 0.02f);
        // One second of clock plus one penalty of 10 s makes 11.
        Assert.InRange(before - e.Gauge.curretGuage, 10.9f, 11.1f);

        // Put the same planet on the way again: a second contact costs again.
        planet.transform.localPosition += new Vector3(e.Ship.transform.up * 400f, 0);
        e.Host.RunSeconds(1.5f, 0.02f);
        Assert.False(planet.isDestroyed);
        // The gauge has now run 2.5 s and paid two penalties: 2.5 + 20 = 22.5. A planet that
        // charged on every frame of contact would cost far more.
        Assert.InRange(before - e.Gauge.curretGuage, 22.4f, 22.6f);
    }

    [Fact]
    public void Other_objects_on_the_way_do_nothing()
    {
        var e = new ExploreWorld(10).Launch();
        float before = e.Gauge.curretGuage;
        // It has the same sprite and collider as a placed cube, so only the tag sets it apart.
        var rock = e.Place("Untagged", 100f);
        e.Host.RunSeconds(0.6f, 0.02f);
        Assert.False(rock.isDestroyed);
        Assert.Equal(0, e.Ship.greenCubeCount);
        // Only the 0.6 s of clock are gone, with no penalty.
        Assert.InRange(before - e.Gauge.curretGuage, 0.5f, 0.7f);
    }
}
