/*
 * Draws the station's square icons. Positions are fractions of the side s, or of its half c, so
 * shapes follow the size, while stroke widths are fixed pixels and look heavier on small icons.
 * ShipShape is the common outline behind the launch, auto create, auto combine, battle ship and
 * book icons, so a change there shows in all of them. Later strokes cover earlier ones, and
 * several icons rely on that to hide line ends.
 */
using SkiaSharp;

namespace MergeStation.Art;

internal sealed partial class StationPictures
{
    /// <summary>An upward ship arrow with a flame: launch.</summary>
    private static void LaunchIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        // The flame is painted first, so the hull covers its upper part and only the lower part
        // shows behind the tail.
        using (var flame = Radial(c, s * 0.82f, s * 0.25f, new SKColor(255, 250, 200), new SKColor(255, 120, 30, 0)))
            k.DrawCircle(c, s * 0.82f, s * 0.25f, flame);
        ShipShape(k, c, s * 0.1f, s * 0.8f, s * 0.62f, SKColors.White, new SKColor(255, 200, 120));
    }

    /// <summary>
    /// The left side mirrors the right around cx. The lowest point is the tail at 0.85 of the
    /// height, so the figure ends above top + height: with top 9 and height 40 it ends at 43. The
    /// gradient spans the full height and thus stops short of the dark colour.
    /// </summary>
    private static void ShipShape(SKCanvas k, float cx, float top, float height, float width, SKColor light, SKColor dark)
    {
        using var path = new SKPath();
        path.MoveTo(cx, top);
        path.LineTo(cx + width * 0.18f, top + height * 0.35f);
        path.LineTo(cx + width * 0.5f, top + height * 0.8f);
        path.LineTo(cx + width * 0.12f, top + height * 0.7f);
        path.LineTo(cx, top + height * 0.85f);
        path.LineTo(cx - width * 0.12f, top + height * 0.7f);
        path.LineTo(cx - width * 0.5f, top + height * 0.8f);
        path.LineTo(cx - width * 0.18f, top + height * 0.35f);
        path.Close();
        using (var body = Linear(0, top, 0, top + height, light, dark)) k.DrawPath(path, body);
        using var edge = Stroke(new SKColor(40, 20, 0, 160), 1.5f);
        k.DrawPath(path, edge);
    }

    private static void PlanetIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        // The gradient's centre lies up and left of the disc's, which places the light there.
        using (var body = Radial(c * 0.8f, c * 0.8f, c * 0.8f, new SKColor(150, 230, 255), new SKColor(40, 110, 200), new SKColor(10, 30, 80)))
            k.DrawCircle(c, c, c * 0.6f, body);
        using var ring = Stroke(new SKColor(255, 220, 140, 220), 3f);
        // The whole oval is drawn over the planet, so its far side is visible too. Half width 0.95
        // * c plus half the stroke stays within 39 at size 78.
        k.DrawOval(c, c, c * 0.95f, c * 0.28f, ring);
        using var shield = Glow(Alpha(Green, 200), 2.5f, 2f);
        k.DrawCircle(c, c, c * 0.75f, shield);
    }

    private static void ExploreIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        using (var planet = Radial(c * 1.3f, c * 1.3f, c * 0.7f, new SKColor(190, 255, 180), new SKColor(40, 150, 80)))
            k.DrawCircle(c * 1.25f, c * 1.25f, c * 0.55f, planet);
        using var lens = Stroke(SKColors.White, 5f);
        k.DrawCircle(c * 0.8f, c * 0.8f, c * 0.42f, lens);
        // The handle begins on the lens rim: along the diagonal the rim lies at 0.8 + 0.42 *
        // 0.707, about 1.1 times c.
        k.DrawLine(c * 1.1f, c * 1.1f, c * 1.55f, c * 1.55f, lens);
    }

    private static void BattleIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        using var blade = Stroke(new SKColor(255, 235, 200), 6f);
        k.DrawLine(c * 0.4f, c * 0.4f, c * 1.6f, c * 1.6f, blade);
        k.DrawLine(c * 1.6f, c * 0.4f, c * 0.4f, c * 1.6f, blade);
        using var hilt = Stroke(Red, 7f);
        // Each hilt crosses its blade at a right angle. This one has its middle at (1.45c, 1.45c),
        // on the first diagonal, and the next is its mirror image at (0.55c, 1.45c).
        k.DrawLine(c * 1.25f, c * 1.65f, c * 1.65f, c * 1.25f, hilt);
        k.DrawLine(c * 0.35f, c * 1.25f, c * 0.75f, c * 1.65f, hilt);
    }

    private static void AutoCreateIcon(SKCanvas k, int s)
    {
        ShipShape(k, s / 2f, s * 0.16f, s * 0.7f, s * 0.6f, SKColors.White, Cyan);
        using var plus = Stroke(Green, 4f);
        // Both strokes are 0.26 * s long and cross at (0.78s, 0.23s); moving the plus means
        // shifting both.
        k.DrawLine(s * 0.78f, s * 0.1f, s * 0.78f, s * 0.36f, plus);
        k.DrawLine(s * 0.65f, s * 0.23f, s * 0.91f, s * 0.23f, plus);
    }

    private static void AutoCombineIcon(SKCanvas k, int s)
    {
        ShipShape(k, s * 0.32f, s * 0.2f, s * 0.6f, s * 0.42f, SKColors.White, Magenta);
        // The ships overlap slightly, the left one ending at 0.53 * s and this one starting at
        // 0.47 * s, so the second covers the first.
        ShipShape(k, s * 0.68f, s * 0.2f, s * 0.6f, s * 0.42f, SKColors.White, Magenta);
        using var arrow = Stroke(Amber, 3.5f);
        k.DrawLine(s * 0.5f, s * 0.1f, s * 0.5f, s * 0.4f, arrow);
    }

    private static void ShipIcon(SKCanvas k, int s, SKColor tint) =>
        ShipShape(k, s / 2f, s * 0.1f, s * 0.8f, s * 0.85f, SKColors.White, tint);

    private static void PlayIcon(SKCanvas k, int s)
    {
        using var path = new SKPath();
        // The corners average to about (0.49s, 0.5s), so the triangle looks centred although its
        // box sits to the right.
        path.MoveTo(s * 0.32f, s * 0.2f);
        path.LineTo(s * 0.82f, s * 0.5f);
        path.LineTo(s * 0.32f, s * 0.8f);
        path.Close();
        using (var fill = Linear(0, 0, 0, s, new SKColor(255, 240, 160), Amber)) k.DrawPath(path, fill);
        using var edge = Stroke(new SKColor(120, 60, 0), 2f);
        k.DrawPath(path, edge);
    }

    private static void InfinityIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        using var path = new SKPath();
        // Sixty-five points are used so that the last one returns to the first and the loop closes
        // without Close.
        for (int i = 0; i <= 64; i++)
        {
            float t = MathF.PI * 2 * i / 64;
            // This divisor turns the curve into a lemniscate, a figure eight on its side. At size
            // 56, i = 0 gives (50.4, 28), i = 8 about (38.6, 35.5), and i = 16 the crossing at
            // (28, 28).
            float d = 1 + MathF.Sin(t) * MathF.Sin(t);
            var p = new SKPoint(c + c * 0.8f * MathF.Cos(t) / d, c + c * 0.8f * MathF.Sin(t) * MathF.Cos(t) / d);
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        using (var glow = Glow(Alpha(Green, 200), 7f, 3f)) k.DrawPath(path, glow);
        using var line = Stroke(Light(Green, 0.5f), 4.5f);
        k.DrawPath(path, line);
    }

    private static void GearIcon(SKCanvas k, int s)
    {
        float c = s / 2f;
        using var teeth = Stroke(SKColors.White, 7f);
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.PI / 4 * i;
            k.DrawLine(c + MathF.Cos(a) * c * 0.45f, c + MathF.Sin(a) * c * 0.45f, c + MathF.Cos(a) * c * 0.85f, c + MathF.Sin(a) * c * 0.85f, teeth);
        }
        // The disc reaches 0.58 * c and hides the inner ends of the teeth, which start at 0.45 *
        // c, so it must follow them. The hole is a painted dark disc, not a transparent opening.
        using (var body = Fill(SKColors.White)) k.DrawCircle(c, c, c * 0.58f, body);
        using var hole = Fill(new SKColor(40, 60, 100));
        k.DrawCircle(c, c, c * 0.25f, hole);
    }

    private static void QuestIcon(SKCanvas k, int s)
    {
        var rect = new SKRect(s * 0.2f, s * 0.12f, s * 0.8f, s * 0.88f);
        using (var paper = Linear(0, 0, 0, s, new SKColor(255, 250, 230), new SKColor(230, 210, 160))) k.DrawRoundRect(rect, 5, 5, paper);
        using var line = Stroke(new SKColor(120, 90, 40), 2.5f);
        for (int i = 0; i < 3; i++) k.DrawLine(s * 0.32f, s * (0.35f + i * 0.17f), s * 0.68f, s * (0.35f + i * 0.17f), line);
        using var check = Stroke(Green, 4f);
        // The two strokes meet at (0.65s, 0.82s), where round caps make a smooth corner; the tip
        // passes the paper's right edge at 0.8 * s.
        k.DrawLine(s * 0.55f, s * 0.72f, s * 0.65f, s * 0.82f, check);
        k.DrawLine(s * 0.65f, s * 0.82f, s * 0.88f, s * 0.55f, check);
    }

    private static void BookIcon(SKCanvas k, int s)
    {
        // Both gradients span the whole icon in opposite directions, so the pages have the same
        // mixed colour at the spine and grow lighter outwards.
        using (var left = Linear(0, 0, s, 0, new SKColor(120, 200, 255), new SKColor(40, 100, 200)))
            k.DrawRoundRect(new SKRect(s * 0.12f, s * 0.18f, s * 0.5f, s * 0.85f), 3, 3, left);
        using (var right = Linear(0, 0, s, 0, new SKColor(40, 100, 200), new SKColor(120, 200, 255)))
            k.DrawRoundRect(new SKRect(s * 0.5f, s * 0.18f, s * 0.88f, s * 0.85f), 3, 3, right);
        using var spine = Stroke(SKColors.White, 2.5f);
        k.DrawLine(s * 0.5f, s * 0.18f, s * 0.5f, s * 0.85f, spine);
        ShipShape(k, s * 0.7f, s * 0.3f, s * 0.4f, s * 0.28f, SKColors.White, Amber);
    }
}
