namespace MergeStation;

/// <summary>The player's counter behind a quest row, by quest kind and tier, read and lowered in one place.</summary>
public static class QuestCounters
{
    /// <summary>The counter of <paramref name="type"/> at tier <paramref name="questLv"/> (1..3); seconds for the time quests.</summary>
    public static double Get(UserBasicData basic, QUEST_TYPE type, int questLv)
    {
        int t = questLv - 1;
        return type switch
        {
            QUEST_TYPE.COMBAT_COMBINE => At(basic.questCombineCount, t),
            QUEST_TYPE.CONNECT_TIME => At(basic.questConnectTime, t),
            QUEST_TYPE.ENEMY_DESTROY => At(basic.questEnemyDestroyCount, t),
            QUEST_TYPE.EXPLORE_TIME => At(basic.questExploreTime, t),
            QUEST_TYPE.PROTECT_PLANET => At(basic.questProtectPlanetCount, t),
            _ => 0,
        };
    }

    /// <summary>The two time quests count seconds as decimals; the others count whole events.</summary>
    public static bool IsTime(QUEST_TYPE type) => type is QUEST_TYPE.CONNECT_TIME or QUEST_TYPE.EXPLORE_TIME;

    /// <summary>Takes <paramref name="amount"/> off the tier's counter; what lies above it stays.</summary>
    public static void Lower(UserBasicData basic, QUEST_TYPE type, int questLv, int amount)
    {
        int t = questLv - 1;
        switch (type)
        {
            case QUEST_TYPE.COMBAT_COMBINE: Lower(basic.questCombineCount, t, amount); break;
            case QUEST_TYPE.CONNECT_TIME: Lower(basic.questConnectTime, t, amount); break;
            case QUEST_TYPE.ENEMY_DESTROY: Lower(basic.questEnemyDestroyCount, t, amount); break;
            case QUEST_TYPE.EXPLORE_TIME: Lower(basic.questExploreTime, t, amount); break;
            case QUEST_TYPE.PROTECT_PLANET: Lower(basic.questProtectPlanetCount, t, amount); break;
        }
    }

    private static double At(int[] counters, int t) => t >= 0 && t < counters.Length ? counters[t] : 0;
    private static double At(float[] counters, int t) => t >= 0 && t < counters.Length ? counters[t] : 0;

    private static void Lower(int[] counters, int t, int amount)
    {
        if (t >= 0 && t < counters.Length) counters[t] -= amount;
    }

    private static void Lower(float[] counters, int t, int amount)
    {
        if (t >= 0 && t < counters.Length) counters[t] -= amount;
    }
}
