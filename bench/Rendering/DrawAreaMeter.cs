using MergeStation.Art;
namespace MergeStation.Bench.Rendering;

/// <summary>
/// Counts how much of the view a frame's sprites cover, in screen areas (the sum of every drawn sprite's area
/// inside the view and its clip, over the 720 x 1280 view's area): what a rasteriser has to fill, whatever the
/// machine. Sprites the renderer skips (fully transparent) are left out; text runs are not counted. Given the
/// pictures, a sprite counts only the visible part the renderer draws (its transparent margins trimmed).
/// </summary>
public sealed class DrawAreaMeter : IDrawListConsumer
{
    private const float ViewWidth = 720, ViewHeight = 1280;

    /// <summary>What a sprite is, by its picture's name.</summary>
    public enum Kind { Backdrop, Missile, Explosion, Other }

    private readonly double[] _areas = new double[4];
    private readonly long[] _counts = new long[4];

    private readonly Func<string, ArtImage?>? _pictures;
    private readonly Dictionary<string, (double Area, long Count)> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Width, int Height, VisibleShape Visible)?> _visible = new(StringComparer.Ordinal);

    /// <param name="pictures">The pictures by name, to count only their visible parts (null: whole quads).</param>
    public DrawAreaMeter(Func<string, ArtImage?>? pictures = null) => _pictures = pictures;

    public long Frames { get; private set; }

    public static Kind KindOf(string name) =>
        name.StartsWith("bg_", StringComparison.Ordinal) ? Kind.Backdrop
        : name.StartsWith("bullet_new_", StringComparison.Ordinal) ? Kind.Missile
        : name.StartsWith("efct_Expolsion", StringComparison.Ordinal) ? Kind.Explosion
        : Kind.Other;

    public void Draw(DrawList list)
    {
        Frames++;
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind != DrawKind.Sprite || c.Color.a <= 0 || c.RadialFill == 0) continue;
            double area = VisibleArea(c) * DrawnShare(c);
            if (area <= 0) continue;
            int k = (int)KindOf(c.Name);
            _areas[k] += area / (ViewWidth * ViewHeight);
            _counts[k]++;
            var n = _byName.GetValueOrDefault(c.Name);
            _byName[c.Name] = (n.Area + area / (ViewWidth * ViewHeight), n.Count + 1);
        }
    }

    /// <summary>Screen areas per frame of one kind (or of all when null).</summary>
    public double AreasPerFrame(Kind? kind = null) =>
        Frames == 0 ? 0 : (kind is { } k ? _areas[(int)k] : _areas.Sum()) / Frames;

    /// <summary>Sprites of a kind drawn per frame.</summary>
    public double SpritesPerFrame(Kind kind) => Frames == 0 ? 0 : _counts[(int)kind] / (double)Frames;

    /// <summary>The pictures that cover the most, with their screen areas and sprites per frame, largest first.</summary>
    public IEnumerable<(string Name, double Areas, double Sprites)> Largest(int count) =>
        Frames == 0 ? [] : _byName.OrderByDescending(p => p.Value.Area).Take(count)
            .Select(p => (p.Key, p.Value.Area / Frames, p.Value.Count / (double)Frames));

    public void Reset()
    {
        _byName.Clear();
        Array.Clear(_areas);
        Array.Clear(_counts);
        Frames = 0;
    }

    /// <summary>
    /// The share of a sprite's quad the renderer draws once the picture's transparent margins are trimmed: the
    /// bands of its visible part inside the drawn part of the picture.
    /// </summary>
    private double DrawnShare(in DrawCommand c)
    {
        if (_pictures == null || c.RadialFill >= 0 || c.Border != Vector4.Zero) return 1;
        if (!_visible.TryGetValue(c.Name, out var known))
        {
            var image = _pictures(c.Name);
            known = image == null || image.Slice != null ? null : (image.Width, image.Height, VisibleShape.Of(image));
            _visible[c.Name] = known;
        }
        if (known is not { } k) return 1;
        var s = c.Source;
        int x0 = (int)MathF.Round(s.X * k.Width), y0 = (int)MathF.Round(s.Y * k.Height);
        int x1 = (int)MathF.Round(s.Z * k.Width), y1 = (int)MathF.Round(s.W * k.Height);
        double whole = (double)Math.Max(1, x1 - x0) * Math.Max(1, y1 - y0), drawn = 0;
        foreach (var band in k.Visible.Bands)
        {
            int w = Math.Min(x1, band.X + band.Width) - Math.Max(x0, band.X);
            int h = Math.Min(y1, band.Y + band.Height) - Math.Max(y0, band.Y);
            if (w > 0 && h > 0) drawn += w * (double)h;
        }
        return drawn / whole;
    }

    /// <summary>The sprite's quad area, scaled by how much of its bounding box lies inside the view and its clip.</summary>
    private static double VisibleArea(in DrawCommand c)
    {
        var t = c.Transform;
        double quad = Math.Abs(t.M11 * t.M22 - t.M12 * t.M21);
        if (quad <= 0) return 0;
        Span<Vector2> corners = [Vector2.Transform(Vector2.Zero, t), Vector2.Transform(Vector2.UnitX, t),
                                 Vector2.Transform(Vector2.UnitY, t), Vector2.Transform(Vector2.One, t)];
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in corners)
        {
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        double box = (double)(x1 - x0) * (y1 - y0);
        float cx0 = 0, cy0 = 0, cx1 = ViewWidth, cy1 = ViewHeight;
        if (c.HasClip)
        {
            cx0 = MathF.Max(cx0, c.Clip.X); cy0 = MathF.Max(cy0, c.Clip.Y);
            cx1 = MathF.Min(cx1, c.Clip.X + c.Clip.Z); cy1 = MathF.Min(cy1, c.Clip.Y + c.Clip.W);
        }
        double inside = Math.Max(0, MathF.Min(x1, cx1) - MathF.Max(x0, cx0)) * (double)Math.Max(0, MathF.Min(y1, cy1) - MathF.Max(y0, cy0));
        return box <= 0 ? 0 : quad * inside / box;
    }
}
