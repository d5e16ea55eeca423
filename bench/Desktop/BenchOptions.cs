/*
 * Builds the settings that Program picks a mode from, starting at the defaults and copying the
 * record with one value changed per option. Parsing stops with null at the first argument it can't
 * accept, and Program then prints Usage and exits with code 2. A repeated option keeps its last
 * value.
 */
namespace MergeStation.Desktop.Bench;

/// <summary>The benchmark's command line.</summary>
public sealed record BenchOptions(int[] SpriteCounts, int Frames, int WarmUpFrames, int Rounds, bool StartUp, double SettleSeconds,
    string? BattleFire = null, string? ShotPath = null, string? BattleSaveDir = null)
{
    public const string Usage =
        "usage: MergeStation.Desktop.Bench [--sprites 300,1000] [--frames 200] [--warmup 40] [--rounds 15]\n" +
        "       MergeStation.Desktop.Bench --startup [--settle 3]   (start the game, report time to first frame and memory)\n" +
        "       MergeStation.Desktop.Bench --battle ring|fleet|none [--frames 200] [--warmup 40] [--shot OUT.png]\n" +
        "       MergeStation.Desktop.Bench --battle-save DIR   (write a save with twelve top spaceships for the real window)\n";

    public static BenchOptions? Parse(string[] args)
    {
        var o = new BenchOptions([300, 1000], 200, 40, 15, false, 3);
        for (int i = 0; i < args.Length; i++)
        {
            // Steps i on to the option's value, or gives null when none is left. The switch has
            // already read its argument, so a guard whose value fails the test falls to default
            // and ends the parse.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--sprites":
                    // Text that isn't a whole number becomes 0, which the next line rejects, so
                    // 300,x fails instead of running with 300 alone.
                    var counts = Next()?.Split(',').Select(s => int.TryParse(s, out int n) ? n : 0).ToArray();
                    if (counts == null || counts.Length == 0 || counts.Any(n => n <= 0)) return null;
                    o = o with { SpriteCounts = counts };
                    break;
                case "--frames" when int.TryParse(Next(), out int f) && f > 0: o = o with { Frames = f }; break;
                case "--warmup" when int.TryParse(Next(), out int w) && w >= 0: o = o with { WarmUpFrames = w }; break;
                case "--rounds" when int.TryParse(Next(), out int r) && r > 0: o = o with { Rounds = r }; break;
                case "--settle" when double.TryParse(Next(), System.Globalization.CultureInfo.InvariantCulture, out double s) && s >= 0:
                    o = o with { SettleSeconds = s };
                    break;
                case "--startup": o = o with { StartUp = true }; break;
                // Next has moved i by now, so args[i] is the fire mode rather than the option.
                case "--battle" when Next() is "ring" or "fleet" or "none": o = o with { BattleFire = args[i] }; break;
                case "--battle-save" when Next() is { Length: > 0 } dir: o = o with { BattleSaveDir = dir }; break;
                case "--shot" when Next() is { Length: > 0 } shot: o = o with { ShotPath = shot }; break;
                default: return null;
            }
        }
        return o;
    }
}
