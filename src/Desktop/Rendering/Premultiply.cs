using XnaColor = Microsoft.Xna.Framework.Color;

namespace MergeStation.Desktop.Rendering;

/// <summary>The engine's straight-alpha colours as the premultiplied colours SpriteBatch blends with.</summary>
public static class Premultiply
{
    public static XnaColor From(Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new XnaColor(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }
}
