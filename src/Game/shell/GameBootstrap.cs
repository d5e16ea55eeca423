namespace MergeStation;

/// <summary>
/// The one place where the game's engine scenes are registered; every host (window, headless) calls
/// <see cref="Register"/> on a fresh world and then loads scene <see cref="FirstScene"/>.
/// </summary>
public static class GameBootstrap
{
    public const int FirstScene = 0;

    public static void Register(World world)
    {
        world.SceneBuilders[FirstScene] = DemoScene.Build;
    }
}
