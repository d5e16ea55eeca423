/*
 * Checks the three tutorial overlays and the progress number that decides which of them appears. A
 * new player has no saved progress and sees step 2 at the launch button; the first launch saves 1
 * and, if there is gold, shows step 3 at the spaceship shop; the first upgrade bought there saves
 * 2. Step 1, for the system shop, comes after that, on a launch with enough jewels. Open puts the
 * progress into the store before the station starts, and a second Open on the same store plays the
 * part of a restart.
 */
using MergeStation.Tests.Station;
using MergeStation.Tests.Upgrades;

namespace MergeStation.Tests.Meta;

public class TutorialTests
{
    private const string PROGRESS = GLOBALCONST.PlayerPrefsName.FIRST_ACCESS;

    /// <summary>The station of a player at the given tutorial progress (none saved for a new player).</summary>
    private static StationWorld Open(int? progress, Action<StationWorld>? arrange = null, MemoryKeyValueStore? store = null)
    {
        var s = new StationWorld(store);
        // Written before the station opens so that it starts from this value. Null leaves the
        // store untouched, which serves both a new player and a restart that must find what the
        // earlier run saved.
        if (progress is { } p) s.Store.SetInt(PROGRESS, p);
        s.Open(w =>
        {
            w.Data.makeTime = 100000;
            arrange?.Invoke(w);
        }, tutorialDone: false);
        return s;
    }

    private static TutorialManaager Tutorial => TutorialManaager.instance!;
    /// <summary>
    /// Element 0 stands for step 1, so { false, true, false } means that only step 2 is visible.
    /// </summary>
    private static bool[] Shown => new[] { Tutorial.IsShown(1), Tutorial.IsShown(2), Tutorial.IsShown(3) };
    /// <summary>
    /// Launches by a tap on the left launch button, so the overlay must let the press reach it.
    /// </summary>
    private static void Launch(StationWorld s) => s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);

    [Fact]
    public void A_new_player_is_shown_the_launch_step_with_one_spaceship_to_launch()
    {
        // The player starts with no spaceship ready, and the count of 1 afterwards shows that the
        // step supplies the one it asks for.
        var s = Open(null, w => w.Basic.makeCombatCount = 0);
        Assert.Equal(new[] { false, true, false }, Shown);
        Assert.Equal(1, s.Basic.makeCombatCount);
    }

    [Theory]
    [InlineData(250, true)]
    [InlineData(0, false)]
    public void The_first_launch_saves_progress_one_and_points_at_the_spaceship_shop_if_there_is_gold(int gold, bool step3)
    {
        // Progress becomes 1 with or without gold; the gold only decides whether step 3 follows at
        // once.
        var s = Open(null, w => w.Basic.nGold = gold);
        Launch(s);
        Assert.Equal(1, s.Store.GetInt(PROGRESS));
        Assert.Equal(new[] { false, false, step3 }, Shown);

        // A second launch with the tutorial at 1 changes nothing.
        s.Basic.makeCombatCount = 1;
        // The count was set back to 1 so that this tap has a spaceship to launch.
        Launch(s);
        Assert.Equal(1, s.Store.GetInt(PROGRESS));
        Assert.Equal(new[] { false, false, step3 }, Shown);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void After_the_tutorial_a_launch_with_ten_jewels_shows_the_system_shop_step(int jewels, bool step1)
    {
        var s = Open(2, w =>
        {
            // 10 and 9 lie on either side of the limit, so exactly ten jewels must already be
            // enough.
            w.Basic.nJewel = jewels;
            w.Basic.isTodayConnect = true;
        });
        Assert.Equal(new[] { false, false, false }, Shown);
        Launch(s);
        Assert.Equal(new[] { step1, false, false }, Shown);
        // Step 1 leaves the saved progress at 2; it is no stage of its own in the store.
        Assert.Equal(2, s.Store.GetInt(PROGRESS));
    }

    [Fact]
    public void The_system_shop_step_closes_by_itself_and_shows_once_per_start()
    {
        var s = Open(2, w =>
        {
            w.Basic.nJewel = 50;
            w.Basic.isTodayConnect = true;
        });
        Launch(s);
        // Still visible after 5.5 seconds and gone after 6.5, so the step closes itself somewhere
        // between the two.
        s.Seconds(5.5f);
        Assert.True(Tutorial.IsShown(1));
        s.Seconds(1f);
        Assert.False(Tutorial.IsShown(1));

        s.Basic.makeCombatCount = 1;
        Launch(s);
        Assert.False(Tutorial.IsShown(1));

        // The next start shows it again, once.
        var again = Open(null, w => w.Basic.nJewel = 50, store: s.Store);
        // The second station reads the saved 2 from the shared store, so the mark that step 1 was
        // already shown must not outlive the run.
        Launch(again);
        Assert.True(Tutorial.IsShown(1));
    }

    [Fact]
    public void The_system_shop_step_never_takes_a_drag_meant_for_the_spaceships_under_its_text_box()
    {
        var s = Open(2, w =>
        {
            w.Basic.nJewel = 50;
            w.Basic.isTodayConnect = true;
        });
        Launch(s);
        s.Host.Frame();
        Assert.True(Tutorial.IsShown(1));
        // The overlay's text box gives the area in which both spaceships are placed below.
        var box = Tutorial.tutoStep_1.objStep!.GetComponent<TutorialOverlay>()!.box;
        var boxAt = s.Host.ReferencePositionOf(box.gameObject);
        var a = s.AddUnit(1);
        var b = s.AddUnit(1);
        // The spaceships stand 150 units left and right of the box's centre and keep their own
        // depth, so only their place on the screen changes.
        a.transform.localPosition = new Vector3(boxAt.X - 150, boxAt.Y, a.transform.localPosition.Z);
        b.transform.localPosition = new Vector3(boxAt.X + 150, boxAt.Y, b.transform.localPosition.Z);
        s.Host.Frame();
        // Makes sure both spaceships really lie under the box; otherwise the drag could succeed
        // without ever meeting the overlay.
        foreach (var unit in new[] { a, b })
        {
            var at = s.ScreenOf(unit);
            Assert.InRange(at.X, boxAt.X - box.width / 2f, boxAt.X + box.width / 2f);
            Assert.InRange(at.Y, boxAt.Y - box.height / 2f, boxAt.Y + box.height / 2f);
        }
        // Counted beforehand so that the check measures only the merge and not what the station
        // already held.
        int grade2 = s.GradesOf(2);

        // Dropping one grade 1 spaceship on the other merges them into a single one of grade 2.
        s.DragUnit(a, s.ScreenOf(b));
        s.Seconds(2f);

        Assert.Equal(grade2 + 1, s.GradesOf(2));
        // The press that merged also closed the step.
        Assert.False(Tutorial.IsShown(1));
    }

    [Fact]
    public void Hidden_steps_stay_hidden_across_a_restart_and_progress_is_kept()
    {
        var s = Open(null);
        Launch(s);
        var again = Open(null, store: s.Store);
        // The second Open passes no progress, so the 1 can only come from what the first run
        // saved.
        Assert.Equal(1, again.Store.GetInt(PROGRESS));
        Assert.Equal(new[] { false, false, false }, Shown);
    }

    [Fact]
    public void The_gold_step_points_at_the_spaceship_shop_and_the_first_spaceship_upgrade_ends_it()
    {
        // 5000 gold serves twice: it makes step 3 appear after the launch and pays for the upgrade
        // at the end.
        var s = Open(null, w => w.Basic.nGold = 5000);
        Launch(s);
        s.Seconds(0.5f);
        var overlay = Tutorial.tutoStep_3.objStep!.GetComponent<TutorialOverlay>()!;
        var button = s.Station.transform.Find(TutorialLayout.COMBAT_SHOP_BUTTON)!;
        // Button and spotlight are compared in the host's reference coordinates, because their
        // local positions need not share a parent; a distance below one unit counts as a hit.
        Assert.True(Vector2.Distance(s.Host.ReferencePositionOf(button.gameObject), s.Host.ReferencePositionOf(overlay.spot.gameObject)) < 1f);

        // Inside the shop only the ring and the hand show, above the window, on the first buy button.
        s.OpenCombatShop();
        s.Seconds(0.5f);
        Assert.True(Tutorial.IsShown(3));
        var buy = s.CombatShop().Row("COMBAT_DAMAGE_1").btnPurchhase!;
        Assert.True(Vector2.Distance(s.Host.ReferencePositionOf(buy.gameObject), s.Host.ReferencePositionOf(overlay.ring.gameObject)) < 1f);
        Assert.Equal(TutorialLayout.WINDOW_POINTER_DEPTH, overlay.panel.depth);
        Assert.False(overlay.spot.gameObject.activeSelf);
        Assert.False(overlay.box.gameObject.activeSelf);
        // The purchase, not the visit to the shop, ends the step: progress goes from 1 to 2 and
        // the overlay closes.
        s.Buy(s.CombatShop().Row("COMBAT_DAMAGE_1"));
        Assert.False(Tutorial.IsShown(3));
        Assert.Equal(2, s.Store.GetInt(PROGRESS));
    }

    [Fact]
    public void The_step_events_of_other_features_show_and_hide_their_overlay()
    {
        var s = Open(1);
        // The event handler is called directly, with the step number and whether to show it.
        Tutorial.OnTutorialStep(3, true);
        Assert.True(Tutorial.IsShown(3));
        Tutorial.OnTutorialStep(3, false);
        // There is no step 7, so the call must neither throw nor change which overlays are
        // visible.
        Tutorial.OnTutorialStep(7, true);
        Assert.Equal(new[] { false, false, false }, Shown);
    }

    [Fact]
    public void The_overlay_leaves_its_target_clear_and_dims_the_rest_of_the_screen_once()
    {
        var s = Open(null);
        var overlay = Tutorial.tutoStep_2.objStep!.GetComponent<TutorialOverlay>()!;
        s.Seconds(0.5f);
        var target = s.Host.ReferencePositionOf(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);
        var spot = s.Host.ReferencePositionOf(overlay.spot.gameObject);
        // The spotlight has to be centred on the launch button, within one unit on each axis.
        Assert.Equal(target.X, spot.X, 1f);
        Assert.Equal(target.Y, spot.Y, 1f);

        // The four bands and the spotlight's square tile the screen (with its margin) without overlapping.
        var bounds = new Vector4(-Screen.width / 2f - 40, -Screen.height / 2f - 40, Screen.width / 2f + 40, Screen.height / 2f + 40);
        // Rectangles are held as left, bottom, right, top. Clamping with the lower corner repeated
        // as minimum and the upper corner repeated as maximum cuts each band to the screen plus
        // its margin of 40, so that parts reaching further out do not add to the area.
        var rects = overlay.dims.Where(d => d.enabled).Select(Rect).Append(Rect(overlay.spot))
            .Select(r => Vector4.Clamp(r, new Vector4(bounds.X, bounds.Y, bounds.X, bounds.Y), new Vector4(bounds.Z, bounds.W, bounds.Z, bounds.W))).ToList();
        double area = rects.Sum(r => (double)(r.Z - r.X) * (r.W - r.Y));
        // The margin lies on both sides, hence 80 on each axis. An equal area alone could hide a
        // gap made up for by an overlap, so the pairs are checked as well; together the two checks
        // prove an exact tiling.
        Assert.Equal((Screen.width + 80.0) * (Screen.height + 80.0), area, 1.0);
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.False(Overlap(rects[i], rects[j]), $"bands {i} and {j} overlap");
        Assert.Equal(1f, overlay.panel.alpha);
        Assert.All(overlay.dims, d => Assert.Equal(TutorialOverlay.DIM_ALPHA, d.alpha, 0.001f));

        // Once the step has had the player's attention, the station brightens under a light veil.
        s.Seconds(3f);
        // The spotlight's own square is included, so the veil is even over the whole screen and
        // the bright spot no longer stands out.
        Assert.All(overlay.dims.Append(overlay.spot), d => Assert.Equal(TutorialOverlay.VEIL_ALPHA, d.alpha, 0.001f));
    }

    [Fact]
    public void An_open_shop_fades_the_overlay_and_closing_it_brings_it_back()
    {
        var s = Open(null);
        var overlay = Tutorial.tutoStep_2.objStep!.GetComponent<TutorialOverlay>()!;
        s.Seconds(0.5f);
        // The same call opens the shop and, made again below, closes it. The step stays active in
        // between; only the panel's alpha goes to 0 and back to 1.
        MainMenuManager.m_Instance!.OnShowUpgradeCombatPopup();
        s.Seconds(0.5f);
        Assert.Equal(0f, overlay.panel.alpha);
        MainMenuManager.m_Instance!.OnShowUpgradeCombatPopup();
        s.Seconds(0.5f);
        Assert.Equal(1f, overlay.panel.alpha);
    }

    [Theory]
    [InlineData(LanguageData.LANGUAGE.KOREA)]
    [InlineData(LanguageData.LANGUAGE.ENGLISH)]
    public void Every_step_has_its_message_in_the_players_language(LanguageData.LANGUAGE language)
    {
        // Created for its side effects only, and before the language is chosen, so the texts are
        // read with the value set below.
        _ = new World();
        LanguageData.mLanguageType = language;
        foreach (int step in new[] { 1, 2, 3 })
        {
            var text = TutorialTexts.Step(step);
            Assert.NotEmpty(text);
            // The range holds the Hangul syllables: a Korean message needs at least one, an
            // English message must have none.
            Assert.Equal(language == LanguageData.LANGUAGE.KOREA, text.Any(c => c >= '\uAC00' && c <= '\uD7A3'));
        }
    }

    private static Vector4 Rect(UIWidget w)
    {
        // Treats the position as the widget's centre. A widget at (10, 0), 20 wide and 10 high,
        // gives left 0, bottom -5, right 20, top 5. Results compare only between widgets whose
        // local positions share an origin.
        var p = w.transform.localPosition;
        return new Vector4(p.X - w.width / 2f, p.Y - w.height / 2f, p.X + w.width / 2f, p.Y + w.height / 2f);
    }

    /// <summary>
    /// Rectangles overlap only if they share more than half a unit on both axes, so touching edges
    /// and rounding do not count: 0 to 10 against 9.7 to 20 share 0.3 and pass.
    /// </summary>
    private static bool Overlap(Vector4 a, Vector4 b) =>
        MathF.Min(a.Z, b.Z) - MathF.Max(a.X, b.X) > 0.5f && MathF.Min(a.W, b.W) - MathF.Max(a.Y, b.Y) > 0.5f;
}
