/*
 * Drives merging, dragging and the long-press info card through simulated touches on a station.
 * Open sets the best grade and jump odds, AddUnit places ships, and DragUnit or the host's Press,
 * Move and Release act as the finger. The tests then read the roster, the saved records, the
 * notices and the popups. In a drag merge the dragged ship survives with the new grade and the one
 * under it is destroyed. Input needs a frame to take effect, so Frame or RunSeconds follows a
 * press or move before the result is read.
 */
namespace MergeStation.Tests.Station;

public class MergeTests
{
    /// <summary>
    /// Acquires the grades 1 to best; userCombatInfo is indexed by grade - 1. The long makeTime
    /// keeps production out of the test.
    /// </summary>
    private static StationWorld Open(int best, int jumpLevel = 0, int jumpPer = 0)
    {
        return new StationWorld().Open(s =>
        {
            s.Data.makeTime = 100000;
            s.User.bestCombatGrade = best;
            for (int g = 1; g <= best; g++) s.User.userCombatInfo[g - 1].acquire = true;
            s.User.abilityLv.lvUpgradeJumpPer = jumpLevel;
            s.Data.upGradeJumpPer = jumpPer;
        });
    }

    /// <summary>
    /// The chances are only 0 and 100, so no row depends on luck. A jump adds two grades, 5 to 7,
    /// and needs both a level and a chance. With the best grade at 3 a sure jump still gives 4, and
    /// from 29 the result stops at 30.
    /// </summary>
    public static TheoryData<int, int, int, int, int> GradeCases => new()
    {
        // grade, best grade, jump level, jump chance, grade after the merge
        { 3, 3, 1, 100, 4 },
        { 5, 10, 1, 100, 7 },
        { 5, 10, 0, 100, 6 },
        { 5, 10, 1, 0, 6 },
        { 29, 29, 1, 100, 30 },
        { 29, 30, 1, 100, 30 },
    };

    [Theory]
    [MemberData(nameof(GradeCases))]
    public void Dropping_a_spaceship_on_one_of_its_grade_merges_them(int grade, int best, int jumpLevel, int jumpPer, int expected)
    {
        var s = Open(best, jumpLevel, jumpPer);
        var a = s.AddUnit(grade, new Vector2(-200, 0));
        var b = s.AddUnit(grade, new Vector2(150, 0));
        // Counted after both ships are added, since the station already holds one of its own.
        int owned = s.Roster.Count;

        s.DragUnit(a, s.ScreenOf(b));

        Assert.True(b.isDestroyed);
        Assert.Equal(expected, a.Data.grade);
        Assert.Equal(owned - 1, s.Roster.Count);
        Assert.Equal(1, s.Basic.combineCombatCount);
        Assert.Contains("CombineSound", s.Audio.Played);
        // The commas on both sides match a middle field of a saved row such as "1,7,A,0", so
        // neither the index nor the cooldown can match.
        Assert.Contains("," + expected.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",", s.Saved(GLOBALCONST.PlayerPrefsName.HAVE_COMBATS));
        Assert.Equal("1", s.SavedBasic("combineCombatCount"));
    }

    /// <summary>
    /// The merge goes from 5 to 7, two grades at once and still under the best grade of 10; this
    /// double step is what brings the notice.
    /// </summary>
    [Fact]
    public void A_jump_past_the_best_grade_shows_the_rapid_growth_notice()
    {
        var s = Open(10, 1, 100);
        var a = s.AddUnit(5, new Vector2(-200, 0));
        var b = s.AddUnit(5, new Vector2(150, 0));
        s.DragUnit(a, s.ScreenOf(b));
        s.AssertNotice(InfomationText.INFO_TEXT.SUCCESS_JUMP_GRADE);
    }

    [Fact]
    public void Two_spaceships_of_the_highest_grade_never_merge()
    {
        var s = Open(30);
        var a = s.AddUnit(30, new Vector2(-200, 0));
        var b = s.AddUnit(30, new Vector2(150, 0));
        s.DragUnit(a, s.ScreenOf(b));
        Assert.False(b.isDestroyed);
        Assert.Equal(30, a.Data.grade);
        // Neither ship may even begin the merge animation, which the grade and destroyed checks
        // alone would not show.
        Assert.False(a.IsAniCombine || b.IsAniCombine);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(3, true)]
    public void Releasing_over_a_different_grade_or_a_merge_protected_grade_leaves_both(int otherGrade, bool protect)
    {
        var s = Open(5);
        // Index 2 is grade 3, the grade of both ships in this case, so only the protection can
        // stop the merge.
        if (protect) s.User.userCombatInfo[2].isCombine = false;
        var a = s.AddUnit(3, new Vector2(-200, 0));
        var b = s.AddUnit(otherGrade, new Vector2(150, 0));
        s.DragUnit(a, s.ScreenOf(b));
        Assert.False(b.isDestroyed);
        Assert.False(a.isDestroyed);
        Assert.Equal(3, a.Data.grade);
        Assert.Equal(0, s.Basic.combineCombatCount);
    }

    [Fact]
    public void The_spaceship_touched_last_is_the_partner()
    {
        var s = Open(5);
        var a = s.AddUnit(2, new Vector2(-250, -200));
        var first = s.AddUnit(2, new Vector2(100, 0));
        var last = s.AddUnit(2, new Vector2(160, 0));
        // Local x 130 is 30 units from both ships, at 100 and 160, so nearness cannot decide the
        // partner and only the order of touching does.
        var dropAt = s.Host.WorldToReference(s.Station.spaceStationGame.transCombatParent!.TransformPoint(new Vector3(130, 0, 0)));
        // Cross the first one, then come to rest over both.
        s.DragUnit(a, dropAt, 30);
        Assert.True(last.isDestroyed);
        Assert.False(first.isDestroyed);
    }

    [Fact]
    public void A_merge_into_a_new_grade_unlocks_it_once()
    {
        var s = Open(3);
        int unlocked = 0;
        // Subscribed before the drag, because the event is raised during the merge. It keeps the
        // last grade raised; that the unlock shows once is proved by the single popup below.
        s.Station.GradeAcquired += g => unlocked = g;
        var a = s.AddUnit(3, new Vector2(-200, 0));
        var b = s.AddUnit(3, new Vector2(150, 0));
        s.DragUnit(a, s.ScreenOf(b));
        Assert.Equal(4, unlocked);
        Assert.Equal(4, s.User.bestCombatGrade);
        Assert.True(s.User.userCombatInfo[3].acquire);
        Assert.Single(StationWorld.Under<Comp_PopupNewCombat>(s.Station.transform));
        var book = s.Saved(GLOBALCONST.PlayerPrefsName.USER_COMBAT_INFO).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(book, line => line.StartsWith("4,True", StringComparison.Ordinal));
    }

    [Fact]
    public void A_long_press_without_moving_opens_one_info_card()
    {
        var s = Open(3);
        var a = s.AddUnit(2, new Vector2(0, 0));
        s.Host.Press(s.ScreenOf(a));
        s.Host.RunSeconds(1.5f);
        // The finger stays down for a second 1.5 s, so a card that opened again on a longer hold
        // would make two.
        s.Host.RunSeconds(1.5f);
        s.Host.Release(s.ScreenOf(a));
        s.Host.Frame();
        Assert.Single(StationWorld.Under<Comp_PopupCombatInfo>(a.transform));
    }

    [Theory]
    // One world unit is 640 reference units: the press may wander 32 of them.
    [InlineData(80, false)]
    [InlineData(40, false)]
    [InlineData(20, true)]
    public void Moving_more_than_a_twentieth_of_a_world_unit_first_cancels_the_long_press(int moveBy, bool opens)
    {
        var s = Open(3);
        var a = s.AddUnit(2, new Vector2(0, 0));
        var from = s.ScreenOf(a);
        s.Host.Press(from);
        s.Host.Move(from + new Vector2(moveBy, 0));
        s.Host.Frame();
        // Goes back to the start before the hold, so a cancelled press has to stay cancelled: 40
        // is over the limit of 32 and opens nothing, 20 is under it and opens the card.
        s.Host.Move(from);
        s.Host.RunSeconds(2f);
        s.Host.Release(from);
        s.Host.Frame();
        Assert.Equal(opens ? 1 : 0, StationWorld.Under<Comp_PopupCombatInfo>(a.transform).Count);
    }

    [Fact]
    public void An_open_info_card_stays_upright_while_its_ship_turns_for_an_automatic_merge()
    {
        var s = Open(3);
        var a = s.AddUnit(2, new Vector2(100, 100));
        var b = s.AddUnit(2, new Vector2(-100, -100));
        s.Host.Press(s.ScreenOf(a));
        s.Host.RunSeconds(1.3f);
        s.Host.Release(s.ScreenOf(a));
        var card = Assert.Single(StationWorld.Under<Comp_PopupCombatInfo>(a.transform));

        a.AniCombineCombat(b.transform.localPosition, 1f, b);
        s.Host.RunSeconds(0.7f);

        Assert.NotEqual(0f, a.transform.localRotationZ);
        // The card is a child of the ship, so its world rotation is read: it has to stay at 0
        // while the ship's own rotation does not.
        Assert.Equal(0f, card.transform.rotationZ, 3);
    }

    [Fact]
    public void A_held_spaceship_taken_by_an_automatic_merge_opens_no_info_card_while_it_turns()
    {
        var s = Open(3);
        var a = s.AddUnit(2, new Vector2(100, 100));
        var b = s.AddUnit(2, new Vector2(-100, -100));
        s.Host.Press(s.ScreenOf(a));
        s.Host.RunSeconds(0.3f);
        a.AniCombineCombat(b.transform.localPosition, 1f, b);
        s.Host.RunSeconds(0.9f);
        // The finger is still down here; the merge itself has to end the hold, which is why the
        // release comes only after the checks.
        Assert.False(a.IsPirck);
        Assert.Empty(StationWorld.Under<Comp_PopupCombatInfo>(a.transform));
        s.Host.Release(s.ScreenOf(a));
    }

    [Theory]
    [InlineData(359, 0, 320, 0)]
    [InlineData(-359, 0, -320, 0)]
    // Up and down the ship stays on the deck, out from under the bottom console and the top buttons.
    [InlineData(0, -630, 0, -440)]
    [InlineData(0, 630, 0, 380)]
    public void Dragging_keeps_the_unit_on_the_deck(int toX, int toY, int x, int y)
    {
        var s = Open(3);
        var a = s.AddUnit(2, new Vector2(0, 0));
        var from = s.ScreenOf(a);
        s.Host.Press(from);
        // The finger goes past the deck's limits, x from -320 to 320 and y from -440 to 380, and
        // the ship stops at the limit. The release is checked too, so that letting go does not
        // move it.
        s.Host.Move(new Vector2(toX, toY));
        s.Host.Frame();
        Assert.Equal(new Vector2(x, y), new Vector2(a.transform.localPosition.X, a.transform.localPosition.Y));
        s.Host.Release(new Vector2(toX, toY));
        s.Host.Frame();
        Assert.Equal(new Vector2(x, y), new Vector2(a.transform.localPosition.X, a.transform.localPosition.Y));
    }

    [Fact]
    public void Pressing_a_spaceship_still_flying_in_stops_it_where_it_is()
    {
        var s = Open(3);
        // Launching needs one ship in stock; after 1 s of the 3 s fly-in the ship is still rising.
        s.Basic.makeCombatCount = 1;
        s.Station.CreateCombatPlane(1, false);
        var unit = s.Roster[^1];
        s.Host.RunSeconds(1f);
        Assert.True(unit.IsAniSortie);
        var at = unit.transform.localPosition;
        s.Host.Press(s.ScreenOf(unit));
        s.Host.Frame();
        s.Host.Release(s.ScreenOf(unit));
        s.Host.RunSeconds(1f);
        Assert.False(unit.IsAniSortie);
        // Another second has passed, in which a fly-in still running would have raised the ship
        // well beyond this tolerance.
        Assert.Equal(at.Y, unit.transform.localPosition.Y, 1);
    }
}
