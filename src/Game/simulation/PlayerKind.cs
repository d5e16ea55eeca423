namespace MergeStation.Simulation;

/// <summary>The three simulated players.</summary>
public enum PlayerKind { idle, casual, active }
