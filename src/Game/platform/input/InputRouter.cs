namespace MergeStation.Platform;

/// <summary>
/// The world's pointer and key input. The host feeds events at any time (positions in view pixels of the
/// 720 x 1280 view, origin top-left, y down); they are processed at the start of the next frame.
/// The first touch is routed to one target: the front-most UI hit target (panel depth, widget depth, tree order),
/// else the nearest game-world collider under the point. The target gets OnPress(true), OnDragStart / OnDrag(delta)
/// each frame it moves, OnPress(false), OnDragEnd, and OnClick when released over the same target within
/// <see cref="clickThreshold"/>. A UI target inside a <see cref="UIScrollView"/> also drags the scroll view.
/// </summary>
public sealed partial class InputRouter
{
    private enum Kind { Down, Move, Up, Wheel, KeyDown, KeyUp, Leave }

    private struct Event
    {
        public Kind kind;
        public Vector2 pixel;
        public float value;
        public KeyCode key;
    }

    private readonly World _world;
    private readonly List<Event> _queue = new();
    private readonly bool[] _keyDown = new bool[Enum.GetValues<KeyCode>().Length];
    private readonly bool[] _keyHeld = new bool[Enum.GetValues<KeyCode>().Length];
    private readonly bool[] _keyUp = new bool[Enum.GetValues<KeyCode>().Length];

    internal InputRouter(World world) => _world = world;

    /// <summary>Travel (reference units) beyond which a press is a drag and no longer a click.</summary>
    public float clickThreshold { get; set; } = 10f;

    /// <summary>Pointer position in reference units (origin at the centre, y up).</summary>
    public Vector2 pointerPosition { get; private set; }
    public bool isPressed { get; private set; }
    public bool pressedThisFrame { get; private set; }
    public bool releasedThisFrame { get; private set; }
    /// <summary>Mouse wheel turned this frame (positive = away from the user).</summary>
    public float scrollDelta { get; private set; }
    /// <summary>The object that took the current press, if any.</summary>
    public GameObject? pressedObject => _target;
    /// <summary>True if the current press went to a UI widget.</summary>
    public bool pressIsOnUI { get; private set; }

    public void PointerDown(Vector2 pixel) => _queue.Add(new Event { kind = Kind.Down, pixel = pixel });
    public void PointerMove(Vector2 pixel) => _queue.Add(new Event { kind = Kind.Move, pixel = pixel });
    public void PointerUp(Vector2 pixel) => _queue.Add(new Event { kind = Kind.Up, pixel = pixel });
    /// <summary>The mouse left the view (into the bars or out of the window): nothing is hovered until it comes back.</summary>
    public void PointerLeave() => _queue.Add(new Event { kind = Kind.Leave });
    /// <summary>Mouse wheel; positive scrolls content up / away from the user.</summary>
    public void WheelScroll(float delta) => _queue.Add(new Event { kind = Kind.Wheel, value = delta });
    /// <summary>The device back key (Escape on desktop).</summary>
    public void BackKey() { KeyDown(KeyCode.Escape); KeyUp(KeyCode.Escape); }
    public void KeyDown(KeyCode key) => _queue.Add(new Event { kind = Kind.KeyDown, key = key });
    public void KeyUp(KeyCode key) => _queue.Add(new Event { kind = Kind.KeyUp, key = key });

    public bool GetKeyDown(KeyCode key) => _keyDown[(int)key];
    public bool GetKey(KeyCode key) => _keyHeld[(int)key];
    public bool GetKeyUp(KeyCode key) => _keyUp[(int)key];

    /// <summary>True if the pointer is over a UI hit target now.</summary>
    public bool IsPointerOverUI() => UIHitTest.Find(_world, pointerPosition) != null;

    /// <summary>Start of a frame: clears the per-frame flags and routes the queued events in order.</summary>
    internal void ProcessQueue()
    {
        pressedThisFrame = false;
        releasedThisFrame = false;
        scrollDelta = 0;
        Array.Clear(_keyDown);
        Array.Clear(_keyUp);
        for (int i = 0; i < _queue.Count; i++)
        {
            var e = _queue[i];
            switch (e.kind)
            {
                case Kind.Down: HandleDown(Screen.PixelToReference(e.pixel)); break;
                case Kind.Move: HandleMove(Screen.PixelToReference(e.pixel)); break;
                case Kind.Up: HandleUp(Screen.PixelToReference(e.pixel)); break;
                case Kind.Wheel: HandleWheel(e.value); break;
                case Kind.Leave: _pointerAway = true; break;
                case Kind.KeyDown:
                    if (!_keyHeld[(int)e.key]) _keyDown[(int)e.key] = true;
                    _keyHeld[(int)e.key] = true;
                    break;
                case Kind.KeyUp:
                    _keyHeld[(int)e.key] = false;
                    _keyUp[(int)e.key] = true;
                    break;
            }
        }
        _queue.Clear();
        FlushDrag();
        UpdateHover();
    }

    /// <summary>Focus loss: the press ends without a click and held keys are released.</summary>
    internal void CancelPress()
    {
        _queue.Clear();
        if (_hovered is { isDestroyed: false } hovered) Send(hovered, false, SendHover);
        _hovered = null;
        Array.Clear(_keyHeld);
        if (!isPressed) return;
        isPressed = false;
        var target = _target;
        var scroll = _scrollView;
        _target = null;
        _scrollView = null;
        _pendingDelta = Vector2.Zero;
        if (target != null) Send(target, false, SendPress);
        if (scroll != null && scroll.gameObject != target) scroll.OnPress(false);
    }
}
