namespace MergeStation.CrashWriter;

/// <summary>
/// The records a save of generation g writes, in writing order. The crash test's child writes them in a
/// loop; the test rebuilds them to check that every stored record is exactly one generation's text.
/// </summary>
public static class CrashRecords
{
    public static readonly string[] Keys =
    {
        GLOBALCONST.PlayerPrefsName.BASIC_DATA,
        GLOBALCONST.PlayerPrefsName.ABILITY_DATA,
        GLOBALCONST.PlayerPrefsName.AIRFRAME_DATA,
        GLOBALCONST.PlayerPrefsName.HAVE_COMBATS,
        GLOBALCONST.PlayerPrefsName.USER_COMBAT_INFO,
        GLOBALCONST.PlayerPrefsName.USER_CLEAR_STAGE,
        GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME,
    };

    /// <summary>Writes every record of generation <paramref name="g"/> through the game's own writers.</summary>
    public static void Save(int g)
    {
        SaveLoad.SaveBasicData(new UserBasicData { nGold = g, totalPlayTime = g * 0.25f, makeCombatCount = g % 35 });
        SaveLoad.SaveAbility(new AbilityLevel { lvHavePlaneMax = g, lvCreateGrade_5 = g % 20 });
        var frame = new AirFrameLevel(30);
        for (int i = 0; i < 30; i++) { frame.lvDamage[i] = g + i; frame.upgradeGuageTime[i] = g * 1.5f; }
        SaveLoad.SaveAirFrame(frame);
        SaveLoad.SaveHaveCombatPlanes(Enumerable.Range(0, 1 + g % 30)
            .Select(i => new CombatPlaneData { grade = 1 + (g + i) % 30, name = "Ship" + i, cooldwonTime = g })
            .ToList());
        SaveLoad.SaveUserCombatInfo(Enumerable.Range(0, 30)
            .Select(i => new UserCombatInfo { grade = i + 1, acquire = i <= g % 30, isCombine = (g + i) % 2 == 0 })
            .ToList());
        SaveLoad.SaveUserStageClear(Enumerable.Range(0, UserData.STAGE_COUNT)
            .Select(i => new StageClearInfo { isClear = i < g % 32, starCount = g % 4, cooldownTime = g - i })
            .ToList());
        SaveLoad.SaveDisconnectedTime(Lumo_TimeManager.ToDateTimeText(new DateTime(2024, 1, 1).AddSeconds(g)));
    }

    /// <summary>The text each record holds after generation <paramref name="g"/>, by key.</summary>
    public static Dictionary<string, string> Texts(int g)
    {
        var current = World.Current;
        var memory = new MemoryKeyValueStore();
        _ = new World { Store = memory };
        Save(g);
        current?.MakeCurrent();
        return Keys.ToDictionary(k => k, k => memory.GetString(k));
    }
}
