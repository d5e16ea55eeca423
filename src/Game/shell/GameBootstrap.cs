namespace MergeStation;

/// <summary>
/// The one place where the game's engine scenes are registered; every host (window, headless) calls
/// <see cref="Register"/> on a fresh world and then loads scene <see cref="FirstScene"/>: the splash,
/// which loads the game scene after 2 s.
/// </summary>
public static class GameBootstrap
{
    public const int FirstScene = 0;
    public const int GameScene = Splash.GAME_SCENE_INDEX;

    public static void Register(World world)
    {
        world.SceneBuilders[FirstScene] = SplashLayout.Build;
        world.SceneBuilders[GameScene] = GameSceneLayout.Build;
    }

    /// <summary>
    /// Opens the game scene of a fresh, registered world straight at the station, past the splash and the
    /// title: how the game comes back after the player changed a setting that needs a new start (the language).
    /// </summary>
    public static void OpenAtStation(World world)
    {
        WorldState<StartPoint>.Current.atStation = true;
        world.LoadSceneNow(GameScene);
    }

    /// <summary>True once when the game scene was opened with <see cref="OpenAtStation"/>.</summary>
    internal static bool TakeStartAtStation()
    {
        var start = WorldState<StartPoint>.Current;
        var atStation = start.atStation;
        start.atStation = false;
        return atStation;
    }

    private sealed class StartPoint
    {
        public bool atStation;
    }
}
