namespace MergeStation.Tests.Util;

/// <summary>Hands out the given integers in order (then min), and records every range asked for.</summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> _values;
    public List<(int min, int max)> Asked { get; } = new();
    public ScriptedRandom(params int[] values) => _values = new Queue<int>(values);
    public int Range(int min, int max)
    {
        Asked.Add((min, max));
        return _values.Count > 0 ? _values.Dequeue() : min;
    }
    public float Range(float min, float max) => min;
}
