namespace MergeStation.Platform;

/// <summary>
/// The persistent key-value store (the player's saved records). Every write is durable when the call
/// returns; <see cref="Flush"/> exists for callers that want to say so explicitly.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    void DeleteKey(string key);
    void Flush();
}
