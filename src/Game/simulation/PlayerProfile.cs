namespace MergeStation.Simulation;

/// <summary>
/// A simulated player: its rule table (tried in order; the first that acts wins the turn, then the table starts
/// over), how often it glances at the screen when no rule acts, and its day of sessions.
/// </summary>
public sealed record PlayerProfile
{
    public required PlayerKind Kind { get; init; }
    public required string Summary { get; init; }
    public required IReadOnlyList<PlayerRule> Rules { get; init; }
    /// <summary>Seconds the player watches between looks when no rule acts.</summary>
    public required double GlanceSeconds { get; init; }
    /// <summary>The sessions of one calendar day starting at <c>day</c> (midnight), drawn with the given random source.</summary>
    public required Func<DateTime, IRandomSource, List<PlaySession>> Day { get; init; }
    /// <summary>The day plan in words, for the rule tables.</summary>
    public required string DayInWords { get; init; }

    public static PlayerProfile For(PlayerKind kind) => kind switch
    {
        PlayerKind.idle => PlayerProfiles.Idle,
        PlayerKind.casual => PlayerProfiles.Casual,
        _ => PlayerProfiles.Active,
    };
}
