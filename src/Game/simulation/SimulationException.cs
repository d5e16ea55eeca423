namespace MergeStation.Simulation;

/// <summary>The game did not behave as a player expects (a screen that never came up); the run stops with the reason.</summary>
public sealed class SimulationException(string message) : Exception(message);
