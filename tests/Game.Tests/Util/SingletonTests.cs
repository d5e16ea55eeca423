/*
 * Checks two kinds of singleton: Singleton, which builds its own object on the first Get, and
 * ComponentSingleton, which prefers a component already in the scene and makes a temporary one
 * only when there is none. Two small nested classes count their start-up calls, so a second
 * initialisation shows up as a wrong number. Creating a World resets what the singletons hold, so
 * each test makes its own before touching them.
 */
namespace MergeStation.Tests.Util;

public class SingletonTests
{
    public sealed class CountingManager : Singleton<CountingManager>
    {
        /// <summary>
        /// Being static, the count outlives a world and its instances, so the test sets it to zero
        /// before use.
        /// </summary>
        public static int awakes;
        protected internal override void Awake() => awakes++;
    }

    public sealed class SceneThing : ComponentSingleton<SceneThing>
    {
        /// <summary>
        /// Counted per component, so a rejected duplicate can be told apart from the accepted
        /// instance.
        /// </summary>
        public int inits;
        protected override void Init() => inits++;
    }

    /// <summary>
    /// The cast holds only while a new World logs to a MemoryLog by default; with another log it
    /// throws.
    /// </summary>
    private static List<string> Lines(World world) => ((MemoryLog)world.Log).Lines;

    [Fact]
    public void PlainSingletonIsCreatedOnceNamedAfterItsTypeAndPerWorld()
    {
        CountingManager.awakes = 0;
        var world = new World();
        // Creating a world does not create the manager. The field stays null until the first Get.
        Assert.Null(CountingManager._inst);
        var first = CountingManager.Get();
        Assert.Same(first, CountingManager.Get());
        Assert.Equal("CountingManager", first.gameObject.name);
        Assert.Equal(1, CountingManager.awakes);

        // A new world drops the instance of the one before, so the next Get must build a different
        // object.
        new World();
        Assert.Null(CountingManager._inst);
        Assert.NotSame(first, CountingManager.Get());
        _ = world;
    }

    [Fact]
    public void SceneComponentBecomesTheInstanceAndIsInitialisedOnce()
    {
        var world = new World();
        var thing = new GameObject("Thing").AddComponent<SceneThing>();
        Assert.Same(thing, SceneThing.instance);
        // The second read must return the cached component without running Init again, which the
        // count below confirms.
        Assert.Same(thing, SceneThing.instance);
        Assert.Equal(1, thing.inits);
        Assert.False(SceneThing.isTemporaryInstance);
        Assert.Empty(Lines(world));
    }

    [Fact]
    public void MissingSceneComponentIsCreatedAsTemporaryWithAWarning()
    {
        var world = new World();
        var made = SceneThing.instance;
        Assert.NotNull(made);
        Assert.Equal("Temp Instance of SceneThing", made!.gameObject.name);
        Assert.True(SceneThing.isTemporaryInstance);
        Assert.Equal(1, made.inits);
        Assert.Equal(new[] { "warn: No instance of SceneThing, a temporary one is created." }, Lines(world));
    }

    [Fact]
    public void SecondSceneComponentDestroysItself()
    {
        var world = new World();
        var first = new GameObject("A").AddComponent<SceneThing>();
        var second = new GameObject("B").AddComponent<SceneThing>();
        // The duplicate is switched off as soon as it is added, but its destruction completes only
        // in the next step. It never reaches Init.
        Assert.False(second.enabled);
        world.Step(0.016f);
        Assert.True(second.isDestroyed);
        Assert.Same(first, SceneThing.instance);
        Assert.Equal(0, second.inits);
        Assert.Contains("error: Another instance of SceneThing is already exist! Destroying self...", Lines(world));
    }

    [Fact]
    public void QuitClearsTheInstance()
    {
        var world = new World();
        var first = new GameObject("A").AddComponent<SceneThing>();
        world.SignalQuit();
        // Reads the field and not the property, because the property would search the scene and
        // fill the field again.
        Assert.Null(SceneThing.m_Instance);
        Assert.Same(first, SceneThing.instance); // found again in the scene
    }
}
