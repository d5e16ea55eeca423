namespace MergeStation.Simulation;

/// <summary>
/// A simulated player's hands on the running game: taps, drags, the back key, focus and waiting, all through
/// the headless host's input path. The calendar moves with every frame, as it does for a person.
/// </summary>
public sealed class PlayerHands
{
    private readonly ManualWallClock _calendar;
    private double _seenClock;

    public PlayerHands(HeadlessHost host, ManualWallClock calendar, float waitStep)
    {
        Host = host;
        _calendar = calendar;
        WaitStep = waitStep;
        host.BuildDrawLists = false;
        _seenClock = host.World.Clock.unscaledTime;
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    /// <summary>Frame length while the player only watches.</summary>
    public float WaitStep { get; }
    /// <summary>Seconds the game has run with this player's hands on it.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Watches the game for a while without touching it.</summary>
    public void Wait(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / WaitStep - 1e-4);
        for (int i = 0; i < frames; i++)
        {
            Host.Frame(WaitStep);
            Sync();
        }
    }

    /// <summary>Watches until the condition holds or the time runs out; true if it held.</summary>
    public bool WaitUntil(Func<bool> condition, double maxSeconds) => WaitUntil(condition, maxSeconds, WaitStep);

    /// <summary>Watches in frames of the given length until the condition holds or the time runs out.</summary>
    public bool WaitUntil(Func<bool> condition, double maxSeconds, float frame)
    {
        double waited = 0;
        while (!condition())
        {
            if (waited >= maxSeconds) { Sync(); return false; }
            Host.Frame(frame);
            Sync();
            waited += frame;
        }
        return true;
    }

    public void Tap(Vector2 reference)
    {
        Host.Tap(reference);
        Sync();
    }

    public void Tap(GameObject go) => Tap(Host.ReferencePositionOf(go));

    /// <summary>Puts a finger down and keeps it there (a hold button), one frame.</summary>
    public void Press(Vector2 reference)
    {
        Host.Press(reference);
        Sync();
    }

    /// <summary>Lifts the finger that <see cref="Press"/> put down, one frame.</summary>
    public void Release(Vector2 reference)
    {
        Host.Release(reference);
        Sync();
    }

    /// <summary>Presses at one point, moves there in a few frames and lets go: a quick drag, never a long press.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Host.Drag(from, to, frames);
        Host.Frame();
        Sync();
    }

    /// <summary>Turns the mouse wheel over a point (a list), one frame.</summary>
    public void ScrollAt(Vector2 reference, float delta)
    {
        Host.Move(reference);
        Host.Scroll(delta);
        Sync();
    }

    public void Back()
    {
        Host.Back();
        Sync();
    }

    /// <summary>Leaves the game open but out of focus for a while (another window in front, a phone in a pocket).</summary>
    public void LookAway(TimeSpan span)
    {
        Host.SetFocus(false);
        _calendar.Advance(span);
        Host.SetFocus(true);
        Host.Frame();
        Sync();
    }

    private void Sync()
    {
        var now = World.Clock.unscaledTime;
        var passed = now - _seenClock;
        _seenClock = now;
        if (passed <= 0) return;
        PlayedSeconds += passed;
        _calendar.Advance(TimeSpan.FromSeconds(passed));
    }
}
