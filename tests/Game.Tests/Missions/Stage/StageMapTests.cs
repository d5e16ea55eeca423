/*
 * Drives the 30-stage planet map through a started game and compares what the cards show with the
 * stage records behind them. StageWorld opens the game, optionally with arranged records or a
 * saved store, and stands on the map; tests then tap, drag, switch screens or advance time. A
 * stage is locked, cooling or ready, and its record's cooldownTime in seconds decides between the
 * last two. Indices are zero-based while the shown and saved stage numbers start at 1.
 */
namespace MergeStation.Tests.Missions.Stage;

using Keys = GLOBALCONST.PlayerPrefsName;

/// <summary>The stage map: which stages are locked, cooling or ready, what a tap does, and how clears and time change it.</summary>
public class StageMapTests
{
    [Fact]
    public void A_new_player_sees_stage_1_ready_and_the_29_others_locked()
    {
        var w = new StageWorld();
        Assert.Equal(30, w.Map.listUIStageItem.Count);
        Assert.Equal(Enumerable.Range(0, 30), w.Map.listUIStageItem.Select(i => i.GetStageIndex()));

        var first = w.Item(0);
        Assert.True(first.isEnter);
        Assert.False(w.Locked(0));
        Assert.Equal("Enter", w.Countdown(0));
        // Pins the first card's number, planet name, jewel count and picture in one comparison.
        Assert.Equal(("1", "Mercury", "X 10", "PA1"), (first.lblStageNumber!.text, first.lblPlantName!.text, first.lblCubeCount!.text, first.sprPlanet!.spriteName));
        Assert.Equal(Comp_UIStageItem.BORDER_CURRENT, first.sprBorder!.spriteName);

        for (int i = 1; i < 30; i++)
        {
            Assert.True(w.Locked(i));
            Assert.False(w.Item(i).isClear);
            Assert.False(w.Item(i).isEnter);
            Assert.Equal(Comp_UIStageItem.BORDER_BASIC, w.Item(i).sprBorder!.spriteName);
        }
        Assert.All(Enumerable.Range(0, 30), i => Assert.Equal(0, w.StarsShown(i)));
        // The last card shows 300 against 10 on the first.
        Assert.Equal("X 300", w.Item(29).lblCubeCount!.text);
    }

    [Fact]
    public void Entering_a_ready_stage_plays_it_and_starts_its_saved_cooldown_which_counts_down_on_every_screen()
    {
        var w = new StageWorld();
        w.Tap(w.Item(0));
        Assert.Equal(0, GameData.Get().SelectStageIndex);
        // The scene change takes some frames, so the test runs until the mission is on, for at
        // most 3 seconds.
        Assert.True(w.Game.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.COMBAT_GAME, 3f));
        Assert.False(w.Item(0).isEnter);
        Assert.Equal("1", w.SavedStages()[0]["stageNumber"]);
        // The save holds the full 600 seconds as written on entry, not the value that has since
        // been counting down.
        Assert.Equal("600", w.SavedStages()[0]["stageCooldownTime"]);

        w.GoTo(MainMenu.STATION);
        float before = w.Records[0].cooldownTime;
        // The countdown runs on the record itself, so it must lose these ten seconds although the
        // map is not the current screen.
        w.Seconds(10f);
        Assert.InRange(before - w.Records[0].cooldownTime, 9.9f, 10.1f);

        w.GoTo(MainMenu.COMBAT_STAGE);
        // The card must be refreshed from the record on return, rather than go on from the text it
        // last showed.
        Assert.Equal(w.Item(0).GetRemainTime(w.Records[0].cooldownTime), w.Countdown(0));
        Assert.StartsWith("09:", w.Countdown(0));
        Assert.Equal(Comp_UIStageItem.PILL_COOLING, w.Item(0).sprCooldownPill!.spriteName);
        Assert.True(w.Item(0).sprCooldownFill!.gameObject.activeSelf);
    }

    /// <summary>
    /// Minutes are cut down and seconds rounded up separately, with no carry. So 599.5 is 9 minutes
    /// and 59.5 seconds, shown as 09:60, while exactly 540 gives 09:00. Whole hours are dropped:
    /// 3661 shows 01:01.
    /// </summary>
    [Theory]
    [InlineData(600f, "10:00")]
    [InlineData(599.5f, "09:60")]
    [InlineData(598.5f, "09:59")]
    [InlineData(541f, "09:01")]
    [InlineData(540f, "09:00")]
    [InlineData(539.5f, "08:60")]
    [InlineData(59.2f, "00:60")]
    [InlineData(0.3f, "00:01")]
    [InlineData(3661f, "01:01")]
    public void The_countdown_shows_minutes_and_rounded_up_seconds_within_the_hour(float remain, string text)
    {
        var w = new StageWorld();
        Assert.Equal(text, w.Item(0).GetRemainTime(remain));
    }

    [Fact]
    public void Taps_on_a_cooling_or_locked_stage_only_show_their_notice()
    {
        var w = new StageWorld(s => s.User.userStageClear[0].cooldownTime = 300f);
        Assert.False(w.Item(0).isEnter);
        float left = w.Records[0].cooldownTime;

        w.Tap(w.Item(0));
        w.Game.AssertNotice(InfomationText.INFO_TEXT.EXPLORE_NOT_COMBAT_COOLDOWNTIME);
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        // The time must go on falling; a tap that started the cooldown again would put it back to
        // 600.
        Assert.True(w.Records[0].cooldownTime < left);

        w.Tap(w.Item(5));
        w.Game.AssertNotice(InfomationText.INFO_TEXT.NOT_CLEAR_STAGE_CLIECK);
        w.Seconds(1f);
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        Assert.True(w.Locked(5));
        // A tap on a locked stage must not start a cooldown on its record.
        Assert.Equal(0f, w.Records[5].cooldownTime);
        Assert.Contains("WarningSound", w.Game.Audio.Played);
    }

    [Fact]
    public void A_cooldown_that_runs_out_makes_the_stage_ready_again()
    {
        var w = new StageWorld(s => s.User.userStageClear[0].cooldownTime = 2f);
        // Seconds round up, so 00:02 stands while more than one second is left; after the next
        // 1.05 seconds less than one remains and 00:01 is shown.
        Assert.Equal("00:02", w.Countdown(0));
        w.Seconds(1.05f);
        Assert.Equal("00:01", w.Countdown(0));
        w.Seconds(1.05f);
        Assert.True(w.Item(0).isEnter);
        Assert.Equal("Enter", w.Countdown(0));
        Assert.Equal(Comp_UIStageItem.PILL_READY, w.Item(0).sprCooldownPill!.spriteName);
        Assert.False(w.Item(0).sprCooldownFill!.gameObject.activeSelf);
    }

    [Fact]
    public void With_scene_switches_blocked_the_tap_still_starts_the_cooldown()
    {
        var w = new StageWorld();
        // With this flag off the tap changes no scene, yet it still sets the record to 600, which
        // one second later lies between 598 and 600.
        GameData.Get().g_isSceneTouch = false;
        w.Tap(w.Item(0));
        w.Seconds(1f);
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        Assert.InRange(w.Records[0].cooldownTime, 598f, 600f);
        Assert.StartsWith("09:", w.Countdown(0));
    }

    /// <summary>
    /// Index 27 is the highest usable here, since the test also looks at index + 2, which is then
    /// 29, the last card.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(27, 1)]
    public void A_clear_lights_its_stars_and_unlocks_the_next_stage_at_once(int index, int stars)
    {
        var w = new StageWorld();
        // Names the stage after the cleared one as the furthest reached, which is where the
        // current border is expected below.
        GameData.Get().BestChallengeStageIndex = index + 1;
        Assert.Equal("0/90", w.Map.lblStarTotal!.text);
        w.Map.SetClearStageChanged(true, index, stars);
        Assert.Equal(stars, w.StarsShown(index));
        // The total is out of 90, three stars for each of 30 stages.
        Assert.Equal(stars + "/90", w.Map.lblStarTotal.text);
        Assert.False(w.Locked(index + 1));
        Assert.Equal(Comp_UIStageItem.BORDER_CURRENT, w.Item(index + 1).sprBorder!.spriteName);
        Assert.Equal(Comp_UIStageItem.BORDER_BASIC, w.Item(index).sprBorder!.spriteName);

        // Lock, stars and border change within the call; the countdown text is checked after one
        // more frame.
        w.Game.Host.Frame();
        Assert.Equal("Enter", w.Countdown(index + 1));
        Assert.True(w.Locked(index + 2));
    }

    [Fact]
    public void Clearing_the_last_stage_unlocks_nothing_and_a_lost_stage_changes_nothing()
    {
        var w = new StageWorld();
        // Index 29 has no successor, so the call must light the stars without reaching past the
        // end of the list.
        w.Map.SetClearStageChanged(true, 29, 2);
        Assert.Equal(2, w.StarsShown(29));
        Assert.Equal(30, w.Map.listUIStageItem.Count);

        // With false as its first argument the call must ignore the three stars passed along with
        // it.
        w.Map.SetClearStageChanged(false, 3, 3);
        Assert.True(w.Locked(4));
        Assert.Equal(0, w.StarsShown(3));
    }

    /// <summary>
    /// A second call can only raise the lit count, as in 3 then 1 staying 3, except that zero
    /// clears it: 2 then 0 shows none.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 0, 0)]
    public void A_lower_star_count_leaves_the_lit_stars_lit_and_zero_puts_them_out(int first, int later, int shown)
    {
        var w = new StageWorld();
        w.Item(0).SetStarImage(first);
        w.Item(0).SetStarImage(later);
        Assert.Equal(shown, w.StarsShown(0));
    }

    [Fact]
    public void Saved_clears_and_a_long_absence_show_their_stars_and_ready_stages_on_the_first_frame()
    {
        var store = new MemoryKeyValueStore();
        // Only three rows are saved. The first cooldown is already below zero, the second has 400
        // seconds left, and the third stage is open but not cleared.
        store.SetString(Keys.USER_CLEAR_STAGE, "stageNumber,isClear,starCount,stageCooldownTime\n1,True,2,-50\n2,True,3,400\n3,False,0,0");
        // The player left 1000 seconds before the start, which uses up the second stage's 400
        // seconds.
        store.SetString(Keys.DISCONNECTED_TIME, Lumo_TimeManager.ToDateTimeText(GameFixture.Start - TimeSpan.FromSeconds(1000)));
        var w = new StageWorld(store: store);

        // The value 2 is the zero-based index of stage 3, the first one not yet cleared.
        Assert.Equal(2, GameData.Get().BestChallengeStageIndex);
        Assert.Equal((2, 3, 0), (w.StarsShown(0), w.StarsShown(1), w.StarsShown(2)));
        Assert.Equal("5/90", w.Map.lblStarTotal!.text);
        Assert.Equal(new[] { false, false, false, true }, Enumerable.Range(0, 4).Select(w.Locked));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal("Enter", w.Countdown(i)));
        Assert.Equal(Comp_UIStageItem.BORDER_CURRENT, w.Item(2).sprBorder!.spriteName);
    }

    [Fact]
    public void Time_spent_away_from_the_game_comes_off_the_countdown()
    {
        var w = new StageWorld(s => s.User.userStageClear[0].cooldownTime = 300f);
        w.Game.Host.SetFocus(false);
        w.Game.Clock.Advance(TimeSpan.FromSeconds(100));
        w.Game.Host.SetFocus(true);
        w.Game.Host.Frame();
        // The 100 seconds come from the wall clock and not from frames: 300 less 100 is 200, less
        // the little time the frames take. Rounding up then shows 03:20.
        Assert.InRange(w.Records[0].cooldownTime, 199f, 200f);
        Assert.Equal("03:20", w.Countdown(0));

        w.Game.Host.SetFocus(false);
        // An absence longer than the time left must end in a ready stage.
        w.Game.Clock.Advance(TimeSpan.FromHours(2));
        w.Game.Host.SetFocus(true);
        w.Game.Host.Frame();
        Assert.Equal("Enter", w.Countdown(0));
    }

    [Fact]
    public void Dragging_over_the_cards_scrolls_the_map_without_entering_a_stage()
    {
        var w = new StageWorld();
        var view = w.Map.combatStageUI.StageScrollView!;
        // The drag starts on the first card's button, so the press could be taken for a tap that
        // enters the stage.
        var card = w.Game.Host.ReferencePositionOf(w.Item(0).btnGoCombatGame!.gameObject);
        w.Game.Host.Drag(card, card + new Vector2(0, 500), 20);
        w.Seconds(1f);

        Assert.True(view.panel!.clipOffset.Y < -300f);
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        Assert.True(w.Item(0).isEnter);
        // A record still at zero shows that no entry took place, even one whose scene change had
        // yet to come.
        Assert.Equal(0f, w.Records[0].cooldownTime);

        // Drags back much further than the map was scrolled and waits for it to settle, so it must
        // come to rest at its top edge, within one unit.
        w.Game.Host.Drag(new Vector2(86, 300), new Vector2(86, -2500), 20);
        w.Seconds(2f);
        Assert.Equal(0f, view.panel.clipOffset.Y, 1f);
    }

    /// <summary>
    /// Offsets are in cells from the first card's button: half a column lands between two
    /// neighbours, and the second case is halfway between both columns and rows. No card button is
    /// there to receive the press.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, -1.5f)]
    public void Dragging_from_a_gap_between_the_cards_scrolls_the_map_too(float columnsRight, float rowsDown)
    {
        var w = new StageWorld();
        var view = w.Map.combatStageUI.StageScrollView!;
        var card = w.Game.Host.ReferencePositionOf(w.Item(0).btnGoCombatGame!.gameObject);
        var gap = card + new Vector2(columnsRight * CombatStageLayout.CELL_WIDTH, rowsDown * CombatStageLayout.CELL_HEIGHT);
        w.Game.Host.Drag(gap, gap + new Vector2(0, 500), 20);
        w.Seconds(1f);

        Assert.True(view.panel!.clipOffset.Y < -300f, $"the map stayed at {view.panel.clipOffset.Y}");
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
    }
}
