namespace MergeStation;

/// <summary>
/// State a static class keeps per world: one <typeparamref name="T"/> per <see cref="World"/>, made on first use,
/// so a new world (a test, a reloaded scene) starts from a fresh one.
/// </summary>
public static class WorldState<T> where T : class, new()
{
    public static T Current
    {
        get
        {
            var singletons = World.Current.Singletons;
            if (singletons.TryGetValue(typeof(T), out var found) && found is T state) return state;
            var fresh = new T();
            singletons[typeof(T)] = fresh;
            return fresh;
        }
    }
}
