namespace MergeStation;

/// <summary>
/// The enter and exit hooks every screen manager answers. Leaving clears the screen and raises
/// <see cref="MainMenuManager.IsTransitionScene"/> so the navigation can show the next screen.
/// </summary>
public abstract class ScreenHooks : Component
{
    public virtual void EnterScene() { }

    public virtual void ExitScene() => MainMenuManager.IsTransitionScene = true;
}
