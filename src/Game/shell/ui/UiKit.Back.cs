namespace MergeStation;

public static partial class UiKit
{
    public const int BACK_WIDTH = 200, BACK_HEIGHT = 60;

    /// <summary>
    /// The visible back control of a screen or window: a click is one press of the back key, so the back key's
    /// own rules (which window closes first, which windows hold it) decide what happens. Every screen takes
    /// its back control from here, so it has one look.
    /// </summary>
    public static GameObject BackButton(Transform parent, Vector2 position, int depth) =>
        Button(parent, "btnBack", "blue", ShellTexts.BackButton, position, BACK_WIDTH, BACK_HEIGHT, depth, PressBack);

    /// <summary>The back key as the player presses it: queued for the next frame like Escape.</summary>
    public static void PressBack() => World.Current.Input.BackKey();
}
