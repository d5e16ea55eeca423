namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>The live spaceship units at the station; its count is the number of owned spaceships.</summary>
    public readonly List<CombatPlane> haveCombatPlane = new();
}
