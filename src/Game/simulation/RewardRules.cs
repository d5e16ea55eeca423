/*
 * Builds the rules by which a simulated player collects the station's offers. The simulator tries
 * a player's rules in order and ends the turn at the first act that returns true, so every act
 * first checks that the station shows with no window in front, and returns false to pass the turn
 * on. The rules hold no state themselves: counts and look times live in the turn's memory. The two
 * video rules share one wait for the sponsored break.
 */
namespace MergeStation.Simulation;

/// <summary>Rules for the station's offers: sponsored breaks, the daily automatic play and the quest rewards.</summary>
public static class RewardRules
{
    public static readonly PlayerRule VideoAutoPlay = new("video automatic play",
        "the video automatic play is not running",
        "taps its button and sits through the sponsored break", t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront || RewardManager.Get().isRewardAuto) return false;
            if (e.Touchable("BuffAdsAuto") is not { } icon || icon.transform.FindDeep("Fill") is not { } fill) return false;
            t.Touch(fill.gameObject);
            t.Memory.VideosWatched++;
            SitThroughBreak(t);
            return true;
        });

    /// <summary>
    /// Success is judged by effect: if after half a second the red cube count is unchanged and the
    /// ship still waits, the act returns false and later rules get their chance, although the tap
    /// and the wait have happened.
    /// </summary>
    public static readonly PlayerRule BattleShipCube = new("battle-ship cube",
        "the battle ship waits on the station with its cube",
        "taps the cube (50 red cubes)", t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront) return false;
            var ship = e.GameWorld.FindObjectOfType<Comp_BattleShip>();
            if (ship is not { IsWaiting: true } || ship.sprCube is not { } cube || !cube.gameObject.activeInHierarchy) return false;
            var at = e.PointOf(cube.gameObject);
            int before = e.Basic.takeRedCubeCount;
            t.Hands.Tap(at);
            t.Hands.Wait(0.5);
            return e.Basic.takeRedCubeCount != before || !ship.IsWaiting;
        });

    public static readonly PlayerRule DailyAutoPlay = new("daily automatic play",
        "today's three hours of automatic play have not been started",
        "taps its button once", t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront || e.Basic.stateUseInfntPack != INFNT_PACK_STATE.NOT_USEING) return false;
            if (e.Touchable("BuffInfntAuto") is not { } icon || icon.transform.FindDeep("Fill") is not { } fill) return false;
            t.Touch(fill.gameObject);
            return true;
        });

    public static readonly PlayerRule Ufo = new("video UFO",
        "the video UFO crosses the station's sky",
        "taps it, sits through the sponsored break and takes the gacha draw", t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront) return false;
            var ufo = e.GameWorld.FindObjectOfType<Comp_AdsUFO>();
            if (ufo is not { isShow: true }) return false;
            var at = e.PointOf(ufo.gameObject);
            // The flying target is tapped only within 320 units of the middle sideways and 600 up
            // or down: at (300, -580) it is tapped, at (350, 0) left for a later turn.
            if (MathF.Abs(at.X) > 320 || MathF.Abs(at.Y) > 600) return false;
            t.Hands.Tap(at);
            // Still showing means the tap missed, so no video is counted and no break is waited
            // for.
            if (ufo.isShow) return false;
            t.Memory.VideosWatched++;
            SitThroughBreak(t);
            return true;
        });

    /// <summary>
    /// The interval feeds both the description and the timer; 1800 seconds reads as "30 minutes",
    /// rounded to whole minutes.
    /// </summary>
    public static PlayerRule Quests(double everySeconds) => new("quest rewards",
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"at the start of a session, then each time {everySeconds / 60:0} minutes have passed since the last look into the quest book"),
        "opens the quest book, takes every reward, closes it", t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront || e.Touchable("BtnQuest") is not { } open) return false;
            // Asked last, so a covered button never reaches the timer.
            if (!t.Memory.TimeToLook("BtnQuest", t.SessionSeconds, everySeconds)) return false;
            t.Touch(open);
            t.Hands.Wait(0.6);
            // With nothing to take, the book is still closed and the turn used.
            if (e.Touchable("btnAllTake") is { } take)
            {
                t.Touch(take);
                t.Hands.Wait(1);
            }
            t.Hands.Back();
            t.Hands.Wait(0.6);
            return true;
        });

    /// <summary>Waits while the sponsored-break card shows; its reward comes when it goes.</summary>
    private static void SitThroughBreak(PlayerTurn t)
    {
        var world = t.Eyes.GameWorld;
        // Gives the card time to appear; without it the next wait could find no card and end at
        // once.
        t.Hands.Wait(0.2);
        t.Hands.WaitUntil(() => !world.FindObjectsOfType<SponsoredBreakCard>().Any(), 10);
        t.Hands.Wait(0.5);
    }
}
