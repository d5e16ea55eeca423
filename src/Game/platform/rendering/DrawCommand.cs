namespace MergeStation.Platform;

/// <summary>What a draw command draws.</summary>
public enum DrawKind : byte { Sprite, Text }

/// <summary>How a text run is decorated.</summary>
public enum TextEffect : byte { None, Shadow, Outline }

/// <summary>
/// One thing to draw, in the 720 x 1280 view's pixels with the origin at the top-left and y pointing down.
/// Sprites: <see cref="Transform"/> maps the unit quad (0,0)-(1,1), whose (0,0) is the picture's top-left corner,
/// to view pixels; it never mirrors (mirroring is in <see cref="FlipX"/> / <see cref="FlipY"/>).
/// Text: <see cref="Transform"/> maps run-local pixels (origin at the run's top-left, y down, text drawn at
/// <see cref="FontSize"/>) to view pixels.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    /// <summary>Sprite name, or the text of a run (no markup).</summary>
    public string Name;
    public Matrix3x2 Transform;
    /// <summary>Tint with straight alpha (panel and widget alphas already multiplied in).</summary>
    public Color Color;
    /// <summary>Part of the picture to draw as fractions: (u0, v0, u1, v1), v from the top. (0,0,1,1) = whole.</summary>
    public Vector4 Source;
    /// <summary>Radial fill amount 0..1 (clockwise from the top), or -1 when not radially filled.</summary>
    public float RadialFill;
    /// <summary>9-slice border in picture pixels (left, top, right, bottom); zero = stretch the whole picture.</summary>
    public Vector4 Border;
    public bool FlipX, FlipY;
    /// <summary>When true, draw only inside <see cref="Clip"/> (x, y, width, height in view pixels).</summary>
    public bool HasClip;
    public Vector4 Clip;
    /// <summary>Text size in run-local pixels.</summary>
    public float FontSize;
    /// <summary>Extra advance after each character, in run-local pixels.</summary>
    public float SpacingX;
    public TextEffect Effect;
    public Color EffectColor;
    /// <summary>Outline thickness or shadow offset in run-local pixels.</summary>
    public Vector2 EffectDistance;

    internal byte layer;
    internal int key1;
    internal float key2;
    internal int order;

    /// <summary>Splits <see cref="Transform"/> into the position of the local origin, a rotation (radians, clockwise on screen) and a scale.</summary>
    public readonly void Decompose(out Vector2 position, out float rotation, out Vector2 scale)
    {
        position = Transform.Translation;
        rotation = MathF.Atan2(Transform.M12, Transform.M11);
        scale = new Vector2(MathF.Sqrt(Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12),
                            MathF.Sqrt(Transform.M21 * Transform.M21 + Transform.M22 * Transform.M22));
    }
}
