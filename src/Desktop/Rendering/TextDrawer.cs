using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace MergeStation.Desktop.Rendering;

/// <summary>
/// Draws text runs with FontStashSharp. Glyphs are rasterized at the size they appear on screen (font size times
/// the run's scale) so scaled labels stay sharp; outlines are eight copies in the outline colour behind the text,
/// shadows one offset copy.
/// </summary>
public sealed class TextDrawer
{
    private static readonly XnaVector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly FontBank _fonts;

    public TextDrawer(FontBank fonts) => _fonts = fonts;

    public void Draw(SpriteBatch batch, in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Name) || c.FontSize <= 0 || c.Color.a <= 0) return;
        c.Decompose(out var position, out float rotation, out var scale);
        if (scale.X <= 0 || scale.Y <= 0) return;
        float pixelSize = c.FontSize * scale.Y;
        var font = _fonts.At(pixelSize);
        float ratio = pixelSize / font.FontSize;
        var drawScale = new XnaVector2(ratio * scale.X / scale.Y, ratio);
        float spacing = c.SpacingX * scale.X / drawScale.X;
        var at = new XnaVector2(position.X, position.Y);

        if (c.Effect != TextEffect.None && c.EffectColor.a > 0)
        {
            var effectColor = Premultiply.From(c.EffectColor.WithAlpha(c.EffectColor.a * c.Color.a));
            if (c.Effect == TextEffect.Shadow)
                DrawAt(batch, font, c, at + Offset(c, c.EffectDistance.X, c.EffectDistance.Y), effectColor, rotation, drawScale, spacing);
            else
                foreach (var d in OutlineDirections)
                    DrawAt(batch, font, c, at + Offset(c, d.X * c.EffectDistance.X, d.Y * c.EffectDistance.Y), effectColor, rotation, drawScale, spacing);
        }
        DrawAt(batch, font, c, at, Premultiply.From(c.Color), rotation, drawScale, spacing);
    }

    /// <summary>
    /// Where a run can put pixels in the view: its glyphs' box and its line box, with the outline or shadow, carried
    /// through the run's rotation and scale, two pixels wider each side for filtering and rounding.
    /// </summary>
    public XnaRectangle Bounds(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Name) || c.FontSize <= 0) return XnaRectangle.Empty;
        c.Decompose(out _, out _, out var scale);
        if (scale.X <= 0 || scale.Y <= 0) return XnaRectangle.Empty;
        float pixelSize = c.FontSize * scale.Y;
        var font = _fonts.At(pixelSize);
        // Run-local pixels: the font is drawn at pixelSize, so one of its pixels is FontSize / size of the run's.
        float toLocal = c.FontSize / font.FontSize;
        float spacing = c.SpacingX / toLocal;
        var glyphs = font.TextBounds(c.Name, XnaVector2.Zero, XnaVector2.One, spacing);
        var line = font.MeasureString(c.Name, XnaVector2.One, spacing);
        float x0 = MathF.Min(glyphs.X, 0) * toLocal, y0 = MathF.Min(glyphs.Y, 0) * toLocal;
        float x1 = MathF.Max(glyphs.X2, line.X) * toLocal, y1 = MathF.Max(glyphs.Y2, line.Y) * toLocal;
        if (c.Effect != TextEffect.None)
        {
            float dx = MathF.Abs(c.EffectDistance.X), dy = MathF.Abs(c.EffectDistance.Y);
            x0 -= dx; y0 -= dy; x1 += dx; y1 += dy;
        }
        var t = c.Transform;
        Span<System.Numerics.Vector2> corners =
        [
            System.Numerics.Vector2.Transform(new(x0, y0), t), System.Numerics.Vector2.Transform(new(x1, y0), t),
            System.Numerics.Vector2.Transform(new(x0, y1), t), System.Numerics.Vector2.Transform(new(x1, y1), t),
        ];
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var p in corners)
        {
            left = MathF.Min(left, p.X); top = MathF.Min(top, p.Y);
            right = MathF.Max(right, p.X); bottom = MathF.Max(bottom, p.Y);
        }
        return SceneRenderer.Outward(left, top, right, bottom, 2);
    }

    // A run-local offset carried through the run's rotation and scale into view pixels.
    private static XnaVector2 Offset(in DrawCommand c, float x, float y)
    {
        var v = System.Numerics.Vector2.TransformNormal(new System.Numerics.Vector2(x, y), c.Transform);
        return new XnaVector2(v.X, v.Y);
    }

    private static void DrawAt(SpriteBatch batch, FontStashSharp.DynamicSpriteFont font, in DrawCommand c, XnaVector2 at,
        XnaColor color, float rotation, XnaVector2 scale, float spacing) =>
        font.DrawText(batch, c.Name, at, color, rotation, XnaVector2.Zero, scale, 0f, spacing);
}
