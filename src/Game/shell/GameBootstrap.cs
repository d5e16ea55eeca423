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
}
