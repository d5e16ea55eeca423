/*
 * Checks what the main loop does as time passes: production, play time, income, the currency cap
 * and the change of day. The tests put the shell on a chosen screen, note the shared user data,
 * advance the clock and compare. Income runs even on the intro, while production and play time
 * need a later screen, and all three rest while the window has no focus. UserData and GameData are
 * reached through static getters, so a test builds its ShellWorld before it touches them.
 */
namespace MergeStation.Tests.Shell;

public class MainLoopTests
{
    [Fact]
    public void OnTheIntroNothingIsProducedButIncomeIsPaid()
    {
        var game = new ShellWorld().ReturningPlayer().OpenGame();
        var stock = game.Basic.makeCombatCount;
        var played = game.Basic.totalPlayTime;
        var gold = game.Basic.nGold;
        var goldTime = GameData.Get().takeGoldTime;

        // The wait exceeds both the production time and the gold period by a second, so an
        // unchanged stock means production is off, not merely unfinished.
        game.Seconds(Math.Max(GameData.Get().makeTime, goldTime) + 1f);

        Assert.Equal(MainMenu.INTRO, MainMenuManager.mainScene);
        Assert.Equal(stock, game.Basic.makeCombatCount);
        Assert.Equal(played, game.Basic.totalPlayTime);
        Assert.True(game.Basic.nGold > gold);
    }

    [Fact]
    public void OffTheIntroTheStationProducesAndThePlayTimeRuns()
    {
        var game = new ShellWorld().OpenStation();
        game.Basic.makeCombatCount = 0;
        var played = game.Basic.totalPlayTime;
        game.Seconds(GameData.Get().makeTime + 0.5f);
        Assert.True(game.Basic.makeCombatCount >= 1);
        // The run lasts 0.5 s longer than the production time, so the 0.1 s allowance covers
        // rounding in the summed frames.
        Assert.True(game.Basic.totalPlayTime > played + GameData.Get().makeTime - 0.1f);
    }

    [Fact]
    public void WithoutFocusTheLoopRestsAndTheTimeIsPaidOnceAsTimeAway()
    {
        var game = new ShellWorld().OpenStation();
        game.Basic.isTodayConnect = true;
        game.Basic.makeCombatCount = 0;
        var gold = game.Basic.nGold;
        var played = game.Basic.totalPlayTime;

        game.Host.SetFocus(false);
        // The time away is two production periods plus 1 s, which is worth two spaceships.
        game.Seconds(GameData.Get().makeTime * 2 + 1f, 0.1f);
        Assert.Equal(0, game.Basic.makeCombatCount);
        Assert.Equal(gold, game.Basic.nGold);
        Assert.Equal(played, game.Basic.totalPlayTime);

        game.Host.SetFocus(true);
        // The credit is there as soon as focus returns, before another frame is asked for, and it
        // is limited by the stock's maximum: with room for only one, one is made.
        Assert.Equal(Math.Min(2, GameData.Get().makePlaneMax), game.Basic.makeCombatCount);
        game.Seconds(0.5f);
        Assert.True(game.Basic.totalPlayTime > played);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.25f)]
    public void GoldRisesByFiftyAtATimeAndTheRemainderIsDropped(float frame)
    {
        var game = new ShellWorld().OpenStation();
        // The daily first-connection bonus would add its 10 red cubes in the middle of the count.
        game.Basic.isTodayConnect = true;
        var goldTime = GameData.Get().takeGoldTime;
        var jewelTime = GameData.Get().takeJewelTime;
        var previous = game.Basic.nGold;
        var previousJewel = game.Basic.nJewel;
        var payments = 0;
        // The run covers four gold periods and one frame more, so several payments fall inside it
        // at either frame length.
        var frames = (int)(goldTime * 4 / frame) + 1;
        for (int i = 0; i < frames; i++)
        {
            game.Seconds(frame, frame);
            var step = game.Basic.nGold - previous;
            // A frame pays nothing or exactly 50, so neither a partial amount nor two payments at
            // once would pass.
            Assert.True(step == 0 || step == 50, "gold rose by " + step + " in one frame");
            Assert.InRange(game.Basic.nJewel - previousJewel, 0, 1);
            if (step == 50) payments++;
            previous = game.Basic.nGold;
            previousJewel = game.Basic.nJewel;
        }
        // Each payment restarts from zero, so a period is the threshold rounded up to whole frames.
        var period = MathF.Ceiling(goldTime / frame - 1e-3f) * frame;
        // The small 1e-3 in the period above stops float error from adding a frame. A threshold of
        // 5 s at 0.25 s per frame, for example, is 20 frames, and a quotient a hair above 20 must
        // not become 21.
        Assert.Equal((int)(frames * frame / period), payments);
        Assert.True(jewelTime > 0);
    }

    /// <summary>
    /// The cases lie on both sides of the cap: 9999999 stays, 10000000 is cut to it, and smaller
    /// amounts including 0 pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(12345678, 9999999)]
    [InlineData(9999999, 9999999)]
    [InlineData(10000000, 9999999)]
    [InlineData(1234567, 1234567)]
    [InlineData(0, 0)]
    public void TheTopBarCapsEveryCurrencyWhereItIsStored(int value, int kept)
    {
        var game = new ShellWorld().OpenStation();
        game.Basic.nGold = value;
        game.Basic.nJewel = value;
        game.Basic.takeGreenCubeCount = value;
        game.Basic.takeBlueCubeCount = value;
        // The refresh writes the capped amounts back into the user data as well as the label,
        // which is why the stored fields are read below.
        game.TopBar.SetDataChanged();
        Assert.Equal(kept, game.Basic.nGold);
        Assert.Equal(kept, game.Basic.nJewel);
        Assert.Equal(kept, game.Basic.takeGreenCubeCount);
        Assert.Equal(kept, game.Basic.takeBlueCubeCount);
        Assert.Equal(kept.ToString(System.Globalization.CultureInfo.InvariantCulture), game.TopBar.topGold.lblCount.text);
    }

    [Fact]
    public void AStandInTopBarWithoutItsWidgetsStillCapsTheCurrencies()
    {
        // The world is built but not opened, so the instance property hands out a temporary top
        // bar. The calls on it must not throw, and the cap must still reach the stored gold.
        var game = new ShellWorld();
        UserData.Get().userBasicData.nGold = 12345678;
        var standIn = MainUIManager.instance!;
        Assert.True(MainUIManager.isTemporaryInstance);

        standIn.SetDataChanged();
        standIn.SetEnableTopUI(false);
        standIn.SetQuestBadgeIcon(true);

        Assert.Equal(9999999, UserData.Get().userBasicData.nGold);
        _ = game;
    }

    [Fact]
    public void TheTopBarShowsTheOwnedSpaceshipsAndTheStockAgainstTheirMaximums()
    {
        var game = new ShellWorld().OpenStation();
        game.TopBar.SetDataChanged();
        var owned = UserData.Get().haveCombatPlane.Count;
        Assert.Equal(owned + " / " + GameData.Get().havePlaneMax, game.TopBar.topHaveCombat.lblCount.text);
        Assert.Equal(game.Basic.makeCombatCount + " / " + GameData.Get().makePlaneMax, game.TopBar.spaceStationUI.uiMakeCount!.text);
    }

    /// <summary>
    /// The dates cover the ends of a 31-day and a 30-day month, the end of a year and a leap day.
    /// Midnight is 2 to 10 s away.
    /// </summary>
    [Theory]
    [InlineData("2024-05-31T23:59:50", MainMenu.BATTLE_GAME)]
    [InlineData("2024-12-31T23:59:55", MainMenu.STATION)]
    [InlineData("2024-02-29T23:59:58", MainMenu.INTRO)]
    [InlineData("2024-04-30T23:59:58", MainMenu.INTRO)]
    public void CrossingMidnightStartsANewDayOnceOnAnyScreen(string evening, MainMenu screen)
    {
        var start = DateTime.Parse(evening, System.Globalization.CultureInfo.InvariantCulture);
        var game = new ShellWorld(now: start);
        // The intro is where OpenGame stops, so it needs no switch, while the other screens are
        // reached from the station.
        if (screen == MainMenu.INTRO) game.ReturningPlayer().OpenGame();
        else game.OpenStation().Menu.SceneTransition(screen);
        Assert.Equal(screen, MainMenuManager.mainScene);
        // The flags are set and saved as true first, so the false values found in the save later
        // can only come from the day change.
        SetDailyFlags(game.Basic);
        SaveLoad.SaveBasicData(game.Basic);

        // The loop stops at the first frame that has the new date, or after 15 s at the latest.
        // Running on here could let a later save hide a missing one.
        for (int i = 0; i < 150 && Lumo_TimeManager.Get().lastDateTime.Date == start.Date; i++) game.Seconds(0.1f, 0.1f);
        // The day change's own save holds the cleared flags: a crash right after it keeps the new day's bonuses.
        foreach (var flag in new[] { "todayConect", "todayExplore", "todayCombat", "todayBattle" })
            Assert.Equal(ValueText.Bool(false), game.SavedBasic(flag));
        game.Seconds(5f, 0.1f);

        Assert.False(game.Basic.isTodayConnect);
        Assert.False(game.Basic.isTodayExplore);
        Assert.False(game.Basic.isTodayCombat);
        Assert.False(game.Basic.isTodayBattle);
        Assert.Equal(start.Date.AddDays(1), Lumo_TimeManager.Get().lastDateTime.Date);
        Assert.StartsWith(start.Date.AddDays(1).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture),
            game.Store.GetString(GLOBALCONST.PlayerPrefsName.DISCONNECTED_TIME));

        // Later on the same new day nothing is cleared again.
        SetDailyFlags(game.Basic);
        // The flags were set again after midnight. If the day change ran a second time within
        // these 5 s, the battle flag would be cleared.
        game.Seconds(5f, 0.1f);
        Assert.True(game.Basic.isTodayBattle);
    }

    [Fact]
    public void SettingTheClockBackIsNoNewDay()
    {
        var game = new ShellWorld().OpenStation();
        SetDailyFlags(game.Basic);
        // The date differs from the last one seen but is earlier, so a plain "not the same day"
        // test in the loop would wrongly clear the flags.
        game.Clock.Now = ShellWorld.Start.AddDays(-3);
        game.Seconds(2f, 0.1f);
        Assert.True(game.Basic.isTodayConnect);
        Assert.True(game.Basic.isTodayBattle);
    }

    private static void SetDailyFlags(UserBasicData basic)
    {
        basic.isTodayConnect = true;
        basic.isTodayExplore = true;
        basic.isTodayCombat = true;
        basic.isTodayBattle = true;
    }
}
