namespace MergeStation;

/// <summary>Marks singleton objects to survive scene loads.</summary>
internal static class SingletonPersistence
{
    public static void KeepAcrossScenes(GameObject obj)
    {
        // Scene loading keeps every root for now; objects are marked here once the engine can reload scenes.
        _ = obj;
    }
}
