using System.Buffers.Binary;
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Turns generated pictures into the files desktops read: PNG, a Windows .ico, and plain RGBA pixels.</summary>
public static class IconFiles
{
    /// <summary>The picture as a PNG file's bytes.</summary>
    public static byte[] Png(ArtImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = SKImage.FromPixelCopy(info, image.Rgba);
        using var data = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A .ico holding every picture as a PNG entry (read by Windows Vista and later, and by the .NET SDK's
    /// ApplicationIcon). Pictures must be square, 1 to 256 pixels.
    /// </summary>
    public static byte[] Ico(IReadOnlyList<ArtImage> images)
    {
        var entries = images.Select(i =>
        {
            if (i.Width != i.Height || i.Width is < 1 or > 256)
                throw new ArgumentException($"An icon entry must be square and at most 256 pixels, not {i.Width} x {i.Height}.", nameof(images));
            return (image: i, png: Png(i));
        }).ToList();

        const int headerSize = 6, entrySize = 16;
        int offset = headerSize + entrySize * entries.Count;
        using var stream = new MemoryStream();
        Span<byte> head = stackalloc byte[headerSize];
        BinaryPrimitives.WriteUInt16LittleEndian(head, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1); // 1 = icon
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)entries.Count);
        stream.Write(head);
        Span<byte> entry = stackalloc byte[entrySize];
        foreach (var (image, png) in entries)
        {
            entry.Clear();
            entry[0] = (byte)(image.Width % 256); // 0 stands for 256
            entry[1] = (byte)(image.Height % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            stream.Write(entry);
            offset += png.Length;
        }
        foreach (var (_, png) in entries) stream.Write(png);
        return stream.ToArray();
    }

    /// <summary>The picture's pixels as straight (not premultiplied) RGBA, the form window systems take.</summary>
    public static byte[] StraightRgba(ArtImage image)
    {
        var rgba = (byte[])image.Rgba.Clone();
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255) continue;
            for (int c = 0; c < 3; c++) rgba[i + c] = (byte)Math.Min(255, (rgba[i + c] * 255 + a / 2) / a);
        }
        return rgba;
    }

    /// <summary>Writes the icon at every size into <paramref name="directory"/>: NAME-SIZE.png and NAME.ico.</summary>
    public static IReadOnlyList<string> WriteAll(ArtLibrary library, string directory, string name)
    {
        Directory.CreateDirectory(directory);
        var images = AppIcon.Sizes.Select(s => library.GetSprite(AppIcon.SpriteName(s))).ToList();
        var files = new List<string>();
        foreach (var image in images)
        {
            string path = Path.Combine(directory, $"{name}-{image.Width}.png");
            File.WriteAllBytes(path, Png(image));
            files.Add(path);
        }
        string ico = Path.Combine(directory, name + ".ico");
        File.WriteAllBytes(ico, Ico(images));
        files.Add(ico);
        return files;
    }
}
