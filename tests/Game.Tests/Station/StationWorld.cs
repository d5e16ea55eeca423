namespace MergeStation.Tests.Station;

/// <summary>
/// A station on the headless host: tables, player data and rewards loaded as start-up does, the station
/// screen built and shown, and the production loop driven every frame as the main loop drives it.
/// </summary>
public sealed class StationWorld
{
    public static readonly DateTime Start = new(2024, 5, 1, 10, 0, 0);

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MemoryKeyValueStore Store { get; }
    public ManualWallClock Clock { get; }
    public ScriptedRandom Random { get; } = new();
    public Transform UiRoot { get; private set; } = null!;
    public Transform WorldRoot { get; private set; } = null!;
    public SpaceStationManager Station { get; private set; } = null!;

    public StationWorld(MemoryKeyValueStore? store = null, ManualWallClock? clock = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Clock = clock ?? new ManualWallClock(Start);
        Host = new HeadlessHost(new World { Store = Store, WallClock = Clock, Random = Random, Log = new MemoryLog() });
    }

    public UserData User => UserData.Get();
    public UserBasicData Basic => UserData.Get().userBasicData;
    public GameData Data => GameData.Get();
    public List<CombatPlane> Roster => UserData.Get().haveCombatPlane;

    /// <summary>Loads the saved state (or a new player's), runs <paramref name="arrange"/> on it, then opens the station.</summary>
    public StationWorld Open(Action<StationWorld>? arrange = null, bool tutorialDone = true)
    {
        if (tutorialDone && !Store.HasKey(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS))
            Store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        Lumo_TimeManager.Get().Init();
        LanguageData.Get().InitLanguage();
        CombatTable.Get().Init();
        UpgradeTableData.Get().Init();
        GameData.Get().Init(CSVReader.ReadToDictionary(GLOBALCONST.CSV_COMBAT_TABLE_NAME));

        UiRoot = ScreenRoot("SpaceStationUI", true);
        WorldRoot = ScreenRoot("SpaceStationScene", false);
        UiRoot.gameObject.SetActive(false);
        Station = StationLayout.Build(UiRoot, WorldRoot);

        UserData.Get().Init();
        RewardManager.Get().Init();
        arrange?.Invoke(this);
        new GameObject(World, "MainLoop").AddComponent<MainLoopDriver>();
        UiRoot.gameObject.SetActive(true);
        Host.Frame();
        return this;
    }

    private Transform ScreenRoot(string name, bool ui)
    {
        var go = new GameObject(World, name);
        go.transform.localScale = new Vector3(1f / 640f, 1f / 640f, 1f / 640f);
        if (ui) go.AddComponent<UIRoot>();
        return go.transform;
    }

    public void Seconds(float seconds, float dt = 0.1f) => Host.RunSeconds(seconds, dt);

    /// <summary>Adds a unit of <paramref name="grade"/> at a grid place, as if it had been owned since the start.</summary>
    public CombatPlane AddUnit(int grade, Vector2? at = null)
    {
        var manager = CombatPlaneManager.Get();
        var obj = manager.CreateCombatPlane(Station.spaceStationGame.transCombatParent!);
        manager.AddCombatPlane(Roster, obj, CombatPlaneManager.TemplateOf(grade));
        var unit = Roster[^1];
        unit.SetCombatOrder(Roster.Count);
        var place = at ?? new Vector2(SpaceStationManager.GridPosition(Roster.Count - 1, 0).X, SpaceStationManager.GridPosition(Roster.Count - 1, 0).Y);
        unit.transform.localPosition = new Vector3(place.X, place.Y, unit.transform.localPosition.Z);
        return unit;
    }

    /// <summary>Where a unit appears on the screen, in reference units.</summary>
    public Vector2 ScreenOf(Component c) => Host.ReferencePositionOf(c.gameObject);

    /// <summary>Presses a unit, drags it to <paramref name="to"/> over some frames and lets go.</summary>
    public void DragUnit(CombatPlane unit, Vector2 to, int frames = 12)
    {
        var from = ScreenOf(unit);
        Host.Press(from);
        for (int i = 1; i <= frames; i++) Host.Move(Vector2.Lerp(from, to, i / (float)frames));
        Host.Frame();
        Host.Release(to);
        Host.Frame();
    }

    /// <summary>The last popup asked for is of <paramref name="type"/> for <paramref name="grade"/>.</summary>
    public void AssertPopup(POPUP_TYPE type, int grade) => Assert.Equal((type, grade), StationShell.LastPopup);

    /// <summary>The last notice line shown is <paramref name="notice"/>.</summary>
    public void AssertNotice(InfomationText.INFO_TEXT notice) => Assert.Equal(notice, StationShell.LastNotice);

    public string Saved(string key) => Store.GetString(key, "<missing>");

    /// <summary>The value of one line "name:value" of a saved colon record.</summary>
    public string? SavedField(string key, string name)
    {
        foreach (var line in Saved(key).Split('\n'))
            if (line.StartsWith(name + ":", StringComparison.Ordinal)) return line[(name.Length + 1)..];
        return null;
    }

    public string? SavedBasic(string name) => SavedField(GLOBALCONST.PlayerPrefsName.BASIC_DATA, name);

    public int GradesOf(int grade) => Roster.Count(u => !u.isDestroyed && u.Data.grade == grade);

    /// <summary>Runs the station's production and automatic modes every frame, as the main loop does outside the intro.</summary>
    private sealed class MainLoopDriver : Component
    {
        protected internal override void Update() => MainGameManagerLoop();

        private static void MainGameManagerLoop() => SpaceStationManager.Current?.MakeCombatPlaneProc();
    }
}

/// <summary>Random draws that a test can script: queued integers come out first, then the seeded source.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly SeededRandom _fallback = new(11);
    private readonly Queue<int> _ints = new();

    public void Next(params int[] values)
    {
        foreach (var v in values) _ints.Enqueue(v);
    }

    public int Range(int min, int max) => _ints.Count > 0 ? Math.Clamp(_ints.Dequeue(), min, Math.Max(min, max - 1)) : _fallback.Range(min, max);

    public float Range(float min, float max) => _fallback.Range(min, max);
}
