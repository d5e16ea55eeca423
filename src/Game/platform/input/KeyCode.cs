namespace MergeStation.Platform;

/// <summary>Keys the game can poll. Escape is the back key.</summary>
public enum KeyCode
{
    None, Escape, Return, Space, Backspace, Tab, Delete,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
