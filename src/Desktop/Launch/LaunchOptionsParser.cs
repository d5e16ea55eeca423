/*
 * Turns the argument list into one LaunchOptions record, or into the first reason to refuse it.
 * Parse walks the arguments once and replaces the record with an altered copy for each option it
 * accepts, handing the four simulation options to SimulationOptions.Read. Rules that span several
 * options are checked after the loop, so they hold in whatever order the options were typed. A
 * refusal is returned as a result whose Options is null, not thrown.
 */
using System.Globalization;

namespace MergeStation.Desktop.Launch;

/// <summary>Outcome of reading the command line: options, or the reason they were refused.</summary>
public sealed record LaunchParseResult(LaunchOptions? Options, string? Error)
{
    public bool Ok => Options != null;
}

/// <summary>Reads the command line. Accepts "--name value" and "--name=value".</summary>
public static class LaunchOptionsParser
{
    /// <summary>Smallest and largest window edge accepted by <c>--window</c>.</summary>
    public const int MinWindowEdge = 180, MaxWindowEdge = 16384;

    public static LaunchParseResult Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        bool secondsGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Requires a character between the dashes and the sign: "--lang=ko" has eq 6 and
            // splits into "--lang" and "ko", while "--=x" has eq 2, stays whole and ends as an
            // unknown option. Only the first sign splits, so a value may contain others.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }

            // Taking the next argument advances the loop's i, so call this at most once per
            // option. "--seed -5" works because only a leading "--" bars an argument from being a
            // value; such a value needs the "=" form.
            string? Value()
            {
                if (inline != null) return inline;
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }

            switch (name)
            {
                case "--help" or "-h":
                    if (inline != null) return Fail($"{name} takes no value");
                    // Parsing goes on after this, so a bad option later on the line is still
                    // refused.
                    o = o with { Help = true };
                    break;
                case "--headless":
                    if (inline != null) return Fail($"{name} takes no value");
                    o = o with { Headless = true };
                    break;
                case "--lang":
                {
                    var v = Value()?.Trim().ToLowerInvariant();
                    if (v is not ("ko" or "en")) return Fail("--lang needs ko or en");
                    o = o with { Language = v };
                    break;
                }
                case "--data-dir":
                {
                    var v = Value();
                    if (string.IsNullOrWhiteSpace(v)) return Fail("--data-dir needs a folder path");
                    o = o with { DataDir = v };
                    break;
                }
                case "--window":
                {
                    var size = ParseSize(Value());
                    if (size == null)
                        return Fail($"--window needs WIDTHxHEIGHT, each {MinWindowEdge}..{MaxWindowEdge} (e.g. 540x960)");
                    o = o with { WindowSize = size };
                    break;
                }
                case "--seconds":
                {
                    var v = Value();
                    if (v == null || !float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s)
                        || !float.IsFinite(s) || s <= 0 || s > 1_000_000)
                        return Fail("--seconds needs a positive number of seconds");
                    o = o with { Seconds = s };
                    secondsGiven = true;
                    break;
                }
                case "--simulate" or "--player" or "--seed" or "--report":
                {
                    var (next, error) = SimulationOptions.Read(o, name, Value());
                    if (error != null) return Fail(error);
                    o = next;
                    break;
                }
                default:
                    return Fail($"unknown option '{arg}'");
            }
        }
        // The flag is needed because an explicit "--seconds 30" leaves the same Seconds as the
        // default.
        if (secondsGiven && !o.Headless) return Fail("--seconds only applies with --headless");
        if (SimulationOptions.Check(o) is { } refused) return Fail(refused);
        return new LaunchParseResult(o, null);
    }

    private static LaunchParseResult Fail(string message) => new(null, message);

    private static (int, int)? ParseSize(string? text)
    {
        if (text == null) return null;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2) return null;
        // NumberStyles.None takes digits only, so "540X960" gives (540, 960) but "+540x960" and
        // "540 x 960" give null.
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)) return null;
        if (w < MinWindowEdge || h < MinWindowEdge || w > MaxWindowEdge || h > MaxWindowEdge) return null;
        return (w, h);
    }
}
