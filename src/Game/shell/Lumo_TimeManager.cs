namespace MergeStation;

/// <summary>
/// The game's clock: the frame time every per-frame timer adds, the local date and time, and the
/// time away (now minus the last saved disconnect time). Focus and quit signals become saves and
/// the catch-up of everything that keeps running while the game is closed.
/// </summary>
public sealed partial class Lumo_TimeManager : Singleton<Lumo_TimeManager>
{
    /// <summary>Real time since start (seconds) at initialisation, at the last focus loss, at the last focus gain and at the last frame.</summary>
    public float startedTime, pausedTime, resumedTime, lastTime;
    /// <summary>
    /// The current frame's real time, scaled and not cut to the engine's longest frame (seconds): what every
    /// timer and the income add. Read from the engine clock, so it is this frame's time whoever runs first.
    /// </summary>
    public float deltaTime => World.Current.Clock.timerDeltaTime;
    /// <summary>Real time between the last two frames (seconds).</summary>
    public float elapsedTime;
    /// <summary>Now minus the last saved disconnect time; a clock set back makes it zero once the time away is applied.</summary>
    public TimeSpan disconnectSpan;
    /// <summary>Reference of the day-change check and of the daily allowance: the last disconnect or day change.</summary>
    public DateTime lastDateTime;
    /// <summary>Speed factor of the battle game (1 or 2).</summary>
    public float battleGameTime = 1f;

    private static float RealTimeSinceStart => (float)World.Current.Clock.unscaledTime;

    public void Init()
    {
        startedTime = RealTimeSinceStart;
        lastTime = startedTime;
    }

    /// <summary>The current local date and time of the device.</summary>
    public DateTime GetNowDateTime() => World.Current.WallClock.Now;

    private DateTime _paidUntil = DateTime.MinValue;
    private double _paidAtRealTime;

    /// <summary>
    /// The time away is paid up to <paramref name="time"/>: the saved disconnect time, or now when that is
    /// later. A clock behind it has been set back.
    /// </summary>
    public void MarkPaidUntil(DateTime time)
    {
        _paidUntil = time;
        _paidAtRealTime = World.Current.Clock.realTime;
    }

    /// <summary>
    /// The disconnect time to save: now; or, while the clock is behind the time already paid (set back), that
    /// time plus the real time played since, so nothing is paid again when the clock comes forward.
    /// </summary>
    public DateTime GetDisconnectDateTime()
    {
        var now = GetNowDateTime();
        if (now >= _paidUntil) return now;
        return _paidUntil.AddSeconds(Math.Max(0, World.Current.Clock.realTime - _paidAtRealTime));
    }

    /// <summary>Sets the time away from the disconnect time text; an unreadable text counts as now.</summary>
    public void SetDisconnectedTime(string lastConnectTime)
    {
        var now = GetNowDateTime();
        disconnectSpan = TryParseDateTime(lastConnectTime, out var then) ? now - then : TimeSpan.Zero;
    }

    protected internal override void Update()
    {
        var now = RealTimeSinceStart;
        elapsedTime = now - lastTime;
        lastTime = now;
    }
}
