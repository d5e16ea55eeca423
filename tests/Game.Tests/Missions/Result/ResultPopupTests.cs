/*
 * Opens the mission result window inside a running game shell and follows it until it closes. Each
 * test gets the game and the popup from Open, then advances time or taps objects through the host.
 * Two ways out are covered, the countdown and a tap, and both must destroy the popup and change
 * the main scene. The screen on which the popup opens decides the destination: the planet mission
 * returns to the stage map, exploration to the station.
 */
using MergeStation.Tests.Shell;

namespace MergeStation.Tests.Missions.Result;

/// <summary>The mission result window: what it shows, when it takes touches, its countdown and where it leads.</summary>
public class ResultPopupTests
{
    /// <summary>
    /// Builds a fresh station, moves to the wanted mission screen and creates the popup under that
    /// screen's own UI parent. The popup has run no frame of its own when it is returned, so the
    /// times in the tests count from its creation.
    /// </summary>
    private static (ShellWorld game, Comp_PopupGameOver popup) Open(MainMenu screen, POPUP_TYPE type, GAM kind, int count,
        int multiplier, bool isAds, string language = "en")
    {
        var game = new ShellWorld(language).OpenStation();
        game.Seconds(3f);
        if (screen != MainMenu.STATION)
        {
            game.Menu.SceneTransition(screen);
            game.Host.Frame();
        }
        // Drops the sounds of start-up and scene change, so that a test can compare the whole list
        // with what the popup played.
        game.Audio.Played.Clear();
        var popups = PopupManager.instance!;
        var parent = screen == MainMenu.COMBAT_GAME ? popups.parnetTransfrom.PlanetGameUI : popups.parnetTransfrom.ExpploreUI;
        var go = popups.CreatePopup(type, parent, kind, count, multiplier, isAds)!;
        return (game, go.GetComponent<Comp_PopupGameOver>()!);
    }

    [Fact]
    public void APlanetClearShowsItsJewelsAndMultiplierAndReturnsToTheStageMapAfterFiveSeconds()
    {
        var (game, popup) = Open(MainMenu.COMBAT_GAME, POPUP_TYPE.GAMECLEAR, GAM.JEWEL, 10, 2, isAds: true);
        Assert.Equal("missionClear_text", popup.sprTitle.spriteName);
        Assert.Equal("10", popup.lblCount.text);
        Assert.Equal("Watch x2", popup.lblReward.text);
        Assert.Equal("shopCubic_rad", popup.sprCube.spriteName);
        Assert.Equal(BOUNS_TYPE.JEWEL, popup.bounsType);
        Assert.True(popup.transAds.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, popup.transform.localPosition);
        // The video button stays clear of the reward board, also at the top of its pulse.
        float boardBottom = popup.transScoreBoard.localPosition.Y - popup.sprPopupBG.height / 2f;
        // Half the button's height at a pulse scale of 1.06 is added to its centre, giving the
        // highest edge it reaches. Y grows upwards, so this must stay below the board's bottom
        // edge.
        float buttonTop = popup.transAds.localPosition.Y + popup.transAds.gameObject.GetComponent<UISprite>()!.height * 1.06f / 2f;
        Assert.True(buttonTop < boardBottom, $"button top {buttonTop} reaches the board's bottom {boardBottom}");
        Assert.Equal(new[] { "CombatInfoSound" }, game.Audio.Played);

        game.Seconds(4.9f);
        Assert.False(popup.isDestroyed);
        Assert.Equal(MainMenu.COMBAT_GAME, MainMenuManager.mainScene);
        // The steps of 4.9 and 0.2 seconds put the two checks on either side of the five second
        // limit.
        game.Seconds(0.2f);
        Assert.True(popup.isDestroyed);
        Assert.Equal(MainMenu.COMBAT_STAGE, MainMenuManager.mainScene);
    }

    [Theory]
    [InlineData("en", 4, "Watch x4")]
    [InlineData("ko", 3, "광고 보고 x3")]
    public void TheVideoButtonSaysItShowsAVideoForTheDrawnMultiplier(string language, int multiplier, string text)
    {
        var (_, popup) = Open(MainMenu.EXPLOR_GAME, POPUP_TYPE.GAMEOVER, GAM.GOLD, 40, multiplier, isAds: true, language);
        Assert.Equal(text, popup.lblReward.text);
    }

    [Fact]
    public void WithoutAVideoOfferTheButtonIsHiddenAndTheBoardMovesDown()
    {
        var (_, popup) = Open(MainMenu.EXPLOR_GAME, POPUP_TYPE.GAMEOVER, GAM.GOLD, 40, 3, isAds: false);
        Assert.Equal("gameOver_text", popup.sprTitle.spriteName);
        Assert.False(popup.transAds.gameObject.activeSelf);
        // Heights of the title, the board and the countdown, in that order, for the layout without
        // a video button.
        Assert.Equal(new[] { 250f, -220f, -470f },
            new[] { popup.transTitle, popup.transScoreBoard, popup.lblTime.transform }.Select(t => t.localPosition.Y));
    }

    [Fact]
    public void BackdropTapsDuringTheFadeInAreIgnoredAndTheFirstLaterTapTakesThePlayerToTheStation()
    {
        var (game, popup) = Open(MainMenu.EXPLOR_GAME, POPUP_TYPE.GAMEOVER, GAM.GOLD, 40, 3, isAds: false);
        // The tap at 0.5 seconds still falls in the fade-in; after 0.15 more, isShow is set and
        // the same tap counts. The ignored tap must also leave isHide false, or the popup would
        // already be on its way out.
        game.Seconds(0.5f);
        game.Host.TapObject(popup.blackBG);
        game.Host.Frame();
        Assert.False(popup.isDestroyed);
        Assert.False(popup.isHide);

        game.Seconds(0.15f);
        Assert.True(popup.isShow);
        game.Audio.Played.Clear();
        game.Host.TapObject(popup.blackBG);
        game.Host.Frame();
        Assert.True(popup.isDestroyed);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.Contains("BaseButtonSound", game.Audio.Played);
    }

    /// <summary>
    /// The label rounds the time left to the nearest whole number: 0.6 elapsed leaves 4.4 and shows
    /// 4, 2.4 leaves 2.6 and shows 3, and 4.6 leaves 0.4 and shows 0 while the popup is still open.
    /// </summary>
    [Theory]
    [InlineData(0f, "After 5 seconds,\nback to the space station.")]
    [InlineData(0.6f, "After 4 seconds,\nback to the space station.")]
    [InlineData(2.4f, "After 3 seconds,\nback to the space station.")]
    [InlineData(4.6f, "After 0 seconds,\nback to the space station.")]
    public void TheCountdownShowsTheSecondsLeftToTheNearestWholeNumber(float elapsed, string expected)
    {
        var (game, popup) = Open(MainMenu.EXPLOR_GAME, POPUP_TYPE.GAMEOVER, GAM.GOLD, 40, 3, isAds: false);
        if (elapsed > 0) game.Seconds(elapsed);
        Assert.Equal(expected, popup.lblTime.text);
    }

    [Fact]
    public void TheKoreanCountdownPutsTheNumberFirst()
    {
        var (_, popup) = Open(MainMenu.EXPLOR_GAME, POPUP_TYPE.GAMEOVER, GAM.GOLD, 40, 3, isAds: false, language: "ko");
        Assert.Equal("5초 후\n정거장으로 이동합니다.", popup.lblTime.text);
    }

    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 0)]
    public void TheExplorationResultShowsGoldAndAWatchedVideoPaysItTimesTheMultiplier(bool watched, int paid)
    {
        var (game, popup) = Open(MainMenu.EXPLOR_GAME, POPUP_TYPE.GAMEOVER, GAM.GOLD, 40, 3, isAds: true);
        // The reward manager's multiplier is set to match the 3 given to the popup, so a watched
        // video on 40 gold pays 40 x 3 = 120.
        RewardManager.Get().bouns_Mutiply = 3;
        var ads = new ShownAtOnceAds { Watched = watched };
        game.World.Ads = ads;
        Assert.Equal("shopCube_yellow", popup.sprCube.spriteName);
        int gold = game.Basic.nGold;

        // Waits out the fade-in, since taps are ignored until the popup is fully shown.
        game.Seconds(0.7f);
        game.Host.TapObject(popup.transAds.gameObject);
        game.Host.Frame();
        Assert.Equal(1, ads.Shown);
        // The margin of 50 allows for other gold that may arrive while the game runs between the
        // two readings. It is smaller than 120, so paid and unpaid cases cannot be confused.
        Assert.InRange(game.Basic.nGold - gold, paid, paid + 50);
        // The popup closes and leads to the station whether or not the video was watched.
        Assert.True(popup.isDestroyed);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
    }
}
