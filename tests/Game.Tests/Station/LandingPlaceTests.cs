using System.Drawing;

namespace MergeStation.Tests.Station;

/// <summary>Where a launched spaceship comes to rest on the station.</summary>
public class LandingPlaceTests
{
    [Fact]
    public void Launched_ships_land_on_free_grid_places_in_sight()
    {
        var s = new StationWorld().Open(w =>
        {
            w.HoldIncome();
            w.Basic.makeCombatCount = 0;
            w.Basic.nGold = 250;
        }, tutorialDone: false);
        var tutorial = TutorialManaager.instance!;
        Assert.True(tutorial.IsShown(2));
        var launch = s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject;
        var covers = new List<UIWidget> { Widget(s, "BtnUpgradeAbility"), Widget(s, "BtnUpgradeCombat") };
        foreach (var step in new[] { tutorial.tutoStep_2, tutorial.tutoStep_3 })
        {
            var overlay = step.objStep!.GetComponent<TutorialOverlay>()!;
            covers.AddRange(new UIWidget[] { overlay.box, overlay.hand });
        }
        // Twelve ships for the deck; after the first one the spaceship shop's step stays up while the deck fills.
        s.Data.havePlaneMax = 15;
        s.Basic.makeCombatCount = 12;
        var places = Enumerable.Range(0, SpaceStationManager.GRID_PLACES).Select(i => SpaceStationManager.GridPosition(i, 0)).Select(p => new Vector2(p.X, p.Y)).ToList();

        for (int i = 0; i < 12; i++)
        {
            if (i == 1) Assert.True(tutorial.IsShown(3));
            s.Host.TapObject(launch);
            var ship = s.Roster[^1];
            s.Seconds(3.2f);
            Assert.False(ship.IsAniSortie);
            var at = new Vector2(ship.transform.localPosition.X, ship.transform.localPosition.Y);
            Assert.Contains(at, places);
            var onScreen = Rect(s.ScreenOf(ship), 100, 100);
            foreach (var cover in covers.Where(c => c.gameObject.activeInHierarchy))
                Assert.False(onScreen.IntersectsWith(Rect(s.ScreenOf(cover), cover.width, cover.height)), $"ship {i} lands under {cover.gameObject.name}");
            // The console's top edge runs about 96 units above the launch button's centre.
            Assert.True(onScreen.Y > s.Host.ReferencePositionOf(launch).Y + 96, $"ship {i} lands on the console");
        }
        var rest = s.Roster.Select(u => new Vector2(u.transform.localPosition.X, u.transform.localPosition.Y)).ToList();
        Assert.Equal(rest.Count, rest.Distinct().Count());
    }

    public static TheoryData<int[], int, int> Choices => new()
    {
        // places taken, capacity, place chosen
        { new int[0], 5, 0 },
        { new[] { 0, 1, 3 }, 5, 2 },
        // A full station: the next place of the deck, in sight.
        { new[] { 0, 1, 2, 3, 4 }, 5, 5 },
        { Enumerable.Range(0, 35).ToArray(), 35, 34 },
        // Three full rows: the fourth row is next.
        { Enumerable.Range(0, 15).ToArray(), 20, 15 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_first_free_place_in_reading_order_is_chosen(int[] taken, int capacity, int chosen)
    {
        var at = taken.Select(LandingPlaces.Place);
        Assert.Equal(chosen, LandingPlaces.Choose(at, capacity, Array.Empty<RectangleF>()));
    }

    [Fact]
    public void A_covered_place_is_passed_over_unless_every_free_place_is_covered()
    {
        var middle = LandingPlaces.Place(2);
        var overMiddle = new[] { new RectangleF(middle.X - 20, middle.Y - 20, 40, 40) };
        Assert.Equal(3, LandingPlaces.Choose(new[] { LandingPlaces.Place(0), LandingPlaces.Place(1) }, 5, overMiddle));
        // The station's row and the one under it covered: the first place in sight beyond them.
        var overStation = new[] { new RectangleF(-400, 100, 800, 300) };
        Assert.Equal(10, LandingPlaces.Choose(new[] { LandingPlaces.Place(0) }, 5, overStation));
        var overAll = new[] { new RectangleF(-400, -700, 800, 1400) };
        Assert.Equal(1, LandingPlaces.Choose(new[] { LandingPlaces.Place(0) }, 5, overAll));
    }

    private static UIWidget Widget(StationWorld s, string name) =>
        s.World.Find(name)!.GetComponent<UIWidget>() ?? s.World.Find(name)!.GetComponentInChildren<UIWidget>()!;

    private static RectangleF Rect(Vector2 centre, float w, float h) => new(centre.X - w / 2f, centre.Y - h / 2f, w, h);
}
