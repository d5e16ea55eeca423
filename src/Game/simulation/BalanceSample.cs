namespace MergeStation.Simulation;

/// <summary>One row of a simulated player's time series: what the player had at one moment.</summary>
public sealed record BalanceSample
{
    /// <summary>Hours of the calendar since the first start.</summary>
    public double Hours { get; init; }
    /// <summary>Hours the game was open and in focus.</summary>
    public double PlayedHours { get; init; }
    public int BestGrade { get; init; }
    /// <summary>Owned spaceships by grade (index 0 = grade 1).</summary>
    public required int[] OwnedByGrade { get; init; }
    public long Gold { get; init; }
    public int Jewels { get; init; }
    public int RedCubes { get; init; }
    public int GreenCubes { get; init; }
    public int BlueCubes { get; init; }
    /// <summary>Sum of the system upgrade levels.</summary>
    public int SystemLevels { get; init; }
    /// <summary>Sum of the spaceship damage and attack-speed levels.</summary>
    public int SpaceshipLevels { get; init; }
    public int StagesCleared { get; init; }
    public int Stars { get; init; }
    public int BattleLevel { get; init; }
    public int MissionsWon { get; init; }
    public int MissionsLost { get; init; }
    public int VideosWatched { get; init; }
    public int Purchases { get; init; }
    /// <summary>Gold earned (spending added back) per calendar hour since the previous row.</summary>
    public double GoldPerHour { get; init; }
    /// <summary>Gold earned so far, spending added back.</summary>
    public long GoldEarned { get; init; }
}
