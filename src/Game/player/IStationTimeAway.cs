namespace MergeStation;

/// <summary>
/// The station's side of the time away: production of ready spaceships and the video automatic play's
/// remaining time for the seconds the game was closed. The station manager implements it; the player
/// data finds it in the world (active or not) when it applies the time away.
/// </summary>
public interface IStationTimeAway
{
    void DisconnectedTime(double seconds);
}
