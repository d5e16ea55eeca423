using MergeStation.Art;
using System.Numerics;

namespace MergeStation.Desktop;

/// <summary>The engine's picture sizes, 9-slice borders and animation clips, answered by the art library.</summary>
public sealed class ArtSpriteLibrary : ISpriteLibrary
{
    private readonly ArtLibrary _art;
    private readonly Dictionary<string, SpriteClip?> _clips = new(StringComparer.Ordinal);

    public ArtSpriteLibrary(ArtLibrary art) => _art = art;

    public bool HasSprite(string name) => _art.HasSprite(name);

    // Sizes and borders come from the recipes: asking for them loads no pixels.
    public Vector2 GetSpriteSize(string name) =>
        _art.Describe(name) is { } d ? new Vector2(d.Width, d.Height) : new Vector2(64, 64);

    public Vector4 GetSpriteBorder(string name) =>
        _art.Describe(name)?.Slice is { } s ? new Vector4(s.Left, s.Top, s.Right, s.Bottom) : default;

    public SpriteClip? GetClip(string clipName)
    {
        if (_clips.TryGetValue(clipName, out var clip)) return clip;
        clip = _art.Animation(clipName) is { } a ? new SpriteClip(a.Name, a.Frames, a.Fps, a.Loop) : null;
        _clips[clipName] = clip;
        return clip;
    }
}
