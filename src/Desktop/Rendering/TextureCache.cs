using MergeStation.Art;
using Microsoft.Xna.Framework.Graphics;

namespace MergeStation.Desktop.Rendering;

/// <summary>
/// Textures made at run time from the art library's premultiplied pictures, one per sprite name, kept for
/// the life of the window. A name the library does not know draws as a magenta square and is logged once.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>A picture with its 9-slice borders (or null) as the renderer needs it; opaque when no pixel lets anything through.</summary>
    public sealed record Entry(Texture2D Texture, ArtSlice? Slice, bool Opaque = false);

    private readonly GraphicsDevice _device;
    private readonly Func<string, ArtImage?> _pictures;
    private readonly Action<string> _log;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private Entry? _missing;
    private Entry? _white;

    public TextureCache(GraphicsDevice device, Func<string, ArtImage?> pictures, Action<string> log)
    {
        _device = device;
        _pictures = pictures;
        _log = log;
    }

    public int Count => _entries.Count;

    /// <summary>The texture of a sprite name (made on first use).</summary>
    public Entry Get(string name)
    {
        if (_entries.TryGetValue(name, out var entry)) return entry;
        var image = _pictures(name);
        if (image == null || image.Width <= 0 || image.Height <= 0 || image.Rgba.Length < image.Width * image.Height * 4)
        {
            _log($"sprite '{name}' does not exist; drawn as a marker");
            entry = Missing;
        }
        else entry = new Entry(Upload(image.Width, image.Height, image.Rgba), image.Slice, IsOpaque(image.Rgba, image.Width * image.Height));
        _entries[name] = entry;
        return entry;
    }

    /// <summary>A 1 x 1 white texture for plain rectangles.</summary>
    public Entry White => _white ??= new Entry(Upload(1, 1, [255, 255, 255, 255]), null);

    private Entry Missing => _missing ??= new Entry(Upload(2, 2,
        [255, 0, 255, 255, 40, 0, 40, 255, 40, 0, 40, 255, 255, 0, 255, 255]), null);

    private static bool IsOpaque(byte[] rgba, int pixels)
    {
        for (int i = 3; i < pixels * 4; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    private Texture2D Upload(int width, int height, byte[] rgba)
    {
        var texture = new Texture2D(_device, width, height, false, SurfaceFormat.Color);
        texture.SetData(rgba, 0, width * height * 4);
        return texture;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
            if (e != _missing) e.Texture.Dispose();
        _entries.Clear();
        _missing?.Texture.Dispose();
        _white?.Texture.Dispose();
    }
}
