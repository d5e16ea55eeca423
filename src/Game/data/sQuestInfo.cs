namespace MergeStation;

/// <summary>One quest of the quest book.</summary>
public readonly struct sQuestInfo
{
    public readonly string title;
    public readonly string explain;
    /// <summary>Jewels paid when the quest is completed.</summary>
    public readonly int rewardCubeCount;
    /// <summary>The target: seconds for the time quests, a count for the others.</summary>
    public readonly int needCount;
    /// <summary>The tier, 1..3.</summary>
    public readonly int questLv;
    public readonly QUEST_TYPE questType;

    public sQuestInfo(string title, string explain, int rewardCubeCount, int needCount, int questLv, QUEST_TYPE questType)
    {
        this.title = title;
        this.explain = explain;
        this.rewardCubeCount = rewardCubeCount;
        this.needCount = needCount;
        this.questLv = questLv;
        this.questType = questType;
    }
}
