namespace MergeStation;

/// <summary>A reward picture that flies to its counter in the top bar and disappears.</summary>
public sealed class Comp_AniCube : Component
{
    /// <summary>World offset of the cube from the point it starts at, when it does not spread.</summary>
    private static readonly Vector3 StartOffset = new(0.282f, -0.055f, 0);

    /// <summary>How far a spreading cube bursts from its start before it flies to the counter.</summary>
    public const float SPREAD_RADIUS = 120f;

    public Vector3 arrivalPos;

    public void Init(GAM gamType, Vector3 destroyPlanetPos, float scale, bool isSpread)
    {
        arrivalPos = StationShell.CounterArrival(gamType);

        var seq = DOTween.Sequence();
        if (isSpread)
        {
            transform.localScale = new Vector3(scale, scale, 1);
            transform.localPosition = destroyPlanetPos;
            // A round burst, evenly filled, rather than a square block of cubes.
            var random = World.Current.Random;
            float angle = random.Range(0f, MathF.Tau);
            float reach = SPREAD_RADIUS * MathF.Sqrt(random.Range(0f, 1f));
            var spread = new Vector3(
                (int)(destroyPlanetPos.X + MathF.Cos(angle) * reach),
                (int)(destroyPlanetPos.Y + MathF.Sin(angle) * reach),
                0);
            seq.AppendInterval(1f);
            seq.Append(transform.DOLocalMove(spread, 0.34f).SetEase(Ease.OutQuad));
        }
        else
        {
            transform.position = destroyPlanetPos + StartOffset;
            transform.localScale = Vector3.Zero;
            seq.Append(transform.DOScale(new Vector3(scale, scale, 1), 0.13f).SetEase(Ease.Linear));
        }
        seq.Append(transform.DOLocalMove(arrivalPos, 0.8f).SetEase(Ease.OutQuad));
        seq.OnComplete(() => Destroy(gameObject));
    }
}
