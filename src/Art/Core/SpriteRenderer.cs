using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Runs a sprite recipe on a premultiplied RGBA canvas and copies the pixels out.</summary>
internal static class SpriteRenderer
{
    public static ArtImage Render(SpriteRecipe recipe)
    {
        var info = new SKImageInfo(recipe.Width, recipe.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            recipe.Draw(canvas, ArtRandom.For(recipe.Name));
            canvas.Flush();
        }
        return new ArtImage(recipe.Width, recipe.Height, bitmap.Bytes, recipe.Slice);
    }
}
