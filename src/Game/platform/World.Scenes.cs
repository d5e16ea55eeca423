namespace MergeStation.Platform;

// Engine scenes: builders by index, loading at the end of the frame, objects kept across loads.
public sealed partial class World
{
    private int? _pendingScene;

    /// <summary>Builders of the engine scenes by index (0 = splash, 1 = game).</summary>
    public Dictionary<int, Action<World>> SceneBuilders { get; } = new();

    /// <summary>Index of the last scene loaded, or -1.</summary>
    public int activeSceneIndex { get; private set; } = -1;

    /// <summary>Raised after a scene was built.</summary>
    public event Action<int>? SceneLoaded;

    /// <summary>
    /// Loads a scene at the end of the current frame: every root object not kept with
    /// <see cref="DontDestroyOnLoad"/> is destroyed, then the scene's builder runs. An unknown index changes nothing.
    /// </summary>
    public void LoadScene(int index)
    {
        if (!SceneBuilders.ContainsKey(index))
        {
            Log.Error($"No scene with index {index}.");
            return;
        }
        _pendingScene = index;
    }

    /// <summary>Loads a scene at once (outside a frame: start-up and tests).</summary>
    public void LoadSceneNow(int index)
    {
        LoadScene(index);
        RunPendingSceneLoad();
    }

    /// <summary>Keeps a root object (and its children) when scenes load.</summary>
    public void DontDestroyOnLoad(GameObject go) => go.transform.root.gameObject.persistent = true;

    private void RunPendingSceneLoad()
    {
        if (_pendingScene is not int index) return;
        _pendingScene = null;
        foreach (var root in _roots.ToArray())
            if (!root.persistent) DestroyImmediate(root);
        activeSceneIndex = index;
        SceneBuilders[index](this);
        SceneLoaded?.Invoke(index);
    }
}
