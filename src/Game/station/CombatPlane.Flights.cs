namespace MergeStation;

public sealed partial class CombatPlane
{
    private Tween? _combineTween;
    private Tween? _flyTween;

    /// <summary>Flies in to <paramref name="position"/> (a random place on the floor for the zero vector).</summary>
    public void AniCombatSortie(Vector3 position, float speed)
    {
        var random = World.Current.Random;
        float z = transform.localPosition.Z;
        if (position == Vector3.Zero)
            position = new Vector3(random.Range(-230, 300), random.Range(-400, 151), z);
        else
            position = new Vector3(position.X, position.Y, z);

        AniCombatSortieKill();
        var p = transform.localPosition;
        transform.localPosition = new Vector3(position.X, p.Y, p.Z);
        IsAniSortie = true;
        sortieAniSequence = DOTween.Sequence();
        sortieAniSequence.Append(transform.DOLocalMove(position, speed).SetEase(Ease.OutCirc).SetSnapping(true));
        sortieAniSequence.OnComplete(() => IsAniSortie = false);
    }

    /// <summary>Stops the fly-in where it is.</summary>
    public void AniCombatSortieKill()
    {
        sortieAniSequence?.Kill();
        sortieAniSequence = null;
        IsAniSortie = false;
    }

    /// <summary>The automatic merge: turn towards the target, fly to it and merge on arrival.</summary>
    public void AniCombineCombat(Vector3 arrivalPos, float duration, CombatPlane target)
    {
        IsAniCombine = true;
        target.IsAniCombine = true;
        var from = transform.localPosition;
        var dir = new Vector2(arrivalPos.X - from.X, arrivalPos.Y - from.Y);
        float angle = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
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
