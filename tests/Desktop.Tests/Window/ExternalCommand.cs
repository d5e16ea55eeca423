/*
 * Run starts the program, collects both output streams and throws if time runs out, but hands back
 * a non-zero exit status as a plain result. Check builds on it and turns such a status into an
 * exception.
 */
using System.Diagnostics;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>Runs a helper program (xdotool, import, a tools/ script) to its end within a time limit.</summary>
public static class ExternalCommand
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>
    /// Looks only for a file of that name in each PATH folder, split at the Unix colon; an unset
    /// PATH finds nothing.
    /// </summary>
    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));

    public static Result Run(string program, IEnumerable<string> args, IDictionary<string, string>? env = null, double timeoutSeconds = 15)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        // These entries add to or replace inherited variables; the rest of the environment stays.
        if (env != null) foreach (var (k, v) in env) info.Environment[k] = v;
        using var p = Process.Start(info) ?? throw new InvalidOperationException($"cannot start {program}");
        // Both reads start before the wait, because a child that fills an unread pipe would block
        // and never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            // Killing the whole tree also ends programs that a script started.
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', info.ArgumentList)} did not finish within {timeoutSeconds} s");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Runs and insists on exit status 0; returns the standard output.</summary>
    public static string Check(string program, IEnumerable<string> args, IDictionary<string, string>? env = null, double timeoutSeconds = 15)
    {
        var r = Run(program, args, env, timeoutSeconds);
        if (r.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({r.ExitCode}): {r.Errors.Trim()}");
        return r.Output;
    }
}
