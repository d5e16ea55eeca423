namespace MergeStation.Platform;

/// <summary>Polling of the current world's input (Unity-like). Button 0 is the first touch / left mouse button.</summary>
public static class Input
{
    private static InputRouter Router => World.Current.Input;

    public static bool GetMouseButtonDown(int button) => button == 0 && Router.pressedThisFrame;
    public static bool GetMouseButtonUp(int button) => button == 0 && Router.releasedThisFrame;
    public static bool GetMouseButton(int button) => button == 0 && Router.isPressed;

    /// <summary>Pointer position as a screen point: pixels of the 720 x 1280 view, origin bottom-left, y up.</summary>
    public static Vector3 mousePosition
    {
        get
        {
            var s = Screen.ReferenceToScreen(Router.pointerPosition);
            return new Vector3(s.X, s.Y, 0);
        }
    }

    /// <summary>Mouse wheel this frame (y = positive away from the user).</summary>
    public static Vector2 mouseScrollDelta => new(0, Router.scrollDelta);

    /// <summary>1 while the first touch is down, else 0.</summary>
    public static int touchCount => Router.isPressed ? 1 : 0;

    public static bool GetKeyDown(KeyCode key) => Router.GetKeyDown(key);
    public static bool GetKey(KeyCode key) => Router.GetKey(key);
    public static bool GetKeyUp(KeyCode key) => Router.GetKeyUp(key);

    /// <summary>True if the pointer is over a UI widget that takes touches.</summary>
    public static bool IsPointerOverUI() => Router.IsPointerOverUI();
}
