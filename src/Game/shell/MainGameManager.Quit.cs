namespace MergeStation;

public sealed partial class MainGameManager
{
    /// <summary>On quit, a reminder 24 hours later, when the offline reward has stopped growing.</summary>
    protected internal override void OnApplicationQuit() => RestBonusReminder.Schedule();
}
