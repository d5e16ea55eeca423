/*
 * Builds the rows of the achievement popup and draws them once. Fill takes the list from Entries,
 * asks the LocalGameService for an unlock date by each entry's id, and hands entry and date to
 * Row; a null date means locked. Nothing is kept between calls, so the window is a snapshot of the
 * moment it was filled. UnlockedAt does not load the store itself, so Configure, SignIn or a
 * report must have run on the service before.
 */
namespace MergeStation;

/// <summary>
/// The achievement window's contents: the unlocked count with its gauge, then a scrolling list of every
/// achievement (spaceship grades, battle levels, planet stages) with its state.
/// </summary>
public static class LocalAchievementsView
{
    private const int D = PopupWindow.CONTENT_DEPTH;
    private const int ROW_WIDTH = 560, ROW_HEIGHT = 92, LIST_HEIGHT = 720;
    private const float LIST_TOP = 300;

    /// <summary>One line of the list: the id it stands for and its text.</summary>
    public readonly record struct Entry(string id, string text);

    public const string UNKNOWN_NAME = "???";

    /// <summary>Every achievement in the order the list shows them.</summary>
    public static List<Entry> Entries()
    {
        var manager = GameServiceManager.Get();
        var names = GameData.Get().combatPlaneData;
        var owned = UserData.Get().userCombatInfo;
        var list = new List<Entry>();
        // Grades count from 1 and the lists from 0, so grade 3 reads index 2 in all three of them.
        for (int g = 1; g <= manager.achievementNewCombat.Length; g++)
        {
            // A grade not owned yet keeps its name a secret, as the spaceship book does.
            bool known = g - 1 < owned.Count && owned[g - 1].acquire;
            // An owned grade beyond the end of the name table gets an empty name instead of an
            // index error.
            var name = !known ? UNKNOWN_NAME : g - 1 < names.Count ? names[g - 1].name : "";
            list.Add(new Entry(manager.achievementNewCombat[g - 1], LocalServiceTexts.NewCombat(g, name)));
        }
        // A dictionary promises no order, so the entries are sorted by the number in their key.
        foreach (var (key, id) in Ordered(manager.achievementBattleGame, GameServiceIds.BATTLE_PREFIX))
            list.Add(new Entry(id, LocalServiceTexts.BattleLevel(key)));
        foreach (var (key, id) in Ordered(manager.achievementPlanetGame, GameServiceIds.PLANET_PREFIX))
            list.Add(new Entry(id, LocalServiceTexts.PlanetStage(key)));
        return list;
    }

    /// <summary>
    /// The number is the part of the key after the prefix, compared as a number so that 10 follows
    /// 9 and not 1. A tail that does not parse counts as 0 and sorts first. A key must be at least
    /// as long as the prefix, or AsSpan throws.
    /// </summary>
    private static IEnumerable<(int n, string id)> Ordered(Dictionary<string, string> map, string prefix) =>
        map.Select(p => (n: int.TryParse(p.Key.AsSpan(prefix.Length), out var n) ? n : 0, id: p.Value)).OrderBy(p => p.n);

    public static void Fill(Transform content, LocalGameService service)
    {
        var entries = Entries();
        int unlocked = entries.Count(e => service.UnlockedAt(e.id) != null);

        UiKit.Label(content, "lblCount", LocalServiceTexts.Unlocked(unlocked, entries.Count), new Vector2(0, 400), 32, D, UiKit.Gold);
        UiKit.Sliced(content, "GaugeFrame", "ui_gauge_frame", new Vector2(0, 355), 480, 30, D);
        // Eight units smaller than the frame both ways and one depth higher, so a rim of 4 units
        // stays visible around it.
        var fill = UiKit.Sliced(content, "GaugeFill", "ui_gauge_fill_yellow", new Vector2(0, 355), 472, 22, D + 1);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        // The cast prevents integer division, which would give 0 until everything is unlocked: 12
        // of 48 gives 0.25. The test for an empty list avoids 0 / 0.
        fill.fillAmount = entries.Count == 0 ? 0 : unlocked / (float)entries.Count;

        // The clip centre is 300 - 360 + 14 = -46, so the visible area runs from 314 down to -406
        // and leaves 14 units above the first row.
        var view = UiKit.ScrollView(content, "List", Vector2.Zero, LocalServiceBoard.PANEL_DEPTH + 1,
            new Vector4(0, LIST_TOP - LIST_HEIGHT / 2f + 14, ROW_WIDTH + 40, LIST_HEIGHT), UIScrollView.Movement.Vertical);

        for (int i = 0; i < entries.Count; i++)
            Row(view.transform, i, entries[i], service.UnlockedAt(entries[i].id));
    }

    private static void Row(Transform list, int index, Entry entry, string? date)
    {
        // Row centres start at 300 - 46 = 254 and go down by 100, the row height plus a gap of 8:
        // 254, 154, 54.
        float y = LIST_TOP - ROW_HEIGHT / 2f - index * (ROW_HEIGHT + 8);
        bool done = date != null;
        var row = UiKit.Sliced(list, "Row" + index, done ? "ui_frame_gold" : "ui_panel", new Vector2(0, y), ROW_WIDTH, ROW_HEIGHT, 1);
        UiKit.Sprite(row.transform, "Icon", done ? "icon_check" : "icon_lock", new Vector2(-235, 0), 60, 60, 2);
        var name = UiKit.Label(row.transform, "lblName", entry.text, new Vector2(-190, 14), 26, 2, done ? Color.white : UiKit.Pale);
        // With a left pivot the position is the text's left edge, so name and state line up
        // whatever their length.
        name.pivot = UIWidget.Pivot.Left;
        name.maxWidth = 440;
        var state = UiKit.Label(row.transform, "lblState", done ? LocalServiceTexts.UnlockedOn(date!) : LocalServiceTexts.Locked,
            new Vector2(-190, -22), 20, 2, done ? UiKit.Gold : new Color(0.55f, 0.6f, 0.72f, 1f));
        state.pivot = UIWidget.Pivot.Left;
        // Rows take touches, so dragging on them scrolls the list.
        row.hitBox = true;
        if (!done) row.color = new Color(0.75f, 0.78f, 0.88f, 1f);
    }
}
