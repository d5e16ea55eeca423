namespace MergeStation.Platform;

/// <summary>
/// A template object tree. Templates are built by code: <see cref="Instantiate"/> runs the build
/// function on a fresh, inactive object named name + "(Clone)", then parents and activates it, so the
/// components' Awake and OnEnable run once the whole tree and its references are set up.
/// </summary>
public sealed class Prefab
{
    private readonly Action<GameObject> _build;

    public Prefab(string name, Action<GameObject> build, bool startActive = true)
    {
        Name = name;
        _build = build;
        StartActive = startActive;
    }

    public string Name { get; }
    public bool StartActive { get; }

    /// <summary>Creates a copy of the template under <paramref name="parent"/> (or as a root).</summary>
    public GameObject Instantiate(Transform? parent = null, World? world = null)
    {
        var w = parent?.gameObject.world ?? world ?? World.Current;
        var go = new GameObject(w, Name + "(Clone)");
        go.SetActive(false);
        if (parent != null) go.transform.SetParent(parent, false);
        _build(go);
        if (StartActive) go.SetActive(true);
        return go;
    }

    /// <summary>Creates a copy and returns its component of type T (or none).</summary>
    public T? Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).GetComponent<T>();
}
