namespace MergeStation.Platform;

/// <summary>
/// The frame's draw commands in drawing order: world sprites (sorting order, then far to near, then tree order),
/// then UI (panel depth, widget depth, then tree order). Reused from frame to frame without allocating.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];
    private DrawCommand[] _sorted = new DrawCommand[256];
    private int[] _index = new int[256];
    private readonly Comparison<int> _compare;

    public DrawList() => _compare = CompareAt;

    public int Count { get; private set; }
    /// <summary>The commands of the last build, in drawing order.</summary>
    public ReadOnlySpan<DrawCommand> Commands => new(_items, 0, Count);
    /// <summary>Index of the first UI command (everything before it is the game world).</summary>
    public int FirstUIIndex { get; internal set; }

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
        FirstUIIndex = 0;
    }

    internal ref DrawCommand Add()
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count++];
        c = default;
        c.Source = new Vector4(0, 0, 1, 1);
        c.RadialFill = -1;
        return ref c;
    }

    /// <summary>Orders the commands by sorting indices (cheaper than moving the large structs) then copying once.</summary>
    internal void Sort()
    {
        if (_index.Length < Count) _index = new int[_items.Length];
        if (_sorted.Length < _items.Length) _sorted = new DrawCommand[_items.Length];
        for (int k = 0; k < Count; k++) _index[k] = k;
        new Span<int>(_index, 0, Count).Sort(_compare);
        for (int k = 0; k < Count; k++) _sorted[k] = _items[_index[k]];
        (_items, _sorted) = (_sorted, _items);
        Array.Clear(_sorted, 0, Count);
        int i = 0;
        while (i < Count && _items[i].layer == 0) i++;
        FirstUIIndex = i;
    }

    private int CompareAt(int x, int y)
    {
        ref readonly var a = ref _items[x];
        ref readonly var b = ref _items[y];
        if (a.layer != b.layer) return a.layer.CompareTo(b.layer);
        if (a.key1 != b.key1) return a.key1.CompareTo(b.key1);
        if (a.key2 != b.key2) return a.key2.CompareTo(b.key2);
        return a.order.CompareTo(b.order);
    }
}

/// <summary>Something that draws a finished draw list (the desktop renderer, or a counter in headless runs).</summary>
public interface IDrawListConsumer
{
    void Draw(DrawList list);
}

/// <summary>Draws nothing; counts frames and commands (headless runs and tests).</summary>
public sealed class CountingDrawConsumer : IDrawListConsumer
{
    public long Frames { get; private set; }
    public long TotalCommands { get; private set; }
    public int LastCount { get; private set; }
    public int LastSpriteCount { get; private set; }
    public int LastTextCount { get; private set; }

    public void Draw(DrawList list)
    {
        Frames++;
        LastCount = list.Count;
        TotalCommands += list.Count;
        int sprites = 0, texts = 0;
        foreach (ref readonly var c in list.Commands)
            if (c.Kind == DrawKind.Sprite) sprites++; else texts++;
        LastSpriteCount = sprites;
        LastTextCount = texts;
    }
}
