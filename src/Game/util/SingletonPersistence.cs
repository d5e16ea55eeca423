namespace MergeStation;

/// <summary>Marks singleton objects to survive scene loads.</summary>
internal static class SingletonPersistence
{
    public static void KeepAcrossScenes(GameObject obj) => obj.world.DontDestroyOnLoad(obj);
}
