namespace MergeStation.Art;

/// <summary>9-slice borders in pixels: the corners keep their size, the edges and the centre stretch.</summary>
public sealed record ArtSlice(int Left, int Top, int Right, int Bottom);
