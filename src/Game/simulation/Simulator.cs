namespace MergeStation.Simulation;

/// <summary>
/// Plays one simulated player for a number of calendar hours on the headless host: session after session, the
/// game started as a person starts it, played through its screen by the player's rules, then closed (the time
/// away paid by the next start on the same save) or left open out of focus.
/// </summary>
public sealed class Simulator
{
    /// <summary>The first start of every run: a Monday morning, so runs of different players line up.</summary>
    public static readonly DateTime FirstStart = new(2026, 1, 5, 8, 0, 0);
    /// <summary>Frame length while the player only watches: the largest that plays the same game as 60 frames a second.</summary>
    public const float DefaultWaitStep = HeadlessHost.WatchFrame;
    /// <summary>Calendar minutes between two rows while the game is played.</summary>
    public const double SampleMinutes = 10;

    private readonly PlayerProfile _player;
    private readonly int _seed;
    private readonly float _waitStep;

    public Simulator(PlayerProfile player, int seed, float waitStep = DefaultWaitStep)
    {
        _player = player;
        _seed = seed;
        _waitStep = waitStep;
    }

    /// <summary>The save the run plays on (kept in memory, as the store of a real restart is the same file).</summary>
    public IKeyValueStore Store { get; } = new MemoryKeyValueStore();
    public ManualWallClock Calendar { get; } = new(FirstStart);
    /// <summary>Hears every rule that acted, with the calendar time (for following a run by eye).</summary>
    public Action<DateTime, string>? Trace { get; set; }
    /// <summary>The open game, if any.</summary>
    public PlayerHands? Hands { get; private set; }

    public SimulationResult Run(double hours)
    {
        var random = new SeededRandom(_seed);
        var end = FirstStart.AddHours(hours);
        var recorder = new BalanceRecorder(FirstStart);
        var memory = new PlayerMemory();
        ScreenEyes? eyes = null;
        double playedBefore = 0;
        int launches = 0;

        for (var day = FirstStart.Date; day < end; day = day.AddDays(1))
        {
            foreach (var session in _player.Day(day, random))
            {
                if (session.Start >= end) break;
                if (session.Start > Calendar.Now)
                {
                    if (Hands != null) Hands.LookAway(session.Start - Calendar.Now);
                    else Calendar.Now = session.Start;
                }
                if (Hands == null)
                {
                    (Hands, eyes) = GameLaunch.Start(Store, Calendar, random, _waitStep);
                    launches++;
                }
                var stop = Min(Calendar.Now + session.Length, end);
                Play(Hands, eyes!, memory, recorder, stop, playedBefore);
                if (session.CloseAfter || Calendar.Now >= end)
                {
                    playedBefore += Hands.PlayedSeconds;
                    GameLaunch.Quit(Hands);
                    Hands = null;
                }
            }
        }
        if (Hands != null)
        {
            playedBefore += Hands.PlayedSeconds;
            GameLaunch.Quit(Hands);
            Hands = null;
        }
        return new SimulationResult(_player, _seed, hours, recorder.Rows, recorder.MilestoneList(), launches);
    }

    /// <summary>Turns until the session's end: the first rule that acts takes the turn; when none does, the player watches a moment.</summary>
    private void Play(PlayerHands hands, ScreenEyes eyes, PlayerMemory memory, BalanceRecorder recorder, DateTime stop, double playedBefore)
    {
        memory.NewSession();
        var turn = new PlayerTurn(hands, eyes, memory);
        var sessionStart = hands.PlayedSeconds;
        var nextSample = Calendar.Now;
        while (Calendar.Now < stop)
        {
            turn.SessionSeconds = hands.PlayedSeconds - sessionStart;
            bool acted = false;
            foreach (var rule in _player.Rules)
            {
                if (!rule.Act(turn)) continue;
                acted = true;
                Trace?.Invoke(Calendar.Now, rule.Name);
                break;
            }
            if (!acted) hands.Wait(_player.GlanceSeconds);
            recorder.Observe(Calendar.Now, playedBefore + hands.PlayedSeconds);
            if (Calendar.Now >= nextSample)
            {
                recorder.Sample(Calendar.Now, playedBefore + hands.PlayedSeconds, memory);
                nextSample = Calendar.Now.AddMinutes(SampleMinutes);
            }
        }
        recorder.Sample(Calendar.Now, playedBefore + hands.PlayedSeconds, memory);
    }

    private static DateTime Min(DateTime a, DateTime b) => a < b ? a : b;
}
