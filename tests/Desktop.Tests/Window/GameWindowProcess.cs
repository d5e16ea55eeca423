using System.Diagnostics;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>
/// The real game executable (built next to the tests) running in a window on a given display, with its
/// output kept for assertions. Disposing kills it if it is still running.
/// </summary>
public sealed class GameWindowProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = new();

    public GameWindowProcess(string display, IEnumerable<string> args, IDictionary<string, string> env)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "MergeStation.dll");
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        foreach (var (k, v) in env) info.Environment[k] = v;
        _process = Process.Start(info) ?? throw new InvalidOperationException("cannot start the game");
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Everything the game printed so far.</summary>
    public string Output
    {
        get { lock (_lines) return string.Join('\n', _lines); }
    }

    private void Keep(string? line)
    {
        if (line != null) lock (_lines) _lines.Add(line);
    }

    /// <summary>Waits until the game prints a line containing <paramref name="text"/>; false if it exits or time runs out first.</summary>
    public bool WaitForOutput(string text, double seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            if (Output.Contains(text, StringComparison.Ordinal)) return true;
            if (_process.HasExited) return false;
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>The game's visible window, found by its process id.</summary>
    public string? FindWindow(string display, double seconds)
    {
        var env = new Dictionary<string, string> { ["DISPLAY"] = display };
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until && !_process.HasExited)
        {
            var r = ExternalCommand.Run("xdotool", ["search", "--onlyvisible", "--pid", Id.ToString(), "--name", "Merge Station"], env);
            var id = r.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (id != null) return id.Trim();
            Thread.Sleep(100);
        }
        return null;
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Waits for the game to end; null if it is still running after <paramref name="seconds"/>.</summary>
    public int? WaitForExit(double seconds)
    {
        if (!_process.WaitForExit(TimeSpan.FromSeconds(seconds))) return null;
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException) { }
        _process.Dispose();
    }
}
