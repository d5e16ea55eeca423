using System.Collections;

namespace MergeStation;

/// <summary>
/// Timed routines that change one property of an object a little every frame, then call back; run them
/// with a component's StartCoroutine. Stopping or destroying that component ends them without the callback.
/// </summary>
public static partial class Lumo_AniMgr
{
    /// <summary>
    /// The shared frame scheme: the start value is read at the first step; each frame adds the scaled frame
    /// time and applies t = elapsed / duration (clamped); once the duration is reached the end value is set
    /// exactly and the callback runs, one frame after the last interpolating frame.
    /// </summary>
    private static IEnumerator Interpolate(float duration, Action begin, Action<float> apply, Action finish, Func<bool> alive, Action? callback)
    {
        begin();
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += World.Current.Clock.deltaTime;
            apply(Math.Clamp(elapsed / duration, 0f, 1f));
            yield return new WaitForEndOfFrame();
            if (!alive()) yield break;
        }
        finish();
        callback?.Invoke();
    }

    private static Func<bool> AliveWhile(GameObject obj) => () => !obj.isDestroyed;
    private static Func<bool> AliveWhile(Component c) => () => !c.isDestroyed;

    public static IEnumerator MoveTo(GameObject obj, float duration, float x, float y, float z, Action? callback = null)
    {
        var start = Vector3.Zero;
        var end = new Vector3(x, y, z);
        return Interpolate(duration,
            () => start = obj.transform.localPosition,
            t => obj.transform.localPosition = start + (end - start) * t,
            () => obj.transform.localPosition = end,
            AliveWhile(obj), callback);
    }

    public static IEnumerator MoveBy(GameObject obj, float duration, float x, float y, float z, Action? callback = null)
    {
        var start = Vector3.Zero;
        var delta = new Vector3(x, y, z);
        return Interpolate(duration,
            () => start = obj.transform.localPosition,
            t => obj.transform.localPosition = start + delta * t,
            () => obj.transform.localPosition = start + delta,
            AliveWhile(obj), callback);
    }

    public static IEnumerator ScaleTo(GameObject obj, float duration, float x, float y, float z, Action? callback = null)
    {
        var start = Vector3.Zero;
        var end = new Vector3(x, y, z);
        return Interpolate(duration,
            () => start = obj.transform.localScale,
            t => obj.transform.localScale = start + (end - start) * t,
            () => obj.transform.localScale = end,
            AliveWhile(obj), callback);
    }

    public static IEnumerator SclaeBy(GameObject obj, float duration, float x, float y, float z, Action? callback = null)
    {
        var start = Vector3.Zero;
        var delta = new Vector3(x, y, z);
        return Interpolate(duration,
            () => start = obj.transform.localScale,
            t => obj.transform.localScale = start + delta * t,
            () => obj.transform.localScale = start + delta,
            AliveWhile(obj), callback);
    }

    /// <summary>Euler angles interpolated component by component from the given start (the current rotation is ignored).</summary>
    public static IEnumerator RotateTo(GameObject obj, float duration, float startX, float startY, float startZ,
        float endX, float endY, float endZ, Action? callback = null)
    {
        var start = new Vector3(startX, startY, startZ);
        var end = new Vector3(endX, endY, endZ);
        return Interpolate(duration,
            () => { },
            t => obj.transform.localEulerAngles = start + (end - start) * t,
            () => obj.transform.localEulerAngles = end,
            AliveWhile(obj), callback);
    }

    /// <summary>Waits for the duration and calls back; the glow values are not used.</summary>
    public static IEnumerator GlowTo(float duration, float glowStart, float glowEnd, Action? callback = null)
    {
        return Interpolate(duration, () => { }, _ => { }, () => { }, () => true, callback);
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time (one wait), then calls back.</summary>
    public static IEnumerator Delay(float delay, Action? callback = null)
    {
        yield return new WaitForSeconds(delay);
        callback?.Invoke();
    }
}
