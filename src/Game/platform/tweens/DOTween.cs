namespace MergeStation.Platform;

/// <summary>Creating and killing tweens in the current world (DOTween-like entry points).</summary>
public static class DOTween
{
    private static TweenManager Tweens => World.Current.Tweens;

    /// <summary>A new empty sequence, playing from the next update.</summary>
    public static Sequence Sequence() => Tweens.Add(new Sequence());

    /// <summary>Tweens any float reached through a getter and a setter.</summary>
    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Tweens.Add(new ValueTweener<float>(getter, setter, endValue, duration, TweenMath.LerpFloat, TweenMath.SnapFloat));

    /// <summary>Tweens any Vector3 reached through a getter and a setter.</summary>
    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Tweens.Add(new ValueTweener<Vector3>(getter, setter, endValue, duration, TweenMath.LerpVector3, TweenMath.SnapVector3));

    /// <summary>Tweens any Vector2 reached through a getter and a setter.</summary>
    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Tweens.Add(new ValueTweener<Vector2>(getter, setter, endValue, duration, TweenMath.LerpVector2, TweenMath.SnapVector2));

    /// <summary>Tweens any colour reached through a getter and a setter.</summary>
    public static Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Tweens.Add(new ValueTweener<Color>(getter, setter, endValue, duration, TweenMath.LerpColor, null));

    /// <summary>Kills every tween whose target (or id) is <paramref name="targetOrId"/>; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => Tweens.Kill(targetOrId, complete);

    /// <summary>Kills every tween of the current world.</summary>
    public static int KillAll(bool complete = false) => Tweens.KillAll(complete);

    /// <summary>True if a live, playing tween has this target or id.</summary>
    public static bool IsTweening(object targetOrId) => Tweens.IsTweening(targetOrId);

    internal static Tweener Make<T>(object target, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> lerp, Func<T, T>? snap) where T : struct
    {
        var t = new ValueTweener<T>(getter, setter, end, duration, lerp, snap) { target = target };
        return World.Current.Tweens.Add(t);
    }
}

/// <summary>Tween-based timers.</summary>
public static class DOVirtual
{
    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds of game time (or real time).</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = false)
    {
        var s = DOTween.Sequence().AppendInterval(delay).AppendCallback(callback);
        s.unscaled = ignoreTimeScale;
        return s;
    }

    /// <summary>Tweens a float from one value to another, handing each value to <paramref name="onUpdate"/>.</summary>
    public static Tweener Float(float from, float to, float duration, Action<float> onUpdate)
    {
        float v = from;
        return DOTween.To(() => v, x => { v = x; onUpdate(x); }, to, duration);
    }
}
