namespace MergeStation;

/// <summary>
/// A short, small, decaying shake of the game-world view, as a boss goes down. The camera returns to where it
/// was when the shake began; the screens drawn over the world (bars, buttons) stay still.
/// </summary>
public sealed class ViewShake : Component
{
    public const float TIME = 0.35f;
    /// <summary>Largest offset, in reference units.</summary>
    public const float SIZE = 9f;

    private float _left;
    private Vector3 _rest;

    public bool IsShaking => _left > 0;

    public void Shake()
    {
        if (_left <= 0) _rest = Camera.main.position;
        _left = TIME;
    }

    /// <summary>Ends a shake at once, with the camera back at rest.</summary>
    public void Stop()
    {
        if (_left <= 0) return;
        _left = 0;
        Camera.main.position = _rest;
    }

    protected internal override void LateUpdate()
    {
        if (_left <= 0) return;
        _left = Math.Max(0f, _left - world.Clock.unscaledDeltaTime);
        float amp = SIZE / Screen.UnitsPerWorldUnit * _left / TIME;
        float t = _left * 80f;
        Camera.main.position = _rest + new Vector3(MathF.Sin(t) * amp, MathF.Cos(t * 1.3f) * amp, 0);
    }

    protected internal override void OnDisable() => Stop();
}
