namespace MergeStation.Desktop.Services;

/// <summary>
/// The desktop's outside services: the sponsored-break card for rewarded videos (no banner, no network), the
/// local game service kept in the save store, analytics written to a log file beside the save file, and local
/// notifications recorded in the store.
/// </summary>
public static class LocalServices
{
    /// <summary>Without a save file (a store kept in memory) analytics events are dropped.</summary>
    public static void Install(World world, string? saveFile)
    {
        world.Ads = new SponsoredBreakAds();
        world.GameService = new LocalGameService();
        world.Analytics = saveFile == null
            ? new NullAnalytics()
            : new FileAnalytics(Path.GetDirectoryName(Path.GetFullPath(saveFile)) ?? ".");
        world.Notifications = new LocalNotifications();
    }
}
