namespace MergeStation.Simulation;

/// <summary>
/// Starts the game as a person does: a new world on the same save, the splash, a touch on the title, a touch
/// on the tip page, the station. Quitting goes through the game's own quit path, which saves.
/// </summary>
public static class GameLaunch
{
    /// <summary>Longest wait for a screen of the start to come up, in game seconds.</summary>
    public const double ScreenTimeout = 30;

    public static (PlayerHands Hands, ScreenEyes Eyes) Start(IKeyValueStore store, ManualWallClock calendar,
        IRandomSource random, float waitStep, string language = "en")
    {
        var world = new World
        {
            Store = store, WallClock = calendar, Random = random, App = new HeadlessApplication(language), Log = new MemoryLog(),
            Ads = new SponsoredBreakAds(), GameService = new LocalGameService(), Notifications = new LocalNotifications(),
        };
        var host = new HeadlessHost(world);
        GameBootstrap.Register(world);
        world.LoadSceneNow(GameBootstrap.FirstScene);
        var hands = new PlayerHands(host, calendar, waitStep);
        var eyes = new ScreenEyes(host);

        if (!hands.WaitUntil(() => eyes.OnStation || eyes.Touchable("sprTitleSub") != null, ScreenTimeout))
            throw new SimulationException("the title never asked for a touch");
        if (!eyes.OnStation) hands.Tap(eyes.Find("sprTitleSub")!);
        // The tip page grows in for half a second; a returning player who has seen enough tips goes straight on.
        hands.WaitUntil(() => eyes.OnStation || TipPageReady(eyes), ScreenTimeout);
        if (!eyes.OnStation && eyes.Touchable("TipPage") is { } page) hands.Tap(page);
        if (!hands.WaitUntil(() => eyes.OnStation, ScreenTimeout))
            throw new SimulationException("the station never came up after the tip page");
        return (hands, eyes);
    }

    private static bool TipPageReady(ScreenEyes eyes) =>
        eyes.Touchable("TipPage") is { } page && page.transform.localScale.X >= 1.49f;

    /// <summary>Closes the game through its quit signal (what closing the window does); the game saves on the way.</summary>
    public static void Quit(PlayerHands hands) => hands.Host.Quit();
}
