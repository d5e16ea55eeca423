namespace MergeStation.Platform;

/// <summary>
/// Text in the UI with "[rrggbb]..[-]" colour markup and "\n" line breaks, letter and line spacing, an outline or
/// shadow effect and alignment. Overflow decides what happens when the text does not fit the widget: shrink the
/// font, clamp the lines, or resize the widget (with <see cref="maxWidth"/> as a wrapping limit).
/// Layout uses the world's <see cref="ITextMeasurer"/> and is redone only when something changes.
/// </summary>
public sealed partial class UILabel : UIWidget
{
    public enum Effect { None, Shadow, Outline, Outline8 }
    public enum Overflow { ShrinkContent, ClampContent, ResizeFreely, ResizeHeight }
    public enum Alignment { Automatic, Left, Center, Right }

    private string _text = "";
    private int _fontSize = 20;
    private int _spacingX;
    private int _spacingY;
    private Overflow _overflow = Overflow.ShrinkContent;
    private Alignment _alignment = Alignment.Automatic;
    private int _maxWidth;
    private bool _dirty = true;

    /// <summary>The text, markup included. Null is taken as empty.</summary>
    public string text { get => _text; set { value ??= ""; if (_text != value) { _text = value; _dirty = true; } } }
    public int fontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = Math.Max(1, value); _dirty = true; } } }
    public int spacingX { get => _spacingX; set { if (_spacingX != value) { _spacingX = value; _dirty = true; } } }
    public int spacingY { get => _spacingY; set { if (_spacingY != value) { _spacingY = value; _dirty = true; } } }
    public Overflow overflowMethod { get => _overflow; set { if (_overflow != value) { _overflow = value; _dirty = true; } } }
    public Alignment alignment { get => _alignment; set { if (_alignment != value) { _alignment = value; _dirty = true; } } }
    /// <summary>Wrapping limit for <see cref="Overflow.ResizeFreely"/> (0 = no limit).</summary>
    public int maxWidth { get => _maxWidth; set { if (_maxWidth != value) { _maxWidth = value; _dirty = true; } } }
    public Effect effectStyle { get; set; }
    public Color effectColor { get; set; } = Color.black;
    public Vector2 effectDistance { get; set; } = Vector2.One;
    /// <summary>When false, markup is shown as written.</summary>
    public bool supportEncoding { get; set; } = true;

    /// <summary>The text without markup.</summary>
    public string processedText { get { EnsureLayout(); return _plainText; } }
    /// <summary>Size of the laid-out text in local units.</summary>
    public Vector2 printedSize { get { EnsureLayout(); return _printedSize; } }
    /// <summary>Font size after shrinking to fit.</summary>
    public float finalFontSize { get { EnsureLayout(); return _finalFontSize; } }
    /// <summary>Number of laid-out lines.</summary>
    public int lineCount { get { EnsureLayout(); return _lineCount; } }

    protected override void OnSizeChanged() => _dirty = true;

    /// <summary>Asks for a new layout at the next use (for example after the font changed).</summary>
    public void MarkAsChanged() => _dirty = true;

    /// <summary>Resizes the widget to the text.</summary>
    public override void MakePixelPerfect()
    {
        var saved = _overflow;
        _overflow = Overflow.ResizeFreely;
        _dirty = true;
        EnsureLayout();
        _overflow = saved;
        _dirty = true;
    }

    internal override void Emit(DrawListBuilder b, in Matrix3x2 localToPixel, byte layer, int key1, float key2, float alphaFactor, in DrawListBuilder.ClipState clip)
    {
        EnsureLayout();
        float a = color.a * alphaFactor;
        if (a <= 0 || _runs.Count == 0) return;
        var effect = effectStyle switch
        {
            Effect.Shadow => TextEffect.Shadow,
            Effect.Outline or Effect.Outline8 => TextEffect.Outline,
            _ => TextEffect.None,
        };
        var fx = effectColor;
        fx.a *= alphaFactor;
        foreach (var run in _runs)
        {
            var rc = run.color < 0 ? color : _palette[run.color];
            rc.a = (run.color < 0 ? color.a : rc.a * color.a) * alphaFactor;
            // Run-local pixels are y down from the run's top-left; the label's local space is y up.
            var runToLocal = new Matrix3x2(1, 0, 0, -1, run.x, run.top);
            ref var cmd = ref b.AddText(run.text, runToLocal * localToPixel, rc, _finalFontSize, layer, key1, key2, clip);
            cmd.SpacingX = _spacingX;
            cmd.Effect = effect;
            cmd.EffectColor = fx;
            cmd.EffectDistance = effectDistance;
        }
    }
}
