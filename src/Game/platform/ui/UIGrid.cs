namespace MergeStation.Platform;

/// <summary>
/// Lays out its active children in cells from its origin: left to right then downwards (horizontal arrangement)
/// or top to bottom then rightwards (vertical), <see cref="maxPerLine"/> per line (0 = one line).
/// </summary>
public sealed class UIGrid : Component
{
    public enum Arrangement { Horizontal, Vertical }

    public Arrangement arrangement { get; set; } = Arrangement.Horizontal;
    public float cellWidth { get; set; } = 200f;
    public float cellHeight { get; set; } = 200f;
    public int maxPerLine { get; set; }
    public bool hideInactive { get; set; } = true;
    /// <summary>Repositions at the next LateUpdate when set.</summary>
    public bool repositionNow { get; set; }
    /// <summary>Runs after each reposition.</summary>
    public Action? onReposition { get; set; }

    protected internal override void Start() => Reposition();

    protected internal override void LateUpdate()
    {
        if (!repositionNow) return;
        repositionNow = false;
        Reposition();
    }

    /// <summary>The children that take a cell, in order.</summary>
    public List<Transform> GetChildList()
    {
        var list = new List<Transform>();
        foreach (var c in transform.children)
            if (!hideInactive || c.gameObject.activeSelf) list.Add(c);
        return list;
    }

    /// <summary>Places the children in their cells now.</summary>
    public void Reposition()
    {
        int i = 0;
        foreach (var child in GetChildList())
        {
            int a = maxPerLine > 0 ? i % maxPerLine : i;
            int b = maxPerLine > 0 ? i / maxPerLine : 0;
            var z = child.localPosition.Z;
            child.localPosition = arrangement == Arrangement.Horizontal
                ? new Vector3(a * cellWidth, -b * cellHeight, z)
                : new Vector3(b * cellWidth, -a * cellHeight, z);
            i++;
        }
        onReposition?.Invoke();
    }
}
