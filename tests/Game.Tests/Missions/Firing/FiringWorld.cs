using MergeStation.Tests.Station;

namespace MergeStation.Tests.Missions.Firing;

/// <summary>
/// The game started and standing on the planet combat screen with a battle running, plus a play area of the
/// test's own (a game-world root in reference units, as the screens have) for spaceships, planets and enemies.
/// </summary>
public sealed class FiringWorld
{
    public FiringWorld(MainMenu screen = MainMenu.COMBAT_GAME)
    {
        Game = new StationWorld().Open(s => s.Data.makeTime = 100000);
        MainMenuManager.m_Instance!.SceneTransition(screen);
        Assert.True(Game.Host.RunUntil(() => MainMenuManager.mainScene == screen, 5f));
        Area = UiKit.ScreenRoot(null!, "TestArea", ui: false).transform;
        GameData.Get().g_isBattle = true;
    }

    public StationWorld Game { get; }
    public Transform Area { get; }
    public Lumo_ObjectPool Pool => Lumo_ObjectPool.Find()!;
    public List<CombatMissle> Launched => GameData.Get().listCombatMissle;

    /// <summary>Missiles handed out since the start (the ring has not come round yet).</summary>
    public int Shots => Pool.index + 1;

    public void Seconds(float seconds) => Game.Host.RunSeconds(seconds);

    /// <summary>A live spaceship of <paramref name="grade"/> at (x, y) of the play area.</summary>
    public CombatPlane Ship(int grade, float x = 0, float y = -400)
    {
        var obj = CombatPlanePrefab.Register().Instantiate(Area);
        var unit = obj.GetComponent<CombatPlane>()!;
        unit.Setup(new List<CombatPlane>(), GameData.Get().GetCombatPlaneData(grade)!);
        unit.transform.localPosition = new Vector3(x, y, 0);
        return unit;
    }

    /// <summary>A missile launched by hand from (x, y) of the play area, as the firing loop launches one.</summary>
    public CombatMissle Launch(double damage, bool critical, float x = 0, float y = -400, int grade = 1)
    {
        var missle = Pool.GetMillseObject()!;
        missle.gameObject.SetActive(true);
        Launched.Add(missle);
        missle.Setup(grade, (int)damage, critical, Area.TransformPoint(new Vector3(x, y, 0)));
        return missle;
    }

    /// <summary>A box of <paramref name="tag"/> at (x, y) of the play area.</summary>
    public T Target<T>(string tag, float x, float y) where T : Component, new()
    {
        var go = GameObject.Create(tag, Area);
        go.tag = tag;
        go.transform.localPosition = new Vector3(x, y, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(80, 40);
        return go.AddComponent<T>();
    }
}

/// <summary>An enemy as the battle keeps it: hit points that a check sets to 0 and that then switch its box off.</summary>
public sealed class TestEnemy : Component, IMissileTarget
{
    public double myHP { get; set; }
    public int deaths;

    public void CheckHp()
    {
        if (myHP > 0) return;
        myHP = 0;
        var box = GetComponent<BoxCollider2D>()!;
        if (!box.enabled) return;
        box.enabled = false;
        deaths++;
    }
}

/// <summary>A planet that takes the damage of the missiles it sees, as the planet game's planets do.</summary>
public sealed class TestPlanet : Component
{
    public readonly List<double> hits = new();

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag == GameTag.TAG_MISSILE) hits.Add(other.GetComponent<Comp_Bullet>()!.GatDamage());
    }
}
