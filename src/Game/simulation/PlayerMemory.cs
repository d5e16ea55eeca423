namespace MergeStation.Simulation;

/// <summary>What a player remembers between turns and sessions: mission outcomes and what the fleet was when it lost.</summary>
public sealed class PlayerMemory
{
    public int MissionsWon { get; set; }
    public int MissionsLost { get; set; }
    /// <summary>Gold paid in the shops so far (the income figure adds it back).</summary>
    public long GoldSpent { get; set; }
    public int Purchases { get; set; }
    public int VideosWatched { get; set; }
    /// <summary>The fleet's strength at the last lost try of a mission ("stage 3", "battle 12").</summary>
    public Dictionary<string, int> LostAt { get; } = new();

    /// <summary>The fleet is stronger than when this mission was last lost (or it was never lost).</summary>
    public bool StrongerThanLastLoss(string mission, int strength) => !LostAt.TryGetValue(mission, out var lost) || strength > lost;
    /// <summary>Session time of the next look by a rule that looks now and then (shops, quest book), by rule name.</summary>
    public Dictionary<string, double> NextLook { get; } = new();

    /// <summary>True when a now-and-then rule may look again; then books its next look.</summary>
    public bool TimeToLook(string rule, double sessionSeconds, double everySeconds)
    {
        if (NextLook.TryGetValue(rule, out var next) && sessionSeconds < next) return false;
        NextLook[rule] = sessionSeconds + everySeconds;
        return true;
    }

    /// <summary>A new session: the now-and-then rules may look at once.</summary>
    public void NewSession() => NextLook.Clear();
}
