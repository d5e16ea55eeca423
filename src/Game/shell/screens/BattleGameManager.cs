namespace MergeStation;

/// <summary>The battle screen, entered from the station's battle button.</summary>
public sealed class BattleGameManager : ScreenHooks
{
}
