namespace MergeStation.Simulation;

/// <summary>What one simulated player's run gives the report.</summary>
public sealed record SimulationResult(PlayerProfile Player, int Seed, double Hours, IReadOnlyList<BalanceSample> Rows,
    IReadOnlyList<Milestone> Milestones, int Launches);
