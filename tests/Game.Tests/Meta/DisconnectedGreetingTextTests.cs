/*
 * Pins the exact welcome-back text that DisconnectedGreetingText.Build returns for minutes away
 * and a gold amount, in English and in Korean, colour tags, spacing and line breaks included.
 */
namespace MergeStation.Tests.Meta;

public class DisconnectedGreetingTextTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 59.9 gives 59 minutes, and 1.5 gives the singular "1
    /// minute". From 60 on the hours lead and zero minutes stay.
    /// </summary>
    [Theory]
    [InlineData(0.0, "[fd0000]0 minutes[-]")]
    [InlineData(1.5, "[fd0000]1 minute[-]")]
    [InlineData(59.9, "[fd0000]59 minutes[-]")]
    [InlineData(60.0, "[fd0000]1 hour 0 minutes[-]")]
    [InlineData(135.0, "[fd0000]2 hours 15 minutes[-]")]
    public void EnglishTimeTextCountsWholeMinutes(double minutes, string timeText)
    {
        var text = DisconnectedGreetingText.Build(minutes, 1234, korean: false);
        Assert.Equal("Dear pilot! During\nyour break of " + timeText
            + "\nyou earned [FFFF00]1234 Gold[-].\nKeep up the good work to save the earth!", text);
    }

    [Theory]
    [InlineData(0.0, "[fd0000] 0분[-]")]
    [InlineData(59.9, "[fd0000] 59분[-]")]
    [InlineData(60.0, "[fd0000] 1시간0분[-]")]
    [InlineData(135.0, "[fd0000] 2시간15분[-]")]
    public void KoreanTimeTextCountsWholeMinutes(double minutes, string timeText)
    {
        var text = DisconnectedGreetingText.Build(minutes, 25000, korean: true);
        Assert.Equal("안녕하세요! 파일럿님\n휴식 시간" + timeText + "동안\n[FFFF00]25000골드[-]을 획득 했습니다.\n 지구를 지켜주세요. 화이팅!!", text);
    }
}
