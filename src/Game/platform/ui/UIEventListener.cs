namespace MergeStation.Platform;

/// <summary>
/// Delegates for the pointer events of one object (NGUI-like): <c>UIEventListener.Get(go).onClick = OnPlayClick;</c>.
/// Getting a listener makes the object's widget take touches.
/// </summary>
public sealed class UIEventListener : Component
{
    public delegate void VoidDelegate(GameObject go);
    public delegate void BoolDelegate(GameObject go, bool state);
    public delegate void VectorDelegate(GameObject go, Vector2 delta);
    public delegate void FloatDelegate(GameObject go, float delta);

    public VoidDelegate? onClick;
    public BoolDelegate? onPress;
    public VectorDelegate? onDrag;
    public VoidDelegate? onDragStart;
    public VoidDelegate? onDragEnd;
    /// <summary>The press ended (released or cancelled), after onPress(false).</summary>
    public VoidDelegate? onRelease;
    public FloatDelegate? onScroll;
    /// <summary>Free value for the caller.</summary>
    public object? parameter;

    /// <summary>The object's listener, added if missing.</summary>
    public static UIEventListener Get(GameObject go)
    {
        var l = go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();
        var w = go.GetComponent<UIWidget>();
        if (w != null) w.hitBox = true;
        return l;
    }

    protected internal override void OnClick() => onClick?.Invoke(gameObject);
    protected internal override void OnPress(bool isPressed)
    {
        onPress?.Invoke(gameObject, isPressed);
        if (!isPressed) onRelease?.Invoke(gameObject);
    }
    protected internal override void OnDrag(Vector2 delta) => onDrag?.Invoke(gameObject, delta);
    protected internal override void OnDragStart() => onDragStart?.Invoke(gameObject);
    protected internal override void OnDragEnd() => onDragEnd?.Invoke(gameObject);
    protected internal override void OnScroll(float delta) => onScroll?.Invoke(gameObject, delta);
}
