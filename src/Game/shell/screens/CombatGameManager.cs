namespace MergeStation;

/// <summary>The planet combat screen, entered from a stage of the map.</summary>
public sealed class CombatGameManager : ScreenHooks
{
}
