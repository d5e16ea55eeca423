using System.Numerics;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>Plays the game's opening in a window as a player does: waits for the title, touches it, then touches the tip page until the station shows.</summary>
public static class OpeningPlay
{
    // View points (720 x 1280, origin top-left): the title's "touch to start" line and the tip page.
    public static readonly Vector2 TouchToStart = new(360, 1125), TipPage = new(360, 670);
    // The station's first landing pad, where the first spaceship stands.
    public static readonly Vector2 FirstShip = new(360 + SpaceStationManager.GridPosition(0, 0).X, 640 - SpaceStationManager.GridPosition(0, 0).Y);

    /// <summary>
    /// True once the station's first spaceship shows. The tip page takes touches once it has grown in, so on a slow
    /// machine (or with several tip pages to pass) it is touched up to <paramref name="touches"/> times.
    /// </summary>
    public static bool ToStation(WindowShots screen, ToolScripts tools, int touches, double waitSeconds)
    {
        Xunit.Assert.True(screen.WaitUntilLit("title", TouchToStart, 200, 24, 0.15, 30), "the title's touch-to-start line never appeared");
        tools.Run("click.sh", TouchToStart.X, TouchToStart.Y);
        for (int touch = 0; touch < touches; touch++)
        {
            Thread.Sleep(1200);
            tools.Run("click.sh", TipPage.X, TipPage.Y);
            if (screen.WaitUntilLit("station", FirstShip, 40, 40, 0.3, waitSeconds)) return true;
        }
        return false;
    }
}
