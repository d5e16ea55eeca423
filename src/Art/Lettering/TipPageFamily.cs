/*
 * Registers each help page twice, once in Korean and once in English, all drawn by one shared
 * layout. Pages holds the texts and a method that draws the picture, and Numbers gives the sprite
 * number for the page at the same index. Draw lays out panel, title, picture, wrapped body and
 * page count from top to bottom, moving the canvas so that each picture method can work from its
 * own zero line.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The help pages "tip_0", "tip_2", "tip_3" (Korean) and their "_en" forms: how to merge,
/// how the missions pay, and what the upgrades do, each with a small illustration.
/// </summary>
internal sealed class TipPageFamily : IArtFamily
{
    private const int Width = 600, Height = 880;

    /// <summary>
    /// Illustrate is called with the canvas already moved down to the picture area, so it should
    /// draw between y = 0 and about 380, where the body text begins.
    /// </summary>
    private sealed record Page(string TitleKo, string TitleEn, string BodyKo, string BodyEn, Action<SKCanvas> Illustrate);

    private static readonly Page[] Pages =
    [
        new("합체하기", "How to merge",
            "발사 버튼을 눌러 우주선을 만드세요.\n같은 등급의 우주선 두 대를 끌어서 겹치면 한 단계 높은 우주선으로 합체합니다.\n높은 등급일수록 더 강하고 더 많은 골드를 벌어옵니다.",
            "Tap a launch button to build a spaceship.\nDrag a spaceship onto another of the same grade to merge them into one of the next grade.\nHigher grades hit harder and earn more gold.",
            Merge),
        new("미션", "Missions",
            "행성 파괴: 떨어지는 행성을 부수고 보석을 얻으세요.\n탐험: 우주선을 좌우로 조종해 그린 큐브를 모으세요.\n전투: 적 함대의 파도를 막아내고 골드를 얻으세요.",
            "Planet combat: destroy the falling planet to win jewels.\nExploration: steer left and right to collect green cubes.\nBattle: hold off waves of enemy ships to earn gold.",
            Missions),
        new("업그레이드", "Upgrades",
            "보석으로 시스템을 강화하세요: 제작 속도, 보유 수, 자동 생성과 자동 합체.\n골드로 우주선의 공격력을, 보석으로 공격 속도를 올릴 수 있습니다.",
            "Spend jewels on the system: faster building, more room, automatic creation and merging.\nRaise each spaceship's damage with gold and its attack speed with jewels.",
            Upgrades),
    ];

    /// <summary>
    /// Matched with Pages by index, so both arrays need the same order and length: a page without a
    /// number would throw in Register. The sprite numbers skip 1.
    /// </summary>
    private static readonly int[] Numbers = [0, 2, 3];

    public string Family => "tips";

    public void Register(ArtCatalogue c)
    {
        for (int i = 0; i < Pages.Length; i++)
        {
            // Declared inside the loop body, page and number are new on each pass, so every
            // callback keeps its own pair; capturing i instead would leave them all with its final
            // value.
            var page = Pages[i];
            int number = Numbers[i];
            c.Sprite("tip_" + number, Width, Height, (k, _) => Draw(k, page, korean: true, number));
            c.Sprite("tip_" + number + "_en", Width, Height, (k, _) => Draw(k, page, korean: false, number));
        }
    }

    private static void Draw(SKCanvas k, Page page, bool korean, int number)
    {
        UiPainter.Panel(k, new SKRect(8, 8, Width - 8, Height - 8), 36, new SKColor(24, 40, 84, 250), new SKColor(8, 12, 30, 252), Palette.Neon, 4);
        // Korean pages go through Choose, which returns the face along with the text it suits;
        // English pages skip it and take the Latin face directly.
        var (titleFace, title) = korean ? ArtFonts.Choose(page.TitleKo, page.TitleEn) : (ArtFonts.Latin, page.TitleEn);
        var (bodyFace, body) = korean ? ArtFonts.Choose(page.BodyKo, page.BodyEn) : (ArtFonts.Latin, page.BodyEn);
        using (var font = TextPainter.Font(titleFace, 56))
            TextPainter.DrawFancy(k, title, Width / 2f, 100, font, SKColors.White, new SKColor(120, 210, 255), new SKColor(10, 20, 50), new SKColor(60, 200, 255, 180), 4);
        k.Save();
        // Save and Restore confine this shift to the picture; without them the body and page count
        // would land 140 lower.
        k.Translate(0, 140);
        page.Illustrate(k);
        k.Restore();
        using var bodyFont = TextPainter.Font(bodyFace, 30);
        using var text = Paints.Fill(Palette.TextLight);
        float y = 520;
        // Lines step 42 from 520, so the eighth has its baseline at 814 and a ninth would be at
        // 856, past the page count at 844. Nothing here shortens the text, so a longer body has to
        // stay within eight wrapped lines.
        foreach (string line in TextPainter.Wrap(body, bodyFont, Width - 100))
        {
            TextPainter.Draw(k, line, Width / 2f, y, bodyFont, text);
            y += 42;
        }
        using var hintFont = TextPainter.Font(ArtFonts.Latin, 24);
        using var hint = Paints.Fill(new SKColor(150, 180, 220));
        // The count shows the place in Numbers, not the sprite number: "tip_2" is at index 1 and
        // reads "2 / 3".
        TextPainter.Draw(k, $"{Array.IndexOf(Numbers, number) + 1} / {Numbers.Length}", Width / 2f, Height - 36, hintFont, hint);
    }

    private static void Arrow(SKCanvas k, float x0, float y0, float x1, float y1)
    {
        using var paint = Paints.GlowStroke(Palette.Gold, 8, 4);
        k.DrawLine(x0, y0, x1, y1, paint);
        float a = MathF.Atan2(y1 - y0, x1 - x0);
        using var head = new SKPath();
        // The tip lies 18 beyond (x1, y1), so leave room for it: the arrow in Merge ends at 440
        // but reaches 458. The other corners are turned 2.3 radians, about 132 degrees, from the
        // direction, which puts them behind the end. With equal start and end points Atan2 gives 0
        // and the head points right.
        head.MoveTo(x1 + MathF.Cos(a) * 18, y1 + MathF.Sin(a) * 18);
        head.LineTo(x1 + MathF.Cos(a + 2.3f) * 22, y1 + MathF.Sin(a + 2.3f) * 22);
        head.LineTo(x1 + MathF.Cos(a - 2.3f) * 22, y1 + MathF.Sin(a - 2.3f) * 22);
        head.Close();
        using var fill = Paints.Fill(Palette.Gold);
        k.DrawPath(head, fill);
    }

    private static void Merge(SKCanvas k)
    {
        ShipPainter.BodyAt(k, 3, 110, 170, 130, 0.5f);
        using (var plus = TextPainter.Font(ArtFonts.Latin, 60))
        using (var white = Paints.Fill(SKColors.White))
            TextPainter.Draw(k, "+", 205, 192, plus, white);
        ShipPainter.BodyAt(k, 3, 300, 170, 130, 0.5f);
        Arrow(k, 380, 170, 440, 170);
        ShipPainter.BodyAt(k, 4, 515, 165, 170, 0.5f);
    }

    private static void Missions(SKCanvas k)
    {
        // Three columns at x = 120, 300 and 480 pair each mission with its reward below: planet
        // and jewel, green cube and green cube, ship and coin. The fixed seed gives the Korean and
        // English pages the same planet, and a separate generator for the style keeps its draws
        // from shifting those of the painting.
        PlanetPainter.Planet(k, 120, 150, 60, PlanetStyle.For('B', 1, new ArtRandom(7)), new ArtRandom(7));
        UiPainter.Cube(k, 300, 150, 90, Palette.CubeGreen);
        ShipPainter.BodyAt(k, 20, 480, 150, 150, 0.5f);
        using var font = TextPainter.Font(ArtFonts.Latin, 22);
        using var text = Paints.Fill(new SKColor(180, 210, 240));
        UiPainter.Cube(k, 120, 280, 40, Palette.Jewel);
        UiPainter.Cube(k, 300, 280, 40, Palette.CubeGreen);
        UiPainter.Coin(k, 480, 280, 20);
    }

    private static void Upgrades(SKCanvas k)
    {
        ShipPainter.BodyAt(k, 12, 300, 170, 200, 0.5f);
        // Both arrows run from y = 260 up to 90, one each side of the ship, and rise from what
        // pays for the upgrade: a jewel on the left, a coin on the right.
        Arrow(k, 150, 260, 150, 90);
        Arrow(k, 450, 260, 450, 90);
        UiPainter.Cube(k, 150, 300, 50, Palette.Jewel);
        UiPainter.Coin(k, 450, 300, 24);
    }
}
