/*
 * Follows the planet combat game from entry to exit: the choice and placing of the fleet, the wait
 * for Start, the back key and the daily bonus. CombatWorld.Enter opens the stage and lets time
 * pass for the ships to fly in; PressStart then sets the planet falling and the clear clock
 * running. Leaving has to empty the manager's lists and counters, because the same manager serves
 * the next game, and one test enters twice to prove it.
 */
namespace MergeStation.Tests.Missions.Combat;

/// <summary>Entering the game, the sortie of the fleet, Start, leaving, and the daily first-play bonus.</summary>
public class CombatFlowTests
{
    [Fact]
    public void TheSixBestSpaceshipsFlyToTheirPlacesAndThePlanetWaitsForStart()
    {
        // Seven grades are added to the grade-1 ship a new station already has, making eight. The
        // best six sortie, and grades 2 and 1 stay behind.
        var combat = new CombatWorld(3, 9, 5, 12, 7, 2, 8).Enter();
        var m = combat.Manager;
        Assert.Equal(new[] { 12, 9, 8, 7, 5, 3 }, m.listCombatPlane.Select(u => u.Data.grade));
        Assert.Equal(new[] { 12, 9, 8, 7, 5, 3, 2, 1 }, UserData.Get().haveCombatPlane.Select(u => u.Data.grade));
        for (int i = 0; i < 6; i++)
        {
            var unit = m.listCombatPlane[i];
            var place = GLOBALCONST.SoritePosCombatGame[i];
            Assert.Equal(new Vector2(place.X, place.Y), new Vector2(unit.transform.localPosition.X, unit.transform.localPosition.Y));
            Assert.Equal(CombatGameManager.SORTIE_LAYER, unit.gameObject.layer);
            Assert.Equal(new Vector2(100, 100), unit.GetComponent<BoxCollider2D>()!.size);
        }
        Assert.True(m.StartParent.activeSelf);
        Assert.Equal(LanguageData.Text(LanguageData.LOCALIZATION.BattleStart), m.combatGameUI.uiExplanText.text);

        var planet = combat.Planet;
        Assert.Equal(new Vector3(0, 720, 0), planet.transform.localPosition);
        var stage = CombatStageTable.Get().StageInfo[0];
        Assert.Equal(stage.planetHp, planet.myHP);
        Assert.Equal(stage.spriteName, planet.sprPlanet.sprite);
        // Before Start neither the planet nor the clear clock may move, however long the player
        // waits.
        combat.Seconds(3f);
        Assert.Equal(720f, planet.transform.localPosition.Y);
        Assert.Equal(0f, m.stageClearTime);

        combat.PressStart();
        Assert.False(m.StartParent.activeSelf);
        Assert.True(GameData.Get().g_isBattle);
        combat.Seconds(2f);
        Assert.InRange(m.stageClearTime, 2f, 2.1f);
        // The fall is 20 units a second, so about 680 after two seconds. The expected height is
        // worked out from the game's own clock, which also counts the frame run by PressStart.
        Assert.Equal(720f - 20f * m.stageClearTime, planet.transform.localPosition.Y, 1);
    }

    [Fact]
    public void APlayerWithFewerThanSixSpaceshipsSortiesThemAll()
    {
        var combat = new CombatWorld(4).Enter();
        Assert.Equal(new[] { 4, 1 }, combat.Manager.listCombatPlane.Select(u => u.Data.grade));
        Assert.Equal(2, combat.Manager.soriteCount);
    }

    [Fact]
    public void TheBackKeyMidGameClearsTheScreenSavesAndOpensTheStageMap()
    {
        var combat = new CombatWorld(4).Enter().PressStart();
        // A cooldown of 300 cannot run out in three seconds, so the "0" read from the save at the
        // end shows that leaving reset and stored it.
        combat.Basic.combatGameCooldownTime = 300;
        combat.Seconds(3f);
        var fleet = combat.Manager.listCombatPlane.ToList();
        var planet = combat.Planet;
        combat.Game.Host.Back();
        combat.Game.Host.Frame();

        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        Assert.All(fleet, u => Assert.True(u.isDestroyed));
        Assert.True(planet.isDestroyed);
        Assert.Empty(GameData.Get().listCombatMissle);
        Assert.False(GameData.Get().g_isBattle);
        Assert.Equal(0, combat.Manager.soriteCount);
        Assert.Equal(0f, combat.Manager.stageClearTime);
        Assert.Equal("0", combat.Game.SavedBasic("combatGameCooldownTime"));
    }

    [Fact]
    public void AResultWindowLeftByTheBackKeyDoesNotComeBackWithTheNextGame()
    {
        var combat = new CombatWorld().Enter().PressStart().ClearAfter(2f);
        combat.Game.Host.Back();
        combat.Game.Host.Frame();
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        combat.Enter();
        // With the settling time of Enter this makes 8.5 s, longer than a cleared game takes to go
        // back to the map by itself. A window or return left over from the first game would show
        // by then.
        combat.Seconds(6f);
        Assert.Null(combat.Result);
        Assert.Equal(MainMenu.COMBAT_GAME, MainMenuManager.mainScene);
    }

    [Fact]
    public void TheDailyFirstPlayPaysTenJewelsTwoSecondsAfterTheFirstOpeningOfTheRunOnly()
    {
        var combat = new CombatWorld();
        combat.Basic.isTodayConnect = true;
        combat.Basic.isTodayCombat = false;
        int jewels = combat.Basic.nJewel;
        // The bonus is due two seconds after opening: at 1.9 s the jewels must be unchanged, and
        // 0.3 s later the ten must be there.
        combat.Enter(settle: 1.9f);
        Assert.InRange(combat.Basic.nJewel, jewels, jewels);
        combat.Seconds(0.3f);
        Assert.Equal(jewels + 10, combat.Basic.nJewel);
        Assert.True(combat.Basic.isTodayCombat);
        Assert.Equal(InfomationText.m_Instance!.infoText[InfomationText.INFO_TEXT.TODAY_COMBAT], InfomationText.m_Instance.infomationLabel.text);

        // A new day while the app runs does not pay again until the next start of the app.
        combat.Game.Host.Back();
        combat.Game.Host.Frame();
        // Clearing the flag imitates a new day. The 5.5 s that follow are well past the two-second
        // delay, so a second payment would be seen.
        combat.Basic.isTodayCombat = false;
        combat.Enter();
        combat.Seconds(3f);
        Assert.Equal(jewels + 10, combat.Basic.nJewel);
    }
}
