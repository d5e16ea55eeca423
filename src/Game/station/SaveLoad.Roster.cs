/*
 * Gathers the data of units not yet destroyed into a reused list, passes that to the
 * SaveHaveCombatPlanes overload that takes data, then empties it.
 */
namespace MergeStation;

public static partial class SaveLoad
{
    private static readonly List<CombatPlaneData> s_rosterData = new();

    /// <summary>Writes the owned spaceships from the live units.</summary>
    public static void SaveHaveCombatPlanes(IReadOnlyList<CombatPlane> planes)
    {
        s_rosterData.Clear();
        foreach (var unit in planes)
            if (!unit.isDestroyed) s_rosterData.Add(unit.Data);
        SaveHaveCombatPlanes(s_rosterData);
        s_rosterData.Clear();
    }
}
