using SkiaSharp;

namespace MergeStation.Art;

/// <summary>How to paint one named picture: its size, optional 9-slice, and the painter.</summary>
internal sealed record SpriteRecipe(string Name, string Family, int Width, int Height, ArtSlice? Slice, Action<SKCanvas, ArtRandom> Draw);

/// <summary>A clip whose frames are sprite recipes registered beside it.</summary>
internal sealed record AnimationRecipe(string Family, ArtAnimation Clip);

/// <summary>How to synthesize one named sound.</summary>
internal sealed record SoundRecipe(string Name, string Family, Func<ArtRandom, ArtSound> Make);
