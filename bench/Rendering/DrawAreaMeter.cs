namespace MergeStation.Bench.Rendering;

/// <summary>
/// Counts how much of the view a frame's sprites cover, in screen areas (the sum of every drawn sprite's area
/// inside the view and its clip, over the 720 x 1280 view's area): what a rasteriser has to fill, whatever the
/// machine. Sprites the renderer skips (fully transparent) are left out; text runs are not counted.
/// </summary>
public sealed class DrawAreaMeter : IDrawListConsumer
{
    private const float ViewWidth = 720, ViewHeight = 1280;

    /// <summary>What a sprite is, by its picture's name.</summary>
    public enum Kind { Backdrop, Missile, Explosion, Other }

    private readonly double[] _areas = new double[4];
    private readonly long[] _counts = new long[4];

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
            double area = VisibleArea(c);
            if (area <= 0) continue;
            int k = (int)KindOf(c.Name);
            _areas[k] += area / (ViewWidth * ViewHeight);
            _counts[k]++;
        }
    }

    /// <summary>Screen areas per frame of one kind (or of all when null).</summary>
    public double AreasPerFrame(Kind? kind = null) =>
        Frames == 0 ? 0 : (kind is { } k ? _areas[(int)k] : _areas.Sum()) / Frames;

    /// <summary>Sprites of a kind drawn per frame.</summary>
    public double SpritesPerFrame(Kind kind) => Frames == 0 ? 0 : _counts[(int)kind] / (double)Frames;

    public void Reset()
    {
        Array.Clear(_areas);
        Array.Clear(_counts);
        Frames = 0;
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
