using Microsoft.Xna.Framework.Input;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// While the left button is held, takes the pointer position from the system (the X server) instead of
/// SDL's cached one: synthetic input and pointer grabs may send no motion events during a drag, which
/// would leave the drag frozen at the press point. Buttons and wheels always come from the mouse state.
/// </summary>
public static class HeldPointer
{
    /// <summary>A reading of the pointer in window pixels, or null when the system cannot tell.</summary>
    public delegate (int X, int Y)? Reader();

    public static MouseState Apply(MouseState mouse, Reader read)
    {
        if (mouse.LeftButton != ButtonState.Pressed || read() is not { } at) return mouse;
        return new MouseState(at.X, at.Y, mouse.ScrollWheelValue, mouse.LeftButton, mouse.MiddleButton,
            mouse.RightButton, mouse.XButton1, mouse.XButton2, mouse.HorizontalScrollWheelValue);
    }
}
