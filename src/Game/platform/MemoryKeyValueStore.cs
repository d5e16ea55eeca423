/*
 * Keeps text and integers in two dictionaries that act as one key space, since each setter drops
 * the key from the other.
 */
namespace MergeStation.Platform;

/// <summary>In-memory key-value store with the same contract as the SQLite store (tests, headless runs).</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _text = new();
    private readonly Dictionary<string, int> _ints = new();

    /// <summary>
    /// Rises on each set, even with an unchanged value; deletes don't count.
    /// </summary>
    public int WriteCount { get; private set; }

    public bool HasKey(string key) => _text.ContainsKey(key) || _ints.ContainsKey(key);
    public string GetString(string key, string defaultValue = "") => _text.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetString(string key, string value) { _ints.Remove(key); _text[key] = value; WriteCount++; }
    /// <summary>
    /// No conversion: after SetString("a", "5"), GetInt("a", 1) returns 1.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetInt(string key, int value) { _text.Remove(key); _ints[key] = value; WriteCount++; }
    public void DeleteKey(string key) { _text.Remove(key); _ints.Remove(key); }
    /// <summary>
    /// Nothing to do, as setters change the dictionaries directly.
    /// </summary>
    public void Flush() { }
}
