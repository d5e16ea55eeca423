namespace MergeStation.Art;

/// <summary>
/// A group of generated assets. Every non-abstract implementation in this assembly is found
/// at start and asked to register its names, so a new family is just a new file.
/// </summary>
internal interface IArtFamily
{
    /// <summary>Short family name, used to group the contact sheets ("ships", "ui", ...).</summary>
    string Family { get; }

    void Register(ArtCatalogue catalogue);
}
