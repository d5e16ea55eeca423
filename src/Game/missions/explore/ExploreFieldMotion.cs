namespace MergeStation;

/// <summary>
/// Keeps the field around the spaceship: a planet or cube more than half the field away on an axis moves by one
/// field size to the side the spaceship is heading, so the field repeats without end. The cubes' glows pulse.
/// </summary>
public sealed class ExploreFieldMotion : Component
{
    private readonly List<Transform> _items = new();
    private readonly List<SpriteRenderer> _glows = new();
    private Transform? _ship;
    private float _time;

    /// <summary>Starts keeping the field's items around <paramref name="ship"/>.</summary>
    public void Follow(Transform ship)
    {
        _ship = ship;
        _items.Clear();
        _glows.Clear();
        Collect(transform);
    }

    private void Collect(Transform t)
    {
        foreach (var child in t.children)
        {
            var go = child.gameObject;
            if (go.CompareTag(GameTag.TAG_PLNAT) || go.CompareTag(GameTag.TAG_CUBE_GREEN))
            {
                _items.Add(child);
                if (child.Find("Glow")?.gameObject.GetComponent<SpriteRenderer>() is { } glow) _glows.Add(glow);
            }
            else Collect(child);
        }
    }

    /// <summary>The copy of a coordinate within half a field of the centre.</summary>
    public static float Near(float v, float centre)
    {
        const float half = ExploreField.SIZE / 2;
        while (v - centre > half) v -= ExploreField.SIZE;
        while (centre - v > half) v += ExploreField.SIZE;
        return v;
    }

    protected internal override void LateUpdate()
    {
        if (_ship == null || _ship.gameObject.isDestroyed) return;
        var centre = transform.InverseTransformPoint(_ship.position);
        var c = new Vector2(centre.X, centre.Y);
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.gameObject.isDestroyed) { _items.RemoveAt(i); continue; }
            var p = item.localPosition;
            float x = Near(p.X, c.X), y = Near(p.Y, c.Y);
            if (x != p.X || y != p.Y) item.localPosition = new Vector3(x, y, p.Z);
        }
        _time += World.Current.Clock.deltaTime;
        for (int i = _glows.Count - 1; i >= 0; i--)
        {
            var glow = _glows[i];
            if (glow.isDestroyed) { _glows.RemoveAt(i); continue; }
            glow.alpha = 0.65f + 0.35f * MathF.Sin(_time * 3.2f + i * 0.7f);
        }
    }
}
