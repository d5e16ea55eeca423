/*
 * Moves a Vector3 along a route at a speed set only by the ease, however unevenly the waypoints
 * are spaced. Startup reads the start position, turns the route into samples and records the arc
 * length up to each one. Apply then converts eased progress to a distance, finds the samples
 * around it and writes the interpolated point through the setter. It relies on the tables from
 * Startup, which Tween.SetPosition runs before the first Apply.
 */
namespace MergeStation.Platform;

/// <summary>
/// Moves along waypoints at constant speed, starting from the value at start. Catmull-Rom paths are sampled
/// <c>resolution</c> times per segment to measure their length.
/// </summary>
internal sealed class PathTweener : Tweener
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _waypoints;
    private readonly PathType _pathType;
    private readonly int _resolution;
    private Vector3[] _points = Array.Empty<Vector3>();
    private float[] _cumulative = Array.Empty<float>(); // arc length at each sample
    /// <summary>
    /// Shares its indexes with _cumulative: entry i lies _cumulative[i] units along the route.
    /// </summary>
    private Vector3[] _samples = Array.Empty<Vector3>();

    public PathTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration,
        PathType pathType, int resolution)
    {
        _getter = getter;
        _setter = setter;
        // Copied so that later changes to the caller's array cannot alter the route.
        _waypoints = (Vector3[])waypoints.Clone();
        _pathType = pathType;
        _resolution = resolution < 1 ? 1 : resolution;
        this.duration = duration < 0 ? 0 : duration;
    }

    /// <summary>
    /// A path has no single end value to swap, so From() leaves it playing forwards.
    /// </summary>
    internal override void SwapToFrom() { }

    internal override void Startup()
    {
        _points = new Vector3[_waypoints.Length + 1];
        _points[0] = _getter();
        Array.Copy(_waypoints, 0, _points, 1, _waypoints.Length);
        int segments = _points.Length - 1;
        // Straight segments need only their end points. Two waypoints make 2 segments, so a linear
        // path has 3 samples and a Catmull-Rom path at resolution 10 has 21.
        int perSegment = _pathType == PathType.CatmullRom ? _resolution : 1;
        int count = segments * perSegment + 1;
        _samples = new Vector3[count];
        _cumulative = new float[count];
        _samples[0] = _points[0];
        for (int s = 0; s < segments; s++)
            for (int k = 1; k <= perSegment; k++)
            {
                int idx = s * perSegment + k;
                // The last sample of a segment is the waypoint itself, so the route passes through
                // it without rounding error.
                _samples[idx] = k == perSegment ? _points[s + 1] : PointOnSegment(s, k / (float)perSegment);
                _cumulative[idx] = _cumulative[idx - 1] + Vector3.Distance(_samples[idx - 1], _samples[idx]);
            }
    }

    internal override void Apply(float p, bool forward)
    {
        // With no waypoints the start position is the only sample, so the value stays there.
        if (_samples.Length == 1) { _setter(_samples[0]); return; }
        float total = _cumulative[^1];
        float e = EasedValue(p);
        if (e >= 1) { _setter(snapping ? TweenMath.SnapVector3(_samples[^1]) : _samples[^1]); return; }
        float d = e * total;
        // An inexact match returns the complement of the next larger index. With lengths 0, 3, 7
        // and d = 5, i becomes 2 and f is (5 - 3) / 4 = 0.5.
        int i = Array.BinarySearch(_cumulative, d);
        if (i < 0) i = ~i;
        // Also catches the negative distances of back easings, which hold at the start because the
        // route has nothing before it.
        if (i <= 0) { _setter(_samples[0]); return; }
        if (i >= _samples.Length) { _setter(_samples[^1]); return; }
        float segLen = _cumulative[i] - _cumulative[i - 1];
        // Repeated points give a zero length; using 1 avoids dividing by it.
        float f = segLen <= 0 ? 1 : (d - _cumulative[i - 1]) / segLen;
        var v = Vector3.Lerp(_samples[i - 1], _samples[i], f);
        if (snapping) v = TweenMath.SnapVector3(v);
        _setter(v);
    }

    private Vector3 PointOnSegment(int s, float t)
    {
        var p1 = _points[s];
        var p2 = _points[s + 1];
        if (_pathType == PathType.Linear) return Vector3.Lerp(p1, p2, t);
        // The first and last segments lack an outer neighbour, so one is mirrored: p1 = 0 and p2 =
        // 10 give p0 = -10 and p3 = 20. A path with a single waypoint thus stays straight.
        var p0 = s > 0 ? _points[s - 1] : p1 - (p2 - p1);
        var p3 = s + 2 < _points.Length ? _points[s + 2] : p2 + (p2 - p1);
        return CatmullRom(p0, p1, p2, p3, t);
    }

    /// <summary>The uniform Catmull-Rom spline through p1 and p2.</summary>
    internal static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        // The weights give p1 at t = 0 and p2 at t = 1, while p0 and p3 only shape the bend, so
        // adjoining segments meet.
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
