namespace MergeStation.Platform;

/// <summary>
/// A rectangle of the UI in local units (reference units under a <see cref="UIRoot"/>): size, pivot, colour with
/// alpha and depth. Higher depth draws in front and takes touches first within the same panel depth.
/// A widget takes touches when <see cref="hitBox"/> is set (buttons and event listeners set it).
/// </summary>
public abstract class UIWidget : Component
{
    /// <summary>Which point of the rectangle sits at the object's position.</summary>
    public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

    private int _width = 100;
    private int _height = 100;
    private Pivot _pivot = Pivot.Center;

    public int width { get => _width; set { if (_width != value) { _width = Math.Max(0, value); OnSizeChanged(); } } }
    public int height { get => _height; set { if (_height != value) { _height = Math.Max(0, value); OnSizeChanged(); } } }
    public Pivot pivot { get => _pivot; set { if (_pivot != value) { _pivot = value; OnSizeChanged(); } } }
    public Color color { get; set; } = Color.white;
    public int depth { get; set; }
    /// <summary>The widget takes touches (and blocks them from what lies behind).</summary>
    public bool hitBox { get; set; }

    /// <summary>Alpha of <see cref="color"/>.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Size as a vector.</summary>
    public Vector2 localSize => new(_width, _height);

    /// <summary>The pivot as fractions of the size: (0,0) bottom-left, (1,1) top-right.</summary>
    public Vector2 pivotOffset => PivotFraction(_pivot);

    /// <summary>Local rectangle: x = left, y = bottom, z = right, w = top.</summary>
    public Vector4 localRect
    {
        get
        {
            var p = pivotOffset;
            float x0 = -p.X * _width, y0 = -p.Y * _height;
            return new Vector4(x0, y0, x0 + _width, y0 + _height);
        }
    }

    /// <summary>Alpha after every enclosing panel's alpha.</summary>
    public float finalAlpha
    {
        get
        {
            float a = color.a;
            for (var t = transform; t != null; t = t.parent)
            {
                var p = t.gameObject.GetComponent<UIPanel>();
                if (p != null && p.enabled) a *= p.alpha;
            }
            return a;
        }
    }

    /// <summary>The nearest enclosing panel.</summary>
    public UIPanel? panel => GetComponentInParent<UIPanel>();

    /// <summary>Resizes to the content's natural size (sprites: the picture; labels: the text).</summary>
    public virtual void MakePixelPerfect() { }

    /// <summary>True if a point in this widget's local space is inside its rectangle.</summary>
    public bool ContainsLocal(Vector2 p)
    {
        var r = localRect;
        return p.X >= r.X && p.X <= r.Z && p.Y >= r.Y && p.Y <= r.W;
    }

    protected virtual void OnSizeChanged() { }

    internal abstract void Emit(DrawListBuilder b, in Matrix3x2 localToPixel, byte layer, int key1, float key2, float alphaFactor, in DrawListBuilder.ClipState clip);

    public static Vector2 PivotFraction(Pivot p) => p switch
    {
        Pivot.TopLeft => new(0, 1), Pivot.Top => new(0.5f, 1), Pivot.TopRight => new(1, 1),
        Pivot.Left => new(0, 0.5f), Pivot.Center => new(0.5f, 0.5f), Pivot.Right => new(1, 0.5f),
        Pivot.BottomLeft => new(0, 0), Pivot.Bottom => new(0.5f, 0), _ => new(1, 0),
    };
}
