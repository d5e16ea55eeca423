/*
 * Defines the line names of the basic record and the enum that selects them. The two lists are
 * parallel: BasicName uses a member's numeric value as the array index, so GOLD, value 4, gives
 * "Gold". A member added, removed or moved in one list needs the same change in the other, or
 * later values are saved under the wrong names.
 */
namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>Positions of the basic record's lines in <see cref="basicDataHeader"/>.</summary>
    public enum HEADER_BASIC_DATA
    {
        STATE_USE_INFNT_PACK, INFNT_AUTO_PACK_TIME, LEARD_BOARD_GRADE, SOUND_ON, GOLD, JEWEL,
        CUBE_GREEN_COUNT, CUBE_RED_COUNT, CUBE_BLUE_COUNT, MAKE_COMBAT_COUNT, BATTLESHIP_AMOUNT,
        ON_AUTO_INFINT, ON_AUTO_CREATE, ON_AUTO_COMBINE, DONT_COMBINE,
        EXPLORE_COOLDOWN_TIME, COMBATGAME_COOLDOWN_TIME, BATTLEGAMECOOLDOWN_TIME,
        TODAY_EXPLORE, TODAY_COMBAT, TODAY_BATTLE, TODAY_CONNECT,
        /// <summary>
        /// Keep the three tiers of each quest adjacent and ascending, because SaveBasicData reaches
        /// tiers 2 and 3 by adding 1 and 2 to the first member.
        /// </summary>
        QUEST_COMBAT_COMBINE_1, QUEST_COMBAT_COMBINE_2, QUEST_COMBAT_COMBINE_3,
        QUEST_CONNECT_TIME_1, QUEST_CONNECT_TIME_2, QUEST_CONNECT_TIME_3,
        QUEST_ENEMY_DESTROY_1, QUEST_ENEMY_DESTROY_2, QUEST_ENEMY_DESTROY_3,
        QUEST_EXPLORE_TIME_1, QUEST_EXPLORE_TIME_2, QUEST_EXPLORE_TIME_3,
        QUEST_PROTECT_PLANET_1, QUEST_PROTECT_PLANET_2, QUEST_PROTECT_PLANET_3,
        COMPLANET_ENDING, DESTORY_ENEMY_COUNT, DESTORY_PLANET_COUNT, COMBINE_COMBAT_COUNT,
        CREATE_COMBAT_COUNT, TOTAL_PLAY_TIME,
    }

    /// <summary>Line names of the basic record, in writing order (the odd spellings are part of the format).</summary>
    public static readonly string[] basicDataHeader =
    {
        "StateUseInfntPack", "InfntAutoPackTime", "leardBoardGrade", "SoundOn", "Gold", "Jewel",
        "cubeGreenCount", "cubeRedCount", "cubeBlueCount", "makeCombatCount", "battleShipAmount",
        "onAutoInfint", "onAutoCreate", "onAutoCombine", "dontCombine",
        "exploreCooldownTime", "combatGameCooldownTime", "battleGameCooldownTime",
        "todayExplore", "todayCombat", "todayBattle", "todayConect",
        "questCombineCount_1", "questCombineCount_2", "questCombineCount_3",
        "questConnectTime_1", "questConnectTime_2", "questConnectTime_3",
        "questEnemyDestroyCount_1", "questEnemyDestroyCount_2", "questEnemyDestroyCount_3",
        "questExploreTime_1", "questExploreTime_2", "questExploreTime_3",
        "questProtectPlanetCount_1", "questProtectPlanetCount_2", "questProtectPlanetCount_3",
        "isComplanetEnding", "destroyEnemyCount", "destoryPlantCount", "combineCombatCount",
        "createCombatcount", "totalPlayTime",
    };

    /// <summary>
    /// Throws when a member has no entry in the array. The names are also the keys of the loaded
    /// map, which compares them case-sensitively, so even a change of case in "createCombatcount"
    /// would stop existing records from matching.
    /// </summary>
    private static string BasicName(HEADER_BASIC_DATA member) => basicDataHeader[(int)member];
}
