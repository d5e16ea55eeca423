/*
 * Saves a known set of records, spoils one of them in the store, relaunches, and checks that the
 * load keeps the rest. WriteKnownSave supplies the sound texts, Damage spoils one of them, and
 * Summaries reduces a loaded player to one comparable string per record. The expected values come
 * from an undamaged relaunch on the same store, so they have to be taken before the store is
 * changed. The other tests feed handwritten values to a single reader or to the whole load and pin
 * the reported key, the backup and the value used instead.
 */
using System.Text;

namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

/// <summary>
/// Damaged record texts (truncated, binary, huge, wrong types, extra cells) fed to the load sequence:
/// it never throws, every undamaged record loads as saved, and a damaged one leaves a copy of its
/// text under its backup key with one log line.
/// </summary>
public class DamagedRecordTests
{
    /// <summary>
    /// Each key here needs an entry in Summaries, because the main theory looks up every record it
    /// did not damage. The battle level is absent: it is stored as an integer and has its own
    /// theory below.
    /// </summary>
    private static readonly string[] RecordKeys =
    {
        Keys.BASIC_DATA, Keys.ABILITY_DATA, Keys.AIRFRAME_DATA, Keys.HAVE_COMBATS,
        Keys.USER_COMBAT_INFO, Keys.USER_CLEAR_STAGE, Keys.DISCONNECTED_TIME,
    };

    /// <summary>
    /// Each name selects an arm of Damage, except "integer", which reaches the default arm and is
    /// applied by the test through SetInt. A misspelt name would also reach the default arm and
    /// leave the record sound.
    /// </summary>
    private static readonly string[] Kinds = { "truncated", "binary", "huge", "wrong types", "extra cells", "no separators", "empty", "integer" };

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var key in RecordKeys)
            foreach (var kind in Kinds) data.Add(key, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_record_never_crashes_the_load_nor_costs_the_other_records(string key, string kind)
    {
        var baseline = new PlayerWorld();
        var store = baseline.Store;
        WriteKnownSave(baseline.WithTables());
        var expected = Summaries(baseline.Relaunch().WithTables().Load());
        // Taken after the undamaged reload, so the later text comparison shows only what the load
        // with the damaged record did to the others.
        var goodTexts = RecordKeys.ToDictionary(k => k, k => store.GetString(k));

        var damaged = Damage(goodTexts[key], kind, new Random(key.GetHashCode() ^ kind.Length));
        var w = baseline.Relaunch();
        // Replaces the text with a number under the same key, so the reader meets a value of the
        // wrong storage type.
        if (kind == "integer") store.SetInt(key, 12345);
        else store.SetString(key, damaged);

        var user = w.WithTables().Load();

        var actual = Summaries(user);
        foreach (var other in RecordKeys.Where(k => k != key))
        {
            Assert.Equal(expected[other], actual[other]);
            Assert.Equal(goodTexts[other], store.GetString(other));
        }
        // Passes on an empty list too, because some damage leaves a readable text: the one-line
        // disconnect time, for example, has no odd line for "wrong types" to change. What is ruled
        // out is blaming another record.
        Assert.All(SaveLoad.DamagedKeys, k => Assert.Equal(key, k));
        if (SaveLoad.DamagedKeys.Count > 0)
        {
            // The fallback text makes a missing backup fail with a recognisable value. For
            // "integer" the backup is the number written as text.
            var backup = store.GetString(SaveLoad.BackupKey(key), "<none>");
            Assert.Equal(kind == "integer" ? "12345" : damaged, backup);
        }
        Assert.True(w.Log.Lines.Count(l => l.Contains("is damaged")) <= 1);
        // The game goes on: the next saves write sound records again.
        SaveLoad.SaveBasicData(user.userBasicData);
        // 43 is the full line count of a basic record, so a save after the damage writes every
        // line, not just those that could be read.
        Assert.Equal(43, store.GetString(Keys.BASIC_DATA).Split('\n').Length);
    }

    /// <summary>
    /// The reason is a fragment that must appear in the log line: the field name for an unreadable
    /// value, or the rule that was broken for a repeated, separator-less or out-of-range line.
    /// </summary>
    [Theory]
    [InlineData("Gold:lots\nSoundOn:True", "Gold")]
    [InlineData("Gold:5\nGold:6", "repeated")]
    [InlineData("Gold:5\nSoundOn", "without ':'")]
    [InlineData("StateUseInfntPack:7", "out of range")]
    [InlineData("battleShipAmount:NaN", "battleShipAmount")]
    public void Each_kind_of_damage_in_the_basic_record_is_reported_once_with_its_reason(string text, string reason)
    {
        var w = new PlayerWorld();
        w.Store.SetString(Keys.BASIC_DATA, text);
        var data = UserData.ReadBasicData(SaveLoad.LoadBasicData());
        // The second read meets the same bad text again; the asserts below then require one
        // damaged key and one log line, not two.
        UserData.ReadBasicData(SaveLoad.LoadBasicData());
        Assert.Equal(new[] { Keys.BASIC_DATA }, SaveLoad.DamagedKeys);
        Assert.Equal(text, w.Store.GetString(SaveLoad.BackupKey(Keys.BASIC_DATA)));
        var line = Assert.Single(w.Log.Lines);
        Assert.Contains(reason, line);
        // Holds for all rows, but it matters for NaN, which must not get through as a float value.
        Assert.Equal(0f, data.battleShipAmount);
    }

    /// <summary>
    /// Blank lines take no position, so the row with the empty grade is the second one and gets
    /// grade 2 from its place. The row after it still counts despite its extra cell, giving a best
    /// grade of 3.
    /// </summary>
    [Fact]
    public void A_grade_book_row_without_a_grade_keeps_its_position_and_the_rest_of_the_book()
    {
        var w = new PlayerWorld();
        w.Store.SetString(Keys.USER_COMBAT_INFO, "grade,acquire,isCombine\n1,True,True\n\n,True,False\n\n3,True,True,extra\n");
        var book = new List<UserCombatInfo>();
        var best = UserData.ReadGradeBook(SaveLoad.LoadUserCombatInfo(), book, 30);
        Assert.Equal(3, best);
        Assert.Equal((2, true, false), (book[1].grade, book[1].acquire, book[1].isCombine));
        Assert.Equal(new[] { Keys.USER_COMBAT_INFO }, SaveLoad.DamagedKeys);
    }

    /// <summary>
    /// Levels 1 to 100 are accepted and anything outside becomes 1: 100 stays, 101 does not. A
    /// stored text counts as damage even when it reads as a number, as "12" shows. The stored
    /// number is ignored when a text is given.
    /// </summary>
    [Theory]
    [InlineData(null, 7, 7, false)]
    [InlineData(null, 0, 1, true)]
    [InlineData(null, -3, 1, true)]
    [InlineData(null, 100, 100, false)]
    [InlineData(null, 101, 1, true)]
    [InlineData(null, 100_000, 1, true)]
    [InlineData("12", 0, 1, true)]
    [InlineData("N/A", 0, 1, true)]
    public void A_battle_level_that_is_no_level_loads_as_level_1(string? text, int stored, int expected, bool damaged)
    {
        var w = new PlayerWorld();
        if (text != null) w.Store.SetString(Keys.USER_CLEAR_BATTLE, text);
        else w.Store.SetInt(Keys.USER_CLEAR_BATTLE, stored);
        var user = w.WithTables().Load();
        Assert.Equal(expected, user.BattleGameLevel);
        Assert.Equal(damaged ? new[] { Keys.USER_CLEAR_BATTLE } : Array.Empty<string>(), SaveLoad.DamagedKeys);
        if (damaged) Assert.Equal(text ?? ValueText.Int(stored), w.Text(SaveLoad.BackupKey(Keys.USER_CLEAR_BATTLE)));
    }

    /// <summary>
    /// Each value differs from the new-player default (gold 777 against 0, plane grades 4, 2, 2
    /// against a single 1, 30 minutes away against 0), so a record that silently fell back to
    /// defaults would change its summary. The tables must be loaded first, because the planes are
    /// looked up in GameData.
    /// </summary>
    private static void WriteKnownSave(PlayerWorld w)
    {
        var user = w.Load();
        user.userBasicData.nGold = 777;
        user.userBasicData.soundOn = false;
        SaveLoad.SaveBasicData(user.userBasicData);
        user.abilityLv.lvHavePlaneMax = 4;
        SaveLoad.SaveAbility(user.abilityLv);
        user.airFrameLv.lvDamage[0] = 3;
        SaveLoad.SaveAirFrame(user.airFrameLv);
        SaveLoad.SaveHaveCombatPlanes(new[] { 4, 2, 2 }.Select(g => GameData.Get().GetCombatPlaneData(g)!).ToList());
        user.userCombatInfo[4].acquire = true;
        SaveLoad.SaveUserCombatInfo(user.userCombatInfo);
        user.userStageClear[0].isClear = true;
        user.userStageClear[0].starCount = 2;
        SaveLoad.SaveUserStageClear(user.userStageClear);
        SaveLoad.SaveDisconnectedTime(Lumo_TimeManager.ToDateTimeText(PlayerWorld.Start.AddMinutes(-30)));
    }

    /// <summary>What each record contributed to the loaded player, by record key.</summary>
    private static Dictionary<string, string> Summaries(UserData u) => new()
    {
        [Keys.BASIC_DATA] = $"{u.userBasicData.nGold} {u.userBasicData.soundOn}",
        [Keys.ABILITY_DATA] = $"{u.abilityLv.lvHavePlaneMax}",
        [Keys.AIRFRAME_DATA] = $"{u.airFrameLv.lvDamage[0]}",
        [Keys.HAVE_COMBATS] = string.Join(",", u.loadCombatPlane.Select(p => p.grade)),
        [Keys.USER_COMBAT_INFO] = $"{u.bestCombatGrade}",
        [Keys.USER_CLEAR_STAGE] = $"{u.userStageClear.Count} {u.userStageClear[0].isClear} {u.userStageClear[0].starCount}",
        [Keys.DISCONNECTED_TIME] = $"{u.startDisconnetMinutes}",
    };

    /// <summary>
    /// "truncated" keeps at least one character and drops at least one. "binary" stays below
    /// 0x3000, which excludes surrogates but can include separators. "huge" repeats the record 200
    /// times, each copy followed by a 5000-digit line, giving over a million characters. "wrong
    /// types" alters only lines with an odd index, so Jewel:0 at index 5 becomes Jewel:zero while
    /// its neighbours stay readable.
    /// </summary>
    private static string Damage(string good, string kind, Random random) => kind switch
    {
        "truncated" => good.Substring(0, random.Next(1, good.Length)),
        "binary" => new string(Enumerable.Range(0, 600).Select(_ => (char)random.Next(0, 0x3000)).ToArray()),
        "huge" => new StringBuilder().Insert(0, good + "\n" + "x:" + new string('9', 5000) + "\n", 200).ToString(),
        "wrong types" => string.Join("\n", good.Split('\n').Select((l, i) => i % 2 == 1 ? l.Replace("True", "yes").Replace("1", "one").Replace("0", "zero") : l)),
        "extra cells" => string.Join("\n", good.Split('\n').Select(l => l + ",9,9")),
        "no separators" => good.Replace(":", "").Replace(",", " "),
        "empty" => "",
        _ => good,
    };
}
