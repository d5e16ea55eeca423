namespace MergeStation.Platform;

/// <summary>
/// The save file could not be opened (another copy of the game holds its folder, it is not a database, it is
/// damaged or read-only, or its folder cannot be used). The message names the path; the file itself is left
/// exactly as it was.
/// </summary>
public sealed class StoreOpenException : Exception
{
    public StoreOpenException(string path, string reason, Exception? inner = null, bool alreadyRunning = false)
        : base($"Cannot open the save file \"{path}\": {reason}", inner)
    {
        Path = path;
        Reason = reason;
        AlreadyRunning = alreadyRunning;
    }

    /// <summary>Full path of the save file.</summary>
    public string Path { get; }
    /// <summary>Short explanation of what went wrong, without the path.</summary>
    public string Reason { get; }
    /// <summary>True when another running copy of the game holds the save folder.</summary>
    public bool AlreadyRunning { get; }
}
