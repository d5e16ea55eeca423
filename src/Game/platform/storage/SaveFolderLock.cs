namespace MergeStation.Platform;

/// <summary>
/// An exclusive lock on "save.db.lock" beside the save file, held as long as the store is open. It is an OS
/// file lock, so a crashed or killed game drops it with its process, and a second copy of the game finds it
/// taken before it has opened (or changed) anything.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string Suffix = ".lock";
    // A taken lock shows as EWOULDBLOCK (errno 11) on Linux, as a sharing violation elsewhere.
    private const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);
    private readonly FileStream _file;

    private SaveFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock of <paramref name="savePath"/>, or throws naming the path.</summary>
    public static SaveFolderLock Take(string savePath)
    {
        var lockPath = savePath + Suffix;
        try
        {
            // FileShare.None takes flock(LOCK_EX) on Unix; nothing is ever written into the file.
            return new SaveFolderLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            throw new StoreOpenException(savePath,
                $"the game is already running with the save folder {Path.GetDirectoryName(savePath)}", e, alreadyRunning: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreOpenException(savePath, $"its folder cannot be written ({e.Message})", e);
        }
    }

    public void Dispose() => _file.Dispose();
}
