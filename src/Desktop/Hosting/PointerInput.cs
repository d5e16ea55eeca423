using Microsoft.Xna.Framework.Input;

namespace MergeStation.Desktop.Hosting;

/// <summary>
/// The mouse as the game's single touch. A press counts only inside the view (not in the bars) and only
/// while the window has focus; the press that gives the window focus is not passed on. Once pressed, the
/// drag follows the mouse anywhere (pulled to the view's edge) until the button is released. Without a
/// button the pointer's moves over the view are passed on as hovering, so the wheel and hover effects act
/// on what is under the mouse now. The right button is the back key.
/// </summary>
public sealed class PointerInput
{
    private readonly IPointerSink _sink;
    private bool _wasDown;
    private bool _wasRightDown;
    private bool _tracking;
    private bool _away;
    private int _lastWheel;
    private bool _wheelKnown;
    private System.Numerics.Vector2 _lastPos = new(float.NaN);

    public PointerInput(IPointerSink sink) => _sink = sink;

    /// <summary>
    /// Feeds one frame's mouse state; <paramref name="accept"/> is false while the window lacks focus,
    /// <paramref name="inWindow"/> while the mouse is outside the window (its last position stays in the state).
    /// </summary>
    public void Update(MouseState mouse, ViewFit fit, bool accept, bool inWindow = true)
    {
        var input = _sink;
        bool down = mouse.LeftButton == ButtonState.Pressed;
        var over = inWindow ? fit.WindowToView(mouse.X, mouse.Y) : null;

        if (down && !_wasDown && accept)
        {
            if (over is { } p)
            {
                _tracking = true;
                _lastPos = p;
                input.PointerDown(p);
            }
        }
        else if (down && _tracking)
        {
            var p = fit.WindowToViewClamped(mouse.X, mouse.Y);
            if (p != _lastPos)
            {
                _lastPos = p;
                input.PointerMove(p);
            }
        }
        else if (!down && _tracking)
        {
            _tracking = false;
            _lastPos = fit.WindowToViewClamped(mouse.X, mouse.Y);
            input.PointerUp(_lastPos);
        }
        else if (!down && accept && over is { } hover && hover != _lastPos)
        {
            _lastPos = hover;
            _away = false;
            input.PointerMove(hover);
        }
        else if (!down && over == null && !_away)
        {
            _away = true;
            _lastPos = new System.Numerics.Vector2(float.NaN);
            input.PointerLeave();
        }
        _wasDown = down;

        bool right = mouse.RightButton == ButtonState.Pressed;
        if (right && !_wasRightDown && accept && !_tracking && over != null) input.Back();
        _wasRightDown = right;

        // Wheel notches (120 units each); only counted over the view while focused.
        int wheel = mouse.ScrollWheelValue;
        if (_wheelKnown && wheel != _lastWheel && accept && over != null)
            input.WheelScroll((wheel - _lastWheel) / 120f);
        _lastWheel = wheel;
        _wheelKnown = true;
    }

    /// <summary>Focus lost: stop following the press; the engine cancels it without a click.</summary>
    public void Cancel() => _tracking = false;
}
