namespace MergeStation.Platform;

/// <summary>
/// The world's colliders and their trigger contacts. Once per physics step, after all movement, it compares the
/// previous step's overlapping pairs with this step's and sends exits, then enters, then stays to every component of
/// both objects. A pair whose collider was disabled, deactivated or destroyed ends with an exit to the live side.
/// </summary>
public sealed class PhysicsWorld2D
{
    private readonly World _world;
    private readonly List<Collider2D> _colliders = new();
    private Dictionary<long, (Collider2D a, Collider2D b)> _previous = new();
    private Dictionary<long, (Collider2D a, Collider2D b)> _current = new();
    private Collider2D[] _live = Array.Empty<Collider2D>();
    private WorldShape[] _shapes = Array.Empty<WorldShape>();
    private float[] _minY = Array.Empty<float>();
    private int[] _order = Array.Empty<int>();
    private readonly bool[] _ignoreLayers = new bool[32 * 32];

    internal PhysicsWorld2D(World world) => _world = world;

    /// <summary>Colliders currently enabled on active objects.</summary>
    public IReadOnlyList<Collider2D> colliders => _colliders;

    /// <summary>Number of touching pairs after the last physics step.</summary>
    public int contactCount => _previous.Count;

    internal void Register(Collider2D c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal void Unregister(Collider2D c) => _colliders.Remove(c);

    /// <summary>Makes two physics layers ignore (or again report) each other.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if ((uint)layerA >= 32 || (uint)layerB >= 32) return;
        _ignoreLayers[layerA * 32 + layerB] = ignore;
        _ignoreLayers[layerB * 32 + layerA] = ignore;
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        (uint)layerA < 32 && (uint)layerB < 32 && _ignoreLayers[layerA * 32 + layerB];

    /// <summary>The contact pass of one physics step.</summary>
    internal void Step()
    {
        int n = _colliders.Count;
        if (_live.Length < n)
        {
            int cap = Math.Max(n, _live.Length * 2);
            _live = new Collider2D[cap];
            _shapes = new WorldShape[cap];
            _minY = new float[cap];
            _order = new int[cap];
        }
        for (int i = 0; i < n; i++)
        {
            var c = _colliders[i];
            _live[i] = c;
            _shapes[i] = c.GetWorldShape();
            _minY[i] = _shapes[i].Center.Y - _shapes[i].Half.Y;
            _order[i] = i;
        }
        // Sweep along y, the long axis of the portrait view (and across the columns missiles fly in): only
        // colliders whose y ranges overlap are tested exactly.
        Array.Sort(_minY, _order, 0, n);
        _current.Clear();
        for (int oi = 0; oi < n; oi++)
        {
            int i = _order[oi];
            float maxY = _shapes[i].Center.Y + _shapes[i].Half.Y;
            for (int oj = oi + 1; oj < n && _minY[oj] <= maxY; oj++)
            {
                int j = _order[oj];
                var a = _live[i];
                var b = _live[j];
                if (!a.isTrigger && !b.isTrigger) continue;
                if (a.gameObject == b.gameObject) continue;
                if (_ignoreLayers[a.gameObject.layer * 32 + b.gameObject.layer]) continue;
                if (!_shapes[i].Overlaps(_shapes[j])) continue;
                if (a.colliderId > b.colliderId) (a, b) = (b, a);
                _current[PairKey(a, b)] = (a, b);
            }
        }
        Array.Clear(_live, 0, n);

        foreach (var kv in _previous)
            if (!_current.ContainsKey(kv.Key)) SendPair(kv.Value.a, kv.Value.b, Contact.Exit);
        foreach (var kv in _current)
            if (!_previous.ContainsKey(kv.Key)) SendPair(kv.Value.a, kv.Value.b, Contact.Enter);
        foreach (var kv in _current)
            if (_previous.ContainsKey(kv.Key)) SendPair(kv.Value.a, kv.Value.b, Contact.Stay);
        (_previous, _current) = (_current, _previous);
    }

    private static long PairKey(Collider2D a, Collider2D b) => ((long)a.colliderId << 32) | (uint)b.colliderId;

    private enum Contact { Enter, Stay, Exit }

    private static void SendPair(Collider2D a, Collider2D b, Contact kind)
    {
        Send(a.gameObject, b, kind);
        Send(b.gameObject, a, kind);
    }

    private static void Send(GameObject go, Collider2D other, Contact kind)
    {
        if (go.isDestroyed || !go.activeInHierarchy) return;
        var list = go.componentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.destroyed) continue;
            switch (kind)
            {
                case Contact.Enter: c.OnTriggerEnter2D(other); break;
                case Contact.Stay: c.OnTriggerStay2D(other); break;
                default: c.OnTriggerExit2D(other); break;
            }
        }
    }

    /// <summary>The front-most collider (smallest z, then highest sorting order) containing the world point.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint, bool includeUI = false)
    {
        Collider2D? best = null;
        float bestZ = 0;
        int bestOrder = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.OverlapPoint(worldPoint)) continue;
            if (!includeUI && UIRoot.IsInUITree(c.transform)) continue;
            float z = c.transform.position.Z;
            int order = c.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;
            if (best == null || z < bestZ || (z == bestZ && order >= bestOrder))
            {
                best = c; bestZ = z; bestOrder = order;
            }
        }
        return best;
    }

    /// <summary>Every collider containing the world point, in no particular order.</summary>
    public List<Collider2D> OverlapPointAll(Vector2 worldPoint)
    {
        var list = new List<Collider2D>();
        foreach (var c in _colliders) if (c.OverlapPoint(worldPoint)) list.Add(c);
        return list;
    }

    /// <summary>Every collider overlapping the circle.</summary>
    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius)
    {
        var probe = new WorldShape(center, new Vector2(radius, radius), radius, true);
        var list = new List<Collider2D>();
        foreach (var c in _colliders) if (c.GetWorldShape().Overlaps(probe)) list.Add(c);
        return list;
    }
}
