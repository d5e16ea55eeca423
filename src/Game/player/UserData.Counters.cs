/*
 * Changes the player's currencies and quest counters in userBasicData. A currency change is saved
 * at once and announced through ShownDataChanged, while the quest methods change memory only.
 * Elapsed times go through FloatSum together with double carries that live as long as this object
 * and are not part of the record.
 */
namespace MergeStation;

public sealed partial class UserData
{
    /// <summary>Adds to the currency of <paramref name="gamType"/>, saves the basic record and refreshes the top bar.</summary>
    public void SetCubeCountAndSave(GAM gamType, int count)
    {
        // A negative count spends. The caller must keep the total at zero or above, because
        // ReadBasicData accepts stored amounts from 0 up only.
        var d = userBasicData;
        switch (gamType)
        {
            case GAM.RED: d.takeRedCubeCount += count; break;
            case GAM.GREED: d.takeGreenCubeCount += count; break;
            case GAM.BLUE: d.takeBlueCubeCount += count; break;
            case GAM.GOLD: d.nGold += count; break;
            case GAM.JEWEL: d.nJewel += count; break;
            default:
                // Another type changes no amount, so nothing is saved, but listeners are still
                // told to refresh.
                ShownDataChanged?.Invoke();
                return;
        }
        SaveLoad.SaveBasicData(d);
        ShownDataChanged?.Invoke();
    }

    /// <summary>Saves the disconnect time under its own key, then the basic record.</summary>
    public void SetDisconnectedTimeAndSave(string dateTime)
    {
        disconnectedTime = dateTime;
        SaveLoad.SaveDisconnectedTime(dateTime);
        SaveLoad.SaveBasicData(userBasicData);
    }

    // The quest counters add to all three tiers of their kind; they reach the record with the next basic save.

    public void AddQuestCombineCount(int n)
    {
        AddToTiers(userBasicData.questCombineCount, n);
        // The lifetime total grows beside the tiers, and the event comes last so that listeners
        // see both updated.
        userBasicData.combineCombatCount += n;
        CombineCounted?.Invoke();
    }

    /// <summary>
    /// One carry per tier, since the tiers are separate totals. A float at 262144 seconds moves in
    /// steps of 0.03125, so adding 0.01 to it directly would change nothing.
    /// </summary>
    private readonly double[] _connectTimeCarry = new double[UserBasicData.QUEST_TIER_COUNT];
    private readonly double[] _exploreTimeCarry = new double[UserBasicData.QUEST_TIER_COUNT];
    private double _playTimeCarry;

    public void AddQuestConnectTime(float seconds)
    {
        AddToTiers(userBasicData.questConnectTime, _connectTimeCarry, seconds);
        FloatSum.Add(ref userBasicData.totalPlayTime, ref _playTimeCarry, seconds);
    }

    public void AddQuestEnemyDestroyCount(int n)
    {
        AddToTiers(userBasicData.questEnemyDestroyCount, n);
        userBasicData.destroyEnemyCount += n;
    }

    public void AddQuestExploreTime(float seconds) => AddToTiers(userBasicData.questExploreTime, _exploreTimeCarry, seconds);

    public void AddQuestProtectPlanetCount(int n)
    {
        AddToTiers(userBasicData.questProtectPlanetCount, n);
        userBasicData.destoryPlantCount += n;
    }

    private static void AddToTiers(int[] tiers, int n)
    {
        for (int i = 0; i < tiers.Length; i++) tiers[i] += n;
    }

    private static void AddToTiers(float[] tiers, double[] carry, float seconds)
    {
        // Both lengths bound the loop, so each total is used only with the carry at its own index.
        for (int i = 0; i < tiers.Length && i < carry.Length; i++) FloatSum.Add(ref tiers[i], ref carry[i], seconds);
    }
}
