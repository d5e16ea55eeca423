namespace MergeStation.Platform;

/// <summary>
/// Scrolls its children inside the clip region of the <see cref="UIPanel"/> on the same object. Dragging anywhere on
/// it or on a widget inside it moves the content; on release the content keeps its momentum and springs back
/// within bounds. The mouse wheel scrolls too. Moving shifts the object and the panel's clip offset oppositely,
/// so the visible region stays put on screen.
/// </summary>
public sealed class UIScrollView : Component
{
    public enum Movement { Horizontal, Vertical, Unrestricted }

    private Vector2 _momentum;
    private bool _pressed;

    public Movement movement { get; set; } = Movement.Vertical;
    /// <summary>Keeps the content within the clip region.</summary>
    public bool restrictWithinPanel { get; set; } = true;
    /// <summary>How fast momentum fades (per second).</summary>
    public float dampenStrength { get; set; } = 9f;
    /// <summary>How fast the content springs back within bounds (per second).</summary>
    public float springStrength { get; set; } = 8f;
    /// <summary>Local units moved per wheel step.</summary>
    public float scrollWheelFactor { get; set; } = 60f;
    /// <summary>Runs when a drag ends.</summary>
    public Action? onDragFinished { get; set; }

    public UIPanel? panel => GetComponent<UIPanel>();
    public bool isDragging => _pressed;
    public Vector2 currentMomentum => _momentum;

    /// <summary>Bounds of the content in the panel's local space: x = left, y = bottom, z = right, w = top.</summary>
    public Vector4 bounds
    {
        get
        {
            bool any = false;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            var toLocal = transform.worldToLocal;
            foreach (var w in gameObject.GetComponentsInChildren<UIWidget>())
            {
                if (w.gameObject == gameObject) continue;
                var r = w.localRect;
                var m = w.transform.localToWorld * toLocal;
                for (int k = 0; k < 4; k++)
                {
                    var corner = new Vector2((k & 1) == 0 ? r.X : r.Z, (k & 2) == 0 ? r.Y : r.W);
                    var p = Vector2.Transform(corner, m);
                    min = Vector2.Min(min, p);
                    max = Vector2.Max(max, p);
                    any = true;
                }
            }
            return any ? new Vector4(min.X, min.Y, max.X, max.Y) : Vector4.Zero;
        }
    }

    /// <summary>Moves the content by a local offset, keeping the clip region fixed on screen.</summary>
    public void MoveRelative(Vector2 delta)
    {
        delta = Constrain(delta);
        if (delta == Vector2.Zero) return;
        transform.localPosition += new Vector3(delta, 0);
        var p = panel;
        if (p != null) p.clipOffset -= delta;
    }

    /// <summary>Back to the start: offset zero, no momentum.</summary>
    public void ResetPosition()
    {
        var p = panel;
        if (p != null) MoveRelative(p.clipOffset);
        _momentum = Vector2.Zero;
    }

    /// <summary>Moves the content back within bounds, at once or by springing.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var off = ConstrainOffset();
        if (off == Vector2.Zero) return false;
        if (instant) MoveRelative(off);
        else MoveRelative(off * (1 - MathF.Exp(-springStrength * world.Clock.unscaledDeltaTime)));
        return true;
    }

    protected internal override void OnPress(bool isPressed)
    {
        _pressed = isPressed;
        if (isPressed) _momentum = Vector2.Zero;
        else onDragFinished?.Invoke();
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        var local = ToLocal(delta);
        // Dragging past the bounds gives half the movement, as a rubber band.
        if (restrictWithinPanel && ConstrainOffset() != Vector2.Zero) local *= 0.5f;
        MoveRelative(local);
        var dt = MathF.Max(world.Clock.unscaledDeltaTime, 1e-3f);
        _momentum = Vector2.Lerp(_momentum, local / dt, 0.5f);
    }

    protected internal override void OnScroll(float delta)
    {
        var d = movement == Movement.Horizontal ? new Vector2(delta * scrollWheelFactor, 0) : new Vector2(0, -delta * scrollWheelFactor);
        MoveRelative(d);
        _momentum = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (_pressed) return;
        var dt = world.Clock.unscaledDeltaTime;
        if (_momentum.LengthSquared() > 1f)
        {
            MoveRelative(_momentum * dt);
            _momentum *= MathF.Exp(-dampenStrength * dt);
            if (restrictWithinPanel && ConstrainOffset() != Vector2.Zero) _momentum *= 0.5f;
        }
        else _momentum = Vector2.Zero;
        if (restrictWithinPanel)
        {
            var off = ConstrainOffset();
            if (off.LengthSquared() < 0.25f) { if (off != Vector2.Zero) MoveRelative(off); }
            else RestrictWithinBounds(false);
        }
    }

    private Vector2 ToLocal(Vector2 referenceDelta)
    {
        // Reference units to this object's parent space: undo the scale chain above it (the UI root's 1/640 included).
        var s = transform.parent?.lossyScale ?? Vector3.One;
        float sx = MathF.Abs(s.X) * Screen.UnitsPerWorldUnit, sy = MathF.Abs(s.Y) * Screen.UnitsPerWorldUnit;
        return new Vector2(sx == 0 ? 0 : referenceDelta.X / sx, sy == 0 ? 0 : referenceDelta.Y / sy);
    }

    private Vector2 Constrain(Vector2 d) => movement switch
    {
        Movement.Horizontal => new Vector2(d.X, 0),
        Movement.Vertical => new Vector2(0, d.Y),
        _ => d,
    };

    /// <summary>The move that brings the content within the clip region (top-left aligned when smaller).</summary>
    private Vector2 ConstrainOffset()
    {
        var p = panel;
        if (p == null || p.clipping == UIPanel.Clipping.None) return Vector2.Zero;
        var b = bounds;
        var c = p.finalClipRegion;
        float cl = c.X - c.Z / 2, cr = c.X + c.Z / 2, cb = c.Y - c.W / 2, ct = c.Y + c.W / 2;
        float dx = 0, dy = 0;
        if (b.Z - b.X <= cr - cl) dx = cl - b.X;
        else if (b.X > cl) dx = cl - b.X;
        else if (b.Z < cr) dx = cr - b.Z;
        if (b.W - b.Y <= ct - cb) dy = ct - b.W;
        else if (b.W < ct) dy = ct - b.W;
        else if (b.Y > cb) dy = cb - b.Y;
        return Constrain(new Vector2(dx, dy));
    }
}
