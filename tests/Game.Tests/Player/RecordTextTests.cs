/*
 * Pins the exact text of the saved player records and how it is read back. Most tests call a
 * SaveLoad save method and inspect the raw text in the store; others store hand-made text and pass
 * the result of a SaveLoad load method to the matching UserData reader. Line order, line counts,
 * separators and number forms are all compared literally, so a change to the format shows up here
 * before it reaches existing saves.
 */
namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

public class RecordTextTests
{
    /// <summary>
    /// The SaveLoad methods take no store argument, so a world must exist before they are called.
    /// xUnit builds a new instance of the class for each test case, which gives each one an empty
    /// store.
    /// </summary>
    private readonly PlayerWorld _w = new();

    [Fact]
    public void A_new_players_basic_record_has_43_lines_in_order_and_no_final_line_feed()
    {
        SaveLoad.SaveBasicData(new UserBasicData());
        var text = _w.Text(Keys.BASIC_DATA);
        var lines = text.Split('\n');
        Assert.Equal(43, lines.Length);
        Assert.False(text.EndsWith('\n'));
        Assert.Equal("StateUseInfntPack:0", lines[0]);
        Assert.Contains("SoundOn:True", lines);
        Assert.Contains("leardBoardGrade:1", lines);
        Assert.Contains("todayConect:False", lines);
        Assert.Equal("totalPlayTime:0", lines[^1]);
        // Comparing the names in order ties the written text to the header list, so a new entry
        // needs the count of 43 changed as well.
        Assert.Equal(SaveLoad.basicDataHeader, lines.Select(l => l.Split(':')[0]));
        // The enum value serves as an index into the header list, so the two must keep the same
        // order.
        Assert.Equal("createCombatcount", SaveLoad.basicDataHeader[(int)SaveLoad.HEADER_BASIC_DATA.CREATE_COMBAT_COUNT]);
    }

    /// <summary>
    /// Write order and header order differ for this one entry, so a written line's position must
    /// not be used as a header index. The last check looks the name up through the enum instead.
    /// </summary>
    [Fact]
    public void The_ability_record_writes_upgrade_jump_ninth_though_its_header_holds_it_fourth()
    {
        SaveLoad.SaveAbility(new AbilityLevel());
        var lines = _w.Text(Keys.ABILITY_DATA).Split('\n');
        Assert.Equal(24, lines.Length);
        Assert.Equal("havePlaneMax:1", lines[0]);
        Assert.Equal("takeBlueCubeTime:1", lines[7]);
        Assert.Equal("upGradeJump:0", lines[8]);
        Assert.Equal("everyDamge:0", lines[16]);
        Assert.Equal("createGrade_5:0", lines[23]);
        Assert.Equal("upGradeJump", SaveLoad.AbilityDataHeader[(int)SaveLoad.HEADER_ABILITY_DATA.UPGRADE_JUMP]);
    }

    [Fact]
    public void The_spaceship_upgrade_record_holds_damage_then_speed_then_timers()
    {
        var frame = new AirFrameLevel(30);
        frame.lvDamage[29] = 7;
        frame.upgradeGuageTime[0] = 12.5f;
        SaveLoad.SaveAirFrame(frame);
        var lines = _w.Text(Keys.AIRFRAME_DATA).Split('\n');
        Assert.Equal(90, lines.Length);
        Assert.Equal("combatDamage_1:1", lines[0]);
        Assert.Equal("combatDamage_30:7", lines[29]);
        Assert.Equal("combatAttackSpeed_1:1", lines[30]);
        Assert.Equal("combatUpgradeTime_1:12.5", lines[60]);
        Assert.Equal("combatUpgradeTime_30:0", lines[89]);
    }

    [Fact]
    public void A_two_grade_book_has_an_empty_line_between_rows_and_one_final_line_feed()
    {
        SaveLoad.SaveUserCombatInfo(new List<UserCombatInfo>
        {
            new() { grade = 1, acquire = true, isCombine = true },
            new() { grade = 2, acquire = false, isCombine = false },
        });
        // The empty line between rows and the final line feed belong to the stored format, so a
        // reader of this record has to pass over empty lines.
        Assert.Equal("grade,acquire,isCombine\n1,True,True\n\n2,False,False\n", _w.Text(Keys.USER_COMBAT_INFO));
    }

    [Fact]
    public void A_spaceship_cooldown_is_written_and_read_as_whole_seconds()
    {
        // The fraction is cut toward zero, not rounded: 12.7 becomes 12, and -3.9 becomes -3 where
        // rounding down would give -4.
        var plane = new CombatPlaneData { grade = 3, name = "Hawk", cooldwonTime = 12.7f };
        SaveLoad.SaveHaveCombatPlanes(new[] { plane, new CombatPlaneData { grade = 1, name = "Bee", cooldwonTime = -3.9f } });
        Assert.Equal("index,grade,name,cooldownTime\n1,3,Hawk,12\n2,1,Bee,-3", _w.Text(Keys.HAVE_COMBATS));

        var loaded = new List<CombatPlaneData>();
        // The factory hands out planes with a cooldown of 99, so a stored cooldown that was not
        // copied onto the plane would show up as 99.
        UserData.ReadOwnedPlanes(SaveLoad.LoadCombatPlanes(), loaded, 30, g => new CombatPlaneData { grade = g, cooldwonTime = 99f });
        Assert.Equal(new[] { 12f, -3f }, loaded.Select(p => p.cooldwonTime));
        Assert.Equal(new[] { 3, 1 }, loaded.Select(p => p.grade));
    }

    [Fact]
    public void The_stage_record_has_32_rows_numbered_from_1()
    {
        var stages = Enumerable.Range(0, UserData.STAGE_COUNT).Select(_ => new StageClearInfo()).ToList();
        stages[0] = new StageClearInfo { isClear = true, starCount = 3, cooldownTime = -700f };
        SaveLoad.SaveUserStageClear(stages);
        var lines = _w.Text(Keys.USER_CLEAR_STAGE).Split('\n');
        // One header plus 32 stages make 33 lines, so lines[n] is stage n. A cooldown below zero
        // is written as it is, not held at 0.
        Assert.Equal(33, lines.Length);
        Assert.Equal("stageNumber,isClear,starCount,stageCooldownTime", lines[0]);
        Assert.Equal("1,True,3,-700", lines[1]);
        Assert.Equal("32,False,0,0", lines[32]);
    }

    [Fact]
    public void Unknown_lines_are_read_without_error_and_dropped_at_the_next_save()
    {
        SaveLoad.SaveBasicData(new UserBasicData { nGold = 40 });
        // Two names the header does not list are appended. They cause no damage report, but the
        // loaded data has no place for them, so the next save writes only the 43 known lines.
        _w.Store.SetString(Keys.BASIC_DATA, _w.Text(Keys.BASIC_DATA) + "\nlegacyFlag:True\nvipLevel:3");
        var data = UserData.ReadBasicData(SaveLoad.LoadBasicData());
        Assert.Equal(40, data.nGold);
        Assert.Empty(SaveLoad.DamagedKeys);
        SaveLoad.SaveBasicData(data);
        Assert.DoesNotContain("legacyFlag", _w.Text(Keys.BASIC_DATA));
        Assert.Equal(43, _w.Text(Keys.BASIC_DATA).Split('\n').Length);
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("SoundOn")]
    [InlineData("leardBoardGrade")]
    public void A_missing_line_takes_its_default(string line)
    {
        // The three values differ from their defaults, so a removed line can be told from a kept
        // one: the removed field must show its default while the other two keep what was saved.
        SaveLoad.SaveBasicData(new UserBasicData { nGold = 500, soundOn = false, leardBoardGrade = 9 });
        // The colon ties the match to the whole name, so a longer name with the same beginning is
        // not removed too.
        var kept = _w.Text(Keys.BASIC_DATA).Split('\n').Where(l => !l.StartsWith(line + ":"));
        _w.Store.SetString(Keys.BASIC_DATA, string.Join("\n", kept));
        var data = UserData.ReadBasicData(SaveLoad.LoadBasicData());
        var defaults = new UserBasicData();
        Assert.Equal(line == "Gold" ? defaults.nGold : 500, data.nGold);
        Assert.Equal(line == "SoundOn" ? defaults.soundOn : false, data.soundOn);
        Assert.Equal(line == "leardBoardGrade" ? defaults.leardBoardGrade : 9, data.leardBoardGrade);
        Assert.Empty(SaveLoad.DamagedKeys);
    }

    [Fact]
    public void Booleans_are_read_in_any_case_and_line_order_does_not_matter()
    {
        // The record has three of the 43 lines, out of their usual order and with mixed letter
        // case.
        _w.Store.SetString(Keys.BASIC_DATA, "todayBattle:TRUE\nSoundOn:false\nGold:12");
        var data = UserData.ReadBasicData(SaveLoad.LoadBasicData());
        Assert.True(data.isTodayBattle);
        Assert.False(data.soundOn);
        Assert.Equal(12, data.nGold);
    }

    [Fact]
    public void A_short_stage_record_is_completed_with_uncleared_stages()
    {
        // Three rows are stored and the remaining 29 are filled in as uncleared. The returned best
        // is 2, the highest cleared stage, although a row for stage 3 exists.
        _w.Store.SetString(Keys.USER_CLEAR_STAGE, "stageNumber,isClear,starCount,stageCooldownTime\n1,True,2,30\n2,True,1,0\n3,False,0,0");
        var stages = new List<StageClearInfo>();
        var best = UserData.ReadStages(SaveLoad.LoadUserStageClear(), stages);
        Assert.Equal(UserData.STAGE_COUNT, stages.Count);
        Assert.Equal(2, best);
        Assert.Equal((true, 2, 30f), (stages[0].isClear, stages[0].starCount, stages[0].cooldownTime));
        Assert.All(stages.Skip(2), s => Assert.Equal((false, 0, 0f), (s.isClear, s.starCount, s.cooldownTime)));
    }

    [Fact]
    public void The_best_grade_is_the_highest_acquired_grade_of_the_stored_book()
    {
        // The gap at grades 3 and 4 matters: the answer must be 5, not 3 (the number acquired) and
        // not 2 (the end of the unbroken run).
        var book = Enumerable.Range(1, 30).Select(g => new UserCombatInfo { grade = g, acquire = g is 1 or 2 or 5 }).ToList();
        SaveLoad.SaveUserCombatInfo(book);
        var loaded = new List<UserCombatInfo>();
        Assert.Equal(5, UserData.ReadGradeBook(SaveLoad.LoadUserCombatInfo(), loaded, 30));
        Assert.Equal(30, loaded.Count);
        Assert.True(loaded[4].acquire);
        Assert.False(loaded[3].acquire);
    }
}
