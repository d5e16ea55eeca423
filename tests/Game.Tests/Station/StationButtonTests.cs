/*
 * Checks the station's buttons and the small events around them: the exploration take-off, the
 * mission buttons, the daily greeting, the bonus icons and the scrolling tips. The take-off is a
 * stretch of time in which the chosen spaceship climbs and g_isSceneTouch is false, so several
 * tests act during it and then wait for the screen to change. Presses go through the host as real
 * taps where the button can be reached, and straight to the handler where a shop covers it.
 */
namespace MergeStation.Tests.Station;

public class StationButtonTests
{
    private static StationWorld Open(int best) => new StationWorld().Open(s =>
    {
        s.Data.makeTime = 100000;
        s.User.bestCombatGrade = best;
    });

    [Fact]
    public void Exploration_takes_off_with_the_first_spaceship_of_the_best_grade_and_blocks_transitions_until_it_leaves()
    {
        var s = Open(4);
        s.AddUnit(3);
        // The grade 3 unit comes earlier in the roster and another grade 4 follows, so only the
        // first unit of the best grade is the right pick.
        var first = s.AddUnit(4);
        s.AddUnit(4);
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration!.gameObject);
        Assert.Same(first, CombatPlaneManager.Get().pickCombatPlane);
        Assert.True(s.Station.isStartExploreAniCombat);
        Assert.False(s.Data.g_isSceneTouch);

        // A second press while it climbs changes nothing.
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration.gameObject);
        Assert.Same(first, CombatPlaneManager.Get().pickCombatPlane);

        // The climb takes 3.5 seconds for each 1000 units, so its length depends on where the
        // spaceship starts. The extra 0.2 seconds let the last step finish.
        float duration = (SpaceStationManager.EXPLORE_FLY_Y - first.transform.localPosition.Y) / 1000f * 3.5f;
        s.Seconds(duration + 0.2f);
        Assert.Equal(SpaceStationManager.EXPLORE_FLY_Y, first.transform.localPosition.Y);
        Assert.False(s.Station.isStartExploreAniCombat);
        Assert.True(s.Data.g_isSceneTouch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spaceship_taking_off_can_neither_be_picked_up_nor_merged_away(bool dropOntoIt)
    {
        var s = Open(4);
        var flyer = s.AddUnit(4);
        var other = s.AddUnit(4);
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration!.gameObject);
        // Taking off changes only Y, so an unchanged X shows that the drag never took hold of the
        // spaceship.
        float x = flyer.transform.localPosition.X;

        // Drag one onto the other while the take-off runs, following it as it moves.
        var mover = dropOntoIt ? other : flyer;
        var target = dropOntoIt ? flyer : other;
        var from = s.ScreenOf(mover);
        s.Host.Press(from);
        // The target's place is read again at each step, because the climbing spaceship would
        // otherwise have left the end point of the drag.
        for (int i = 1; i <= 8; i++) s.Host.Move(Vector2.Lerp(from, s.ScreenOf(target), i / 8f));
        s.Host.Release(s.ScreenOf(target));

        Assert.Equal(2, s.GradesOf(4));
        Assert.Equal(x, flyer.transform.localPosition.X);
        // The refused drag must not stop the take-off either: it still ends, gives touches back
        // and opens the exploration.
        s.Seconds(2f);
        Assert.False(s.Station.isStartExploreAniCombat);
        Assert.True(s.Data.g_isSceneTouch);
        Assert.Equal(MainMenu.EXPLOR_GAME, MainMenuManager.mainScene);
    }

    [Fact]
    public void An_automatic_merge_aimed_at_the_spaceship_taking_off_is_refused()
    {
        var s = Open(4);
        var flyer = s.AddUnit(4, new Vector2(0, -400));
        var other = s.AddUnit(4);
        // The second still flies in, so it becomes the mover and the first one its target.
        other.AniCombatSortie(new Vector3(100, 0, 0), 3f);
        s.Station.AutoCombine();
        Assert.True(other.IsAniCombine);
        // The exploration takes the first grade 4 unit in the roster, which is the very one the
        // merge is flying to.
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration!.gameObject);
        Assert.True(flyer.IsAniClearFly);

        // By now the merge flight has arrived and been turned down: both units remain and neither
        // is still marked as merging.
        s.Seconds(2.5f);
        Assert.Equal(2, s.GradesOf(4));
        Assert.False(other.IsAniCombine);
        Assert.False(flyer.IsAniCombine);
        s.Seconds(2f);
        Assert.True(s.Data.g_isSceneTouch);
        Assert.Equal(MainMenu.EXPLOR_GAME, MainMenuManager.mainScene);
    }

    /// <summary>
    /// In the first case the best grade is 5 but only a 4 is owned; in the second the unit fits but
    /// 30 seconds of cooldown remain.
    /// </summary>
    [Theory]
    [InlineData(5, 0f)]
    [InlineData(4, 30f)]
    public void Exploration_needs_a_spaceship_of_the_best_grade_and_no_cooldown(int best, float cooldown)
    {
        var s = Open(best);
        s.AddUnit(4);
        s.Basic.exploreCooldownTime = cooldown;
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration!.gameObject);
        Assert.False(s.Station.isStartExploreAniCombat);
        Assert.True(s.Data.g_isSceneTouch);
        // The other buttons still work.
        s.Basic.makeCombatCount = 1;
        s.Host.TapObject(s.Station.spaceStationUI.btnCreateCombatLeft!.gameObject);
        Assert.Equal(0, s.Basic.makeCombatCount);
    }

    /// <summary>
    /// A press during the cooldown is dropped, not kept for later: the test waits two seconds,
    /// longer than the half second, and is still on the station.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, MainMenu.COMBAT_STAGE)]
    [InlineData(false, 0.5f, MainMenu.STATION)]
    [InlineData(true, 0f, MainMenu.BATTLE_GAME)]
    [InlineData(true, 0.5f, MainMenu.STATION)]
    public void A_mission_button_closes_the_shops_and_leaves_once_its_cooldown_has_run_out(bool battle, float cooldown, MainMenu screen)
    {
        var s = Open(1);
        if (battle) s.Basic.battleGameCooldownTime = cooldown;
        else s.Basic.combatGameCooldownTime = cooldown;
        var menu = MainMenuManager.m_Instance!;
        // The open shop covers the mission buttons, so the press is the handler's call.
        menu.ShowPopup(MainPopup.UPGRADE_ABILITY);
        if (battle) s.Station.OnBattleGameBtnClick(null);
        else s.Station.OnCombatGameBtnClick(null);
        s.Seconds(2f);
        Assert.Equal(screen, MainMenuManager.mainScene);
        // A refused press also leaves the shop open.
        Assert.Equal(cooldown > 0, menu.uiPopup.UpgradAbilityUI.activeSelf);
    }

    [Fact]
    public void The_first_connection_of_the_day_pays_10_red_cubes_after_a_moment()
    {
        var s = Open(1);
        // Nothing is paid yet when the station appears; the 10 red cubes arrive during the next
        // two seconds.
        Assert.Equal(0, s.Basic.nJewel);
        s.Seconds(2f);
        Assert.Equal(10, s.Basic.nJewel);
        Assert.True(s.Basic.isTodayConnect);
        s.AssertNotice(InfomationText.INFO_TEXT.TODAY_CONNECT);
    }

    [Fact]
    public void The_bonus_icons_of_bought_upgrades_pack_from_the_left()
    {
        var s = new StationWorld().Open(w => w.User.abilityLv.lvBattleShipTime = 1);
        var icons = s.Station.spaceStationUI.arrBuffIcons;
        // Icons 0 and 1 are hidden, so icons 2, 3 and 4 move up into places 0, 1 and 2, the last
        // one 20 units higher.
        Assert.Equal(new[] { false, false, true, true, true }, icons.Select(i => i!.activeSelf));
        Assert.Equal(s.Station.buffIconPos[0], icons[2]!.transform.localPosition);
        Assert.Equal(s.Station.buffIconPos[1], icons[3]!.transform.localPosition);
        Assert.Equal(s.Station.buffIconPos[2] + new Vector3(0, 20, 0), icons[4]!.transform.localPosition);
    }

    [Fact]
    public void A_tip_scrolls_by_every_five_minutes_on_the_station()
    {
        var s = Open(1);
        var tips = new[]
        {
            LanguageData.LOCALIZATION.TipBase1, LanguageData.LOCALIZATION.TipBattleShip, LanguageData.LOCALIZATION.TipMergePrevent,
            LanguageData.LOCALIZATION.TipTeesPlanet, LanguageData.LOCALIZATION.TipTeesCorps,
        }.Select(LanguageData.Text).ToList();
        var line = TipText.m_Instance!.lblTip;
        // Quarter-second steps keep the long wait to 1180 frames. The two waits end at 295 and 305
        // seconds, on either side of the five minutes.
        s.Seconds(295f, 0.25f);
        Assert.DoesNotContain(line.text, tips);
        s.Seconds(10f, 0.25f);
        Assert.Contains(line.text, tips);
    }
}
