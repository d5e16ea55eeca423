/*
 * Checks how a POSIX locale name becomes a game language, and which environment variable supplies
 * that name. Unknown names, and no name at all, end in English.
 */
using MergeStation.Desktop.Launch;

namespace MergeStation.Desktop.Tests;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("ko_KR.UTF-8", "ko")]
    [InlineData("en_US.UTF-8", "en")]
    [InlineData("de_DE@euro", "de")]
    [InlineData("C", "en")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("zz9", "en")]
    [InlineData("KO", "ko")]
    public void LocaleNamesGiveTheirLanguage(string locale, string expected) =>
        Assert.Equal(expected, SystemLanguage.FromLocale(locale));

    /// <summary>
    /// An empty variable counts as unset, so the second row falls through LC_ALL to LC_MESSAGES.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", "en_US.UTF-8", "en_US.UTF-8", "ko")]
    [InlineData("", "ko_KR.UTF-8", "en_US.UTF-8", "ko")]
    [InlineData(null, null, "ko_KR.UTF-8", "ko")]
    [InlineData(null, null, null, "en")]
    public void LcAllWinsThenLcMessagesThenLang(string? lcAll, string? lcMessages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        // The lookup is passed in, so the process's own environment is not touched.
        Assert.Equal(expected, SystemLanguage.Detect(n => env.GetValueOrDefault(n)));
    }
}
