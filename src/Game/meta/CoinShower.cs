namespace MergeStation;

/// <summary>
/// A shower of gold coins: they burst from a point and fly one after another to the gold counter of the top bar,
/// where each one vanishes; the shower is gone when the last coin has arrived.
/// </summary>
public sealed class CoinShower : Component
{
    public const int COINS = 14;
    public const float BURST = 0.25f, STAGGER = 0.05f, FLIGHT = 0.6f;
    public const float SPREAD = 120f;
    /// <summary>Seconds until the last coin has reached the counter.</summary>
    public const float DURATION = BURST + (COINS - 1) * STAGGER + FLIGHT;
    public const string COIN_SPRITE = "shopCube_yellow";

    private int _flying;

    /// <summary>Starts a shower under <paramref name="parent"/> (a UI tree) from a point in reference units.</summary>
    public static CoinShower Play(Transform parent, Vector2 fromReference, int depth)
    {
        var root = UiKit.Child(parent, "CoinShower", Vector2.Zero);
        root.AddComponent<UIPanel>().depth = depth;
        var shower = root.AddComponent<CoinShower>();
        var to = MainUIManager.m_Instance?.CounterArrival(GAM.GOLD) ?? new Vector3(0, Screen.height / 2f, 0);
        shower.Launch(Local(root.transform, fromReference), Local(root.transform, new Vector2(to.X, to.Y)));
        return shower;
    }

    private void Launch(Vector2 from, Vector2 to)
    {
        var random = World.Current.Random;
        _flying = COINS;
        for (int i = 0; i < COINS; i++)
        {
            var coin = UiKit.Sprite(transform, "Coin", COIN_SPRITE, from, 44, 44, i);
            var t = coin.transform;
            t.localScale = new Vector3(0.4f, 0.4f, 1f);
            float angle = random.Range(0f, MathF.Tau);
            float reach = SPREAD * (0.35f + 0.65f * random.Range(0f, 1f));
            var burst = new Vector3(from.X + MathF.Cos(angle) * reach, from.Y + MathF.Sin(angle) * reach * 0.7f, 0);
            var seq = DOTween.Sequence().SetTarget(t);
            seq.Append(t.DOLocalMove(burst, BURST).SetEase(Ease.OutQuad));
            seq.Join(t.DOScale(1f, BURST).SetEase(Ease.OutBack));
            seq.AppendInterval(i * STAGGER);
            seq.Append(t.DOLocalMove(new Vector3(to, 0), FLIGHT).SetEase(Ease.InQuad));
            seq.Join(t.DOScale(0.6f, FLIGHT).SetEase(Ease.InQuad));
            seq.OnComplete(() => Arrive(coin));
        }
    }

    private void Arrive(UISprite coin)
    {
        coin.gameObject.SetActive(false);
        if (--_flying > 0) return;
        SoundManager.instance?.PlayGetJewel();
        Destroy(gameObject);
    }

    public int Flying => _flying;

    private static Vector2 Local(Transform t, Vector2 reference)
    {
        var local = t.InverseTransformPoint(new Vector3(reference / Screen.UnitsPerWorldUnit, 0));
        return new Vector2(local.X, local.Y);
    }
}
