namespace MergeStation;

/// <summary>
/// Base of the scene components that exist once. The scene's component becomes the instance when it
/// is created; <see cref="instance"/> finds it, or makes a temporary one when the scene has none.
/// State is kept per world, so a new world starts clean.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private sealed class State
    {
        public T? instance;
        public bool isTemporaryInstance;
        public bool isInitialized;
    }

    private static State StateOf(World world)
    {
        if (world.Singletons.TryGetValue(typeof(ComponentSingleton<T>), out var s) && s is State state) return state;
        var fresh = new State();
        world.Singletons[typeof(ComponentSingleton<T>)] = fresh;
        return fresh;
    }

    private static T? Live(T? candidate) => candidate != null && !candidate.isDestroyed ? candidate : null;

    /// <summary>The current instance without any lookup or creation.</summary>
    public static T? m_Instance => Live(StateOf(World.Current).instance);

    /// <summary>The instance was created on demand because the scene held none.</summary>
    public static bool isTemporaryInstance => StateOf(World.Current).isTemporaryInstance;

    /// <summary>Init() has run.</summary>
    public static bool _isInitialized => StateOf(World.Current).isInitialized;

    /// <summary>The scene's instance; a temporary one is created (with a warning) when none exists.</summary>
    public static T? instance
    {
        get
        {
            var world = World.Current;
            var state = StateOf(world);
            var name = typeof(T).Name;
            state.instance = Live(state.instance) ?? world.FindObjectOfType<T>();
            if (state.instance == null)
            {
                world.Log.Warning("No instance of " + name + ", a temporary one is created.");
                state.isTemporaryInstance = true;
                var obj = new GameObject(world, "Temp Instance of " + name);
                var created = obj.AddComponent<T>();
                state.instance = Live(state.instance) ?? Live(created);
                if (state.instance == null)
                {
                    world.Log.Error("Problem during the creation of " + name);
                    return null;
                }
            }
            if (!state.isInitialized)
            {
                state.isInitialized = true;
                state.instance.Init();
            }
            return state.instance;
        }
    }

    /// <summary>Work done once for the instance; nothing unless a subclass overrides it.</summary>
    protected virtual void Init() { }

    /// <summary>The creation step; subclasses put their own set-up in <see cref="Init"/>.</summary>
    protected internal sealed override void Awake()
    {
        var state = StateOf(world);
        var current = Live(state.instance);
        if (current == null)
        {
            state.instance = (T)this;
        }
        else if (!ReferenceEquals(current, this))
        {
            world.Log.Error("Another instance of " + typeof(T).Name + " is already exist! Destroying self...");
            // Disabled now so it never runs; removed at the end of the frame.
            enabled = false;
            Destroy(this);
            return;
        }
        if (!state.isInitialized)
        {
            SingletonPersistence.KeepAcrossScenes(gameObject);
            state.isInitialized = true;
            Init();
        }
        world.Quitting += () =>
        {
            if (ReferenceEquals(state.instance, this)) state.instance = null;
        };
    }
}
