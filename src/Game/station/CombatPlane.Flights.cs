namespace MergeStation;

public sealed partial class CombatPlane
{
    private Tween? _combineTween;
    private Tween? _flyTween;

    /// <summary>Where the unit comes to rest: the end of its fly-in while it flies in, else where it is.</summary>
    public Vector3 RestingPosition
    {
        get
        {
            var p = transform.localPosition;
            return IsAniSortie ? new Vector3(_sortieLanding.X, _sortieLanding.Y, p.Z) : p;
        }
    }

    /// <summary>The automatic merge: turn towards the target, fly to it and merge on arrival.</summary>
    public void AniCombineCombat(Vector3 arrivalPos, float duration, CombatPlane target)
    {
        IsAniCombine = true;
        target.IsAniCombine = true;
        var from = transform.localPosition;
        var dir = new Vector2(arrivalPos.X - from.X, arrivalPos.Y - from.Y);
        float angle = FacingAngle(dir, transform.localRotationZ);
        var arrival = new Vector3(arrivalPos.X, arrivalPos.Y, from.Z);
        _combineTween?.Kill();
        var seq = DOTween.Sequence();
        seq.Append(transform.DOLocalRotate(angle, duration).SetEase(Ease.Linear));
        seq.Append(transform.DOLocalMove(arrival, duration).SetEase(Ease.InQuad));
        seq.OnComplete(() =>
        {
            _combineTween = null;
            if (target.isDestroyed || isDestroyed)
            {
                IsAniCombine = false;
                transform.localRotationZ = 0;
                return;
            }
            CombineCombatPlane(target);
        });
        _combineTween = seq;
    }

    /// <summary>
    /// The turn that points the nose (up in the picture) along <paramref name="dir"/>, taken the short way
    /// round from <paramref name="from"/>: never more than half a turn.
    /// </summary>
    public static float FacingAngle(Vector2 dir, float from)
    {
        float angle = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        float turn = (angle - from) % 360f;
        if (turn > 180f) turn -= 360f;
        else if (turn < -180f) turn += 360f;
        return from + turn;
    }

    /// <summary>The unit is taking off for the exploration.</summary>
    public bool IsAniClearFly => _flyTween != null;

    /// <summary>The exploration take-off: climbs to local y <paramref name="toY"/> with a back ease.</summary>
    public void AniClearFlyCombat(float toY, float duration, Action onArrived)
    {
        _flyTween?.Kill();
        _flyTween = transform.DOLocalMoveY(toY, duration).SetEase(Ease.InOutBack).SetSnapping(true).OnComplete(() =>
        {
            _flyTween = null;
            onArrived();
        });
    }
}
