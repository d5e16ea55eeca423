using BenchmarkDotNet.Attributes;

namespace MergeStation.Bench.Missions;

/// <summary>
/// One frame of the whole game on the planet combat screen with about 300 missiles in flight: 30 spaceships
/// firing every 0.14 s (each missile lives 1.4 s), the ring handing out every missile in turn, and a row of 40
/// enemy boxes that stop a part of them, so flight, contacts, explosions and removals all run every frame.
/// </summary>
[MemoryDiagnoser]
public class MissileFrameBenchmark
{
    private HeadlessHost _host = null!;

    /// <summary>Firing spaceships: none gives the frame of the same screen without missiles.</summary>
    [Params(0, 30)]
    public int Ships = 30;

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 2);
        _host = new HeadlessHost(new World { Random = new SeededRandom(3), Store = store });
        var world = _host.World;
        // The desktop's library has every clip; the headless one gets the missiles' clips with their frame counts.
        var sprites = (SpriteLibrary)world.Sprites;
        for (int g = 1; g <= 30; g++) sprites.AddClip(Clip("bullet_new_" + g, 3, 12, true));
        sprites.AddClip(Clip(CombatMissle.EXPLOSION_CLIP, 9, 20, false));
        GameBootstrap.Register(world);
        world.LoadSceneNow(GameBootstrap.GameScene);
        _host.Frame();
        MainMenuManager.m_Instance!.SceneTransition(MainMenu.COMBAT_GAME);
        _host.RunUntil(() => MainMenuManager.mainScene == MainMenu.COMBAT_GAME, 5f);

        var area = new GameObject(world, "BenchArea");
        area.transform.localScale = new Vector3(1f / Screen.UnitsPerWorldUnit);
        for (int i = 0; i < 40; i++)
        {
            var enemy = GameObject.Create("Enemy", area.transform);
            enemy.tag = GameTag.TAG_ENEMY;
            enemy.transform.localPosition = new Vector3(i % 20 * 34 - 323, 420 + i / 20 * 60, 0);
            enemy.AddComponent<BoxCollider2D>().size = new Vector2(30, 30);
            enemy.AddComponent<Target>();
        }

        GameData.Get().g_isBattle = true;
        GameData.Get().everyCriticalPer = 20;
        var prefab = CombatPlanePrefab.Register();
        for (int i = 0; i < Ships; i++)
        {
            var ship = prefab.Instantiate(area.transform).GetComponent<CombatPlane>()!;
            ship.Setup(new List<CombatPlane>(), GameData.Get().GetCombatPlaneData(i + 1)!);
            ship.transform.localPosition = new Vector3(i * 23 - 335, -300 - i % 3 * 40, 0);
            ship.resultMissleSpeed = 0.14f;
            ship.missleFireTime = i * 0.0047f;
            ship.StartMissleFire();
        }
        _host.RunSeconds(3f);
        Console.WriteLine($"// missiles in flight: {InFlight}");
    }

    [Benchmark]
    public void MissileFrame() => _host.Frame();

    private static SpriteClip Clip(string name, int frames, float fps, bool loop) =>
        new(name, Enumerable.Range(0, frames).Select(i => name + "#" + i).ToArray(), fps, loop);

    /// <summary>Launched missiles now (about 300 once the firing has settled).</summary>
    public int InFlight => GameData.Get().listCombatMissle.Count;

    /// <summary>An enemy that never dies, so the row stops ordinary missiles all run long.</summary>
    private sealed class Target : Component, IMissileTarget
    {
        public double myHP { get; set; } = 1e12;

        public void CheckHp() { }
    }
}
