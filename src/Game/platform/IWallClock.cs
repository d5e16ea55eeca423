namespace MergeStation.Platform;

/// <summary>The calendar clock (local date and time). Injected so tests can move the date.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A wall clock that tests and the headless host set by hand.</summary>
public sealed class ManualWallClock : IWallClock
{
    public DateTime Now { get; set; }
    public ManualWallClock(DateTime start) => Now = start;
    public void Advance(TimeSpan span) => Now += span;
}
