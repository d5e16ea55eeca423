/*
 * Checks that the rest reminder's title is Korean for KOREA and English for both other languages
 * tried, one of which is not English itself.
 */
namespace MergeStation.Tests.Shell;

public class RestBonusReminderTests
{
    [Theory]
    [InlineData(LanguageData.LANGUAGE.KOREA, "휴식 보너스")]
    [InlineData(LanguageData.LANGUAGE.ENGLISH, "Non-connection bonus")]
    [InlineData(LanguageData.LANGUAGE.VIETNAM, "Non-connection bonus")]
    public void ReminderIsKoreanOnlyForKorean(LanguageData.LANGUAGE language, string title)
    {
        Assert.Equal(title, RestBonusReminder.Texts(language).title);
    }
}
