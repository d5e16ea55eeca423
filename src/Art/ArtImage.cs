namespace MergeStation.Art;

/// <summary>A generated picture: premultiplied RGBA, row-major, with optional 9-slice borders for UI frames.</summary>
public sealed record ArtImage(int Width, int Height, byte[] Rgba, ArtSlice? Slice = null);
