namespace MergeStation;

/// <summary>Turns its object about the screen axis toward a target every frame.</summary>
public sealed class TsetRot : Component
{
    public enum FacingDirection { UP = 270, DOWN = 90, LEFT = 180, RIGHT = 0 }

    /// <summary>How fast the rotation closes on the goal, per second.</summary>
    private const float TurnRate = 17f;

    public Transform? target;

    protected internal override void Update()
    {
        if (target == null || target.gameObject.isDestroyed) return;
        var delta = target.position - transform.position;
        float goal = MathF.Atan2(delta.Y, delta.X) * (180f / MathF.PI) - (float)FacingDirection.DOWN;
        float t = Math.Clamp(World.Current.Clock.deltaTime * TurnRate, 0f, 1f);
        transform.localRotationZ = SlerpAngle(transform.localRotationZ, goal, t);
    }

    /// <summary>Spherical interpolation of two rotations about one axis: the shorter way round.</summary>
    internal static float SlerpAngle(float from, float to, float t)
    {
        float diff = ((to - from) % 360f + 540f) % 360f - 180f;
        return from + diff * t;
    }
}
