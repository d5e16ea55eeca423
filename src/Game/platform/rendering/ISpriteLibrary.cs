namespace MergeStation.Platform;

/// <summary>
/// Picture sizes, 9-slice borders and animation clips by name. The desktop host adapts the art library to it;
/// the headless default (<see cref="SpriteLibrary"/>) knows what tests register and gives 64 x 64 otherwise.
/// </summary>
public interface ISpriteLibrary
{
    bool HasSprite(string name);
    /// <summary>Size of the picture in pixels (= reference units at scale 1).</summary>
    Vector2 GetSpriteSize(string name);
    /// <summary>9-slice border in pixels: x = left, y = top, z = right, w = bottom (zero when not sliced).</summary>
    Vector4 GetSpriteBorder(string name);
    /// <summary>The named animation clip, or null when there is none.</summary>
    SpriteClip? GetClip(string clipName);
}

/// <summary>A named sequence of sprite frames played at a frame rate.</summary>
public sealed class SpriteClip
{
    public SpriteClip(string name, IReadOnlyList<string> frames, float fps = 12f, bool loop = true)
    {
        this.name = name;
        this.frames = frames;
        this.fps = fps > 0 ? fps : 12f;
        this.loop = loop;
    }

    public string name { get; }
    public IReadOnlyList<string> frames { get; }
    public float fps { get; }
    public bool loop { get; }
    /// <summary>Length of one pass in seconds.</summary>
    public float length => frames.Count / fps;
}

/// <summary>A sprite library filled by code (tests, headless runs): unknown sprites are 64 x 64, unknown clips empty.</summary>
public sealed class SpriteLibrary : ISpriteLibrary
{
    private readonly Dictionary<string, (Vector2 size, Vector4 border)> _sprites = new();
    private readonly Dictionary<string, SpriteClip> _clips = new();

    public Vector2 defaultSize { get; set; } = new(64, 64);

    public void AddSprite(string name, Vector2 size, Vector4 border = default) => _sprites[name] = (size, border);
    public void AddClip(SpriteClip clip) => _clips[clip.name] = clip;

    public bool HasSprite(string name) => _sprites.ContainsKey(name);
    public Vector2 GetSpriteSize(string name) => _sprites.TryGetValue(name, out var s) ? s.size : defaultSize;
    public Vector4 GetSpriteBorder(string name) => _sprites.TryGetValue(name, out var s) ? s.border : default;
    public SpriteClip? GetClip(string clipName) => _clips.TryGetValue(clipName, out var c) ? c : null;
}
