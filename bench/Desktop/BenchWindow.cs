using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace MergeStation.Desktop.Bench;

/// <summary>The benchmarks' window: the view's 720 x 1280 with no vsync and no frame cap, so a run measures drawing.</summary>
public static class BenchWindow
{
    public static void Open(Game game, string title)
    {
        _ = new GraphicsDeviceManager(game)
        {
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 720,
            PreferredBackBufferHeight = 1280,
        };
        game.IsFixedTimeStep = false;
        game.Window.Title = title;
    }
}
