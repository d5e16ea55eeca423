using SkiaSharp;

namespace MergeStation.Art;

/// <summary>How to paint one named picture: its size, optional 9-slice, and the painter.</summary>
internal sealed record SpriteRecipe(string Name, string Family, int Width, int Height, ArtSlice? Slice, Action<SKCanvas, ArtRandom> Draw, int Version = 1)
{
    /// <summary>What the cached picture is keyed on: everything of the recipe but its code, plus the painters' versions.</summary>
    public ulong Stamp => StableHash.Of(string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"{ArtCatalogue.SharedPaintersVersion}|{Family}|{Version}|{Name}|{Width}x{Height}|{Slice}"));
}

/// <summary>A clip whose frames are sprite recipes registered beside it.</summary>
internal sealed record AnimationRecipe(string Family, ArtAnimation Clip);

/// <summary>How to synthesize one named sound.</summary>
internal sealed record SoundRecipe(string Name, string Family, Func<ArtRandom, ArtSound> Make, int Version = 1)
{
    /// <summary>What the cached sound is keyed on (see <see cref="SpriteRecipe.Stamp"/>).</summary>
    public ulong Stamp => StableHash.Of(string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"{ArtCatalogue.SharedPaintersVersion}|{Family}|{Version}|{Name}|sound"));
}
