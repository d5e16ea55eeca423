/*
 * Tests the path from game events to achievement and leaderboard posts. Open builds a station on a
 * recording service with a known fleet, waits until the start-up posts have gone out and clears
 * them, so the lists then hold only what the test itself causes. Tests then call
 * GameServiceManager directly or act through taps, drags and popups, and compare the ids with
 * those loaded from GameServiceIds. Tests about the start itself build the world by hand, since
 * Open would wipe the posts they look for.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Services;

public class GameServiceTests
{
    private static GameServiceIds Ids => GameServiceIds.Load();

    /// <summary>The station with a recording service and a known fleet; the start-up posts are cleared.</summary>
    private static (StationWorld s, RecordingGameService service) Open(int best = 5, Action<StationWorld>? arrange = null,
        IAdvertising? ads = null)
    {
        var service = new RecordingGameService();
        var s = new StationWorld();
        s.World.GameService = service;
        if (ads != null) s.World.Ads = ads;
        s.Open(w =>
        {
            w.Data.makeTime = 100000;
            w.User.bestCombatGrade = best;
            // Grade g lives at index g - 1, so best = 5 marks entries 0 to 4 as acquired.
            for (int g = 1; g <= best; g++) w.User.userCombatInfo[g - 1].acquire = true;
            // The merge test needs two grade 3 units to give exactly grade 4, so the jump values
            // are set to zero in both the user data and the game data.
            w.User.abilityLv.lvUpgradeJumpPer = 0;
            w.Data.upGradeJumpPer = 0;
            // Runs last, so a test can override the fleet set up above.
            arrange?.Invoke(w);
        });
        // The start-up posts arrive between 1.3 and 1.7 seconds after opening. Clearing the lists
        // before that would mix them with the test's own posts.
        s.Seconds(2f);
        service.Achievements.Clear();
        service.Scores.Clear();
        return (s, service);
    }

    [Fact]
    public void The_ids_name_one_leaderboard_and_fifty_one_distinct_achievements()
    {
        var ids = Ids;
        Assert.NotEmpty(ids.leaderboard);
        // Keys are cut after their prefix and sorted as numbers, since text order would put
        // battle_100 before battle_15.
        Assert.Equal(new[] { 1, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100 },
            ids.battleGame.Keys.Select(k => int.Parse(k["battle_".Length..])).Order());
        Assert.Equal(new[] { 1, 4, 9, 14, 19, 24, 29, 30 }, ids.planetGame.Keys.Select(k => int.Parse(k["planet_".Length..])).Order());
        var all = ids.newCombat.Concat(ids.battleGame.Values).Concat(ids.planetGame.Values).ToList();
        // 13 battle ids and 8 planet ids leave 30 for the spaceships, one for each grade.
        Assert.Equal(51, all.Count);
        Assert.All(all, id => Assert.Matches("^[A-Za-z0-9_]+$", id));
        Assert.Equal(51, all.Distinct().Count());
    }

    [Fact]
    public void Sign_in_runs_once_at_start_and_a_failure_leaves_the_game_running()
    {
        var service = new RecordingGameService { SignInSucceeds = false };
        var s = new StationWorld();
        s.World.GameService = service;
        s.Open();
        s.Seconds(1f);
        Assert.Equal(1, service.SignIns);
        Assert.Contains(((MemoryLog)s.World.Log).Lines, l => l.Contains("로그인 실패"));
    }

    /// <summary>
    /// Level 12 falls between two listed levels and 101 lies past the last, so neither may post,
    /// not even the nearest lower achievement.
    /// </summary>
    [Theory]
    [InlineData(12, null)]
    [InlineData(15, "battle_15")]
    [InlineData(100, "battle_100")]
    [InlineData(101, null)]
    public void A_cleared_battle_level_posts_only_its_listed_achievement(int level, string? key)
    {
        var (_, service) = Open();
        GameServiceManager.Get().PostBattleGameAchievement(level);
        Assert.Equal(key == null ? Array.Empty<string>() : new[] { Ids.battleGame[key] }, service.Achievements);
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(4, "planet_4")]
    [InlineData(30, "planet_30")]
    public void A_cleared_planet_stage_posts_only_its_listed_achievement(int stage, string? key)
    {
        var (_, service) = Open();
        GameServiceManager.Get().PostPlanetGameAchievement(stage);
        Assert.Equal(key == null ? Array.Empty<string>() : new[] { Ids.planetGame[key] }, service.Achievements);
    }

    /// <summary>
    /// Grades 0 and 31 sit just outside the valid 1 to 30. Grade 30 reads index 29, the last id.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void A_grade_posts_its_own_achievement_and_out_of_range_grades_nothing(int grade, bool posted)
    {
        var (_, service) = Open();
        GameServiceManager.Get().PostNewCombatAchievement(grade);
        Assert.Equal(posted ? new[] { Ids.newCombat[grade - 1] } : Array.Empty<string>(), service.Achievements);
    }

    [Fact]
    public void A_new_players_first_spaceship_posts_the_grade_one_achievement_and_the_fleet_score()
    {
        var (s, service) = Open(best: 1, arrange: w => w.Basic.makeCombatCount = 1);
        int before = GameServiceManager.FleetScore(s.Roster);
        s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);
        Assert.Contains(Ids.newCombat[0], service.Achievements);
        // A new grade 1 spaceship adds its grade to the fleet score, so the post is before + 1,
        // and the same number must be saved as the best.
        Assert.Equal(new long[] { before + 1 }, service.Scores);
        Assert.Equal((before + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), s.SavedBasic("leardBoardGrade"));
    }

    [Fact]
    public void A_merge_that_lowers_the_fleet_sum_posts_no_score_and_a_new_best_does()
    {
        var (s, service) = Open(best: 5);
        var a = s.AddUnit(3, new Vector2(-200, 0));
        var b = s.AddUnit(3, new Vector2(150, 0));
        var score = GameServiceManager.FleetScore(s.Roster);
        // The current sum becomes the best so far. Merging turns 3 + 3 = 6 into 4, so the sum
        // falls by 2 and nothing may be posted.
        s.Basic.leardBoardGrade = score;

        s.DragUnit(a, s.ScreenOf(b));
        Assert.Equal(4, a.Data.grade);
        Assert.Empty(service.Scores);

        // With the best back at 0, the sum after the second merge (4 + 4 into 5) counts as a new
        // best, which must be both posted and stored.
        s.Basic.leardBoardGrade = 0;
        var c = s.AddUnit(4, new Vector2(-200, -100));
        s.DragUnit(c, s.ScreenOf(a));
        Assert.Equal(new long[] { GameServiceManager.FleetScore(s.Roster) }, service.Scores);
        Assert.Equal(GameServiceManager.FleetScore(s.Roster), s.Basic.leardBoardGrade);
    }

    [Fact]
    public void The_new_spaceship_card_posts_its_grades_achievement()
    {
        var (s, service) = Open();
        StationShell.Popup(POPUP_TYPE.NEWCOMBAT, s.Station.transform, 7);
        Assert.Equal(new[] { Ids.newCombat[6] }, service.Achievements);
    }

    [Fact]
    public void After_the_station_starts_every_earned_achievement_is_posted_again()
    {
        var service = new RecordingGameService();
        var s = new StationWorld();
        s.World.GameService = service;
        s.Open(w =>
        {
            // Grades 1 to 3 are earned, level 16 covers the listed 1, 5, 10 and 15 but not 20, and
            // stage 9 covers 1, 4 and 9: ten posts in all.
            w.User.bestCombatGrade = 3;
            w.User.BattleGameLevel = 16;
            w.Data.BestChallengeStageIndex = 9;
        });
        // The two waits bracket the delay: nothing after 1.3 seconds, everything by 1.7.
        s.Seconds(1.3f);
        Assert.Empty(service.Achievements);
        s.Seconds(0.4f);

        var ids = Ids;
        var expected = new[] { ids.newCombat[0], ids.newCombat[1], ids.newCombat[2],
            ids.battleGame["battle_1"], ids.battleGame["battle_5"], ids.battleGame["battle_10"], ids.battleGame["battle_15"],
            ids.planetGame["planet_1"], ids.planetGame["planet_4"], ids.planetGame["planet_9"] };
        // Both sides are sorted, so the order of posting is left free.
        Assert.Equal(expected.Order(), service.Achievements.Order());
    }

    [Fact]
    public void An_achievement_post_hides_the_banner_for_ten_seconds()
    {
        var ads = new HeldVideoAds();
        var (s, _) = Open(ads: ads);
        // Start-up achievements hide the banner too. Together with the 2 seconds in Open this wait
        // outlasts their ten seconds, so the banner is back before the post under test.
        s.Seconds(10f);
        Assert.True(ads.BannerShown);
        GameServiceManager.Get().PostBattleGameAchievement(5);
        Assert.False(ads.BannerShown);
        s.Seconds(10.2f);
        Assert.True(ads.BannerShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_buttons_open_the_screens_and_sign_in_first_when_needed(bool signedIn)
    {
        var (s, service) = Open();
        if (!signedIn) service.SignInSucceeds = false;
        service.SignIns = 0;
        // The fake changes IsSignedIn only inside SignIn, so a failing call is what signs the
        // player out. It is the first of the three sign-ins counted below; each button adds one.
        if (!signedIn) service.SignIn(_ => { });
        var settings = s.World.FindObjectOfType<SettingManager>(true)!;
        settings.OnLeaderBoardBtnClick();
        settings.OnAchievementBoardBtnClick();
        // Each screen must open once even when the sign-in just before it failed.
        Assert.Equal(1, service.LeaderboardsShown);
        Assert.Equal(1, service.AchievementScreensShown);
        Assert.Equal(signedIn ? 0 : 3, service.SignIns);
    }
}
