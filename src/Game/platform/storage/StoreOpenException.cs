namespace MergeStation.Platform;

/// <summary>
/// The save file could not be opened (locked by another program, not a database, damaged, or its folder
/// cannot be written). The message names the path; the file itself is left exactly as it was.
/// </summary>
public sealed class StoreOpenException : Exception
{
    public StoreOpenException(string path, string reason, Exception? inner = null)
        : base($"Cannot open the save file \"{path}\": {reason}", inner)
    {
        Path = path;
        Reason = reason;
    }

    /// <summary>Full path of the save file.</summary>
    public string Path { get; }
    /// <summary>Short explanation of what went wrong, without the path.</summary>
    public string Reason { get; }
}
