namespace MergeStation;

/// <summary>The spaceship unit template: body, glow, orbit, merge flash, merging-off mark, cooldown label and trigger box.</summary>
public static class CombatPlanePrefab
{
    /// <summary>Sorting order of the template's body, lowered for each unit already owned.</summary>
    public const int TEMPLATE_ORDER = 0;
    /// <summary>Side of the unit's trigger box in station units.</summary>
    public const float BOX_SIZE = 84f;
    public const float SHIP_SIZE = 104f;
    /// <summary>Panel depth of a ship's info card, above the station's own UI.</summary>
    public const int INFO_PANEL_DEPTH = 50;

    /// <summary>Registers the template under its resource path (once per world) and returns it.</summary>
    public static Prefab Register()
    {
        var prefabs = World.Current.Prefabs;
        if (prefabs.TryGetValue(CombatPlaneManager.COMBAT_PLANE_PREFAB, out var existing)) return existing;
        var prefab = new Prefab("CombatPlane", Build);
        prefabs[CombatPlaneManager.COMBAT_PLANE_PREFAB] = prefab;
        return prefab;
    }

    private static void Build(GameObject root)
    {
        root.tag = GameTag.TAG_COMBAT;
        var unit = root.AddComponent<CombatPlane>();
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BOX_SIZE, BOX_SIZE);
        box.isTrigger = true;
        unit.boxCollider = box;

        (unit.aniObit, unit.sprNeon, unit.sprCombatPlane, unit.aniCombatPlane) = ShipLayers.Build(root.transform, SHIP_SIZE);

        unit.aniCombineEffect = WorldKit.Animated(root.transform, "CombineEffect", SHIP_SIZE * 1.8f);
        unit.aniCombineEffect.gameObject.SetActive(false);

        var mark = WorldKit.Square(root.transform, "NotCombine", 34f);
        mark.sprite = StationArt.NOT_COMBINE_MARK;
        mark.transform.localPosition = new Vector3(38, 38, 0);
        unit.sprNotCombine = mark.gameObject;
        unit.sprNotCombine.SetActive(false);

        // The info card opens here: a UI tree of its own that follows the ship and draws above the station's UI.
        var anchor = GameObject.Create("InfoAnchor", root.transform);
        anchor.AddComponent<UIRoot>().scaleToReference = false;
        anchor.AddComponent<UIPanel>().depth = INFO_PANEL_DEPTH;
        unit.infoAnchor = anchor.transform;

        var cooldown = GameObject.Create("CooldownTime", root.transform);
        cooldown.SetActive(false);
        unit.lblCooldownTime = cooldown;
    }
}
