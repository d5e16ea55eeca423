namespace MergeStation;

/// <summary>
/// Puts the outside services' components on the game scene's root and lets the game service hear the
/// station's events. Runs while the scene is built, before anything wakes.
/// </summary>
public static class ServiceHooks
{
    public static void Attach(GameObject root, SpaceStationManager station)
    {
        root.AddComponent<AdMediationHelper>();
        root.AddComponent<GameServiceHelper>();
        root.AddComponent<cAnalyticsManager>();
        GameServiceManager.Get().Listen(station);
    }
}
