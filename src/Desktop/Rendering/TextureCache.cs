using MergeStation.Art;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace MergeStation.Desktop.Rendering;

/// <summary>
/// Textures made at run time from the art library's premultiplied pictures, one per sprite name. Once a
/// picture is uploaded its pixels are handed back (<c>released</c>), so it is not held twice; a texture not drawn
/// for half a minute of drawn frames, or not drawn by a new screen once it is up (<see cref="TextureEviction"/>),
/// is let go (then <c>evicted</c> is called once for the lot) and made again if it is drawn later. A name the
/// library does not know draws as a magenta square and is logged once.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>
    /// A picture with its 9-slice borders (or null) as the renderer needs it; opaque when no pixel lets anything
    /// through. <see cref="Visible"/> is the part that can show, in the picture's pixels (the whole picture when
    /// not known). Where it is known the texture holds only its bounds: the picture is <see cref="Width"/> x
    /// <see cref="Height"/> and texel (0, 0) is its pixel <see cref="Offset"/>.
    /// </summary>
    public sealed record Entry(Texture2D Texture, ArtSlice? Slice, bool Opaque = false, VisibleShape? Visible = null)
    {
        internal long LastDrawnFrame;
        internal string? LastDrawnScreen;

        public int Width { get; init; } = Texture.Width;
        public int Height { get; init; } = Texture.Height;
        public Point Offset { get; init; }
    }

    private readonly GraphicsDevice _device;
    private readonly Func<string, ArtImage?> _pictures;
    private readonly Action<string> _log;
    private readonly Action<string>? _released;
    private readonly Action? _evicted;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly List<string> _stale = new();
    private readonly TextureEviction _eviction = new();
    private Entry? _missing;
    private Entry? _white;

    public TextureCache(GraphicsDevice device, Func<string, ArtImage?> pictures, Action<string> log, Action<string>? released = null,
        Action? evicted = null)
    {
        _evicted = evicted;
        _device = device;
        _pictures = pictures;
        _log = log;
        _released = released;
    }

    public int Count => _entries.Count;

    /// <summary>
    /// Marks a picture that is still on screen but not drawn this frame (the places being redrawn do not reach it)
    /// as in use, so it is not let go while it shows.
    /// </summary>
    public void StillShown(string name)
    {
        if (_entries.TryGetValue(name, out var entry)) Stamp(entry);
    }

    /// <summary>The texture of a sprite name (made on first use).</summary>
    public Entry Get(string name)
    {
        if (_entries.TryGetValue(name, out var entry))
        {
            Stamp(entry);
            return entry;
        }
        var image = _pictures(name);
        if (image == null || image.Width <= 0 || image.Height <= 0 || image.Rgba.Length < image.Width * image.Height * 4)
        {
            _log($"sprite '{name}' does not exist; drawn as a marker");
            entry = Missing;
        }
        else
        {
            entry = Make(image);
            _released?.Invoke(name);
        }
        Stamp(entry);
        _entries[name] = entry;
        return entry;
    }

    // In use in the frame being drawn, on the screen being drawn.
    private void Stamp(Entry entry)
    {
        entry.LastDrawnFrame = _eviction.Frame;
        entry.LastDrawnScreen = _eviction.Screen;
    }

    /// <summary>
    /// Called once per drawn frame, before drawing, with the frame's back-most picture: now and then lets go of the
    /// textures not drawn lately.
    /// </summary>
    public void BeginFrame(string? back = null)
    {
        if (_eviction.BeginFrame(back) is not { } sweep) return;
        foreach (var (name, entry) in _entries)
            if (entry.LastDrawnFrame < sweep.KeepFrom && (sweep.KeepScreen == null || !string.Equals(entry.LastDrawnScreen, sweep.KeepScreen, StringComparison.Ordinal)))
                _stale.Add(name);
        foreach (var name in _stale)
        {
            var entry = _entries[name];
            _entries.Remove(name);
            if (entry != _missing) entry.Texture.Dispose();
        }
        if (_stale.Count > 0) _evicted?.Invoke();
        _stale.Clear();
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

    /// <summary>
    /// The texture of a picture. A picture that is not 9-sliced is uploaded cut to its visible bounds: with
    /// software OpenGL a texture is process memory, and the transparent margins of glows and explosion frames are
    /// a third of theirs. The renderer draws only the visible bands, so no drawn texel comes from the margins.
    /// </summary>
    private Entry Make(ArtImage image)
    {
        bool opaque = IsOpaque(image.Rgba, image.Width * image.Height);
        if (image.Slice != null) return new Entry(Upload(image.Width, image.Height, image.Rgba), image.Slice, opaque);
        var visible = VisibleShape.Of(image);
        var b = visible.Bounds;
        if (b.Width <= 0 || b.Height <= 0 || (b.Width == image.Width && b.Height == image.Height))
            return new Entry(Upload(image.Width, image.Height, image.Rgba), null, opaque, visible);
        var texture = new Texture2D(_device, b.Width, b.Height, false, SurfaceFormat.Color);
        // Row by row from the picture's own pixels: no copy of the cut part is made.
        for (int y = 0; y < b.Height; y++)
            texture.SetData(0, new Rectangle(0, y, b.Width, 1), image.Rgba, ((b.Y + y) * image.Width + b.X) * 4, b.Width * 4);
        return new Entry(texture, null, opaque, visible) { Width = image.Width, Height = image.Height, Offset = new Point(b.X, b.Y) };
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
