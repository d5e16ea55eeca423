namespace MergeStation;

/// <summary>The stage map's scrolling grid of stage items under the screen's title.</summary>
public static class CombatStageLayout
{
    public const float CELL_WIDTH = 172f, CELL_HEIGHT = 262f;
    /// <summary>The scrolled region, from under the title down to above the back hint; the first row's top rests at its top.</summary>
    public const float VIEW_TOP = 450f, VIEW_BOTTOM = -578f;
    public const int PANEL_DEPTH = 1;

    /// <summary>Adds the map to the screen's UI root and returns its manager.</summary>
    public static CombatStageManager Build(GameObject ui)
    {
        var view = UiKit.ScrollView(ui.transform, "StageScrollView", Vector2.Zero, PANEL_DEPTH,
            new Vector4(0, (VIEW_TOP + VIEW_BOTTOM) / 2, Screen.width, VIEW_TOP - VIEW_BOTTOM), UIScrollView.Movement.Vertical);
        var grid = UiKit.ScrollGrid(view, "StageGrid",
            new Vector2(-(CombatStageManager.STAGE_WIDTH_COUNT - 1) / 2f * CELL_WIDTH, VIEW_TOP - CombatStageItemPrefab.CARD_HEIGHT / 2f),
            UIGrid.Arrangement.Horizontal, CELL_WIDTH, CELL_HEIGHT);
        grid.maxPerLine = CombatStageManager.STAGE_WIDTH_COUNT;
        AddDragCatcher(view, grid.transform.localPosition);

        var manager = ui.AddComponent<CombatStageManager>();
        var chip = UiKit.Sliced(ui.transform, "StarTotal", "ui_panel", new Vector2(284, 500), 116, 56, 2);
        UiKit.Sprite(chip.transform, "iconStar", CombatStageItemPrefab.STAR_ON, new Vector2(-33, 1), 34, 34, 3);
        manager.lblStarTotal = UiKit.Label(chip.transform, "lblStarTotal", "", new Vector2(13, 0), 24, 3, UiKit.Gold);
        var fleet = UiKit.Sliced(ui.transform, "FleetFirepower", "ui_panel", new Vector2(-280, 500), 128, 56, 2);
        UiKit.Label(fleet.transform, "lblCaption", FirepowerTexts.FleetCaption, new Vector2(0, 13), 16, 3, UiKit.Pale);
        manager.lblFleetFirepower = UiKit.Label(fleet.transform, "lblFleetFirepower", "", new Vector2(0, -9), 22, 3);
        manager.lblFleetFirepower.overflowMethod = UILabel.Overflow.ShrinkContent;
        manager.lblFleetFirepower.width = 118;
        manager.lblFleetFirepower.height = 28;
        manager.combatStageUI.StageGrid = grid;
        manager.combatStageUI.StageScrollView = view;
        manager.combatStageUI.UIStagePrefab = CombatStageItemPrefab.Create();
        return manager;
    }

    /// <summary>
    /// An invisible touch area behind the cards, over the whole grid, so a drag or a wheel turn that starts in
    /// the gaps between cards scrolls the map too. It moves with the cards as a sibling of the grid.
    /// </summary>
    private static void AddDragCatcher(UIScrollView view, Vector3 firstCell)
    {
        int columns = CombatStageManager.STAGE_WIDTH_COUNT;
        int rows = (CombatStageTable.Get().StageInfo.Count + columns - 1) / columns;
        if (rows == 0) return;
        int width = (int)((columns - 1) * CELL_WIDTH) + CombatStageItemPrefab.CARD_WIDTH;
        int height = (int)((rows - 1) * CELL_HEIGHT) + CombatStageItemPrefab.CARD_HEIGHT;
        var centre = new Vector2(firstCell.X + (columns - 1) / 2f * CELL_WIDTH, firstCell.Y - (rows - 1) / 2f * CELL_HEIGHT);
        var catcher = UiKit.Sprite(view.transform, "DragCatcher", "ui_white", centre, width, height, 0);
        catcher.color = new Color(1f, 1f, 1f, 0f);
        catcher.hitBox = true;
    }
}
