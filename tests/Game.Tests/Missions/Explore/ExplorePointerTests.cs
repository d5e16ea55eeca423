/*
 * Checks the edge arrow of the exploration screen by moving one big cube around the ship and
 * running a single frame.
 */
namespace MergeStation.Tests.Missions.Explore;

public class ExplorePointerTests
{
    [Theory]
    [InlineData(2500f, 0f, true, -90f)]
    [InlineData(-2500f, 0f, true, 90f)]
    [InlineData(0f, -2500f, true, -180f)]
    [InlineData(0f, 300f, false, 0f)]
    public void An_arrow_at_the_edge_points_to_the_nearest_big_cube_out_of_sight(float dx, float dy, bool shown, float rotation)
    {
        var e = new ExploreWorld(10).Launch();
        var field = e.Manager.mapCubes!.transform;
        var big = field.Find("green/big")!;
        // ClearField switched off the whole field, so this cube is the only candidate once it is
        // active again.
        var cube = big.GetChild(0).gameObject;
        cube.SetActive(true);
        var ship = field.InverseTransformPoint(e.Ship.transform.position);
        cube.transform.localPosition = new Vector3(ship.X + dx, ship.Y + dy, 3);
        e.Host.Frame();

        var pointer = e.Manager.GetComponentInChildren<ExplorePointer>()!;
        Assert.Equal(shown, pointer.arrow.enabled);
        if (!shown) return;
        // Brings the angle into -180 up to but not including 180: 270 becomes -90, and a half turn
        // reads as -180, never 180.
        Assert.Equal(rotation, ((pointer.transform.localRotationZ % 360) + 540) % 360 - 180, 0);
        var at = pointer.transform.localPosition;
        Assert.True(MathF.Abs(at.X) <= ExplorePointer.EDGE_X + 1 && at.Y <= ExplorePointer.TOP_Y + 1 && at.Y >= ExplorePointer.BOTTOM_Y - 1);
    }
}
