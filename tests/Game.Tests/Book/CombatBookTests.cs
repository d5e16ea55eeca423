/*
 * Runs the grade book inside a whole station world and checks its list, centre panel, scrolling
 * and saved state. BookWorld.Open builds the world with chosen grades owned; BookWorld's other
 * members then look the book up through the game's static managers, so a world must be open before
 * they are read. Tests act through taps, drags and the back key where input matters, and call the
 * book directly elsewhere. Scrolling tests let simulated seconds pass before they read positions.
 */
using System.Globalization;
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Book;

public class CombatBookTests
{
    /// <summary>
    /// Expected texts are formatted without the machine's culture, so a decimal comma in the local
    /// settings can't fail the comparison.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// The third set has gaps, which tells the number of owned grades apart from the best grade: 4
    /// owned, best 9.
    /// </summary>
    public static TheoryData<int[]> OwnedGrades => new()
    {
        new[] { 1 },
        new[] { 1, 2, 3, 4, 5 },
        new[] { 1, 2, 5, 9 },
        Enumerable.Range(1, 30).ToArray(),
    };

    [Theory]
    [MemberData(nameof(OwnedGrades))]
    public void The_book_shows_owned_grades_in_colour_and_the_others_black_with_the_best_selected(int[] owned)
    {
        BookWorld.Open(owned);
        var book = BookWorld.Book;
        int best = owned.Max();

        Assert.Equal(30, book.listCompBookItem.Count);
        // Grades count from 1 while the data lists count from 0, hence g - 1 in the lookups.
        for (int g = 1; g <= 30; g++)
        {
            var item = BookWorld.Item(g);
            bool has = owned.Contains(g);
            Assert.Equal(g, item.grade);
            Assert.Equal(has, item.isAacquire);
            Assert.Equal(has ? Color.white : Color.black, item.sprCombat.color);
            // A grade not owned shows as a black silhouette against a pale rim.
            Assert.True(item.sprNeon.enabled);
            Assert.Equal(has ? GLOBALCONST.GetCombatColor(g - 1) : Comp_CombatBookItem.SilhouetteRim, item.sprNeon.color);
            int image = GameData.Get().combatPlaneData[g - 1].imageNumber;
            Assert.Equal("combatplane_" + image.ToString(Inv) + "_3", item.sprCombat.spriteName);
            Assert.Equal("combatplane_" + image.ToString(Inv) + "_4", item.sprNeon.spriteName);
            Assert.Equal(g == best ? Comp_CombatBookItem.BOARD_SELECTED : Comp_CombatBookItem.BOARD_BASIC, item.sprBoard.spriteName);
        }
        // beforClickCompBookItem holds the current selection, which the next tap has to unmark.
        Assert.Same(BookWorld.Item(best), book.beforClickCompBookItem);
        var data = GameData.Get();
        Assert.Equal(data.combatPlaneData[best - 1].name, book.lblCombatName.text);
        Assert.Equal("Grade : " + best.ToString(Inv), book.lblGrade.text);
        Assert.Equal("Attack damage : " + data.combatDamage[best - 1].ToString(Inv), book.lblDamage.text);
        // Three decimals are kept even when they are zero: 0.7 reads 0.700.
        Assert.Equal("Attack Speed : " + data.combatAttackSpeed[best - 1].ToString("f3", Inv), book.lblSpeed.text);
        Assert.True(book.sprCenterNeon.enabled);
        Assert.Equal(owned.Length.ToString(Inv) + " / 30", book.lblCollection!.text);
    }

    [Fact]
    public void Tapping_items_selects_them_and_hides_what_a_black_item_stands_for()
    {
        var s = BookWorld.Open(1, 2);
        var book = BookWorld.Book;
        s.Station.OnCombatBookBtnClick(null);
        s.Host.Frame();
        Assert.True(book.isShown);

        // Grade 3 is not owned here, so its details must stay hidden although the item can be
        // selected.
        s.Host.TapObject(BookWorld.Item(3).sprBoard.gameObject);
        Assert.Equal("???", book.lblCombatName.text);
        Assert.Equal("Grade : ?", book.lblGrade.text);
        Assert.Equal("Attack damage : ?", book.lblDamage.text);
        Assert.Equal("Attack Speed : ?", book.lblSpeed.text);
        Assert.Equal(Color.black, book.sprCenterCombat.color);
        Assert.Equal(Comp_CombatBookItem.SilhouetteRim, book.sprCenterNeon.color);
        // The centre uses the same picture name as the list item; only the black colour hides the
        // ship.
        Assert.Equal(BookWorld.Item(3).strCombatImageName, book.sprCenterCombat.spriteName);
        Assert.Same(BookWorld.Item(3), book.beforClickCompBookItem);
        Assert.Equal(Comp_CombatBookItem.BOARD_SELECTED, BookWorld.Item(3).sprBoard.spriteName);
        // The best grade's item lost the selected frame; an owned item keeps its white frame.
        Assert.Equal(Comp_CombatBookItem.BOARD_BASIC, BookWorld.Item(2).sprBoard.spriteName);
        // Frame colour and frame sprite are separate: the sprite marks the selection, the colour
        // tells owned from not owned.
        Assert.Equal(Color.white, BookWorld.Item(2).sprBoard.color);

        // Tapping the selected item again keeps it selected.
        s.Host.TapObject(BookWorld.Item(3).sprBoard.gameObject);
        Assert.Same(BookWorld.Item(3), book.beforClickCompBookItem);
        Assert.Equal(Comp_CombatBookItem.BOARD_SELECTED, BookWorld.Item(3).sprBoard.spriteName);

        // Leaving the selected black item gives it the dark frame of a grade not owned.
        s.Host.TapObject(BookWorld.Item(1).sprBoard.gameObject);
        Assert.Equal(Comp_CombatBookItem.BoardLocked, BookWorld.Item(3).sprBoard.color);
        Assert.Equal(Color.white, book.sprCenterCombat.color);
        Assert.Equal(GameData.Get().combatPlaneData[0].name, book.lblCombatName.text);
    }

    [Fact]
    public void Reopening_marks_the_best_grade_but_keeps_the_centre_panel()
    {
        // Grade 3 is the best, but grade 1 is tapped before closing, so the list and the centre
        // panel have different grades to show after reopening.
        var s = BookWorld.Open(1, 2, 3);
        var book = BookWorld.Book;
        book.OpenCombatBook();
        s.Host.TapObject(BookWorld.Item(1).sprBoard.gameObject);
        book.CloseCombatBook();

        book.OpenCombatBook();
        Assert.Same(BookWorld.Item(3), book.beforClickCompBookItem);
        Assert.Equal(Comp_CombatBookItem.BOARD_SELECTED, BookWorld.Item(3).sprBoard.spriteName);
        Assert.Equal(Comp_CombatBookItem.BOARD_BASIC, BookWorld.Item(1).sprBoard.spriteName);
        // Index 0 is grade 1, the item tapped before closing: the list selection has moved to
        // grade 3 while the centre text has not followed.
        Assert.Equal(GameData.Get().combatPlaneData[0].name, book.lblCombatName.text);
    }

    [Fact]
    public void The_book_hides_the_top_bar_and_its_close_button_and_the_back_key_bring_it_back()
    {
        var s = BookWorld.Open(1);
        var book = BookWorld.Book;
        var top = MainUIManager.m_Instance!;
        // Both ways of closing run in the same world, so the second round also proves that the
        // book opens again after the first close.
        foreach (Action close in new Action[] { () => s.Host.TapObject(book.btnBack), () => s.Host.Back() })
        {
            s.Host.TapObject(s.Station.spaceStationUI.iconBookBtn!.gameObject);
            Assert.True(book.isShown);
            Assert.False(top.topGold.obj.activeSelf);
            Assert.False(top.topRedCube.obj.activeSelf);
            // Cleared after the opening tap, so the button sound found below can only come from
            // closing.
            s.Audio.Played.Clear();

            close();
            Assert.False(book.isShown);
            Assert.True(top.topGold.obj.activeSelf);
            Assert.True(top.topHaveCombat.obj.activeSelf);
            Assert.Contains("BaseButtonSound", s.Audio.Played);
        }
    }

    [Fact]
    public void Merging_into_a_new_grade_colours_its_item_selects_it_and_scrolls_it_to_the_centre()
    {
        var s = BookWorld.Open(1, 2, 3, 4, 5, 6);
        var a = s.AddUnit(6, new Vector2(-200, 0));
        var b = s.AddUnit(6, new Vector2(150, 0));
        // Dropping a on b merges them, and a is the unit that carries the new grade.
        s.DragUnit(a, s.ScreenOf(b));
        Assert.Equal(7, a.Data.grade);

        var item = BookWorld.Item(7);
        Assert.True(item.isAacquire);
        Assert.Equal(Color.white, item.sprCombat.color);
        Assert.True(item.sprNeon.enabled);
        Assert.Same(item, BookWorld.Book.beforClickCompBookItem);
        // Index 6 is grade 7: the centre panel follows the merge without a tap.
        Assert.Equal(GameData.Get().combatPlaneData[6].name, BookWorld.Book.lblCombatName.text);
        Assert.Equal("7 / 30", BookWorld.Book.lblCollection!.text);

        BookWorld.Book.OpenCombatBook();
        // Gives the scroll time to settle; positions are then compared within one unit.
        s.Seconds(2f);
        Assert.Equal(BookWorld.ItemX(7), BookWorld.ClipCentre, 1f);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(30, false)]
    public void The_first_grades_spring_back_to_the_start_and_later_ones_to_the_centre_within_the_list(int best, bool atStart)
    {
        // Every grade up to best is owned. Grade 3 is the last that rests at the start of the
        // list, 4 the first that is centred, and 30 is held back by the list's end.
        var s = BookWorld.Open(Enumerable.Range(1, best).ToArray());
        var book = BookWorld.Book;
        book.OpenCombatBook();
        // The player drags the list elsewhere, then a selection springs it back.
        book.m_scrollView.MoveRelative(new Vector2(-900, 0));
        book.ScrollToSelect(best);
        s.Seconds(atStart ? 8f : 2f);

        var panel = book.m_scrollView.panel!;
        // baseClipRegion holds the centre in X and the width in Z. With centre 0, width 800 and
        // offset 100, the left edge is 0 - 400 + 100 = -300 and the right edge 500.
        float clipLeft = panel.baseClipRegion.X - panel.baseClipRegion.Z / 2 + panel.clipOffset.X;
        float clipRight = clipLeft + panel.baseClipRegion.Z;
        var bounds = book.m_scrollView.bounds;
        // The bounds are read as edges, X the left and Z the right, unlike the clip region. At the
        // start the left edges meet, at grade 30 the right edges do, and otherwise the item sits
        // at the clip centre.
        if (atStart) Assert.Equal(bounds.X, clipLeft, 1f);
        else if (best == 30) Assert.Equal(bounds.Z, clipRight, 1f);
        else Assert.Equal(BookWorld.ItemX(best), BookWorld.ClipCentre, 1f);
    }

    [Fact]
    public void Dragging_the_list_scrolls_it_and_stops_a_running_spring()
    {
        var s = BookWorld.Open(1);
        var book = BookWorld.Book;
        s.Host.TapObject(s.Station.spaceStationUI.iconBookBtn!.gameObject);
        var from = s.Host.ReferencePositionOf(BookWorld.Item(3).gameObject);
        // Starts a spring towards grade 1, so that the drag has something to interrupt.
        book.ScrollToSelect(1);
        s.Host.Drag(from, from - new Vector2(400, 0), 20);
        Assert.False(book.scrollSpring.isMoving);
        // A further second passes before the offset is read: a spring still running would pull the
        // list back to the start. Dragging left by 400 raises the offset, and more than 300 must
        // remain.
        s.Seconds(1f);
        Assert.True(book.m_scrollView.panel!.clipOffset.X > 300, "the list did not scroll: " + book.m_scrollView.panel!.clipOffset.X);
    }

    [Fact]
    public void The_book_reads_the_saved_grade_book_at_the_next_start()
    {
        // The store is the only thing the two worlds share, so what the second one knows must have
        // been saved by the first.
        var store = new MemoryKeyValueStore();
        var first = new StationWorld(store).Open(s => s.Data.makeTime = 100000);
        var a = first.AddUnit(1, new Vector2(-200, 0));
        var b = first.AddUnit(1, new Vector2(150, 0));
        // Merging two ships of grade 1 puts grade 2 in the book.
        first.DragUnit(a, first.ScreenOf(b));
        Assert.True(BookWorld.Item(2).isAacquire);

        // From here on BookWorld reads the second world's book, not the first one's.
        new StationWorld(store).Open();
        Assert.True(BookWorld.Item(2).isAacquire);
        Assert.False(BookWorld.Item(3).isAacquire);
        // The best grade is selected on loading, without opening the book or tapping.
        Assert.Same(BookWorld.Item(2), BookWorld.Book.beforClickCompBookItem);
    }
}
