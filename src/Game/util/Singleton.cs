namespace MergeStation;

/// <summary>
/// Base of the managers created on first use. <see cref="Get"/> makes an object named after the type
/// carrying the one T; the instance belongs to the current world, so a new world starts without it.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The instance of the current world, or none before the first <see cref="Get"/>.</summary>
    public static T? _inst
    {
        get
        {
            var world = World.Current;
            if (world == null) return null;
            if (world.Singletons.TryGetValue(typeof(T), out var found) && found is T t && !t.isDestroyed) return t;
            return null;
        }
    }

    /// <summary>Returns the instance, creating it (on an object that survives scene loads) when there is none.</summary>
    public static T Get()
    {
        var existing = _inst;
        if (existing != null) return existing;

        var world = World.Current;
        var obj = new GameObject(world, typeof(T).Name);
        var instance = new T();
        // Registered before it is attached, so an Awake that reads Get() finds this one.
        world.Singletons[typeof(T)] = instance;
        obj.AddComponent(instance);
        SingletonPersistence.KeepAcrossScenes(obj);
        return instance;
    }
}
