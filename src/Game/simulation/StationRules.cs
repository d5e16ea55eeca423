namespace MergeStation.Simulation;

/// <summary>The station's rules every simulated player shares: clear the way, launch, merge.</summary>
public static class StationRules
{
    /// <summary>Window buttons a player presses to get a window out of the way, in the order they are looked for.</summary>
    /// <summary>The last grade: two of them do not merge.</summary>
    public const int TopGrade = 30;

    /// <summary>Seconds a player looks at a window before closing it.</summary>
    public const double ReadSeconds = 1.5;

    private static readonly string[] CloseButtons = { "btnCollect", "btnYes", "btnOk", "btnCancel", "btnClose", "btnSkip" };

    public static readonly PlayerRule CloseWindow = new("close a window",
        "a window, card or greeting covers the launch button",
        "reads it for 1.5 s, then presses its Collect/Yes/OK/Close button (the offline greeting pays its gold that way), or touches a card's dark backdrop, or presses the back key", CloseWindowAct);

    public static readonly PlayerRule Launch = new("launch",
        "ready spaceships are in stock and the station has room",
        "taps the left launch button", t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.Stock <= 0 || e.Owned >= e.OwnedCap) return false;
            if (e.Touchable("BtnCreateLeft") is not { } button) return false;
            t.Touch(button);
            return true;
        });

    public static readonly PlayerRule Merge = new("merge",
        "two spaceships of one grade stand on the station",
        "drags the lower-placed one of the lowest such grade onto the other", t =>
        {
            var pair = LowestPair(t.Eyes.StationShips());
            if (pair == null) return false;
            var (a, b) = pair.Value;
            t.Hands.Drag(t.Eyes.PointOf(a.gameObject), t.Eyes.PointOf(b.gameObject));
            return true;
        });

    private static bool CloseWindowAct(PlayerTurn t)
    {
        var e = t.Eyes;
        if (!e.WindowInFront) return false;
        // A window fades in and takes no touch until it is up; the player reads it first.
        t.Hands.Wait(ReadSeconds);
        if (!e.WindowInFront) return true;
        foreach (var name in CloseButtons)
        {
            var buttons = e.Buttons(name);
            if (buttons.Count == 0) continue;
            t.Touch(buttons[^1].gameObject);
            t.Hands.WaitUntil(() => !e.WindowInFront, 2);
            return true;
        }
        // A card without buttons closes with a touch on its dark backdrop.
        if (e.Cover() is { name: "blackBG" }) t.Hands.Tap(e.PointOf(e.Find("BtnCreateLeft")!));
        else t.Hands.Back();
        t.Hands.WaitUntil(() => !e.WindowInFront, 2);
        return true;
    }

    /// <summary>Two spaceships of the lowest grade that has two, the lower one on the screen first.</summary>
    internal static (CombatPlane, CombatPlane)? LowestPair(List<CombatPlane> ships)
    {
        CombatPlane? best1 = null, best2 = null;
        foreach (var group in ships.GroupBy(s => s.Data.grade).OrderBy(g => g.Key))
        {
            if (group.Key >= TopGrade) continue;
            var two = group.OrderBy(s => s.transform.position.Y).ThenBy(s => s.transform.position.X).Take(2).ToList();
            if (two.Count < 2) continue;
            best1 = two[0];
            best2 = two[1];
            break;
        }
        return best1 == null ? null : (best1, best2!);
    }

    /// <summary>What the player judges the fleet by: the six best grades on the station plus the spaceship upgrades bought.</summary>
    public static int FleetStrength(ScreenEyes e)
    {
        var user = e.Player;
        int grades = user.haveCombatPlane.Where(u => !u.isDestroyed).Select(u => u.Data.grade).OrderDescending().Take(6).Sum();
        int upgrades = user.airFrameLv.lvDamage.Sum() + user.airFrameLv.lvAttackSpeed.Sum();
        return grades * 100 + upgrades;
    }
}
