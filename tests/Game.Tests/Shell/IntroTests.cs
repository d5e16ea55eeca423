/*
 * Walks the player's way from launch to the station: cut scene, title, tip page, station. The
 * tests open a ShellWorld as a new or a returning player, let the animations run and tap, then
 * read the intro manager's objects and the current screen. Waits matter, because a tap on the
 * title counts only after its fly-in, which 2.6 s covers, and the tip page is given 0.6 s to grow.
 * The stored launch count decides whether the cut scene plays and which tip page, if any, follows
 * the title.
 */
namespace MergeStation.Tests.Shell;

public class IntroTests
{
    private static IntrolManager Intro(ShellWorld game) => game.Managers.introMgr;

    [Fact]
    public void TheFirstStartPlaysTheCutSceneThenTheTitleThenATipPageThenTheStation()
    {
        var game = new ShellWorld().OpenGame();
        var intro = Intro(game);
        Assert.True(intro.IntroCutScene.activeInHierarchy);
        Assert.False(intro.IntroTitle.activeInHierarchy);
        Assert.Equal(1, game.Store.GetInt(GLOBALCONST.PlayerPrefsName.USER_APP_PLAYCOUNT));

        // A cut scene of several seconds, which ends straight in the title.
        game.Seconds(6f);
        Assert.True(intro.IntroCutScene.activeInHierarchy);
        // Together with the 6 s above, this ends 0.1 s after the cut scene's full length, just
        // enough to see the switch to the title.
        game.Seconds(GameSceneLayout.CUT_SCENE_SECONDS - 6f + 0.1f);
        Assert.False(intro.IntroCutScene.activeInHierarchy);
        Assert.True(intro.IntroTitle.activeInHierarchy);
        // The touch prompt stays hidden while the title flies in, so it can be tapped only after
        // the wait below.
        Assert.False(intro.sprTitleSub.gameObject.activeInHierarchy);

        game.Seconds(2.6f);
        Assert.True(intro.isRot);
        Assert.Equal(Vector3.Zero, intro.sprTitleLayer.localPosition);
        Assert.Equal(2f, intro.sprTitleLayer.localScale.X, 0.01f);
        Assert.Equal(0f, intro.sprTitle.transform.localPosition.X, 0.5f);

        game.Host.TapObject(intro.sprTitleSub.gameObject);
        Assert.False(intro.IntroTitle.activeInHierarchy);
        Assert.Equal(0, intro.tipPageIndex);
        // English pages carry the suffix "_en", while the Korean ones are named by their number
        // alone, as the launch count test shows.
        Assert.Equal("tip_0_en", intro.TipPage.spriteName);
        game.Seconds(0.6f);
        Assert.Equal(1.5f, intro.TipPage.transform.localScale.X, 0.01f);

        game.Host.TapObject(intro.TipPage.gameObject);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.False(game.World.Find("IntroUI") != null);
    }

    /// <summary>
    /// Both moments lie inside the cut scene, which is still running after 6 s in the test above.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(4f)]
    public void ATapDuringTheCutSceneSkipsToTheTitle(float after)
    {
        var game = new ShellWorld().OpenGame();
        var intro = Intro(game);
        game.Seconds(after);
        game.Host.Tap(new Vector2(200, -300));
        Assert.False(intro.IntroCutScene.activeInHierarchy);
        Assert.True(intro.IntroTitle.activeInHierarchy);
        // The title's own touch waits for its fly-in: the skipping tap does not also open the tip page.
        Assert.False(intro.TipPage.gameObject.activeSelf);
        // The fly-in is timed from the skip, so the same 2.6 s is enough however early the tap
        // came.
        game.Seconds(2.6f);
        Assert.True(intro.isRot);
    }

    [Theory]
    [InlineData("en", "Tap to continue")]
    [InlineData("ko", "터치하여 계속")]
    public void TheTipPageSaysHowToGoOn(string language, string text)
    {
        var game = new ShellWorld(language).ReturningPlayer(3).OpenGame();
        var intro = Intro(game);
        game.Seconds(2.6f);
        game.Host.TapObject(intro.sprTitleSub.gameObject);
        var label = intro.TipPage.transform.Find("lblContinue")!.gameObject.GetComponent<UILabel>()!;
        Assert.Equal(text, label.text);
        Assert.True(label.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// The centre and two opposite corners stand for the whole screen, so a touch area that shrinks
    /// to the title picture fails here.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-340, 620)]
    [InlineData(340, -620)]
    public void OnceTheTitleAsksForATouchATouchAnywhereOpensTheTipPage(int x, int y)
    {
        var game = new ShellWorld().ReturningPlayer(3).OpenGame();
        var intro = Intro(game);
        // After 1 s the title is still flying in, and the same tap that opens the tip page later
        // must do nothing now.
        game.Seconds(1f);
        game.Host.Tap(new Vector2(x, y));
        Assert.True(intro.IntroTitle.activeInHierarchy);
        Assert.False(intro.TipPage.gameObject.activeSelf);

        game.Seconds(2.6f);
        game.Host.Tap(new Vector2(x, y));
        Assert.False(intro.IntroTitle.activeInHierarchy);
        Assert.True(intro.TipPage.gameObject.activeSelf);
    }

    /// <summary>
    /// Here the tip page is opened by a tap on the prompt and left to grow for 0.6 s, so the tap
    /// under test meets the page at full size.
    /// </summary>
    [Theory]
    [InlineData(0, -560)]
    [InlineData(-340, 620)]
    [InlineData(340, -620)]
    public void OnceTheTipPageHasGrownInATouchAnywhereGoesOnToTheStation(int x, int y)
    {
        var game = new ShellWorld().ReturningPlayer(3).OpenGame();
        var intro = Intro(game);
        game.Seconds(2.6f);
        game.Host.TapObject(intro.sprTitleSub.gameObject);
        game.Seconds(0.6f);
        Assert.True(intro.TipPage.gameObject.activeSelf);

        game.Host.Tap(new Vector2(x, y));
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
    }

    [Fact]
    public void TheTitleWobblesWithinEightDegreesBothWays()
    {
        var game = new ShellWorld().ReturningPlayer(9).OpenGame();
        var intro = Intro(game);
        Assert.False(intro.IntroCutScene.activeInHierarchy);
        game.Seconds(2.6f);
        float min = 0, max = 0;
        // 300 frames of 1/60 s make 5 s, long enough for the swing to reach both extremes. The
        // ranges below demand about 8 degrees each way, so a one-sided wobble fails too.
        for (int i = 0; i < 300; i++)
        {
            game.Seconds(1f / 60f);
            var z = intro.sprTitleLayer.localRotationZ;
            min = Math.Min(min, z);
            max = Math.Max(max, z);
        }
        Assert.InRange(max, 7.5f, 8.5f);
        Assert.InRange(min, -8.5f, -7.5f);
    }

    /// <summary>
    /// The launch being made is counted as well: 3 earlier launches make this the fourth start,
    /// which shows page 2, and the fifth shows page 3. The third and sixth starts show page 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 0)]
    public void AReturningPlayersTipPageFollowsTheLaunchCount(int launchesBefore, int page)
    {
        var game = new ShellWorld("ko").ReturningPlayer(launchesBefore).OpenGame();
        game.Seconds(2.6f);
        var intro = Intro(game);
        game.Host.TapObject(intro.sprTitleSub.gameObject);
        Assert.Equal(page, intro.tipPageIndex);
        Assert.Equal("tip_" + page, intro.TipPage.spriteName);
    }

    [Fact]
    public void APlayerWhoNeverMadeASpaceshipAlwaysSeesTheFirstPage()
    {
        var game = new ShellWorld().ReturningPlayer(3);
        // Three earlier launches alone would lead to page 2, as in the theory above. FIRST_ACCESS
        // is set to 0 before OpenGame so that the intro finds it in the store when it starts, and
        // page 0 comes instead.
        game.Store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 0);
        game.OpenGame();
        game.Seconds(2.6f);
        game.Host.TapObject(Intro(game).sprTitleSub.gameObject);
        Assert.Equal(0, Intro(game).tipPageIndex);
    }

    [Fact]
    public void FromTheTwentiethStartTheTitleLeadsStraightToTheStation()
    {
        // Nineteen earlier launches plus this one make 20, the value read back below. One tap on
        // the title then reaches the station with no tip page between.
        var game = new ShellWorld().ReturningPlayer(19).OpenGame();
        game.Seconds(2.6f);
        game.Host.TapObject(Intro(game).sprTitleSub.gameObject);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.Equal(20, game.Store.GetInt(GLOBALCONST.PlayerPrefsName.USER_APP_PLAYCOUNT));
    }

    [Fact]
    public void TheIntroHidesTheTopBarAndTheStationShowsItsThreeCounters()
    {
        var game = new ShellWorld().OpenGame();
        var top = game.TopBar;
        Assert.False(top.topGold.obj.activeSelf);
        // The switch is made directly, without the title and tip taps, because only the top bar's
        // change from intro to station matters here.
        game.Menu.SceneTransition(MainMenu.STATION);
        Assert.True(top.topGold.obj.activeSelf);
        Assert.True(top.topHaveCombat.obj.activeSelf);
        Assert.True(top.topRedCube.obj.activeSelf);
        Assert.False(top.topGreenCube.obj.activeSelf);
        Assert.False(top.topBlueCube.obj.activeSelf);
    }
}
