namespace MergeStation.Platform;

/// <summary>
/// Groups widgets: its alpha multiplies theirs, its depth orders it against other panels, and with clipping it
/// shows (and lets touches reach) only what lies inside its clip region.
/// </summary>
public sealed class UIPanel : Component
{
    public enum Clipping { None, SoftClip }

    private float _alpha = 1f;

    public float alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public int depth { get; set; }
    public Clipping clipping { get; set; }
    /// <summary>Clip region in the panel's local units: x, y = centre, z, w = width, height.</summary>
    public Vector4 baseClipRegion { get; set; } = new(0, 0, 300, 400);
    /// <summary>Offset of the clip region (scroll views move it opposite to their content).</summary>
    public Vector2 clipOffset { get; set; }
    /// <summary>Softness of the clip edges (kept for callers; drawing clips hard).</summary>
    public Vector2 clipSoftness { get; set; }

    /// <summary>The clip region after the offset (centre x, y, width, height).</summary>
    public Vector4 finalClipRegion => new(baseClipRegion.X + clipOffset.X, baseClipRegion.Y + clipOffset.Y, baseClipRegion.Z, baseClipRegion.W);

    /// <summary>True if a point in the panel's local space is inside the clip region (always true without clipping).</summary>
    public bool IsInsideClip(Vector2 local)
    {
        if (clipping == Clipping.None) return true;
        var r = finalClipRegion;
        return MathF.Abs(local.X - r.X) <= r.Z / 2 && MathF.Abs(local.Y - r.Y) <= r.W / 2;
    }
}
