namespace MergeStation;

public sealed partial class GameData
{
    /// <summary>The missiles launched and not yet removed, in launch order.</summary>
    public readonly List<CombatMissle> listCombatMissle = new();
}
