/*
 * Holds the tags that tell objects apart on contact; string comparison is case-sensitive, so the
 * lower-case start of cubeGreen matters.
 */
namespace MergeStation;

/// <summary>Object tags compared by trigger contacts.</summary>
public static class GameTag
{
    public const string TAG_COMBAT = "CombatPlane";
    public const string TAG_ENEMY = "CombatEnemy";
    public const string TAG_PLNAT = "Planet";
    public const string TAG_MISSILE = "Missile";
    public const string TAG_DEADLINE = "DeadLine";
    public const string TAG_EXPLORE_COMBAT = "CombatExplore";
    public const string TAG_CUBE_GREEN = "cubeGreen";
}
