/*
 * Checks the order in which StoreLocation.ResolveFolder looks for the save folder. The environment
 * is passed in as a lookup function backed by a dictionary, and the home folder as a plain
 * argument, so the result does not depend on the machine running the tests. An explicit folder or
 * the program's own variable is used as it stands, while the shared data folders get a
 * mergestation subfolder.
 */
namespace MergeStation.Tests.Storage;

public class StoreLocationTests
{
    /// <summary>
    /// Empty values count as unset, and a relative XDG path is passed over, so both end at the home
    /// folder default.
    /// </summary>
    [Theory]
    [InlineData("/explicit/dir", "/env/dir", "/xdg", "/explicit/dir")]
    [InlineData(null, "/env/dir", "/xdg", "/env/dir")]
    [InlineData(null, null, "/xdg", "/xdg/mergestation")]
    [InlineData(null, "", "", "/home/pilot/.local/share/mergestation")]
    [InlineData(null, null, null, "/home/pilot/.local/share/mergestation")]
    [InlineData(null, null, "relative/xdg", "/home/pilot/.local/share/mergestation")]
    public void The_save_folder_follows_the_documented_order(string? explicitDir, string? envDir, string? xdg, string expected)
    {
        var env = new Dictionary<string, string?>
        {
            [StoreLocation.EnvironmentVariable] = envDir,
            ["XDG_DATA_HOME"] = xdg,
        };
        var folder = StoreLocation.ResolveFolder(explicitDir, name => env.GetValueOrDefault(name), "/home/pilot");
        Assert.Equal(expected, folder);
    }

    [Theory]
    [InlineData(null, "/appdata", "/appdata/mergestation")]
    [InlineData("/env/dir", "/appdata", "/env/dir")]
    [InlineData(null, null, "/home/pilot/.local/share/mergestation")]
    public void On_windows_the_save_folder_is_in_the_roaming_application_data(string? envDir, string? appData, string expected)
    {
        // XDG_DATA_HOME is set in each case so that a lookup that reads it on Windows would return
        // a wrong folder and fail.
        var env = new Dictionary<string, string?>
        {
            [StoreLocation.EnvironmentVariable] = envDir,
            ["APPDATA"] = appData,
            ["XDG_DATA_HOME"] = "/xdg-is-not-read-on-windows",
        };
        var folder = StoreLocation.ResolveFolder(null, name => env.GetValueOrDefault(name), "/home/pilot", windows: true);
        Assert.Equal(expected, folder);
    }
}
