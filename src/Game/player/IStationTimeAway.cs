namespace MergeStation;

/// <summary>
/// The station's side of the time away: production of ready spaceships and the video automatic play's
/// remaining time for the seconds the game was closed, and the daily button once the allowance is caught up. The station manager implements it; the player
/// data finds it in the world (active or not) when it applies the time away.
/// </summary>
public interface IStationTimeAway
{
    void DisconnectedTime(double seconds);

    /// <summary>The daily automatic-play allowance has been caught up with the time away.</summary>
    void InfntPackCaughtUp() { }
}
