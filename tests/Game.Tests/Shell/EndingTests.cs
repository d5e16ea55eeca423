/*
 * Drives the finale through a simulated game shell and checks what it saves, what it draws and
 * when its steps happen. StartEnding opens the station, enters the battle and sets the counters
 * before it activates and initialises the ending, because the captions quoting them are ready
 * straight afterwards. The tests then advance the clock and compare positions, drawing order and
 * the current screen with one timetable: the first line at 12 s and the return to the station at
 * 41 s. A changed duration in the ending therefore moves the moments sampled here.
 */
namespace MergeStation.Tests.Shell;

public class EndingTests
{
    private static (ShellWorld game, EndingManager ending) StartEnding()
    {
        var game = new ShellWorld().OpenStation();
        game.Menu.OnBattleGameSceneTransition();
        // The ending follows the final stage, when no wave is coming any more: the mother ship brings none.
        game.Managers.battleGameMgr.battleGame.battleShip!.ResetToStart();
        var basic = game.Basic;
        basic.combineCombatCount = 321;
        // 7199 s is one second short of two hours, so the caption's "1 hour" proves that hours are
        // cut off, not rounded.
        basic.totalPlayTime = 2 * 3600 - 1;
        var ending = game.Managers.endingMgr;
        ending.gameObject.SetActive(true);
        ending.Init();
        return (game, ending);
    }

    [Fact]
    public void TheEndingIsSavedAsSoonAsItStarts()
    {
        var (game, ending) = StartEnding();
        Assert.True(game.Basic.isComplanetEnding);
        Assert.Equal("True", game.SavedBasic("isComplanetEnding"));
        Assert.Equal("Faith, hope, love\nand Love.", ending.lblFinalEndingText.text);
        Assert.Equal("and won with a total of 1 hour of effort.", ending.listEndingText[6]);
    }

    [Fact]
    public void ANoticeRaisedDuringTheEndingIsDrawnUnderItsBlack()
    {
        var (game, ending) = StartEnding();
        game.Seconds(2.1f, 0.05f);
        InfomationText.m_Instance!.ShowInfo("A notice during the finale");
        game.Seconds(0.1f, 0.05f);

        var commands = game.Host.DrawList.Commands.ToArray();
        int notice = Array.FindIndex(commands, c => c.Name == "A notice during the finale");
        // A later index in the command list is drawn on top. The alpha limit picks a nearly opaque
        // black, so a faint early stage of the fade does not count.
        int black = Array.FindIndex(commands, c => c.Name == ending.sprBlackBG.spriteName && c.Color.a > 0.9f);
        // FindIndex gives -1 for a missing entry, and -1 would pass the order check below, so both
        // must be found first.
        Assert.True(notice >= 0 && black >= 0, $"notice {notice}, black {black}");
        Assert.True(notice < black, $"notice {notice} is drawn after the ending's black {black}");
    }

    [Fact]
    public void TheStarsShowWithTheBlackAndDriftWhileThePictureDrawsCloser()
    {
        var (game, ending) = StartEnding();
        var sky = ending.GetComponent<EndingBackdrop>()!;
        var star = sky.near[0];
        Assert.Equal(0f, star.alpha);
        float y = star.transform.localPosition.Y;

        game.Seconds(2.1f, 0.05f);
        Assert.True(star.alpha > 0.8f);
        Assert.True(star.transform.localPosition.Y < y - 50f);
        // The picture fades in after 1 s and keeps drawing closer while it shows.
        game.Seconds(2f, 0.05f);
        // This samples the scale at 4.1 s and again at 8.1 s, both within the picture's span from
        // 2 s to 12 s.
        float scale = ending.sprCutScene.transform.localScale.X;
        game.Seconds(4f, 0.05f);
        Assert.True(ending.sprCutScene.transform.localScale.X > scale + 0.03f);
    }

    [Fact]
    public void TheLinesStandAtTheirSlotsAndTheEndingReturnsToTheStation()
    {
        var (game, ending) = StartEnding();
        // Black 2 s, picture in 1 + 4 s, out 1 + 4 s: the lines start after 12 s.
        game.Seconds(11.9f, 0.05f);
        Assert.Empty(ending.listTextUI);
        game.Seconds(0.2f, 0.05f);
        Assert.Equal("You have merged 321 times in total.", Assert.Single(ending.listTextUI).text);

        // At 24.1 s five lines are up, begun at 12, 15, 18, 21 and 24 s. The gap from 160 to 40 is
        // the pause line's slot at 100, which costs height but no time of its own.
        game.Seconds(3f * 4, 0.05f);
        var heights = ending.listTextUI.Select(l => l.transform.localPosition.Y).ToArray();
        Assert.Equal(new[] { 280f, 220f, 160f, 40f, -20f }, heights);

        // 7 lines x 3 s + 0.5 + 1.5 + 6 = 29 s after the first line.
        game.Seconds(29f - 12f - 0.3f, 0.05f);
        Assert.Equal(MainMenu.BATTLE_GAME, MainMenuManager.mainScene);
        Assert.True(ending.lblFinalEndingText.gameObject.activeSelf);
        game.Seconds(0.6f, 0.05f);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.False(ending.gameObject.activeSelf);
        Assert.Empty(ending.listTextUI);
    }

    /// <summary>
    /// The presses fall in the opening black, just after the first line, and 3 s before the end.
    /// The waits add up to 42 s in every case, one second past the return to the station.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(13f)]
    [InlineData(38f)]
    public void TheBackKeyWaitsUntilTheEndingHasPlayed(float pressedAt)
    {
        var (game, ending) = StartEnding();
        game.Seconds(pressedAt, 0.05f);
        game.Host.Back();
        game.Seconds(0.5f, 0.05f);
        Assert.Equal(MainMenu.BATTLE_GAME, MainMenuManager.mainScene);
        Assert.True(ending.gameObject.activeSelf);

        game.Seconds(41.5f - pressedAt, 0.05f);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.False(ending.gameObject.activeSelf);
        // Back on the station the key works again.
        game.Host.Back();
        game.Seconds(0.2f, 0.05f);
        Assert.True(game.World.FindObjectOfType<BackSequenceManager>()!.gameExit.isShown);
    }

    [Fact]
    public void LeavingTheBattleDuringTheEndingPutsItAwaySoTheBattleIsNotCoveredLater()
    {
        var (game, ending) = StartEnding();
        game.Seconds(13f, 0.05f);
        Assert.NotEmpty(ending.listTextUI);
        game.Menu.OnSpaceStationSceneTransition();
        game.Seconds(0.5f);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.False(ending.gameObject.activeSelf);
        Assert.Empty(ending.listTextUI);
        Assert.True(game.Basic.isComplanetEnding);

        game.Menu.OnBattleGameSceneTransition();
        game.Seconds(0.5f);
        Assert.False(ending.gameObject.activeInHierarchy);

        // A later ending plays in full again.
        ending.gameObject.SetActive(true);
        ending.Init();
        // One line at 12.2 s shows that the second run starts from the beginning and that nothing
        // of the interrupted run adds lines to it.
        game.Seconds(12.2f, 0.05f);
        Assert.Single(ending.listTextUI);
        game.Seconds(29f, 0.05f);
        Assert.Equal(MainMenu.STATION, MainMenuManager.mainScene);
        Assert.False(ending.gameObject.activeSelf);
    }
}
