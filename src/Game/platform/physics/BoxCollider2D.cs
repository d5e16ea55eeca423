namespace MergeStation.Platform;

/// <summary>An axis-aligned box collider; <see cref="size"/> in local units (scaled by the transform chain).</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.One;

    internal override WorldShape GetWorldShape()
    {
        var s = transform.lossyScale;
        var half = new Vector2(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y)) * 0.5f;
        return new WorldShape(worldCenter, half, 0, false);
    }
}
