namespace MergeStation.Platform;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The world calls the lifecycle hooks:
/// Awake (once, when the object is first active), OnEnable/OnDisable, Start (before the first Update),
/// Update and LateUpdate every frame, FixedUpdate every physics step, OnDestroy (end of the frame of Destroy).
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;

    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public World world => gameObject.world;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal bool destroyed;

    /// <summary>Enabling or disabling runs OnEnable or OnDisable when the object is active.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            gameObject.RefreshComponent(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && !destroyed && gameObject.activeInHierarchy;
    /// <summary>True once the component (or its object) has been destroyed.</summary>
    public bool isDestroyed => destroyed;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>The application gained (true) or lost (false) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }
    /// <summary>The application is quitting; runs before the host exits.</summary>
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Destroys an object at the end of the frame.</summary>
    public static void Destroy(GameObject? obj) => obj?.world.Destroy(obj);
    /// <summary>Keeps the object's root when scenes load.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.world.DontDestroyOnLoad(obj);

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component? component) => component?.gameObject.world.Destroy(component);
}
