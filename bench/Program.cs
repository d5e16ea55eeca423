using BenchmarkDotNet.Running;

// Runs the benchmarks picked on the command line (for example --filter *Engine*); each area adds its own classes.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
