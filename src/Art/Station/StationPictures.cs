/*
 * Connects picture names to the drawing methods of this partial class and holds the palette and
 * paint factories they share. Register hands the catalogue a size and a callback for each name,
 * and the callback passes the same size on to the drawing method. A factory creates a new paint on
 * each call and the drawing method that asked for it disposes it, so no paint is shared between
 * pictures. Palette colours are fixed, so changing one affects the pictures that use it together.
 */
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>The station screen's own pictures: deck floor, landing pads, console, buttons, gauges and icons.</summary>
internal sealed partial class StationPictures : IArtFamily
{
    public string Family => "station";

    private static readonly SKColor Deep = new(8, 12, 30);
    private static readonly SKColor Steel = new(38, 52, 86);
    private static readonly SKColor SteelLight = new(92, 118, 168);
    private static readonly SKColor Cyan = new(80, 220, 255);
    private static readonly SKColor Amber = new(255, 190, 70);
    private static readonly SKColor Magenta = new(240, 80, 200);
    private static readonly SKColor Green = new(90, 235, 140);
    private static readonly SKColor Red = new(255, 70, 80);

    public void Register(ArtCatalogue c)
    {
        // The size is written twice, once for the canvas and once for the method; the two must
        // stay equal or the drawing is cut off or leaves a gap.
        c.Sprite("station_floor", 360, 640, (k, r) => Floor(k, r, 360, 640));
        c.Sprite("station_grid_pad", 108, 108, (k, _) => Pad(k, 108));
        c.Sprite("station_bottom_panel", 720, 200, (k, _) => Console(k, 720, 200), new ArtSlice(60, 60, 60, 40));
        c.Sprite("station_btn_launch", 150, 150, (k, _) => RoundButton(k, 150, new SKColor(255, 150, 40), new SKColor(150, 50, 10)));
        c.Sprite("station_icon_launch", 96, 96, (k, _) => LaunchIcon(k, 96));
        c.Sprite("station_btn_mission", 104, 104, (k, _) => RoundButton(k, 104, new SKColor(50, 62, 92), new SKColor(20, 26, 44)));
        // Same size and method as the picture above, so the two outlines coincide when one is laid
        // over the other.
        c.Sprite("station_btn_mission_fill", 104, 104, (k, _) => RoundButton(k, 104, new SKColor(60, 170, 255), new SKColor(20, 60, 150)));
        c.Sprite("station_icon_planet", 78, 78, (k, _) => PlanetIcon(k, 78));
        c.Sprite("station_icon_explore", 78, 78, (k, _) => ExploreIcon(k, 78));
        c.Sprite("station_icon_battle", 78, 78, (k, _) => BattleIcon(k, 78));
        // The slice of 17 is half the height and covers the round ends, inset 2 plus radius 15.
        // The fill follows the same rule with 1 + 11 = 12, and so does the small button with 3 +
        // 27 = 30.
        c.Sprite("station_gauge_frame", 330, 34, (k, _) => GaugeFrame(k, 330, 34), new ArtSlice(17, 17, 17, 17));
        c.Sprite("station_gauge_fill", 318, 24, (k, _) => GaugeFill(k, 318, 24), new ArtSlice(12, 12, 12, 12));
        c.Sprite("station_timer_ring", 80, 80, (k, _) => TimerRing(k, 80));
        // Has to keep the ring's size of 80, since both radii are derived from it.
        c.Sprite("station_timer_fill", 80, 80, (k, _) => TimerFill(k, 80));
        c.Sprite("station_icon_auto_create", 56, 56, (k, _) => AutoCreateIcon(k, 56));
        c.Sprite("station_icon_auto_combine", 56, 56, (k, _) => AutoCombineIcon(k, 56));
        c.Sprite("station_icon_battle_ship", 56, 56, (k, _) => ShipIcon(k, 56, Amber));
        c.Sprite("station_icon_ads_auto", 56, 56, (k, _) => PlayIcon(k, 56));
        c.Sprite("station_icon_infnt_auto", 56, 56, (k, _) => InfinityIcon(k, 56));
        c.Sprite("station_strikeout", 76, 76, (k, _) => Strikeout(k, 76));
        c.Sprite("station_btn_round", 72, 72, (k, _) => RoundButton(k, 72, new SKColor(56, 80, 130), new SKColor(22, 32, 60)));
        c.Sprite("station_icon_setting", 46, 46, (k, _) => GearIcon(k, 46));
        c.Sprite("station_icon_quest", 46, 46, (k, _) => QuestIcon(k, 46));
        c.Sprite("station_icon_book", 46, 46, (k, _) => BookIcon(k, 46));
        c.Sprite("station_not_combine", 34, 34, (k, _) => NotCombine(k, 34));
        c.Sprite("station_battle_ship", 300, 150, (k, r) => BattleShip(k, r, 300, 150));
        c.Sprite("station_battle_cube", 64, 64, (k, _) => Cube(k, 64, Red));
        c.Sprite("station_confirm_panel", 420, 200, (k, _) => Panel(k, 420, 200), new ArtSlice(40, 40, 40, 40));
        c.Sprite("station_btn_small", 140, 60, (k, _) => Pill(k, 140, 60, new SKColor(60, 170, 255)), new ArtSlice(30, 30, 30, 30));
    }

    private static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Half the width falls on each side of the path, and round caps lengthen a line by half the
    /// width at both ends; callers leave margins for this.
    /// </summary>
    private static SKPaint Stroke(SKColor c, float w) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Blurs an outline and leaves the inside unfilled. The blur spreads beyond the stroke width,
    /// so it needs more margin than a plain stroke.
    /// </summary>
    private static SKPaint Glow(SKColor c, float w, float blur) =>
        new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = w, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };

    /// <summary>
    /// Without positions the colours are spaced evenly, so three of them sit at 0, 0.5 and 1.
    /// Clamping continues the end colours outside the two points.
    /// </summary>
    private static SKPaint Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Beyond the radius the last colour continues, so a glow has to end in alpha 0 to fade out; a
    /// solid body ends in its darkest shade instead.
    /// </summary>
    private static SKPaint Radial(float cx, float cy, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Moves each channel towards 255 by the share t and keeps alpha. Green (90, 235, 140) at 0.5
    /// becomes (172, 245, 197), with fractions cut off. Keep t between 0 and 1, or the byte casts
    /// can leave their range.
    /// </summary>
    private static SKColor Light(SKColor c, float t) =>
        new((byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    /// <summary>
    /// Replaces the alpha outright and does not scale the one already there.
    /// </summary>
    private static SKColor Alpha(SKColor c, byte a) => c.WithAlpha(a);
}
