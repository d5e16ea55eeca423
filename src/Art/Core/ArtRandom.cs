/*
 * Turns a name into a repeatable stream of numbers: its hash becomes the state, and each draw
 * advances that state once, so an added or removed draw changes the values after it.
 */
namespace MergeStation.Art;

/// <summary>Small deterministic generator (SplitMix64) seeded from a picture's name.</summary>
internal sealed class ArtRandom
{
    private ulong _state;

    public ArtRandom(ulong seed) => _state = seed;

    public static ArtRandom For(string name) => new(StableHash.Of(name));

    public ulong NextULong()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Uniform integer in [min, max).</summary>
    public int Int(int min, int max) => min + (int)((NextULong() >> 33) % (ulong)Math.Max(1, max - min));

    /// <summary>
    /// Next stays below 1, so p of 1 or more always succeeds and 0 or less never does.
    /// </summary>
    public bool Chance(float p) => Next() < p;
}
