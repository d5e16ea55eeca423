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
        var first = s.AddUnit(4);
        s.AddUnit(4);
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration!.gameObject);
        Assert.Same(first, CombatPlaneManager.Get().pickCombatPlane);
        Assert.True(s.Station.isStartExploreAniCombat);
        Assert.False(s.Data.g_isSceneTouch);

        // A second press while it climbs changes nothing.
        s.Host.TapObject(s.Station.spaceStationUI.iconExploration.gameObject);
        Assert.Same(first, CombatPlaneManager.Get().pickCombatPlane);

        float duration = (SpaceStationManager.EXPLORE_FLY_Y - first.transform.localPosition.Y) / 1000f * 3.5f;
        s.Seconds(duration + 0.2f);
        Assert.Equal(SpaceStationManager.EXPLORE_FLY_Y, first.transform.localPosition.Y);
        Assert.False(s.Station.isStartExploreAniCombat);
        Assert.True(s.Data.g_isSceneTouch);
    }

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

    [Fact]
    public void The_first_connection_of_the_day_pays_10_red_cubes_after_a_moment()
    {
        var s = Open(1);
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
        s.Seconds(295f, 0.25f);
        Assert.DoesNotContain(line.text, tips);
        s.Seconds(10f, 0.25f);
        Assert.Contains(line.text, tips);
    }
}
