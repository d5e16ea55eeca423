namespace MergeStation;

/// <summary>
/// Builds the three tutorial overlays on the station screen, hidden, and the manager that shows them:
/// step 1 points at the system upgrade shop (jewels to spend), step 2 at the launch button (the first
/// spaceship), step 3 at the spaceship upgrade shop (gold to spend).
/// </summary>
public static class TutorialLayout
{
    /// <summary>Above the station and the top bar, below the shop windows, so an open shop covers it.</summary>
    public const int PANEL_DEPTH = 35;
    /// <summary>The pointer's depth while it points into an open shop window.</summary>
    public const int WINDOW_POINTER_DEPTH = GameSceneLayout.DEPTH_SHOP + 5;
    public const int SPOT_SIZE = 256, RING_SIZE = 256, HAND_SIZE = 160;
    /// <summary>The spotlight's clear radius and the ring's radius in their pictures.</summary>
    public const float SPOT_CLEAR = 92f, RING_RADIUS = 104f;
    /// <summary>The finger tip in the hand picture, from its centre (y up).</summary>
    public static readonly Vector2 HAND_TIP = new(-10, 68);

    /// <summary>Names of the shop buttons the upgrade steps point at, and where they stand on the station.</summary>
    public const string ABILITY_SHOP_BUTTON = "BtnUpgradeAbility", COMBAT_SHOP_BUTTON = "BtnUpgradeCombat";
    public static readonly Vector2 AbilityShopAt = new(-296, -398), CombatShopAt = new(296, -398);

    /// <summary>The station and the spaceship upgrade shop raise the step events the manager follows.</summary>
    public static TutorialManaager Build(GameObject managerHost, Transform stationUi, SpaceStationManager station,
        UpgradeCombatManager? combatShop)
    {
        var manager = managerHost.AddComponent<TutorialManaager>();
        var launch = station.spaceStationUI.btnCreateCombatLeft;

        manager.tutoStep_1 = Step(stationUi, 1, () => Find(stationUi, ABILITY_SHOP_BUTTON), AbilityShopAt, 62, autoClose: 6f);
        manager.tutoStep_2 = Step(stationUi, 2, () => launch?.transform, new Vector2(-262, -566), 86, autoClose: 0);
        manager.tutoStep_3 = Step(stationUi, 3, () => Find(stationUi, COMBAT_SHOP_BUTTON), CombatShopAt, 62, autoClose: 0);
        // Inside the spaceship shop, step 3 points at the first row's buy button (the first grade's damage upgrade).
        var inShop = manager.tutoStep_3.objStep!.GetComponent<TutorialOverlay>()!;
        inShop.window = MainPopup.UPGRADE_COMBAT;
        inShop.windowTarget = () => combatShop?.listScrollItems.FirstOrDefault()?.btnPurchhase?.transform;
        station.TutorialStep += manager.OnTutorialStep;
        if (combatShop != null) combatShop.TutorialStep += manager.OnTutorialStep;
        return manager;
    }

    /// <summary>The first object of that name below <paramref name="root"/>, searched breadth first.</summary>
    private static Transform? Find(Transform root, string name)
    {
        var queue = new Queue<Transform>(root.children);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (t.gameObject.name == name) return t;
            foreach (var c in t.children) queue.Enqueue(c);
        }
        return null;
    }

    private static TutorialManaager.Step_1 Step(Transform parent, int number, Func<Transform?> target, Vector2 fallback,
        float clearRadius, float autoClose)
    {
        var root = UiKit.Child(parent, "TutoStep_" + number, Vector2.Zero);
        var overlay = root.AddComponent<TutorialOverlay>();
        overlay.panel = root.AddComponent<UIPanel>();
        overlay.panel.depth = overlay.stationDepth = PANEL_DEPTH;
        overlay.windowDepth = WINDOW_POINTER_DEPTH;
        overlay.target = target;
        overlay.fallback = fallback;
        overlay.clearRadius = clearRadius;
        overlay.autoCloseSeconds = autoClose;

        var shade = new Color(0f, 0f, 0.02f, TutorialOverlay.DIM_ALPHA);
        for (int i = 0; i < overlay.dims.Length; i++)
        {
            overlay.dims[i] = UiKit.Sprite(root.transform, "Dim" + i, "ui_white", Vector2.Zero, 16, 16, 0);
            overlay.dims[i].color = shade;
        }
        overlay.spot = UiKit.Sprite(root.transform, "Spotlight", "tuto_spotlight", Vector2.Zero, SPOT_SIZE, SPOT_SIZE, 0);
        overlay.spot.color = new Color(1f, 1f, 1f, TutorialOverlay.DIM_ALPHA);
        overlay.ring = UiKit.Sprite(root.transform, "Ring", "tuto_ring", Vector2.Zero, RING_SIZE, RING_SIZE, 1);

        overlay.box = UiKit.Sliced(root.transform, "TextBox", "ui_popup_bg", Vector2.Zero, 640, 170, 2);
        // A guide badge on the box's left, the message beside it.
        UiKit.Sprite(overlay.box.transform, "Badge", "icon_tip", new Vector2(-252, 0), 84, 84, 3);
        overlay.label = UiKit.Label(overlay.box.transform, "lblText", TutorialTexts.Step(number), new Vector2(44, autoClose > 0 ? 12 : 0), 29, 3);
        overlay.label.maxWidth = 500;
        overlay.label.spacingY = 8;
        if (autoClose > 0) UiKit.Label(overlay.box.transform, "lblTap", TutorialTexts.Tap, new Vector2(44, -60), 20, 3, UiKit.Pale);

        overlay.hand = UiKit.Sprite(root.transform, "Hand", "tuto_hand", Vector2.Zero, 140, 140, 4);
        root.SetActive(false);
        return new TutorialManaager.Step_1 { objStep = root, arrow = overlay.hand.gameObject };
    }
}
