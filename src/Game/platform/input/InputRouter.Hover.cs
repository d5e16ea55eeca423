namespace MergeStation.Platform;

// Hovering: the UI hit target under a pointer that is not pressed.
public sealed partial class InputRouter
{
    private static readonly Action<Component, bool> SendHover = static (c, v) => c.OnHover(v);
    private bool _hoverSeen;
    private GameObject? _hovered;
    private bool _pointerAway;

    /// <summary>
    /// The UI hit target under the pointer while no button is held, once the host has reported a pointer that
    /// moves without a press (a mouse; a touch screen never hovers). It gets OnHover(true) when the pointer
    /// comes over it and OnHover(false) when the pointer leaves, a press begins, or it goes away.
    /// </summary>
    public GameObject? hoveredObject => _hovered;

    /// <summary>True when the hovered object answers a click (an enabled button or a click listener).</summary>
    public bool hoverIsClickable => _hovered != null && IsClickable(_hovered);

    private void NoteHover()
    {
        _pointerAway = false;
        if (!isPressed) _hoverSeen = true;
    }

    /// <summary>End of the frame's input: the target under the still pointer may have changed as content moved.</summary>
    private void UpdateHover()
    {
        if (!_hoverSeen) return;
        var now = isPressed || _pointerAway ? null : UIHitTest.Find(_world, pointerPosition);
        if (now == _hovered) return;
        var old = _hovered;
        _hovered = now;
        if (old != null && !old.isDestroyed) Send(old, false, SendHover);
        if (now != null) Send(now, true, SendHover);
    }

    private static bool IsClickable(GameObject go)
    {
        if (go.isDestroyed || !go.activeInHierarchy) return false;
        if (go.GetComponent<UIButton>() is { enabled: true, isEnabled: true }) return true;
        return go.GetComponent<UIEventListener>() is { enabled: true, onClick: not null };
    }
}
