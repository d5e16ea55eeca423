/*
 * Builds a time series of balance rows from the running game's UserData, together with the moment
 * each milestone was first seen to hold. Observe tests the milestones still open, and Sample calls
 * it before building a row, so a row's milestones are up to date. Elapsed hours run from the start
 * given to the constructor, while played time comes from the caller in seconds. Each row becomes
 * the base for the next row's gold rate, so samples need to arrive in time order.
 */
namespace MergeStation.Simulation;

/// <summary>Samples the player's data into rows and notes the first time each milestone holds.</summary>
public sealed class BalanceRecorder
{
    private readonly DateTime _start;
    /// <summary>
    /// Keyed by milestone name and written once per name, so a milestone that later stops holding
    /// keeps its first time.
    /// </summary>
    private readonly Dictionary<string, Milestone> _reached = new();
    private BalanceSample? _last;

    public BalanceRecorder(DateTime start) => _start = start;

    public List<BalanceSample> Rows { get; } = new();

    /// <summary>The milestones in report order; those never reached have no hours.</summary>
    public List<Milestone> MilestoneList() =>
        Milestones.All.Select(m => _reached.TryGetValue(m.Name, out var r) ? r : new Milestone(m.Name, null, null)).ToList();

    /// <summary>Checks the milestones against the running game (cheap; called after every act).</summary>
    public void Observe(DateTime now, double playedSeconds)
    {
        var user = UserData.Get();
        // The recorded time is that of this call, so its precision depends on how often the caller
        // observes.
        foreach (var (name, reached) in Milestones.All)
            if (!_reached.ContainsKey(name) && reached(user))
                _reached[name] = new Milestone(name, Hours(now), playedSeconds / 3600);
    }

    public void Sample(DateTime now, double playedSeconds, PlayerMemory memory)
    {
        Observe(now, playedSeconds);
        var user = UserData.Get();
        var basic = user.userBasicData;
        // Index 0 counts grade 1; the range check below keeps other grades from indexing outside
        // the array.
        var owned = new int[StationRules.TopGrade];
        foreach (var unit in user.haveCombatPlane)
            if (!unit.isDestroyed && unit.Data.grade is >= 1 and <= StationRules.TopGrade) owned[unit.Data.grade - 1]++;
        // Adding back spent gold keeps purchases from looking like lost income: 300 held and 200
        // spent count as 500.
        long earned = basic.nGold + memory.GoldSpent;
        double hours = Hours(now);
        // Rate since the previous row, or 0 for the first row and when no time has passed, which
        // avoids dividing by zero. Going from 1000 earned at hour 2 to 1600 at hour 4 gives 300.
        double perHour = _last == null || hours <= _last.Hours ? 0 : (earned - _last.GoldEarned) / (hours - _last.Hours);
        var row = new BalanceSample
        {
            Hours = hours,
            PlayedHours = playedSeconds / 3600,
            BestGrade = user.bestCombatGrade,
            OwnedByGrade = owned,
            Gold = basic.nGold,
            Jewels = basic.nJewel,
            RedCubes = basic.takeRedCubeCount,
            GreenCubes = basic.takeGreenCubeCount,
            BlueCubes = basic.takeBlueCubeCount,
            SystemLevels = SystemLevels(user.abilityLv),
            SpaceshipLevels = user.airFrameLv.lvDamage.Sum() + user.airFrameLv.lvAttackSpeed.Sum(),
            StagesCleared = user.userStageClear.Count(s => s.starCount > 0),
            Stars = user.userStageClear.Sum(s => s.starCount),
            BattleLevel = user.BattleGameLevel,
            MissionsWon = memory.MissionsWon,
            MissionsLost = memory.MissionsLost,
            VideosWatched = memory.VideosWatched,
            Purchases = memory.Purchases,
            GoldPerHour = perHour,
            GoldEarned = earned,
        };
        Rows.Add(row);
        _last = row;
    }

    private double Hours(DateTime now) => (now - _start).TotalHours;

    /// <summary>
    /// The levels are listed by hand, so a new ability counts only once it is added here.
    /// </summary>
    private static int SystemLevels(AbilityLevel a) =>
        a.lvHavePlaneMax + a.lvMakeTime + a.lvMakePlanesMax + a.lvTakeGoldTime + a.lvTakeJewelTime + a.lvTakeGreenCubeTime
        + a.lvTakeRedCubeTime + a.lvTakeBlueCubeTime + a.lvUpgradeJumpPer + a.lvAddGreenCubePer + a.lvAddRedCubePer
        + a.lvAddBlueCubePer + a.lvDisconnectedPer + a.lvAutoCreateTime + a.lvAutoCombineTime + a.lvBattleShipTime
        + a.lvEveryDamage + a.lvEveryCriticalPer + a.lvEveryCriticalDamage + a.lvEveryAttackSpeed + a.lvCreateGrade_2
        + a.lvCreateGrade_3 + a.lvCreateGrade_4 + a.lvCreateGrade_5;
}
