namespace MergeStation.Platform;

/// <summary>
/// One running game: its scene objects, its clock, its services and the game's singletons.
/// Creating a world makes it <see cref="Current"/>; a test creates a fresh world so nothing leaks
/// from one test to the next. The host calls <see cref="Step"/> once per frame.
/// </summary>
public sealed partial class World
{
    /// <summary>The world the game's singletons and new objects belong to.</summary>
    public static World Current { get; private set; } = null!;

    private readonly List<GameObject> _roots = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<GameObject> _pendingDestroyObjects = new();
    private readonly List<Component> _pendingDestroyComponents = new();
    private bool _componentsDirty;

    public World()
    {
        Current = this;
        Routines = new RoutineScheduler(this);
        Tweens = new TweenManager(this);
        Physics = new PhysicsWorld2D(this);
        Input = new InputRouter(this);
        _drawBuilder = new DrawListBuilder(this);
    }

    /// <summary>Makes this world the current one again (for a host that switches worlds).</summary>
    public void MakeCurrent() => Current = this;

    public GameClock Clock { get; } = new();
    public IRandomSource Random { get; set; } = new SeededRandom();
    public IWallClock WallClock { get; set; } = new SystemWallClock();
    public IKeyValueStore Store { get; set; } = new MemoryKeyValueStore();
    public IAudio Audio { get; set; } = new SilentAudio();
    public IApplication App { get; set; } = new HeadlessApplication();
    public IAdvertising Ads { get; set; } = new NullAdvertising();
    public IGameService GameService { get; set; } = new NullGameService();
    public IAnalytics Analytics { get; set; } = new NullAnalytics();
    public ILocalNotifications Notifications { get; set; } = new NullNotifications();
    public ILog Log { get; set; } = new MemoryLog();

    /// <summary>Instances of the game's singletons, keyed by type; they live and die with the world.</summary>
    public Dictionary<Type, object> Singletons { get; } = new();

    /// <summary>Templates loadable by resource path ("Prefabs/CombatPlane").</summary>
    public Dictionary<string, Prefab> Prefabs { get; } = new();

    /// <summary>Text resources by path ("CSVData/combat_table_180205").</summary>
    public Func<string, string?> TextResources { get; set; } = EmbeddedText.Load;

    public IReadOnlyList<GameObject> roots => _roots;
    internal List<GameObject> rootList => _roots;
    public bool HasFocus { get; private set; } = true;
    public bool IsQuitting { get; private set; }

    /// <summary>Raised after the components heard about a focus change.</summary>
    public event Action<bool>? FocusChanged;
    /// <summary>Raised once when the application quits, after the components' OnApplicationQuit.</summary>
    public event Action? Quitting;

    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal void RegisterComponent(Component c) => _components.Add(c);

    internal void OnComponentEnabled(Component c)
    {
        if (!c.started && !_pendingStart.Contains(c)) _pendingStart.Add(c);
        if (c is Collider2D col) Physics.Register(col);
    }

    internal void OnComponentDisabled(Component c)
    {
        if (c is Collider2D col) Physics.Unregister(col);
        // As in Unity, deactivating the object stops its routines; disabling only the component does not.
        if (!c.gameObject.activeInHierarchy) Routines.StopOwner(c);
    }

    /// <summary>Finds the first active root-or-descendant object with this name.</summary>
    public GameObject? Find(string name)
    {
        foreach (var r in _roots)
        {
            if (r.isDestroyed) continue;
            if (r.name == name && r.activeInHierarchy) return r;
            var t = r.transform.FindDeep(name);
            if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
        }
        return null;
    }

    /// <summary>First live component of type T anywhere in the world (active or not when asked).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in _components)
            if (!c.destroyed && c is T t && (includeInactive || c.isActiveAndEnabled)) return t;
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (!c.destroyed && c is T t && (includeInactive || c.isActiveAndEnabled)) list.Add(t);
        return list;
    }

    /// <summary>Marks an object for destruction at the end of the frame.</summary>
    public void Destroy(GameObject go)
    {
        if (go.isDestroyed || go.destroyPending) return;
        go.destroyPending = true;
        _pendingDestroyObjects.Add(go);
    }

    public void Destroy(Component c)
    {
        if (c.destroyed || _pendingDestroyComponents.Contains(c)) return;
        _pendingDestroyComponents.Add(c);
    }

    /// <summary>Destroys an object and its children at once (for tear-down and tests).</summary>
    public void DestroyImmediate(GameObject go)
    {
        if (go.isDestroyed) return;
        foreach (var child in go.transform.children.ToArray())
            DestroyImmediate(child.gameObject);
        foreach (var c in go.components.ToArray()) DestroyComponentNow(c);
        go.isDestroyed = true;
        var wasActive = go.activeInHierarchy;
        if (go.transform.parent != null) go.transform.parent.DetachChild(go.transform);
        else RemoveRoot(go);
        _ = wasActive;
        _componentsDirty = true;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.destroyed) return;
        if (c.enabledCalled)
        {
            c.enabledCalled = false;
            c.OnDisable();
            if (c.destroyed) return;
        }
        c.destroyed = true;
        if (c is Collider2D col) Physics.Unregister(col);
        Routines.StopOwner(c);
        if (c.awoken) c.OnDestroy();
        OnComponentDestroyed(c);
        c.gameObject.RemoveComponent(c);
        _componentsDirty = true;
    }

    /// <summary>Tells every component about a focus change (the host calls this).</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        if (focused) Clock.EndAbsence();
        foreach (var c in _components.ToArray())
            if (c.isActiveAndEnabled) c.OnApplicationFocus(focused);
        OnFocusChangedSystems(focused);
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Runs the quit signal once: components' OnApplicationQuit, then <see cref="Quitting"/>.</summary>
    public void SignalQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        foreach (var c in _components.ToArray())
            if (!c.destroyed && c.awoken) c.OnApplicationQuit();
        Quitting?.Invoke();
    }

    /// <summary>
    /// One frame: input, physics steps (FixedUpdate, physics-step waits, trigger contacts), Start of new
    /// components, Update, routines, tweens, LateUpdate, end-of-frame waits, then the frame's destroys.
    /// Without focus no frame runs, as a phone suspends an application in the background: missions,
    /// countdowns and tweens stand still, and the time is paid once, as time away, when the focus returns.
    /// </summary>
    public void Step(float realSeconds)
    {
        Current = this;
        if (!HasFocus) return;
        var steps = Clock.BeginFrame(realSeconds);
        BeforeFrameSystems();
        for (int i = 0; i < steps; i++)
        {
            Clock.AdvanceFixed();
            RunStarts();
            foreach (var c in Snapshot())
                if (c.isActiveAndEnabled && c.started) c.FixedUpdate();
            PhysicsStepSystems();
        }
        RunStarts();
        foreach (var c in Snapshot())
            if (c.isActiveAndEnabled && c.started) c.Update();
        UpdateSystems();
        RunStarts();
        foreach (var c in Snapshot())
            if (c.isActiveAndEnabled && c.started) c.LateUpdate();
        EndOfFrameSystems();
        FlushDestroys();
        AfterFrameSystems();
    }

    private Component[] _snapshot = Array.Empty<Component>();
    private int _snapshotCount;

    private ReadOnlySpan<Component> Snapshot()
    {
        if (_componentsDirty)
        {
            _components.RemoveAll(c => c.destroyed);
            _componentsDirty = false;
        }
        if (_snapshot.Length < _components.Count) _snapshot = new Component[_components.Count * 2];
        _components.CopyTo(_snapshot);
        _snapshotCount = _components.Count;
        return new ReadOnlySpan<Component>(_snapshot, 0, _snapshotCount);
    }

    private void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var c in batch)
            {
                if (c.started || c.destroyed) continue;
                if (!c.isActiveAndEnabled) continue;
                c.started = true;
                c.Start();
            }
        }
    }

    private void FlushDestroys()
    {
        while (_pendingDestroyObjects.Count > 0 || _pendingDestroyComponents.Count > 0)
        {
            var comps = _pendingDestroyComponents.ToArray();
            _pendingDestroyComponents.Clear();
            foreach (var c in comps) DestroyComponentNow(c);
            var objs = _pendingDestroyObjects.ToArray();
            _pendingDestroyObjects.Clear();
            foreach (var go in objs) DestroyImmediate(go);
        }
    }

    // Hooks for the engine's subsystems (routines, tweens, trigger contacts, input); each lives in its own file.
    partial void BeforeFrameSystems();
    partial void PhysicsStepSystems();
    partial void UpdateSystems();
    partial void EndOfFrameSystems();
    partial void AfterFrameSystems();
    partial void OnFocusChangedSystems(bool focused);
    partial void OnComponentDestroyed(Component c);
}
