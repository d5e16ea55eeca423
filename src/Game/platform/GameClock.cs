namespace MergeStation.Platform;

/// <summary>
/// The one clock the whole game reads. The host (desktop or headless) advances it once per frame
/// with the real elapsed time; nothing in the game reads the wall clock or a stopwatch for timing.
/// </summary>
public sealed class GameClock
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Longest frame that physics and animation see; a longer one (debugger, window drag) is cut to it.</summary>
    public const float MaxFrame = 0.25f;

    /// <summary>Scaled frame time of the current frame (seconds), at most <see cref="MaxFrame"/>: for physics and animation.</summary>
    public float deltaTime { get; private set; }
    /// <summary>
    /// Scaled real time of the current frame (seconds), not cut to <see cref="MaxFrame"/>: what timers and income
    /// add, so a long frame still counts every second it took.
    /// </summary>
    public float timerDeltaTime { get; private set; }
    /// <summary>Unscaled frame time of the current frame (seconds).</summary>
    public float unscaledDeltaTime { get; private set; }
    /// <summary>Scaled time since the world started.</summary>
    public double time { get; private set; }
    /// <summary>Unscaled time since the world started.</summary>
    public double unscaledTime { get; private set; }
    /// <summary>Unscaled real time since the world started, long frames counted whole (seconds).</summary>
    public double realTime { get; private set; }
    /// <summary>Scale applied to game time (battle speed and pauses). Never negative.</summary>
    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }
    /// <summary>Number of frames stepped so far.</summary>
    public long frameCount { get; private set; }
    /// <summary>Physics step length (always <see cref="FixedStep"/>).</summary>
    public float fixedDeltaTime => FixedStep;
    /// <summary>Scaled time at the current physics step.</summary>
    public double fixedTime { get; private set; }

    private float _timeScale = 1f;
    private double _fixedAccumulator;

    /// <summary>Starts a new frame with the given real elapsed seconds; returns how many physics steps it holds.</summary>
    internal int BeginFrame(float realSeconds)
    {
        if (!(realSeconds >= 0) || float.IsInfinity(realSeconds)) realSeconds = 0;
        // The first frame after the focus returns may span the whole absence, which the time away already pays.
        float counted = _absenceEnded ? MathF.Min(realSeconds, MaxFrame) : realSeconds;
        _absenceEnded = false;
        timerDeltaTime = counted * _timeScale;
        realTime += counted;
        // A very long frame is cut for motion and animation, so nothing jumps through walls or skips its tween.
        if (realSeconds > MaxFrame) realSeconds = MaxFrame;
        unscaledDeltaTime = realSeconds;
        deltaTime = realSeconds * _timeScale;
        unscaledTime += realSeconds;
        time += deltaTime;
        frameCount++;
        _fixedAccumulator += deltaTime;
        int steps = 0;
        while (_fixedAccumulator >= FixedStep - 1e-7)
        {
            _fixedAccumulator -= FixedStep;
            steps++;
        }
        return steps;
    }

    internal void AdvanceFixed() => fixedTime += FixedStep;

    private bool _absenceEnded;

    /// <summary>The focus came back: the next frame's timers count at most <see cref="MaxFrame"/>.</summary>
    internal void EndAbsence() => _absenceEnded = true;
}
