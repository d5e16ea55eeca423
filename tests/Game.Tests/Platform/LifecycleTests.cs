/*
 * Covers the life of objects and scenes, the camera's coordinate conversion and the playing of
 * sprite clips. Creating, destroying and loading are requested by direct calls, but destruction
 * and scene changes take effect only when the host runs a frame, so the tests look at the state
 * both before and after one. Probe writes its messages to a static log that has to be cleared
 * before use.
 */
namespace MergeStation.Tests.Platform;

public class LifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Shared by all Probe instances, so entries from an earlier use would stay in it. The test
        /// clears it before it creates anything.
        /// </summary>
        public static readonly List<string> Log = new();
        public string Id = "";
        protected internal override void Awake() => Log.Add(Id + " awake");
        protected internal override void OnEnable() => Log.Add(Id + " enable");
        protected internal override void Start() => Log.Add(Id + " start");
        /// <summary>
        /// Logged once per Id, which keeps the expected list the same however many frames run.
        /// </summary>
        protected internal override void Update() { if (!Log.Contains(Id + " update")) Log.Add(Id + " update"); }
        protected internal override void OnDisable() => Log.Add(Id + " disable");
        protected internal override void OnDestroy() => Log.Add(Id + " destroy");
    }

    [Fact]
    public void Awake_enable_start_update_then_destroy_at_the_end_of_the_frame()
    {
        Probe.Log.Clear();
        var host = new HeadlessHost { BuildDrawLists = false };
        // Id is assigned after AddComponent returns, yet the log must read "p awake". Awake
        // therefore has to wait until the prefab's build action has finished.
        var prefab = new Prefab("Unit", go => go.AddComponent<Probe>().Id = "p");
        var unit = prefab.Instantiate();
        Assert.Equal("Unit(Clone)", unit.name);
        Assert.Equal(new[] { "p awake", "p enable" }, Probe.Log);
        host.RunFrames(1);
        Assert.Equal(new[] { "p awake", "p enable", "p start", "p update" }, Probe.Log);
        Component.Destroy(unit);
        Assert.False(unit.isDestroyed); // deferred
        host.RunFrames(1);
        Assert.True(unit.isDestroyed);
        // Skips the four entries checked above. Disable has to come before destroy.
        Assert.Equal(new[] { "p disable", "p destroy" }, Probe.Log.Skip(4));
    }

    [Fact]
    public void Loading_a_scene_keeps_persistent_roots_and_builds_the_new_scene()
    {
        var host = new HeadlessHost { BuildDrawLists = false };
        var world = host.World;
        world.SceneBuilders[1] = w => new GameObject(w, "GameScene");
        var keep = new GameObject("Manager");
        Component.DontDestroyOnLoad(keep);
        // The child is not marked itself; it survives because its root is.
        var child = GameObject.Create("child", keep.transform);
        var splash = new GameObject("Splash");
        // Only requests the change: the splash object is still alive here and goes when the next
        // frame runs.
        world.App.LoadScene(1);
        Assert.False(splash.isDestroyed);
        host.RunFrames(1);
        Assert.True(splash.isDestroyed);
        Assert.False(keep.isDestroyed);
        Assert.False(child.isDestroyed);
        Assert.NotNull(world.Find("GameScene"));
        Assert.Equal(1, world.activeSceneIndex);
        // No builder is registered under 7, so the active index has to stay 1.
        world.LoadScene(7); // unknown: nothing changes
        host.RunFrames(1);
        Assert.Equal(1, world.activeSceneIndex);
    }

    [Fact]
    public void Cameras_convert_between_screen_and_world_points()
    {
        var host = new HeadlessHost();
        var cam = host.World.MainCamera;
        // The screen is 720 by 1280 with its origin at the lower left. The top centre is 640
        // pixels above the middle and maps to y = 1, so one unit is 640 pixels at the default
        // size.
        Assert.Equal(new Vector3(0, 1, 0), cam.ScreenToWorldPoint(new Vector3(360, 1280, 0)));
        cam.orthographicSize = 2;
        cam.position = new Vector3(1, 0, 0);
        // Size 2 halves the scale to 320 pixels per unit. The right edge is 360 pixels from the
        // middle, which gives 1.125, plus 1 for the camera's own position.
        Assert.Equal(new Vector3(1 + 360 / 320f, 0, 0), cam.ScreenToWorldPoint(new Vector3(720, 640, 0)));
        var back = cam.WorldToScreenPoint(cam.ScreenToWorldPoint(new Vector3(100, 200, 0)));
        Assert.Equal(100f, back.X, 3);
        Assert.Equal(200f, back.Y, 3);
    }

    [Fact]
    public void Sprite_animator_plays_a_clip_once_and_calls_back_at_its_end()
    {
        var host = new HeadlessHost { BuildDrawLists = false };
        var lib = new SpriteLibrary();
        // At 10 frames per second each picture lasts 0.1 s and the whole clip 0.3 s.
        lib.AddClip(new SpriteClip("boom", new[] { "b1", "b2", "b3" }, fps: 10, loop: false));
        host.World.Sprites = lib;
        var go = new GameObject("fx");
        var sr = go.AddComponent<SpriteRenderer>();
        var anim = go.AddComponent<SpriteAnimator>();
        int done = 0;
        anim.Play("boom", null, _ => done++);
        // Play shows the first picture at once, before the host runs a frame.
        Assert.Equal("b1", sr.sprite);
        // After 0.15 s the second picture is showing. The next run goes well past 0.3 s, and the
        // clip must hold its last picture and call back just once.
        host.RunSeconds(0.15f, 0.05f);
        Assert.Equal("b2", sr.sprite);
        host.RunSeconds(0.5f, 0.05f);
        Assert.Equal("b3", sr.sprite);
        Assert.Equal(1, done);
        Assert.False(anim.isPlaying);
    }
}
