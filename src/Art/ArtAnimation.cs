namespace MergeStation.Art;

/// <summary>A sprite animation clip; every frame is a sprite name the library also serves.</summary>
public sealed record ArtAnimation(string Name, float Fps, string[] Frames, bool Loop);
