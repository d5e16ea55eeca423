/*
 * Tests automated exploration play at two levels. The first test runs the simulator for a day with
 * a short session and counts exploration runs and presses on the turn pads, then checks the
 * rewards in the last row. The second calls the steering rule directly with hand-placed planets,
 * cubes and an edge arrow, and compares the turn it chooses.
 */
using MergeStation.Simulation;
using Seen = MergeStation.Simulation.ExploreSteering.Seen;

namespace MergeStation.Tests.Simulation;

public class ExplorationPlayTests
{
    [Fact]
    public void A_casual_session_runs_explorations_through_the_hold_pads_and_takes_their_cubes()
    {
        // Only the first day has a session, 12 minutes long; any other day gets an empty list.
        var player = PlayerProfiles.Casual with
        {
            Day = (day, _) => day == Simulator.FirstStart.Date
                ? new List<PlaySession> { new(Simulator.FirstStart, TimeSpan.FromMinutes(12), CloseAfter: true) }
                : new List<PlaySession>(),
        };
        var sim = new Simulator(player, seed: 4);
        int presses = 0, runs = 0;
        World? wrapped = null;
        sim.Trace = (_, rule) =>
        {
            if (rule != "exploration") return;
            runs++;
            // Each world is wrapped only once. A second wrapping would nest the handlers, and one
            // press would be counted twice.
            if (sim.Hands?.World is not { } world || world == wrapped) return;
            wrapped = world;
            // After the first run (the screen binds its pads when it first shows), the pads' own handlers are
            // wrapped, so only a touch that reaches them through the screen counts.
            var ui = MainGameManager.g_sceneManager.exploreGameMgr.exploreGameUI;
            foreach (var pad in new[] { ui.btnMoveLeft, ui.btnMoveRight })
            {
                var listener = UIEventListener.Get(pad);
                var own = listener.onPress;
                // Only the press, not the release, is counted, and the pad's own handler still
                // runs for both, so the ship is steered as before.
                listener.onPress = (go, down) => { if (down) presses++; own?.Invoke(go, down); };
            }
        };

        var run = sim.Run(1);

        // One run at the session's start, the next 10 minutes later.
        Assert.Equal(2, runs);
        // Counting starts only once the first run has been traced, so these presses belong to the
        // second.
        Assert.True(presses > 0, "the second run turned the spaceship with the pads");
        var last = run.Rows[^1];
        Assert.True(last.GreenCubes > 0, "the runs collected green cubes");
        Assert.True(last.MissionsWon >= 2, $"missions won {last.MissionsWon}");
    }

    /// <summary>
    /// The steering cases place the ship at the origin heading along +Y, so negative X lies to its
    /// left.
    /// </summary>
    private static readonly Vector2 North = new(0, 1);
    private const float ShipRadius = 0.08f, TurnRadius = 0.29f;

    /// <summary>
    /// Each row holds a name, planets, cubes, the arrow's direction if any, and the expected turn.
    /// The unreachable cube at (-0.25, 0.05) is about 0.06 from the left circle's centre at (-0.29,
    /// 0), far inside its radius of 0.29. The harmless planet at X 0.6 clears the straight path,
    /// since its radius and the ship's add up to only 0.23.
    /// </summary>
    public static TheoryData<string, Seen[], Seen[], Vector2?, int> Cases => new()
    {
        { "nothing on screen", [], [], null, ExploreSteering.Straight },
        { "the edge arrow points right", [], [], new Vector2(1, 0.2f), ExploreSteering.Right },
        { "a cube ahead on the left", [], [new(new Vector2(-0.4f, 0.6f), 0.05f)], null, ExploreSteering.Left },
        { "a cube dead ahead", [], [new(new Vector2(0.02f, 0.8f), 0.05f)], new Vector2(1, 0), ExploreSteering.Straight },
        { "a cube inside the left turning circle is out of reach", [], [new(new Vector2(-0.25f, 0.05f), 0.05f)], null, ExploreSteering.Straight },
        { "a big cube twice as far beats a small one", [],
            [new(new Vector2(-0.5f, 0.5f), 0.05f), new(new Vector2(1.0f, 1.0f), 0.05f, Big: true)], null, ExploreSteering.Right },
        { "a planet ahead a little to the left wins over a cube", [new(new Vector2(-0.05f, 0.6f), 0.2f)],
            [new(new Vector2(-0.5f, 0.9f), 0.05f)], null, ExploreSteering.Right },
        { "a planet ahead to the right", [new(new Vector2(0.1f, 0.5f), 0.15f)], [], null, ExploreSteering.Left },
        { "a planet beside the way is no threat", [new(new Vector2(0.6f, 0.4f), 0.15f)], [], null, ExploreSteering.Straight },
        { "a planet beyond the look-ahead is no threat", [new(new Vector2(0, 1.6f), 0.15f)], [], null, ExploreSteering.Straight },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Steering_turns_away_from_planets_then_toward_cubes_then_along_the_arrow(string seen, Seen[] hazards, Seen[] cubes, Vector2? pointer, int expected)
    {
        // Assert.True is used for its message, which names the failing case.
        Assert.True(expected == ExploreSteering.Turn(Vector2.Zero, North, ShipRadius, TurnRadius, hazards, cubes, pointer), seen);
    }
}
