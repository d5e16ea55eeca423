/*
 * Runs the shell with one-second frames and checks that timers advance by real time while motion
 * gets the shortened frame. The table s_timers describes how to prepare and read one timer per
 * entry, and a single theory runs through its keys. Separate tests cover income, which must pay
 * several periods from one frame, and the clock's two readings, deltaTime and timerDeltaTime.
 */
namespace MergeStation.Tests.Shell;

/// <summary>
/// Frames longer than the engine's longest frame (a slow machine, a window drag, large headless steps):
/// motion is cut to that frame, but every timer and the income count the whole real time.
/// </summary>
public class LongFrameTests
{
    private const float Frame = 1f;
    private const int Frames = 20;

    /// <summary>
    /// Arrange switches the timer on and Read returns its value. Sign is -1 for a timer that counts
    /// down: a cooldown falling by 20 gives -1 * -20 = 20, so one range check serves both
    /// directions.
    /// </summary>
    private sealed record Timer(Action<ShellWorld> Arrange, Func<ShellWorld, double> Read, int Sign = 1);

    private static SpaceStationManager Station(ShellWorld g) => g.Managers.spaceStationMgr;

    /// <summary>
    /// The limits set here are far above the 20 s that the test runs, so no timer reaches its end
    /// and restarts in the middle of the measurement.
    /// </summary>
    private static readonly Dictionary<string, Timer> s_timers = new()
    {
        ["production"] = new(g => GameData.Get().makeTime = 1e6f, g => Station(g).totalMakeTime),
        ["automatic creation"] = new(g =>
        {
            UserData.Get().abilityLv.lvAutoCreateTime = 1;
            g.Basic.onAutoCreate = true;
            GameData.Get().autoCreateTime = 1000000;
        }, g => Station(g).totalAutoCreateTime),
        ["automatic merge"] = new(g =>
        {
            UserData.Get().abilityLv.lvAutoCombineTime = 1;
            g.Basic.onAutoCombine = true;
            GameData.Get().autoCombineTime = 1000000;
        }, g => Station(g).totalAutoCombineTime),
        ["daily allowance"] = new(g => g.Basic.stateUseInfntPack = INFNT_PACK_STATE.IN_USEING, g => g.Basic.infntAutoPackTime),
        ["video automatic play"] = new(g =>
        {
            RewardManager.Get().isRewardAuto = true;
            RewardManager.Get().AutoPlayTimeSec = 100000;
        }, g => Station(g).totalAdsAutoDurationTime),
        ["battle ship"] = new(g =>
        {
            UserData.Get().abilityLv.lvBattleShipTime = 1;
            GameData.Get().battleShipTime = 1000000;
        }, g => g.Basic.battleShipAmount),
        ["stage cooldown"] = new(g =>
        {
            var item = g.Managers.combatStageMgr.listUIStageItem[0];
            item.SetLock(true);
            item.isEnter = false;
            UserData.Get().userStageClear[0].cooldownTime = 1e5f;
        },
            g => UserData.Get().userStageClear[0].cooldownTime, Sign: -1),
        ["speed gauge"] = new(g =>
        {
            var rows = g.Managers.upgradeCombatMgr.listScrollItems;
            // Row 1 of the shop list belongs to entry 0 of the saved gauge times, so the two
            // indexes differ by one.
            rows[1].compUpgradeGuage!.endGuageTime = 1e5f;
            UserData.Get().airFrameLv.upgradeGuageTime[0] = 0f;
        },
            g => UserData.Get().airFrameLv.upgradeGuageTime[0]),
        ["play time"] = new(g => { }, g => g.Basic.totalPlayTime),
    };

    /// <summary>
    /// The cases come from the table's keys, so a timer added there is tested without further
    /// changes.
    /// </summary>
    public static TheoryData<string> TimerNames => new(s_timers.Keys);

    [Theory]
    [MemberData(nameof(TimerNames))]
    public void EveryTimerCountsTheWholeOfALongFrame(string name)
    {
        var timer = s_timers[name];
        var game = new ShellWorld().OpenStation();
        // Marking today's connection as made keeps the daily bonus from changing the data during
        // the run.
        game.Basic.isTodayConnect = true;
        timer.Arrange(game);
        var before = timer.Read(game);

        game.Seconds(Frames * Frame, Frame);

        // A timer that checks before it adds may count one frame less than the frames run.
        Assert.InRange(timer.Sign * (timer.Read(game) - before), (Frames - 1) * Frame - 0.01, Frames * Frame + 0.01);
    }

    /// <summary>
    /// Both cases cover 20 s, once as twenty frames and once as a single one. With periods of 5 s
    /// and 10 s that is 4 payments of 50 gold and 2 jewels, so paying just once per frame would
    /// fail the second case.
    /// </summary>
    [Theory]
    [InlineData(Frames, Frame)]
    [InlineData(1, Frames * Frame)]
    public void IncomeIsPaidForEveryWholePeriodOfLongFrames(int frames, float frame)
    {
        var game = new ShellWorld().OpenStation();
        game.Basic.isTodayConnect = true;
        GameData.Get().takeGoldTime = 5f;
        GameData.Get().takeJewelTime = 10f;
        var (gold, jewel) = (game.Basic.nGold, game.Basic.nJewel);

        for (int i = 0; i < frames; i++) game.Seconds(frame, frame);

        Assert.Equal((gold + 4 * 50, jewel + 2), (game.Basic.nGold, game.Basic.nJewel));
    }

    [Fact]
    public void TheMainLoopCountsThisFramesTimeNotThePreviousOnes()
    {
        var game = new ShellWorld().OpenStation();
        // The first frame is deliberately much shorter than the second: a loop that used the
        // previous frame's time would add 0.01 instead of 0.2.
        game.Seconds(0.01f, 0.01f);
        var played = game.Basic.totalPlayTime;

        game.Seconds(0.2f, 0.2f);

        Assert.Equal(0.2f, game.Basic.totalPlayTime - played, 4);
    }

    [Fact]
    public void MotionStillSeesTheCutFrame()
    {
        var game = new ShellWorld().OpenStation();
        game.Seconds(Frame, Frame);
        Assert.Equal(GameClock.MaxFrame, game.World.Clock.deltaTime);
        Assert.Equal(Frame, game.World.Clock.timerDeltaTime);
    }
}
