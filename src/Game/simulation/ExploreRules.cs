namespace MergeStation.Simulation;

/// <summary>The exploration as a simulated player runs it: sent from the station, steered with the two hold pads.</summary>
public static class ExploreRules
{
    private const double ScreenTimeout = 20;
    /// <summary>Seconds between two looks at the screen while steering: a person's reaction, three frames.</summary>
    public const double SteerEvery = 3 * MissionRules.MissionFrame;

    /// <param name="everySeconds">Session seconds between two runs (the first at the start of a session).</param>
    public static PlayerRule Exploration(double everySeconds, bool watchVideos) => new("exploration",
        $"the exploration button is lit, at the start of a session, then each time {everySeconds / 60:0} minutes have passed since the last run began",
        "taps it (the station sends its first spaceship of the best grade), steers with the hold pads until the time is up: " +
        "away from a planet or mine ahead, else toward the nearest green cube on screen (a big one as if a third as far), " +
        "else along the edge arrow; " + (watchVideos ? "watches the result window's video" : "lets the result window close"), t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront || !e.MissionReady("BtnExploration")) return false;
            if (!t.Memory.TimeToLook("exploration", t.SessionSeconds, everySeconds)) return false;
            int before = e.Purse(GAM.GREED);
            t.Touch(e.Find("BtnExploration")!.transform.FindDeep("Fill")!.gameObject);
            var sight = new ExploreSight(e);
            if (!t.Hands.WaitUntil(() => e.Screen == MainMenu.EXPLOR_GAME && sight.Flying, ScreenTimeout, MissionRules.MissionFrame))
            {
                MissionRules.BackToStation(t);
                return true;
            }
            bool ended = Steer(t, sight);
            if (e.Purse(GAM.GREED) > before) t.Memory.MissionsWon++;
            else t.Memory.MissionsLost++;
            if (ended) MissionRules.WatchResult(t, watchVideos);
            MissionRules.BackToStation(t);
            return true;
        });

    /// <summary>Holds the pad the steering asks for until the run ends; true when its result window showed.</summary>
    private static bool Steer(PlayerTurn t, ExploreSight sight)
    {
        var e = t.Eyes;
        var hands = t.Hands;
        bool Over() => MissionRules.ResultShows(e) || e.Screen != MainMenu.EXPLOR_GAME;
        Vector2? held = null;
        int heldTurn = ExploreSteering.Straight;
        double watched = 0;
        while (!Over() && watched < MissionRules.MissionTimeout)
        {
            int turn = Decide(sight);
            if (turn != heldTurn)
            {
                if (held is { } finger) hands.Release(finger);
                held = null;
                var pad = turn == ExploreSteering.Left ? sight.LeftPad : turn == ExploreSteering.Right ? sight.RightPad : null;
                if (pad != null && e.TouchPoint(pad) is { } at)
                {
                    hands.Press(at);
                    held = at;
                }
                heldTurn = held == null ? ExploreSteering.Straight : turn;
            }
            hands.WaitUntil(Over, SteerEvery, MissionRules.MissionFrame);
            watched += SteerEvery;
        }
        if (held is { } last) hands.Release(last);
        return MissionRules.ResultShows(e);
    }

    private static int Decide(ExploreSight sight)
    {
        if (sight.Ship is not { } ship) return ExploreSteering.Straight;
        var (hazards, cubes) = sight.Field();
        var heading = ship.transform.up;
        // While a pad is held the spaceship flies a circle of speed / turn rate.
        float turnRadius = ship.moveSpeed / (ship.rotSpeed * MathF.PI / 180f);
        float shipRadius = ship.GetComponent<CircleCollider2D>() is { } c ? ExploreSight.Radius(c) : 0;
        return ExploreSteering.Turn(ExploreSight.Flat(ship.transform.position), heading, shipRadius, turnRadius, hazards, cubes, sight.Pointer());
    }
}
