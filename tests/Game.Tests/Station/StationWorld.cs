namespace MergeStation.Tests.Station;

/// <summary>
/// The game on the headless host, started as a player starts it and standing on the station. The store,
/// the calendar and the random draws belong to the test.
/// </summary>
public sealed class StationWorld : GameFixture
{
    public StationWorld(MemoryKeyValueStore? store = null, ManualWallClock? clock = null, string language = "en")
        : base(language, store, clock) { }

    public UserData User => UserData.Get();
    public UserBasicData Basic => UserData.Get().userBasicData;
    public GameData Data => GameData.Get();
    public List<CombatPlane> Roster => UserData.Get().haveCombatPlane;
    public SpaceStationManager Station => MainGameManager.g_sceneManager.spaceStationMgr;

    /// <summary>
    /// Starts the game (the saved state, or a new player's), runs <paramref name="arrange"/> while the title
    /// shows, then goes to the station.
    /// </summary>
    public StationWorld Open(Action<StationWorld>? arrange = null, bool tutorialDone = true)
    {
        if (tutorialDone && !Store.HasKey(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS))
            Store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        World.LoadSceneNow(GameBootstrap.GameScene);
        Host.Frame();
        arrange?.Invoke(this);
        MainMenuManager.m_Instance!.SceneTransition(MainMenu.STATION);
        Assert.True(Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.STATION && Station.isActiveAndEnabled, 5f));
        Host.Frame();
        return this;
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
        var grid = SpaceStationManager.GridPosition(Roster.Count - 1, 0);
        var place = at ?? new Vector2(grid.X, grid.Y);
        unit.transform.localPosition = new Vector3(place.X, place.Y, unit.transform.localPosition.Z);
        return unit;
    }

    /// <summary>No building, income or greeting bonus on the way: the gold and red cubes a test reads are its scenario's.</summary>
    public void HoldIncome()
    {
        Data.makeTime = 100000;
        Data.takeGoldTime = 1e6f;
        Data.takeJewelTime = 1e6f;
        Basic.isTodayConnect = true;
    }

    /// <summary>Marks <paramref name="grade"/> acquired with its damage and shot interval in play, as after its first merge.</summary>
    public void OwnGrade(int grade)
    {
        User.userCombatInfo[grade - 1].acquire = true;
        Data.SetDataUpgradeDamage(grade - 1, User.airFrameLv.lvDamage[grade - 1]);
        Data.SetDataUpgradeAttackSpeed(grade - 1, User.airFrameLv.lvAttackSpeed[grade - 1]);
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

    /// <summary>The notice line shows <paramref name="notice"/>.</summary>
    public void AssertNotice(InfomationText.INFO_TEXT notice)
    {
        var info = InfomationText.m_Instance!;
        Assert.Equal(info.infoText[notice], info.infomationLabel.text);
    }

    /// <summary>The live components of type T under <paramref name="parent"/> (popups, cards).</summary>
    public static List<T> Under<T>(Transform parent) where T : Component =>
        parent.gameObject.GetComponentsInChildren<T>().Where(p => !p.gameObject.isDestroyed).ToList();

    public int GradesOf(int grade) => Roster.Count(u => !u.isDestroyed && u.Data.grade == grade);
}
