namespace MergeStation.Simulation;

/// <summary>
/// What a simulated player sees: which screen is up, which buttons show and are not covered, the spaceships on the
/// station with their grades and places, and the purse in the top bar. Reading only; acting is for the hands.
/// </summary>
public sealed class ScreenEyes
{
    private readonly HeadlessHost _host;

    public ScreenEyes(HeadlessHost host) => _host = host;

    /// <summary>The running world, for finding what shows on the screen.</summary>
    public World GameWorld => _host.World;
    private World World => _host.World;

    public MainMenu Screen => MainMenuManager.mainScene;
    public bool OnStation =>
        MainMenuManager.m_Instance != null && Screen == MainMenu.STATION
        && MainGameManager.g_sceneManager?.spaceStationMgr is { isActiveAndEnabled: true };

    /// <summary>An active object of that name, or none.</summary>
    public GameObject? Find(string name) => World.Find(name);

    /// <summary>Where an object shows, in reference units.</summary>
    public Vector2 PointOf(GameObject go) => _host.ReferencePositionOf(go);

    /// <summary>True when some point of the object shows with nothing in front of it.</summary>
    public bool CanTouch(GameObject? go) => TouchPoint(go) != null;

    /// <summary>
    /// A point where a touch lands on the object (or a part of it): its centre, else a point nearer one of its
    /// edges (a button half under the edge of a list). None when it does not show or something covers it.
    /// </summary>
    public Vector2? TouchPoint(GameObject? go)
    {
        if (go == null || !go.activeInHierarchy) return null;
        var centre = PointOf(go);
        var size = go.GetComponent<UIWidget>() is { } widget
            ? widget.localSize * go.transform.lossyScale.X * Platform.Screen.UnitsPerWorldUnit
            : Vector2.Zero;
        foreach (var (fx, fy) in Offsets)
        {
            var at = centre + new Vector2(size.X * fx, size.Y * fy);
            if (MathF.Abs(at.X) > Platform.Screen.width / 2f || MathF.Abs(at.Y) > Platform.Screen.height / 2f) continue;
            if (Hits(UIHitTest.Find(World, at), go)) return at;
        }
        return null;
    }

    private static readonly (float, float)[] Offsets = { (0, 0), (0, 0.35f), (0, -0.35f), (-0.35f, 0), (0.35f, 0) };

    private static bool Hits(GameObject? hit, GameObject go)
    {
        for (var t = hit?.transform; t != null; t = t.parent)
            if (t.gameObject == go) return true;
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject == hit) return true;
        return false;
    }

    /// <summary>A point over a scrolling list near the screen's middle (where the wheel moves it), or none.</summary>
    public Vector2? ListPoint()
    {
        for (int k = 0; k < 30; k++)
        {
            var at = new Vector2(0, (k % 2 == 0 ? 1 : -1) * (k + 1) / 2 * 24f);
            if (UIHitTest.Find(World, at)?.GetComponentInParent<UIScrollView>() != null) return at;
        }
        return null;
    }

    /// <summary>The first uncovered object of that name.</summary>
    public GameObject? Touchable(string name)
    {
        var go = Find(name);
        return CanTouch(go) ? go : null;
    }

    /// <summary>Something stands in front of the station's launch button (a window, a card, a greeting).</summary>
    public bool WindowInFront => OnStation && Find("BtnCreateLeft") is { } launch && !CanTouch(launch);

    /// <summary>What a touch on the launch button would land on instead, while something covers it.</summary>
    public GameObject? Cover() => WindowInFront ? UIHitTest.Find(World, PointOf(Find("BtnCreateLeft")!)) : null;

    /// <summary>Every uncovered, enabled button whose object has that name, in tree order.</summary>
    public List<UIButton> Buttons(string name)
    {
        var list = new List<UIButton>();
        foreach (var b in World.FindObjectsOfType<UIButton>())
            if (b.isEnabled && b.gameObject.name == name && CanTouch(b.gameObject)) list.Add(b);
        return list;
    }

    /// <summary>The spaceships standing on the station (not flying in or merging), with their grades.</summary>
    public List<CombatPlane> StationShips()
    {
        var list = new List<CombatPlane>();
        if (!OnStation) return list;
        foreach (var unit in UserData.Get().haveCombatPlane)
            if (!unit.isDestroyed && unit.gameObject.activeInHierarchy && !unit.IsAniSortie && !unit.IsAniCombine) list.Add(unit);
        return list;
    }

    public UserData Player => UserData.Get();
    public UserBasicData Basic => UserData.Get().userBasicData;
    public int Gold => Basic.nGold;
    public int Jewels => Basic.nJewel;
    public int Stock => Basic.makeCombatCount;
    public int Owned => UserData.Get().haveCombatPlane.Count(u => !u.isDestroyed);
    public int OwnedCap => GameData.Get().havePlaneMax;

    /// <summary>A mission button's lit face is full: its cooldown is over.</summary>
    public bool MissionReady(string button) =>
        Find(button)?.transform.FindDeep("Fill")?.gameObject.GetComponent<UISprite>() is { } fill && fill.fillAmount >= 0.999f;

    /// <summary>The rows of the upgrade shop that is open (none when no shop shows).</summary>
    public List<Comp_UpgradeItem> OpenShopRows() =>
        World.FindObjectsOfType<Comp_UpgradeItem>().Where(r => r.gameObject.activeInHierarchy && r.btnPurchhase != null).ToList();

    /// <summary>How much of a currency the top bar shows.</summary>
    public int Purse(GAM currency) => currency switch
    {
        GAM.GOLD => Basic.nGold,
        GAM.JEWEL => Basic.nJewel,
        GAM.RED => Basic.takeRedCubeCount,
        GAM.GREED => Basic.takeGreenCubeCount,
        GAM.BLUE => Basic.takeBlueCubeCount,
        _ => 0,
    };
}
