/*
 * Long-presses a ship on chosen grid places and checks that its info card neither covers the ship
 * nor leaves the screen.
 */
using System.Drawing;

namespace MergeStation.Tests.Station;

/// <summary>The info card of a long press opens beside its ship and on the screen.</summary>
public class InfoCardPlaceTests
{
    /// <summary>
    /// With five places to a row, 0 to 4 are the whole top row, 7 and 12 are row middles, and 22
    /// and 24 are the middle and right end of the fifth row.
    /// </summary>
    public static TheoryData<int> GridPlaces => new() { 0, 1, 2, 3, 4, 7, 12, 22, 24 };

    [Theory]
    [MemberData(nameof(GridPlaces))]
    public void The_card_leaves_its_ship_in_sight_and_stays_on_the_screen(int place)
    {
        var s = new StationWorld().Open(w => w.HoldIncome());
        var at = SpaceStationManager.GridPosition(place, 0);
        var ship = s.AddUnit(2, new Vector2(at.X, at.Y));
        s.Host.Press(s.ScreenOf(ship));
        s.Host.RunSeconds(1.5f);
        s.Host.Release(s.ScreenOf(ship));
        s.Host.Frame();

        var card = Assert.Single(StationWorld.Under<Comp_PopupCombatInfo>(ship.transform));
        var board = card.sprPopupBG;
        var c = s.Host.ReferencePositionOf(board.gameObject);
        // Reference Y grows upward, so Top, the smaller Y, is the card's lower edge.
        var cardRect = new RectangleF(c.X - board.width / 2f, c.Y - board.height / 2f, board.width, board.height);
        var p = s.ScreenOf(ship);
        Assert.False(cardRect.IntersectsWith(new RectangleF(p.X - 45, p.Y - 45, 90, 90)), $"card {cardRect} over ship {p}");
        Assert.InRange(cardRect.Left, -360f, 360f);
        Assert.InRange(cardRect.Right, -360f, 360f);
        Assert.InRange(cardRect.Top, -640f, 600f);
    }
}
