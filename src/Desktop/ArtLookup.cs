using MergeStation.Art;

namespace MergeStation.Desktop;

/// <summary>Name lookups in the art library that answer null for unknown names instead of throwing.</summary>
public static class ArtLookup
{
    public static ArtImage? Sprite(this ArtLibrary art, string name) => art.HasSprite(name) ? art.GetSprite(name) : null;
    public static ArtSound? Sound(this ArtLibrary art, string name) => art.HasSound(name) ? art.GetSound(name) : null;
    public static ArtAnimation? Animation(this ArtLibrary art, string name) => art.HasAnimation(name) ? art.GetAnimation(name) : null;
}
