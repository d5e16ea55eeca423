/*
 * Checks the station's two passing texts, the InfomationText notice and the scrolling TipText, by
 * showing them and stepping the simulated clock. Open waits for the greeting notice to go and
 * clears the recorded sounds, so its callers start from an idle board. Both objects are reached
 * through a static m_Instance and hold one text at a time, so a new call takes over from the one
 * in progress. A notice given a hold time stays opaque that long and then fades over about a
 * second.
 */
using MergeStation.Tests.Shell;

namespace MergeStation.Tests.Meta;

public class NoticeTests
{
    private static (ShellWorld game, InfomationText notice) Open(string language = "en")
    {
        var game = new ShellWorld(language).OpenStation();
        // Let the station's daily greeting notice come and go first.
        game.Seconds(5f);
        game.Audio.Played.Clear();
        return (game, InfomationText.m_Instance!);
    }

    [Fact]
    public void OnTheStationTheNoticeStandsClearOfTheShopCaptionsAndTheGrid()
    {
        var (game, notice) = Open();
        notice.ShowInfo(InfomationText.INFO_TEXT.FULL_HAVE_PALNE_MAX, InfomationText.INFO_TEXT_TYPE.FAIL, 1f, true);
        game.Host.Frame();
        var board = Box(game, notice.infomationBG);
        foreach (var name in new[] { "BtnUpgradeAbility", "BtnUpgradeCombat" })
        {
            var caption = game.Find(name).transform.Find("Title")!.gameObject.GetComponent<UILabel>()!;
            // The caption's name is passed as the message, so a failure tells which of the two is
            // covered.
            Assert.False(board.IntersectsWith(Box(game, caption)), name);
        }
        var firstRow = SpaceStationManager.GridPosition(0, 0);
        // Y of the rectangle is its smallest Y, so the whole board has to lie more than 50 units
        // beyond the first grid row's position.
        Assert.True(board.Y > firstRow.Y + 50);
    }

    private static System.Drawing.RectangleF Box(ShellWorld game, UIWidget w)
    {
        // The reference position is taken as the widget's centre, so half the size comes off to
        // get the corner: a 100 by 40 widget at (200, 300) gives X 150 and Y 280.
        var c = game.Host.ReferencePositionOf(w.gameObject);
        return new System.Drawing.RectangleF(c.X - w.width / 2f, c.Y - w.height / 2f, w.width, w.height);
    }

    [Fact]
    public void NothingShowsUntilTheFirstNotice()
    {
        // Open is not used here because it waits through the greeting notice, and the label would
        // already have been shown.
        var game = new ShellWorld().OpenGame();
        Assert.Equal(0f, InfomationText.m_Instance!.infomationLabel.alpha);
        Assert.True(game.World.Find("InfomationText") != null);
    }

    [Fact]
    public void ASecondNoticeWithinASecondReplacesTheFirstAndHoldsForItsOwnSecond()
    {
        var (game, notice) = Open();
        notice.ShowInfo(InfomationText.INFO_TEXT.FULL_HAVE_PALNE_MAX, InfomationText.INFO_TEXT_TYPE.FAIL, 1f, true);
        game.Seconds(0.6f);
        notice.ShowInfo(InfomationText.INFO_TEXT.SUCCESS_JUMP_GRADE, InfomationText.INFO_TEXT_TYPE.SUCCESS, 1f, true);
        Assert.Equal("Succeeded in rapid growth", notice.infomationLabel.text);
        Assert.Equal(new[] { "WarningSound", "NoticeSound" }, game.Audio.Played);

        // This is 1.55 s after the first notice, whose own hold would be over. Full alpha shows
        // that the second call restarted the hold.
        game.Seconds(0.95f);
        Assert.Equal(1f, notice.infomationLabel.alpha);
        Assert.Equal(1f, notice.infomationBoard.alpha);
        // Now 1.5 s into the second notice, halfway through its fade, so alpha is near 0.5; the
        // range leaves room for frame steps.
        game.Seconds(0.55f);
        Assert.InRange(notice.infomationLabel.alpha, 0.3f, 0.7f);
        game.Seconds(0.6f);
        Assert.Equal(0f, notice.infomationLabel.alpha);
    }

    [Theory]
    [InlineData(InfomationText.INFO_TEXT_TYPE.SUCCESS, InfomationText.SPRITE_SUCCESS, UILabel.Effect.Outline8)]
    [InlineData(InfomationText.INFO_TEXT_TYPE.FAIL, InfomationText.SPRITE_FAIL, UILabel.Effect.None)]
    public void SuccessAndFailureHaveTheirOwnBoards(InfomationText.INFO_TEXT_TYPE type, string board, UILabel.Effect effect)
    {
        var (_, notice) = Open();
        // The text is the same in both rows, so the board and the outline can only follow from the
        // type argument.
        notice.ShowInfo(InfomationText.INFO_TEXT.UPGRADE_FAIL, type, 1f, false);
        Assert.Equal(board, notice.infomationBG.spriteName);
        Assert.Equal(board, notice.infomationBoard.spriteName);
        Assert.Equal(effect, notice.infomationLabel.effectStyle);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryNoticeStaysOnOneLineInsideItsBoard(string language)
    {
        var (_, notice) = Open(language);
        var label = notice.infomationLabel;
        // Walking the table itself means that a text added to it later is checked too, in both
        // languages.
        foreach (var kind in InfomationText.InfoTexts.Keys)
        {
            notice.ShowInfo(kind, InfomationText.INFO_TEXT_TYPE.FAIL, 1f, false);
            Assert.True(label.lineCount == 1, kind + " wraps: " + label.text);
            // The lower bound of 1 rejects a label that printed nothing, which would otherwise fit
            // any board.
            Assert.InRange(label.printedSize.X, 1f, notice.infomationBoard.width);
            Assert.InRange(label.printedSize.Y, 1f, notice.infomationBoard.height);
        }
    }

    [Fact]
    public void AnUpgradeResultIsSilentAndGoneAfterOneAndAQuarterSeconds()
    {
        var (game, notice) = Open("ko");
        // The hold of 0.25 s plus the 1 s fade makes 1.25 s, and the wait of 1.27 s adds a small
        // margin. The final false asks for no sound.
        notice.ShowInfo(InfomationText.INFO_TEXT.UPGRADE_SUCCESS, InfomationText.INFO_TEXT_TYPE.SUCCESS, 0.25f, false);
        Assert.Equal("업그레이드 성공", notice.infomationLabel.text);
        game.Seconds(1.27f);
        Assert.Equal(0f, notice.infomationLabel.alpha);
        Assert.Empty(game.Audio.Played);
    }

    [Fact]
    public void AFreeTextKeepsTheLastBoardAndFadesOverOneSecond()
    {
        var (game, notice) = Open();
        notice.ShowInfo(InfomationText.INFO_TEXT.UPGRADE_FAIL, InfomationText.INFO_TEXT_TYPE.FAIL, 1f, false);
        // This overload takes no type, so the board of the FAIL notice just before it has to
        // remain.
        notice.ShowInfo("Exploration ready in 02:05");
        Assert.Equal("Exploration ready in 02:05", notice.infomationLabel.text);
        Assert.Equal(InfomationText.SPRITE_FAIL, notice.infomationBoard.spriteName);
        game.Seconds(2.05f);
        Assert.Equal(0f, notice.infomationLabel.alpha);
    }

    [Fact]
    public void ANewTipReplacesAScrollingOneAndStartsAgainAtTheRightEdge()
    {
        var (game, _) = Open();
        var tip = TipText.m_Instance!;
        tip.ShowTip(LanguageData.LOCALIZATION.TipBase1, 1, 20f);
        game.Seconds(2f);
        // At about 128 units a second the tip has covered some 256 units, so being more than 200
        // left of 370 proves that it scrolls.
        Assert.True(tip.transform.localPosition.X < 370 - 200);
        tip.ShowTip(LanguageData.LOCALIZATION.TipBattleShip, 3, 20f);
        // The position is read before any time passes, so the second tip must jump back to the
        // right edge within the call.
        Assert.InRange(tip.transform.localPosition.X, 360f, 370f);
        Assert.Equal(355f, tip.transform.localPosition.Y, 0.01f);
        Assert.Equal(LanguageData.Text(LanguageData.LOCALIZATION.TipBattleShip), tip.lblTip.text);
        game.Seconds(1f);
        // Speed level 3 moves 0.4 world units (256 reference units) a second.
        Assert.InRange(tip.transform.localPosition.X, 370 - 262, 370 - 250);
        // With the second before it this makes 21 s, past the 20 s given to ShowTip.
        game.Seconds(20f);
        Assert.False(tip.bShow);
    }
    [Fact]
    public void ATipLeftMidwayByTheStationCarriesOnWhenTheStationIsShownAgain()
    {
        var (game, _) = Open();
        var tip = TipText.m_Instance!;
        tip.ShowTip(LanguageData.LOCALIZATION.TipTeesCorps, 1, 20f);
        game.Seconds(2f);
        game.Menu.OnBattleGameSceneTransition();
        game.Seconds(1f);
        game.Menu.OnSpaceStationSceneTransition();
        // Read straight after the return, so the distance below covers only the resumed second. A
        // tip that stayed stuck would give 0.
        var resumedAt = tip.transform.localPosition.X;
        game.Seconds(1f);
        // Speed level 1: 0.2 world units (128 reference units) a second.
        Assert.InRange(resumedAt - tip.transform.localPosition.X, 120f, 136f);
        Assert.True(tip.bShow);
        // Time on the station alone is 2 + 1 + 17.2 = 20.2 s, just over the tip's 20 s, so it has
        // ended even if the second away does not count.
        game.Seconds(17.2f);
        Assert.False(tip.bShow);
        var stoppedAt = tip.transform.localPosition.X;
        game.Seconds(1f);
        // An unchanged position shows that the movement has stopped too, not just that the flag
        // was cleared.
        Assert.Equal(stoppedAt, tip.transform.localPosition.X);
    }
}
