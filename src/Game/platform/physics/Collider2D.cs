namespace MergeStation.Platform;

/// <summary>
/// A shape in the screen plane for trigger contacts and touch picking. Shapes are measured in the object's local
/// units and placed in world units through the transform chain (position and scale; boxes stay axis-aligned).
/// A pair reports contacts when at least one of the two is a trigger.
/// </summary>
public abstract class Collider2D : Component
{
    private static int s_nextId;
    internal readonly int colliderId = Interlocked.Increment(ref s_nextId);

    /// <summary>Centre offset from the object's origin, in local units.</summary>
    public Vector2 offset { get; set; }
    /// <summary>Triggers report contacts with OnTriggerEnter2D/Stay2D/Exit2D.</summary>
    public bool isTrigger { get; set; } = true;

    /// <summary>World-space centre of the shape.</summary>
    public Vector2 worldCenter
    {
        get
        {
            var p = transform.TransformPoint(new Vector3(offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>World-space axis-aligned bounds (min, max).</summary>
    public (Vector2 min, Vector2 max) bounds
    {
        get
        {
            var s = GetWorldShape();
            return (s.Center - s.Half, s.Center + s.Half);
        }
    }

    /// <summary>True if the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 worldPoint) => GetWorldShape().Contains(worldPoint);

    /// <summary>True if the two shapes overlap now.</summary>
    public bool IsTouching(Collider2D other) => GetWorldShape().Overlaps(other.GetWorldShape());

    internal abstract WorldShape GetWorldShape();
}

/// <summary>A collider's shape in world units: an axis-aligned box (half extents) or a circle (radius).</summary>
internal readonly struct WorldShape
{
    public readonly Vector2 Center;
    public readonly Vector2 Half;
    public readonly float Radius;
    public readonly bool IsCircle;

    public WorldShape(Vector2 center, Vector2 half, float radius, bool isCircle)
    {
        Center = center; Half = half; Radius = radius; IsCircle = isCircle;
    }

    public bool Contains(Vector2 p)
    {
        if (IsCircle) return Vector2.DistanceSquared(p, Center) <= Radius * Radius;
        var d = Vector2.Abs(p - Center);
        return d.X <= Half.X && d.Y <= Half.Y;
    }

    public bool Overlaps(in WorldShape o)
    {
        if (IsCircle && o.IsCircle)
        {
            var r = Radius + o.Radius;
            return Vector2.DistanceSquared(Center, o.Center) < r * r;
        }
        if (!IsCircle && !o.IsCircle)
        {
            var d = Vector2.Abs(Center - o.Center);
            return d.X < Half.X + o.Half.X && d.Y < Half.Y + o.Half.Y;
        }
        var box = IsCircle ? o : this;
        var circle = IsCircle ? this : o;
        var closest = Vector2.Clamp(circle.Center, box.Center - box.Half, box.Center + box.Half);
        return Vector2.DistanceSquared(closest, circle.Center) < circle.Radius * circle.Radius;
    }
}
