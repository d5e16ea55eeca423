namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Holds the window's loop to a frame rate whatever vsync does (a software rasteriser or a driver that ignores
/// vsync would otherwise draw as fast as the cores allow): 60 frames a second with focus. Without focus the
/// loop only polls the window's events ten times a second and draws once a second (the world is frozen then;
/// the picture only has to come back after another window covered it); minimized, it draws nothing.
/// </summary>
public sealed class FramePacer
{
    /// <summary>A sixtieth of a second, rounded up to whole ticks so a second never holds a 61st frame.</summary>
    public static readonly TimeSpan FocusedInterval = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + 59) / 60);
    /// <summary>Loop turns without focus or minimized: often enough that regaining focus feels immediate.</summary>
    public static readonly TimeSpan IdleInterval = TimeSpan.FromMilliseconds(100);
    /// <summary>Time between two pictures drawn without focus.</summary>
    public static readonly TimeSpan UnfocusedDrawInterval = TimeSpan.FromSeconds(1);

    private readonly Func<TimeSpan> _now;
    private readonly Action<TimeSpan> _sleep;
    private TimeSpan _due;
    private bool _started;
    private TimeSpan? _lastDraw;

    /// <param name="now">A monotonic clock.</param>
    /// <param name="sleep">Blocks the calling thread for about the given time.</param>
    public FramePacer(Func<TimeSpan> now, Action<TimeSpan> sleep)
    {
        _now = now;
        _sleep = sleep;
    }

    /// <summary>A pacer on the process's monotonic clock that really sleeps.</summary>
    public static FramePacer System()
    {
        var clock = global::System.Diagnostics.Stopwatch.StartNew();
        return new FramePacer(() => clock.Elapsed, Sleep);
    }

    /// <summary>The interval between loop turns in a window state.</summary>
    public static TimeSpan IntervalFor(bool focused, bool minimized) =>
        focused && !minimized ? FocusedInterval : IdleInterval;

    /// <summary>
    /// Called once per loop turn after <see cref="WaitForFrame"/>: whether this turn draws a picture. With focus
    /// every turn draws; without, one turn a second; minimized, none (and the first turn after it draws).
    /// </summary>
    public bool ShouldDraw(bool focused, bool minimized)
    {
        if (minimized)
        {
            _lastDraw = null;
            return false;
        }
        var now = _now();
        if (!focused && _lastDraw is { } last && now - last < UnfocusedDrawInterval) return false;
        _lastDraw = now;
        return true;
    }

    /// <summary>
    /// Called once per loop turn before the frame: waits until the frame is due. The frames keep their cadence
    /// (a frame that came early does not move the next one), a late frame is not followed by a burst of quick
    /// ones, and a shorter interval (focus regained) takes effect at once.
    /// </summary>
    public void WaitForFrame(TimeSpan interval)
    {
        var now = _now();
        if (!_started)
        {
            _started = true;
            _due = now + interval;
            return;
        }
        if (_due > now + interval) _due = now + interval;
        if (_due > now)
        {
            _sleep(_due - now);
            now = _now();
        }
        _due = _due + interval > now ? _due + interval : now;
    }

    // Thread.Sleep counts whole milliseconds: round up, so a frame never starts before it is due.
    private static void Sleep(TimeSpan span) => Thread.Sleep((int)Math.Ceiling(span.TotalMilliseconds));
}
