namespace MergeStation;

public static partial class UiKit
{
    /// <summary>
    /// A child panel at <paramref name="position"/> that clips its contents to <paramref name="clip"/> (centre x, y,
    /// width, height in the panel's units) and scrolls them along <paramref name="movement"/> when dragged.
    /// </summary>
    public static UIScrollView ScrollView(Transform parent, string name, Vector2 position, int depth, Vector4 clip,
        UIScrollView.Movement movement)
    {
        var go = Child(parent, name, position);
        var panel = go.AddComponent<UIPanel>();
        panel.depth = depth;
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = clip;
        var scroll = go.AddComponent<UIScrollView>();
        scroll.movement = movement;
        return scroll;
    }

    /// <summary>The grid a scroll view's items are laid out in; <paramref name="position"/> is where the first cell's centre sits.</summary>
    public static UIGrid ScrollGrid(UIScrollView view, string name, Vector2 position, UIGrid.Arrangement arrangement,
        float cellWidth, float cellHeight)
    {
        var grid = Child(view.transform, name, position).AddComponent<UIGrid>();
        grid.arrangement = arrangement;
        grid.cellWidth = cellWidth;
        grid.cellHeight = cellHeight;
        return grid;
    }
}
