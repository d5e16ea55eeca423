/*
 * Brings the player's state up from the key-value store. Most loaders follow one pattern: a
 * missing key gives new-player defaults that are saved at once, and an existing key goes through a
 * Read method that checks its values. The battle level and the disconnect time also have defaults,
 * but those are not written here. Levels and grade book must be complete before DataChanged, and
 * the time away is worked out after it.
 */
namespace MergeStation;

using Keys = GLOBALCONST.PlayerPrefsName;

public sealed partial class UserData
{
    /// <summary>
    /// The load sequence: every record is read (or created with its defaults and saved), the balance
    /// values are derived from the loaded levels, and the time away is applied.
    /// </summary>
    public void Init()
    {
        var store = World.Current.Store;
        var gameData = GameData.Get();
        // The number of spaceship templates is the highest valid grade, and it bounds the stored
        // grades and sizes the grade book.
        int gradeCount = gameData.combatPlaneData.Count;

        AppPlayCount = store.GetInt(Keys.USER_APP_PLAYCOUNT, 0);
        // Must exist before DataChanged, because the handler for changed percentages clears and
        // refills this list.
        listCreateGradeProbability = new List<int>();
        // Comes before the loaders, so a key of the wrong kind is reported before its record is
        // parsed.
        ReportKindMismatches(store);

        LoadBasicRecord(store);
        BattleGameLevel = ReadBattleGameLevel(store);
        LoadStageRecord(store, gameData);
        LoadOwnedPlanes(store, gameData, gradeCount);
        LoadAbilityRecord(store);
        LoadAirFrameRecord(store, gradeCount);
        // Without a stored time the current time is used, so the time away comes out at about
        // zero.
        disconnectedTime = store.HasKey(Keys.DISCONNECTED_TIME)
            ? SaveLoad.LoadDisconnectedTime()
            : Lumo_TimeManager.Get().GetNowDateTimeText();
        // Has to precede DataChanged, which passes on air frame levels only for grades marked as
        // acquired.
        LoadGradeBook(store, gradeCount);

        DataChanged();

        var clock = Lumo_TimeManager.Get();
        if (!Lumo_TimeManager.TryParseDateTime(disconnectedTime, out var then))
        {
            SaveLoad.ReportDamaged(Keys.DISCONNECTED_TIME, "the date and time cannot be read");
            // An unreadable time counts as no time away.
            then = clock.GetNowDateTime();
        }
        // Leaving at 10:00 and returning at 11:30 gives 90; fractions of a minute are kept.
        startDisconnetMinutes = (clock.GetNowDateTime() - then).TotalMinutes;
        CatchUpTimeAway(clock);
    }

    private void LoadBasicRecord(IKeyValueStore store)
    {
        if (!store.HasKey(Keys.BASIC_DATA))
        {
            userBasicData = new UserBasicData();
            SaveLoad.SaveBasicData(userBasicData);
        }
        else userBasicData = ReadBasicData(SaveLoad.LoadBasicData());
    }

    /// <summary>
    /// The stored battle level, or 1 when there is none; a text or a level outside the battle table (1..100)
    /// cannot be played and reads as 1.
    /// </summary>
    private static int ReadBattleGameLevel(IKeyValueStore store)
    {
        if (!store.HasKey(Keys.USER_CLEAR_BATTLE)) return 1;
        int levels = CombatTable.Get().EnemyInfo.Count;
        // A text under this key is not read as a number; it falls through to the damage report.
        // With 100 levels, 1 and 100 are kept, while 0 and 101 are reported and become 1.
        if (!SaveLoad.HoldsText(Keys.USER_CLEAR_BATTLE))
        {
            var level = SaveLoad.LoadBattleGameLevel();
            if (level >= 1 && level <= levels) return level;
        }
        SaveLoad.ReportDamaged(Keys.USER_CLEAR_BATTLE, $"the battle level is not a level from 1 to {ValueText.Int(levels)}");
        return 1;
    }

    /// <summary>A key whose stored kind did not match its value is damaged: its copy keeps the stored text as it is.</summary>
    private static void ReportKindMismatches(IKeyValueStore store)
    {
        // Only a store that offers this status can name mismatched keys. Backup copies are passed
        // over in the loop, so they are not reported as damaged records themselves.
        if (store is not ISaveFileStatus status) return;
        foreach (var key in status.KindMismatches)
            if (!key.EndsWith(SaveLoad.BACKUP_SUFFIX, StringComparison.Ordinal))
                SaveLoad.ReportDamaged(key, "its stored kind does not match its value");
    }

    private void LoadStageRecord(IKeyValueStore store, GameData gameData)
    {
        if (!store.HasKey(Keys.USER_CLEAR_STAGE))
        {
            // An empty row list makes ReadStages fill in every stage with defaults and report
            // nothing.
            ReadStages(new List<RecordMap>(), userStageClear);
            SaveLoad.SaveUserStageClear(userStageClear);
            return;
        }
        var bestChallenge = ReadStages(SaveLoad.LoadUserStageClear(), userStageClear);
        // Zero means no stage is cleared, and GameData then keeps its own value. If the last
        // cleared stage is at position 4, the result is 5, the position after it.
        if (bestChallenge > 0) gameData.BestChallengeStageIndex = bestChallenge;
    }

    private void LoadOwnedPlanes(IKeyValueStore store, GameData gameData, int gradeCount)
    {
        loadCombatPlane = new List<CombatPlaneData>();
        if (!store.HasKey(Keys.HAVE_COMBATS))
        {
            // A new player starts with one grade 1 spaceship, or with an empty list if that
            // template is missing.
            if (gameData.GetCombatPlaneData(1) is { } first) loadCombatPlane.Add(first);
            SaveLoad.SaveFirstCombatPlanes(loadCombatPlane);
            return;
        }
        // ReadOwnedPlanes asks for a template only for grades from 1 to gradeCount, which is what
        // the null-forgiving mark relies on.
        ReadOwnedPlanes(SaveLoad.LoadCombatPlanes(), loadCombatPlane, gradeCount, grade => gameData.GetCombatPlaneData(grade)!,
            gameData.combatMaxCount);
        // The rows come in stored order, so they are sorted here; the new-player list has at most
        // one entry and needs no sorting.
        SortByGradeDescending(loadCombatPlane);
    }

    private void LoadAbilityRecord(IKeyValueStore store)
    {
        if (!store.HasKey(Keys.ABILITY_DATA))
        {
            abilityLv = new AbilityLevel();
            SaveLoad.SaveAbility(abilityLv);
        }
        else abilityLv = ReadAbility(SaveLoad.LoadAbility());
    }

    private void LoadAirFrameRecord(IKeyValueStore store, int gradeCount)
    {
        if (!store.HasKey(Keys.AIRFRAME_DATA))
        {
            airFrameLv = new AirFrameLevel(gradeCount);
            SaveLoad.SaveAirFrame(airFrameLv);
        }
        else airFrameLv = ReadAirFrame(SaveLoad.LoadAirFrame(), gradeCount);
    }

    private void LoadGradeBook(IKeyValueStore store, int gradeCount)
    {
        if (!store.HasKey(Keys.USER_COMBAT_INFO))
        {
            BuildGradeBook(userCombatInfo, gradeCount);
            // Position 0 is grade 1, the grade of the starting spaceship. It is marked before the
            // save so that the stored book agrees with it.
            if (userCombatInfo.Count > 0) userCombatInfo[0].acquire = true;
            bestCombatGrade = 1;
            SaveLoad.SaveUserCombatInfo(userCombatInfo);
        }
        else bestCombatGrade = ReadGradeBook(SaveLoad.LoadUserCombatInfo(), userCombatInfo, gradeCount);
    }
}
