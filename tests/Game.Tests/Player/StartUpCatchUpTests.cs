/*
 * Starts the whole game with a disconnect time already in the store, so the load itself has to
 * work out the time away and pay it. LaunchAfter prepares a returning player, writes the time and
 * any basic record, and opens the game last, because later writes would miss the load.
 */
using MergeStation.Tests.Shell;

namespace MergeStation.Tests.Player;

using Keys = GLOBALCONST.PlayerPrefsName;

/// <summary>The whole game started after a time away: the load pays it to the real station and timers once.</summary>
public class StartUpCatchUpTests
{
    private static ShellWorld LaunchAfter(TimeSpan away, string? basicRecord = null)
    {
        var game = new ShellWorld().ReturningPlayer();
        game.Store.SetString(Keys.DISCONNECTED_TIME, Lumo_TimeManager.ToDateTimeText(ShellWorld.Start - away));
        if (basicRecord != null) game.Store.SetString(Keys.BASIC_DATA, basicRecord);
        return game.OpenGame();
    }

    [Fact]
    public void Thirty_minutes_away_fill_the_stock_and_move_every_timer_once()
    {
        // The stock is saved as 0, so a full stock afterwards can only come from the time away.
        var game = LaunchAfter(TimeSpan.FromMinutes(30), "makeCombatCount:0");
        var user = UserData.Get();

        Assert.Equal(30.0, user.startDisconnetMinutes, 6);
        Assert.Equal(TimeSpan.FromMinutes(30), Lumo_TimeManager.Get().disconnectSpan);
        Assert.Equal(GameData.Get().makePlaneMax, game.Basic.makeCombatCount);
        Assert.Equal(ValueText.Int(GameData.Get().makePlaneMax), game.SavedBasic("makeCombatCount"));
        // Thirty minutes are 1,800 seconds. Stage cooldowns count down, from 0 to -1800, while the
        // first ship's upgrade timer counts up to 1800 and the second stays at 0.
        Assert.All(user.userStageClear, s => Assert.Equal(-1800f, s.cooldownTime));
        Assert.Equal(1800f, user.airFrameLv.upgradeGuageTime[0]);
        Assert.Equal(0f, user.airFrameLv.upgradeGuageTime[1]);
    }

    [Fact]
    public void A_launch_on_a_later_day_renews_a_used_up_allowance()
    {
        LaunchAfter(TimeSpan.FromDays(1), "StateUseInfntPack:2\nInfntAutoPackTime:0\nonAutoInfint:False");
        var basic = UserData.Get().userBasicData;
        Assert.Equal((INFNT_PACK_STATE.NOT_USEING, 0f, true), (basic.stateUseInfntPack, basic.infntAutoPackTime, basic.onAutoInfint));
    }
}
