namespace MergeStation.Desktop.Hosting;

/// <summary>
/// Whether the window has focus, from the window's own activation events rather than <c>Game.IsActive</c>,
/// which is unreliable before the first event. A window is assumed focused until told otherwise; the first
/// frame after gaining focus accepts no clicks, so the click that focused the window does not reach the game.
/// </summary>
public sealed class FocusState
{
    private bool _justActivated;

    public bool Focused { get; private set; } = true;

    public void Activated()
    {
        if (!Focused) _justActivated = true;
        Focused = true;
    }

    public void Deactivated() => Focused = false;

    /// <summary>Called once per frame: whether input is accepted this frame.</summary>
    public bool AcceptInputThisFrame(bool buttonHeld)
    {
        if (!Focused) return false;
        if (_justActivated)
        {
            // Stay closed until the focusing click is released.
            if (buttonHeld) return false;
            _justActivated = false;
        }
        return true;
    }
}
