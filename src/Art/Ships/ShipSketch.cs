using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// Draws a ship in frame units: x from -0.5 (left) to 0.5 (right) about the axis, y from 0 (nose)
/// down to about 0.8 (tail); the frame is scaled by the design's fill and leaves room for exhaust.
/// Outlines are given as flat x, y pairs of the right half, top to bottom.
/// </summary>
internal sealed class ShipSketch
{
    private readonly float _cx, _top;

    public ShipSketch(ShipDesign design)
    {
        Design = design;
        Unit = design.Fill * design.Size;
        _cx = design.Size / 2f;
        _top = (design.Size - 0.8f * Unit) / 2 - 0.08f * Unit;
        Random = new ArtRandom(design.Seed ^ 0x5EED);
    }

    public ShipDesign Design { get; }
    public ShipHull Hull { get; } = new();
    public ArtRandom Random { get; }
    /// <summary>Pixels per frame unit.</summary>
    public float Unit { get; }

    public SKPoint P(float x, float y) => new(_cx + x * Unit, _top + y * Unit);

    /// <summary>A centre piece: the right-half outline closed through its mirror image.</summary>
    public void Mirror(ShipMaterial material, params float[] xy)
    {
        var path = new SKPath();
        path.MoveTo(P(xy[0], xy[1]));
        for (int i = 2; i < xy.Length; i += 2) path.LineTo(P(xy[i], xy[i + 1]));
        for (int i = xy.Length - 2; i >= 0; i -= 2) path.LineTo(P(-xy[i], xy[i + 1]));
        path.Close();
        Add(path, material);
    }

    /// <summary>A side piece (a closed outline on the right) and its mirror image on the left.</summary>
    public void Pair(ShipMaterial material, params float[] xy)
    {
        var path = new SKPath();
        foreach (float sign in Sides)
        {
            path.MoveTo(P(sign * xy[0], xy[1]));
            for (int i = 2; i < xy.Length; i += 2) path.LineTo(P(sign * xy[i], xy[i + 1]));
            path.Close();
        }
        Add(path, material);
    }

    /// <summary>A rounded centre piece: the mirrored outline smoothed through the midpoints of its edges.</summary>
    public void Smooth(ShipMaterial material, params float[] xy)
    {
        var points = new List<SKPoint>();
        for (int i = 0; i < xy.Length; i += 2) points.Add(P(xy[i], xy[i + 1]));
        for (int i = xy.Length - 2; i >= 0; i -= 2)
            if (xy[i] != 0) points.Add(P(-xy[i], xy[i + 1]));
        var path = new SKPath();
        SKPoint Mid(int a, int b) => new((points[a].X + points[b].X) / 2, (points[a].Y + points[b].Y) / 2);
        int n = points.Count;
        path.MoveTo(Mid(n - 1, 0));
        for (int i = 0; i < n; i++) path.QuadTo(points[i], Mid(i, (i + 1) % n));
        path.Close();
        Add(path, material);
    }

    /// <summary>An oval on the axis, or a pair of them at ±x.</summary>
    public void Oval(ShipMaterial material, float x, float y, float rx, float ry)
    {
        var path = new SKPath();
        foreach (float sign in x == 0 ? [1f] : Sides)
        {
            var c = P(sign * x, y);
            path.AddOval(new SKRect(c.X - rx * Unit, c.Y - ry * Unit, c.X + rx * Unit, c.Y + ry * Unit));
        }
        Add(path, material);
    }

    /// <summary>A flat ring round a point on the axis (squash &lt; 1 tilts it away from the viewer).</summary>
    public void Ring(ShipMaterial material, float y, float radius, float thickness, float squash = 1)
    {
        var c = P(0, y);
        float rx = radius * Unit, ry = rx * squash, t = thickness * Unit;
        var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddOval(new SKRect(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry));
        path.AddOval(new SKRect(c.X - rx + t, c.Y - ry + t, c.X + rx - t, c.Y + ry - t));
        Add(path, material);
    }

    /// <summary>An engine nozzle on the axis, or a pair of them at ±x.</summary>
    public void Engine(float x, float y, float radius)
    {
        foreach (float sign in x == 0 ? [1f] : Sides) Hull.Engines.Add((P(sign * x, y), radius * Unit));
    }

    /// <summary>A row of <paramref name="count"/> nozzles spread evenly across ±halfWidth.</summary>
    public void EngineRow(int count, float halfWidth, float y, float radius)
    {
        for (int i = 0; i < count; i++)
        {
            float x = count == 1 ? 0 : -halfWidth + 2 * halfWidth * i / (count - 1);
            Hull.Engines.Add((P(x, y), radius * Unit));
        }
    }

    public void Turret(float x, float y, float radius)
    {
        foreach (float sign in x == 0 ? [1f] : Sides) Hull.Turrets.Add((P(sign * x, y), radius * Unit));
    }

    /// <summary>A forward gun barrel whose muzzle is at (±x, y).</summary>
    public void Gun(float x, float y, float length)
    {
        foreach (float sign in x == 0 ? [1f] : Sides) Hull.Guns.Add((P(sign * x, y), length * Unit));
    }

    /// <summary>A glowing accent line from (x1, y1) to (x2, y2) and its mirror image.</summary>
    public void Strip(float x1, float y1, float x2, float y2)
    {
        foreach (float sign in Sides) Hull.Strips.Add((P(sign * x1, y1), P(sign * x2, y2)));
    }

    public void Core(float y, float radius) => Hull.Cores.Add((P(0, y), radius * Unit));

    public void Light(float x, float y)
    {
        foreach (float sign in x == 0 ? [1f] : Sides) Hull.Lights.Add(P(sign * x, y));
    }

    public void Canopy(float y, float rx, float ry, bool bridge = false)
    {
        var c = P(0, y);
        Hull.Canopy = new SKRect(c.X - rx * Unit, c.Y - ry * Unit, c.X + rx * Unit, c.Y + ry * Unit);
        Hull.Bridge = bridge;
    }

    private static readonly float[] Sides = [1f, -1f];

    private void Add(SKPath path, ShipMaterial material) => Hull.Parts.Add(new ShipPart(path, material));
}
