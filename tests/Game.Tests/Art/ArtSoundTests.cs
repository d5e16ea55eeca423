/*
 * Checks the generated sound effects and music by measuring their 16-bit samples. The tests share
 * one library through a class fixture, so a sound made for one test is ready for the next. The
 * determinism test is the exception: it takes a fresh folder and two libraries, the second of
 * which finds the first one's file. Effects are mono and played once, music is stereo and looped,
 * and the calculations rely on that.
 */
using MergeStation.Art;

namespace MergeStation.Tests.Art;

public sealed class ArtSoundTests(ArtSoundTests.SoundCache cache) : IClassFixture<ArtSoundTests.SoundCache>
{
    /// <summary>One library for the whole class (sounds are slow to make), in a cache folder deleted afterwards.</summary>
    public sealed class SoundCache : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the path is ready when the
        /// library is created.
        /// </summary>
        private readonly ArtCacheDirectory _dir = new();
        public SoundCache() => Library = ArtLibrary.Create(_dir.Path);
        public ArtLibrary Library { get; }
        public void Dispose() => _dir.Dispose();
    }

    /// <summary>
    /// Feeds both the effect theory and the distinctness test, so an effect added here is covered
    /// by both.
    /// </summary>
    public static readonly string[] EffectNames =
    [
        "CreateCombatSound", "CombineSound", "BaseButtonSound", "NoticeSound", "WarningSound", "GetJewel",
        "UpgradeSuccessSound", "UpgradeFailSound", "RefusedSound", "CombatFlySound", "CombatInfoSound", "PopupSound", "BigCubeSound",
        "GreenCubeSound", "RedCubeSound", "SceneChange", "ExplosionEnemy", "ExplosionPlayer", "ExplosionPlanet", "LaserShot",
    ];

    public static readonly string[] MusicNames = ["bgm_station", "bgm_battle", "bgm_explore"];

    public static TheoryData<string> Effects() => new(EffectNames);
    public static TheoryData<string> Music() => new(MusicNames);

    private ArtLibrary Library => cache.Library;

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectIsShortAudibleAndStartsAndEndsSilently(string name)
    {
        Assert.True(Library.HasSound(name));
        var sound = Library.GetSound(name);
        Assert.Equal(1, sound.Channels);
        Assert.False(sound.Loop);
        // With one channel, samples divided by the rate is the length in seconds.
        Assert.InRange(sound.Samples.Length / (float)sound.SampleRate, 0.05f, 2f);
        // The cast matters: Math.Abs on a short throws for -32768, which has no positive
        // counterpart in 16 bits.
        Assert.True(sound.Samples.Max(s => Math.Abs((int)s)) > 8000, "too quiet");
        Assert.InRange(Math.Abs((int)sound.Samples[0]), 0, 100);
        Assert.InRange(Math.Abs((int)sound.Samples[^1]), 0, 100);
        // The fades are gradual: the first and last millisecond stay well below the peak.
        int ms = sound.SampleRate / 1000, peak = sound.Samples.Max(s => Math.Abs((int)s));
        // At a rate of 22050 a millisecond is 22 samples, and with a peak of 10000 each of them
        // must stay below 2000.
        Assert.True(MaxLevel(sound.Samples, 0, ms) < peak / 5, "starts with a click");
        Assert.True(MaxLevel(sound.Samples, sound.Samples.Length - ms, ms) < peak / 5, "ends with a click");
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicLoopsSeamlesslyForAtLeastThirtySeconds(string name)
    {
        var sound = Library.GetSound(name);
        Assert.True(sound.Loop);
        Assert.Equal(2, sound.Channels);
        // Stereo samples are interleaved, so a frame is two of them.
        int frames = sound.Samples.Length / 2;
        Assert.True(frames / (float)sound.SampleRate >= 30, $"{frames / (float)sound.SampleRate:F1} s");
        // Across the loop point the wave moves no more than it does between ordinary neighbours.
        var steps = new List<int>();
        // Two samples back is the same channel in the previous frame. The steps of both channels
        // go into one list.
        for (int i = 2; i < sound.Samples.Length; i += 2) steps.Add(Math.Abs(sound.Samples[i] - sound.Samples[i - 2]));
        steps.Sort();
        // The 99.9th percentile is used and not the maximum, so a few rare sharp steps cannot
        // excuse a click at the loop.
        int typicalMax = steps[(int)(steps.Count * 0.999)];
        for (int c = 0; c < 2; c++)
        {
            // Compares the first frame with the last, one channel at a time.
            int join = Math.Abs(sound.Samples[c] - sound.Samples[sound.Samples.Length - 2 + c]);
            Assert.True(join <= typicalMax, $"channel {c}: jump of {join} at the loop point, typical {typicalMax}");
        }
    }

    [Fact]
    public void SoundsAreDistinct()
    {
        // The fingerprint is the length and the sample a third of the way in. Two effects clash
        // only if both are equal.
        var fingerprints = EffectNames.Select(n => (n, Library.GetSound(n).Samples.Length + ":" + Library.GetSound(n).Samples[Library.GetSound(n).Samples.Length / 3])).ToList();
        Assert.Equal(fingerprints.Count, fingerprints.Select(f => f.Item2).Distinct().Count());
    }

    [Fact]
    public void SoundIsDeterministicAndSurvivesTheCache()
    {
        using var dir = new ArtCacheDirectory();
        var first = ArtLibrary.Create(dir.Path).GetSound("bgm_battle");
        var second = ArtLibrary.Create(dir.Path).GetSound("bgm_battle");
        Assert.Equal(first.Samples, second.Samples);
        // Arrays are compared by reference in a record's equality, so the samples are checked on
        // their own above and replaced here by the shared empty array.
        Assert.Equal(first with { Samples = [] }, second with { Samples = [] });
    }

    /// <summary>
    /// The range must hold at least one sample, because Max throws on an empty sequence.
    /// </summary>
    private static int MaxLevel(short[] samples, int from, int count) =>
        samples.Skip(from).Take(count).Max(s => Math.Abs((int)s));
}
