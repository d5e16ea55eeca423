/*
 * Checks how a font file is chosen from fc-list output. The first three tests feed FontLocator
 * canned listings and made-up probe answers, so the installed fonts do not matter to them. The
 * last one passes the real lister and glyph probe, and so needs a font with Hangul on the machine
 * that runs it.
 */
using MergeStation.Desktop.Text;

namespace MergeStation.Desktop.Tests;

public class FontLocatorTests
{
    private const string KoreanList = """
        /usr/share/fonts/truetype/nanum/NanumGothicBold.ttf: 
        /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc: 
        /usr/share/fonts/truetype/nanum/NanumGothic.ttf: 
        /usr/share/fonts/truetype/nanum/NanumGothicCoding.ttf: 

        """;

    [Fact]
    public void CollectionsAreSkippedAndRegularNanumGothicComesFirst()
    {
        var list = FontLocator.Candidates(KoreanList);
        Assert.Equal("/usr/share/fonts/truetype/nanum/NanumGothic.ttf", list[0]);
        Assert.DoesNotContain(list, p => p.EndsWith(".ttc"));
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void AKoreanFontWithoutHangulIsPassedOver()
    {
        // The probe turns down NanumGothic.ttf, the first candidate, so Locate has to go on to a
        // later path that passes.
        var r = FontLocator.Locate(p => p == ":lang=ko" ? KoreanList : "", path => path.EndsWith("GothicBold.ttf"));
        Assert.True(r.HasHangul);
        Assert.EndsWith("NanumGothicBold.ttf", r.Path);
        Assert.Null(r.Problem);
    }

    [Fact]
    public void WithoutAKoreanFontAnyFontIsUsedAndThePackageIsNamed()
    {
        // HasHangul false with a Path set means a fallback that cannot draw Korean, which is why
        // Problem is filled as well.
        var r = FontLocator.Locate(p => p == ":lang=ko" ? null : "/fonts/DejaVuSans.ttf:\n/fonts/x.ttc:\n", _ => false);
        Assert.False(r.HasHangul);
        Assert.Equal("/fonts/DejaVuSans.ttf", r.Path);
        Assert.Contains("fonts-nanum", r.Problem);
    }

    [Fact]
    public void TheFontOnThisMachineCanDrawHangul()
    {
        var r = FontLocator.Locate(FontLocator.RunFcList, p => GlyphProbe.Has(p, FontLocator.HangulProbe));
        Assert.True(r.HasHangul, r.Problem ?? "no Hangul font");
        Assert.False(GlyphProbe.Has("/nonexistent/font.ttf", 'A'));
    }
}
