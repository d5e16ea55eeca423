/*
 * Fixes how each of the three simulated players behaves: an ordered rule table, a glance interval
 * and a function that draws one day's sessions. PlayerProfile.For hands these instances out, and
 * the first rule that acts takes the turn, so list order is priority. Idle and Casual draw their
 * day through Sessions, from fixed hours plus jitter, while Active fills its day end to end in
 * ActiveDay. The day plans take all their chance from the random source passed in, so changing the
 * number or order of draws shifts every later result from that source.
 */
namespace MergeStation.Simulation;

/// <summary>The rule tables and day plans of the three simulated players.</summary>
public static class PlayerProfiles
{
    /// <summary>
    /// DayInWords is plain text that nothing ties to Day, so change both together: 0.5 is the 30
    /// minutes of jitter, 60 and 90 the session seconds.
    /// </summary>
    public static readonly PlayerProfile Idle = new()
    {
        Kind = PlayerKind.idle,
        Summary = "opens the game a few times a day for a minute, collects, merges what it sees, buys the cheapest upgrade, closes the game",
        GlanceSeconds = 2,
        Rules = new[]
        {
            StationRules.CloseWindow,
            RewardRules.BattleShipCube,
            StationRules.Launch,
            StationRules.Merge,
            ShopRules.Buy("BtnUpgradeAbility", "system upgrade", 3600, 1),
            ShopRules.Buy("BtnUpgradeCombat", "spaceship upgrade", 3600, 1),
        },
        DayInWords = "4 sessions of 60-90 s, around 08:00, 12:30, 18:00 and 22:30 (each moved by up to 30 min); the game is closed in between",
        Day = (day, random) => Sessions(day, random, new[] { 8.0, 12.5, 18.0, 22.5 }, 0.5, 60, 90),
    };

    /// <summary>
    /// CloseWindow stands first because the mission rules refuse to act while a window is in front.
    /// Exploration is limited by time, so between its runs the turn can pass on to the stage and
    /// battle rules, which wait after a loss for a stronger fleet.
    /// </summary>
    public static readonly PlayerProfile Casual = new()
    {
        Kind = PlayerKind.casual,
        Summary = "a few sessions of 10-20 minutes a day: merges, buys upgrades, runs each mission when its fleet can win it, watches the sponsored breaks it is offered",
        GlanceSeconds = 3,
        Rules = new[]
        {
            StationRules.CloseWindow,
            RewardRules.BattleShipCube,
            RewardRules.Ufo,
            StationRules.Launch,
            StationRules.Merge,
            RewardRules.VideoAutoPlay,
            ShopRules.Buy("BtnUpgradeCombat", "spaceship upgrade", 180, 10),
            ShopRules.Buy("BtnUpgradeAbility", "system upgrade", 180, 10),
            ExploreRules.Exploration(600, watchVideos: true),
            MissionRules.PlanetStage(watchVideos: true),
            MissionRules.Battle(watchVideos: true, fast: false),
        },
        DayInWords = "3 sessions of 10-20 min, around 08:00, 13:00 and 20:00 (each moved by up to 45 min); the game is closed in between",
        Day = (day, random) => Sessions(day, random, new[] { 8.0, 13.0, 20.0 }, 0.75, 600, 1200),
    };

    public static readonly PlayerProfile Active = new()
    {
        Kind = PlayerKind.active,
        Summary = "plays most of the day and uses everything: missions, both automatic plays, every sponsored break, the quest rewards, the shops often",
        GlanceSeconds = 1,
        Rules = new[]
        {
            StationRules.CloseWindow,
            RewardRules.BattleShipCube,
            RewardRules.Ufo,
            StationRules.Launch,
            StationRules.Merge,
            RewardRules.DailyAutoPlay,
            RewardRules.VideoAutoPlay,
            RewardRules.Quests(600),
            ShopRules.Buy("BtnUpgradeCombat", "spaceship upgrade", 60, 10),
            ShopRules.Buy("BtnUpgradeAbility", "system upgrade", 60, 10, newFirst: true),
            ExploreRules.Exploration(300, watchVideos: true),
            MissionRules.PlanetStage(watchVideos: true),
            MissionRules.Battle(watchVideos: true, fast: true),
        },
        DayInWords = "from 08:00 to midnight: sittings of 60-120 min with the game left open out of focus for 10-30 min between them; closed overnight",
        Day = ActiveDay,
    };

    /// <summary>Sessions around the given hours of the day, each moved by up to <paramref name="jitterHours"/>, ending with the game closed.</summary>
    private static List<PlaySession> Sessions(DateTime day, IRandomSource random, double[] hours, double jitterHours, int minSeconds, int maxSeconds)
    {
        var list = new List<PlaySession>();
        foreach (var h in hours)
        {
            // Whole minutes either way: 0.75 hours gives Range(-45, 46), the + 1 letting the full
            // 45 be drawn.
            int jitter = random.Range(-(int)(jitterHours * 60), (int)(jitterHours * 60) + 1);
            var start = day.AddHours(h).AddMinutes(jitter);
            list.Add(new PlaySession(start, TimeSpan.FromSeconds(random.Range(minSeconds, maxSeconds + 1)), CloseAfter: true));
        }
        return list;
    }

    private static List<PlaySession> ActiveDay(DateTime day, IRandomSource random)
    {
        var list = new List<PlaySession>();
        var at = day.AddHours(8);
        var bedtime = day.AddHours(24);
        while (at < bedtime)
        {
            var length = TimeSpan.FromMinutes(random.Range(60, 121));
            if (at + length > bedtime) length = bedtime - at;
            var pause = TimeSpan.FromMinutes(random.Range(10, 31));
            // When even the pause would reach midnight, no further sitting fits, so this one
            // closes the game. A sitting from 22:00 to 23:40 with a 25-minute pause gives 00:05,
            // so it is the last, and the same sum ends the loop.
            bool last = at + length + pause >= bedtime;
            list.Add(new PlaySession(at, length, CloseAfter: last));
            at += length + pause;
        }
        return list;
    }
}
