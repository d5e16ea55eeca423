namespace MergeStation.Platform;

// Messages the engine sends to every component of an object: trigger contacts and pointer events.
public abstract partial class Component
{
    /// <summary>A trigger contact with <paramref name="other"/> began during this physics step.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    /// <summary>A trigger contact with <paramref name="other"/> continues in this physics step.</summary>
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    /// <summary>A trigger contact ended (separated, deactivated or destroyed).</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>The first touch went down (true) or up / was cancelled (false) on this object.</summary>
    protected internal virtual void OnPress(bool isPressed) { }
    /// <summary>The touch was released over this object without dragging past the click threshold.</summary>
    protected internal virtual void OnClick() { }
    /// <summary>The pressed touch moved by <paramref name="delta"/> reference units (y up) this frame.</summary>
    protected internal virtual void OnDrag(Vector2 delta) { }
    /// <summary>The pressed touch moved past the click threshold for the first time.</summary>
    protected internal virtual void OnDragStart() { }
    /// <summary>The touch that dragged this object was released.</summary>
    protected internal virtual void OnDragEnd() { }
    /// <summary>A mouse pointer with no button held came over this object (true) or left it (false).</summary>
    protected internal virtual void OnHover(bool isOver) { }
    /// <summary>The mouse wheel turned over this object (positive = away from the user).</summary>
    protected internal virtual void OnScroll(float delta) { }
}
