using MergeStation.Art;

namespace MergeStation.Tests.Art;

/// <summary>Measures on generated pictures: opaque masks on a common grid, coverage, mirror symmetry and light.</summary>
internal static class ArtPixels
{
    public static byte Alpha(ArtImage image, int x, int y) => image.Rgba[(y * image.Width + x) * 4 + 3];

    /// <summary>Which cells of a grid x grid raster over the picture are mostly opaque.</summary>
    public static bool[] Mask(ArtImage image, int grid = 40)
    {
        var mask = new bool[grid * grid];
        for (int gy = 0; gy < grid; gy++)
            for (int gx = 0; gx < grid; gx++)
                mask[gy * grid + gx] = Alpha(image, (gx * 2 + 1) * image.Width / (2 * grid), (gy * 2 + 1) * image.Height / (2 * grid)) > 160;
        return mask;
    }

    /// <summary>Cells set in exactly one of the masks, as a share of the cells set in either.</summary>
    public static double Difference(bool[] a, bool[] b)
    {
        int either = 0, one = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] || b[i]) either++;
            if (a[i] != b[i]) one++;
        }
        return either == 0 ? 0 : one / (double)either;
    }

    /// <summary>Share of the picture that is mostly opaque.</summary>
    public static double Coverage(ArtImage image)
    {
        int opaque = 0;
        for (int i = 3; i < image.Rgba.Length; i += 4) if (image.Rgba[i] > 160) opaque++;
        return opaque / (double)(image.Width * image.Height);
    }

    /// <summary>Share of the pixels whose alpha differs by more than 24 from their mirror image across the vertical axis.</summary>
    public static double MirrorError(ArtImage image)
    {
        int off = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width / 2; x++)
                if (Math.Abs(Alpha(image, x, y) - Alpha(image, image.Width - 1 - x, y)) > 24) off++;
        return off / (double)(image.Width * image.Height);
    }

    /// <summary>Share of the opaque pixels of <paramref name="body"/> where <paramref name="cover"/> is almost clear.</summary>
    public static double Uncovered(ArtImage body, ArtImage cover)
    {
        int opaque = 0, bare = 0;
        for (int i = 3; i < body.Rgba.Length; i += 4)
        {
            if (body.Rgba[i] < 200) continue;
            opaque++;
            if (cover.Rgba[i] < 24) bare++;
        }
        return opaque == 0 ? 0 : bare / (double)opaque;
    }

    /// <summary>Sum of the colour channels over the picture (premultiplied, so this is emitted light).</summary>
    public static long Light(ArtImage image)
    {
        long sum = 0;
        for (int i = 0; i < image.Rgba.Length; i += 4) sum += image.Rgba[i] + image.Rgba[i + 1] + image.Rgba[i + 2];
        return sum;
    }

    /// <summary>Average colour of the visible pixels, un-premultiplied, as (r, g, b) in 0..255.</summary>
    public static (double R, double G, double B) MeanColour(ArtImage image)
    {
        double r = 0, g = 0, b = 0, weight = 0;
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            r += image.Rgba[i]; g += image.Rgba[i + 1]; b += image.Rgba[i + 2]; weight += image.Rgba[i + 3];
        }
        return weight == 0 ? (0, 0, 0) : (r * 255 / weight, g * 255 / weight, b * 255 / weight);
    }
}
