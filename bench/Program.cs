using BenchmarkDotNet.Running;
using MergeStation.Bench.Rendering;
using MergeStation.Bench.Simulation;

// Runs the benchmarks picked on the command line (for example --filter *Engine*); each area adds its own classes.
// --simulation-steps [HOURS] [SEEDS] compares the simulated players' results at several frame lengths instead.
// --areas prints the screen areas drawn per frame (a figure of the game, not of the machine); --areas --by-name
// adds the pictures that cover the most in each scene.
if (args.Length > 0 && args[0] == "--simulation-steps")
{
    double hours = args.Length > 1 ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 24;
    int seeds = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 3;
    FrameStepComparison.Run(Console.Out, hours, seeds);
    return;
}
if (args is ["--areas"] or ["--areas", "--by-name"])
{
    DrawAreaReport.Run(Console.Out, args.Length == 2);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
