using System.Numerics;

namespace MergeStation.Desktop.Hosting;

/// <summary>Where the host delivers the touch it made from the mouse, in view pixels (origin top-left, y down).</summary>
public interface IPointerSink
{
    void PointerDown(Vector2 viewPixel);
    void PointerMove(Vector2 viewPixel);
    void PointerUp(Vector2 viewPixel);
    /// <summary>The mouse left the view without a button held.</summary>
    void PointerLeave();
    /// <summary>Wheel notches; positive scrolls up (away from the user).</summary>
    void WheelScroll(float notches);
    /// <summary>The back key, pressed with the mouse (the right button).</summary>
    void Back();
}
