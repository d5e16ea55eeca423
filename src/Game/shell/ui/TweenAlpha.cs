namespace MergeStation;

/// <summary>
/// A fade of one widget or panel that the layout sets up (from, to, duration, delay) and the game plays
/// and listens to. <see cref="playOnEnable"/> starts it whenever the object is shown.
/// </summary>
public sealed class TweenAlpha : Component
{
    public float from;
    public float to = 1f;
    public float duration = 1f;
    public float delay;
    public bool playOnEnable;
    /// <summary>Keeps the fade running while the object is hidden (a window whose screen is left mid-fade).</summary>
    public bool playWhileHidden;
    /// <summary>Runs once each time the fade reaches its end (not when it is stopped).</summary>
    public Action? onFinished;

    public Func<float> getAlpha = () => 1f;
    public Action<float> setAlpha = _ => { };

    private Tween? _running;

    public float value
    {
        get => getAlpha();
        set => setAlpha(value);
    }

    public bool isPlaying => _running != null && _running.IsPlaying();

    /// <summary>Fades the given widget.</summary>
    public void Bind(UIWidget widget)
    {
        getAlpha = () => widget.alpha;
        setAlpha = a => widget.alpha = a;
    }

    /// <summary>Fades the given panel and everything under it.</summary>
    public void Bind(UIPanel panel)
    {
        getAlpha = () => panel.alpha;
        setAlpha = a => panel.alpha = a;
    }

    /// <summary>
    /// The fade of a window's panel, added beside it. It plays on while the window is hidden, so a window still
    /// finishes its fade (and whatever its end does: closing, paying) when its screen is left meanwhile.
    /// </summary>
    public static TweenAlpha WindowFade(UIPanel panel)
    {
        var fade = panel.gameObject.AddComponent<TweenAlpha>();
        fade.Bind(panel);
        fade.playWhileHidden = true;
        return fade;
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable) PlayForward();
    }

    protected internal override void OnDisable()
    {
        if (!playWhileHidden) Stop();
    }

    protected internal override void OnDestroy() => Stop();

    /// <summary>Plays from <see cref="from"/> to <see cref="to"/> with the set duration and delay.</summary>
    public void PlayForward() => Play(from, to, duration, delay);

    /// <summary>Sets the fade and plays it from its start value.</summary>
    public void Play(float fromAlpha, float toAlpha, float seconds, float afterDelay)
    {
        Stop();
        from = fromAlpha;
        to = toAlpha;
        duration = seconds;
        delay = afterDelay;
        value = fromAlpha;
        _running = DOTween.To(getAlpha, setAlpha, toAlpha, seconds)
            .SetDelay(afterDelay)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(Finished);
    }

    /// <summary>Stops the fade where it is; the end callback does not run.</summary>
    public void Stop()
    {
        _running?.Kill();
        _running = null;
    }

    private void Finished()
    {
        _running = null;
        onFinished?.Invoke();
    }
}
