/*
 * Main makes its three setup calls before anything else, then Run parses the arguments and hands
 * over to the simulation, the headless host or the window, whose result becomes the exit status; a
 * refused command line gives 2.
 */
using MergeStation.Desktop.Hosting;
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        _ = NativeHeap.Configure();
        _ = RasteriserThreads.Limit();
        FileSizeSignal.IgnoreIt();
        return Run(args, Console.Out, Console.Error);
    }

    /// <summary>Reads the command line and runs the window or the headless host; returns the exit status.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var parsed = LaunchOptionsParser.Parse(args);
        if (!parsed.Ok)
        {
            errors.WriteLine($"MergeStation: {parsed.Error}");
            errors.WriteLine();
            errors.Write(Usage.Text);
            return 2;
        }
        var options = parsed.Options!;
        // Tested before the modes, so "--headless --help" prints the text and runs nothing.
        if (options.Help)
        {
            output.Write(Usage.Text);
            return 0;
        }
        if (options.SimulateHours != null) return SimulationRun.Run(options, output, errors);
        return options.Headless ? HeadlessRun.Run(options, output, errors) : WindowRun.Run(options, errors);
    }
}
