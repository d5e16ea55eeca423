namespace MergeStation;

/// <summary>
/// Fills the two shop windows the shell builds (a titled 660 x 940 board): a balance strip under the title, the
/// scrolling list of rows, and for the spaceship shop the layer its success effects play on. Each manager is
/// started by the station when its units are built and hears of the grades acquired later.
/// </summary>
public static class UpgradeShopLayout
{
    private const int SCROLL_WIDTH = 620;
    private const int SCROLL_HEIGHT = 800;
    private const float SCROLL_Y = -52f;
    private const float BALANCE_Y = 392f;

    /// <summary>The system upgrade shop inside <paramref name="window"/>.</summary>
    public static UpgradeAbilityManager BuildAbility(GameObject window, SpaceStationManager? station)
    {
        var shop = window.AddComponent<UpgradeAbilityManager>();
        var content = PopupWindow.ContentOf(window);
        var panelDepth = PanelDepth(window);
        (shop.m_scrollView, shop.m_grid) = ScrollList(content, panelDepth + 1);
        shop.itemPrefab = UpgradeRowPrefab.Create(UpgradeRowPrefab.Kind.Ability);
        BalanceStrip(content, GAM.JEWEL, 0f);
        EffectLayer(shop, content, panelDepth);
        if (station != null)
        {
            station.ShopsAndBooksInit += shop.Init;
            station.GradeAcquired += _ => shop.SetCreateGradeItem();
        }
        return shop;
    }

    /// <summary>The layer above the rows a purchase's burst plays on.</summary>
    private static void EffectLayer(UpgradeShopManager shop, Transform content, int panelDepth)
    {
        var effects = GameObject.Create("EffectPanel", content);
        effects.AddComponent<UIPanel>().depth = panelDepth + 2;
        shop.effectPanel = effects.transform;
        shop.effectPrefab = UpgradeEffectPrefab.Create();
    }

    /// <summary>The spaceship upgrade shop inside <paramref name="window"/>.</summary>
    public static UpgradeCombatManager BuildCombat(GameObject window, SpaceStationManager? station)
    {
        var shop = window.AddComponent<UpgradeCombatManager>();
        var content = PopupWindow.ContentOf(window);
        var panelDepth = PanelDepth(window);
        (shop.m_scrollView, shop.m_grid) = ScrollList(content, panelDepth + 1);
        shop.damageItemPrefab = UpgradeRowPrefab.Create(UpgradeRowPrefab.Kind.Damage);
        shop.attackSpeedItemPrefab = UpgradeRowPrefab.Create(UpgradeRowPrefab.Kind.AttackSpeed);
        BalanceStrip(content, GAM.GOLD, -120f);
        BalanceStrip(content, GAM.JEWEL, 120f);

        EffectLayer(shop, content, panelDepth);
        if (station != null)
        {
            station.ShopsAndBooksInit += shop.Init;
            station.GradeAcquired += grade => shop.OpenUpgradeItem(grade - 1);
        }
        return shop;
    }

    private static int PanelDepth(GameObject window) => window.GetComponent<UIPanel>()?.depth ?? 0;

    /// <summary>A clipped, vertically scrolling panel with the grid the rows are laid out in, top row first.</summary>
    private static (UIScrollView, UIGrid) ScrollList(Transform content, int depth)
    {
        var scroll = UiKit.ScrollView(content, "ScrollView", new Vector2(0, SCROLL_Y), depth,
            new Vector4(0, 0, SCROLL_WIDTH, SCROLL_HEIGHT), UIScrollView.Movement.Vertical);
        var grid = UiKit.ScrollGrid(scroll, "Grid", new Vector2(0, SCROLL_HEIGHT / 2f - UpgradeRowPrefab.CELL_HEIGHT / 2f),
            UIGrid.Arrangement.Vertical, SCROLL_WIDTH, UpgradeRowPrefab.CELL_HEIGHT);
        return (scroll, grid);
    }

    /// <summary>The player's balance of one currency under the window's title, kept up to date while the window is open.</summary>
    private static void BalanceStrip(Transform content, GAM gam, float x)
    {
        var strip = UiKit.Sliced(content, "Balance_" + gam, "ui_panel_light", new Vector2(x, BALANCE_Y), 220, 52, PopupWindow.CONTENT_DEPTH);
        var icon = UiKit.Sprite(strip.transform, "Icon", gam == GAM.GOLD ? Comp_UpgradeItem.STR_GOLD : Comp_UpgradeItem.STR_JEWEL,
            new Vector2(-78, 0), 44, 44, PopupWindow.CONTENT_DEPTH + 1);
        icon.transform.localScale = gam == GAM.GOLD ? new Vector3(0.9f, 1f, 1f) : Vector3.One;
        var label = UiKit.Label(strip.transform, "Amount", "0", new Vector2(18, 0), 28, PopupWindow.CONTENT_DEPTH + 1);
        strip.gameObject.AddComponent<UpgradeBalanceLabel>().Watch(label, gam);
    }
}
