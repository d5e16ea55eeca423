using BenchmarkDotNet.Running;
using MergeStation.Bench.Rendering;

// Runs the benchmarks picked on the command line (for example --filter *Engine*); each area adds its own classes.
// --areas prints the screen areas drawn per frame instead (a figure of the game, not of the machine).
if (args is ["--areas"]) return DrawAreaReport.Run(Console.Out);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
