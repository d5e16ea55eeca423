using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop;

/// <summary>
/// Builds the one running world for a host: opens the save store, installs the services the host supplies
/// and registers the game's scenes. The window host and the headless run share it.
/// </summary>
public static class GameSession
{
    /// <summary>
    /// Opens the save store named by the options (or the environment / default folder). A file that cannot be
    /// used gives a message naming its path; the file is left as it is.
    /// </summary>
    public static SqliteKeyValueStore? OpenStore(LaunchOptions options, ILog log, TextWriter errors)
    {
        string path = StoreLocation.ResolveFile(options.DataDir);
        try
        {
            var store = new SqliteKeyValueStore(path, log);
            log.Info($"save file: {store.FilePath}");
            return store;
        }
        catch (StoreOpenException e) when (e.AlreadyRunning)
        {
            errors.WriteLine($"MergeStation: the game is already running with the save folder {Path.GetDirectoryName(e.Path)}");
            errors.WriteLine("  Nothing was changed. Close the other copy first, or choose another folder with --data-dir PATH.");
            return null;
        }
        catch (StoreOpenException e)
        {
            errors.WriteLine($"MergeStation: cannot open the save file {e.Path}");
            errors.WriteLine($"  {e.Message}");
            errors.WriteLine("  The file was not changed. Close any other copy of the game, or choose another folder with --data-dir PATH.");
            return null;
        }
    }

    /// <summary>The language the game asks the application for: forced on the command line, else the locale's.</summary>
    public static string Language(LaunchOptions options) =>
        options.Language ?? SystemLanguage.Detect(Environment.GetEnvironmentVariable);
}
