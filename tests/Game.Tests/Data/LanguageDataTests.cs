/*
 * Checks which language follows from the system language and which texts then come out. Start
 * builds a World whose application reports a given system language and runs InitLanguage, after
 * which the static members of LanguageData hold the result. Notice texts take another path:
 * BuildInfoText receives the language as an argument, so that test needs no World.
 */
using LOC = MergeStation.LanguageData.LOCALIZATION;

namespace MergeStation.Tests.Data;

public class LanguageDataTests
{
    private static void Start(string systemLanguage)
    {
        // The World is not kept because creating it is enough to make it current, so it must come
        // before InitLanguage.
        new World { App = new HeadlessApplication(systemLanguage) };
        LanguageData.Get().InitLanguage();
    }

    [Theory]
    [InlineData("ko", LanguageData.LANGUAGE.KOREA)]
    [InlineData("ko-KR", LanguageData.LANGUAGE.KOREA)]
    [InlineData("KO", LanguageData.LANGUAGE.KOREA)]
    [InlineData("en", LanguageData.LANGUAGE.ENGLISH)]
    [InlineData("ja", LanguageData.LANGUAGE.ENGLISH)]
    [InlineData("zh", LanguageData.LANGUAGE.ENGLISH)]
    [InlineData("vi", LanguageData.LANGUAGE.ENGLISH)]
    [InlineData("kok", LanguageData.LANGUAGE.ENGLISH)]
    [InlineData("", LanguageData.LANGUAGE.ENGLISH)]
    public void OnlyAKoreanSystemGetsKorean(string system, LanguageData.LANGUAGE expected)
    {
        Start(system);
        // Case is ignored and a region may follow a hyphen, but a bare prefix is not enough: "kok"
        // starts with "ko" and still gets English.
        Assert.Equal(expected, LanguageData.mLanguageType);
    }

    [Fact]
    public void KoreanUntilTheLanguageIsChosen()
    {
        // InitLanguage is left out on purpose: the system says "en", yet a fresh world stays
        // Korean until that call.
        new World { App = new HeadlessApplication("en") };
        Assert.Equal(LanguageData.LANGUAGE.KOREA, LanguageData.mLanguageType);
    }

    [Theory]
    [InlineData("ko", LOC.Grade, "등급")]
    [InlineData("en", LOC.Grade, "Grade")]
    [InlineData("en", LOC.CombatCount, "")]
    [InlineData("en", LOC.Probability, "")]
    [InlineData("ko", LOC.Probability, "확률")]
    [InlineData("en", LOC.HavePlaneMax, "Raise the maximum\nnumber of Spaceships")]
    [InlineData("en", LOC.PopupAdsAuto, "[View Ad]\n\nAuto Create/Merge Spaceship\n\n- More Ad, more increase auto time\n- Except \"No merge\" spaceships")]
    [InlineData("ko", LOC.TipTeesCorps, "[ff0000][ 티즈 군단 ] [-] 티즈 군단의 본진을 무찌르면 평화가 찾아오겠죠?")]
    [InlineData("en", (LOC)33, "")]
    public void TextsByLanguage(string system, LOC id, string text)
    {
        Start(system);
        // A text with no English version comes back empty instead of falling back to Korean, and
        // so does the bare id 33.
        Assert.Equal(text, LanguageData.Text(id));
    }

    [Fact]
    public void TableHoldsSeventyFiveTextsInTwoLanguagesFilledOnce()
    {
        Start("en");
        // Start has already initialised the language, so this extra fill must leave 75 entries
        // with two texts apiece.
        LanguageData.Get().InitLanguageText();
        Assert.Equal(75, LanguageData.languageText.Count);
        Assert.All(LanguageData.languageText.Values, texts => Assert.Equal(2, texts.Count));
    }

    [Theory]
    [InlineData(LanguageData.LANGUAGE.KOREA, InfomationText.INFO_TEXT.UPGRADE_FAIL, "업그레이드 실패")]
    [InlineData(LanguageData.LANGUAGE.ENGLISH, InfomationText.INFO_TEXT.UPGRADE_FAIL, "Upgrade failed")]
    [InlineData(LanguageData.LANGUAGE.ENGLISH, InfomationText.INFO_TEXT.NOT_STAGE_COOLDOWBTIME, "아직 출격 준비 중인 비행기입니다.")]
    [InlineData(LanguageData.LANGUAGE.THAI, InfomationText.INFO_TEXT.TODAY_CONNECT, "일일 퀘스트 첫 접속 성공 - 레드 보석x10 지급.")]
    public void NoticeTexts(LanguageData.LANGUAGE language, InfomationText.INFO_TEXT id, string text)
    {
        var map = InfomationText.BuildInfoText(language);
        Assert.Equal(16, map.Count);
        // Unlike LanguageData, a notice without its own translation shows the Korean text, as the
        // THAI row does.
        Assert.Equal(text, map[id]);
    }
}
