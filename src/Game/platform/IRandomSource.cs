namespace MergeStation.Platform;

/// <summary>Every random draw of the game goes through this, so tests and simulations can repeat a run.</summary>
public interface IRandomSource
{
    /// <summary>An integer drawn uniformly from [min, max); returns min when max &lt;= min.</summary>
    int Range(int min, int max);
    /// <summary>A float drawn uniformly from [min, max] (inclusive, as game engines do).</summary>
    float Range(float min, float max);
}

/// <summary>Seedable random source on <see cref="System.Random"/>.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;
    public SeededRandom(int seed) => _random = new Random(seed);
    public SeededRandom() => _random = new Random();

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        return min + (float)_random.NextDouble() * (max - min);
    }
}
