namespace MergeStation;

/// <summary>
/// Whether a fleet can win a planet stage, from the tables: the damage per second of the six spaceships that
/// sortie (the best grades; each one's final missile damage, criticals counted at their chance, over its shot
/// interval) against the planet's hit points spread over the time the planet takes to fall to the earth's line.
/// </summary>
public static class FleetFirepower
{
    public const int SORTIE_SHIPS = 6;
    public const float PLANET_START_Y = 720f;
    /// <summary>Top of the earth line's trigger, where a falling planet ends the game.</summary>
    public const float DEAD_LINE_TOP = CombatGameLayout.DEAD_LINE_Y + CombatGameLayout.DEAD_LINE_HALF_HEIGHT;
    public const float DROP_SPEED = 20f;

    /// <summary>Expected damage per second of one spaceship of a grade with the current upgrades.</summary>
    public static double ShipDamagePerSecond(int grade)
    {
        var data = GameData.Get();
        int i = grade - 1;
        float interval = data.GetFinalCombatAttackSpeed(i);
        if (interval <= 0) return 0;
        // A shot is critical when its chance is at least a draw of 1..100.
        double critical = Math.Clamp(Math.Floor(data.everyCriticalPer), 0, 100) / 100.0;
        double shot = (1 - critical) * data.GetFinalCombatDamage(i, false) + critical * data.GetFinalCombatDamage(i, true);
        return shot / interval;
    }

    /// <summary>The damage per second of the spaceships that sortie: the six best grades of the roster.</summary>
    public static double FleetDamagePerSecond(IEnumerable<int> grades) =>
        grades.OrderByDescending(g => g).Take(SORTIE_SHIPS).Sum(ShipDamagePerSecond);

    public static double FleetDamagePerSecond() =>
        FleetDamagePerSecond(UserData.Get().haveCombatPlane.Where(u => u != null && !u.isDestroyed).Select(u => u.Data.grade));

    /// <summary>Seconds from the start until the planet's lower edge reaches the earth's line.</summary>
    public static double StageSeconds(sStageInfo stage)
    {
        double radius = stage.colliderRadius * PlanetPrefab.SPRITE_SCALE * stage.scale.Y;
        return (PLANET_START_Y - radius - DEAD_LINE_TOP) / DROP_SPEED;
    }

    public static double NeededDamagePerSecond(sStageInfo stage) => stage.planetHp / StageSeconds(stage);

    public static bool CanWin(double fleetDamagePerSecond, sStageInfo stage) => fleetDamagePerSecond >= NeededDamagePerSecond(stage);
}
