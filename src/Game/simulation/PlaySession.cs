namespace MergeStation.Simulation;

/// <summary>
/// One sitting with the game: when it starts, how long the player plays, and how it ends: the game closed
/// (quit, restarted next time) or left open out of focus.
/// </summary>
public sealed record PlaySession(DateTime Start, TimeSpan Length, bool CloseAfter);
