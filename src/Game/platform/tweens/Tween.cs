namespace MergeStation.Platform;

/// <summary>
/// An animation of a value over game time (DOTween-like). Tweens start playing on creation and are advanced in
/// the frame's update phase by the world's clock (scaled time unless <c>SetUpdate(true)</c>). The default ease
/// is <see cref="Ease.OutQuad"/>. A tween whose target (transform, component or object) is destroyed ends quietly.
/// Configure with the chainable extensions in <see cref="TweenSettingsExtensions"/>.
/// </summary>
public abstract class Tween
{
    internal float duration;
    internal float delay;
    internal Ease ease = Ease.OutQuad;
    internal float overshoot = EaseFunctions.DefaultOvershoot;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool unscaled;
    internal bool snapping;
    internal Action? onComplete, onUpdate, onKill, onStart, onStepComplete;
    internal Sequence? sequenceParent;
    internal bool killed;
    internal bool playing = true;
    internal bool startedUp;
    internal bool completed;
    internal float delayElapsed;
    internal float elapsed;
    internal int currentLoop;
    internal World? owner;

    /// <summary>What the tween animates (used by <see cref="DOTween.Kill(object, bool)"/>); may be null.</summary>
    public object? target { get; internal set; }

    /// <summary>Optional identifier for <see cref="DOTween.Kill(object, bool)"/>.</summary>
    public object? id { get; set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive() => !killed;
    /// <summary>True while active and not paused.</summary>
    public bool IsPlaying() => !killed && playing && !completed;
    public bool IsComplete() => completed;

    /// <summary>Length of one loop, or of all loops (infinite loops give +infinity); the delay is not included.</summary>
    public float Duration(bool includeLoops = true) =>
        !includeLoops ? duration : loops < 0 ? float.PositiveInfinity : duration * loops;

    /// <summary>Time played so far after the delay.</summary>
    public float Elapsed() => elapsed;

    /// <summary>Pauses the tween where it is.</summary>
    public Tween Pause() { playing = false; return this; }
    /// <summary>Resumes a paused tween.</summary>
    public Tween Play() { if (!killed) playing = true; return this; }

    /// <summary>Jumps to the end (running OnComplete) and ends the tween.</summary>
    public void Complete()
    {
        if (killed || completed || loops < 0) { if (loops < 0) Kill(); return; }
        delayElapsed = delay;
        SetPosition(Duration(), true);
    }

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to the end and runs OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete && !completed && loops >= 0)
        {
            delayElapsed = delay;
            SetPosition(Duration(), true);
            if (killed) return;
        }
        killed = true;
        playing = false;
        onKill?.Invoke();
    }

    /// <summary>Whether the tween's target was destroyed (the tween then ends quietly).</summary>
    internal bool TargetDestroyed() => target switch
    {
        Transform t => t.gameObject.isDestroyed,
        Component c => c.isDestroyed,
        GameObject g => g.isDestroyed,
        _ => false,
    };

    /// <summary>Advances by <paramref name="dt"/> seconds (delay first); called by the manager for free tweens.</summary>
    internal void Advance(float dt)
    {
        if (killed || !playing || completed) return;
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed < delay) return;
            dt = delayElapsed - delay;
            delayElapsed = delay;
        }
        SetPosition(elapsed + dt, true);
    }

    /// <summary>
    /// Puts the tween at <paramref name="time"/> seconds after its delay, applying the value, loops and callbacks.
    /// A stand-alone tween is killed when it completes; a tween inside a sequence only completes.
    /// </summary>
    internal void SetPosition(float time, bool fireCallbacks)
    {
        if (killed) return;
        if (!startedUp)
        {
            startedUp = true;
            Startup();
            if (fireCallbacks) onStart?.Invoke();
            if (killed) return;
        }
        if (time < 0) time = 0;
        float total = Duration();
        bool done = time >= total - 1e-5f; // float frame sums fall a hair short of round totals
        int loopIndex;
        float local;
        if (duration <= 0)
        {
            loopIndex = loops > 0 ? loops - 1 : 0;
            local = 1;
            done = true;
        }
        else if (done)
        {
            time = total;
            loopIndex = loops - 1;
            local = 1;
        }
        else
        {
            loopIndex = (int)(time / duration);
            local = (time - loopIndex * duration) / duration;
        }
        elapsed = time;
        while (currentLoop < loopIndex)
        {
            // Finish the loop being left (its end value and callbacks) before the next one starts.
            bool wasBackwards = loopType == LoopType.Yoyo && (currentLoop & 1) == 1;
            Apply(wasBackwards ? 0 : 1, !wasBackwards && fireCallbacks);
            if (killed) return;
            currentLoop++;
            if (fireCallbacks) onStepComplete?.Invoke();
            if (killed) return;
            OnLoopStarted(currentLoop);
        }
        if (loopIndex < currentLoop) { currentLoop = loopIndex; OnLoopStarted(currentLoop); }
        bool backwards = loopType == LoopType.Yoyo && (loopIndex & 1) == 1;
        float p = backwards ? 1 - local : local;
        Apply(p, !backwards && fireCallbacks);
        if (killed) return;
        if (fireCallbacks) onUpdate?.Invoke();
        if (killed) return;
        if (done && !completed)
        {
            completed = true;
            if (fireCallbacks) { onStepComplete?.Invoke(); onComplete?.Invoke(); }
            if (sequenceParent == null && !killed)
            {
                killed = true;
                playing = false;
                onKill?.Invoke();
            }
        }
    }

    /// <summary>Rewinds a finished child of a sequence so the sequence's next loop can play it again.</summary>
    internal void ResetForLoop()
    {
        completed = false;
        elapsed = 0;
        currentLoop = 0;
        delayElapsed = 0;
        if (startedUp) Apply(0, false);
    }

    internal float EasedValue(float p) => EaseFunctions.Evaluate(ease, p, overshoot);

    /// <summary>Captures the start value (runs once, when the tween first plays after its delay).</summary>
    internal abstract void Startup();
    /// <summary>Applies the value at loop progress <paramref name="p"/> (0..1, before easing).</summary>
    internal abstract void Apply(float p, bool forward);
    /// <summary>A new loop begins (sequences rewind their children and callbacks).</summary>
    internal virtual void OnLoopStarted(int loop) { }
}

/// <summary>A tween of one value from its value at start to an end value.</summary>
public abstract class Tweener : Tween
{
    internal bool isFrom;

    /// <summary>Plays from the given end value back to the current value (DOTween's From()).</summary>
    internal abstract void SwapToFrom();
}
