/*
 * Draws two PNG sheets from library sprites and hands back their paths. Write is a lazy iterator,
 * so the caller's enumeration is what creates the directory and then renders ships.png and
 * effects.png in turn. Ships and Effects work out a layout and pass Save a drawing callback; Save
 * owns the surface, paints the starfield, runs the callback and encodes the result.
 */
using MergeStation.Art;
using SkiaSharp;

namespace MergeStation.ArtSheet;

/// <summary>
/// Presentation sheets on a starfield: every ship grade in order (native size, then all at the one
/// size the station draws them) and the effects in frame sequence with the large craft.
/// </summary>
internal static class Showcase
{
    /// <summary>
    /// Indexed by grade minus one, so it needs at least 30 entries for the loops in Ships.
    /// </summary>
    private static readonly int[] ImageNumbers = ShipFamily.ImageNumbers;

    public static IEnumerable<string> Write(ArtLibrary library, string directory)
    {
        Directory.CreateDirectory(directory);
        yield return Ships(library, Path.Combine(directory, "ships.png"));
        yield return Effects(library, Path.Combine(directory, "effects.png"));
    }

    private static string Ships(ArtLibrary library, string path)
    {
        // The upper part is 5 rows of 6 cells, 1440 by 1200 pixels; below it, 40 pixels of caption
        // and margin plus two rows of 88 make the height 1416.
        const int cell = 240, columns = 6, small = 88;
        int top = 5 * cell, width = columns * cell;
        return Save(library, path, width, top + 2 * small + 40, (canvas, font) =>
        {
            for (int g = 1; g <= 30; g++)
            {
                var image = library.GetSprite($"combatplane_{ImageNumbers[g - 1]}_3");
                // Integer division picks the row before scaling: grade 8 gives 7 % 6 = 1 and 7 / 6
                // = 1, so its cell starts at (240, 240).
                float x = (g - 1) % columns * cell, y = (g - 1) / columns * cell;
                ContactSheet.DrawImage(canvas, image, SKRect.Create(x + (cell - image.Width) / 2f, y + (cell - 14 - image.Height) / 2f, image.Width, image.Height));
                Label(canvas, font, $"grade {g}", x + cell / 2f, y + cell - 6);
            }
            Label(canvas, font, "at station size", width / 2f, top + 22);
            for (int g = 1; g <= 30; g++)
            {
                var image = library.GetSprite($"combatplane_{ImageNumbers[g - 1]}_1");
                // Fifteen slots of 96 pixels leave 4 on each side of an 88-pixel ship; grade 16
                // wraps to x = 4, y = 1320.
                float x = (g - 1) % 15 * (width / 15f) + (width / 15f - small) / 2, y = top + 32 + (g - 1) / 15 * small;
                ContactSheet.DrawImage(canvas, image, SKRect.Create(x, y, small, small));
            }
        });
    }

    private static string Effects(ArtLibrary library, string path)
    {
        string[][] rows =
        [
            Frames(library, "efct_Expolsion_1", 9),
            Frames(library, "efct_Expolsion_2", 13).Where((_, i) => i % 2 == 0).ToArray(),
            Frames(library, "efct_Combine", 10).Where((_, i) => i % 2 == 0).Append("efct_critical").Append("critical_text").ToArray(),
            [.. new[] { 1, 6, 9, 13, 17, 21, 25, 27, 28, 29, 30 }.Select(g => $"bullet_new_{g}#0")],
            ["battle_finalBoss", "battle_motherShip", "station_battleShip", "Combat_UFO#0", "efct_obit_tier2#3", "efct_ShortDash#2"],
        ];
        const int cell = 150;
        int width = 9 * cell;
        return Save(library, path, width, rows.Length * cell, (canvas, font) =>
        {
            for (int r = 0; r < rows.Length; r++)
            {
                // Each row spreads over the full 1350 pixels, so 9 entries get 150 each and 6 get
                // 225.
                float step = width / (float)rows[r].Length;
                for (int i = 0; i < rows[r].Length; i++)
                {
                    // A missing sprite leaves its slot blank, since positions depend on i.
                    if (!library.HasSprite(rows[r][i])) continue;
                    var image = library.GetSprite(rows[r][i]);
                    // Shrinks the longer side to fit but never enlarges: in a 150-pixel slot the
                    // limit is min(144, 142), so a 284-pixel image is halved.
                    float scale = Math.Min(1, Math.Min(step - 6, cell - 8f) / Math.Max(image.Width, image.Height));
                    float w = image.Width * scale, h = image.Height * scale;
                    ContactSheet.DrawImage(canvas, image, SKRect.Create(i * step + (step - w) / 2, r * cell + (cell - h) / 2, w, h));
                }
            }
        });
    }

    private static string[] Frames(ArtLibrary library, string clip, int count) =>
        [.. Enumerable.Range(0, count).Select(i => clip + "#" + i)];

    /// <summary>
    /// Centres the text horizontally on x; y is the baseline, not the top.
    /// </summary>
    private static void Label(SKCanvas canvas, SKFont font, string text, float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 214, 240) };
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// The canvas and font are disposed on return, so the callback must finish with them before it
    /// returns.
    /// </summary>
    private static string Save(ArtLibrary library, string path, int width, int height, Action<SKCanvas, SKFont> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(6, 8, 22));
        // Stars go over the opaque clear colour and under everything the callback draws.
        using (var stars = SKShader.CreateImage(StarTile(library), SKShaderTileMode.Repeat, SKShaderTileMode.Repeat))
        using (var paint = new SKPaint { Shader = stars })
            canvas.DrawRect(0, 0, width, height, paint);
        using var font = new SKFont(SKTypeface.Default, 15);
        draw(canvas, font);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
        return path;
    }

    private static SKImage StarTile(ArtLibrary library)
    {
        var tile = library.GetSprite("bg_starfield_2");
        var bitmap = new SKBitmap(new SKImageInfo(tile.Width, tile.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The copy does not check the destination size, so Rgba must fit in Width * Height * 4
        // bytes, in the channel order declared above.
        System.Runtime.InteropServices.Marshal.Copy(tile.Rgba, 0, bitmap.GetPixels(), tile.Rgba.Length);
        return SKImage.FromBitmap(bitmap);
    }
}
