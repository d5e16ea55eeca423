namespace MergeStation.Platform;

/// <summary>Chainable settings of tweens and sequences (DOTween-like).</summary>
public static class TweenSettingsExtensions
{
    /// <summary>Sets the easing curve; <paramref name="overshoot"/> applies to the back easings.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot = EaseFunctions.DefaultOvershoot) where T : Tween
    {
        t.ease = ease;
        t.overshoot = overshoot;
        return t;
    }

    /// <summary>Waits this many seconds before playing (and before reading the start value).</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (!t.startedUp) t.delay = delay > 0 ? delay : 0;
        return t;
    }

    /// <summary>Rounds the tweened values to whole units.</summary>
    public static T SetSnapping<T>(this T t, bool snapping) where T : Tween
    {
        t.snapping = snapping;
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1 = forever) restarting or going back and forth.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (t.startedUp) return t;
        t.loops = loops == 0 ? 1 : loops < 0 ? -1 : loops;
        if (t.sequenceParent != null && t.loops < 0) t.loops = 1;
        t.loopType = loopType;
        return t;
    }

    /// <summary>With <paramref name="isIndependentUpdate"/> the tween runs on unscaled time.</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween
    {
        t.unscaled = isIndependentUpdate;
        return t;
    }

    /// <summary>Sets the target used by <see cref="DOTween.Kill(object, bool)"/>.</summary>
    public static T SetTarget<T>(this T t, object target) where T : Tween
    {
        t.target = target;
        return t;
    }

    /// <summary>Sets an id used by <see cref="DOTween.Kill(object, bool)"/>.</summary>
    public static T SetId<T>(this T t, object id) where T : Tween
    {
        t.id = id;
        return t;
    }

    /// <summary>Runs when the tween reaches its end (not when killed or when its target is destroyed).</summary>
    public static T OnComplete<T>(this T t, Action action) where T : Tween
    {
        t.onComplete = action;
        return t;
    }

    /// <summary>Runs after every update of the value.</summary>
    public static T OnUpdate<T>(this T t, Action action) where T : Tween
    {
        t.onUpdate = action;
        return t;
    }

    /// <summary>Runs when the tween first plays, after its delay.</summary>
    public static T OnStart<T>(this T t, Action action) where T : Tween
    {
        t.onStart = action;
        return t;
    }

    /// <summary>Runs at the end of each loop.</summary>
    public static T OnStepComplete<T>(this T t, Action action) where T : Tween
    {
        t.onStepComplete = action;
        return t;
    }

    /// <summary>Runs when the tween ends for any reason (completed or killed).</summary>
    public static T OnKill<T>(this T t, Action action) where T : Tween
    {
        t.onKill = action;
        return t;
    }

    /// <summary>Plays from the given end value to the current value.</summary>
    public static T From<T>(this T t) where T : Tweener
    {
        if (!t.startedUp) t.SwapToFrom();
        return t;
    }
}
