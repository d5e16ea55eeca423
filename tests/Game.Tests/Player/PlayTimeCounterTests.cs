using MergeStation.Tests.Shell;

namespace MergeStation.Tests.Player;

/// <summary>The play-time counters keep counting every frame however long the game has been played.</summary>
public class PlayTimeCounterTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(300_000f)]     // about 3.5 days: a float's step is 1/32 s, more than half a frame
    [InlineData(600_000f)]     // about a week: a float's step is 1/16 s, more than a frame
    public void A_minute_of_frames_adds_a_minute_to_the_play_time_and_its_quest_counter(float played)
    {
        var game = new ShellWorld().OpenStation();
        game.Basic.totalPlayTime = played;
        game.Basic.questConnectTime[0] = played;

        game.Seconds(60f);

        Assert.InRange(game.Basic.totalPlayTime - (double)played, 59.5, 60.5);
        Assert.InRange(game.Basic.questConnectTime[0] - (double)played, 59.5, 60.5);
    }
}
