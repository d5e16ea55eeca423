namespace MergeStation.Platform;

/// <summary>
/// The fixed 720 x 1280 portrait view and its three coordinate forms:
/// reference units (origin at the centre, y up; UI layout), screen points (origin bottom-left, y up, as
/// <see cref="Input.mousePosition"/> and <see cref="Camera.ScreenToWorldPoint"/> use) and
/// view pixels (origin top-left, y down; what the host feeds to input and reads from the draw list).
/// </summary>
public static class Screen
{
    public const int width = 720;
    public const int height = 1280;
    /// <summary>Reference units per world unit at orthographic size 1.</summary>
    public const float UnitsPerWorldUnit = 640f;

    public static Vector2 ReferenceToScreen(Vector2 r) => new(r.X + width / 2f, r.Y + height / 2f);
    public static Vector2 ScreenToReference(Vector2 s) => new(s.X - width / 2f, s.Y - height / 2f);
    public static Vector2 ReferenceToPixel(Vector2 r) => new(r.X + width / 2f, height / 2f - r.Y);
    public static Vector2 PixelToReference(Vector2 p) => new(p.X - width / 2f, height / 2f - p.Y);
    public static Vector2 PixelToScreen(Vector2 p) => new(p.X, height - p.Y);
}
