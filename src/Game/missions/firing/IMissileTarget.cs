namespace MergeStation;

/// <summary>
/// What a missile needs of an enemy it hits: the hit points it lowers, and the enemy's own check that sets
/// them to exactly 0 and destroys the enemy once they are at or below 0 (a second check never destroys twice).
/// The component implementing it sits on the enemy object or on a parent of the object carrying its trigger.
/// </summary>
public interface IMissileTarget
{
    double myHP { get; set; }

    void CheckHp();
}
