/*
 * Checks the caption builder and slot heights of the ending without opening a game: BuildLines
 * turns four counters and a play time in seconds into nine entries, and LineY gives the height for
 * an index.
 */
namespace MergeStation.Tests.Shell;

public class EndingTextTests
{
    [Fact]
    public void PauseLinesLeaveTheirSlotsEmpty()
    {
        var lines = EndingText.BuildLines(12, 34, 56, 7, 7199f, korean: false);
        Assert.Equal(9, lines.Count);
        Assert.Equal(EndingText.PAUSE_LINE, lines[3]);
        Assert.Equal(EndingText.PAUSE_LINE, lines[7]);
        // Slots are 60 apart, so the pause at index 3 leaves height 100 blank between 160 and 40.
        Assert.Equal(160f, EndingText.LineY(2));
        Assert.Equal(100f, EndingText.LineY(3));
        Assert.Equal(40f, EndingText.LineY(4));
    }

    [Theory]
    [InlineData(false, "and won with a total of 1 hour of effort.")]
    [InlineData(true, "총 1시간의 노력으로 승리를 이끌었습니다.")]
    public void PlayTimeJustUnderTwoHoursShowsOneHour(bool korean, string line)
    {
        // 7199.9 / 3600 is about 1.99997, which is cut to 1 in both languages.
        var lines = EndingText.BuildLines(1, 2, 3, 4, 7199.9f, korean);
        Assert.Equal(line, lines[6]);
    }

    [Fact]
    public void CountersAreWrittenInPlainDecimal()
    {
        var lines = EndingText.BuildLines(12345, 2, 3, 4, 0f, korean: false);
        Assert.Equal("You have merged 12345 times in total.", lines[0]);
        Assert.Equal("you destroyed 4 planets,", lines[5]);
        // Counters of exactly 1 select the singular wording.
        var single = EndingText.BuildLines(1, 1, 1, 1, 3600f, korean: false);
        Assert.Equal(new[] { "You have merged 1 time in total.", "You have made 1 spaceship in total,", "and you defeated 1 Tiz Corps battleship." },
            single.Take(3));
        Assert.Equal("you destroyed 1 planet,", single[5]);
    }
}
