/*
 * Turns queued pointer events into component callbacks on one captured target. HandleDown picks
 * that target and, for UI, the scroll view around it; both are kept until HandleUp or CancelPress,
 * wherever the pointer goes. HandleMove only adds up movement, which FlushDrag delivers once the
 * frame's queue is empty or just before a release. Wheel events pick their own target and leave
 * the press alone.
 */
namespace MergeStation.Platform;

// Routing the first touch to its target.
public sealed partial class InputRouter
{
    private GameObject? _target;
    private UIScrollView? _scrollView;
    private Vector2 _pressStart;
    private Vector2 _pendingDelta;
    private bool _dragging;

    private static readonly Action<Component, bool> SendPress = static (c, v) => c.OnPress(v);
    private static readonly Action<Component, Vector2> SendDrag = static (c, v) => c.OnDrag(v);
    private static readonly Action<Component, float> SendScroll = static (c, v) => c.OnScroll(v);
    private static readonly Action<Component, bool> SendClick = static (c, _) => c.OnClick();
    private static readonly Action<Component, bool> SendDragStart = static (c, _) => c.OnDragStart();
    private static readonly Action<Component, bool> SendDragEnd = static (c, _) => c.OnDragEnd();

    private void HandleDown(Vector2 reference)
    {
        if (isPressed) HandleUp(pointerPosition); // a second down without an up: close the first press
        pointerPosition = reference;
        isPressed = true;
        pressedThisFrame = true;
        _pressStart = reference;
        _pendingDelta = Vector2.Zero;
        _dragging = false;
        _target = Pick(reference, out var isUI);
        pressIsOnUI = isUI;
        _scrollView = isUI ? _target?.GetComponentInParent<UIScrollView>() : null;
        if (_target != null) Send(_target, true, SendPress);
        // Send has already reached a scroll view that sits on the target itself, so this check
        // keeps it from getting the press twice.
        if (_scrollView != null && _scrollView.gameObject != _target) _scrollView.OnPress(true);
    }

    private void HandleMove(Vector2 reference)
    {
        var delta = reference - pointerPosition;
        pointerPosition = reference;
        NoteHover();
        if (!isPressed || delta == Vector2.Zero) return;
        _pendingDelta += delta;
        // Measured from the press point, not along the path: with the default threshold of 10, a
        // distance of exactly 10 is still a click. Once set, _dragging survives moving back.
        if (!_dragging && Vector2.Distance(reference, _pressStart) > clickThreshold)
        {
            _dragging = true;
            if (_target != null) Send(_target, true, SendDragStart);
        }
    }

    /// <summary>
    /// Merges a frame's moves into one OnDrag: moves of (3,0) and (4,0) arrive as (7,0). Small
    /// moves are sent too, even before OnDragStart.
    /// </summary>
    private void FlushDrag()
    {
        if (!isPressed || _pendingDelta == Vector2.Zero) return;
        var d = _pendingDelta;
        _pendingDelta = Vector2.Zero;
        if (_target != null && !_target.isDestroyed) Send(_target, d, SendDrag);
        if (_scrollView != null && _scrollView.gameObject != _target && !_scrollView.isDestroyed) _scrollView.OnDrag(d);
    }

    private void HandleUp(Vector2 reference)
    {
        // The last stretch counts as movement, so a release far from the press becomes a drag even
        // without a move event.
        if (reference != pointerPosition) HandleMove(reference);
        FlushDrag();
        if (!isPressed) return;
        isPressed = false;
        releasedThisFrame = true;
        var target = _target;
        var scroll = _scrollView;
        // Cleared before the callbacks run, so handlers already see no pressed object.
        _target = null;
        _scrollView = null;
        if (target == null || target.isDestroyed) return;
        Send(target, false, SendPress);
        if (scroll != null && scroll.gameObject != target && !scroll.isDestroyed) scroll.OnPress(false);
        // Picks again after OnPress(false), so a handler that hides or moves the target there also
        // prevents its click.
        if (_dragging) Send(target, true, SendDragEnd);
        else if (Pick(reference, out _) == target) Send(target, true, SendClick);
    }

    private void HandleWheel(float delta)
    {
        scrollDelta += delta;
        var target = Pick(pointerPosition, out var isUI);
        if (target == null) return;
        Send(target, delta, SendScroll);
        var scroll = isUI ? target.GetComponentInParent<UIScrollView>() : null;
        if (scroll != null && scroll.gameObject != target) scroll.OnScroll(delta);
    }

    /// <summary>The UI hit target under the point, else the nearest game-world collider.</summary>
    private GameObject? Pick(Vector2 reference, out bool isUI)
    {
        var ui = UIHitTest.Find(_world, reference);
        if (ui != null) { isUI = true; return ui; }
        isUI = false;
        var worldPoint = _world.MainCamera.PixelToWorld(Screen.ReferenceToPixel(reference));
        return _world.Physics.OverlapPoint(worldPoint)?.gameObject;
    }

    private static void Send<T>(GameObject go, T value, Action<Component, T> message)
    {
        if (go.isDestroyed || !go.activeInHierarchy) return;
        var list = go.componentList;
        // Indexing with a fresh Count lets handlers add components during the loop, where a
        // foreach over a List would throw.
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.destroyed && c.enabled) message(c, value);
        }
    }
}
