/*
 * Starts ships firing once the sortie ends and clears launched missiles on exit.
 */
namespace MergeStation;

public sealed partial class BattleGameManager
{
    private static void StartFiring(CombatPlane unit)
    {
        // Ships that are dead, destroyed or hidden are skipped.
        if (unit.isLive && !unit.isDestroyed && unit.gameObject.activeInHierarchy) unit.StartMissleFire();
    }

    private static void RemoveMissiles() => CombatMissle.RemoveAllLaunched();
}
