/*
 * Builds the basic data from the raw texts of its record. LoadBasicRecord calls it when the key
 * exists, and every field is read on its own, so a bad value is reported and costs only that
 * field. Names come from the header through N, while the LoadCount and LoadDataCheck helpers do
 * the parsing and range checks.
 */
namespace MergeStation;

using H = SaveLoad.HEADER_BASIC_DATA;

public sealed partial class UserData
{
    /// <summary>The basic record's fields, each from its line or its default; amounts and counts are never negative.</summary>
    internal static UserBasicData ReadBasicData(RecordMap r)
    {
        // The fresh object doubles as the source of defaults: a missing line leaves a field as a
        // new player has it, for example sound on.
        var d = new UserBasicData();
        // The state is stored as an integer, and a cast would accept any number. Only a defined
        // value is taken over; otherwise the field keeps NOT_USEING.
        var state = LoadDataCheck(r, N(H.STATE_USE_INFNT_PACK), (int)d.stateUseInfntPack);
        if (Enum.IsDefined(typeof(INFNT_PACK_STATE), state)) d.stateUseInfntPack = (INFNT_PACK_STATE)state;
        else SaveLoad.ReportDamaged(r.RecordKey, $"'{N(H.STATE_USE_INFNT_PACK)}' is out of range");
        // Float fields must be finite but may be negative, unlike the counts, which LoadCount
        // limits to 0 and up.
        d.infntAutoPackTime = LoadDataCheck(r, N(H.INFNT_AUTO_PACK_TIME), d.infntAutoPackTime);
        // A stored -5 is reported and becomes 1, the initial value of this field, not 0.
        d.leardBoardGrade = LoadCount(r, N(H.LEARD_BOARD_GRADE), d.leardBoardGrade);
        d.soundOn = LoadDataCheck(r, N(H.SOUND_ON), d.soundOn);
        d.nGold = LoadCount(r, N(H.GOLD), d.nGold);
        d.nJewel = LoadCount(r, N(H.JEWEL), d.nJewel);
        d.takeGreenCubeCount = LoadCount(r, N(H.CUBE_GREEN_COUNT), d.takeGreenCubeCount);
        d.takeRedCubeCount = LoadCount(r, N(H.CUBE_RED_COUNT), d.takeRedCubeCount);
        d.takeBlueCubeCount = LoadCount(r, N(H.CUBE_BLUE_COUNT), d.takeBlueCubeCount);
        d.makeCombatCount = LoadCount(r, N(H.MAKE_COMBAT_COUNT), d.makeCombatCount);
        d.battleShipAmount = LoadDataCheck(r, N(H.BATTLESHIP_AMOUNT), d.battleShipAmount);
        d.onAutoInfint = LoadDataCheck(r, N(H.ON_AUTO_INFINT), d.onAutoInfint);
        d.onAutoCreate = LoadDataCheck(r, N(H.ON_AUTO_CREATE), d.onAutoCreate);
        d.onAutoCombine = LoadDataCheck(r, N(H.ON_AUTO_COMBINE), d.onAutoCombine);
        d.dontCombine = LoadDataCheck(r, N(H.DONT_COMBINE), d.dontCombine);
        d.exploreCooldownTime = LoadDataCheck(r, N(H.EXPLORE_COOLDOWN_TIME), d.exploreCooldownTime);
        d.combatGameCooldownTime = LoadDataCheck(r, N(H.COMBATGAME_COOLDOWN_TIME), d.combatGameCooldownTime);
        d.battleGameCooldownTime = LoadDataCheck(r, N(H.BATTLEGAMECOOLDOWN_TIME), d.battleGameCooldownTime);
        d.isTodayExplore = LoadDataCheck(r, N(H.TODAY_EXPLORE), d.isTodayExplore);
        d.isTodayCombat = LoadDataCheck(r, N(H.TODAY_COMBAT), d.isTodayCombat);
        d.isTodayBattle = LoadDataCheck(r, N(H.TODAY_BATTLE), d.isTodayBattle);
        d.isTodayConnect = LoadDataCheck(r, N(H.TODAY_CONNECT), d.isTodayConnect);
        // Adding t to the first tier's member selects the other tiers, so the three members of
        // each kind must have consecutive values in tier order. For t = 2 the member two places
        // after the first is read.
        for (int t = 0; t < UserBasicData.QUEST_TIER_COUNT; t++)
        {
            d.questCombineCount[t] = LoadCount(r, N(H.QUEST_COMBAT_COMBINE_1 + t), 0);
            d.questConnectTime[t] = LoadDataCheck(r, N(H.QUEST_CONNECT_TIME_1 + t), 0f);
            d.questEnemyDestroyCount[t] = LoadCount(r, N(H.QUEST_ENEMY_DESTROY_1 + t), 0);
            d.questExploreTime[t] = LoadDataCheck(r, N(H.QUEST_EXPLORE_TIME_1 + t), 0f);
            d.questProtectPlanetCount[t] = LoadCount(r, N(H.QUEST_PROTECT_PLANET_1 + t), 0);
        }
        d.isComplanetEnding = LoadDataCheck(r, N(H.COMPLANET_ENDING), d.isComplanetEnding);
        d.destroyEnemyCount = LoadCount(r, N(H.DESTORY_ENEMY_COUNT), d.destroyEnemyCount);
        d.destoryPlantCount = LoadCount(r, N(H.DESTORY_PLANET_COUNT), d.destoryPlantCount);
        d.combineCombatCount = LoadCount(r, N(H.COMBINE_COMBAT_COUNT), d.combineCombatCount);
        d.createCombatCount = LoadCount(r, N(H.CREATE_COMBAT_COUNT), d.createCombatCount);
        d.totalPlayTime = LoadDataCheck(r, N(H.TOTAL_PLAY_TIME), d.totalPlayTime);
        return d;
    }

    /// <summary>
    /// The member's numeric value is the index into the header array, so a member with value 5
    /// takes the sixth name. Enum and array must keep the same order: an entry inserted in only one
    /// of them would make later fields read the wrong lines.
    /// </summary>
    private static string N(H member) => SaveLoad.basicDataHeader[(int)member];
}
