namespace MergeStation.Platform;

/// <summary>Development log. Lines are free-form; nothing in the game depends on them.</summary>
public interface ILog
{
    void Info(string line);
    void Warning(string line);
    void Error(string line);
}

/// <summary>Keeps log lines in memory (tests read them) and optionally echoes them to a writer.</summary>
public sealed class MemoryLog : ILog
{
    private readonly TextWriter? _echo;
    public List<string> Lines { get; } = new();
    public MemoryLog(TextWriter? echo = null) => _echo = echo;
    public void Info(string line) => Add("info", line);
    public void Warning(string line) => Add("warn", line);
    public void Error(string line) => Add("error", line);

    private void Add(string level, string line)
    {
        if (Lines.Count > 10000) Lines.RemoveRange(0, 5000);
        Lines.Add(level + ": " + line);
        _echo?.WriteLine("[" + level + "] " + line);
    }
}
