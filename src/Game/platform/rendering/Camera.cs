namespace MergeStation.Platform;

/// <summary>
/// An orthographic camera looking at the screen plane. At size s the view shows 2s world units vertically,
/// so at size 1 one world unit is 640 reference units. The world has a movable <see cref="World.MainCamera"/>
/// and a fixed <see cref="World.UICamera"/> (size 1, at the origin) that draws every UI tree.
/// </summary>
public sealed class Camera
{
    private float _size = 1f;

    /// <summary>The current world's main (game-world) camera.</summary>
    public static Camera main => World.Current.MainCamera;

    /// <summary>Half the visible height in world units. Kept above zero.</summary>
    public float orthographicSize
    {
        get => _size;
        set => _size = value > 1e-4f ? value : 1e-4f;
    }

    /// <summary>Camera position in world units; only x and y move the view.</summary>
    public Vector3 position { get; set; }

    /// <summary>View pixels per world unit.</summary>
    public float pixelsPerUnit => Screen.height / (2f * _size);

    /// <summary>Screen point (origin bottom-left, y up, pixels) to a world point; z is passed through.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ppu = pixelsPerUnit;
        return new Vector3(position.X + (screen.X - Screen.width / 2f) / ppu,
                           position.Y + (screen.Y - Screen.height / 2f) / ppu, screen.Z);
    }

    /// <summary>World point to a screen point (origin bottom-left, y up, pixels); z is passed through.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var ppu = pixelsPerUnit;
        return new Vector3((world.X - position.X) * ppu + Screen.width / 2f,
                           (world.Y - position.Y) * ppu + Screen.height / 2f, world.Z);
    }

    /// <summary>World point to view pixels (origin top-left, y down).</summary>
    public Vector2 WorldToPixel(Vector2 world)
    {
        var ppu = pixelsPerUnit;
        return new Vector2((world.X - position.X) * ppu + Screen.width / 2f,
                           Screen.height / 2f - (world.Y - position.Y) * ppu);
    }

    /// <summary>View pixels (origin top-left, y down) to a world point.</summary>
    public Vector2 PixelToWorld(Vector2 pixel)
    {
        var ppu = pixelsPerUnit;
        return new Vector2(position.X + (pixel.X - Screen.width / 2f) / ppu,
                           position.Y + (Screen.height / 2f - pixel.Y) / ppu);
    }

    /// <summary>The matrix from world space to view pixels (y down).</summary>
    public Matrix3x2 worldToPixelMatrix
    {
        get
        {
            var ppu = pixelsPerUnit;
            return new Matrix3x2(ppu, 0, 0, -ppu,
                Screen.width / 2f - position.X * ppu, Screen.height / 2f + position.Y * ppu);
        }
    }
}
