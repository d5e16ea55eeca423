/*
 * Plays the station through a simulated player and checks what the simulator reports. The first
 * two tests go through Simulator.Run and read its rows, milestones and CSV. The third starts,
 * quits and restarts the game by hand on one store and one manual clock, so the second start reads
 * what the first one saved. The last test feeds hand-made rows to Wall.Find and needs no game at
 * all.
 */
using MergeStation.Report;
using MergeStation.Simulation;

namespace MergeStation.Tests.Simulation;

public class SimulatedPlayerTests
{
    /// <summary>The casual player with one sitting of the given length at the first start, and nothing after.</summary>
    private static PlayerProfile OneSitting(TimeSpan length) => PlayerProfiles.Casual with
    {
        Day = (day, _) => day == Simulator.FirstStart.Date
            ? new List<PlaySession> { new(Simulator.FirstStart, length, CloseAfter: true) }
            : new List<PlaySession>(),
    };

    [Fact]
    public void A_twenty_minute_casual_session_from_a_new_save_merges_buys_and_reaches_grade_three()
    {
        var sim = new Simulator(OneSitting(TimeSpan.FromMinutes(20)), seed: 3);
        var run = sim.Run(1);

        var last = run.Rows[^1];
        Assert.True(last.BestGrade >= 3, $"best grade {last.BestGrade}");
        Assert.True(last.Purchases > 0);
        // Single fails unless exactly one milestone has this name; the non-null Hours is what
        // shows the merge was reached.
        Assert.NotNull(run.Milestones.Single(m => m.Name == "first merge").Hours);
        Assert.Equal(1, run.Launches);
        Assert.InRange(last.PlayedHours, 20 / 60.0, 21 / 60.0);
        // What the player did reached the save through the game's own quit path.
        var saved = sim.Store.GetString(GLOBALCONST.PlayerPrefsName.BASIC_DATA, "");
        // The key must be found first, because the next check alone would also pass on a record
        // that lacks it.
        Assert.Contains("combineCombatCount:", saved);
        Assert.DoesNotContain("combineCombatCount:0\n", saved);
    }

    [Fact]
    public void The_same_seed_gives_the_same_csv_and_another_seed_another()
    {
        string Csv(int seed) => BalanceCsv.Write(new[] { new Simulator(OneSitting(TimeSpan.FromMinutes(6)), seed).Run(0.2) });

        var first = Csv(5);
        Assert.Equal(first, Csv(5));
        Assert.NotEqual(first, Csv(6));
        Assert.StartsWith(BalanceCsv.Header() + "\n", first);
    }

    [Fact]
    public void A_closed_game_absence_pays_the_offline_greeting_and_fills_the_stock_as_a_restart_does()
    {
        var store = new MemoryKeyValueStore();
        var calendar = new ManualWallClock(Simulator.FirstStart);
        var random = new SeededRandom(2);
        // Store, calendar and random are shared by both starts; a fresh store would leave the
        // second start no earlier session to count the absence from.
        var (hands, _) = GameLaunch.Start(store, calendar, random, Simulator.DefaultWaitStep);
        hands.Wait(20);
        GameLaunch.Quit(hands);

        calendar.Advance(TimeSpan.FromHours(3));
        var (back, eyes) = GameLaunch.Start(store, calendar, random, Simulator.DefaultWaitStep);
        Assert.True(eyes.WindowInFront, "the offline greeting shows over the station");
        Assert.Equal(GameData.Get().makePlaneMax, eyes.Stock);
        // The offer and the gold are both read before the window closes, since closing it pays the
        // reward.
        int offered = RewardManager.Get().GetDisconnectedReward();
        Assert.True(offered > 0);

        int before = eyes.Gold;
        Assert.True(StationRules.CloseWindow.Act(new PlayerTurn(back, eyes, new PlayerMemory())));
        Assert.False(eyes.WindowInFront);
        // The station's own 50 gold every 5 s keep coming while the player reads and the window fades.
        Assert.InRange(eyes.Gold - before - offered, 0, 50 * 4);
    }

    [Fact]
    public void Walls_are_spans_of_play_without_a_new_grade_stage_or_level()
    {
        BalanceSample Row(double played, int grade, int stages = 0, int level = 1) =>
            new() { Hours = played * 2, PlayedHours = played, BestGrade = grade, StagesCleared = stages, BattleLevel = level, OwnedByGrade = new int[30] };
        var rows = new[]
        {
            Row(0, 1), Row(0.5, 3), Row(1.0, 3), Row(2.0, 3), Row(2.5, 3, stages: 1), Row(3.0, 3, 1, level: 2), Row(5.0, 3, 1, 2),
        };

        // Grade 3 at 0.5 played hours is followed by a stage at 2.5, a span of 2.0. The next gain
        // comes 0.5 later, below 1.2, so it is no wall. Level 2 at 3.0 then lasts to the final row
        // at 5.0, which closes the second wall. Hours are twice the played hours, hence 1 to 5 and
        // 6 to 10.
        var walls = Wall.Find(rows, minPlayedHours: 1.2);

        Assert.Collection(walls,
            w => { Assert.Equal(1.0, w.FromHours); Assert.Equal(5.0, w.ToHours); Assert.Equal(3, w.Had.BestGrade); },
            w => { Assert.Equal(6.0, w.FromHours); Assert.Equal(10.0, w.ToHours); Assert.Equal(2, w.Had.BattleLevel); });
    }
}
