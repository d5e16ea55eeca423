using Microsoft.Xna.Framework.Input;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Keys the desktop knows: Escape is the back key, F11 switches fullscreen. The window's key-down events are
/// queued as they arrive and acted on in the next update, so a press shorter than a frame is not lost
/// (polling once a frame would miss a quick tap). Key repeat is ignored: each physical press acts once.
/// </summary>
public sealed class KeyInput
{
    private readonly Queue<Keys> _pressed = new();
    private readonly HashSet<Keys> _held = new();

    /// <summary>A key went down (from the window's event).</summary>
    public void KeyDown(Keys key)
    {
        if (_held.Add(key)) _pressed.Enqueue(key);
    }

    /// <summary>A key went up (from the window's event).</summary>
    public void KeyUp(Keys key) => _held.Remove(key);

    /// <summary>Runs the actions of the presses queued since the last update; presses without focus are dropped.</summary>
    public void Update(bool accept, Action back, Action toggleFullscreen)
    {
        while (_pressed.Count > 0)
        {
            var key = _pressed.Dequeue();
            if (!accept) continue;
            if (key == Keys.Escape) back();
            else if (key == Keys.F11) toggleFullscreen();
        }
    }
}
