namespace MergeStation;

/// <summary>
/// Operations on lists of spaceship units: creating and adding units, draw order, sorting by grade,
/// the merge partner of a held unit, the pair of an automatic merge and the grade of a new spaceship.
/// </summary>
public sealed partial class CombatPlaneManager : Singleton<CombatPlaneManager>
{
    /// <summary>Resource path of the spaceship unit template.</summary>
    public const string COMBAT_PLANE_PREFAB = "Prefabs/Combat/CombatPlane";

    /// <summary>Units the held unit currently touches, in the order the contacts began.</summary>
    public readonly List<CombatPlane> listCombineCollision = new();

    /// <summary>The spaceship chosen for the exploration.</summary>
    public CombatPlane? pickCombatPlane;

    /// <summary>Creates one unit from the template under <paramref name="parent"/> at position zero, unrotated.</summary>
    public GameObject? CreateCombatPlane(Transform parent)
    {
        var prefab = ResourceManager.Get().Load(COMBAT_PLANE_PREFAB) ?? CombatPlanePrefab.Register();
        var obj = prefab.Instantiate(parent);
        obj.transform.localPosition = Vector3.Zero;
        obj.transform.localEulerAngles = Vector3.Zero;
        return obj;
    }

    public void AddCombatPlane(List<CombatPlane> listCombat, GameObject? obj, CombatPlaneData data)
    {
        var unit = obj?.GetComponent<CombatPlane>();
        if (unit == null) return;
        unit.Setup(listCombat, data);
        listCombat.Add(unit);
    }

    /// <summary>Brings the unit at <paramref name="index"/> on top; the units above it close the gap.</summary>
    public void SortCombatSprite(List<CombatPlane> listCombat, int index)
    {
        if (index < 0 || index >= listCombat.Count) return;
        var picked = listCombat[index];
        int a = picked.GetCombatOrder();
        foreach (var unit in listCombat)
        {
            int o = unit.GetCombatOrder();
            if (o >= a) unit.SetCombatOrder(o - 1);
        }
        picked.SetCombatOrder(listCombat.Count);
    }

    public int FindCombatIndexInList(List<CombatPlane> listCombat, CombatPlane unit) => listCombat.IndexOf(unit);

    public void RevmoeCombatPlane(List<CombatPlane> listCombat, CombatPlane unit)
    {
        Destroy(unit.gameObject);
        listCombat.Remove(unit);
        listCombineCollision.Remove(unit);
        if (pickCombatPlane == unit) pickCombatPlane = null;
    }

    private static readonly Comparison<CombatPlane> s_byGradeDesc = (a, b) => b.Data.grade.CompareTo(a.Data.grade);
    private static readonly Comparison<CombatPlaneData> s_dataByGradeDesc = (a, b) => b.grade.CompareTo(a.grade);

    public void CombatPlaneGradeSortDescnedingOrder(List<CombatPlane> list) => list.Sort(s_byGradeDesc);

    public void CombatDataGradeSortDescnedingOrder(List<CombatPlaneData> list) => list.Sort(s_dataByGradeDesc);

    public void AddCombineCollision(CombatPlane unit)
    {
        if (!listCombineCollision.Contains(unit)) listCombineCollision.Add(unit);
    }

    public void RemoveCombineCollision(CombatPlane unit) => listCombineCollision.Remove(unit);

    public void ClearCombineCollisionList() => listCombineCollision.Clear();

    /// <summary>The most recently touched unit of the source's grade, or none.</summary>
    public CombatPlane? CheckCombine(CombatPlane source)
    {
        for (int i = listCombineCollision.Count - 1; i >= 0; i--)
        {
            var unit = listCombineCollision[i];
            if (unit.isDestroyed) continue;
            if (unit.Data.grade == source.Data.grade) return unit;
        }
        return null;
    }

    /// <summary>The two-grade jump draw of a merge.</summary>
    public bool IsUpgradeJumup()
    {
        if (UserData.Get().abilityLv.lvUpgradeJumpPer == 0) return false;
        return Lumo_Utils.IsRandomSuccess(GameData.Get().upGradeJumpPer);
    }

    /// <summary>True for a grade never owned before; it then also becomes the best grade.</summary>
    public bool IsNewCombaPlane(int grade)
    {
        var user = UserData.Get();
        if (grade < 1 || grade > user.userCombatInfo.Count) return false;
        if (user.userCombatInfo[grade - 1].acquire) return false;
        user.bestCombatGrade = grade;
        return true;
    }

    /// <summary>Shows or hides the merging-off mark on every unit of a grade.</summary>
    public void CombatNotCombineUI(List<CombatPlane> listCombat, int grade, bool isCombine)
    {
        foreach (var unit in listCombat)
            if (unit.Data.grade == grade) unit.SetNotCombineUI(isCombine);
    }

    /// <summary>A fresh copy of a grade's template; a grade outside the table takes the nearest one.</summary>
    public static CombatPlaneData TemplateOf(int grade)
    {
        var data = GameData.Get();
        int count = data.combatPlaneData.Count;
        if (count == 0) return new CombatPlaneData { grade = grade, imageNumber = grade };
        return data.GetCombatPlaneData(Math.Clamp(grade, 1, count))!;
    }

    /// <summary>The grade of a new spaceship, drawn from the create-grade list.</summary>
    public int GetCreateCombatGrade()
    {
        var list = UserData.Get().listCreateGradeProbability;
        int index = World.Current.Random.Range(0, 100);
        if (list.Count == 0) return 1;
        return list[Math.Min(index, list.Count - 1)];
    }
}
