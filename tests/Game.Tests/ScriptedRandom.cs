namespace MergeStation.Tests;

/// <summary>
/// Random draws a test can script: queued integers come out first (held inside the asked range), then a
/// seeded source takes over. Every integer range asked for is recorded.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly SeededRandom _fallback = new(11);
    private readonly Queue<int> _ints = new();

    public ScriptedRandom(params int[] values) => Next(values);

    public List<(int min, int max)> Asked { get; } = new();

    /// <summary>Queues integers to be drawn next.</summary>
    public void Next(params int[] values)
    {
        foreach (var v in values) _ints.Enqueue(v);
    }

    public int Range(int min, int max)
    {
        Asked.Add((min, max));
        return _ints.Count > 0 ? Math.Clamp(_ints.Dequeue(), min, Math.Max(min, max - 1)) : _fallback.Range(min, max);
    }

    public float Range(float min, float max) => _fallback.Range(min, max);
}
