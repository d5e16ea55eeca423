namespace MergeStation;

/// <summary>
/// One tutorial overlay: the screen dimmed around a clear spotlight on its target, a pulsing ring on the
/// target, a hand pointing at it and a text box. It takes no touches, so the player presses the real button
/// through it. The dimming is strong for its first seconds, then eases to a light veil so the station stays
/// playable while the step waits. While a window covers the station (a shop, the greeting, a card) the overlay
/// fades out and comes back once it closes, unless the step has a target in that shop window: then only the ring
/// and the hand show, above the window, on that target.
/// An overlay that closes by itself does so after <see cref="autoCloseSeconds"/> or at the next press anywhere;
/// that press still goes to what lies under it (a spaceship to drag, a button), since the overlay takes none.
/// </summary>
public sealed class TutorialOverlay : Component
{
    public const float DIM_ALPHA = 0.62f, VEIL_ALPHA = 0.22f;
    /// <summary>Seconds of strong dimming before the veil eases off, and how long easing takes.</summary>
    public const float ATTENTION_SECONDS = 2.5f, EASE_SECONDS = 0.6f;
    private const float FADE_SECONDS = 0.25f;
    private const float BOX_GAP = 190f;
    /// <summary>Degrees the hand is turned from pointing straight up, by the side of the screen the target is on.</summary>
    private const float HAND_TURN_LOWER = 145f, HAND_TURN_UPPER = -35f;

    public UIPanel panel = null!;
    public UISprite spot = null!, ring = null!, hand = null!, box = null!;
    public UILabel label = null!;
    public readonly UISprite[] dims = new UISprite[4];

    /// <summary>Finds the target when the overlay shows (it may be built after the overlay); none uses <see cref="fallback"/>.</summary>
    public Func<Transform?> target = () => null;
    public Vector2 fallback;
    /// <summary>Radius of the clear circle around the target, in reference units.</summary>
    public float clearRadius = 80f;
    /// <summary>Seconds until the overlay closes itself; 0 keeps it until it is hidden.</summary>
    public float autoCloseSeconds;
    /// <summary>The shop window in which the step has a target of its own, and that target (for example a buy button).</summary>
    public MainPopup window = MainPopup.NON;
    public Func<Transform?> windowTarget = () => null;
    public float windowRadius = 60f;
    public int stationDepth, windowDepth;

    private enum Mode { Station, InWindow, Covered }
    private Mode _mode;

    private float _shownFor;
    private float _alpha;
    private Vector2 _at;
    private Vector2 _pointing;
    private float _radius;

    protected internal override void OnEnable()
    {
        // A step appears at once (no fade-in), so the player sees it with the screen it belongs to.
        _shownFor = 0;
        _mode = CurrentMode();
        _alpha = _mode == Mode.Covered ? 0f : 1f;
        Apply();
        Animate();
    }

    protected internal override void Update()
    {
        float dt = World.Current.Clock.unscaledDeltaTime;
        _shownFor += dt;
        var mode = CurrentMode();
        if (mode != _mode)
        {
            _mode = mode;
            _alpha = 0;
            Apply();
        }
        if (_mode == Mode.InWindow) PlacePointer(WindowTargetPosition(), windowRadius);
        // The frame's input has already gone to its target, so closing here takes nothing from the press.
        if (autoCloseSeconds > 0 && Input.GetMouseButtonDown(0)) _shownFor = Math.Max(_shownFor, autoCloseSeconds);
        bool closing = autoCloseSeconds > 0 && _shownFor >= autoCloseSeconds;
        float goal = _mode == Mode.Covered || closing ? 0f : 1f;
        _alpha = goal > _alpha ? MathF.Min(goal, _alpha + dt / FADE_SECONDS) : MathF.Max(goal, _alpha - dt / FADE_SECONDS);
        if (closing && _alpha <= 0f)
        {
            gameObject.SetActive(false);
            return;
        }
        Animate();
    }

    /// <summary>How dark the surround is after the overlay has been up for <paramref name="seconds"/>.</summary>
    public static float ShadeAt(float seconds)
    {
        float t = Math.Clamp((seconds - ATTENTION_SECONDS) / EASE_SECONDS, 0f, 1f);
        return DIM_ALPHA + (VEIL_ALPHA - DIM_ALPHA) * t;
    }

    private Mode CurrentMode()
    {
        var open = MainMenuManager.mainPopup;
        var t = open != MainPopup.NON && open == window ? windowTarget() : null;
        if (t != null && !t.gameObject.isDestroyed && t.gameObject.activeInHierarchy && !OpenWindow.Covers(windowDepth)) return Mode.InWindow;
        // Any window above the station (a shop, the greeting, a card) hides the step until it closes.
        return open != MainPopup.NON || OpenWindow.Covers(stationDepth) ? Mode.Covered : Mode.Station;
    }

    /// <summary>Lays the overlay out for its mode: the whole overlay over the station, or only the pointer over a window.</summary>
    private void Apply()
    {
        bool station = _mode != Mode.InWindow;
        panel.depth = station ? stationDepth : windowDepth;
        foreach (var d in dims) d.gameObject.SetActive(station);
        spot.gameObject.SetActive(station);
        box.gameObject.SetActive(station);
        if (station) Place();
        else PlacePointer(WindowTargetPosition(), windowRadius);
    }

    /// <summary>Where the target is, in the overlay's own units.</summary>
    public Vector2 TargetPosition() => Local(target()) ?? fallback;

    private Vector2 WindowTargetPosition() => Local(windowTarget()) ?? _at;

    private Vector2? Local(Transform? t)
    {
        if (t == null || t.gameObject.isDestroyed) return null;
        var local = transform.InverseTransformPoint(t.position);
        return new Vector2(MathF.Round(local.X), MathF.Round(local.Y));
    }

    private void Place()
    {
        _at = TargetPosition();
        int size = (int)MathF.Round(clearRadius * TutorialLayout.SPOT_SIZE / TutorialLayout.SPOT_CLEAR / 2f) * 2;
        spot.transform.localPosition = new Vector3(_at, 0);
        spot.width = spot.height = size;
        PlaceDims(size);
        PlacePointer(_at, clearRadius);

        // Well clear of the target, and of the notice line that shows over the lower part of the station.
        float boxY = _at.Y < 0 ? _at.Y + size / 2f + BOX_GAP + box.height / 2f : _at.Y - size / 2f - BOX_GAP - box.height / 2f;
        float half = Screen.height / 2f - box.height / 2f - 20;
        box.transform.localPosition = new Vector3(0, Math.Clamp(boxY, -half, half), 0);
    }

    /// <summary>The ring around the point and the hand's turn towards it.</summary>
    private void PlacePointer(Vector2 at, float radius)
    {
        _at = at;
        _radius = radius;
        int ringSize = (int)(radius * 1.08f * TutorialLayout.RING_SIZE / TutorialLayout.RING_RADIUS);
        ring.transform.localPosition = new Vector3(_at, 0);
        ring.width = ring.height = ringSize;

        float turn = _at.Y < 0 ? HAND_TURN_LOWER : HAND_TURN_UPPER;
        if (_at.X > 200) turn = -turn;
        hand.transform.localRotationZ = turn;
        float rad = turn * MathF.PI / 180f;
        _pointing = new Vector2(-MathF.Sin(rad), MathF.Cos(rad));
    }

    /// <summary>Four dark bands around the spotlight's square cover the rest of the screen without overlapping.</summary>
    private void PlaceDims(int size)
    {
        float left = -Screen.width / 2f - 40, right = Screen.width / 2f + 40;
        float bottom = -Screen.height / 2f - 40, top = Screen.height / 2f + 40;
        float sx0 = _at.X - size / 2f, sx1 = _at.X + size / 2f, sy0 = _at.Y - size / 2f, sy1 = _at.Y + size / 2f;
        Band(dims[0], left, sy1, right, top);
        Band(dims[1], left, bottom, right, sy0);
        Band(dims[2], left, sy0, sx0, sy1);
        Band(dims[3], sx1, sy0, right, sy1);
    }

    private static void Band(UISprite s, float x0, float y0, float x1, float y1)
    {
        s.width = Math.Max(0, (int)MathF.Round(x1 - x0));
        s.height = Math.Max(0, (int)MathF.Round(y1 - y0));
        s.transform.localPosition = new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, 0);
        s.enabled = s.width > 0 && s.height > 0;
    }

    /// <summary>The hand taps towards the target and the ring breathes; the panel carries the fade.</summary>
    private void Animate()
    {
        panel.alpha = _alpha;
        float shade = ShadeAt(_shownFor);
        foreach (var d in dims) d.alpha = shade;
        spot.alpha = shade;
        float beat = 0.5f + 0.5f * MathF.Sin(_shownFor * 6f);
        var tip = _at - _pointing * (_radius * 0.55f + 22f * beat);
        var tipOffset = TutorialLayout.HAND_TIP * (hand.width / (float)TutorialLayout.HAND_SIZE);
        float rad = hand.transform.localRotationZ * MathF.PI / 180f;
        var turned = new Vector2(tipOffset.X * MathF.Cos(rad) - tipOffset.Y * MathF.Sin(rad), tipOffset.X * MathF.Sin(rad) + tipOffset.Y * MathF.Cos(rad));
        hand.transform.localPosition = new Vector3(tip - turned, 0);
        float pulse = 1f + 0.07f * MathF.Sin(_shownFor * 4f);
        ring.transform.localScale = new Vector3(pulse, pulse, 1);
        ring.alpha = 0.75f + 0.25f * beat;
    }
}
