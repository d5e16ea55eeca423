/*
 * Start creates the dots once and Update reuses them in turn. Each frame Update first ages and
 * redraws the dots, then, if the ship has moved, drops the one at _next behind it. The dots are
 * siblings of the ship, not children, so they stay put as it flies on, and OnDestroy has to remove
 * them itself.
 */
namespace MergeStation;

/// <summary>
/// The glowing wake behind the exploring spaceship: a fixed ring of soft dots left where its engines were,
/// each fading and shrinking, so the flight and every turn read at a glance.
/// </summary>
public sealed class ExploreTrail : Component
{
    /// <summary>
    /// 16 dots at least 0.045 s apart take 0.72 s to come round, longer than LIFE, so a dot has
    /// faded out before it is reused.
    /// </summary>
    public const int DOTS = 16;
    public const float SPACING_TIME = 0.045f, LIFE = 0.7f, SIZE = 70f, TAIL = 0.4f;

    public SpriteRenderer? sprNeonSource;
    private readonly SpriteRenderer?[] _dots = new SpriteRenderer?[DOTS];
    private readonly float[] _age = new float[DOTS];
    private int _next;
    private float _sinceLast;
    private Vector3 _lastPosition;

    protected internal override void Start()
    {
        var parent = transform.parent;
        for (int i = 0; i < DOTS; i++)
        {
            var go = GameObject.Create("TrailDot", parent);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = ExploreArtNames.TRAIL;
            r.size = new Vector2(SIZE, SIZE);
            r.sortingOrder = 8;
            r.alpha = 0f;
            _dots[i] = r;
            // Starting at full age keeps the dot invisible until it is first dropped.
            _age[i] = LIFE;
        }
        _lastPosition = transform.localPosition;
    }

    protected internal override void Update()
    {
        float dt = World.Current.Clock.deltaTime;
        var tint = sprNeonSource?.color ?? Color.white;
        for (int i = 0; i < DOTS; i++)
        {
            var dot = _dots[i];
            if (dot == null) continue;
            _age[i] += dt;
            float left = Math.Max(0f, 1f - _age[i] / LIFE);
            dot.color = new Color(tint.r, tint.g, tint.b, 0.7f * left);
            dot.transform.localScale = new Vector3(0.35f + 0.65f * left, 0.35f + 0.65f * left, 1);
        }
        _sinceLast += dt;
        var p = transform.localPosition;
        bool moving = (p - _lastPosition).LengthSquared() > 0.01f;
        _lastPosition = p;
        // _sinceLast also grows while the ship rests, so the first move after a pause drops a dot
        // at once.
        if (!moving || _sinceLast < SPACING_TIME || sprNeonSource?.gameObject.activeSelf == false) return;
        _sinceLast = 0;
        var dotNow = _dots[_next];
        if (dotNow != null)
        {
            var up = transform.up;
            // 200 x 0.4 = 80 units behind the ship's centre, opposite its heading.
            dotNow.transform.localPosition = new Vector3(p.X - up.X * ExploreLayout.SHIP_SIZE * TAIL, p.Y - up.Y * ExploreLayout.SHIP_SIZE * TAIL, 2);
            _age[_next] = 0;
        }
        _next = (_next + 1) % DOTS;
    }

    protected internal override void OnDestroy()
    {
        foreach (var dot in _dots)
            if (dot != null && !dot.isDestroyed) Destroy(dot.gameObject);
    }
}
