/*
 * Opens windows through PopupManager on a settled station and inspects the component that appears.
 * Station hands each test the world, the manager and the SpaceStationUI parent. Windows are looked
 * up right after the call without running a frame, so creation has to finish within it. Later
 * steps advance the clock or tap to tell windows that are usable at once from those that fade in
 * first.
 */
using MergeStation.Tests.Shell;

namespace MergeStation.Tests.Meta;

/// <summary>Where each creator puts its window, what it shows at once and which sound it plays.</summary>
public class PopupCreatorTests
{
    private static (ShellWorld game, PopupManager popups, Transform parent) Station()
    {
        var game = new ShellWorld().OpenStation();
        game.Seconds(5f);
        // Clearing has to follow the wait; otherwise sounds from the opening would end up in the
        // exact sound lists that the tests compare.
        game.Audio.Played.Clear();
        var popups = PopupManager.instance!;
        return (game, popups, popups.parnetTransfrom.SpaceStationUI);
    }

    [Theory]
    [InlineData(POPUP_TYPE.ADS_AUTO, LanguageData.LOCALIZATION.PopupAdsAuto)]
    [InlineData(POPUP_TYPE.ADS_UFO, LanguageData.LOCALIZATION.PopupAdsUFO)]
    public void AnAskBeforeVideoWindowShowsAtOnceWithItsButtons(POPUP_TYPE type, LanguageData.LOCALIZATION text)
    {
        var (game, popups, parent) = Station();
        popups.CreatePopup(type, parent, 0);
        var popup = game.World.FindObjectOfType<Comp_PopupWide>()!;
        Assert.Same(parent, popup.transform.parent);
        Assert.Equal(Vector3.One, popup.transform.localScale);
        Assert.Equal(type, popup.popType);
        Assert.Equal(LanguageData.Text(text), popup.lblText.text);
        Assert.Equal(new Vector3(0, 30, 0), popup.lblText.transform.localPosition);
        Assert.Equal(new Vector3(2.2f, 2.6f, 1f), popup.sprPopupBG.transform.localScale);
        // One window class serves both the question and the greeting, so the greeting's collect
        // button and title have to be off here.
        Assert.True(popup.btnYes.activeSelf);
        Assert.True(popup.btnNo.activeSelf);
        Assert.False(popup.btnCancel.activeSelf);
        Assert.False(popup.btnCollect.activeSelf);
        Assert.False(popup.lblTitle.gameObject.activeSelf);
        // No frame has run yet, so full alpha means that this window has no fade-in.
        Assert.Equal(1f, popup.tweenAlpah.value);
        Assert.Equal(new[] { "PopupSound" }, game.Audio.Played);

        // The backdrop does not close it; only its buttons do.
        game.Host.TapObject(popup.blackBG);
        // Two seconds outlast the closing fades of the other windows, so a close started by the
        // tap would show by now.
        game.Seconds(2f);
        Assert.False(popup.isDestroyed);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void YesStartsTheVideoNoDoesNotAndBothCloseTheWindowAtOnce(bool yes, int videos)
    {
        var (game, popups, parent) = Station();
        // Shown counts the video even when it is reported as not watched, so the test can check
        // the start without a reward.
        var ads = new ShownAtOnceAds { Watched = false };
        game.World.Ads = ads;
        popups.CreateAdsUfo(parent);
        var popup = game.World.FindObjectOfType<Comp_PopupWide>()!;
        game.Audio.Played.Clear();
        game.Host.TapObject(yes ? popup.btnYes : popup.btnNo);
        // A single frame is all the window gets, so a closing fade would fail the next check.
        game.Host.Frame();
        Assert.True(popup.isDestroyed);
        Assert.Equal(videos, ads.Shown);
        Assert.Contains("BaseButtonSound", game.Audio.Played);
    }

    [Fact]
    public void TheGreetingStartsTransparentWithItsTitleAndCollectButtonInsteadOfTheQuestionButtons()
    {
        var (game, popups, parent) = Station();
        popups.CreatePopup(POPUP_TYPE.DISCONNECTED, parent, 0);
        var popup = game.World.FindObjectOfType<Comp_PopupWide>()!;
        Assert.Same(parent, popup.transform.parent);
        Assert.Equal(new Vector3(0, 20, 0), popup.lblText.transform.localPosition);
        Assert.Equal(new Vector3(2.2f, 2.6f, 1f), popup.sprPopupBG.transform.localScale);
        Assert.False(popup.btnYes.activeSelf);
        Assert.False(popup.btnNo.activeSelf);
        Assert.True(popup.btnCollect.activeSelf);
        Assert.True(popup.lblTitle.gameObject.activeSelf);
        Assert.Equal(0f, popup.tweenAlpah.value);
        // The window is still fully transparent after 0.45 s, so its fade begins with a delay. At
        // 1.3 s in all it is opaque and isShow is set.
        game.Seconds(0.45f);
        Assert.Equal(0f, popup.tweenAlpah.value);
        game.Seconds(0.85f);
        Assert.Equal(1f, popup.tweenAlpah.value);
        Assert.True(popup.isShow);
        Assert.Equal(new[] { "PopupSound" }, game.Audio.Played);
    }

    [Fact]
    public void TheInformationCardStandsAboveItsParentAndPlaysTheInformationSound()
    {
        var (game, popups, parent) = Station();
        popups.CreatePopup(POPUP_TYPE.COMBATINFO, parent, 2);
        var card = game.World.FindObjectOfType<Comp_PopupCombatInfo>()!;
        Assert.Same(parent, card.transform.parent);
        Assert.Equal(new Vector3(0, 150, 0), card.transform.localPosition);
        Assert.Equal(Vector3.One, card.transform.localScale);
        // The card is requested as COMBATINFO but carries NEWCOMBAT, so code that looks at popType
        // sees NEWCOMBAT here.
        Assert.Equal(POPUP_TYPE.NEWCOMBAT, card.popType);
        Assert.Equal(2, card.nGrade);
        var data = GameData.Get();
        // The tables count from 0, so grade 2 reads entry 1.
        Assert.Equal(LanguageManager.GetLocalInfoDamageText() + " : " + data.combatDamage[1], card.lblAttack.text);
        // Speed has three decimals and a decimal point whatever the machine's culture, for example
        // 0.5 as "0.500".
        Assert.Equal(LanguageManager.GetLocalInfoSpeedText() + " : "
            + data.combatAttackSpeed[1].ToString("f3", System.Globalization.CultureInfo.InvariantCulture), card.lblSpeed.text);
        Assert.Equal(LanguageManager.GetLocalNotMergeText(), card.lblNotCombine.text);
        Assert.Equal("combatplane_" + data.combatPlaneData[1].imageNumber + "_1", card.sprThumbCombat.spriteName);
        Assert.Equal(new[] { "CombatInfoSound" }, game.Audio.Played);
    }

    [Fact]
    public void ATapOnACardDuringItsFadeInIsIgnoredAndAfterItClosesItOnce()
    {
        var (game, popups, parent) = Station();
        popups.CreateNewCombat(parent, 4);
        var card = game.World.FindObjectOfType<Comp_PopupNewCombat>()!;
        Assert.Equal(Vector3.One, card.transform.localScale);
        Assert.Equal("combatplane_" + GameData.Get().combatPlaneData[3].imageNumber + "_1", card.sprThumbnail.spriteName);
        // The first tap falls 0.3 s into the fade-in and is ignored; the next ones come after 0.7
        // s, when the card accepts them.
        game.Seconds(0.3f);
        game.Host.TapObject(card.blackBG);
        Assert.False(card.isHide);

        game.Seconds(0.4f);
        game.Audio.Played.Clear();
        game.Host.TapObject(card.blackBG);
        // The card is already closing, so this tap must not add a second button sound to the list.
        game.Host.TapObject(card.blackBG);
        Assert.True(card.isHide);
        Assert.Equal(new[] { "BaseButtonSound" }, game.Audio.Played);
        game.Seconds(0.55f);
        Assert.True(card.isDestroyed);
    }

    [Fact]
    public void TypesWithoutACreatorMakeNothing()
    {
        var (game, popups, parent) = Station();
        popups.CreatePopup(POPUP_TYPE.GAMEOVER, parent, 1);
        // NEWCOMBAT does make a card through the shorter call, so what is supported depends on the
        // overload; this one returns null for it. The searches below confirm that neither call
        // left a window behind.
        Assert.Null(popups.CreatePopup(POPUP_TYPE.NEWCOMBAT, parent, GAM.GOLD, 1, 1, false));
        Assert.Null(game.World.FindObjectOfType<Comp_PopupWide>());
        Assert.Null(game.World.FindObjectOfType<PopupCard>());
        Assert.Empty(game.Audio.Played);
    }
}
