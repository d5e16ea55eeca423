namespace MergeStation.Platform;

/// <summary>
/// One music source and one effect source. Clips are looked up by name in the art library.
/// Without an audio device the host hands in <see cref="SilentAudio"/>.
/// </summary>
public interface IAudio
{
    /// <summary>Starts a looping music clip on the music source (replacing the current one).</summary>
    void PlayMusic(string clipName);
    void StopMusic();
    /// <summary>Plays a one-shot effect on the effect source at a volume 0..1.</summary>
    void PlayEffect(string clipName, float volume = 1f);
    bool MusicMuted { get; set; }
    bool EffectsMuted { get; set; }
    /// <summary>Loudness of the music source, 0..1 (muting silences it whatever this is).</summary>
    float MusicVolume { get; set; }
    /// <summary>Loudness of the effect source, 0..1; it scales each effect's own volume.</summary>
    float EffectVolume { get; set; }
}

/// <summary>Audio that plays nothing but remembers what was asked (tests read it).</summary>
public sealed class SilentAudio : IAudio
{
    public List<string> Played { get; } = new();
    public string? CurrentMusic { get; private set; }
    public bool MusicMuted { get; set; }
    public bool EffectsMuted { get; set; }
    public float MusicVolume { get; set; } = 1f;
    public float EffectVolume { get; set; } = 1f;
    public void PlayMusic(string clipName) => CurrentMusic = clipName;
    public void StopMusic() => CurrentMusic = null;
    public void PlayEffect(string clipName, float volume = 1f)
    {
        if (Played.Count > 10000) Played.RemoveRange(0, 5000);
        Played.Add(clipName);
    }
}
