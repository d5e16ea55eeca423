using MergeStation.Tests.Station;

namespace MergeStation.Tests.Meta;

/// <summary>The hand that shows a player who has never merged how to merge two ships of one grade.</summary>
public class MergeHintTests
{
    private static StationWorld Open(Action<StationWorld>? arrange = null) =>
        new StationWorld().Open(s =>
        {
            s.HoldIncome();
            arrange?.Invoke(s);
        });

    private static MergeHint Hint(StationWorld s) => s.World.FindObjectOfType<MergeHint>(true)!;

    [Fact]
    public void Two_resting_ships_of_one_grade_bring_the_hand_which_drags_from_one_to_the_other()
    {
        var s = Open();
        var a = s.AddUnit(2, new Vector2(-200, 0));
        s.Seconds(0.5f);
        Assert.False(Hint(s).Showing);

        var b = s.AddUnit(2, new Vector2(150, -100));
        s.Host.Frame();
        var hint = Hint(s);
        Assert.True(hint.Showing);
        Assert.Equal((a, b), hint.Pair);

        // The finger tip starts on the first ship and ends the drag on the second.
        var start = s.Host.ReferencePositionOf(hint.ghost.gameObject);
        Assert.True(Vector2.Distance(start, s.ScreenOf(a)) < 2f);
        s.Seconds(MergeHint.PRESS + MergeHint.DRAG, dt: 1f / 60f);
        Assert.True(Vector2.Distance(s.Host.ReferencePositionOf(hint.ghost.gameObject), s.ScreenOf(b)) < 2f);
    }

    [Fact]
    public void The_first_merge_ends_the_hint_for_good_under_its_own_key()
    {
        var store = new MemoryKeyValueStore();
        var s = new StationWorld(store).Open(w => w.HoldIncome());
        var a = s.AddUnit(2, new Vector2(-200, 0));
        var b = s.AddUnit(2, new Vector2(150, 0));
        s.Seconds(MergeHint.PRESS + 0.2f, dt: 1f / 60f);
        Assert.True(Hint(s).Showing);
        int progress = store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, -1);

        // The drag goes through the hand: the hint takes no touch.
        s.DragUnit(a, s.ScreenOf(b));
        Assert.True(b.isDestroyed);
        s.Host.Frame();
        Assert.False(Hint(s).Showing);
        Assert.Equal(1, store.GetInt(MergeHint.STORE_KEY, 0));
        Assert.Equal(progress, store.GetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, -1));

        s.AddUnit(3, new Vector2(-200, -200));
        s.Seconds(1f);
        Assert.False(Hint(s).Showing);

        // The next start remembers it.
        var again = new StationWorld(store).Open(w => w.HoldIncome());
        again.AddUnit(2, new Vector2(-200, 0));
        again.AddUnit(2, new Vector2(150, 0));
        again.Seconds(1f);
        Assert.False(Hint(again).Showing);
    }

    [Fact]
    public void A_player_who_has_merged_before_never_sees_it_and_a_shop_window_puts_it_away()
    {
        var merged = Open(w => w.Basic.combineCombatCount = 3);
        merged.AddUnit(2, new Vector2(-200, 0));
        merged.AddUnit(2, new Vector2(150, 0));
        merged.Seconds(1f);
        Assert.False(Hint(merged).Showing);

        var s = Open();
        s.AddUnit(2, new Vector2(-200, 0));
        s.AddUnit(2, new Vector2(150, 0));
        s.Seconds(0.5f);
        Assert.True(Hint(s).Showing);
        MainMenuManager.m_Instance!.OnShowUpgradeCombatPopup();
        s.Seconds(0.5f);
        Assert.False(Hint(s).Showing);
        MainMenuManager.m_Instance!.OnShowUpgradeCombatPopup();
        s.Seconds(0.5f);
        Assert.True(Hint(s).Showing);

        // A card on the station puts it away too.
        var popups = PopupManager.instance!;
        popups.CreatePopup(POPUP_TYPE.NEWCOMBAT, popups.parnetTransfrom.SpaceStationUI, 3);
        s.Host.Frame();
        Assert.False(Hint(s).Showing);
    }

    [Theory]
    [InlineData(new[] { 2, 3, 2 }, 0, 0, 2)]         // the two of one grade, in roster order
    [InlineData(new[] { 3, 2, 3, 2 }, 0, 1, 3)]      // the lowest grade with two wins over a pair met first
    [InlineData(new[] { 2, 4, 4, 3 }, 0, 1, 2)]      // a single ship of a lower grade is no pair
    [InlineData(new[] { 4, 4, 4 }, 0, 0, 1)]         // the first two of three
    [InlineData(new[] { 2, 3, 2, 3 }, 2, 1, 3)]      // a grade the player switched off does not merge
    [InlineData(new[] { 2, 3 }, 0, -1, -1)]
    [InlineData(new[] { 30, 30 }, 0, -1, -1)]        // the top grade has nothing to merge into
    public void The_pair_is_the_first_two_resting_ships_of_the_lowest_grade_that_has_two(int[] grades, int switchedOff,
        int first, int second)
    {
        var s = Open();
        int before = s.Roster.Count;
        var units = grades.Select(g => s.AddUnit(g)).ToArray();
        if (switchedOff > 0) UserData.Get().userCombatInfo[switchedOff - 1].isCombine = false;

        var pair = MergeHint.FindPair(s.Roster.Skip(before).ToList());

        Assert.Equal(first < 0 ? null : (units[first], units[second]), pair);
    }
}
