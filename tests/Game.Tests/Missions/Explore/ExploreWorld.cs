using MergeStation.Tests.Station;

namespace MergeStation.Tests.Missions.Explore;

/// <summary>
/// The game standing on the station with one spaceship of the best grade; <see cref="Launch"/> takes off from the
/// station's exploration button and waits until the spaceship flies. The field can be emptied so that a test
/// places exactly the cubes and planets it needs on the spaceship's way.
/// </summary>
public sealed class ExploreWorld
{
    public StationWorld S { get; }

    public ExploreWorld(int grade, int greenCubePer = 0, Action<StationWorld>? arrange = null)
    {
        S = new StationWorld().Open(s =>
        {
            s.Data.makeTime = 100000;
            s.User.bestCombatGrade = grade;
            s.Basic.isTodayExplore = true;
            s.Basic.isTodayConnect = true;
            arrange?.Invoke(s);
        });
        S.Data.addGreenCubePer = greenCubePer;
        Unit = S.AddUnit(grade);
    }

    public CombatPlane Unit { get; }
    public HeadlessHost Host => S.Host;
    public ExploreGameManager Manager => MainGameManager.g_sceneManager.exploreGameMgr;
    public CombatExplore Ship => Manager.combatExplore!;
    public Comp_ExploreGuageBar Gauge => Manager.exploreGameUI.compGuage;
    public UserBasicData Basic => S.Basic;

    /// <summary>Presses the station's exploration button and waits for the take-off and the launch flight.</summary>
    public ExploreWorld Launch(bool clearField = true)
    {
        Host.TapObject(S.Station.spaceStationUI.iconExploration!.gameObject);
        Assert.True(Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.EXPLOR_GAME, 5f));
        if (clearField) ClearField();
        Assert.True(Host.RunUntil(() => Manager.isReadCompleted, 3f));
        return this;
    }

    /// <summary>Switches every planet, mine and cube of this run's field off.</summary>
    public void ClearField() => SwitchOffItems(Manager.mapCubes!.transform);

    private static void SwitchOffItems(Transform t)
    {
        foreach (var child in t.children)
        {
            if (child.gameObject.tag != "Untagged") child.gameObject.SetActive(false);
            else SwitchOffItems(child);
        }
    }

    /// <summary>A cube or planet of the field's kind, <paramref name="ahead"/> units in front of the spaceship.</summary>
    public GameObject Place(string tag, float ahead, float scale = 2f, float radius = 15f)
    {
        var field = Manager.mapCubes!.transform;
        var go = GameObject.Create("Fixture", field);
        go.tag = tag;
        var p = field.InverseTransformPoint(Ship.transform.position);
        var up = Ship.transform.up;
        go.transform.localPosition = new Vector3(p.X + up.X * ahead, p.Y + up.Y * ahead, 3);
        go.transform.localScale = new Vector3(scale, scale, 1);
        go.AddComponent<SpriteRenderer>().sprite = "explore_cube_green";
        go.AddComponent<CircleCollider2D>().radius = radius;
        return go;
    }

    /// <summary>Holds a turn pad with the pointer for <paramref name="seconds"/>, then lets go.</summary>
    public void Hold(GameObject pad, float seconds, float dt = 0.02f)
    {
        var at = Host.ReferencePositionOf(pad);
        Host.Press(at);
        Host.RunSeconds(seconds, dt);
        Host.Release(at);
        Host.Frame(dt);
    }

    /// <summary>The result window open over the exploration screen, if any.</summary>
    public Comp_PopupGameOver? Result =>
        StationWorld.Under<Comp_PopupGameOver>(PopupManager.instance!.parnetTransfrom.ExpploreUI).FirstOrDefault();

    /// <summary>Runs until the time is up and the result window is open.</summary>
    public Comp_PopupGameOver RunToEnd()
    {
        Assert.True(Host.RunUntil(() => Result != null, Gauge.curretGuage + 2f, 0.05f));
        return Result!;
    }
}
