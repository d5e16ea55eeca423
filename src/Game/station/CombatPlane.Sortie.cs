namespace MergeStation;

public sealed partial class CombatPlane
{
    /// <summary>Local y the clear fly-off climbs to, above the play area.</summary>
    public const float CLEAR_FLY_Y = 720f;

    /// <summary>The spaceship patrols the battle line on its own (battle game).</summary>
    public bool isAutoBattlePlay;

    private Vector2 _sortieLanding;

    /// <summary>
    /// Flies in to <paramref name="position"/> (a random place on the station floor for the zero vector):
    /// sideways at once, then on to the target in <paramref name="speed"/> seconds, snapped to whole units.
    /// Only x and y move, so the depth that orders touches stays the one of the unit's draw order.
    /// </summary>
    public void AniCombatSortie(Vector3 position, float speed)
    {
        var random = World.Current.Random;
        if (position == Vector3.Zero)
            position = new Vector3(random.Range(-230, 300), random.Range(-400, 151), 0);

        AniCombatSortieKill();
        _sortieLanding = new Vector2(position.X, position.Y);
        var p = transform.localPosition;
        transform.localPosition = new Vector3(position.X, p.Y, p.Z);
        IsAniSortie = true;
        sortieAniSequence = DOTween.Sequence();
        sortieAniSequence.Append(transform.DOLocalMoveY(position.Y, speed).SetEase(Ease.OutCirc).SetSnapping(true));
        sortieAniSequence.OnComplete(() =>
        {
            IsAniSortie = false;
            sortieAniSequence = null;
            if (isAutoBattlePlay) AutoBattleMoveAfterSortie();
        });
    }

    /// <summary>Stops the fly-in where it is.</summary>
    public void AniCombatSortieKill()
    {
        sortieAniSequence?.Pause();
        sortieAniSequence?.Kill();
        sortieAniSequence = null;
        IsAniSortie = false;
    }

    /// <summary>The clear fly-off: climbs to the top of the play area with a back ease, then calls <paramref name="callback"/>.</summary>
    public void AniClearFlyCombat(float duration, Action? callback) =>
        AniClearFlyCombat(CLEAR_FLY_Y, duration, () => callback?.Invoke());

    /// <summary>The battle's patrol move, started when a fly-in ends with the automatic patrol on.</summary>
    partial void AutoBattleMoveAfterSortie();
}
