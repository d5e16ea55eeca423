namespace MergeStation;

/// <summary>The exploration screen, entered when the chosen spaceship has taken off from the station.</summary>
public sealed class ExploreGameManager : ScreenHooks
{
}
