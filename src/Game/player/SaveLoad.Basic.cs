/*
 * Turns the player's basic data into one colon record and reads that record back as text values by
 * name. Saving caps the currencies, collects a "name:value" line for each value in a
 * ColonRecordWriter and stores the joined text in one write. Loading returns a RecordMap of
 * unconverted strings, so the caller parses them and handles absent names. Both directions depend
 * on the names in basicDataHeader, which BasicName looks up by enum position.
 */
namespace MergeStation;

public static partial class SaveLoad
{
    /// <summary>Writes the basic record; the shown currencies are capped first, so the file never holds more than the top bar shows.</summary>
    public static void SaveBasicData(UserBasicData d)
    {
        // Must come before the chain below, which reads the currency values while it builds the
        // text.
        d.CapCurrencies();
        // The static type of each value selects the Add overload and so its text form; the cast
        // sends the enum through the int overload.
        var w = new ColonRecordWriter()
            .Add(BasicName(HEADER_BASIC_DATA.STATE_USE_INFNT_PACK), (int)d.stateUseInfntPack)
            .Add(BasicName(HEADER_BASIC_DATA.INFNT_AUTO_PACK_TIME), d.infntAutoPackTime)
            .Add(BasicName(HEADER_BASIC_DATA.LEARD_BOARD_GRADE), d.leardBoardGrade)
            .Add(BasicName(HEADER_BASIC_DATA.SOUND_ON), d.soundOn)
            .Add(BasicName(HEADER_BASIC_DATA.GOLD), d.nGold)
            .Add(BasicName(HEADER_BASIC_DATA.JEWEL), d.nJewel)
            .Add(BasicName(HEADER_BASIC_DATA.CUBE_GREEN_COUNT), d.takeGreenCubeCount)
            .Add(BasicName(HEADER_BASIC_DATA.CUBE_RED_COUNT), d.takeRedCubeCount)
            .Add(BasicName(HEADER_BASIC_DATA.CUBE_BLUE_COUNT), d.takeBlueCubeCount)
            .Add(BasicName(HEADER_BASIC_DATA.MAKE_COMBAT_COUNT), d.makeCombatCount)
            .Add(BasicName(HEADER_BASIC_DATA.BATTLESHIP_AMOUNT), d.battleShipAmount)
            .Add(BasicName(HEADER_BASIC_DATA.ON_AUTO_INFINT), d.onAutoInfint)
            .Add(BasicName(HEADER_BASIC_DATA.ON_AUTO_CREATE), d.onAutoCreate)
            .Add(BasicName(HEADER_BASIC_DATA.ON_AUTO_COMBINE), d.onAutoCombine)
            .Add(BasicName(HEADER_BASIC_DATA.DONT_COMBINE), d.dontCombine)
            .Add(BasicName(HEADER_BASIC_DATA.EXPLORE_COOLDOWN_TIME), d.exploreCooldownTime)
            .Add(BasicName(HEADER_BASIC_DATA.COMBATGAME_COOLDOWN_TIME), d.combatGameCooldownTime)
            .Add(BasicName(HEADER_BASIC_DATA.BATTLEGAMECOOLDOWN_TIME), d.battleGameCooldownTime)
            .Add(BasicName(HEADER_BASIC_DATA.TODAY_EXPLORE), d.isTodayExplore)
            .Add(BasicName(HEADER_BASIC_DATA.TODAY_COMBAT), d.isTodayCombat)
            .Add(BasicName(HEADER_BASIC_DATA.TODAY_BATTLE), d.isTodayBattle)
            .Add(BasicName(HEADER_BASIC_DATA.TODAY_CONNECT), d.isTodayConnect);
        // Adding t to the first tier's member steps through the enum: t = 2 gives
        // QUEST_COMBAT_COMBINE_3 and "questCombineCount_3". This needs adjacent tier members and
        // no more than three tiers; t = 3 would reach "questConnectTime_1", and the repeated name
        // would mark the record damaged on loading.
        for (int t = 0; t < UserBasicData.QUEST_TIER_COUNT; t++)
            w.Add(BasicName(HEADER_BASIC_DATA.QUEST_COMBAT_COMBINE_1 + t), d.questCombineCount[t]);
        for (int t = 0; t < UserBasicData.QUEST_TIER_COUNT; t++)
            w.Add(BasicName(HEADER_BASIC_DATA.QUEST_CONNECT_TIME_1 + t), d.questConnectTime[t]);
        for (int t = 0; t < UserBasicData.QUEST_TIER_COUNT; t++)
            w.Add(BasicName(HEADER_BASIC_DATA.QUEST_ENEMY_DESTROY_1 + t), d.questEnemyDestroyCount[t]);
        for (int t = 0; t < UserBasicData.QUEST_TIER_COUNT; t++)
            w.Add(BasicName(HEADER_BASIC_DATA.QUEST_EXPLORE_TIME_1 + t), d.questExploreTime[t]);
        for (int t = 0; t < UserBasicData.QUEST_TIER_COUNT; t++)
            w.Add(BasicName(HEADER_BASIC_DATA.QUEST_PROTECT_PLANET_1 + t), d.questProtectPlanetCount[t]);
        w.Add(BasicName(HEADER_BASIC_DATA.COMPLANET_ENDING), d.isComplanetEnding)
            .Add(BasicName(HEADER_BASIC_DATA.DESTORY_ENEMY_COUNT), d.destroyEnemyCount)
            .Add(BasicName(HEADER_BASIC_DATA.DESTORY_PLANET_COUNT), d.destoryPlantCount)
            .Add(BasicName(HEADER_BASIC_DATA.COMBINE_COMBAT_COUNT), d.combineCombatCount)
            .Add(BasicName(HEADER_BASIC_DATA.CREATE_COMBAT_COUNT), d.createCombatCount)
            .Add(BasicName(HEADER_BASIC_DATA.TOTAL_PLAY_TIME), d.totalPlayTime);
        // Runs only once the text is complete, so an exception above, such as from a quest array
        // shorter than QUEST_TIER_COUNT, leaves the stored record as it was.
        Write(GLOBALCONST.PlayerPrefsName.BASIC_DATA, w.ToString());
    }

    public static RecordMap LoadBasicData() => LoadColonRecord(GLOBALCONST.PlayerPrefsName.BASIC_DATA);
}
