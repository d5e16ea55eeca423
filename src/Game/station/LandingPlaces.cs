using System.Drawing;

namespace MergeStation;

/// <summary>
/// Where a launched spaceship lands: the first grid place (in reading order) that no other unit rests on or
/// flies to and that nothing on the screen covers, so the new ship is always in sight and in line with the grid.
/// Fixed covers are the two shop buttons with their captions and the bottom console; the tutorial's text box and
/// hand and a showing notice cover their places while they are up.
/// </summary>
public static class LandingPlaces
{
    /// <summary>Half the size of the square a resting ship takes up.</summary>
    public const float SHIP_HALF = 50f;
    /// <summary>A unit this close to a place rests on it.</summary>
    public const float TAKEN_DISTANCE = 58f;

    /// <summary>The shop buttons and their captions, and the console along the bottom, in station units.</summary>
    public static readonly RectangleF[] FixedCovers =
    {
        Box(-UpgradeShopButtons.BUTTON_X, UpgradeShopButtons.BUTTON_Y - 13, 140, 124),
        Box(UpgradeShopButtons.BUTTON_X, UpgradeShopButtons.BUTTON_Y - 13, 140, 124),
        RectangleF.FromLTRB(-400, -700, 400, -470),
    };

    /// <summary>
    /// The place index for a ship launched onto a station of <paramref name="capacity"/> places: the first free
    /// and uncovered one among the station's places, else among the deck's further places (a window piece may
    /// cover every free place the station has), else the first free one, else the deck's last place.
    /// </summary>
    public static int Choose(IEnumerable<Vector2> taken, int capacity, IReadOnlyList<RectangleF> covers)
    {
        var occupied = taken.ToList();
        int own = Math.Clamp(capacity, 1, SpaceStationManager.GRID_PLACES);
        bool Free(int i) => !occupied.Any(p => Vector2.Distance(p, Place(i)) < TAKEN_DISTANCE);
        var order = Enumerable.Range(0, SpaceStationManager.GRID_PLACES).ToList();
        foreach (int i in order)
            if (i < own && Free(i) && !Covered(Place(i), covers)) return i;
        foreach (int i in order)
            if (i >= own && Free(i) && !Covered(Place(i), covers)) return i;
        foreach (int i in order)
            if (Free(i)) return i;
        return SpaceStationManager.GRID_PLACES - 1;
    }

    public static Vector2 Place(int index)
    {
        var p = SpaceStationManager.GridPosition(index, 0);
        return new Vector2(p.X, p.Y);
    }

    public static bool Covered(Vector2 at, IReadOnlyList<RectangleF> covers)
    {
        var ship = Box(at.X, at.Y, SHIP_HALF * 2, SHIP_HALF * 2);
        foreach (var c in FixedCovers)
            if (c.IntersectsWith(ship)) return true;
        foreach (var c in covers)
            if (c.IntersectsWith(ship)) return true;
        return false;
    }

    /// <summary>What covers the station now: the tutorial's box and hand, and the notice line while it shows.</summary>
    public static List<RectangleF> ScreenCovers(Transform stationUnits)
    {
        var covers = new List<RectangleF>();
        void Add(UIWidget? w)
        {
            if (w == null || w.isDestroyed || !w.gameObject.activeInHierarchy) return;
            var c = StationPoint(stationUnits, w.transform.position);
            covers.Add(Box(c.X, c.Y, w.width, w.height));
        }
        var tutorial = TutorialManaager.m_Instance;
        if (tutorial != null)
        {
            for (int step = 1; step <= 3; step++)
            {
                if (!tutorial.IsShown(step)) continue;
                var overlay = tutorial.StepOf(step)!.objStep!.GetComponent<TutorialOverlay>();
                Add(overlay?.box);
                Add(overlay?.hand);
            }
        }
        var notice = InfomationText.m_Instance;
        if (notice != null && notice.infomationLabel.alpha > 0f) Add(notice.infomationBG);
        return covers;
    }

    /// <summary>A UI tree's world point (drawn by the UI camera) in the station units' own coordinates.</summary>
    private static Vector2 StationPoint(Transform stationUnits, Vector3 uiWorld)
    {
        var reference = new Vector2(uiWorld.X, uiWorld.Y) * Screen.UnitsPerWorldUnit;
        var world = Camera.main.PixelToWorld(Screen.ReferenceToPixel(reference));
        var local = stationUnits.InverseTransformPoint(new Vector3(world.X, world.Y, 0));
        return new Vector2(local.X, local.Y);
    }

    private static RectangleF Box(float cx, float cy, float w, float h) => new(cx - w / 2f, cy - h / 2f, w, h);
}
