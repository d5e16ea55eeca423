namespace MergeStation;

/// <summary>Loads templates by resource path.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>The template at <paramref name="path"/>, or none when it is missing.</summary>
    public Prefab? Load(string path) =>
        World.Current.Prefabs.TryGetValue(path, out var prefab) ? prefab : null;

    /// <summary>A copy of the template at <paramref name="path"/> under <paramref name="parent"/>, or none.</summary>
    public GameObject? Instantiate(string path, Transform? parent = null) => Load(path)?.Instantiate(parent);
}
