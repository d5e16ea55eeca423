/*
 * Follows the station's windows over time: the greeting that pays offline gold, the new ship card
 * and the merge information card. AwayFor stores a leaving time before it opens the station,
 * because the opening decides whether a greeting appears. The tests then step past the fade-in,
 * tap, and compare gold or saved data. The flags isHide and isDestroyed mark the start and the end
 * of closing. Two tests switch to the battle scene in mid-fade to check that an interrupted window
 * still goes away.
 */
using MergeStation.Tests.Shell;

namespace MergeStation.Tests.Meta;

public class PopupTests
{
    private static ShellWorld AwayFor(double minutes, string language = "en")
    {
        var game = new ShellWorld(language).ReturningPlayer();
        // The time is written as text in the format of Lumo_TimeManager; 135 minutes puts it two
        // and a quarter hours before Start.
        game.Store.SetString(GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME,
            Lumo_TimeManager.ToDateTimeText(ShellWorld.Start.AddMinutes(-minutes)));
        return game.OpenStation();
    }

    [Fact]
    public void TheGreetingPaysTheOfflineGoldOnItsFirstClickAfterItsFadeIn()
    {
        var game = AwayFor(135);
        var popup = game.World.FindObjectOfType<Comp_PopupWide>()!;
        var reward = RewardManager.Get().GetDisconnectedReward();
        Assert.Contains("[fd0000]2 hours 15 minutes[-]", popup.lblText.text);
        Assert.Contains("[FFFF00]" + reward + " Gold[-]", popup.lblText.text);
        Assert.False(popup.btnYes.activeSelf);
        // Read after the opening and before any tap, so the offline gold must not have been paid
        // yet.
        var gold = game.Basic.nGold;

        // At 1.2 s the fade-in is not over, so the tap neither pays nor closes. The same tap 0.2 s
        // later does both.
        game.Seconds(1.2f);
        game.Host.TapObject(popup.blackBG);
        Assert.Equal(gold, game.Basic.nGold);
        Assert.False(popup.isHide);

        game.Seconds(0.2f);
        game.Host.TapObject(popup.blackBG);
        Assert.True(popup.isHide);
        // Only a lower bound, because gold can also grow from other income while time runs. The
        // check at the end caps it below two rewards, which rules out a second payment by the
        // extra tap.
        Assert.True(game.Basic.nGold >= gold + reward);
        game.Host.TapObject(popup.blackBG);
        game.Seconds(0.9f);
        Assert.True(popup.isDestroyed);
        Assert.True(game.Basic.nGold < gold + 2 * reward);
    }

    [Theory]
    [InlineData("en", "Welcome back!", "Collect")]
    [InlineData("ko", "다시 오신 것을 환영합니다!", "받기")]
    public void TheGreetingsCollectButtonPaysOnceAndTheCoinsFlyToTheGoldCounter(string language, string title, string caption)
    {
        var game = AwayFor(135, language);
        var popup = game.World.FindObjectOfType<Comp_PopupWide>()!;
        Assert.Equal(title, popup.lblTitle.text);
        Assert.True(popup.btnCollect.activeInHierarchy);
        Assert.Equal(caption, popup.btnCollect.GetComponentInChildren<UILabel>()!.text);
        var reward = RewardManager.Get().GetDisconnectedReward();
        var gold = game.Basic.nGold;

        game.Seconds(1.4f);
        game.Host.TapObject(popup.btnCollect);
        Assert.True(popup.isHide);
        // The payment is made at the tap and does not wait for the coins. The 100 on top leaves
        // room for other income.
        Assert.InRange(game.Basic.nGold, gold + reward, gold + reward + 100);
        var shower = game.World.FindObjectOfType<CoinShower>()!;
        Assert.Equal(CoinShower.COINS, shower.Flying);
        // A second tap on the closing window; the same gold range is checked again at the end to
        // show that it paid nothing.
        game.Host.TapObject(popup.btnCollect);

        // Every coin ends on the gold counter's icon, and the shower is gone.
        var counter = game.TopBar.topGold.sprIcon!.gameObject;
        var coins = shower.transform.children.Select(c => c.gameObject).ToList();
        // Measured before the coins move, as the yardstick for how close the first coin has come
        // later on.
        float start = Vector2.Distance(game.Host.ReferencePositionOf(coins[0]), game.Host.ReferencePositionOf(counter));
        // Stops 0.1 s before the first coin's burst and flight are over, when it must still be
        // visible and within a quarter of its starting distance.
        game.Seconds(CoinShower.BURST + CoinShower.FLIGHT - 0.1f);
        Assert.True(coins[0].activeSelf);
        Assert.True(Vector2.Distance(game.Host.ReferencePositionOf(coins[0]), game.Host.ReferencePositionOf(counter)) < start / 4f);
        Assert.True(coins[^1].activeSelf);
        // Together with the step before, this comes to DURATION + 0.1 s, so the last coin has
        // landed as well.
        game.Seconds(CoinShower.DURATION - CoinShower.BURST - CoinShower.FLIGHT + 0.2f);
        Assert.True(shower.isDestroyed);
        Assert.True(popup.isDestroyed);
        Assert.InRange(game.Basic.nGold, gold + reward, gold + reward + 100);
        Assert.Contains("GetJewel", game.Audio.Played);
    }

    [Fact]
    public void TheTutorialStepStepsAsideWhileTheGreetingIsUpAndComesBackAfterItsCollect()
    {
        // A new player who left during the first step (tap the launch button) comes back half an hour later.
        var game = new ShellWorld();
        game.Store.SetInt(GLOBALCONST.PlayerPrefsName.FIRST_ACCESS, 0);
        game.Store.SetInt(GLOBALCONST.PlayerPrefsName.USER_APP_PLAYCOUNT, 1);
        game.Store.SetString(GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME,
            Lumo_TimeManager.ToDateTimeText(ShellWorld.Start.AddMinutes(-30)));
        game.OpenStation();
        var popup = game.World.FindObjectOfType<Comp_PopupWide>()!;
        // The step counts as shown even while the greeting is up. Only its drawing is held back,
        // which is why the next checks look at the draw list and not at this state.
        Assert.True(TutorialManaager.instance!.IsShown(2));

        game.Seconds(1.4f);
        Assert.Equal((false, false), (Visible(game, "tuto_hand"), Visible(game, "tuto_ring")));
        Assert.True(Visible(game, "Welcome back!"));

        game.Host.TapObject(popup.btnCollect);
        game.Seconds(1.2f);
        Assert.True(popup.isDestroyed);
        Assert.True(TutorialManaager.instance!.IsShown(2));
        Assert.Equal((true, true), (Visible(game, "tuto_hand"), Visible(game, "tuto_ring")));
    }

    private static bool Visible(ShellWorld game, string name)
    {
        // Searches the commands actually drawn, so an object that is active but has faded to
        // nothing counts as hidden. Labels can be found by their text, as with the greeting's
        // title.
        foreach (var c in game.Host.DrawList.Commands)
            if (c.Name == name && c.Color.a > 0.01f) return true;
        return false;
    }

    [Fact]
    public void NoGreetingAfterAShortBreak()
    {
        // Half a minute away is too short for a greeting, while the 30 and 135 minutes of the
        // other tests bring one.
        var game = AwayFor(0.5);
        Assert.Null(game.World.FindObjectOfType<Comp_PopupWide>());
    }

    [Fact]
    public void TheNewSpaceshipCardClosesByItselfAfterFiveSeconds()
    {
        var game = new ShellWorld("ko").OpenStation();
        var popups = PopupManager.instance!;
        popups.CreatePopup(POPUP_TYPE.NEWCOMBAT, popups.parnetTransfrom.SpaceStationUI, 3);
        var card = game.World.FindObjectOfType<Comp_PopupNewCombat>()!;
        Assert.Equal(GameData.Get().combatPlaneData[2].name, card.lblCombatName.text);
        Assert.Equal(LanguageData.Text(LanguageData.LOCALIZATION.NewSpaceship), card.lblTitle.text);
        var damage = GameData.Get().combatDamage;
        // The card sets the grade below beside the new one: damage entries 1 and 2 belong to
        // grades 2 and 3, and only the new values are coloured.
        Assert.Equal("등급  2  →  [7dff8a]3[-]\n공격력  " + damage[1] + "  →  [7dff8a]" + damage[2] + "[-]", card.lblCompare!.text);
        Assert.Contains("PopupSound", game.Audio.Played);
        // The card is still open at 4.9 s, closing at 5.1 s and gone at 5.7 s.
        game.Seconds(4.9f);
        Assert.False(card.isHide);
        game.Seconds(0.2f);
        Assert.True(card.isHide);
        game.Seconds(0.6f);
        Assert.True(card.isDestroyed);
    }

    [Fact]
    public void SwitchingMergePreventionTwiceRestoresTheGradeSavesTwiceAndKeepsTheCardsTime()
    {
        var game = new ShellWorld().OpenStation();
        var popups = PopupManager.instance!;
        popups.CreateCombatInfo(popups.parnetTransfrom.SpaceStationUI, 1);
        var card = game.World.FindObjectOfType<Comp_PopupCombatInfo>()!;
        Assert.StartsWith(LanguageManager.GetLocalHangarGradText() + " : 1", card.lblGrade.text);
        Assert.False(card.sprStrikeout.gameObject.activeSelf);
        var saves = new List<string>();
        game.Seconds(3f);

        card.OnCombinePrevent();
        // Both switches write to the same key, so the text has to be read after each one. Two
        // different texts then prove that the first switch was saved as well.
        saves.Add(game.Store.GetString(GLOBALCONST.PlayerPrefsName.USER_COMBAT_INFO));
        Assert.False(UserData.Get().userCombatInfo[0].isCombine);
        Assert.True(card.sprStrikeout.gameObject.activeSelf);
        card.OnCombinePrevent();
        saves.Add(game.Store.GetString(GLOBALCONST.PlayerPrefsName.USER_COMBAT_INFO));
        Assert.True(UserData.Get().userCombatInfo[0].isCombine);
        Assert.NotEqual(saves[0], saves[1]);

        // This makes 5.1 s since the card opened. Had a switch restarted the card's five seconds,
        // it would still be open.
        game.Seconds(2.1f);
        Assert.True(card.isHide);
    }
    [Fact]
    public void ACardWhoseScreenIsLeftDuringItsFadeInStillClosesAndFreesTheStation()
    {
        var game = new ShellWorld().OpenStation();
        game.Seconds(5f);
        var popups = PopupManager.instance!;
        popups.CreateNewCombat(popups.parnetTransfrom.SpaceStationUI, 3);
        var card = game.World.FindObjectOfType<Comp_PopupNewCombat>()!;
        // Leaves the station in the middle of the fade-in, before the card would accept a tap.
        game.Seconds(0.3f);
        game.Menu.OnBattleGameSceneTransition();
        game.Seconds(1f);
        game.Menu.OnSpaceStationSceneTransition();
        // Enough for the rest of the fade-in, the card's five seconds and its fade-out.
        game.Seconds(6f);
        Assert.True(card.isDestroyed);
        // The settings window can only open if the station receives touches again, so this shows
        // that the card left nothing blocking them.
        game.Host.TapObject(game.Managers.spaceStationMgr.spaceStationUI.iconSettingBtn!.gameObject);
        Assert.True(game.World.FindObjectOfType<SettingManager>()!.isShown);
    }

    [Fact]
    public void AGreetingWhoseScreenIsLeftWhileItFadesOutIsStillRemoved()
    {
        var game = AwayFor(135);
        var popup = game.World.FindObjectOfType<Comp_PopupWide>()!;
        game.Seconds(1.4f);
        game.Host.TapObject(popup.blackBG);
        // The window is still fading out when the scene changes, so its closing is cut off before
        // it can remove itself.
        game.Seconds(0.3f);
        game.Menu.OnBattleGameSceneTransition();
        game.Seconds(1f);
        game.Menu.OnSpaceStationSceneTransition();
        // The window gets only 0.1 s after the return and no further tap, so its removal has to
        // follow from the close already begun.
        game.Seconds(0.1f);
        Assert.True(popup.isDestroyed);
    }
}
