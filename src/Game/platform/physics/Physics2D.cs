namespace MergeStation.Platform;

/// <summary>Collider queries on the current world (world units).</summary>
public static class Physics2D
{
    /// <summary>The front-most game-world collider containing the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => World.Current.Physics.OverlapPoint(point);
    public static List<Collider2D> OverlapPointAll(Vector2 point) => World.Current.Physics.OverlapPointAll(point);
    public static List<Collider2D> OverlapCircleAll(Vector2 center, float radius) => World.Current.Physics.OverlapCircleAll(center, radius);
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.Current.Physics.IgnoreLayerCollision(layerA, layerB, ignore);
}
