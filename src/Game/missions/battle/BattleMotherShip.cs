namespace MergeStation;

/// <summary>The mother ship: rises from below the screen with the fleet, holds while it launches, and sinks away.</summary>
public sealed class BattleMotherShip : Component
{
    public static readonly Vector3 StartPos = new(0, -1000, 0);
    public static readonly Vector3 StopPos = new(0, -560, 0);
    public const float RISE_SECONDS = 1.2f, HOLD_SECONDS = 0.8f, SINK_SECONDS = 1.0f;

    /// <summary>Runs when the ship has left again.</summary>
    public Action? onFinished;

    private Sequence? _move;

    public void Play()
    {
        ResetToStart();
        _move = DOTween.Sequence()
            .Append(transform.DOLocalMove(StopPos, RISE_SECONDS).SetEase(Ease.OutCubic))
            .AppendInterval(HOLD_SECONDS)
            .Append(transform.DOLocalMove(StartPos, SINK_SECONDS).SetEase(Ease.InQuad))
            .OnComplete(() =>
            {
                _move = null;
                onFinished?.Invoke();
            });
    }

    /// <summary>Back under the screen, not moving.</summary>
    public void ResetToStart()
    {
        _move?.Kill();
        _move = null;
        transform.localPosition = StartPos;
    }
}
