namespace MergeStation.Platform;

/// <summary>
/// Plays a named clip from the sprite library on the <see cref="SpriteRenderer"/> or <see cref="UISprite"/> of its
/// object, one frame every 1/fps seconds of game time. A clip that does not loop stops on its last frame and runs
/// the completion callback once.
/// </summary>
public sealed class SpriteAnimator : Component
{
    private SpriteClip? _clip;
    private float _time;
    private int _frame = -1;
    private bool _loop;

    /// <summary>Clip played when the component starts, if set.</summary>
    public string? defaultClip { get; set; }
    /// <summary>Frame-rate override (0 = the clip's own).</summary>
    public float fps { get; set; }
    /// <summary>Uses unscaled time when true.</summary>
    public bool ignoreTimeScale { get; set; }
    /// <summary>Runs when a non-looping clip reaches its end.</summary>
    public Action<SpriteAnimator>? onComplete { get; set; }

    public bool isPlaying { get; private set; }
    public string? currentClip => _clip?.name;
    /// <summary>Index of the frame shown, or -1.</summary>
    public int currentFrame => _frame;

    protected internal override void Start()
    {
        if (_clip == null && !string.IsNullOrEmpty(defaultClip)) Play(defaultClip);
    }

    /// <summary>Plays a clip from its first frame with the clip's own looping.</summary>
    public void Play(string clipName) => Play(clipName, null, null);

    /// <summary>Plays a clip from its first frame; <paramref name="loop"/> overrides the clip's looping.</summary>
    public void Play(string clipName, bool? loop, Action<SpriteAnimator>? completed = null)
    {
        var clip = world.Sprites.GetClip(clipName);
        _clip = clip ?? new SpriteClip(clipName, Array.Empty<string>(), 12, false);
        if (clip == null) world.Log.Warning($"Animation clip not found: {clipName}");
        _loop = loop ?? _clip.loop;
        if (completed != null) onComplete = completed;
        _time = 0;
        isPlaying = true;
        ShowFrame(0);
    }

    /// <summary>Stops on the current frame; no callback runs.</summary>
    public void Stop() => isPlaying = false;

    /// <summary>Goes back to the first frame of the current clip and stops.</summary>
    public void Reset()
    {
        isPlaying = false;
        _time = 0;
        ShowFrame(0);
    }

    protected internal override void Update()
    {
        if (!isPlaying || _clip == null) return;
        var rate = fps > 0 ? fps : _clip.fps;
        _time += ignoreTimeScale ? world.Clock.unscaledDeltaTime : world.Clock.deltaTime;
        int count = _clip.frames.Count;
        int frame = (int)(_time * rate);
        if (count == 0 || (!_loop && frame >= count))
        {
            ShowFrame(count - 1);
            isPlaying = false;
            onComplete?.Invoke(this);
            return;
        }
        ShowFrame(frame % count);
    }

    private void ShowFrame(int index)
    {
        if (_clip == null || index < 0 || index >= _clip.frames.Count) return;
        _frame = index;
        var name = _clip.frames[index];
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.sprite = name;
        var us = GetComponent<UISprite>();
        if (us != null) us.spriteName = name;
    }
}
