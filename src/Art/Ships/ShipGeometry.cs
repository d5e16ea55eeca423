/*
 * Turns a ship design's proportions into Skia paths and points in pixels, all computed in the
 * constructor. Mirrored closes right-half outlines into symmetric shapes. The wing measurements
 * come early because the pods and halo reuse them, and the silhouette comes last because it unites
 * whichever parts exist. Parts the design leaves out stay null. The object owns its paths, so none
 * may be used after Dispose.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Builds a ship's mirrored part outlines in pixels and their united silhouette.</summary>
internal sealed class ShipGeometry : IDisposable
{
    public ShipGeometry(ShipDesign d)
    {
        float s = d.Size, cx = s / 2;
        // x is a signed fraction of the size from the centre axis, y a fraction from the top: with
        // size 200, P(0.25, 0.5) gives (150, 100).
        SKPoint P(float x, float y) => new(cx + x * s, y * s);
        float bw = d.BodyWidth / 2;

        Body = Mirrored([P(0, d.Nose), P(bw * 0.45f, d.Nose + 0.1f), P(bw * 0.85f, d.Nose + 0.24f), P(bw, 0.45f), P(bw * 0.95f, d.Tail - 0.06f), P(bw * 0.7f, d.Tail), P(0, d.Tail - 0.02f)], cx);

        float half = d.Span / 2, rootX = bw * 0.8f;
        // The root's rear edge stops short of the tail: with Tail 0.8, WingY 0.4 and WingChord 0.3
        // the sum 0.82 is cut to 0.78.
        float rootFront = d.WingY, rootRear = Math.Min(d.Tail - 0.02f, d.WingY + d.WingChord + 0.12f);
        float tipFront = rootFront + d.WingSweep + 0.1f, tipRear = tipFront + d.TipChord;
        Wings = Mirrored([P(rootX, rootFront), P(half, tipFront), P(half, tipRear), P(half * 0.6f, tipRear + 0.03f), P(rootX, rootRear)], cx);
        WingTips = [P(half, tipFront - 0.04f), P(-half, tipFront - 0.04f)];

        if (d.Canards)
        {
            float cy = d.Nose + 0.17f, cs = bw + 0.08f + d.T * 0.06f;
            Canards = Mirrored([P(bw * 0.7f, cy), P(cs, cy + 0.07f), P(cs, cy + 0.1f), P(bw * 0.8f, cy + 0.12f)], cx);
        }
        if (d.Fins)
        {
            float fy = d.Tail - 0.16f, fx = bw + 0.05f + d.T * 0.05f;
            Fins = Mirrored([P(bw * 0.8f, fy), P(fx, fy + 0.1f), P(fx, d.Tail + 0.02f), P(bw * 0.8f, d.Tail - 0.02f)], cx);
        }
        if (d.Pods)
        {
            float px = half * 0.62f, pw = 0.035f + d.T * 0.02f, top = tipFront - 0.1f, bottom = Math.Min(0.8f, tipRear + 0.1f);
            Pods = new SKPath();
            foreach (float sign in new[] { 1f, -1f })
                Pods.AddRoundRect(new SKRect(cx + sign * px * s - pw * s, top * s, cx + sign * px * s + pw * s, bottom * s), pw * s, pw * s);
            PodNozzles = [P(px, bottom), P(-px, bottom)];
        }
        if (d.Prongs)
        {
            float px = bw + 0.03f;
            Prongs = Mirrored([P(px, d.Nose + 0.06f), P(px + 0.03f, d.Nose + 0.14f), P(px + 0.035f, 0.42f), P(bw * 0.8f, 0.42f), P(bw * 0.8f, d.Nose + 0.2f)], cx);
        }
        if (d.Halo)
        {
            Halo = new SKPath();
            float r = Math.Min(0.46f, half + 0.02f) * s, hy = (d.Tail - 0.08f) * s;
            var outer = SKRect.Create(cx - r, hy - r * 0.62f, 2 * r, r * 1.24f);
            var inner = SKRect.Create(cx - r * 0.82f, hy - r * 0.46f, 2 * r * 0.82f, r * 0.92f);
            // Angles run clockwise from the right, so 20 to 160 degrees follows the lower side.
            // The inner arc runs back from 160 to 20, joined by a line because of the false, which
            // closes a crescent open at the top.
            Halo.ArcTo(outer, 20, 140, true);
            Halo.ArcTo(inner, 160, -140, false);
            Halo.Close();
        }

        float nozzleY = d.Tail - 0.005f;
        // Spacing is centred on the axis: three engines sit at -0.3, 0 and 0.3 of the body width.
        Nozzles = Enumerable.Range(0, d.Engines)
            .Select(i => P((i - (d.Engines - 1) / 2f) * (d.BodyWidth * 0.9f / Math.Max(1, d.Engines)), nozzleY)).ToArray();
        // Two radii span at most 0.76 of the body width per engine against a spacing of 0.9, so
        // neighbours don't touch. Max avoids dividing by zero engines.
        NozzleRadius = s * Math.Min(0.05f, d.BodyWidth * 0.38f / Math.Max(1, d.Engines));

        // Start from a copy, because Unite disposes the path it replaces and Body must survive.
        Silhouette = new SKPath(Body);
        foreach (var part in new[] { Wings, Canards, Fins, Pods, Prongs, Halo })
            if (part is not null) Silhouette = Unite(Silhouette, part);
    }

    public SKPath Body { get; }
    public SKPath Wings { get; }
    public SKPath? Canards { get; }
    public SKPath? Fins { get; }
    public SKPath? Pods { get; }
    public SKPath? Prongs { get; }
    public SKPath? Halo { get; }
    public SKPath Silhouette { get; private set; }
    public SKPoint[] WingTips { get; }
    public SKPoint[] Nozzles { get; }
    public SKPoint[] PodNozzles { get; } = [];
    public float NozzleRadius { get; }

    /// <summary>All exhaust points: the body's nozzles and the pods'.</summary>
    public IEnumerable<(SKPoint At, float Radius)> Exhausts =>
        Nozzles.Select(n => (n, NozzleRadius)).Concat(PodNozzles.Select(n => (n, NozzleRadius * 1.2f)));

    private static SKPath Unite(SKPath a, SKPath b)
    {
        // Op gives null when the union fails; the outline so far is then kept without this part.
        var united = a.Op(b, SKPathOp.Union) ?? a;
        if (!ReferenceEquals(united, a)) a.Dispose();
        return united;
    }

    /// <summary>A closed outline from right-half points (top to bottom), mirrored onto the left.</summary>
    private static SKPath Mirrored(SKPoint[] right, float cx)
    {
        var path = new SKPath();
        path.MoveTo(right[0]);
        for (int i = 1; i < right.Length; i++) path.LineTo(right[i]);
        // Going back up in reverse order keeps the outline one continuous loop; with cx 100, a
        // point at x 130 lands at 70.
        for (int i = right.Length - 1; i >= 0; i--) path.LineTo(2 * cx - right[i].X, right[i].Y);
        path.Close();
        return path;
    }

    public void Dispose()
    {
        foreach (var p in new[] { Body, Wings, Canards, Fins, Pods, Prongs, Halo, Silhouette }) p?.Dispose();
    }
}
