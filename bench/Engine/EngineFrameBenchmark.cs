/*
 * Measures one engine frame with no window or graphics device. Setup builds the scene once for
 * each Objects value, and Frame then advances that same host, so the world moves on from call to
 * call instead of starting afresh. The tweens loop without end, which keeps the load from dying
 * down however many calls the benchmark makes.
 */
using BenchmarkDotNet.Attributes;

namespace MergeStation.Bench.Engine;

/// <summary>
/// One frame of the engine on the headless host: N game-world objects that move by tweens, carry trigger colliders
/// and sprites, plus a small UI (labels, sprites, a panel), with the draw list built every frame.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params(300, 1000)]
    public int Objects;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = _host.World;
        // A fixed seed gives the same layout in every run, so results can be compared.
        world.Random = new SeededRandom(7);
        var root = new GameObject("worldRoot");
        root.transform.localScale = new Vector3(1 / 640f);
        for (int i = 0; i < Objects; i++)
        {
            var go = GameObject.Create("obj" + i, root.transform);
            go.tag = i % 2 == 0 ? "Plane" : "Missile";
            go.transform.localPosition = new Vector3(world.Random.Range(-340f, 340f), world.Random.Range(-620f, 620f), 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = "combatplane_" + (i % 30 + 1) + "_1";
            sr.sortingOrder = i % 5;
            go.AddComponent<CircleCollider2D>().radius = 20;
            // One pass takes 1.0 to 1.6 s depending on i, so the objects don't all turn round in
            // the same frame.
            go.transform.DOLocalMoveY(go.transform.localPosition.Y + 200, 1f + i % 7 * 0.1f)
                .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
            if (i % 3 == 0) go.transform.DOLocalRotate(360, 2f).SetEase(Ease.Linear).SetLoops(-1);
        }
        var ui = new GameObject("ui");
        ui.AddComponent<UIRoot>();
        ui.AddComponent<UIPanel>().depth = 1;
        for (int i = 0; i < 20; i++)
        {
            var s = GameObject.Create("spr" + i, ui.transform).AddComponent<UISprite>();
            s.spriteName = "frame";
            s.transform.localPosition = new Vector3(0, 600 - i * 60, 0);
            var l = GameObject.Create("lbl" + i, ui.transform).AddComponent<UILabel>();
            l.text = "[ffcc00]Gold[-] " + (i * 1234);
            l.transform.localPosition = s.transform.localPosition;
        }
        // Gets the first frames after building the scene out of the way, so their one-off work
        // isn't measured.
        _host.RunFrames(60);
    }

    [Benchmark]
    public void Frame() => _host.Frame(1f / 60f);
}
