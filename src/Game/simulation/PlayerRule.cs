namespace MergeStation.Simulation;

/// <summary>
/// One decision of a simulated player: when it applies and what it does, in words for the rule tables, and the
/// act itself, which looks at the screen and uses the hands. <see cref="Act"/> returns true when it did something.
/// </summary>
public sealed record PlayerRule(string Name, string When, string Does, Func<PlayerTurn, bool> Act);
