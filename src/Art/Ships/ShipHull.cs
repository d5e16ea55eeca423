using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// A ship laid out in canvas pixels: its parts in painting order and the fittings painted over
/// them (engines, canopy, turrets, guns, light strips, energy cores). Every part is mirror-symmetric.
/// </summary>
internal sealed class ShipHull : IDisposable
{
    private SKPath? _silhouette;

    public List<ShipPart> Parts { get; } = [];
    public List<(SKPoint At, float Radius)> Engines { get; } = [];
    public List<(SKPoint At, float Radius)> Turrets { get; } = [];
    public List<(SKPoint At, float Length)> Guns { get; } = [];
    public List<(SKPoint From, SKPoint To)> Strips { get; } = [];
    public List<(SKPoint At, float Radius)> Cores { get; } = [];
    public List<SKPoint> Lights { get; } = [];
    /// <summary>The canopy (an oval) or, with windows, the bridge of a big ship.</summary>
    public SKRect Canopy { get; set; } = SKRect.Empty;
    public bool Bridge { get; set; }

    /// <summary>The union of all parts: the outline the glow picture follows.</summary>
    public SKPath Silhouette => _silhouette ??= Unite();

    private SKPath Unite()
    {
        var result = new SKPath();
        foreach (var part in Parts)
        {
            var united = result.Op(part.Path, SKPathOp.Union);
            if (united is null) continue;
            result.Dispose();
            result = united;
        }
        return result;
    }

    public void Dispose()
    {
        foreach (var part in Parts) part.Path.Dispose();
        _silhouette?.Dispose();
    }
}
