/*
 * Checks what follows when a planet's hit points reach zero: the saved stage record, the star
 * count, the jewels, the cube burst, the fleet's fly-off and the return to the stage map. Most
 * tests build a CombatWorld, enter stage one, press Start and end the game with ClearAfter, which
 * deals one blow worth all remaining hit points. The rules for stars, cubes and fly-off time are
 * also checked alone against tables. The state under test sits in UserData, GameData and the
 * static MainMenuManager.mainScene, so starting values are read or planted before the blow.
 */
namespace MergeStation.Tests.Missions.Combat;

/// <summary>A destroyed planet: the stage record, the stars, the jewels, the cubes, the fly-off and the result window.</summary>
public class CombatClearTests
{
    [Fact]
    public void ClearingStageOneInTwelveSecondsRecordsThreeStarsUnlocksStageTwoAndPaysTenJewelsAtOnce()
    {
        var combat = new CombatWorld().Enter().PressStart();
        int jewels = combat.Basic.nJewel;
        int quest = combat.Basic.questProtectPlanetCount[0];
        // ClearAfter returns straight after the blow without running a frame, so the checks below
        // see only what the blow itself did. Twelve seconds is inside the 15-second limit for
        // three stars.
        combat.ClearAfter(12f);

        var stage = UserData.Get().userStageClear[0];
        Assert.True(stage.isClear);
        Assert.Equal(3, stage.starCount);
        // The saved row is checked besides the object in memory. The prefix stops before the
        // cooldown column, which this test leaves open.
        Assert.StartsWith("1,True,3,", combat.SavedStage(0));
        Assert.True(GameData.Get().BestChallengeStageIndex >= 1);
        Assert.Equal(jewels + 10, combat.Basic.nJewel);
        Assert.Equal(ValueText.Int(jewels + 10), combat.Game.SavedBasic("Jewel"));
        Assert.Equal(quest + 1, combat.Basic.questProtectPlanetCount[0]);
        Assert.False(GameData.Get().g_isBattle);
        Assert.True(CombatGameManager.isClear);

        var cubes = combat.Game.World.FindObjectsOfType<Comp_AniCube>();
        Assert.Equal(10, cubes.Count);
        // Ten jewels are too few for a cube of fifty or thirty, so they burst into ten ones at
        // scale 0.7.
        Assert.All(cubes, c => Assert.Equal(0.7f, c.transform.localScale.X, 3));
        var label = combat.Manager.combatGameUI.cubeParent.gameObject.GetComponentsInChildren<UILabel>()
            .Single(l => l.gameObject.name.StartsWith("CubeText", StringComparison.Ordinal));
        Assert.Equal("+10", label.text);

        var result = combat.Result!;
        Assert.Equal(POPUP_TYPE.GAMECLEAR, result.popupType);
        Assert.Equal("10", result.lblCount.text);
        Assert.Equal(BOUNS_TYPE.JEWEL, result.bounsType);
    }

    /// <summary>
    /// Fifties are taken first, then thirties, then ones: 139 gives 2 x 50, 1 x 30 and 9 x 1. The
    /// limit of 36 cuts the large cubes and keeps the rest: 5039 would need 100 large, 1 medium and
    /// 9 small, so the large ones drop to 36 - 1 - 9 = 26.
    /// </summary>
    [Theory]
    [InlineData(80, 1, 1, 0)]
    [InlineData(10, 0, 0, 10)]
    [InlineData(300, 6, 0, 0)]
    [InlineData(139, 2, 1, 9)]
    [InlineData(34000, 36, 0, 0)]
    [InlineData(5039, 26, 1, 9)]
    public void TheRewardBurstsIntoCubesOfFiftyThirtyAndOnesAtMostThirtySix(int reward, int large, int medium, int small)
    {
        var combat = new CombatWorld().Enter();
        combat.Manager.CreateCube(GAM.RED, reward, Vector3.Zero);
        var sizes = combat.Game.World.FindObjectsOfType<Comp_AniCube>().Select(c => c.transform.localScale.X).ToList();
        Assert.Equal(large, sizes.Count(s => Math.Abs(s - 1.5f) < 1e-3));
        Assert.Equal(medium, sizes.Count(s => Math.Abs(s - 1.0f) < 1e-3));
        Assert.Equal(small, sizes.Count(s => Math.Abs(s - 0.7f) < 1e-3));
    }

    /// <summary>
    /// Both limits are inclusive: exactly 15 s still earns three stars and exactly 25 s two.
    /// However slow the clear, one star remains.
    /// </summary>
    [Theory]
    [InlineData(12f, 3)]
    [InlineData(15f, 3)]
    [InlineData(15.01f, 2)]
    [InlineData(25f, 2)]
    [InlineData(25.01f, 1)]
    [InlineData(400f, 1)]
    public void StarsFollowTheClearTimeOfOnePlanet(float seconds, int stars) =>
        Assert.Equal(stars, CombatGameManager.GetStarCount(seconds, 1));

    [Fact]
    public void ASlowerReplayLowersTheStoredStarsAndTheBestStageNeverMovesBack()
    {
        var combat = new CombatWorld();
        UserData.Get().userStageClear[0].isClear = true;
        UserData.Get().userStageClear[0].starCount = 3;
        GameData.Get().BestChallengeStageIndex = 5;
        // Thirty seconds is past the 25-second limit, so the planted three stars must be
        // overwritten by one, while the planted best stage of 5 must survive a clear of stage
        // index 0.
        combat.Enter().PressStart().ClearAfter(30f);
        Assert.Equal(1, UserData.Get().userStageClear[0].starCount);
        Assert.StartsWith("1,True,1,", combat.SavedStage(0));
        Assert.Equal(5, GameData.Get().BestChallengeStageIndex);
    }

    [Theory]
    [InlineData(60, 35, true, 3)]
    [InlineData(10, 0, false, 2)]
    public void TheResultWindowOffersTheVideoByTheDrawAndShowsTheDrawnMultiplier(int offerDraw, int multiplierDraw, bool offered, int multiplier)
    {
        var combat = new CombatWorld().Enter().PressStart();
        combat.Seconds(5f);
        // The draws are scripted after the five seconds of play and just before the blow, so play
        // does not come between them and the result window. The first decides the video offer, the
        // second the multiplier.
        combat.Random.Next(offerDraw, multiplierDraw);
        combat.ClearAfter(0f);
        var result = combat.Result!;
        Assert.Equal(offered, result.transAds.gameObject.activeSelf);
        Assert.Equal("Watch x" + multiplier, result.lblReward.text);
    }

    [Fact]
    public void AWatchedVideoPaysTheStagesJewelsTimesTheMultiplierOnTopOfTheClear()
    {
        var combat = new CombatWorld().Enter().PressStart();
        var ads = new ShownAtOnceAds();
        combat.Game.World.Ads = ads;
        combat.Seconds(5f);
        combat.Random.Next(90, 95);
        int jewels = combat.Basic.nJewel;
        combat.ClearAfter(0f);
        combat.Seconds(0.7f);
        combat.Game.Host.TapObject(combat.Result!.transAds.gameObject);
        combat.Game.Host.Frame();
        Assert.Equal(1, ads.Shown);
        // The clear pays 10 at once and the video adds 10 x 5, the draw of 95 giving a multiplier
        // of five: 60 in all.
        Assert.Equal(jewels + 10 + 10 * 5, combat.Basic.nJewel);
        combat.Game.Host.Frame();
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
    }

    [Fact]
    public void AfterTheClearTheFleetFliesOffTheTopAndTheResultWindowReturnsToTheStageMap()
    {
        var combat = new CombatWorld(6, 4).Enter().PressStart().ClearAfter(3f);
        // A copy of the list keeps hold of the ships, so their destruction can still be checked
        // after the screen has been left.
        var fleet = combat.Manager.listCombatPlane.ToList();
        combat.Seconds(0.9f);
        Assert.All(fleet, u => Assert.True(u.transform.localPosition.Y < 0));
        combat.Seconds(3.5f);
        Assert.All(fleet, u => Assert.Equal(CombatPlane.CLEAR_FLY_Y, u.transform.localPosition.Y, 0));
        combat.Seconds(1f);
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
        Assert.All(fleet, u => Assert.True(u.isDestroyed));
        Assert.Empty(combat.Manager.listPlayPlanet);
        Assert.False(CombatGameManager.isClear);
    }

    /// <summary>
    /// The three rows fit 1.8 s plus 1 s for each 400 units below zero: at -180 that is 1.8 + 0.45
    /// = 2.25.
    /// </summary>
    [Theory]
    [InlineData(-180f, 2.25f)]
    [InlineData(-80f, 2.0f)]
    [InlineData(-300f, 2.55f)]
    public void AShipsFlyOffTimeGrowsWithItsDistanceToTheTop(float y, float seconds) =>
        Assert.Equal(seconds, CombatGameManager.ClearFlyTime(y), 3);

    [Fact]
    public void AClearPlayedFromTheStageMapShowsItsStarsThereAndUnlocksTheNextStage()
    {
        var map = new MergeStation.Tests.Missions.Stage.StageWorld();
        map.Tap(map.Item(0));
        Assert.True(map.Game.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.COMBAT_GAME, 5f));
        map.Seconds(2.5f);
        var combat = MainGameManager.g_sceneManager.combatGameMgr;
        map.Game.Host.TapObject(combat.combatGameUI.btnStartCombatGame);
        // Sixteen seconds falls between the 15 and 25 second limits, which is why the map must
        // show two stars below.
        map.Seconds(16f);
        combat.listPlayPlanet[0].ClashMissile(combat.listPlayPlanet[0].myHP);

        Assert.True(map.Game.Host.RunUntil(() => MainMenuManager.mainScene == MainMenu.COMBAT_STAGE, 6f));
        map.Game.Host.Frame();
        Assert.Equal(2, map.StarsShown(0));
        Assert.False(map.Locked(1));
    }
}
