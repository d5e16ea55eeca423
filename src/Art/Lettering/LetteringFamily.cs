/*
 * Registers the title, prompt and result lettering as sprites through three helpers that differ in
 * colours, default sizes and choice of font. Each helper fits the font size to the canvas width,
 * then centres the text with TextPainter.DrawFancy. Title and Sub let ArtFonts.Choose settle face
 * and wording together, while Result uses the Latin face for its single English text and can slant
 * it.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Title and result lettering in Korean and English, drawn with a system Hangul font.</summary>
internal sealed class LetteringFamily : IArtFamily
{
    public string Family => "lettering";

    public void Register(ArtCatalogue c)
    {
        Title(c, "titleText", "머지 스테이션", "MERGE STATION", 600, 150, 104);
        Title(c, "titleText_en", "MERGE STATION", "MERGE STATION", 600, 130, 84);
        Sub(c, "titleSubText", "화면을 터치하세요", "TOUCH TO START");
        // English is passed for both languages, so the "_en" sprites read the same whichever text
        // Choose returns.
        Sub(c, "titleSubText_en", "TOUCH TO START", "TOUCH TO START");
        Result(c, "missionClear_text", "MISSION CLEAR", new SKColor(255, 250, 200), new SKColor(255, 170, 30), new SKColor(255, 200, 80));
        Result(c, "gameOver_text", "GAME OVER", new SKColor(255, 210, 210), new SKColor(200, 30, 50), new SKColor(255, 60, 60));
        Sub(c, "ufo_label", "터치하면 선물!", "TAP FOR A PRIZE", 300, 50, 30);
        Sub(c, "ufo_label_en", "TAP FOR A PRIZE", "TAP FOR A PRIZE", 300, 50, 30);
        Result(c, "critical_text", "CRITICAL!", new SKColor(255, 255, 210), new SKColor(255, 90, 0), new SKColor(255, 60, 30), 300, 80, 56, slant: 0.22f);
    }

    private static void Title(ArtCatalogue c, string name, string korean, string english, int w, int h, float size) =>
        c.Sprite(name, w, h, (k, _) =>
        {
            // Face and text come back as a pair and have to be used together, for fitting as well
            // as drawing, since the text need not be the Korean one.
            var (face, text) = ArtFonts.Choose(korean, english);
            using var font = TextPainter.Font(face, TextPainter.FitSize(text, face, size, w - 40));
            // The y given is the baseline, so 0.36 of the font size is added to bring the letters
            // to mid-height. It uses font.Size, the fitted size, not the size asked for: at 104 on
            // a canvas 150 high the baseline is 112.4.
            TextPainter.DrawFancy(k, text, w / 2f, h / 2f + font.Size * 0.36f, font,
                new SKColor(240, 252, 255), new SKColor(60, 170, 255), new SKColor(10, 20, 60), new SKColor(60, 200, 255, 220), font.Size * 0.08f);
        });

    private static void Sub(ArtCatalogue c, string name, string korean, string english, int w = 360, int h = 60, float size = 34) =>
        c.Sprite(name, w, h, (k, _) =>
        {
            var (face, text) = ArtFonts.Choose(korean, english);
            using var font = TextPainter.Font(face, TextPainter.FitSize(text, face, size, w - 30));
            TextPainter.DrawFancy(k, text, w / 2f, h / 2f + font.Size * 0.36f, font,
                SKColors.White, new SKColor(255, 220, 120), new SKColor(30, 20, 50), new SKColor(255, 200, 90, 160), 3);
        });

    /// <summary>Result lettering; a <paramref name="slant"/> leans it forward like a shout.</summary>
    private static void Result(ArtCatalogue c, string name, string text, SKColor top, SKColor bottom, SKColor glow, int w = 560, int h = 120, float size = 76, float slant = 0) =>
        c.Sprite(name, w, h, (k, _) =>
        {
            // Slanting widens the text by up to h * slant, so that is taken off first. For
            // "critical_text" it is 80 * 0.22 = 17.6, leaving 252.4 of 300.
            using var font = TextPainter.Font(ArtFonts.Latin, TextPainter.FitSize(text, ArtFonts.Latin, size, w - 30 - h * slant));
            k.Save();
            k.Translate(w / 2f, h / 2f);
            // The skew works about the origin, so the moves around it put the origin at the canvas
            // centre. Being negative, it pushes points above the centre right and those below
            // left: 8.8 pixels each at the edges of "critical_text". With slant 0 the three steps
            // cancel out.
            k.Skew(-slant, 0);
            k.Translate(-w / 2f, -h / 2f);
            TextPainter.DrawFancy(k, text, w / 2f, h / 2f + font.Size * 0.36f, font, top, bottom, new SKColor(30, 10, 20), glow, font.Size * (slant > 0 ? 0.11f : 0.08f));
            k.Restore();
        });
}
