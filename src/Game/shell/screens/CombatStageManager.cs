namespace MergeStation;

/// <summary>The planet stage map screen: entered from the station, left for a stage or back to the station.</summary>
public sealed class CombatStageManager : ScreenHooks
{
    /// <summary>The stage cooldowns, advanced by the main loop on every screen but the intro.</summary>
    public void StageMenuUpdateProc() { }
}
