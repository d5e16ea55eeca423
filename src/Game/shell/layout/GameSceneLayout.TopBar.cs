namespace MergeStation;

public static partial class GameSceneLayout
{
    private const float TOP_BAR_Y = 598f;

    /// <summary>The top bar: five counters, each a pill with its icon and number, and the notice line.</summary>
    private static void BuildTopBar(Transform parent, MainUIManager top)
    {
        var bar = UiKit.ScreenRoot(parent, "TopBarUI", ui: true, DEPTH_TOP_BAR);

        top.topHaveCombat = Counter(bar.transform, "objHaveCombat", "icon_ship", new Vector2(-236, TOP_BAR_Y));
        top.topGold = Counter(bar.transform, "objGold", "icon_gold", new Vector2(0, TOP_BAR_Y));
        top.topRedCube = Counter(bar.transform, "objRedCube", "icon_cube_red", new Vector2(236, TOP_BAR_Y));
        // Green and blue cubes take the gold and red slots where a screen shows them instead.
        top.topGreenCube = Counter(bar.transform, "objGreenCube", "icon_cube_green", new Vector2(0, TOP_BAR_Y));
        top.topBlueCube = Counter(bar.transform, "objBlueCube", "icon_cube_blue", new Vector2(236, TOP_BAR_Y));
        top.SetEnableGreenCubet(false);
        top.SetEnableBlueCube(false);

        top.infomationText = BuildNoticeLine(bar.transform);
    }

    private static MainUIManager.TopCounter Counter(Transform parent, string name, string icon, Vector2 position)
    {
        var root = UiKit.Child(parent, name, position);
        UiKit.Sliced(root.transform, "Pill", "ui_panel_light", new Vector2(14, 0), 200, 56, 2);
        var sprIcon = UiKit.Sprite(root.transform, "sprIcon", icon, new Vector2(-82, 0), 64, 64, 4);
        var lblCount = UiKit.Label(root.transform, "lblCount", "0", new Vector2(26, 0), 30, 5);
        lblCount.maxWidth = 150;
        lblCount.overflowMethod = UILabel.Overflow.ShrinkContent;
        lblCount.width = 150;
        lblCount.height = 40;
        return new MainUIManager.TopCounter { obj = root, sprIcon = sprIcon, lblCount = lblCount };
    }

    /// <summary>The notice line: a board with its glow behind one label, above everything else.</summary>
    private static GameObject BuildNoticeLine(Transform parent)
    {
        var go = UiKit.Child(parent, "InfomationText", new Vector2(0, -380));
        go.AddComponent<UIPanel>().depth = DEPTH_NOTICE;
        var notice = go.AddComponent<InfomationText>();
        notice.infomationBG = UiKit.Sliced(go.transform, "infomationBG", InfomationText.SPRITE_SUCCESS, Vector2.Zero, 680, 92, 0);
        notice.infomationBoard = UiKit.Sliced(go.transform, "infomationBoard", InfomationText.SPRITE_SUCCESS, Vector2.Zero, 640, 72, 1);
        notice.infomationLabel = UiKit.Label(go.transform, "infomationLabel", "", Vector2.Zero, 28, 2);
        // One line on the board: a long notice is set smaller rather than wrapped out of the board.
        notice.infomationLabel.overflowMethod = UILabel.Overflow.ShrinkContent;
        notice.infomationLabel.width = 600;
        notice.infomationLabel.height = 42;
        go.SetActive(false);
        return go;
    }
}
