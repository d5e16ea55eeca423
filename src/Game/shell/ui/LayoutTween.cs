namespace MergeStation;

/// <summary>
/// An animation that belongs to the layout (a cut scene's zoom or fade): the layout gives its start state
/// and the tween that plays it; it plays whenever the object is shown and reports its end.
/// </summary>
public sealed class LayoutTween : Component
{
    public Action resetToStart = () => { };
    public Func<Tween> build = () => DOVirtual.DelayedCall(0f, () => { });
    public bool playOnEnable = true;
    public Action? onFinished;

    private Tween? _running;

    /// <summary>Puts the object at the start position, rotation, scale or alpha of its animation.</summary>
    public void ResetToBeginning() => resetToStart();

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        _running?.Kill();
        _running = null;
    }

    public void Play()
    {
        _running?.Kill();
        resetToStart();
        _running = build().SetTarget(this).OnComplete(() =>
        {
            _running = null;
            onFinished?.Invoke();
        });
    }
}
