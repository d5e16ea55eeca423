/*
 * Tests the services that work on the player's own machine: scores and unlocks, their windows, the
 * rest reminder and the analytics file. Open puts the local game service and notifications into a
 * world before its scene starts. Handing the store of an earlier world to a second Open plays the
 * part of the next start, which is how the tests prove that records survive or are removed. The
 * analytics tests need no station, only a World for its clock or log and a folder of their own.
 */
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Services;

public class LocalServicesTests
{
    private static StationWorld Open(MemoryKeyValueStore? store = null)
    {
        var s = new StationWorld(store);
        s.World.GameService = new LocalGameService();
        s.World.Notifications = new LocalNotifications();
        s.Open(w => w.Data.makeTime = 100000);
        s.Seconds(2f);
        return s;
    }

    [Fact]
    public void The_local_service_keeps_the_best_score_and_the_unlocks_across_starts()
    {
        var first = Open();
        var service = (LocalGameService)first.World.GameService;
        var board = GameServiceManager.Get().ScoreLeadboardID;
        // The lower 9 comes after 12 and must not replace it, now or after reopening.
        service.ReportScore(board, 12);
        service.ReportScore(board, 9);
        service.ReportAchievement(GameServiceIds.Load().battleGame["battle_5"], 100);
        service.ReportAchievement("not an id!", 100);
        // Progress of 50 is not an unlock, so this id must have no unlock time later.
        service.ReportAchievement("half_done", 50);
        // The count is read here rather than written as a number, since starting the station can
        // post achievements of its own.
        int unlocked = service.UnlockedCount;

        var again = Open(first.Store);
        var reopened = (LocalGameService)again.World.GameService;
        Assert.Equal(12, reopened.BestScore(board));
        Assert.Equal(unlocked, reopened.UnlockedCount);
        Assert.Equal("2024-05-01 10:00:00", reopened.UnlockedAt(GameServiceIds.Load().battleGame["battle_5"]));
        Assert.Null(reopened.UnlockedAt("half_done"));
    }

    [Fact]
    public void Damaged_service_records_are_skipped_line_by_line()
    {
        var store = new MemoryKeyValueStore();
        // A record is an id, a bar and a value on one line. Only board2|40 is whole: the others
        // have a score that is no number, an empty id and no bar.
        store.SetString(LocalGameService.SCORES_KEY, "board|x\nboard2|40\n|7\nno bar");
        // The space makes the second id invalid, so only ach_1 survives.
        store.SetString(LocalGameService.ACHIEVEMENTS_KEY, "ach_1|2024-01-01 00:00:00\nbad id|2024");
        var s = Open(store);
        var service = (LocalGameService)s.World.GameService;
        Assert.Null(service.BestScore("board"));
        Assert.Equal(40, service.BestScore("board2"));
        Assert.NotNull(service.UnlockedAt("ach_1"));
        Assert.Null(service.UnlockedAt("bad id"));
    }

    [Fact]
    public void The_settings_buttons_open_the_local_windows_one_at_a_time()
    {
        var s = Open();
        var settings = s.World.FindObjectOfType<SettingManager>(true)!;
        s.Host.TapObject(s.Station.spaceStationUI.iconSettingBtn!.gameObject);
        settings.OnLeaderBoardBtnClick();
        s.Host.Frame();
        // No score has been reported at this point, so the window shows its empty text. The post
        // below changes that.
        Assert.Contains(LocalServiceTexts.NoScore, Texts(LocalServiceBoard.Open!));

        // Any positive fleet score beats 0, so the post is sure to count as a new best and be
        // stored.
        s.Basic.leardBoardGrade = 0;
        GameServiceManager.Get().PostBestGradeLeaderBoard();
        Assert.True(s.Basic.leardBoardGrade > 0);
        settings.OnLeaderBoardBtnClick();
        s.Host.Frame();
        var window = LocalServiceBoard.Open!;
        Assert.Contains(LocalServiceTexts.LeaderboardTitle, Texts(window));
        Assert.Contains(LocalServiceBoard.Number(s.Basic.leardBoardGrade), Texts(window));

        settings.OnAchievementBoardBtnClick();
        s.Host.Frame();
        // Opening the achievements must replace the leaderboard window, not stack a second one on
        // it.
        Assert.Single(s.World.roots, r => r.name == "LocalServiceBoard" && !r.isDestroyed);
        var texts = Texts(LocalServiceBoard.Open!);
        int unlocked = ((LocalGameService)s.World.GameService).UnlockedCount;
        // The total of 51 matches the number of achievement ids that GameServiceIds holds.
        Assert.Contains(LocalServiceTexts.Unlocked(unlocked, 51), texts);
        Assert.Contains(LocalServiceTexts.NewCombat(1, GameData.Get().combatPlaneData[0].name), texts);
        // A grade not owned yet is listed without its name.
        Assert.False(s.User.userCombatInfo[9].acquire);
        Assert.Contains(LocalServiceTexts.NewCombat(10, LocalAchievementsView.UNKNOWN_NAME), texts);
        Assert.DoesNotContain(LocalServiceTexts.NewCombat(10, GameData.Get().combatPlaneData[9].name), texts);

        // The back key closes the service's window first, then the settings under it.
        s.Host.Back();
        s.Host.Frame();
        Assert.Null(LocalServiceBoard.Open);
        Assert.True(settings.isShown);
        s.Host.Back();
        s.Host.Frame();
        Assert.False(settings.isShown);
    }

    private static List<string> Texts(Component c) =>
        c.gameObject.GetComponentsInChildren<UILabel>(true).Select(l => l.text).ToList();

    [Fact]
    public void Quitting_records_the_reminder_and_the_next_start_cancels_it()
    {
        var s = Open();
        s.Host.Quit();
        var pending = Assert.Single(LocalNotifications.Pending());
        // The due time counts 24 hours from the world's clock, which still stands at the fixture's
        // start.
        Assert.Equal(GameFixture.Start.AddHours(24), pending.due);
        Assert.Equal(RestBonusReminder.Texts(LanguageData.LANGUAGE.ENGLISH).text, pending.text);
        Assert.Equal(RestBonusReminder.SMALL_ICON_COLOUR, pending.smallIconColour);

        var again = Open(s.Store);
        Assert.Empty(LocalNotifications.Pending());
        // The key itself must be gone, not just hold an empty list.
        Assert.False(again.Store.HasKey(LocalNotifications.STORE_KEY));
    }

    [Fact]
    public void The_analytics_file_gets_one_line_per_event_and_starts_over_past_its_limit()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ms-analytics-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // FileAnalytics is not handed this world, yet its lines carry this world's time:
            // creating a World makes it the current one.
            _ = new World { WallClock = new ManualWallClock(GameFixture.Start) };
            var file = new FileAnalytics(folder);
            Assert.True(file.IsReady);
            // The space and the line break must both become underscores, or one event would spread
            // over two lines.
            file.LogEvent("Get_Star Hawk\nII");
            file.LogEvent("Reward_CubeBonus", new[] { KeyValuePair.Create("kind", "GOLD"), KeyValuePair.Create("amount", "40") });
            // The first byte is already the year's digit, so the file starts without a byte order
            // mark.
            Assert.Equal((byte)'2', File.ReadAllBytes(file.FilePath)[0]);
            var lines = File.ReadAllLines(file.FilePath);
            Assert.Equal(new[] { "2024-05-01T10:00:00 Get_Star_Hawk_II", "2024-05-01T10:00:00 Reward_CubeBonus kind=GOLD amount=40" }, lines);

            // One byte over the limit is enough: the next event moves the full file aside under
            // the .1 suffix and begins a new one.
            File.WriteAllText(file.FilePath, new string('x', (int)FileAnalytics.MAX_BYTES + 1));
            file.LogEvent("MiniGame_Battle");
            Assert.Equal(new[] { "2024-05-01T10:00:00 MiniGame_Battle" }, File.ReadAllLines(file.FilePath));
            Assert.True(File.Exists(file.FilePath + ".1"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void An_unwritable_analytics_folder_turns_the_service_off_with_one_log_line()
    {
        var log = new MemoryLog();
        _ = new World { Log = log };
        // This folder is never created, so the service cannot write there. Two events after that
        // must still leave a single warning.
        var file = new FileAnalytics(Path.Combine(Path.GetTempPath(), "ms-missing-" + Guid.NewGuid().ToString("N")));
        Assert.False(file.IsReady);
        file.LogEvent("a");
        file.LogEvent("b");
        Assert.Single(log.Lines, l => l.StartsWith("warn:"));
    }
}
