namespace MergeStation;

/// <summary>
/// Finds the one component of a kind that the game scene carries for an outside service, or makes an object
/// carrying it when the scene has none. The instance is kept per world, so a new world starts without it.
/// </summary>
public static class SceneService
{
    /// <summary>The live instance of the current world, without creating one.</summary>
    public static T? Find<T>() where T : Component
    {
        var world = World.Current;
        if (world.Singletons.TryGetValue(typeof(T), out var known) && known is T t && !t.isDestroyed) return t;
        var found = world.FindObjectOfType<T>(true);
        if (found != null) world.Singletons[typeof(T)] = found;
        return found;
    }

    public static T FindOrCreate<T>() where T : Component, new()
    {
        var existing = Find<T>();
        if (existing != null) return existing;
        var world = World.Current;
        var created = new GameObject(world, typeof(T).Name).AddComponent<T>();
        world.Singletons[typeof(T)] = created;
        return created;
    }
}
