namespace MergeStation;

public static partial class Lumo_ImageMgr
{
    /// <summary>
    /// The sprite animation named <paramref name="animationClipName"/>; none when missing. Every picture
    /// lives in the world's one sprite library, so the folder path only documents where it came from.
    /// </summary>
    public static SpriteClip? GetAnimationClip(string path, string animationClipName) =>
        World.Current.Sprites.GetClip(animationClipName);
}
