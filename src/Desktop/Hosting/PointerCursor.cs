using Microsoft.Xna.Framework.Input;

namespace MergeStation.Desktop.Hosting;

/// <summary>The system pointer: a hand over what the game would take a click on, the arrow elsewhere.</summary>
public sealed class PointerCursor
{
    private bool? _hand;

    /// <summary>Called once a frame after the world stepped; the cursor is only set when it changes.</summary>
    public void Update(bool overClickable)
    {
        if (_hand == overClickable) return;
        _hand = overClickable;
        try
        {
            Mouse.SetCursor(overClickable ? MouseCursor.Hand : MouseCursor.Arrow);
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException)
        {
            // A system without cursor shapes keeps its arrow.
        }
    }
}
