namespace MergeStation;

/// <summary>
/// Floating figures of the damage a planet or a boss takes: what it took in each third of a second rises over it
/// as one "-1.2K" and fades, a few at a time at most (the oldest goes first), so a fleet's stream of hits reads
/// as numbers rather than a blur. The figures live under a screen root in the target's units and outlast it.
/// </summary>
public sealed class DamageNumbers : Component
{
    public const float WINDOW = 0.3f, RISE = 100f, LIFE = 0.8f;
    public const int MAX_SHOWN = 4;
    /// <summary>Sideways steps of successive figures, so they do not print over each other.</summary>
    private static readonly float[] Steps = [0f, -34f, 30f, -14f, 18f];

    /// <summary>Where the figures are made; none shows nothing.</summary>
    public Transform? labelParent;
    /// <summary>Highest point a figure starts from, under the top bar and the boards.</summary>
    public float topY = 420f;
    public float above = 30f;
    /// <summary>How far a figure rises while it fades.</summary>
    public float rise = RISE;
    public int fontSize = 30;

    private double _pending;
    private float _wait;
    private int _made;
    private readonly Queue<GameObject> _shown = new();

    public void Add(double damage)
    {
        if (damage > 0) _pending += damage;
    }

    protected internal override void Update()
    {
        _wait -= world.Clock.deltaTime;
        if (_wait > 0 || _pending <= 0) return;
        _wait = WINDOW;
        Show(_pending);
        _pending = 0;
    }

    private void Show(double damage)
    {
        if (labelParent == null || labelParent.gameObject.isDestroyed) return;
        while (_shown.Count > 0 && (_shown.Peek().isDestroyed || _shown.Count >= MAX_SHOWN))
        {
            var old = _shown.Dequeue();
            if (!old.isDestroyed) Destroy(old);
        }
        var p = transform.localPosition;
        var start = new Vector3(p.X + Steps[_made++ % Steps.Length], Math.Min(p.Y + above, topY), 0);
        var label = UiKit.Label(labelParent, "DamageNumber", "-" + ShortNumber.Of(damage), new Vector2(start.X, start.Y),
            fontSize, 40, UiKit.Gold);
        var go = label.gameObject;
        go.AddComponent<Comp_DestroyDelay>().DelayTime = LIFE;
        label.transform.DOLocalMoveY(start.Y + rise, LIFE).SetEase(Ease.OutQuad);
        label.DOFade(0f, LIFE * 0.5f).SetDelay(LIFE * 0.5f);
        _shown.Enqueue(go);
    }
}
