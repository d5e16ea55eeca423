/*
 * Builds tweens for a transform's position, scale and rotation from a getter and setter closure
 * over the matching property. The value shortcuts go through DOTween.Make with an interpolation
 * and a rounding function, while the path shortcuts create a PathTweener and add it to the current
 * world's tweens themselves. Each tween carries the transform as its target, which is what lets
 * DOKill find it and lets the manager end it once the object is destroyed. Two tweens that write
 * the same component compete, and the last write in a frame wins.
 */
namespace MergeStation.Platform;

/// <summary>Tween shortcuts on transforms; their target is the transform.</summary>
public static class TransformTweenExtensions
{
    /// <summary>
    /// Writes the whole vector, so it overrides a single-axis move running on the same transform.
    /// With snapping, each component is rounded to a whole unit on every step, and halves go to the
    /// even number: 2.5 becomes 2.
    /// </summary>
    public static Tweener DOLocalMove(this Transform t, Vector3 endValue, float duration, bool snapping = false) =>
        DOTween.Make(t, () => t.localPosition, v => t.localPosition = v, endValue, duration, TweenMath.LerpVector3, TweenMath.SnapVector3).SetSnapping(snapping);

    /// <summary>
    /// Takes its end value in world space and goes through position for both reading and writing,
    /// so the start and end values share one space.
    /// </summary>
    public static Tweener DOMove(this Transform t, Vector3 endValue, float duration, bool snapping = false) =>
        DOTween.Make(t, () => t.position, v => t.position = v, endValue, duration, TweenMath.LerpVector3, TweenMath.SnapVector3).SetSnapping(snapping);

    /// <summary>
    /// Re-reads the current vector on each write and replaces only X. That lets it run beside
    /// DOLocalMoveY with a different duration or ease without either undoing the other; a captured
    /// vector would put back a stale Y.
    /// </summary>
    public static Tweener DOLocalMoveX(this Transform t, float endValue, float duration, bool snapping = false) =>
        DOTween.Make(t, () => t.localPosition.X, v => t.localPosition = t.localPosition with { X = v }, endValue, duration, TweenMath.LerpFloat, TweenMath.SnapFloat).SetSnapping(snapping);

    /// <summary>
    /// The Y counterpart leaves X and Z as it finds them at each write, so changes made to them
    /// during the tween survive.
    /// </summary>
    public static Tweener DOLocalMoveY(this Transform t, float endValue, float duration, bool snapping = false) =>
        DOTween.Make(t, () => t.localPosition.Y, v => t.localPosition = t.localPosition with { Y = v }, endValue, duration, TweenMath.LerpFloat, TweenMath.SnapFloat).SetSnapping(snapping);

    /// <summary>
    /// Reads and writes the world position on every step, keeping whatever world Y and Z the
    /// transform has at that moment.
    /// </summary>
    public static Tweener DOMoveX(this Transform t, float endValue, float duration, bool snapping = false) =>
        DOTween.Make(t, () => t.position.X, v => t.position = t.position with { X = v }, endValue, duration, TweenMath.LerpFloat, TweenMath.SnapFloat).SetSnapping(snapping);

    /// <summary>
    /// Can be paired with DOMoveX to give each axis its own curve, such as a linear X with an eased
    /// Y for an arc.
    /// </summary>
    public static Tweener DOMoveY(this Transform t, float endValue, float duration, bool snapping = false) =>
        DOTween.Make(t, () => t.position.Y, v => t.position = t.position with { Y = v }, endValue, duration, TweenMath.LerpFloat, TweenMath.SnapFloat).SetSnapping(snapping);

    /// <summary>
    /// The interpolation is not clamped, so back easings pass the end values: from 1 to 0 with
    /// InBack, the scale first grows to about 1.088 at half time. There is no snapping parameter,
    /// as whole-unit rounding would turn a 0 to 1 scale into a jump.
    /// </summary>
    public static Tweener DOScale(this Transform t, Vector3 endValue, float duration) =>
        DOTween.Make(t, () => t.localScale, v => t.localScale = v, endValue, duration, TweenMath.LerpVector3, TweenMath.SnapVector3);

    /// <summary>Scales uniformly to <paramref name="endValue"/> on all three axes.</summary>
    public static Tweener DOScale(this Transform t, float endValue, float duration) => t.DOScale(new Vector3(endValue), duration);

    /// <summary>
    /// Leaves the Y and Z scale as they are, so it can run together with DOScaleY for a squash and
    /// stretch. A DOScale on the same transform writes X as well and would compete with it.
    /// </summary>
    public static Tweener DOScaleX(this Transform t, float endValue, float duration) =>
        DOTween.Make(t, () => t.localScale.X, v => t.localScale = t.localScale with { X = v }, endValue, duration, TweenMath.LerpFloat, TweenMath.SnapFloat);

    /// <summary>
    /// Replaces only Y in the scale read at that moment, under the same rule as DOScaleX.
    /// </summary>
    public static Tweener DOScaleY(this Transform t, float endValue, float duration) =>
        DOTween.Make(t, () => t.localScale.Y, v => t.localScale = t.localScale with { Y = v }, endValue, duration, TweenMath.LerpFloat, TweenMath.SnapFloat);

    /// <summary>Turns about the screen axis to <paramref name="endZ"/> degrees (no wrap-around: 0 to 360 is a full turn).</summary>
    public static Tweener DOLocalRotate(this Transform t, float endZ, float duration) =>
        DOTween.Make(t, () => t.localRotationZ, v => t.localRotationZ = v, endZ, duration, TweenMath.LerpFloat, TweenMath.SnapFloat);

    /// <summary>Turns to the Euler angles; only z turns the picture.</summary>
    public static Tweener DOLocalRotate(this Transform t, Vector3 endValue, float duration) =>
        DOTween.Make(t, () => t.localEulerAngles, v => t.localEulerAngles = v, endValue, duration, TweenMath.LerpVector3, TweenMath.SnapVector3);

    /// <summary>World rotation about the screen axis.</summary>
    public static Tweener DORotate(this Transform t, float endZ, float duration) =>
        DOTween.Make(t, () => t.rotationZ, v => t.rotationZ = v, endZ, duration, TweenMath.LerpFloat, TweenMath.SnapFloat);

    /// <summary>Moves through the waypoints (starting from the current local position) at constant speed.</summary>
    public static Tweener DOLocalPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear, int resolution = 10) =>
        World.Current.Tweens.Add(new PathTweener(() => t.localPosition, v => t.localPosition = v, path, duration, pathType, resolution) { target = t });

    /// <summary>Moves through world-space waypoints (starting from the current position) at constant speed.</summary>
    public static Tweener DOPath(this Transform t, Vector3[] path, float duration, PathType pathType = PathType.Linear, int resolution = 10) =>
        World.Current.Tweens.Add(new PathTweener(() => t.position, v => t.position = v, path, duration, pathType, resolution) { target = t });

    /// <summary>Kills this transform's tweens; returns how many.</summary>
    public static int DOKill(this Transform t, bool complete = false) => DOTween.Kill(t, complete);
}
