namespace MergeStation;

/// <summary>Per-grade spaceship upgrade levels and upgrade timers (index or key = grade - 1).</summary>
public sealed class AirFrameLevel
{
    public List<int> lvDamage;
    public List<int> lvAttackSpeed;
    /// <summary>Seconds accumulated on each grade's upgrade timer.</summary>
    public Dictionary<int, float> upgradeGuageTime;

    /// <summary>Builds the defaults for <paramref name="gradeCount"/> spaceship grades.</summary>
    public AirFrameLevel(int gradeCount)
    {
        gradeCount = Math.Max(0, gradeCount);
        lvDamage = Enumerable.Repeat(1, gradeCount).ToList();
        lvAttackSpeed = Enumerable.Repeat(1, gradeCount).ToList();
        upgradeGuageTime = new Dictionary<int, float>(gradeCount);
        for (int i = 0; i < gradeCount; i++) upgradeGuageTime[i] = 0f;
    }

    public int GradeCount => lvDamage.Count;
}
