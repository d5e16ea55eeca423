/*
 * Holds the quest definitions twice, once per language, and picks the list that fits the current
 * language on each call of GetQuestInfo. The two lists are parallel: the same position means the
 * same quest, with equal numbers and type. GetQuestInfo returns the list itself, so a change made
 * by a caller is seen by all later readers.
 */
namespace MergeStation;

/// <summary>The 15 quests of the quest book, in Korean and English (same numbers, different texts).</summary>
public sealed class QuestTable : Singleton<QuestTable>
{
    /// <summary>
    /// Five groups of three steps, numbered 1 to 3 by the fifth value. The fourth value is the
    /// amount named in the text, with times in seconds: 10 minutes is 600 and 160 minutes is 9600,
    /// while counts such as 50 merges stand as they are. Change the text and this value together.
    /// The groups do not follow the numeric order of QUEST_TYPE, so a row's type must be read from
    /// the row and not from its position.
    /// </summary>
    public readonly List<sQuestInfo> QuestInfoKo = new()
    {
        new("접속 시간 1단계", "접속시간 10분 달성", 5, 600, 1, QUEST_TYPE.CONNECT_TIME),
        new("접속 시간 2단계", "접속시간 40분 달성", 15, 2400, 2, QUEST_TYPE.CONNECT_TIME),
        new("접속 시간 3단계", "접속시간 160분 달성", 50, 9600, 3, QUEST_TYPE.CONNECT_TIME),
        new("비행기 합치기 1단계", "우주선 50번 합체", 5, 50, 1, QUEST_TYPE.COMBAT_COMBINE),
        new("비행기 합치기 2단계", "우주선 200번 합체", 15, 200, 2, QUEST_TYPE.COMBAT_COMBINE),
        new("비행기 합치기 3단계", "우주선 800번 합체", 50, 800, 3, QUEST_TYPE.COMBAT_COMBINE),
        new("적 비행기 파괴 1단계", "적 우주선 300 마리 파괴", 5, 300, 1, QUEST_TYPE.ENEMY_DESTROY),
        new("적 비행기 파괴 2단계", "적 우주선 800마리 파괴", 15, 800, 2, QUEST_TYPE.ENEMY_DESTROY),
        new("적 비행기 파괴 3단계", "적 우주선 3200마리 파괴", 50, 3200, 3, QUEST_TYPE.ENEMY_DESTROY),
        new("탐험 플레이 시간 1단계", "탐험 플레이 20분 달성", 5, 1200, 1, QUEST_TYPE.EXPLORE_TIME),
        new("탐험 플레이 시간 2단계", "탐험 플레이 60분 달성", 15, 3600, 2, QUEST_TYPE.EXPLORE_TIME),
        new("탐험 플레이 시간 3단계", "탐험 플레이 120분 달성", 50, 7200, 3, QUEST_TYPE.EXPLORE_TIME),
        new("보호 플레이 성공 1단계", "보호 플레이 성공 5번 달성", 5, 5, 1, QUEST_TYPE.PROTECT_PLANET),
        new("보호 플레이 성공 2단계", "보호 플레이 성공 10번 달성", 15, 10, 2, QUEST_TYPE.PROTECT_PLANET),
        new("보호 플레이 성공 3단계", "보호 플레이 성공 20번 달성", 50, 20, 3, QUEST_TYPE.PROTECT_PLANET),
    };

    /// <summary>
    /// Keep the rows in the order of QuestInfoKo and repeat every change of a number there;
    /// otherwise the same quest would have different goals depending on the language.
    /// </summary>
    public readonly List<sQuestInfo> QuestInfoEn = new()
    {
        new("Keep playing the game Lv1", "Access time 10 minutes", 5, 600, 1, QUEST_TYPE.CONNECT_TIME),
        new("Keep playing the game Lv2", "Access time 40 minutes", 15, 2400, 2, QUEST_TYPE.CONNECT_TIME),
        new("Keep playing the game Lv3", "Access time 160 minutes", 50, 9600, 3, QUEST_TYPE.CONNECT_TIME),
        new("Merge spaceships Lv1", "Merge 50 spaceships", 5, 50, 1, QUEST_TYPE.COMBAT_COMBINE),
        new("Merge spaceships Lv2", "Merge 200 spaceships", 15, 200, 2, QUEST_TYPE.COMBAT_COMBINE),
        new("Merge spaceships Lv3", "Merge 800 spaceships", 50, 800, 3, QUEST_TYPE.COMBAT_COMBINE),
        new("Destroy enemy spaceships Lv1", "Destroy 300 enemy spaceships", 5, 300, 1, QUEST_TYPE.ENEMY_DESTROY),
        new("Destroy enemy spaceships Lv2", "Destroy 800 enemy spaceships", 15, 800, 2, QUEST_TYPE.ENEMY_DESTROY),
        new("Destroy enemy spaceships Lv3", "Destroy 3200 enemy spaceships", 50, 3200, 3, QUEST_TYPE.ENEMY_DESTROY),
        new("Go on an adventure Lv1", "Play adventure for 20 minutes", 5, 1200, 1, QUEST_TYPE.EXPLORE_TIME),
        new("Go on an adventure Lv2", "Play adventure for 60 minutes", 15, 3600, 2, QUEST_TYPE.EXPLORE_TIME),
        new("Go on an adventure Lv3", "Play adventure for 120 minutes", 50, 7200, 3, QUEST_TYPE.EXPLORE_TIME),
        new("Win in Defense Lv1", "Win defense 5 times", 5, 5, 1, QUEST_TYPE.PROTECT_PLANET),
        new("Win in Defense Lv2", "Win defense 10 times", 15, 10, 2, QUEST_TYPE.PROTECT_PLANET),
        new("Win in Defense Lv3", "Win defense 20 times", 50, 20, 3, QUEST_TYPE.PROTECT_PLANET),
    };

    /// <summary>The quests in the current language (English for every language but Korean).</summary>
    public List<sQuestInfo> GetQuestInfo() =>
        LanguageData.mLanguageType != LanguageData.LANGUAGE.KOREA ? QuestInfoEn : QuestInfoKo;
}
