using MergeStation.Art;
using MergeStation.Desktop.Hosting;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace MergeStation.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list with one SpriteBatch (premultiplied alpha): into the 720 x 1280 view, or straight
/// into a window of another size, scaled to fit with bars (<see cref="ViewFit"/>), so a scaled window costs its
/// own pixels and no copy. The batch is only broken where it must be: a change of clip rectangle (scissor) or a
/// radially filled picture.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly RasterizerState Unclipped = new() { CullMode = CullMode.None, ScissorTestEnable = false };
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly TextureCache _textures;
    private readonly TextDrawer? _text;
    private readonly RadialFan _radial;
    private readonly NineSlice.Piece[] _pieces = new NineSlice.Piece[9];
    private bool _clipOn;
    private XnaRectangle _clip;
    // The rectangle being drawn, in the target's pixels (null: the whole target, unclipped).
    private XnaRectangle? _region;
    private ViewFit _fit = Exact;
    private XnaMatrix _toTarget = XnaMatrix.Identity;
    private XnaRectangle _destination = new(0, 0, ViewFit.ViewWidth, ViewFit.ViewHeight);
    private static readonly ViewFit Exact = new(0, 0, 1);
    private static readonly XnaRectangle WholeView = new(0, 0, ViewFit.ViewWidth, ViewFit.ViewHeight);

    public SceneRenderer(GraphicsDevice device, TextureCache textures, TextDrawer? text)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _textures = textures;
        _text = text;
        _radial = new RadialFan(device);
    }

    /// <summary>
    /// Draws every command of the list into the current render target, over <paramref name="background"/>. An
    /// opaque picture that covers the whole view at the back (a backdrop) is copied without blending and stands
    /// in for the clear, so the view's pixels are not written three times before anything else is drawn.
    /// With <paramref name="regions"/> (view pixels), only those rectangles are drawn (each from its background
    /// up, every command cut to it) and the rest of the target keeps what it holds. <paramref name="fit"/> places
    /// the view in a target of another size (the bars around it are cleared black when it is drawn whole).
    /// <paramref name="bounds"/>, where each command can put pixels (view pixels, as <see cref="Bounds"/> finds them),
    /// lets a region's pass skip the commands that cannot reach it.
    /// </summary>
    public void Draw(DrawList list, XnaColor background, IReadOnlyList<XnaRectangle>? regions = null, ViewFit? fit = null,
        ReadOnlySpan<XnaRectangle> bounds = default)
    {
        _textures.BeginFrame(list.Commands.Length > 0 && list.Commands[0].Kind == DrawKind.Sprite ? list.Commands[0].Name : null);
        Place(fit ?? Exact);
        if (regions == null)
        {
            if (_fit.IsExact) _region = null;
            else
            {
                _device.Clear(XnaColor.Black);
                _region = _destination;
            }
            DrawPass(list.Commands, background);
            _region = null;
            return;
        }
        foreach (var region in regions)
        {
            var r = ToTarget(region.Left, region.Top, region.Right, region.Bottom);
            if (r.Width <= 0 || r.Height <= 0) continue;
            _region = r;
            DrawPass(list.Commands, background, bounds.Length == list.Commands.Length ? bounds : default, ToView(_fit, r));
        }
        _region = null;
    }

    private void Place(ViewFit fit)
    {
        if (fit == _fit) return;
        _fit = fit;
        _toTarget = XnaMatrix.CreateScale(fit.Scale, fit.Scale, 1) * XnaMatrix.CreateTranslation(fit.OffsetX, fit.OffsetY, 0);
        var (x, y, w, h) = fit.Destination;
        _destination = new XnaRectangle(x, y, w, h);
        _radial.Place(_toTarget);
    }

    /// <summary>
    /// The target's whole pixels holding a box of view pixels, cut to where the view lies in the target. Whole view
    /// pixels map to themselves when the view is drawn 1:1.
    /// </summary>
    private XnaRectangle ToTarget(float x0, float y0, float x1, float y1) => ToTarget(_fit, _destination, x0, y0, x1, y1);

    internal static XnaRectangle ToTarget(ViewFit fit, XnaRectangle destination, float x0, float y0, float x1, float y1)
    {
        var near = fit.ViewToWindow(x0, y0);
        var far = fit.ViewToWindow(x1, y1);
        return XnaRectangle.Intersect(Outward(near.X, near.Y, far.X, far.Y, 0), destination);
    }

    /// <summary>
    /// The view pixels a rectangle of the target's pixels lies on (a scaled region's edge pixels reach a little past
    /// the view rectangle it was made from, and whatever covers them must be drawn in it too).
    /// </summary>
    internal static XnaRectangle ToView(ViewFit fit, XnaRectangle r) =>
        fit.IsExact ? r : Outward((r.Left - fit.OffsetX) / fit.Scale, (r.Top - fit.OffsetY) / fit.Scale,
            (r.Right - fit.OffsetX) / fit.Scale, (r.Bottom - fit.OffsetY) / fit.Scale, 0);

    /// <summary>Where a command can put pixels in the view (for <see cref="FrameDamage"/>), a pixel wider each side.</summary>
    public XnaRectangle Bounds(in DrawCommand c)
    {
        if (c.Kind == DrawKind.Text)
            return _text == null ? XnaRectangle.Empty : Cut(_text.Bounds(c), c);
        return SpriteBounds(c);
    }

    /// <summary>Where a sprite can put pixels: its quad's box, a pixel wider each side, cut to its clip.</summary>
    public static XnaRectangle SpriteBounds(in DrawCommand c)
    {
        var t = c.Transform;
        float x0 = MathF.Min(MathF.Min(t.M31, t.M31 + t.M11), MathF.Min(t.M31 + t.M21, t.M31 + t.M11 + t.M21));
        float x1 = MathF.Max(MathF.Max(t.M31, t.M31 + t.M11), MathF.Max(t.M31 + t.M21, t.M31 + t.M11 + t.M21));
        float y0 = MathF.Min(MathF.Min(t.M32, t.M32 + t.M12), MathF.Min(t.M32 + t.M22, t.M32 + t.M12 + t.M22));
        float y1 = MathF.Max(MathF.Max(t.M32, t.M32 + t.M12), MathF.Max(t.M32 + t.M22, t.M32 + t.M12 + t.M22));
        return Cut(Outward(x0, y0, x1, y1, 1), c);
    }

    /// <summary>The whole pixels holding a box, widened by <paramref name="margin"/> pixels each side.</summary>
    internal static XnaRectangle Outward(float x0, float y0, float x1, float y1, int margin)
    {
        if (!(x1 >= x0 && y1 >= y0)) return XnaRectangle.Empty;
        const float Far = 1 << 20;
        int left = (int)MathF.Floor(Math.Clamp(x0, -Far, Far)) - margin, top = (int)MathF.Floor(Math.Clamp(y0, -Far, Far)) - margin;
        int right = (int)MathF.Ceiling(Math.Clamp(x1, -Far, Far)) + margin, bottom = (int)MathF.Ceiling(Math.Clamp(y1, -Far, Far)) + margin;
        return new XnaRectangle(left, top, right - left, bottom - top);
    }

    private static XnaRectangle Cut(XnaRectangle r, in DrawCommand c) =>
        c.HasClip ? XnaRectangle.Intersect(r, ScissorFor(c.Clip)) : r;

    /// <summary>
    /// One pass over the list into the current region (or the whole target). With <paramref name="bounds"/>, a
    /// command whose box misses <paramref name="reach"/> (the view pixels the region lies on) is skipped: inside
    /// the region's scissor it would draw nothing.
    /// </summary>
    private void DrawPass(ReadOnlySpan<DrawCommand> commands, XnaColor background, ReadOnlySpan<XnaRectangle> bounds = default,
        XnaRectangle reach = default)
    {
        _clipOn = false;
        int first = 0;
        var rasterizer = _region is { } r ? Scissored(r) : Unclipped;
        if (commands.Length > 0 && CoversViewOpaquely(commands[0]))
        {
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, rasterizer,
                null, _toTarget);
            DrawSprite(commands[0]);
            _batch.End();
            first = 1;
        }
        else if (_region != null)
        {
            // A clear ignores the scissor: paint the view's background, which the scissor cuts to the region.
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, rasterizer,
                null, _toTarget);
            _batch.Draw(_textures.White.Texture, WholeView, background);
            _batch.End();
        }
        else _device.Clear(background);
        _clipOn = _region != null;
        _clip = _region ?? default;
        Begin();
        for (int i = first; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (bounds.Length > 0 && !bounds[i].Intersects(reach))
            {
                if (c.Kind == DrawKind.Sprite) _textures.StillShown(c.Name);
                continue;
            }
            if (!SetClip(c)) continue;
            if (c.Kind == DrawKind.Text) _text?.Draw(_batch, c);
            else DrawSprite(c);
        }
        _batch.End();
    }

    private RasterizerState Scissored(XnaRectangle r)
    {
        _device.ScissorRectangle = r;
        return Clipped;
    }

    private bool CoversViewOpaquely(in DrawCommand c)
    {
        if (c.Kind != DrawKind.Sprite || c.HasClip || c.RadialFill >= 0 || c.FlipX || c.FlipY || c.Color.a < 1f) return false;
        if (c.Source != new System.Numerics.Vector4(0, 0, 1, 1)) return false;
        var t = c.Transform;
        if (t.M12 != 0 || t.M21 != 0 || t.M11 <= 0 || t.M22 <= 0) return false;
        if (t.M31 > 0 || t.M32 > 0 || t.M31 + t.M11 < ViewFit.ViewWidth || t.M32 + t.M22 < ViewFit.ViewHeight) return false;
        return _textures.Get(c.Name).Opaque;
    }

    private void Begin() =>
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp,
            DepthStencilState.None, _clipOn ? Clipped : Unclipped, null, _toTarget);

    /// <summary>
    /// Sets the scissor a command needs (its clip, cut to the region being drawn); false when nothing of it can
    /// show there.
    /// </summary>
    private bool SetClip(in DrawCommand c)
    {
        bool on = c.HasClip || _region != null;
        var want = !on ? default
            : c.HasClip && _region is { } r ? XnaRectangle.Intersect(ClipInTarget(c.Clip), r)
            : c.HasClip ? ClipInTarget(c.Clip) : _region!.Value;
        if (on && (want.Width <= 0 || want.Height <= 0)) return false;
        if (on == _clipOn && (!on || want == _clip)) return true;
        _batch.End();
        _clipOn = on;
        _clip = want;
        if (_clipOn) _device.ScissorRectangle = want;
        Begin();
        return true;
    }

    private XnaRectangle ClipInTarget(System.Numerics.Vector4 clip)
    {
        var r = ScissorFor(clip);
        return _fit.IsExact ? r : ToTarget(r.Left, r.Top, r.Right, r.Bottom);
    }

    private static XnaRectangle ScissorFor(System.Numerics.Vector4 r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.X + r.Z), y1 = (int)MathF.Ceiling(r.Y + r.W);
        x0 = Math.Clamp(x0, 0, ViewFit.ViewWidth); x1 = Math.Clamp(x1, x0, ViewFit.ViewWidth);
        y0 = Math.Clamp(y0, 0, ViewFit.ViewHeight); y1 = Math.Clamp(y1, y0, ViewFit.ViewHeight);
        return new XnaRectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private void DrawSprite(in DrawCommand c)
    {
        if (c.Color.a <= 0) return;
        var entry = _textures.Get(c.Name);
        var texture = entry.Texture;
        var color = Premultiply.From(c.Color);
        if (c.RadialFill >= 0)
        {
            if (c.RadialFill <= 0) return;
            _batch.End();
            _radial.Draw(texture, c, color, _clipOn ? Clipped : Unclipped, entry.Width, entry.Height, entry.Offset);
            Begin();
            return;
        }
        c.Decompose(out var position, out float rotation, out var size);
        if (size.X <= 0 || size.Y <= 0) return;
        var effects = (c.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None)
                      | (c.FlipY ? SpriteEffects.FlipVertically : SpriteEffects.None);
        var b = c.Border;
        if (b.X + b.Y + b.Z + b.W > 0 && texture.Width > 2)
        {
            DrawNineSlice(texture, c, color, position, rotation, size, effects);
            return;
        }
        // In the picture's pixels; the texture may hold only its visible bounds (the entry's offset).
        var src = SourceRect(entry.Width, entry.Height, c.Source);
        var scale = new XnaVector2(size.X / src.Width, size.Y / src.Height);
        var at = new XnaVector2(position.X, position.Y);
        if (entry.Visible is not { } visible)
        {
            _batch.Draw(texture, at, src, color, rotation, XnaVector2.Zero, scale, effects, 0f);
            return;
        }
        foreach (var band in visible.Bands)
        {
            var part = src;
            var bandAt = at;
            if (!TrimToVisible(ref part, ref bandAt, band, scale, rotation, c.FlipX, c.FlipY)) continue;
            part.Offset(-entry.Offset.X, -entry.Offset.Y);
            _batch.Draw(texture, bandAt, part, color, rotation, XnaVector2.Zero, scale, effects, 0f);
        }
    }

    /// <summary>
    /// Shrinks the drawn part of a picture to one band of its visible part (transparent margins cost the rasteriser
    /// as much as any pixel) and moves the quad's corner so every pixel stays where it was; false when nothing of
    /// the band is in the drawn part.
    /// </summary>
    internal static bool TrimToVisible(ref XnaRectangle src, ref XnaVector2 at, VisibleBounds visible, XnaVector2 scale,
        float rotation, bool flipX, bool flipY)
    {
        var part = XnaRectangle.Intersect(src, new XnaRectangle(visible.X, visible.Y, visible.Width, visible.Height));
        if (part.Width <= 0 || part.Height <= 0) return false;
        if (part == src) return true;
        // Mirroring swaps which margin lies on the quad's near side.
        float dx = (flipX ? src.Right - part.Right : part.X - src.X) * scale.X;
        float dy = (flipY ? src.Bottom - part.Bottom : part.Y - src.Y) * scale.Y;
        if (rotation == 0) at += new XnaVector2(dx, dy);
        else
        {
            float cos = MathF.Cos(rotation), sin = MathF.Sin(rotation);
            at += new XnaVector2(dx * cos - dy * sin, dx * sin + dy * cos);
        }
        src = part;
        return true;
    }

    private static XnaRectangle SourceRect(int width, int height, System.Numerics.Vector4 s)
    {
        int x0 = (int)MathF.Round(s.X * width), y0 = (int)MathF.Round(s.Y * height);
        int x1 = (int)MathF.Round(s.Z * width), y1 = (int)MathF.Round(s.W * height);
        return new XnaRectangle(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }

    private void DrawNineSlice(Texture2D texture, in DrawCommand c, XnaColor color, System.Numerics.Vector2 position,
        float rotation, System.Numerics.Vector2 size, SpriteEffects effects)
    {
        var b = c.Border;
        int n = NineSlice.Layout(texture.Width, texture.Height, (int)b.X, (int)b.Y, (int)b.Z, (int)b.W, size.X, size.Y, _pieces);
        float cos = MathF.Cos(rotation), sin = MathF.Sin(rotation);
        for (int i = 0; i < n; i++)
        {
            var p = _pieces[i];
            // Mirroring swaps which side of the target a piece lands on.
            float dx = c.FlipX ? size.X - p.DstX - p.DstW : p.DstX;
            float dy = c.FlipY ? size.Y - p.DstY - p.DstH : p.DstY;
            var at = new XnaVector2(position.X + dx * cos - dy * sin, position.Y + dx * sin + dy * cos);
            _batch.Draw(texture, at, new XnaRectangle(p.SrcX, p.SrcY, p.SrcW, p.SrcH), color, rotation, XnaVector2.Zero,
                new XnaVector2(p.DstW / p.SrcW, p.DstH / p.SrcH), effects, 0f);
        }
    }

    public void Dispose()
    {
        _radial.Dispose();
        _batch.Dispose();
    }
}
