/*
 * Checks automatic merges in which ships may still be on their launch flight. Three tests start
 * the merge through Station.AutoCombine and let time run; in these the survivor is a ship that was
 * flying in, and it ends at its partner's place with grade 4. The last test calls AniCombineCombat
 * directly to watch the turn frame by frame.
 */
namespace MergeStation.Tests.Station;

/// <summary>The flight of an automatic merge: who moves, where it goes and how it turns.</summary>
public class AutoMergeFlightTests
{
    /// <summary>
    /// The long makeTime keeps production from adding stock during a test, and the stock of 5 is
    /// there because CreateCombatPlane launches only from stock.
    /// </summary>
    private static StationWorld Open() => new StationWorld().Open(s =>
    {
        s.Data.makeTime = 100000;
        s.User.bestCombatGrade = 3;
        for (int g = 1; g <= 3; g++) s.User.userCombatInfo[g - 1].acquire = true;
        s.Basic.makeCombatCount = 5;
    });

    /// <summary>
    /// Leaves out Z, which carries the draw depth and not a place on the deck.
    /// </summary>
    private static Vector2 Flat(CombatPlane u) => new(u.transform.localPosition.X, u.transform.localPosition.Y);

    [Fact]
    public void A_partner_still_flying_in_stops_and_flies_to_the_first()
    {
        var s = Open();
        var first = s.AddUnit(3, new Vector2(-100, 100));
        s.Station.CreateCombatPlane(3, false);
        var flying = s.Roster[^1];
        s.Seconds(0.5f);

        s.Station.AutoCombine();
        Assert.False(flying.IsAniSortie);
        s.Seconds(2.2f);

        Assert.True(first.isDestroyed);
        Assert.Equal(4, flying.Data.grade);
        Assert.Equal(new Vector2(-100, 100), Flat(flying));
    }

    [Fact]
    public void A_mover_still_flying_in_stops_its_fly_in_and_stays_where_it_merged()
    {
        var s = Open();
        s.Station.CreateCombatPlane(3, false);
        var flying = s.Roster[^1];
        var landed = s.AddUnit(3, new Vector2(150, 0));
        s.Seconds(0.2f);

        s.Station.AutoCombine();
        // With the 0.2 s before, this outlasts the 3 s fly-in, so a fly-in still running would
        // have pulled the ship off its partner's place.
        s.Seconds(4f);

        Assert.True(landed.isDestroyed);
        Assert.Equal(4, flying.Data.grade);
        Assert.Equal(new Vector2(150, 0), Flat(flying));
    }

    [Fact]
    public void Two_spaceships_both_flying_in_merge_where_the_first_lands()
    {
        var s = Open();
        s.Station.CreateCombatPlane(3, false);
        var first = s.Roster[^1];
        // Read before the merge, because the first ship is destroyed by it.
        var landing = first.RestingPosition;
        s.Seconds(0.5f);
        s.Station.CreateCombatPlane(3, false);
        var second = s.Roster[^1];
        s.Seconds(0.2f);

        s.Station.AutoCombine();
        s.Seconds(4f);

        Assert.True(first.isDestroyed);
        Assert.Equal(4, second.Data.grade);
        Assert.Equal(new Vector2(landing.X, landing.Y), Flat(second));
    }

    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(100, 0, -90)]
    [InlineData(-100, 0, 90)]
    [InlineData(-100, -100, 135)]
    [InlineData(100, -100, -135)]
    public void The_mover_turns_the_short_way_to_face_its_partner(int dx, int dy, float facing)
    {
        var s = Open();
        var mover = s.AddUnit(2, new Vector2(0, 0));
        var partner = s.AddUnit(2, new Vector2(dx, dy));
        mover.AniCombineCombat(partner.transform.localPosition, 1f, partner);
        for (int i = 0; i < 10; i++)
        {
            s.Seconds(0.1f);
            // Checked at every step: a turn the long way to 135 would pass through angles down to
            // -225 and break this bound, though it ends facing the same way.
            Assert.InRange(MathF.Abs(mover.transform.localRotationZ), 0f, MathF.Abs(facing) + 0.01f);
        }
        Assert.Equal(facing, mover.transform.localRotationZ, 2);
    }
}
