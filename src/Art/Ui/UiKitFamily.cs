/*
 * Registers the stretchable parts of the interface, pairing most pictures with an ArtSlice that
 * sets the margins kept unstretched when the sprite is resized. Single pictures are drawn inside
 * Register, while buttons, gauge fills and dead lines come from loops over a colour table or a
 * number, and the private methods draw the shapes used more than once. Corner radius, inset and
 * slice belong together: a rounder corner has to stay inside its margin, or it is distorted when
 * stretched.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>
/// The UI kit: 9-slice panels, frames, buttons, gauges and tabs, notice boards, book borders,
/// dead lines and upgrade row backgrounds. Names are listed in src/Art/README.md.
/// </summary>
internal sealed class UiKitFamily : IArtFamily
{
    /// <summary>
    /// The name goes into the sprite name between "ui_btn_" and the state suffix, so the six rows
    /// make 24 sprites.
    /// </summary>
    public static readonly (string Name, SKColor Colour)[] ButtonColours =
    [
        ("blue", new SKColor(40, 130, 235)), ("green", new SKColor(40, 185, 90)), ("orange", new SKColor(245, 140, 30)),
        ("red", new SKColor(220, 55, 60)), ("purple", new SKColor(140, 70, 220)), ("grey", new SKColor(100, 110, 128)),
    ];

    public static readonly (string Name, SKColor Colour)[] GaugeColours =
    [
        ("green", new SKColor(70, 230, 110)), ("yellow", new SKColor(255, 205, 50)), ("red", new SKColor(255, 70, 70)),
        ("blue", new SKColor(70, 140, 255)), ("cyan", new SKColor(60, 220, 255)),
    ];

    public string Family => "ui";

    public void Register(ArtCatalogue c)
    {
        // The four sprites using this have their corners done by pixel 22 (4 + 18 for the panels,
        // 6 + 16 for the frames), inside the margin of 24.
        var slice24 = new ArtSlice(24, 24, 24, 24);
        c.Sprite("ui_panel", 96, 96, (k, _) => UiPainter.Panel(k, new SKRect(4, 4, 92, 92), 18, new SKColor(22, 38, 74, 240), new SKColor(10, 16, 36, 245), Palette.PanelEdge), slice24);
        c.Sprite("ui_panel_light", 96, 96, (k, _) => UiPainter.Panel(k, new SKRect(4, 4, 92, 92), 18, new SKColor(60, 90, 150, 235), new SKColor(30, 48, 96, 240), new SKColor(170, 220, 255)), slice24);
        c.Sprite("ui_popup_bg", 160, 160, (k, _) =>
        {
            UiPainter.Panel(k, new SKRect(6, 6, 154, 154), 28, new SKColor(28, 44, 86, 248), new SKColor(8, 12, 30, 250), Palette.Neon, 4);
            // The header light fades to nothing at 46, short of the smallest margin of 48, so its
            // fade keeps its height when the popup grows.
            using var header = Paints.Linear(new SKPoint(0, 10), new SKPoint(0, 46), [new SKColor(80, 200, 255, 90), new SKColor(80, 200, 255, 0)]);
            k.DrawRoundRect(new SKRect(12, 12, 148, 46), 18, 18, header);
        }, new ArtSlice(48, 52, 48, 48));
        c.Sprite("ui_frame", 96, 96, (k, _) =>
        {
            using var glow = Paints.GlowStroke(Palette.WithAlpha(Palette.Neon, 0.6f), 5, 6);
            k.DrawRoundRect(new SKRect(6, 6, 90, 90), 16, 16, glow);
            using var edge = Paints.Stroke(Palette.Lighten(Palette.Neon, 0.4f), 3);
            k.DrawRoundRect(new SKRect(6, 6, 90, 90), 16, 16, edge);
        }, slice24);
        c.Sprite("ui_frame_gold", 96, 96, (k, _) =>
        {
            using var glow = Paints.GlowStroke(Palette.WithAlpha(Palette.Gold, 0.6f), 5, 6);
            k.DrawRoundRect(new SKRect(6, 6, 90, 90), 16, 16, glow);
            using var edge = Paints.Linear(new SKPoint(0, 6), new SKPoint(0, 90), [new SKColor(255, 240, 160), Palette.GoldDeep]);
            // The gradient paint has to be switched to a stroke, or it would fill the frame's
            // middle.
            edge.Style = SKPaintStyle.Stroke; edge.StrokeWidth = 4;
            k.DrawRoundRect(new SKRect(6, 6, 90, 90), 16, 16, edge);
        }, slice24);
        c.Sprite("ui_white", 16, 16, (k, _) => k.Clear(SKColors.White), new ArtSlice(4, 4, 4, 4));
        c.Sprite("ui_black", 16, 16, (k, _) => k.Clear(SKColors.Black), new ArtSlice(4, 4, 4, 4));
        // Clear replaces pixels instead of blending, so the tile holds exactly this alpha: 170 of
        // 255, or two thirds dark.
        c.Sprite("ui_dim", 16, 16, (k, _) => k.Clear(new SKColor(0, 0, 0, 170)), new ArtSlice(4, 4, 4, 4));

        foreach (var (name, colour) in ButtonColours)
        {
            var col = colour;
            // The position in this list is the state number passed to UiPainter.Button, so the
            // order must agree with what that method draws for 0 to 3. The empty suffix makes the
            // plain "ui_btn_blue" the normal state.
            string[] states = ["", "_pressed", "_disabled", "_hover"];
            for (int s = 0; s < states.Length; s++)
            {
                // The copy is needed because a for loop has a single s shared by the callbacks;
                // one that runs after the loop would read 4.
                int state = s;
                c.Sprite($"ui_btn_{name}{states[s]}", 160, 80, (k, _) => UiPainter.Button(k, new SKRect(4, 4, 156, 76), col, state), new ArtSlice(30, 30, 30, 30));
            }
        }

        c.Sprite("ui_gauge_frame", 200, 32, (k, _) =>
        {
            using var back = Paints.Fill(new SKColor(6, 10, 24, 230));
            k.DrawRoundRect(new SKRect(2, 2, 198, 30), 14, 14, back);
            using var edge = Paints.Stroke(new SKColor(120, 170, 230), 2.5f);
            k.DrawRoundRect(new SKRect(2, 2, 198, 30), 14, 14, edge);
        }, new ArtSlice(16, 14, 16, 14));
        foreach (var (name, colour) in GaugeColours)
        {
            var col = colour;
            // Size and slice equal those of ui_gauge_frame, so a fill laid over the frame
            // stretches in step with it.
            c.Sprite($"ui_gauge_fill_{name}", 200, 32, (k, _) => GaugeFill(k, 200, 32, col), new ArtSlice(16, 14, 16, 14));
        }
        c.Sprite("ui_tab_on", 160, 64, (k, _) => Tab(k, true), new ArtSlice(24, 24, 24, 8));
        c.Sprite("ui_tab_off", 160, 64, (k, _) => Tab(k, false), new ArtSlice(24, 24, 24, 8));

        // Notice boards behind the fading notice line: success and failure.
        c.Sprite("test_hp_1", 640, 88, (k, _) => Board(k, 640, 88, new SKColor(30, 120, 200), new SKColor(120, 230, 255)), new ArtSlice(40, 40, 40, 40));
        // This is the red board for failure, whatever its name suggests; the blue one above is for
        // success.
        c.Sprite("test_hp_bar", 640, 88, (k, _) => Board(k, 640, 88, new SKColor(160, 30, 40), new SKColor(255, 130, 120)), new ArtSlice(40, 40, 40, 40));

        // Spaceship book item frames.
        c.Sprite("battleStage_border_current", 160, 160, (k, _) =>
        {
            UiPainter.Panel(k, new SKRect(6, 6, 154, 154), 22, new SKColor(40, 70, 130, 230), new SKColor(16, 26, 56, 240), Palette.Gold, 4);
            // Drawn after the panel, as added light along the same outline. The basic border has
            // the same rectangle and radius, so swapping the two does not shift the item.
            using var glow = Paints.GlowStroke(Palette.WithAlpha(Palette.Gold, 0.8f), 6, 10, add: true);
            k.DrawRoundRect(new SKRect(6, 6, 154, 154), 22, 22, glow);
        }, new ArtSlice(36, 36, 36, 36));
        c.Sprite("battleStage_border_basic", 160, 160, (k, _) =>
            UiPainter.Panel(k, new SKRect(6, 6, 154, 154), 22, new SKColor(26, 40, 76, 230), new SKColor(12, 18, 40, 240), new SKColor(200, 210, 230), 3),
            new ArtSlice(36, 36, 36, 36));

        for (int i = 1; i <= 14; i++)
        {
            // As with the buttons, the callback needs its own copy; run after the loop, it would
            // otherwise draw number 15.
            int n = i;
            c.Sprite("deadLine_" + n, 720, 40, (k, _) => DeadLine(k, n), new ArtSlice(24, 16, 24, 16));
        }

        c.Sprite("thumb_upgrade_Damage_bg", 128, 128, (k, _) => ThumbBackground(k, new SKColor(200, 60, 50)));
        c.Sprite("thumb_upgrade_AttackSpeed_bg", 128, 128, (k, _) => ThumbBackground(k, new SKColor(40, 110, 220)));
    }

    private static void GaugeFill(SKCanvas k, int w, int h, SKColor colour)
    {
        // The inset of 4 keeps the fill clear of the frame's edge line, which is centred on 2 and
        // 2.5 wide, so it ends at 3.25.
        var r = new SKRect(4, 4, w - 4, h - 4);
        using (var fill = Paints.Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [Palette.Lighten(colour, 0.45f), colour, Palette.Darken(colour, 0.35f)], [0, 0.45f, 1]))
            k.DrawRoundRect(r, 11, 11, fill);
        using var shine = Paints.Fill(new SKColor(255, 255, 255, 70));
        // The shine covers only the upper half: with h = 32 the fill runs from 4 to 28, and the
        // shine from 6 to 15.
        k.DrawRoundRect(new SKRect(r.Left + 5, r.Top + 2, r.Right - 5, r.MidY - 1), 6, 6, shine);
    }

    private static void Tab(SKCanvas k, bool on)
    {
        var colour = on ? new SKColor(50, 150, 240) : new SKColor(40, 54, 86);
        using var path = new SKPath();
        // The shape runs down to the tile's lower edge at 64, with no margin as on the other
        // sides, so the outer half of the outline is cut off there.
        path.AddRoundRect(new SKRoundRect(new SKRect(4, 4, 156, 64), 18, 18));
        using (var fill = Paints.Linear(new SKPoint(0, 4), new SKPoint(0, 64), [Palette.Lighten(colour, 0.3f), colour]))
            k.DrawPath(path, fill);
        using var edge = Paints.Stroke(on ? Palette.Lighten(Palette.Neon, 0.3f) : new SKColor(90, 110, 150), 2.5f);
        k.DrawPath(path, edge);
    }

    private static void Board(SKCanvas k, int w, int h, SKColor colour, SKColor edge)
    {
        // With the inset of 6, the radius of 30 ends at 36, inside the boards' slice margin of 40.
        var r = new SKRect(6, 6, w - 6, h - 6);
        using (var glow = Paints.Glow(Palette.WithAlpha(colour, 0.6f), 14))
            k.DrawRoundRect(r, 30, 30, glow);
        using (var fill = Paints.Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [Palette.WithAlpha(Palette.Lighten(colour, 0.1f), 0.92f), Palette.WithAlpha(Palette.Darken(colour, 0.5f), 0.92f)]))
            k.DrawRoundRect(r, 30, 30, fill);
        using var stroke = Paints.Stroke(edge, 3);
        k.DrawRoundRect(r, 30, 30, stroke);
    }

    /// <summary>Glowing energy bars: colour and pattern vary with the number.</summary>
    private static void DeadLine(SKCanvas k, int n)
    {
        // Spreads 14 hues evenly round the colour wheel, about 25.7 degrees apart from 190. From n
        // = 8 the value passes 360 (370 there, about 524 for n = 14), so Palette.Hsv receives hues
        // beyond one turn.
        var colour = Palette.Hsv((n - 1) * 360f / 14 + 190, 0.8f, 1);
        using (var glow = Paints.Glow(Palette.WithAlpha(colour, 0.7f), 14))
            k.DrawRoundRect(new SKRect(8, 12, 712, 28), 8, 8, glow);
        using (var bar = Paints.Linear(new SKPoint(0, 13), new SKPoint(0, 27), [Palette.Lighten(colour, 0.7f), colour, Palette.Darken(colour, 0.4f)]))
            k.DrawRoundRect(new SKRect(10, 13, 710, 27), 7, 7, bar);
        using var mark = Paints.Fill(Palette.WithAlpha(SKColors.White, 0.55f));
        // The remainder is taken before the multiplication, giving gaps of 16, 24, 32 or 40: n = 4
        // gives 16 and n = 7 gives 40.
        int spacing = 16 + n % 4 * 8;
        for (float x = 24; x < 700; x += spacing)
        {
            // Multiples of 3 get dots and the rest chevrons. Together with the four gaps, the
            // pattern repeats only after 12 numbers, and the hue still tells those apart.
            if (n % 3 == 0) k.DrawCircle(x, 20, 2.5f, mark);
            else
            {
                using var chevron = new SKPath();
                chevron.MoveTo(x, 15); chevron.LineTo(x + 5, 20); chevron.LineTo(x, 25); chevron.LineTo(x + 3, 20); chevron.Close();
                k.DrawPath(chevron, mark);
            }
        }
        // The bright core goes on last and slightly above the bar's middle at 20, over the marks.
        using var core = Paints.Stroke(new SKColor(255, 255, 255, 200), 1.5f);
        k.DrawLine(14, 18, 706, 18, core);
    }

    private static void ThumbBackground(SKCanvas k, SKColor colour)
    {
        // The same panel as in ThumbnailFamily.Upgrade, with the same two colours passed in by
        // Register; change both together to keep the backgrounds matching the finished thumbnails.
        UiPainter.Panel(k, new SKRect(4, 4, 124, 124), 20, Palette.Darken(colour, 0.35f), Palette.Darken(colour, 0.75f), Palette.Lighten(colour, 0.35f), 3);
        // The light fades out at 60 from the centre, just where the circle meets the panel's sides
        // at 4 and 124, so no rim shows.
        using var rays = Paints.Radial(new SKPoint(64, 64), 60, [Palette.WithAlpha(Palette.Lighten(colour, 0.4f), 0.55f), SKColors.Transparent]);
        k.DrawCircle(64, 64, 60, rays);
    }
}
