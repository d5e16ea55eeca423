using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace MergeStation.Desktop.Rendering;

/// <summary>Where a draw command can put pixels, in whole view pixels (empty when nowhere).</summary>
public delegate XnaRectangle CommandBounds(in DrawCommand command);

/// <summary>
/// What changed on screen between the last drawn frame and this one, as a few rectangles of the view, so a
/// surface that still holds the last frame only needs those redrawn. The lists are compared command by command in
/// drawing order; where two commands differ in anything that changes pixels, both their places are changed.
/// A pixel outside every changed place is therefore covered, in both frames, by the same commands in the same
/// order, and keeps its colour. When the changes cover most of the view the whole view is redrawn instead.
/// </summary>
public sealed class FrameDamage
{
    /// <summary>At most this many rectangles; more are merged (each costs a pass over the list).</summary>
    public const int MaxRegions = 4;
    /// <summary>Above this share of the view the frame is drawn whole (one pass, no scissor).</summary>
    public const double WholeShare = 0.6;
    /// <summary>Two rectangles whose union wastes less than this many pixels are merged.</summary>
    private const int MergeSlack = 64 * 64;

    private readonly int _width, _height;
    private DrawCommand[] _previous = new DrawCommand[256], _compared = new DrawCommand[256];
    private int _previousCount, _comparedCount;
    private bool _known;
    // Where each command of the last compared list and of the last kept one can put pixels; valid only when the
    // comparison went through the whole list (a frame drawn whole stops early) and the kept list is the compared one.
    private XnaRectangle[] _bounds = new XnaRectangle[256], _previousBounds = new XnaRectangle[256];
    private int _boundsCount;
    private bool _boundsValid, _previousBoundsValid;

    public FrameDamage(int width, int height)
    {
        _width = width;
        _height = height;
    }

    /// <summary>
    /// After a <see cref="Compare"/> that found places to redraw: where each command of the list can put pixels
    /// (an unchanged command keeps the box found for it before), so a pass over one place can skip the commands
    /// that cannot reach it. Empty when the frame is drawn whole.
    /// </summary>
    public ReadOnlySpan<XnaRectangle> Bounds => _boundsValid ? new(_bounds, 0, _boundsCount) : default;

    /// <summary>Forgets the last frame: the next one is drawn whole (a new surface, a lost picture).</summary>
    public void Forget() => _known = false;

    /// <summary>
    /// Fills <paramref name="regions"/> with the places that changed since the frame last passed to
    /// <see cref="Keep"/>; false when the whole view must be drawn. No regions and true: nothing changed.
    /// </summary>
    public bool Compare(ReadOnlySpan<DrawCommand> current, CommandBounds bounds, List<XnaRectangle> regions)
    {
        regions.Clear();
        _boundsValid = false;
        Hold(ref _compared, ref _comparedCount, current);
        if (!_known) return false;
        if (_bounds.Length < current.Length) _bounds = new XnaRectangle[Math.Max(current.Length, _bounds.Length * 2)];
        var previous = new ReadOnlySpan<DrawCommand>(_previous, 0, _previousCount);
        int count = Math.Max(previous.Length, current.Length);
        for (int i = 0; i < count; i++)
        {
            bool inBoth = i < previous.Length && i < current.Length;
            if (inBoth && SameLook(previous[i], current[i]))
            {
                _bounds[i] = _previousBoundsValid ? _previousBounds[i] : Clamp(bounds(current[i]));
                continue;
            }
            if (i < previous.Length) Add(regions, Clamp(_previousBoundsValid ? _previousBounds[i] : bounds(previous[i])));
            if (i < current.Length) Add(regions, _bounds[i] = Clamp(bounds(current[i])));
            if (Area(regions) > WholeShare * _width * _height)
            {
                regions.Clear();
                return false;
            }
        }
        _boundsCount = current.Length;
        _boundsValid = true;
        return true;
    }

    /// <summary>Remembers the list last passed to <see cref="Compare"/>, just drawn, to compare the next one with.</summary>
    public void KeepCompared()
    {
        (_previous, _compared) = (_compared, _previous);
        (_previousCount, _comparedCount) = (_comparedCount, _previousCount);
        _known = true;
        // Its boxes go with it.
        _previousBoundsValid = _boundsValid;
        if (_previousBoundsValid) (_previousBounds, _bounds) = (_bounds, _previousBounds);
        _boundsValid = false;
    }

    /// <summary>Remembers a frame drawn, to compare the next one with.</summary>
    public void Keep(ReadOnlySpan<DrawCommand> drawn)
    {
        Hold(ref _previous, ref _previousCount, drawn);
        _known = true;
        _previousBoundsValid = false;
        _boundsValid = false;
    }

    private static void Hold(ref DrawCommand[] into, ref int count, ReadOnlySpan<DrawCommand> list)
    {
        if (into.Length < list.Length) into = new DrawCommand[Math.Max(list.Length, into.Length * 2)];
        // Commands past the new end would keep their names alive.
        else Array.Clear(into, list.Length, Math.Max(0, count - list.Length));
        list.CopyTo(into);
        count = list.Length;
    }

    /// <summary>Whether two commands put the same pixels in the same places (the sort keys do not matter).</summary>
    public static bool SameLook(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && string.Equals(a.Name, b.Name, StringComparison.Ordinal) && a.Transform == b.Transform
        && a.Color == b.Color && a.Source == b.Source && a.RadialFill.Equals(b.RadialFill) && a.Border == b.Border
        && a.FlipX == b.FlipX && a.FlipY == b.FlipY && a.HasClip == b.HasClip && (!a.HasClip || a.Clip == b.Clip)
        && a.FontSize.Equals(b.FontSize) && a.SpacingX.Equals(b.SpacingX) && a.Effect == b.Effect
        && a.EffectColor == b.EffectColor && a.EffectDistance == b.EffectDistance;

    private XnaRectangle Clamp(XnaRectangle r) => XnaRectangle.Intersect(r, new XnaRectangle(0, 0, _width, _height));

    private static long Area(XnaRectangle r) => (long)r.Width * r.Height;

    /// <summary>The pixels the regions' passes draw (an overlap counts once per pass).</summary>
    private static long Area(List<XnaRectangle> regions)
    {
        long sum = 0;
        foreach (var r in regions) sum += Area(r);
        return sum;
    }

    /// <summary>
    /// Adds a rectangle, merging it with those whose union costs hardly more to draw than both apart (each region is
    /// a pass of its own, so two that overlap draw their overlap twice), and keeps at most <see cref="MaxRegions"/>.
    /// </summary>
    internal static void Add(List<XnaRectangle> regions, XnaRectangle r)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        for (int i = 0; i < regions.Count; i++)
        {
            if (regions[i].Contains(r)) return;
            var union = XnaRectangle.Union(regions[i], r);
            if (Area(union) > Area(regions[i]) + Area(r) + MergeSlack) continue;
            r = union;
            regions.RemoveAt(i);
            i = -1;
        }
        regions.Add(r);
        while (regions.Count > MaxRegions) MergeCheapestPair(regions);
    }

    private static void MergeCheapestPair(List<XnaRectangle> regions)
    {
        int bestI = 0, bestJ = 1;
        long bestWaste = long.MaxValue;
        for (int i = 0; i < regions.Count; i++)
            for (int j = i + 1; j < regions.Count; j++)
            {
                long waste = Area(XnaRectangle.Union(regions[i], regions[j])) - Area(regions[i]) - Area(regions[j]);
                if (waste >= bestWaste) continue;
                bestWaste = waste;
                bestI = i;
                bestJ = j;
            }
        var merged = XnaRectangle.Union(regions[bestI], regions[bestJ]);
        regions.RemoveAt(bestJ);
        regions.RemoveAt(bestI);
        Add(regions, merged);
    }
}
