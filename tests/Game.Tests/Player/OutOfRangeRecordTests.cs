/*
 * Stores record text that parses but breaks a limit, loads the player through PlayerWorld, and
 * checks what the load reports. A test writes to the store first, then calls WithTables and Load,
 * because the limits come from the tables and the load reads whatever the store holds at that
 * moment. The evidence is the loaded field, SaveLoad.DamagedKeys and the untouched text under
 * SaveLoad.BackupKey. One test passes the exact limits and expects no report, and the last one
 * damages a real SQLite row instead of the text.
 */
using MergeStation.Tests.Storage;

namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

/// <summary>
/// Values that parse but lie outside their table (levels past their upgrade entry, negative amounts,
/// rows past the table's end) load as damaged: the default or the table's share, a copy of the text, one warning.
/// </summary>
public class OutOfRangeRecordTests
{
    /// <summary>
    /// Each row puts one bad value in an otherwise minimal record. The expected number is that
    /// field's own default, which is not 0 everywhere: createGrade_5 falls back to 0, but
    /// havePlaneMax falls back to 1 for both 10000000 and -1.
    /// </summary>
    public static TheoryData<string, string, string, int> Values => new()
    {
        // record, stored text, what the loaded player shows, expected
        { Keys.ABILITY_DATA, "createGrade_5:2147483647", "createGrade_5", 0 },
        { Keys.ABILITY_DATA, "createGrade_2:21", "createGrade_2", 0 },
        { Keys.ABILITY_DATA, "takeJewelTime:2147483647", "takeJewelTime", 1 },
        { Keys.ABILITY_DATA, "havePlaneMax:10000000", "havePlaneMax", 1 },
        { Keys.ABILITY_DATA, "havePlaneMax:-1", "havePlaneMax", 1 },
        { Keys.AIRFRAME_DATA, "combatDamage_1:101", "combatDamage_1", 1 },
        { Keys.AIRFRAME_DATA, "combatAttackSpeed_30:51", "combatAttackSpeed_30", 1 },
        { Keys.BASIC_DATA, "Gold:-5", "Gold", 0 },
        { Keys.BASIC_DATA, "Jewel:-2147483648", "Jewel", 0 },
        { Keys.USER_CLEAR_STAGE, "stageNumber,isClear,starCount,stageCooldownTime\n1,True,4,0", "starCount", 0 },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_outside_its_table_loads_as_its_default_and_is_reported_once(string key, string text, string field, int expected)
    {
        // The store holds just this one key, so the exact match on DamagedKeys below also shows
        // that absent records are not reported as damaged.
        var w = new PlayerWorld();
        w.Store.SetString(key, text);
        var user = w.WithTables().Load();
        Assert.Equal(expected, Field(user, field));
        Assert.Equal(new[] { key }, SaveLoad.DamagedKeys);
        Assert.Equal(text, w.Text(SaveLoad.BackupKey(key)));
        // Other log lines are allowed; only a second line about damage would fail here.
        Assert.Single(w.Log.Lines, l => l.Contains("is damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// These sit on the accepted side of the limits: 20 loads for createGrade_5, and 0 is a valid
    /// level for everyAttackSpeed, so a range check must include both ends.
    /// </summary>
    [Theory]
    [InlineData("havePlaneMax:31", "havePlaneMax", 31)]
    [InlineData("createGrade_5:20", "createGrade_5", 20)]
    [InlineData("everyAttackSpeed:0", "everyAttackSpeed", 0)]
    public void The_highest_and_lowest_levels_of_an_entry_load_as_saved(string text, string field, int expected)
    {
        var w = new PlayerWorld();
        w.Store.SetString(Keys.ABILITY_DATA, text);
        var user = w.WithTables().Load();
        Assert.Equal(expected, Field(user, field));
        Assert.Empty(SaveLoad.DamagedKeys);
    }

    /// <summary>
    /// Maps a line name of the stored text to the loaded field. Names count from 1 and arrays from
    /// 0, so combatAttackSpeed_30 reads index 29. A name without an arm throws, so a mistyped data
    /// row fails instead of passing by chance.
    /// </summary>
    private static int Field(UserData u, string field) => field switch
    {
        "createGrade_5" => u.abilityLv.lvCreateGrade_5,
        "createGrade_2" => u.abilityLv.lvCreateGrade_2,
        "takeJewelTime" => u.abilityLv.lvTakeJewelTime,
        "havePlaneMax" => u.abilityLv.lvHavePlaneMax,
        "everyAttackSpeed" => u.abilityLv.lvEveryAttackSpeed,
        "combatDamage_1" => u.airFrameLv.lvDamage[0],
        "combatAttackSpeed_30" => u.airFrameLv.lvAttackSpeed[29],
        "Gold" => u.userBasicData.nGold,
        "Jewel" => u.userBasicData.nJewel,
        "starCount" => u.userStageClear[0].starCount,
        _ => throw new ArgumentException(field),
    };

    [Fact]
    public void A_ship_record_longer_than_the_station_keeps_its_highest_grades()
    {
        var w = new PlayerWorld();
        // The remainder is taken before the 1 is added, so grades run 1, 8, 15, 22, 29, 6 and so
        // on. As 7 and 30 share no factor, 30 rows in a row cover grades 1 to 30 once. The first
        // grade 30 is row 18 and the next is row 48, so keeping simply the first 35 rows would
        // fail the check for all 30s.
        var rows = Enumerable.Range(0, 10_000).Select(i => $"{i + 1},{1 + i * 7 % 30},Ship,0");
        var text = "index,grade,name,cooldownTime\n" + string.Join("\n", rows);
        w.Store.SetString(Keys.HAVE_COMBATS, text);
        var user = w.WithTables().Load();
        int max = GameData.Get().combatMaxCount;
        Assert.Equal(35, max);
        Assert.Equal(max, user.loadCombatPlane.Count);
        Assert.All(user.loadCombatPlane, p => Assert.Equal(30, p.grade));
        Assert.Equal(new[] { Keys.HAVE_COMBATS }, SaveLoad.DamagedKeys);
        Assert.Equal(text, w.Text(SaveLoad.BackupKey(Keys.HAVE_COMBATS)));
    }

    /// <summary>
    /// Both counts are one row past the table: 33 rows for 32 stages and 31 rows for 30 grades. The
    /// header line is not part of the count.
    /// </summary>
    [Theory]
    [InlineData(Keys.USER_CLEAR_STAGE, "stageNumber,isClear,starCount,stageCooldownTime", 33, "{0},False,0,0")]
    [InlineData(Keys.USER_COMBAT_INFO, "grade,acquire,isCombine", 31, "{0},False,True")]
    public void A_table_record_longer_than_its_table_is_reported(string key, string header, int rows, string row)
    {
        var w = new PlayerWorld();
        var text = header + "\n" + string.Join("\n", Enumerable.Range(1, rows).Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, row, i)));
        w.Store.SetString(key, text);
        w.WithTables().Load();
        Assert.Equal(new[] { key }, SaveLoad.DamagedKeys);
        Assert.Equal(text, w.Text(SaveLoad.BackupKey(key)));
    }

    [Fact]
    public void A_record_whose_stored_kind_says_integer_keeps_its_text_and_is_reported()
    {
        using var folder = new TempFolder();
        var path = folder.File("save.db");
        // The store is disposed before the raw connection opens, so the row is already in the file
        // when its kind is changed.
        using (var s = new SqliteKeyValueStore(path)) s.SetString(Keys.BASIC_DATA, "Gold:9000\nJewel:24");
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // to block the removal of the temporary folder.
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            // Only the kind column changes; the text in the row stays as saved, which is why the
            // gold and jewels can still load.
            cmd.CommandText = $"UPDATE kv SET kind = 1 WHERE key = '{Keys.BASIC_DATA}'";
            cmd.ExecuteNonQuery();
        }
        using var store = new SqliteKeyValueStore(path);
        var w = new PlayerWorld();
        // The world must get the SQLite store before the load. The world's own in-memory store
        // stays empty, so the backup is read from the SQLite store below and not through w.Text.
        w.World.Store = store;
        var user = w.WithTables().Load();
        Assert.Equal((9000, 24), (user.userBasicData.nGold, user.userBasicData.nJewel));
        Assert.Equal(new[] { Keys.BASIC_DATA }, SaveLoad.DamagedKeys);
        Assert.Equal("Gold:9000\nJewel:24", store.GetString(SaveLoad.BackupKey(Keys.BASIC_DATA)));
    }
}
