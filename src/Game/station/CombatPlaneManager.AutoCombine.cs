namespace MergeStation;

public sealed partial class CombatPlaneManager
{
    private readonly List<CombatPlane> _autoGroup = new();

    /// <summary>
    /// The group for an automatic merge: the units of the grade of the unit nearest to the end of the roster
    /// that has a partner. Grades that cannot merge any further (the highest grade), units already in an
    /// automatic merge and a spaceship taking off for the exploration are left out, so a pair of the highest
    /// grade is never flown at each other again and again and nothing is flown twice at once.
    /// The returned list is reused by the next call.
    /// </summary>
    public List<CombatPlane>? AutoCombineCombat()
    {
        var user = UserData.Get();
        var roster = user.haveCombatPlane;
        for (int i = roster.Count - 1; i >= 0; i--)
        {
            var unit = roster[i];
            int grade = unit.Data.grade;
            if (!CanAutoCombine(unit, user)) continue;
            _autoGroup.Clear();
            foreach (var other in roster)
                if (other.Data.grade == grade && CanAutoCombine(other, user)) _autoGroup.Add(other);
            if (_autoGroup.Count >= 2) return _autoGroup;
        }
        _autoGroup.Clear();
        return null;
    }

    private static bool CanAutoCombine(CombatPlane unit, UserData user)
    {
        int grade = unit.Data.grade;
        if (grade >= CombatPlane.MAX_GRADE || grade < 1) return false;
        if (unit.IsAniCombine || unit.IsAniClearFly || unit.isDestroyed) return false;
        return grade <= user.userCombatInfo.Count && user.userCombatInfo[grade - 1].isCombine;
    }
}
