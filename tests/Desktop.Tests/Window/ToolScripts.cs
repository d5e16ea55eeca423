/*
 * Ties the shell scripts to one game by preparing a state folder and environment once, in the
 * constructor, which each run then reuses.
 */
using System.Globalization;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>Runs the repository's tools/ scripts against one running game on one display.</summary>
public sealed class ToolScripts
{
    private readonly string _dir;
    private readonly Dictionary<string, string> _env;

    public ToolScripts(string display, string stateDir, int gamePid)
    {
        _dir = FindToolsDir();
        Directory.CreateDirectory(stateDir);
        // The scripts find the game through the pid file in their state folder.
        File.WriteAllText(Path.Combine(stateDir, "game.pid"), gamePid.ToString(CultureInfo.InvariantCulture));
        _env = new Dictionary<string, string> { ["DISPLAY"] = display, ["MERGESTATION_TOOLS_STATE"] = stateDir };
    }

    /// <summary>
    /// Floats are rounded to whole numbers, so 97.6f is passed as "98"; other values such as -3 or
    /// "--hold" are passed as invariant text.
    /// </summary>
    public void Run(string script, params object[] args) =>
        ExternalCommand.Check(Path.Combine(_dir, script),
            args.Select(a => a is float f ? ((int)MathF.Round(f)).ToString(CultureInfo.InvariantCulture) : Convert.ToString(a, CultureInfo.InvariantCulture)!),
            _env, timeoutSeconds: 20);

    /// <summary>
    /// Climbs from the test binaries' folder towards the root; requiring drag.sh keeps an unrelated
    /// folder named tools from matching.
    /// </summary>
    private static string FindToolsDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "tools", "drag.sh"))) return Path.Combine(dir.FullName, "tools");
        throw new DirectoryNotFoundException("tools/ not found above " + AppContext.BaseDirectory);
    }
}
