namespace MergeStation;

public sealed partial class SpaceStationManager
{
    /// <summary>Launches one spaceship of <paramref name="grade"/> from the stock onto the station floor.</summary>
    public void CreateCombatPlane(int grade, bool directCreate)
    {
        var user = User;
        var basic = user.userBasicData;
        if (basic.makeCombatCount <= 0) return;

        if (user.haveCombatPlane.Count < GameData.Get().havePlaneMax || directCreate)
        {
            if (user.bestCombatGrade <= 1) RaiseNewCombatAchievement(1);
            basic.makeCombatCount--;

            var manager = CombatPlaneManager.Get();
            var parent = spaceStationGame.transCombatParent ?? transform;
            var obj = manager.CreateCombatPlane(parent);
            manager.AddCombatPlane(user.haveCombatPlane, obj, CombatPlaneManager.TemplateOf(grade));
            var unit = user.haveCombatPlane[^1];
            unit.AniCombatSortie(LandingPosition(unit, parent), 3f);
            unit.SetCombatOrder(user.haveCombatPlane.Count);

            SetDataChanged();
            basic.createCombatCount++;
            RaiseBestGradeLeaderBoard();
            SaveLoad.SaveBasicData(basic);
            SaveLoad.SaveHaveCombatPlanes(user.haveCombatPlane);
            SoundManager.instance?.PlayCreateCombat();
            return;
        }

        if (!OnStationScreen) return;
        if (user.abilityLv.lvHavePlaneMax < 2)
            StationShell.Notice(InfomationText.INFO_TEXT.TUTO_FULL_HAVE_PALNE_MAX, InfomationText.INFO_TEXT_TYPE.SUCCESS, 1f);
        else if (btnCreateCombatClick)
            StationShell.Notice(InfomationText.INFO_TEXT.FULL_HAVE_PALNE_MAX, InfomationText.INFO_TEXT_TYPE.FAIL, 1f);
    }

    /// <summary>Builds a unit for every owned spaceship, sorts the roster by grade and lays out the grid.</summary>
    public void InitHaveCombatPlane()
    {
        var user = User;
        var manager = CombatPlaneManager.Get();
        var parent = spaceStationGame.transCombatParent ?? transform;
        foreach (var data in user.GetLoadCombatData())
        {
            var obj = manager.CreateCombatPlane(parent);
            manager.AddCombatPlane(user.haveCombatPlane, obj, data);
        }
        manager.CombatPlaneGradeSortDescnedingOrder(user.haveCombatPlane);
        CombatPlacement();
    }

    /// <summary>The grid place a launched unit flies to (see <see cref="LandingPlaces"/>).</summary>
    private static Vector3 LandingPosition(CombatPlane landing, Transform units)
    {
        var taken = User.haveCombatPlane
            .Where(u => u != landing && !u.isDestroyed)
            .Select(u => new Vector2(u.RestingPosition.X, u.RestingPosition.Y));
        int place = LandingPlaces.Choose(taken, GameData.Get().havePlaneMax, LandingPlaces.ScreenCovers(units));
        return GridPosition(place, 0);
    }

    /// <summary>Five columns 117 units apart from x = -235, rows 120 units apart downwards from y = 280.</summary>
    public static Vector3 GridPosition(int index, float depth) =>
        new((index % 5) * 117 - 235, 280 - (index / 5) * 120, depth);

    /// <summary>
    /// Puts every unit back on its grid place, keeping its depth and its draw order (so the order stays a
    /// permutation that bringing a unit on top can rely on). A unit still flying in lands on its place at
    /// once; a pair in an automatic merge finishes its flight.
    /// </summary>
    public void CombatPlacement()
    {
        var roster = User.haveCombatPlane;
        for (int i = 0; i < roster.Count; i++)
        {
            var unit = roster[i];
            if (unit.isDestroyed || unit.IsAniCombine) continue;
            if (unit.IsAniSortie) unit.AniCombatSortieKill();
            unit.transform.localPosition = GridPosition(i, unit.transform.localPosition.Z);
        }
    }
}
