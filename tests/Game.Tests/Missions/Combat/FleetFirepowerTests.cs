/*
 * Compares the fleet's damage per second with what a stage demands, first as plain figures and
 * then as the texts and colours on the stage map and the start screen. FleetFirepower takes a list
 * of grades and reads the upgrade levels from the game data, so a test opens a station and sets
 * those levels before asking. The demand is the planet's hit points divided by the seconds it
 * takes to fall. ShortNumber turns the figures into the short texts the player sees.
 */
using MergeStation.Tests.Missions.Stage;
using MergeStation.Tests.Station;

namespace MergeStation.Tests.Missions.Combat;

/// <summary>The fleet's damage per second against what a planet stage needs, and where the player sees it.</summary>
public class FleetFirepowerTests
{
    /// <summary>Every grade's damage, attack speed and the all-spaceship upgrades at their highest levels.</summary>
    private static void MaxUpgrades(GameData d)
    {
        // Indexes 0 to 29 stand for grades 1 to 30.
        for (int i = 0; i < 30; i++)
        {
            d.SetDataUpgradeDamage(i, 100);
            d.SetDataUpgradeAttackSpeed(i, 50);
        }
        d.SetDataUpgradeEveryDamage(40);
        d.SetDataUpgradeEveryCriticalPer(40);
        d.SetDataUpgradeEveryCriticalDamage(40);
        d.SetDataUpgradeEveryAttackSpeed(40);
    }

    /// <summary>
    /// A new player's grade-1 spaceship fires 1 damage (2 on its 5 % criticals) every 0.7 s; stage 1's planet has
    /// 6750 hit points and 50.9 s to fall 1018 units at 20 a second. Only the six best spaceships count.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, false, 0, 1.5, 132.6, false)]
    [InlineData(new[] { 1, 1, 1 }, false, 0, 4.5, 132.6, false)]
    [InlineData(new[] { 1 }, true, 0, 1851.4, 132.6, true)]
    [InlineData(new[] { 15, 15, 15, 15, 15, 15 }, true, 10, 5387659, 265226, true)]
    [InlineData(new[] { 15, 15, 15, 15, 15, 15, 30 }, true, 19, 370283964 + 5 * 897943.1, 7692249, true)]
    [InlineData(new[] { 15, 15, 15, 15, 15, 15, 1 }, true, 19, 5387659, 7692249, false)]
    [InlineData(new[] { 30, 30, 30, 30, 30, 30, 1, 1, 1 }, true, 29, 2221703783, 139639768, true)]
    public void The_six_best_spaceships_damage_per_second_is_set_against_the_planets_hit_points_over_its_fall(
        int[] grades, bool maxed, int stageIndex, double fleet, double needed, bool canWin)
    {
        var s = new StationWorld().Open();
        // Distinct is enough here because the fleet itself is passed on as the grades array.
        foreach (int g in grades.Distinct()) s.OwnGrade(g);
        if (maxed) MaxUpgrades(s.Data);
        var stage = CombatStageTable.Get().StageInfo[stageIndex];

        double has = FleetFirepower.FleetDamagePerSecond(grades);
        // The tolerance is one part in ten thousand of the expected value, since the figures run
        // from 1.5 to over two billion.
        Assert.Equal(fleet, has, fleet * 1e-4);
        Assert.Equal(needed, FleetFirepower.NeededDamagePerSecond(stage), needed * 1e-4);
        Assert.Equal(canWin, FleetFirepower.CanWin(has, stage));
    }

    /// <summary>
    /// In these rows a figure below ten keeps one decimal after scaling, as in 7.7M, and a larger
    /// one is rounded to a whole number, as in 265K.
    /// </summary>
    [Theory]
    [InlineData(4.5, "4.5")]
    [InlineData(132.61, "133")]
    [InlineData(265226, "265K")]
    [InlineData(7692249, "7.7M")]
    [InlineData(2221703783, "2.2B")]
    public void Figures_are_short(double value, string text) => Assert.Equal(text, ShortNumber.Of(value));

    [Fact]
    public void The_stage_map_shows_each_stages_need_in_red_until_the_fleet_grows_and_the_map_is_shown_again()
    {
        var map = new StageWorld();
        Assert.Equal("need 133/s", map.Item(0).lblFirepower!.text);
        Assert.Equal(FirepowerTexts.TooWeak, map.Item(0).lblFirepower!.color);
        Assert.Equal("1.5/s", map.Map.lblFleetFirepower!.text);
        Assert.Equal(FirepowerTexts.TooWeak, map.Map.lblFleetFirepower!.color);

        // The upgrades are made away from the map, so the new figures can only appear if showing
        // the map works them out again. The fleet then deals 1851.4 a second, enough for the first
        // two stages but not the third.
        map.GoTo(MainMenu.STATION);
        map.Game.OwnGrade(1);
        MaxUpgrades(map.Game.Data);
        map.GoTo(MainMenu.COMBAT_STAGE);
        Assert.Equal(FirepowerTexts.Enough, map.Item(0).lblFirepower!.color);
        Assert.Equal(FirepowerTexts.Enough, map.Item(1).lblFirepower!.color);
        Assert.Equal(FirepowerTexts.TooWeak, map.Item(2).lblFirepower!.color);
        Assert.Equal("1.9K/s", map.Map.lblFleetFirepower!.text);
    }

    [Theory]
    [InlineData("en", "Firepower 1.5/s  /  needed 133/s", "Too weak: merge and upgrade your spaceships")]
    [InlineData("ko", "화력 1.5/s  /  필요 133/s", "화력 부족: 우주선을 합치고 강화하세요")]
    public void Before_the_start_the_fleet_is_set_against_the_stage_with_a_hint_when_it_is_too_weak(string language, string figure, string hint)
    {
        var combat = new CombatWorld(language);
        combat.Enter();
        var ui = combat.Manager.combatGameUI;
        Assert.True(ui.lblFirepower.gameObject.activeInHierarchy);
        Assert.Equal(figure, ui.lblFirepower.text);
        Assert.Equal(FirepowerTexts.TooWeak, ui.lblFirepower.color);
        Assert.Equal(hint, ui.lblFirepowerHint.text);

        combat.PressStart();
        // activeInHierarchy also turns false when a parent is hidden, so the check holds whichever
        // object Start switches off.
        Assert.False(ui.lblFirepower.gameObject.activeInHierarchy);
    }
}
