namespace MergeStation.Art;

/// <summary>
/// A group of generated assets. Every non-abstract implementation in this assembly is found
/// at start and asked to register its names, so a new family is just a new file.
/// </summary>
internal interface IArtFamily
{
    /// <summary>Short family name, used to group the contact sheets ("ships", "ui", ...).</summary>
    string Family { get; }

    /// <summary>
    /// Version of this family's painting. Cached pictures are keyed on it (with each recipe's name, size and
    /// slice), not on the build: raise it whenever a change of the family's painters changes a picture.
    /// </summary>
    int Version => 1;

    void Register(ArtCatalogue catalogue);
}
