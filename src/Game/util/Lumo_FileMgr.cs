namespace MergeStation;

/// <summary>File-system helpers.</summary>
public static class Lumo_FileMgr
{
    /// <summary>Number of files in a folder; 0 when it does not exist or cannot be read.</summary>
    public static int GetFileCount(string path)
    {
        try
        {
            return Directory.Exists(path) ? Directory.GetFiles(path).Length : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return 0;
        }
    }
}
