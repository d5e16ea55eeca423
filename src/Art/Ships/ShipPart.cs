using SkiaSharp;

namespace MergeStation.Art;

/// <summary>How a part of a ship is painted.</summary>
internal enum ShipMaterial
{
    /// <summary>Bright metal of the fuselage, lit along its spine.</summary>
    Hull,
    /// <summary>Wings and fins in the grade's livery.</summary>
    Wing,
    /// <summary>Heavy darker plates, sponsons and pods.</summary>
    Armor,
    /// <summary>Vents, intakes and trenches.</summary>
    Dark,
    /// <summary>Gold or accent coloured trim.</summary>
    Trim,
    /// <summary>Glowing energy: halos, blades, cores.</summary>
    Energy,
}

/// <summary>One closed outline of a ship in canvas pixels and how to paint it.</summary>
internal sealed record ShipPart(SKPath Path, ShipMaterial Material);
