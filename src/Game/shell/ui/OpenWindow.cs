namespace MergeStation;

/// <summary>
/// Marks the root of a window built by <see cref="PopupWindow"/> while it is up. Hints drawn over the
/// screens (the tutorial's pointer and box, the merge hint) ask <see cref="Covers"/> and step aside while a
/// window the player must answer is open above them, then come back once it has closed.
/// </summary>
public sealed class OpenWindow : Component
{
    private sealed class Registry { public readonly List<OpenWindow> open = new(); }

    private UIPanel? _panel;

    protected internal override void OnEnable()
    {
        _panel ??= GetComponent<UIPanel>();
        var open = WorldState<Registry>.Current.open;
        if (!open.Contains(this)) open.Add(this);
    }

    protected internal override void OnDisable() => WorldState<Registry>.Current.open.Remove(this);

    protected internal override void OnDestroy() => WorldState<Registry>.Current.open.Remove(this);

    /// <summary>Whether a window drawn above panel depth <paramref name="depth"/> is up (fading in or out counts).</summary>
    public static bool Covers(int depth)
    {
        foreach (var w in WorldState<Registry>.Current.open)
        {
            if (w._panel is { } p && p.depth > depth && w.isActiveAndEnabled) return true;
        }
        return false;
    }
}
