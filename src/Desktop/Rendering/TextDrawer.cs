using MergeStation.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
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
