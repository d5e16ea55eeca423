namespace MergeStation.Desktop.Launch;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Seconds a headless run lasts when <c>--seconds</c> is not given.</summary>
    public const float DefaultHeadlessSeconds = 30f;

    /// <summary>"ko" or "en" when forced with <c>--lang</c>; otherwise the system language is used.</summary>
    public string? Language { get; init; }
    /// <summary>Folder of the save file, from <c>--data-dir</c>.</summary>
    public string? DataDir { get; init; }
    /// <summary>Window client size from <c>--window WxH</c>.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    /// <summary>Run on the headless host instead of opening a window.</summary>
    public bool Headless { get; init; }
    /// <summary>Game seconds a headless run lasts.</summary>
    public float Seconds { get; init; } = DefaultHeadlessSeconds;
    public bool Help { get; init; }
    /// <summary>Calendar hours of simulated play, from <c>--simulate</c> (none: play the game itself).</summary>
    public double? SimulateHours { get; init; }
    /// <summary>The simulated players, from <c>--player</c> (all three when not given).</summary>
    public IReadOnlyList<string> Players { get; init; } = Array.Empty<string>();
    /// <summary>Seed of the simulation's random draws, from <c>--seed</c>.</summary>
    public int Seed { get; init; } = 1;
    /// <summary>Folder the simulation's report is written to, from <c>--report</c>.</summary>
    public string? ReportDir { get; init; }
}
