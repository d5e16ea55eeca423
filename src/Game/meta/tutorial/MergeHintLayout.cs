namespace MergeStation;

/// <summary>Builds the merge hint on the station's UI: a faint ship copy and the hand, under the tutorial's overlays.</summary>
public static class MergeHintLayout
{
    public const int PANEL_DEPTH = TutorialLayout.PANEL_DEPTH - 1;

    public static MergeHint Build(Transform stationUi)
    {
        var root = UiKit.Child(stationUi, "MergeHint", Vector2.Zero);
        var hint = root.AddComponent<MergeHint>();
        hint.panel = root.AddComponent<UIPanel>();
        hint.panel.depth = PANEL_DEPTH;
        hint.ghost = UiKit.Sprite(root.transform, "Ghost", "combatplane_1_1", Vector2.Zero, 96, 96, 0);
        hint.hand = UiKit.Sprite(root.transform, "Hand", "tuto_hand", Vector2.Zero, 130, 130, 1);
        return hint;
    }
}
