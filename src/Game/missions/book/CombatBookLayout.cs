namespace MergeStation;

/// <summary>
/// The spaceship book's window: a showcase of the selected grade on a starfield with its name and stats,
/// and under it the scroll list of all grades, one framed card each.
/// </summary>
public static class CombatBookLayout
{
    public const int WINDOW_WIDTH = 680, WINDOW_HEIGHT = 1060;
    /// <summary>Width of one card's cell in the list (a sliver of the fifth card shows that the list goes on) and of its visible part.</summary>
    public const int CELL_WIDTH = 144, LIST_WIDTH = 600, LIST_HEIGHT = 210;
    private const float LIST_Y = -330f;
    private const int ITEM_WIDTH = 138, ITEM_HEIGHT = 184;
    private const int D = PopupWindow.CONTENT_DEPTH;

    /// <summary>Builds the window (hidden) over the station's UI and the book's own game-world root.</summary>
    public static CombatBookManager Build(Transform stationUi, Transform sceneRoot, MainMenuManager menu, int panelDepth)
    {
        var bookScene = UiKit.ScreenRoot(sceneRoot, "CombatBookScene", ui: false);
        bookScene.SetActive(false);
        menu.gameScene.CombatBookScene = bookScene;

        var window = PopupWindow.Build(stationUi, "CombatBookUI", panelDepth, WINDOW_WIDTH, WINDOW_HEIGHT, ShellTexts.CombatBook);
        var book = window.root.AddComponent<CombatBookManager>();
        book.bookUI = window.root;
        book.bookScene = bookScene;
        book.btnBack = window.AddCloseButton(() => { });
        BuildShowcase(window.content, book);
        BuildList(window.content, book, panelDepth + 1);
        window.root.SetActive(false);
        return book;
    }

    /// <summary>The selected grade: glow and body over a framed starfield, the name on a ribbon, three stat lines.</summary>
    private static void BuildShowcase(Transform c, CombatBookManager book)
    {
        var stage = UiKit.Sliced(c, "ShowcaseFrame", "ui_panel", new Vector2(0, 250), 600, 420, D);
        UiKit.Sprite(stage.transform, "Stars", "bg_starfield_1", Vector2.Zero, 580, 400, D + 1).alpha = 0.9f;
        UiKit.Sprite(stage.transform, "Stars2", "bg_starfield_2", Vector2.Zero, 580, 400, D + 2);
        var halo = UiKit.Sprite(stage.transform, "Halo", "gacha_glow", Vector2.Zero, 400, 400, D + 3);
        halo.color = new Color(0.45f, 0.75f, 1f, 0.35f);
        halo.transform.DOLocalRotate(360f, 30f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        UiKit.Sliced(stage.transform, "Rim", "ui_frame", Vector2.Zero, 604, 424, D + 6);
        book.sprCenterNeon = UiKit.Sprite(stage.transform, "sprCenterNeon", "combatplane_1_4", Vector2.Zero, 330, 330, D + 4);
        book.sprCenterCombat = UiKit.Sprite(stage.transform, "sprCenterCombat", "combatplane_1_3", Vector2.Zero, 300, 300, D + 5);
        // The showcase ship hovers gently.
        book.sprCenterCombat.transform.DOLocalMoveY(10f, 1.6f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        var ribbon = UiKit.Sliced(c, "NameRibbon", "ui_panel_light", new Vector2(0, 10), 460, 68, D);
        book.lblCombatName = UiKit.Label(ribbon.transform, "lblCombatName", "", Vector2.Zero, 38, D + 1, UiKit.Gold);
        book.lblCombatName.overflowMethod = UILabel.Overflow.ShrinkContent;
        book.lblCombatName.width = 430;
        book.lblCombatName.height = 50;

        UiKit.Sliced(c, "StatsBoard", "ui_panel", new Vector2(0, -120), 560, 170, D);
        book.lblGrade = StatLine(c, "lblGrade", "icon_star", -65);
        book.lblDamage = StatLine(c, "lblDamage", "icon_combat", -120);
        book.lblSpeed = StatLine(c, "lblSpeed", "icon_timer", -175);
    }

    private static UILabel StatLine(Transform c, string name, string icon, float y)
    {
        UiKit.Sprite(c, name + "Icon", icon, new Vector2(-220, y), 44, 44, D + 1);
        var label = UiKit.Label(c, name, "", new Vector2(-184, y), 30, D + 1, Color.white);
        label.pivot = UIWidget.Pivot.Left;
        return label;
    }

    /// <summary>The scroll list of grades in its own clipping panel, and the owned count under it.</summary>
    private static void BuildList(Transform c, CombatBookManager book, int listDepth)
    {
        UiKit.Sliced(c, "ListBoard", "ui_panel", new Vector2(0, LIST_Y), LIST_WIDTH + 30, LIST_HEIGHT + 24, D);
        var scroll = UiKit.ScrollView(c, "ScrollView", new Vector2(0, LIST_Y), listDepth,
            new Vector4(0, 0, LIST_WIDTH, LIST_HEIGHT), UIScrollView.Movement.Horizontal);
        var spring = scroll.gameObject.AddComponent<BookScrollSpring>();
        spring.scrollView = scroll;

        // The first card's left edge meets the clip's left edge.
        var grid = UiKit.ScrollGrid(scroll, "Grid", new Vector2(-LIST_WIDTH / 2f + ITEM_WIDTH / 2f, 0),
            UIGrid.Arrangement.Horizontal, CELL_WIDTH, LIST_HEIGHT);

        book.m_scrollView = scroll;
        book.m_grid = grid;
        book.scrollSpring = spring;
        spring.grid = grid;
        spring.itemWidth = ITEM_WIDTH;
        book.combatBookItemPrefab = new Prefab("CombatBookItem", BuildItem);

        UiKit.Sprite(c, "CollectionIcon", "icon_book", new Vector2(-60, -475), 48, 48, D);
        book.lblCollection = UiKit.Label(c, "lblCollection", "", new Vector2(-28, -475), 30, D, UiKit.Pale);
        book.lblCollection.pivot = UIWidget.Pivot.Left;
    }

    /// <summary>One card: the framed board (tap target), the glow and body, the grade number and a lock while not owned.</summary>
    private static void BuildItem(GameObject go)
    {
        var item = go.AddComponent<Comp_CombatBookItem>();
        var t = go.transform;
        const int d = 2;
        item.sprBoard = UiKit.Sliced(t, "sprBoard", Comp_CombatBookItem.BOARD_BASIC, Vector2.Zero, ITEM_WIDTH, ITEM_HEIGHT, d);
        item.sprBoard.hitBox = true;
        item.sprNeon = UiKit.Sprite(t, "sprNeon", "combatplane_1_4", new Vector2(0, 14), 118, 118, d + 1);
        item.sprCombat = UiKit.Sprite(t, "sprCombat", "combatplane_1_3", new Vector2(0, 14), 108, 108, d + 2);
        item.lblGrade = UiKit.Label(t, "lblGrade", "", new Vector2(0, -66), 24, d + 3, UiKit.Pale);
        item.sprLock = UiKit.Sprite(t, "sprLock", "icon_lock", new Vector2(42, 62), 40, 40, d + 4);
    }
}
