namespace MergeStation.Platform;

/// <summary>Helpers for lists of callbacks such as <see cref="UIButton.onClick"/>.</summary>
public static class EventDelegate
{
    /// <summary>Adds the callback unless it is already there.</summary>
    public static void Add(List<Action> list, Action callback)
    {
        if (!list.Contains(callback)) list.Add(callback);
    }

    /// <summary>Replaces every callback with this one.</summary>
    public static void Set(List<Action> list, Action callback)
    {
        list.Clear();
        list.Add(callback);
    }

    public static bool Remove(List<Action> list, Action callback) => list.Remove(callback);

    /// <summary>Runs each callback in order (a copy, so callbacks may change the list).</summary>
    public static void Execute(List<Action> list)
    {
        if (list.Count == 0) return;
        foreach (var a in list.ToArray()) a();
    }
}
