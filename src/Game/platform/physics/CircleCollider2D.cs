namespace MergeStation.Platform;

/// <summary>A circle collider; <see cref="radius"/> in local units, scaled by the larger axis of the transform chain.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius { get; set; } = 0.5f;

    internal override WorldShape GetWorldShape()
    {
        var s = transform.lossyScale;
        var r = MathF.Abs(radius) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        return new WorldShape(worldCenter, new Vector2(r, r), r, true);
    }
}
