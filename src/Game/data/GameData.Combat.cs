namespace MergeStation;

public sealed partial class GameData
{
    /// <summary>Builds the per-grade templates from the spaceship file's rows (row r is grade r).</summary>
    public void Init(List<Dictionary<string, string>> list)
    {
        var upgrades = UpgradeTableData.Get();
        upgrades.Init();
        var havePlane = upgrades.GetUpgradeTable(nameof(SaveLoad.HEADER_ABILITY_DATA.HAVE_PLANE_MAX))!;
        combatMaxCount = (int)(havePlane.maxLv + havePlane.basicValue - 1);

        combatPlaneData = new List<CombatPlaneData>();
        combatDamage = new List<int>();
        combatAttackSpeed = new List<float>();
        var combatInfo = CombatTable.Get().CombatInfo;
        for (int r = 1; r <= list.Count; r++)
        {
            // Rows past the last grade have no grade record and no use; they are left out.
            if (!combatInfo.TryGetValue(r, out var info))
            {
                World.Current.Log.Warning("Spaceship table row " + r + " has no grade and is ignored.");
                continue;
            }
            var row = list[r - 1];
            var data = new CombatPlaneData();
            data.Init(Cell(row, 0), Cell(row, 1), Cell(row, 2), Cell(row, 3), Cell(row, 4), Cell(row, 5), Cell(row, 6), Cell(row, 7));
            data.name = info.combatName;
            data.imageNumber = info.ImageNumber;
            data.cooldwonTime = info.cooldownTime;
            combatDamage.Add(0);
            combatAttackSpeed.Add(1);
            combatPlaneData.Add(data);
        }
    }

    private string Cell(Dictionary<string, string> row, int column) =>
        row.TryGetValue(header[column], out var text) ? text : "";

    /// <summary>A new copy of the grade's template; none for a grade without a template.</summary>
    public CombatPlaneData? GetCombatPlaneData(int grade)
    {
        if (grade < 1 || grade > combatPlaneData.Count) return null;
        return new CombatPlaneData(combatPlaneData[grade - 1]);
    }

    /// <summary>
    /// Damage of one missile of grade index i: the all-spaceship bonus in double precision, truncated;
    /// a critical hit doubles it and adds the critical bonus (single precision, truncated).
    /// </summary>
    public int GetFinalCombatDamage(int combatIndex, bool isCirtical)
    {
        if (combatIndex < 0 || combatIndex >= combatDamage.Count) return 0;
        int damage = combatDamage[combatIndex];
        int x = (int)(damage + everyDamage / 100 * damage);
        if (!isCirtical) return x;
        float bonus = everyCriticalDamage / 100f;
        bonus *= x;
        return 2 * x + (int)bonus;
    }

    /// <summary>Seconds between two shots of grade index i (1 for an index outside the grades).</summary>
    public float GetFinalCombatAttackSpeed(int combatIndex) =>
        combatIndex >= 0 && combatIndex < combatAttackSpeed.Count ? combatAttackSpeed[combatIndex] : 1f;
}
