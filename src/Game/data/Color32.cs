namespace MergeStation;

/// <summary>A colour of four 8-bit channels (red, green, blue, alpha).</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a);
