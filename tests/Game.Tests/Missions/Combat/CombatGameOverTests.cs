/*
 * Lets the planet fall all the way to the dead line and checks that the loss ends the battle
 * without touching the stage record or the jewels. The single test steps through the stages in
 * order: warning colour, collision, explosions, a late missile, then the return to the stage map.
 * RunUntil drives the fall, so the checks hang on the planet's position and not on an exact time.
 */
namespace MergeStation.Tests.Missions.Combat;

/// <summary>The planet reaching the earth's line: the game is lost and nothing is written.</summary>
public class CombatGameOverTests
{
    [Fact]
    public void APlanetAtTheEarthsLineSetsTheEarthOnFireAndReturnsToTheStageMapWithoutARecord()
    {
        // The lone grade-1 ship deals about 1.5 damage a second, some 76 over the whole fall
        // against 6750 hit points, so it cannot destroy the planet first.
        var combat = new CombatWorld().Enter();
        string record = combat.SavedStage(0);
        int jewels = combat.Basic.nJewel;
        combat.PressStart();
        var planet = combat.Planet;
        var line = combat.Manager.combatGame.deadLineWarning!;
        combat.Seconds(1f);
        Assert.Equal(1f, line.bar.color.g);
        float lineY = combat.Manager.combatGame.deadLine.transform.localPosition.Y;
        Assert.True(combat.Game.Host.RunUntil(() => planet.BottomY - lineY < 100, 70f));
        Assert.True(line.bar.color.g < 0.9f, "the line warns as the planet closes in");
        Assert.True(combat.Game.Host.RunUntil(() => planet.IsEarthCollision, 20f));

        Assert.False(GameData.Get().g_isBattle);
        Assert.False(planet.IsMove);
        Assert.True(combat.Manager.combatGameUI.gameOverParnet.activeSelf);
        Assert.All(combat.Manager.listCombatPlane, u => Assert.False(u.isLive));
        Assert.Equal(CombatGameManager.EARTH_EXPLOSION_COUNT, combat.Manager.objExplosion.Count);
        Assert.All(combat.Manager.objExplosion, e =>
        {
            var p = e.transform.localPosition;
            Assert.InRange(p.X, -320, 320);
            Assert.InRange(p.Y, -610, -370);
        });

        // A late missile does not turn the lost game into a clear.
        planet.ClashMissile(planet.myHP);
        Assert.True(planet.IsLive);

        // The burning earth stays on screen for about three seconds: still the game at 2.9 s, the
        // stage map at 3.1 s.
        combat.Seconds(2.9f);
        Assert.Equal(MainMenu.COMBAT_GAME, MainMenuManager.mainScene);
        combat.Seconds(0.2f);
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        Assert.Equal(record, combat.SavedStage(0));
        Assert.False(UserData.Get().userStageClear[0].isClear);
        Assert.InRange(combat.Basic.nJewel - jewels, 0, 0);
        Assert.Null(combat.Result);
        Assert.Empty(combat.Manager.objExplosion);
    }
}
