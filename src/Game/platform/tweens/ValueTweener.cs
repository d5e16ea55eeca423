namespace MergeStation.Platform;

/// <summary>A tween of a float, vector or colour reached through a getter and a setter.</summary>
internal sealed class ValueTweener<T> : Tweener where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T>? _snap;
    private T _start;
    private T _end;

    public ValueTweener(Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> lerp, Func<T, T>? snap)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _lerp = lerp;
        _snap = snap;
        this.duration = duration < 0 ? 0 : duration;
    }

    internal override void Startup() => _start = _getter();

    internal override void SwapToFrom()
    {
        // From() shows the given value at once and plays back to the current one, as DOTween does.
        isFrom = true;
        var current = _getter();
        _setter(_end);
        _start = _end;
        _end = current;
        startedUp = true;
    }

    internal override void Apply(float p, bool forward)
    {
        var v = _lerp(_start, _end, EasedValue(p));
        if (snapping && _snap != null) v = _snap(v);
        _setter(v);
    }
}

/// <summary>Interpolations and whole-unit snapping for the tweened value types.</summary>
internal static class TweenMath
{
    public static readonly Func<float, float, float, float> LerpFloat = (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector2, Vector2, float, Vector2> LerpVector2 = (a, b, t) => a + (b - a) * t;
    public static readonly Func<Color, Color, float, Color> LerpColor = Color.LerpUnclamped;
    public static readonly Func<float, float> SnapFloat = MathF.Round;
    public static readonly Func<Vector3, Vector3> SnapVector3 = v => new Vector3(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
    public static readonly Func<Vector2, Vector2> SnapVector2 = v => new Vector2(MathF.Round(v.X), MathF.Round(v.Y));
}
