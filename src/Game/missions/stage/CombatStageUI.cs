namespace MergeStation;

/// <summary>The stage map's screen references: the grid of stage items, its scroll view and the item template.</summary>
public sealed class CombatStageUI
{
    public UIGrid? StageGrid;
    public UIScrollView? StageScrollView;
    public Prefab? UIStagePrefab;
}
