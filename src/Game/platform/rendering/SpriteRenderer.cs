namespace MergeStation.Platform;

/// <summary>
/// Draws a picture from the sprite library centred on its object. The size is in local units and defaults to the
/// picture's pixel size (under a screen root scaled by 1/640 that is reference units). Higher
/// <see cref="sortingOrder"/> draws in front; among equals the nearer (smaller z) draws in front.
/// </summary>
public class SpriteRenderer : Component
{
    private Vector2? _size;

    /// <summary>Name of the picture; null or empty draws nothing.</summary>
    public string? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public int sortingOrder { get; set; }

    /// <summary>Drawn size in local units: set explicitly, or the picture's size from the sprite library.</summary>
    public Vector2 size
    {
        get => _size ?? (string.IsNullOrEmpty(sprite) ? Vector2.Zero : world.Sprites.GetSpriteSize(sprite));
        set => _size = value;
    }

    /// <summary>Forgets an explicit size so the picture's own size is used again.</summary>
    public void ResetSize() => _size = null;

    /// <summary>Alpha of <see cref="color"/>.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    internal void Emit(DrawListBuilder b, in Matrix3x2 localToPixel, byte layer, int key1, float key2, float alphaFactor, in DrawListBuilder.ClipState clip)
    {
        if (string.IsNullOrEmpty(sprite)) return;
        var c = color;
        c.a *= alphaFactor;
        if (c.a <= 0) return;
        var s = size;
        var quad = new Matrix3x2(s.X, 0, 0, -s.Y, -s.X / 2, s.Y / 2);
        ref var cmd = ref b.AddSprite(sprite, quad * localToPixel, c, layer, key1, key2, clip);
        cmd.FlipX ^= flipX;
        cmd.FlipY ^= flipY;
    }
}
