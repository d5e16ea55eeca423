using System.Numerics;

namespace MergeStation.Desktop.Tests.Window;

/// <summary>Numbered screenshots of one window into a folder, and waiting for part of the window to light up.</summary>
public sealed class WindowShots
{
    private readonly string _display, _window, _dir;
    private int _count;

    public WindowShots(string display, string window, string dir) => (_display, _window, _dir) = (display, window, dir);

    public Screenshot Take(string name) =>
        Screenshot.Take(_display, _window, Path.Combine(_dir, $"{++_count:00}-{name}.png"));

    /// <summary>
    /// Share of a <paramref name="width"/> x <paramref name="height"/> box centred on a window point that is brighter
    /// than the dim space backgrounds (lettering, spaceships, buttons).
    /// </summary>
    public static double LitAround(Screenshot shot, Vector2 centre, int width, int height) =>
        shot.LitFraction((int)centre.X - width / 2, (int)centre.Y - height / 2, width, height, Screenshot.Dim);

    /// <summary>Takes screenshots until the box around <paramref name="centre"/> is lit more than <paramref name="share"/>.</summary>
    public bool WaitUntilLit(string name, Vector2 centre, int width, int height, double share, double seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        do
        {
            using var shot = Take(name);
            if (LitAround(shot, centre, width, height) > share) return true;
            Thread.Sleep(250);
        }
        while (DateTime.UtcNow < until);
        return false;
    }
}
