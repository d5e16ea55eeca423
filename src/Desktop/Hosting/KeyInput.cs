using Microsoft.Xna.Framework.Input;

namespace MergeStation.Desktop.Hosting;

/// <summary>Keys the desktop knows: Escape is the back key, F11 switches fullscreen. Each acts on the press edge.</summary>
public sealed class KeyInput
{
    private KeyboardState _previous;

    public void Update(KeyboardState now, bool accept, Action back, Action toggleFullscreen)
    {
        if (accept)
        {
            if (Pressed(now, Keys.Escape)) back();
            if (Pressed(now, Keys.F11)) toggleFullscreen();
        }
        _previous = now;
    }

    private bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && !_previous.IsKeyDown(key);
}
