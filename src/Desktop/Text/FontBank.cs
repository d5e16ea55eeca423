using FontStashSharp;

namespace MergeStation.Desktop.Text;

/// <summary>
/// The game's one font face rasterized on demand into 512 x 512 glyph atlases. Missing glyphs draw as a
/// visible box instead of a blank; when atlases pile up (many sizes and scripts) they are rebuilt between frames.
/// An atlas is a texture held whole in memory from the start (1 MB at this size, 4 MB at 1024), and an English
/// session fills less than a 1024 one, so a larger one costs memory it never uses; more glyphs (Hangul) take more
/// atlases.
/// </summary>
public sealed class FontBank : IDisposable
{
    public const int AtlasSize = 512;
    /// <summary>Atlases kept before the glyph cache is rebuilt from scratch (room for as many glyphs as four of 2048).</summary>
    public const int MaxAtlases = 64;
    /// <summary>Drawn for characters the font lacks ('□').</summary>
    public const char MissingGlyph = '\u25A1';

    private readonly FontSystem _system;
    private readonly Dictionary<int, DynamicSpriteFont> _bySize = new();
    private readonly Action<string> _log;
    private bool _resetPending;

    public string FontPath { get; }
    public bool HasHangul { get; }

    public FontBank(string fontPath, bool hasHangul, Action<string> log)
    {
        FontPath = fontPath;
        HasHangul = hasHangul;
        _log = log;
        _system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            PremultiplyAlpha = true,
        });
        _system.AddFont(File.ReadAllBytes(fontPath));
        // The box when the font has it, else '?' which every font has.
        _system.DefaultCharacter = GlyphProbe.Has(fontPath, MissingGlyph) ? MissingGlyph : '?';
        _system.CurrentAtlasFull += OnAtlasFull;
    }

    /// <summary>The face at a pixel size (whole pixels, at least 1), cached.</summary>
    public DynamicSpriteFont At(float pixelSize)
    {
        int size = Math.Max(1, (int)MathF.Round(pixelSize));
        if (!_bySize.TryGetValue(size, out var font))
        {
            font = _system.GetFont(size);
            _bySize[size] = font;
        }
        return font;
    }

    /// <summary>Called between frames: drops the glyph atlases when too many were filled.</summary>
    public void BeginFrame()
    {
        if (!_resetPending) return;
        _resetPending = false;
        _system.Reset();
        _bySize.Clear();
        _log($"font atlases were full; glyph cache rebuilt ({FontPath})");
    }

    private void OnAtlasFull(object? sender, EventArgs e)
    {
        if (_system.Atlases.Count >= MaxAtlases) _resetPending = true;
    }

    public void Dispose() => _system.Dispose();
}
