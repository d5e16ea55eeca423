namespace MergeStation.Platform;

/// <summary>
/// Where the save file lives: an explicit folder (command line) wins, then the environment variable
/// <see cref="EnvironmentVariable"/>, then <c>$XDG_DATA_HOME/mergestation</c> when that is set and not empty,
/// then <c>~/.local/share/mergestation</c>. XDG is resolved here because .NET's special folders do not
/// read it reliably. On Windows the folder after the variable is <c>%APPDATA%\mergestation</c>.
/// </summary>
public static class StoreLocation
{
    public const string EnvironmentVariable = "MERGESTATION_DATA_DIR";
    public const string FolderName = "mergestation";
    public const string FileName = "save.db";

    /// <summary>The folder of the save file, from the process environment.</summary>
    public static string ResolveFolder(string? explicitFolder = null) =>
        ResolveFolder(explicitFolder, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), OperatingSystem.IsWindows());

    /// <summary>The folder of the save file, from the given environment lookup and home folder.</summary>
    public static string ResolveFolder(string? explicitFolder, Func<string, string?> environment, string home, bool windows = false)
    {
        if (!string.IsNullOrWhiteSpace(explicitFolder)) return Path.GetFullPath(explicitFolder);
        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromVariable)) return Path.GetFullPath(fromVariable);
        var appData = windows ? environment("APPDATA") : null;
        if (!string.IsNullOrEmpty(appData) && Path.IsPathRooted(appData)) return Path.Combine(appData, FolderName);
        var xdg = windows ? null : environment("XDG_DATA_HOME");
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);
        if (string.IsNullOrEmpty(home)) home = environment("HOME") ?? ".";
        return Path.Combine(home, ".local", "share", FolderName);
    }

    /// <summary>Full path of the save file inside the resolved folder.</summary>
    public static string ResolveFile(string? explicitFolder = null) => Path.Combine(ResolveFolder(explicitFolder), FileName);
}
