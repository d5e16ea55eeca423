namespace MergeStation;

/// <summary>One spaceship grade in the player's grade book.</summary>
public sealed class UserCombatInfo
{
    public int grade;
    /// <summary>The grade has been owned at least once.</summary>
    public bool acquire;
    /// <summary>Spaceships of this grade may merge (the player can switch it off per grade).</summary>
    public bool isCombine = true;
}
