namespace MergeStation;

public sealed partial class SpaceStationManager
{
    /// <summary>
    /// What the station tells the features that follow it (game service, tutorial, shops, book): they
    /// subscribe here instead of the station calling each of them.
    /// </summary>
    public event Action<int>? NewCombatAchievement;
    /// <summary>The owned spaceships changed in a way the leaderboard score follows.</summary>
    public event Action? BestGradeLeaderBoard;
    /// <summary>1.5 s after the station starts: every earned achievement is posted again.</summary>
    public event Action? CheckAchievementAll;
    /// <summary>Show (true) or hide (false) a tutorial step.</summary>
    public event Action<int, bool>? TutorialStep;
    /// <summary>A merge produced a grade never owned before: the shops and the book open its entry.</summary>
    public event Action<int>? GradeAcquired;
    /// <summary>The station's units are built: the shops, the quest book and the spaceship book set themselves up.</summary>
    public event Action? ShopsAndBooksInit;
    /// <summary>A station button opened a screen that a later feature provides (the spaceship book).</summary>
    public event Action? CombatBookRequested;

    private void RaiseNewCombatAchievement(int grade) => NewCombatAchievement?.Invoke(grade);
    private void RaiseBestGradeLeaderBoard() => BestGradeLeaderBoard?.Invoke();
    private void ShowTutorial(int step) => TutorialStep?.Invoke(step, true);
    private void HideTutorial(int step) => TutorialStep?.Invoke(step, false);
    internal void RaiseGradeAcquired(int grade) => GradeAcquired?.Invoke(grade);

    /// <summary>The station manager of the current world, active or not.</summary>
    public static SpaceStationManager? Current =>
        StationShell.PublishedStation ?? World.Current.FindObjectOfType<SpaceStationManager>(true);
}
