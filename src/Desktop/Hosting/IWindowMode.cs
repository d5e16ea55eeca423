namespace MergeStation.Desktop.Hosting;

/// <summary>The window's fullscreen switch as the game's settings see it.</summary>
public interface IWindowMode
{
    /// <summary>Fullscreen as asked for, also while the switch waits for the next frame.</summary>
    bool FullScreenWanted { get; }
    void SetFullScreen(bool on);
}
