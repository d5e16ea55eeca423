namespace MergeStation.Tests.Shell;

/// <summary>A window left open behind other windows rests, and its time is paid on return as play would pay it.</summary>
public class WindowBehindOthersTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AnHourBehindOtherWindowsPaysWhatAnHourInFocusPays(bool focused, bool hostSendsTheHourAsOneFrame)
    {
        var game = new ShellWorld().OpenStation();
        game.Basic.isTodayConnect = true;
        GameData.Get().takeGoldTime = 5f;
        GameData.Get().takeJewelTime = 60f;
        var (gold, jewel, played) = (game.Basic.nGold, game.Basic.nJewel, game.Basic.totalPlayTime);
        var quest = game.Basic.questConnectTime[0];

        if (focused) game.Seconds(3600f, 1f);
        else
        {
            game.Host.SetFocus(false);
            game.Clock.Advance(TimeSpan.FromHours(1));
            game.Host.SetFocus(true);
            // A host whose loop stood still meanwhile reports the whole absence as the next frame's length.
            if (hostSendsTheHourAsOneFrame) game.Host.Frame(3600f);
        }

        Assert.Equal((gold + 720 * 50, jewel + 60), (game.Basic.nGold, game.Basic.nJewel));
        Assert.InRange(game.Basic.totalPlayTime - played, 3599.5f, 3600.5f);
        Assert.InRange(game.Basic.questConnectTime[0] - quest, 3599.5f, 3600.5f);
    }
}
