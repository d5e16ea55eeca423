namespace MergeStation;

/// <summary>A colour of four 8-bit channels (red, green, blue, alpha).</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    /// <summary>The same colour with channels 0..1.</summary>
    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
}
