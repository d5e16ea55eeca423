/*
 * Ties components to a place in the transform tree and decides when their lifecycle hooks run.
 * Attaching a component, switching the object on or off and changing a component's enabled flag
 * all end in RefreshComponent, which compares the wanted state with the flags stored on the
 * component and runs only the hooks still due. SetActive changes the object's own switch, then the
 * new state is worked out from the parent and passed down the tree. Hooks run synchronously inside
 * these calls, so they may re-enter this code.
 */
using System.Buffers;

namespace MergeStation.Platform;

/// <summary>A scene object: name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject
{
    /// <summary>
    /// The object's own switch; it can be true while an inactive ancestor keeps the object
    /// inactive.
    /// </summary>
    private bool _activeSelf = true;
    /// <summary>
    /// Cached result of the own switch combined with the parent's state;
    /// OnHierarchyActiveMaybeChanged keeps it current.
    /// </summary>
    private bool _activeInHierarchy;
    private readonly List<Component> _components = new();

    /// <summary>Creates an active root object in the current world.</summary>
    public GameObject(string name = "GameObject") : this(World.Current, name) { }

    public GameObject(World world, string name = "GameObject")
    {
        this.world = world ?? throw new InvalidOperationException("No world is current.");
        this.name = name;
        transform = new Transform(this);
        world.AddRoot(this);
        // Set directly because a new object has no components or children to notify.
        _activeInHierarchy = true;
    }

    public World world { get; }
    public string name { get; set; }
    /// <summary>Object tag, compared as an exact string.</summary>
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => _activeInHierarchy;
    public bool isDestroyed { get; internal set; }
    internal bool destroyPending;
    public IReadOnlyList<Component> components => _components;
    internal List<Component> componentList => _components;
    /// <summary>Kept when a scene loads (see <see cref="World.DontDestroyOnLoad"/>).</summary>
    internal bool persistent;

    /// <summary>Creates a child object (active) under <paramref name="parent"/>.</summary>
    public static GameObject Create(string name, Transform? parent)
    {
        // The parent's world wins over the current one, so parent and child share a world.
        var world = parent?.gameObject.world ?? World.Current;
        var go = new GameObject(world, name);
        if (parent != null) go.transform.SetParent(parent, false);
        return go;
    }

    public bool CompareTag(string t) => tag == t;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Attaches an already constructed component (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component c)
    {
        if (isDestroyed) throw new InvalidOperationException("Cannot add a component to a destroyed object.");
        // The owner must be set before the refresh below, since Awake may already use transform or
        // world. On an active object Awake and, if enabled, OnEnable run before AddComponent
        // returns; on an inactive one they wait for activation.
        c.gameObject = this;
        _components.Add(c);
        world.RegisterComponent(c);
        RefreshComponent(c);
    }

    /// <summary>
    /// Returns the first match in attach order. Destroyed components can still be in the list, so
    /// they are skipped by flag.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.destroyed && c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        // Runs lazily over the live list, so adding or removing a component while enumerating
        // makes the next step throw.
        foreach (var c in _components)
            if (!c.destroyed && c is T t) yield return t;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Tested again at each level of the recursion, so an inactive child hides its whole
        // branch.
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        foreach (var c in _components)
            if (!c.destroyed && c is T t) list.Add(t);
        foreach (var child in transform.children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and ignores the active state on the way up.
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Activates or deactivates; components get Awake/OnEnable or OnDisable as the hierarchy's state changes.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || isDestroyed) return;
        // Taken before the switch changes, so the call below can tell whether anything really
        // changed.
        var was = _activeInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        // A root has no parent and counts as having an active one.
        var parentActive = transform.parent?.gameObject._activeInHierarchy ?? true;
        var now = _activeSelf && parentActive && !isDestroyed;
        // Stops the walk where nothing changes: a child switched off by itself stays inactive when
        // its parent turns on, so its branch is not visited.
        if (now == wasActive && now == _activeInHierarchy) return;
        // Stored before any hook runs, because RefreshComponent and the children read it.
        _activeInHierarchy = now;
        // Own components first, then children in order, as engines do. The hooks may add or remove
        // components and children, so each list is walked as a snapshot; the snapshots are pooled because
        // pooled objects (missiles, effects) are switched on and off every frame.
        int count = _components.Count;
        // The rented array may be longer than asked for, so the loop is bounded by count and not
        // by its length.
        var comps = ArrayPool<Component>.Shared.Rent(count);
        _components.CopyTo(comps);
        try { for (int i = 0; i < count; i++) RefreshComponent(comps[i]); }
        finally { ArrayPool<Component>.Shared.Return(comps, clearArray: true); }

        // Counted after the component hooks, so children they added or removed are taken into
        // account.
        count = transform.childList.Count;
        if (count == 0) return;
        var children = ArrayPool<Transform>.Shared.Rent(count);
        transform.childList.CopyTo(children);
        try
        {
            for (int i = 0; i < count; i++)
                children[i].gameObject.OnHierarchyActiveMaybeChanged(children[i].gameObject._activeInHierarchy);
        }
        finally { ArrayPool<Transform>.Shared.Return(children, clearArray: true); }
    }

    /// <summary>Runs the lifecycle hook that the component's present state calls for.</summary>
    internal void RefreshComponent(Component c)
    {
        if (c.destroyed) return;
        if (_activeInHierarchy && !c.awoken)
        {
            // Marked before the call: if Awake sets enabled to false, the setter re-enters this
            // method and must not run Awake again.
            c.awoken = true;
            c.Awake();
            // Awake may have destroyed the component or deactivated the object, and then OnEnable
            // must not follow.
            if (c.destroyed || !_activeInHierarchy) return;
        }
        // Read after Awake, so a component that disabled itself there gets no OnEnable.
        var shouldBeEnabled = _activeInHierarchy && c.enabled;
        if (shouldBeEnabled && !c.enabledCalled)
        {
            c.enabledCalled = true;
            // The world is told before OnEnable and, on the way out, after OnDisable, so both
            // hooks run between the two notices.
            world.OnComponentEnabled(c);
            c.OnEnable();
        }
        else if (!shouldBeEnabled && c.enabledCalled)
        {
            c.enabledCalled = false;
            c.OnDisable();
            world.OnComponentDisabled(c);
        }
    }

    /// <summary>
    /// Only takes the component off the list; no hook runs here.
    /// </summary>
    internal void RemoveComponent(Component c) => _components.Remove(c);

    public override string ToString() => name;
}
