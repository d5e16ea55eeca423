namespace MergeStation.Platform;

/// <summary>
/// A clickable widget: runs <see cref="onClick"/> when clicked while enabled, scales and tints its target while
/// pressed, and greys out when disabled (a disabled button does not take touches).
/// </summary>
public sealed class UIButton : Component
{
    private bool _isEnabled = true;
    private bool _pressed;
    private Color? _defaultColor;
    private Vector3? _defaultScale;
    private bool _hovered;
    private string? _normalSprite;

    /// <summary>The button whose callbacks are running.</summary>
    public static UIButton? current { get; private set; }

    public List<Action> onClick { get; } = new();
    /// <summary>The object that scales and tints (default: the button's own).</summary>
    public GameObject? tweenTarget { get; set; }
    /// <summary>Scale factor while pressed.</summary>
    public Vector3 pressed { get; set; } = new(1.05f, 1.05f, 1.05f);
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color disabledColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>Scale factor while the mouse is over it.</summary>
    public Vector3 hover { get; set; } = new(1.03f, 1.03f, 1.03f);
    /// <summary>Picture of the target sprite while the mouse is over it (none: only the scale changes).</summary>
    public string? hoverSprite { get; set; }
    /// <summary>Seconds of the press feedback.</summary>
    public float duration { get; set; } = 0.1f;

    public bool isEnabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled == value) return;
            _isEnabled = value;
            SetHitBox(value);
            if (!value && _pressed) OnPress(false);
            if (!value && _hovered) OnHover(false);
            ApplyColor(value ? DefaultColor : disabledColor);
        }
    }

    private GameObject Target => tweenTarget ?? gameObject;
    private UIWidget? TargetWidget => Target.GetComponent<UIWidget>();
    private Color DefaultColor => _defaultColor ?? TargetWidget?.color ?? Color.white;

    protected internal override void Awake()
    {
        SetHitBox(_isEnabled);
        _defaultColor = TargetWidget?.color;
    }

    private void SetHitBox(bool on)
    {
        var w = GetComponent<UIWidget>();
        if (w != null) w.hitBox = on;
    }

    protected internal override void OnPress(bool isPressed)
    {
        if (!_isEnabled && isPressed) return;
        if (isPressed && _hovered) OnHover(false);
        _pressed = isPressed;
        var t = Target.transform;
        _defaultScale ??= t.localScale;
        DOTween.Kill(t);
        var s = _defaultScale.Value;
        t.DOScale(isPressed ? s * pressed : s, duration).SetUpdate(true);
        if (_isEnabled) ApplyColor(isPressed ? DefaultColor * pressedColor : DefaultColor);
    }

    protected internal override void OnHover(bool isOver)
    {
        if (isOver && (!_isEnabled || _pressed)) return;
        if (_hovered == isOver) return;
        _hovered = isOver;
        var t = Target.transform;
        _defaultScale ??= t.localScale;
        DOTween.Kill(t);
        t.DOScale(isOver ? _defaultScale.Value * hover : _defaultScale.Value, duration).SetUpdate(true);
        SwapHoverSprite(isOver);
    }

    private void SwapHoverSprite(bool isOver)
    {
        if (hoverSprite == null || Target.GetComponent<UISprite>() is not { } sprite) return;
        if (isOver)
        {
            _normalSprite = sprite.spriteName;
            sprite.spriteName = hoverSprite;
        }
        // Code may have given the button another picture meanwhile (a disabled look): that one stays.
        else if (sprite.spriteName == hoverSprite && _normalSprite != null) sprite.spriteName = _normalSprite;
    }

    protected internal override void OnClick()
    {
        if (!_isEnabled || !isActiveAndEnabled) return;
        var previous = current;
        current = this;
        try { EventDelegate.Execute(onClick); }
        finally { current = previous; }
    }

    protected internal override void OnDisable()
    {
        if (_defaultScale.HasValue && !Target.isDestroyed)
        {
            DOTween.Kill(Target.transform);
            Target.transform.localScale = _defaultScale.Value;
        }
        _pressed = false;
        if (_hovered) SwapHoverSprite(false);
        _hovered = false;
    }

    private void ApplyColor(Color c)
    {
        var w = TargetWidget;
        if (w != null) w.color = c.WithAlpha(w.color.a);
    }
}
