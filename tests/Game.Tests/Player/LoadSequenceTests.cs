/*
 * Runs the whole load against an in-memory player world and checks what reaches UserData, GameData
 * and the store. The relaunch tests follow one pattern: load, change or save something, optionally
 * quit and advance the clock, then load again on the same store. Others write a record text by
 * hand or call UserData directly to pin one derived value. Tables are attached before each load,
 * and the singletons reached through Get belong to shared static state, so each test starts by
 * creating a PlayerWorld.
 */
namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

public class LoadSequenceTests
{
    [Fact]
    public void A_first_launch_creates_every_record_with_the_new_player_defaults()
    {
        var w = new PlayerWorld().WithTables();
        var user = w.Load();

        Assert.Single(user.loadCombatPlane);
        Assert.Equal(1, user.loadCombatPlane[0].grade);
        Assert.True(user.userCombatInfo[0].acquire);
        Assert.All(user.userCombatInfo.Skip(1), c => Assert.False(c.acquire));
        Assert.Equal(30, user.userCombatInfo.Count);
        Assert.Equal(1, user.bestCombatGrade);
        Assert.Equal(1, user.BattleGameLevel);
        Assert.Equal(UserData.STAGE_COUNT, user.userStageClear.Count);
        Assert.All(user.userStageClear, s => Assert.False(s.isClear));
        Assert.Equal(1, user.abilityLv.lvTakeBlueCubeTime);
        Assert.Equal(0, user.abilityLv.lvUpgradeJumpPer);
        Assert.All(user.airFrameLv.lvDamage, l => Assert.Equal(1, l));
        Assert.True(user.userBasicData.soundOn);
        Assert.Equal(0, user.userBasicData.nGold);
        Assert.Equal(0, user.startDisconnetMinutes);
        // With all create-grade levels at 0, the whole list of 100 falls to grade 1.
        Assert.Equal(Enumerable.Repeat(1, 100), user.listCreateGradeProbability);

        foreach (var key in new[] { Keys.BASIC_DATA, Keys.ABILITY_DATA, Keys.AIRFRAME_DATA, Keys.HAVE_COMBATS, Keys.USER_COMBAT_INFO, Keys.USER_CLEAR_STAGE })
            Assert.True(w.Store.HasKey(key), key);
        // The battle level and the disconnect time are not written by loading.
        Assert.False(w.Store.HasKey(Keys.USER_CLEAR_BATTLE));
        Assert.False(w.Store.HasKey(Keys.DISCONNECTED_TIME));
        // The header is followed by the single starting plane, with index 1 and grade 1.
        Assert.StartsWith("index,grade,name,cooldownTime\n1,1,", w.Text(Keys.HAVE_COMBATS));
        Assert.Empty(SaveLoad.DamagedKeys);
    }

    [Fact]
    public void What_a_run_saved_is_what_the_next_launch_loads()
    {
        var w = new PlayerWorld().WithTables();
        var user = w.Load();
        // This call saves the gold itself; the direct field changes below reach the store only
        // through the explicit Save calls.
        user.SetCubeCountAndSave(GAM.GOLD, 1234);
        user.abilityLv.lvCreateGrade_2 = 10;
        user.abilityLv.lvCreateGrade_3 = 5;
        SaveLoad.SaveAbility(user.abilityLv);
        user.userCombatInfo[4].acquire = true;
        SaveLoad.SaveUserCombatInfo(user.userCombatInfo);
        SaveLoad.SaveBattleGameLevel(7);
        SaveLoad.SaveHaveCombatPlanes(new[] { GameData.Get().GetCombatPlaneData(2)!, GameData.Get().GetCombatPlaneData(5)! });

        var again = w.Relaunch().WithTables().Load();
        Assert.Equal(1234, again.userBasicData.nGold);
        Assert.Equal(5, again.bestCombatGrade);
        Assert.Equal(7, again.BattleGameLevel);
        // The planes were saved as 2, 5 and come back as 5, 2, so the loaded order is not the
        // order they were passed in.
        Assert.Equal(new[] { 5, 2 }, again.loadCombatPlane.Select(p => p.grade));
        Assert.Equal(10, again.listCreateGradeProbability.Count(g => g == 2));
        Assert.Equal(5, again.listCreateGradeProbability.Count(g => g == 3));
        // Levels 10 and 5 put that many entries of grades 2 and 3 in the list, leaving 100 - 10 -
        // 5 = 85 for grade 1.
        Assert.Equal(85, again.listCreateGradeProbability.Count(g => g == 1));
    }

    [Fact]
    public void Quitting_and_relaunching_20_minutes_later_measures_20_minutes_away()
    {
        var w = new PlayerWorld().WithTables();
        w.Load();
        w.World.SignalQuit();
        Assert.Equal("2024-05-01T10:00:00", w.Text(Keys.DISCONNECTED_TIME));

        w.Clock.Advance(TimeSpan.FromMinutes(20));
        var again = w.Relaunch().WithTables().Load();
        Assert.Equal(20, again.startDisconnetMinutes, 6);
        Assert.Equal(TimeSpan.FromMinutes(20), Lumo_TimeManager.Get().disconnectSpan);
        // The 20 minutes count as 1200 seconds. They are subtracted from stage cooldowns with no
        // stop at zero, so 0 becomes -1200, and added to the first upgrade timer but not to the
        // second.
        Assert.All(again.userStageClear, s => Assert.Equal(-1200f, s.cooldownTime));
        Assert.Equal(1200f, again.airFrameLv.upgradeGuageTime[0]);
        Assert.Equal(0f, again.airFrameLv.upgradeGuageTime[1]);
    }

    [Fact]
    public void Quitting_without_a_focus_loss_keeps_the_stage_cooldowns_and_upgrade_timers_of_the_run()
    {
        var w = new PlayerWorld().WithTables();
        var user = w.Load();
        user.userStageClear[4].cooldownTime = 300f;
        user.airFrameLv.upgradeGuageTime[0] = 50f;
        // No save is called for the two changed timers, so quitting alone has to write them. After
        // 100 seconds away the cooldown falls from 300 to 200 and the upgrade timer rises from 50
        // to 150.
        w.World.SignalQuit();

        w.Clock.Advance(TimeSpan.FromSeconds(100));
        var again = w.Relaunch().WithTables().Load();
        Assert.Equal(200f, again.userStageClear[4].cooldownTime);
        Assert.Equal(150f, again.airFrameLv.upgradeGuageTime[0]);
    }

    [Fact]
    public void Cleared_stages_set_the_best_challenge_stage_one_past_the_last_one()
    {
        var w = new PlayerWorld();
        w.Store.SetString(Keys.USER_CLEAR_STAGE, "stageNumber,isClear,starCount,stageCooldownTime\n1,True,3,0\n2,False,0,0\n3,True,1,0");
        w.WithTables().Load();
        // The last cleared stage is number 3, which has zero-based index 2, so the next one is
        // index 3. The uncleared stage 2 in between does not hold it back.
        Assert.Equal(3, GameData.Get().BestChallengeStageIndex);
    }

    /// <summary>
    /// The third row asks for 120 in total: no grade 1 is added and the list is not cut to 100.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 0, 0, 100)]
    [InlineData(0, 0, 0, 0, 100)]
    [InlineData(40, 40, 20, 20, 120)]
    public void The_create_grade_list_holds_each_chance_and_fills_with_grade_1(int p2, int p3, int p4, int p5, int length)
    {
        // The instance is discarded; it is created for what its constructor sets up before
        // UserData.Get is called.
        new PlayerWorld();
        var user = UserData.Get();
        user.SetCreateGradeProbability(p2, p3, p4, p5);
        var list = user.listCreateGradeProbability;
        Assert.Equal(length, list.Count);
        Assert.Equal(new[] { p2, p3, p4, p5 }, new[] { 2, 3, 4, 5 }.Select(g => list.Count(x => x == g)));
        Assert.Equal(Math.Max(0, 100 - p2 - p3 - p4 - p5), list.Count(x => x == 1));
        // Higher grades come later, so an overfull list loses them first from the drawn positions.
        Assert.Equal(list.OrderBy(x => x == 1 ? 6 : x), list);
    }

    /// <summary>
    /// The saved record has only the two automatic levels, both already at 1. The load leaves the
    /// mode off, and only the upgrade calls on GameData turn the modes on.
    /// </summary>
    [Fact]
    public void Buying_the_first_automatic_levels_switches_the_modes_on_but_loading_them_does_not()
    {
        var w = new PlayerWorld();
        w.Store.SetString(Keys.ABILITY_DATA, "autoCreateTime:1\nautoCombineTime:1");
        var user = w.WithTables().Load();
        Assert.False(user.userBasicData.onAutoCreate);
        GameData.Get().SetDataUpgradeAutoCreateTime(1, false);
        GameData.Get().SetDataUpgradeAutoCombineTime(1, false);
        Assert.True(user.userBasicData.onAutoCreate);
        Assert.True(user.userBasicData.onAutoCombine);
    }
}
