namespace MergeStation;

public static partial class ExploreLayout
{
    public const float GAUGE_Y = 515f;
    public const int GAUGE_WIDTH = 470, GAUGE_HEIGHT = 36;
    public const float PAD_X = 222f, PAD_Y = -470f;
    public const int PAD_SIZE = 236;

    /// <summary>The time gauge under the top bar: hourglass, frame, fill, red flash and the seconds label.</summary>
    private static void BuildGauge(ExploreGameManager manager, Transform ui)
    {
        var root = UiKit.Child(ui, "compGuage", new Vector2(0, GAUGE_Y));
        UiKit.Sliced(root.transform, "Panel", "ui_panel", new Vector2(20, 0), GAUGE_WIDTH + 130, 78, DEPTH_HUD);
        UiKit.Sprite(root.transform, "Icon", ExploreArtNames.GAUGE_ICON, new Vector2(-GAUGE_WIDTH / 2 - 20, 0), 64, 64, DEPTH_HUD + 1);
        UiKit.Sliced(root.transform, "Frame", "ui_gauge_frame", new Vector2(30, 0), GAUGE_WIDTH + 10, GAUGE_HEIGHT + 10, DEPTH_HUD + 1);
        var fill = UiKit.Sprite(root.transform, "guageBar", "ui_gauge_fill_cyan", new Vector2(30, 0), GAUGE_WIDTH, GAUGE_HEIGHT, DEPTH_HUD + 2);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        var flash = UiKit.Sprite(root.transform, "sprPenalty", "ui_gauge_fill_red", new Vector2(30, 0), GAUGE_WIDTH, GAUGE_HEIGHT, DEPTH_HUD + 3);
        flash.alpha = 0f;
        var label = UiKit.Label(root.transform, "lblGuage", "0/0", new Vector2(30, 0), 30, DEPTH_HUD + 4);

        var gauge = root.AddComponent<Comp_ExploreGuageBar>();
        gauge.guageBar = fill;
        gauge.lblGuage = label;
        gauge.sprPenalty = flash;
        gauge.ExploreGameMgr = manager;
        manager.exploreGameUI.compGuage = gauge;
    }

    /// <summary>Two large round pads in the lower corners; the right one is the left one mirrored.</summary>
    private static void BuildPads(ExploreGameManager manager, Transform ui)
    {
        manager.exploreGameUI.btnMoveLeft = Pad(ui, "btnMoveLeft", -PAD_X, UISprite.Flip.Nothing);
        manager.exploreGameUI.btnMoveRight = Pad(ui, "btnMoveRight", PAD_X, UISprite.Flip.Horizontally);
    }

    private static GameObject Pad(Transform ui, string name, float x, UISprite.Flip flip)
    {
        var pad = UiKit.Sprite(ui, name, ExploreArtNames.TURN_PAD, new Vector2(x, PAD_Y), PAD_SIZE, PAD_SIZE, DEPTH_HUD);
        pad.flip = flip;
        pad.hitBox = true;
        return pad.gameObject;
    }

    /// <summary>The station's stock counter and build gauge, between the pads: the station keeps building meanwhile.</summary>
    private static void BuildStationStock(ExploreGameManager manager, Transform ui)
    {
        var root = UiKit.Child(ui, "StationStock", new Vector2(0, -530));
        UiKit.Sliced(root.transform, "Panel", "ui_panel", Vector2.Zero, 176, 104, DEPTH_HUD);
        UiKit.Label(root.transform, "lblTitle", ExploreTexts.StationStock, new Vector2(0, 28), 20, DEPTH_HUD + 1, UiKit.Pale);
        UiKit.Sprite(root.transform, "Icon", "icon_ship", new Vector2(-50, -6), 40, 40, DEPTH_HUD + 1);
        var count = UiKit.Label(root.transform, "uiMakeCount", "0 / 0", new Vector2(18, -6), 24, DEPTH_HUD + 1);
        UiKit.Sliced(root.transform, "GaugeFrame", "ui_gauge_frame", new Vector2(0, -36), 146, 16, DEPTH_HUD + 1);
        var gauge = UiKit.Sprite(root.transform, "uiGuageBar", "ui_gauge_fill_yellow", new Vector2(0, -36), 140, 10, DEPTH_HUD + 2);
        gauge.type = UISprite.Type.Filled;
        manager.exploreGameUI.uiMakeCount = count;
        manager.exploreGameUI.uiGuageBar = gauge;
    }

    /// <summary>The arrow at the view's edge towards the nearest big cube out of sight.</summary>
    private static void BuildPointer(ExploreGameManager manager, Transform ui)
    {
        var arrow = UiKit.Sprite(ui, "Pointer", ExploreArtNames.POINTER, Vector2.Zero, 76, 76, DEPTH_HUD - 1);
        arrow.enabled = false;
        var pointer = arrow.gameObject.AddComponent<ExplorePointer>();
        pointer.manager = manager;
        pointer.arrow = arrow;
    }

    /// <summary>"Go!" when the spaceship is in place and the time starts to run.</summary>
    private static void BuildGoBanner(ExploreGameManager manager, Transform ui)
    {
        var go = UiKit.Label(ui, "lblGo", ExploreTexts.Go, new Vector2(0, 200), 72, DEPTH_HUD + 5, UiKit.Gold);
        go.alpha = 0f;
        manager.exploreGameUI.lblGo = go;
    }

    /// <summary>How to play, shown while the spaceship comes in and fading once it flies.</summary>
    private static void BuildHint(Transform ui)
    {
        var hint = UiKit.Label(ui, "lblHint", ExploreTexts.SteerHint, new Vector2(0, -250), 28, DEPTH_HUD, UiKit.Pale);
        hint.spacingY = 8;
        hint.gameObject.AddComponent<ExploreHint>().label = hint;
        UiKit.BackButton(ui, new Vector2(0, -612), DEPTH_HUD);
    }
}
