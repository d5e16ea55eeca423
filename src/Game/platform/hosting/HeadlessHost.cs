namespace MergeStation.Platform;

/// <summary>
/// Runs a world without a window or GPU: the same frame loop as the desktop host with a clock stepped by hand.
/// Pointer helpers take positions in reference units (origin at the centre, y up) and go through the same input
/// path as a player's mouse; each press, move and release is its own frame.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>Frame length used when none is given (60 frames per second).</summary>
    public const float DefaultFrame = 1f / 60f;
    /// <summary>
    /// The longest frame that plays the same game as 60 frames a second: physics still steps 0.02 s at a time and
    /// the timers pay every whole period of a long frame. Runs that only watch the game use it.
    /// </summary>
    public const float WatchFrame = 0.1f;

    private readonly DrawList _drawList = new();

    /// <summary>Creates a host around a new world (which becomes current).</summary>
    public HeadlessHost() : this(new World()) { }

    public HeadlessHost(World world)
    {
        World = world;
        world.MakeCurrent();
    }

    public World World { get; }

    /// <summary>When set, every frame also builds the draw list and hands it to <see cref="Consumer"/>.</summary>
    public bool BuildDrawLists { get; set; } = true;

    /// <summary>Receives the draw list of each frame (a counter by default).</summary>
    public IDrawListConsumer Consumer { get; set; } = new CountingDrawConsumer();

    /// <summary>The last built draw list.</summary>
    public DrawList DrawList => _drawList;

    /// <summary>The default consumer's counts (null if another consumer is set).</summary>
    public CountingDrawConsumer? Draws => Consumer as CountingDrawConsumer;

    /// <summary>Steps one frame.</summary>
    public void Frame(float dt = DefaultFrame)
    {
        World.Step(dt);
        if (!BuildDrawLists) return;
        World.BuildDrawList(_drawList);
        Consumer.Draw(_drawList);
    }

    public void RunFrames(int frames, float dt = DefaultFrame)
    {
        for (int i = 0; i < frames; i++) Frame(dt);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time passed.</summary>
    public void RunSeconds(float seconds, float dt = DefaultFrame)
    {
        if (dt <= 0) dt = DefaultFrame;
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        RunFrames(frames, dt);
    }

    /// <summary>Runs frames until the condition holds or <paramref name="maxSeconds"/> pass; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds, float dt = DefaultFrame)
    {
        float t = 0;
        while (!condition())
        {
            if (t >= maxSeconds) return false;
            Frame(dt);
            t += dt;
        }
        return true;
    }

    /// <summary>Presses the first touch at a reference position and runs a frame.</summary>
    public void Press(Vector2 reference)
    {
        World.Input.PointerDown(Screen.ReferenceToPixel(reference));
        Frame();
    }

    /// <summary>Moves the touch to a reference position and runs a frame.</summary>
    public void Move(Vector2 reference)
    {
        World.Input.PointerMove(Screen.ReferenceToPixel(reference));
        Frame();
    }

    /// <summary>Releases the touch at a reference position and runs a frame.</summary>
    public void Release(Vector2 reference)
    {
        World.Input.PointerUp(Screen.ReferenceToPixel(reference));
        Frame();
    }

    /// <summary>Press and release at one point (two frames).</summary>
    public void Tap(Vector2 reference)
    {
        Press(reference);
        Release(reference);
    }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="frames"/> even steps to <paramref name="to"/>, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        if (frames < 1) frames = 1;
        Press(from);
        for (int i = 1; i <= frames; i++) Move(Vector2.Lerp(from, to, i / (float)frames));
        Release(to);
    }

    /// <summary>The back key (Escape), then a frame.</summary>
    public void Back()
    {
        World.Input.BackKey();
        Frame();
    }

    /// <summary>Mouse wheel at the current pointer position, then a frame.</summary>
    public void Scroll(float delta)
    {
        World.Input.WheelScroll(delta);
        Frame();
    }

    /// <summary>The application loses (false) or regains (true) focus.</summary>
    public void SetFocus(bool focused) => World.SetFocus(focused);

    /// <summary>The quit signal (components' OnApplicationQuit, then World.Quitting).</summary>
    public void Quit() => World.SignalQuit();

    /// <summary>Where a world position appears, in reference units (for tapping game-world objects).</summary>
    public Vector2 WorldToReference(Vector3 worldPosition) =>
        Screen.PixelToReference(World.MainCamera.WorldToPixel(new Vector2(worldPosition.X, worldPosition.Y)));

    /// <summary>Where an object appears, in reference units: UI objects through the UI camera, others through the main camera.</summary>
    public Vector2 ReferencePositionOf(GameObject go)
    {
        var p = go.transform.position;
        return UIRoot.IsInUITree(go.transform)
            ? new Vector2(p.X, p.Y) * Screen.UnitsPerWorldUnit
            : WorldToReference(p);
    }

    /// <summary>Taps the centre of an object (UI or game world).</summary>
    public void TapObject(GameObject go) => Tap(ReferencePositionOf(go));
}
