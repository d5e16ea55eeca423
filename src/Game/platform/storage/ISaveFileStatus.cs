namespace MergeStation.Platform;

/// <summary>
/// What a durable store found at its opening and has met since, for the game to tell the player: a save
/// file that was moved aside, records whose stored kind did not match their value, writes that failed.
/// </summary>
public interface ISaveFileStatus
{
    /// <summary>Full path of the save file.</summary>
    string FilePath { get; }
    /// <summary>Where an unreadable save file was moved before a new one was started; none when nothing was moved.</summary>
    string? MovedAsidePath { get; }
    /// <summary>Keys whose stored kind said integer (or something unknown) while the value was not one; they read as text.</summary>
    IReadOnlyList<string> KindMismatches { get; }
    /// <summary>Number of writes that could not be stored on disk (each one was logged).</summary>
    int FailedWrites { get; }
}
