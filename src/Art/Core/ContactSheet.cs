/*
 * Renders the library's pictures into labelled grids for viewing by eye. WriteAll groups the names
 * by family, sorts them naturally and cuts them into pages; Write paints one page and saves it.
 * DrawImage turns the raw bytes of a picture into something the canvas can draw.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Lays every picture of a family out in labelled cells and saves the sheets as PNG files.</summary>
internal static class ContactSheet
{
    private const int Cell = 248, Label = 18, Columns = 8, RowsPerSheet = 6;

    /// <summary>
    /// An iterator: no folder or file is created until the caller enumerates it, and each sheet is
    /// written just before its path is returned. An empty onlyFamilies selects every family.
    /// </summary>
    public static IEnumerable<string> WriteAll(ArtLibrary library, string directory, IReadOnlySet<string> onlyFamilies)
    {
        Directory.CreateDirectory(directory);
        var byFamily = library.SpriteNames
            .GroupBy(library.FamilyOf)
            .Where(g => onlyFamilies.Count == 0 || onlyFamilies.Contains(g.Key))
            .OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var family in byFamily)
        {
            var names = family.OrderBy(n => n, NaturalOrder.Instance).ToList();
            int perSheet = Columns * RowsPerSheet;
            // With 48 cells per sheet, 100 names give pages of 48, 48 and 4, in files ending _1,
            // _2 and _3.
            for (int page = 0; page * perSheet < names.Count; page++)
            {
                string path = Path.Combine(directory, $"{family.Key}_{page + 1}.png");
                Write(library, names.Skip(page * perSheet).Take(perSheet).ToList(), path);
                yield return path;
            }
        }
    }

    private static void Write(ArtLibrary library, List<string> names, string path)
    {
        // Rounds up, so 9 names take 2 rows; a part-filled last page is only as tall as it needs
        // to be.
        int rows = (names.Count + Columns - 1) / Columns;
        var info = new SKImageInfo(Columns * Cell, rows * (Cell + Label), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(24, 26, 34));
        using var font = TextPainter.Font(ArtFonts.Latin, 12);
        using var text = Paints.Fill(new SKColor(220, 226, 240));
        using var checker = Paints.Fill(new SKColor(34, 37, 48));
        for (int i = 0; i < names.Count; i++)
        {
            var image = library.GetSprite(names[i]);
            // Picture 10 goes to column 2, row 1, which is x = 496 and y = 266.
            float x = i % Columns * Cell, y = i / Columns * (Cell + Label);
            // Odd rows start 16 pixels further in, which makes the checkerboard that reveals
            // transparent areas.
            for (int cy = 0; cy < Cell; cy += 16)
                for (int cx = (cy / 16) % 2 * 16; cx < Cell; cx += 32)
                    canvas.DrawRect(x + cx, y + cy, 16, 16, checker);
            // Small pictures keep their size. A 512-pixel one shrinks to 240, leaving 4 pixels
            // free on each side of the cell.
            float scale = Math.Min(1, (Cell - 8f) / Math.Max(image.Width, image.Height));
            float w = image.Width * scale, h = image.Height * scale;
            DrawImage(canvas, image, SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h));
            string label = $"{names[i]} {image.Width}x{image.Height}";
            canvas.DrawText(label, x + 4, y + Cell + 13, SKTextAlign.Left, font, text);
        }
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>Draws a generated picture scaled into <paramref name="target"/>.</summary>
    public static void DrawImage(SKCanvas canvas, ArtImage image, SKRect target)
    {
        // The format must match ArtImage's premultiplied RGBA, because the bytes are copied in
        // unconverted.
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(image.Rgba, 0, bitmap.GetPixels(), image.Rgba.Length);
        using var sk = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(sk, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Orders "x_2" before "x_10".</summary>
    private sealed class NaturalOrder : IComparer<string>
    {
        public static readonly NaturalOrder Instance = new();

        /// <summary>
        /// Walks both strings together, comparing runs of digits as numbers and other characters by
        /// code. Equal runs may differ in length, as in "02" and "2", so each string has its own
        /// index.
        /// </summary>
        public int Compare(string? a, string? b)
        {
            a ??= ""; b ??= "";
            int i = 0, j = 0;
            while (i < a.Length && j < b.Length)
            {
                if (char.IsDigit(a[i]) && char.IsDigit(b[j]))
                {
                    int si = i, sj = j;
                    while (i < a.Length && char.IsDigit(a[i])) i++;
                    while (j < b.Length && char.IsDigit(b[j])) j++;
                    int c = long.Parse(a[si..i]).CompareTo(long.Parse(b[sj..j]));
                    if (c != 0) return c;
                }
                else
                {
                    if (a[i] != b[j]) return a[i].CompareTo(b[j]);
                    i++; j++;
                }
            }
            // One string has run out, so the one with nothing left sorts first: "x" comes before
            // "x_1".
            return (a.Length - i).CompareTo(b.Length - j);
        }
    }
}
