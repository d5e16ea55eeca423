namespace MergeStation.Desktop.Hosting;

/// <summary>The desktop log: lines go to standard error with their level, and are kept for the headless summary.</summary>
public static class ConsoleLog
{
    public static MemoryLog Create() => new(Console.Error);
}
