using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace MergeStation.Desktop.Rendering;

/// <summary>
/// Draws a radially filled picture (a clock-wipe from the top, clockwise) as a triangle fan. Between the fan's
/// corner points the square's edge is straight, so the shape is exact with at most six triangles.
/// </summary>
public sealed class RadialFan : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[3 * 6];

    public RadialFan(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            World = XnaMatrix.Identity,
            View = XnaMatrix.Identity,
        };
    }

    /// <summary>Where view pixels land in the target (its scale and offset when the view is drawn scaled).</summary>
    public void Place(XnaMatrix viewToTarget) => _effect.World = viewToTarget;

    /// <summary>The fan's outline points in unit-quad coordinates (y down), starting at the top centre.</summary>
    public static int Outline(float amount, Span<XnaVector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        float end = amount * MathF.Tau;
        int n = 0;
        points[n++] = Edge(0);
        foreach (var corner in (ReadOnlySpan<float>)[MathF.PI / 4, 3 * MathF.PI / 4, 5 * MathF.PI / 4, 7 * MathF.PI / 4])
            if (corner < end) points[n++] = Edge(corner);
        points[n++] = Edge(end);
        return n;
    }

    // Where a ray from the centre at this angle (clockwise from up) leaves the unit square.
    private static XnaVector2 Edge(float angle)
    {
        float dx = MathF.Sin(angle), dy = -MathF.Cos(angle);
        float t = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new XnaVector2(0.5f + dx * t, 0.5f + dy * t);
    }

    /// <summary>
    /// Draws the fan now (outside any sprite batch) with the given states. The picture is
    /// <paramref name="width"/> x <paramref name="height"/>; the texture may hold only part of it, from its pixel
    /// <paramref name="offset"/> (what lies outside shows nothing and reads as the texture's transparent edge).
    /// </summary>
    public void Draw(Texture2D texture, in DrawCommand c, XnaColor color, RasterizerState rasterizer, int width, int height,
        Microsoft.Xna.Framework.Point offset)
    {
        Span<XnaVector2> outline = stackalloc XnaVector2[6];
        int n = Outline(c.RadialFill, outline);
        if (n < 2) return;
        var toTexel = new TexelMap(width / (float)texture.Width, height / (float)texture.Height,
            -offset.X / (float)texture.Width, -offset.Y / (float)texture.Height);
        int v = 0;
        var centre = Vertex(new XnaVector2(0.5f, 0.5f), c, color, toTexel);
        for (int i = 0; i + 1 < n; i++)
        {
            _vertices[v++] = centre;
            _vertices[v++] = Vertex(outline[i], c, color, toTexel);
            _vertices[v++] = Vertex(outline[i + 1], c, color, toTexel);
        }
        _device.BlendState = BlendState.AlphaBlend;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = rasterizer;
        // Target pixels to clip space, as the sprite batch does it: the viewport is the target being drawn.
        var viewport = _device.Viewport;
        _effect.Projection = XnaMatrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        _effect.Texture = texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, v / 3);
        }
    }

    // Picture coordinates (0..1 over the whole picture) to the texture's.
    private readonly record struct TexelMap(float ScaleU, float ScaleV, float OffsetU, float OffsetV);

    private static VertexPositionColorTexture Vertex(XnaVector2 q, in DrawCommand c, XnaColor color, TexelMap toTexel)
    {
        var p = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(q.X, q.Y), c.Transform);
        float u = c.FlipX ? 1 - q.X : q.X, w = c.FlipY ? 1 - q.Y : q.Y;
        return new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, 0), color,
            new XnaVector2(u * toTexel.ScaleU + toTexel.OffsetU, w * toTexel.ScaleV + toTexel.OffsetV));
    }

    public void Dispose() => _effect.Dispose();
}
