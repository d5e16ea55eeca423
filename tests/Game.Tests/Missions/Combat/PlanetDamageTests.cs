/*
 * Covers what a missile does to the planet: hit points, gauge, label, critical lettering and the
 * one-time clear. Some tests let the fleet fire until the first loss appears; others call
 * ClashMissile directly to control the exact damage. The gauge must agree with myHP after a hit,
 * and a planet at zero must ignore further hits, or rewards would be paid twice.
 */
namespace MergeStation.Tests.Missions.Combat;

/// <summary>The planet's hit points, gauge and destruction under the missiles.</summary>
public class PlanetDamageTests
{
    [Fact]
    public void TheGaugeWaitsUnderTheBoardsWhileThePlanetComesInThenHangsUnderIt()
    {
        var combat = new CombatWorld(1).Enter().PressStart();
        var planet = combat.Planet;
        var board = combat.Manager.transform.Find("StageBoard")!;
        float boardBottom = board.localPosition.Y - 42f;
        float gaugeTop() => planet.uiHpParnet.transform.position.Y + 20f;
        // Height of the planet above its gauge. It shrinks while the gauge stands still and stays
        // constant once the gauge moves along with the planet.
        float hang() => planet.transform.position.Y - planet.uiHpParnet.transform.position.Y;

        Assert.True(gaugeTop() < boardBottom, $"gauge top {gaugeTop()} reaches the boards at {boardBottom}");
        float waiting = hang();
        // Twenty seconds bring the planet down 400 units, enough for it to reach the waiting
        // gauge.
        combat.Seconds(20f);
        Assert.True(gaugeTop() < boardBottom);
        Assert.True(hang() < waiting, "the gauge stays put while the planet comes down to it");
        float hanging = hang();
        combat.Seconds(5f);
        Assert.Equal(hanging, hang(), 2);
    }

    [Fact]
    public void EveryMissileThatReachesThePlanetTakesItsDamageOffTheHitPointsGaugeAndLabel()
    {
        var combat = new CombatWorld(5).Enter();
        // Criticals are switched off before Start so that a hit by the grade-5 ship costs exactly
        // its plain damage, read below with index 4.
        GameData.Get().everyCriticalPer = 0;
        combat.PressStart();
        var planet = combat.Planet;
        double start = planet.myHP;
        int damage = GameData.Get().GetFinalCombatDamage(4, false);
        Assert.True(damage > 0);

        Assert.True(combat.Game.Host.RunUntil(() => planet.myHP < start, 20f));
        double lost = start - planet.myHP;
        // The loss is checked as a whole multiple because more than one missile may land in the
        // frame where it is first seen.
        Assert.Equal(0, lost % damage);
        Assert.Equal((float)(planet.myHP / start), planet.uiHpBar.fillAmount, 4);
        Assert.Equal(BasePlanet.HpText(planet.myHP), planet.uiHpCount.text);
    }

    [Theory]
    [InlineData(1000, 400, 600, true)]
    [InlineData(1000, 1000, 0, false)]
    [InlineData(1000, 5000, 0, false)]
    public void AHitLowersTheHitPointsAndAtZeroOrBelowDestroysThePlanet(double hp, double damage, double left, bool live)
    {
        var combat = new CombatWorld().Enter().PressStart();
        var planet = combat.Planet;
        planet.myHP = hp;
        // The gauge shows hit points times this factor, so it has to change together with myHP:
        // 600 x 1/1000 fills 0.6. With the stage's own factor the fill would be wrong.
        planet.guageDelta = 1 / hp;
        planet.ClashMissile(damage);
        // A blow of 5000 against 1000 leaves 0, not a negative number.
        Assert.Equal(left, planet.myHP);
        Assert.Equal(live, planet.IsLive);
        Assert.Equal((float)(left / hp), planet.uiHpBar.fillAmount, 4);
        Assert.Equal(!live, combat.Result != null);
        if (!live) Assert.False(planet.collider.enabled);
    }

    [Fact]
    public void TwoMissilesLandingTogetherOnTheLastHitPointsClearTheStageOnce()
    {
        var combat = new CombatWorld().Enter().PressStart();
        int jewels = combat.Basic.nJewel;
        int planets = combat.Basic.destoryPlantCount;
        combat.Planet.ClashMissile(combat.Planet.myHP);
        // No frame runs between the two blows, so the dead planet is still first in the list and
        // takes the second one. Jewels, planet count and result window must still come only once.
        combat.Planet.ClashMissile(500);
        combat.Game.Host.Frame();
        Assert.Equal(10, combat.Basic.nJewel - jewels);
        Assert.Equal(planets + 1, combat.Basic.destoryPlantCount);
        Assert.Single(combat.Game.World.FindObjectsOfType<Comp_PopupGameOver>());
    }

    [Fact]
    public void ACriticalHitShowsItsLetteringWhichTheScreenTakesAwayWhenLeft()
    {
        var combat = new CombatWorld(5).Enter();
        GameData.Get().everyCriticalPer = 100;
        combat.PressStart();
        double start = combat.Planet.myHP;
        Assert.True(combat.Game.Host.RunUntil(() => combat.Planet.myHP < start, 20f));
        var parent = combat.Manager.combatGame.transCombatParent.gameObject;
        Assert.NotEmpty(parent.GetComponentsInChildren<Comp_DestroyDelay>());

        combat.Game.Host.Back();
        combat.Game.Host.Frame();
        // Inactive objects are searched too, so lettering that was merely hidden would fail the
        // check.
        Assert.Empty(parent.GetComponentsInChildren<Comp_DestroyDelay>(true));
    }
}
