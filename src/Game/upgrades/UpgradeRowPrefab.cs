namespace MergeStation;

/// <summary>
/// The row templates of the two upgrade shops (600 x 150, centred on the row): the picture on the left with the
/// level under it, the title, explanation and values in the middle, the buy button on the right. A spaceship row
/// shows its ship on the kind's background with a tinted glow; an attack-speed row has its gauge instead of values.
/// </summary>
public static class UpgradeRowPrefab
{
    public enum Kind { Ability, Damage, AttackSpeed }

    public const int WIDTH = 600;
    public const int HEIGHT = 150;
    public const float CELL_HEIGHT = 162f;
    private const float THUMB_X = -222f;
    private const float TEXT_X = -150f;
    private const int TEXT_WIDTH = 290;
    private const float BUTTON_X = 212f;
    private static readonly Color TitleColour = Color.white;
    private static readonly Color ExplainColour = new(0.62f, 0.74f, 0.95f, 1f);
    private static readonly Color ValueColour = new(0.55f, 0.95f, 1f, 1f);

    public static Prefab Create(Kind kind) => new("UpgradeItem_" + kind, go => Build(go, kind));

    private static void Build(GameObject go, Kind kind)
    {
        var t = go.transform;
        var item = go.AddComponent<Comp_UpgradeItem>();
        var info = item.uiItemInfo;

        // The row's board takes touches, so dragging anywhere on a row scrolls the list.
        var board = UiKit.Sliced(t, "Background", "ui_panel", Vector2.Zero, WIDTH, HEIGHT, 1);
        board.hitBox = true;
        item.sprBoard = board;

        var thumbAt = new Vector2(THUMB_X, 8);
        bool ship = kind != Kind.Ability;
        info.backgournd = UiKit.Sprite(t, "ThumbBG", Comp_UpgradeItem.DAMAGE_BG, thumbAt, 116, 116, 2);
        info.neon = UiKit.Sprite(t, "Neon", "", thumbAt, 104, 104, 3);
        info.thumbImage = UiKit.Sprite(t, "Thumb", "", thumbAt, ship ? 88 : 108, ship ? 88 : 108, 4);
        if (ship)
            info.combatImage = UiKit.Sprite(t, "KindBadge", kind == Kind.Damage ? "icon_combat" : "icon_timer",
                thumbAt + new Vector2(42, -40), 38, 38, 5);
        info.level = UiKit.Label(t, "Level", "", new Vector2(THUMB_X, -58), 20, 6, UiKit.Gold);

        // System titles may take two lines; a spaceship title (name, kind and chance) shrinks to stay on one.
        info.title = TextLabel(t, "Title", new Vector2(TEXT_X, 42), 26, ship ? 34 : 64, TitleColour);
        info.explain = TextLabel(t, "Explain", new Vector2(TEXT_X, 2), 20, 30, ExplainColour);
        if (kind != Kind.AttackSpeed)
            info.numerical = TextLabel(t, "Numerical", new Vector2(TEXT_X, -40), 24, 34, ValueColour);

        BuildButton(item, t, kind);
        if (kind == Kind.AttackSpeed) BuildGauge(go, item);
    }

    private static UILabel TextLabel(Transform parent, string name, Vector2 at, int size, int height, Color colour)
    {
        var l = UiKit.Label(parent, name, "", at, size, 6, colour);
        l.pivot = UIWidget.Pivot.Left;
        l.alignment = UILabel.Alignment.Left;
        l.overflowMethod = UILabel.Overflow.ShrinkContent;
        l.width = TEXT_WIDTH;
        l.height = height;
        return l;
    }

    /// <summary>The buy button: a caption over the currency icon and the price; a lock takes its place on a locked row.</summary>
    private static void BuildButton(Comp_UpgradeItem item, Transform row, Kind kind)
    {
        var info = item.uiItemInfo;
        var face = UiKit.Sliced(row, "BtnPurchase", Comp_UpgradeItem.FACE_BUY, new Vector2(BUTTON_X, 0), 156, 112, 6);
        face.hitBox = true;
        item.btnPurchhase = face.gameObject.AddComponent<UIButton>();
        item.sprPurchaseFace = face;
        var b = face.transform;

        if (kind != Kind.AttackSpeed)
            UiKit.Label(b, "Caption", LanguageManager.GetLocalUpgradeText(null), new Vector2(0, 26), 22, 8);
        info.gamImage = UiKit.Sprite(b, "Cube", Comp_UpgradeItem.STR_JEWEL, new Vector2(-44, -16), 44, 44, 7);
        info.price = UiKit.Label(b, "Price", "", new Vector2(14, -16), 30, 8);

        var lockIcon = UiKit.Sprite(row, "Lock", "icon_lock", new Vector2(BUTTON_X, 0), 84, 84, 6);
        lockIcon.gameObject.SetActive(false);
        item.objLock = lockIcon.gameObject;
    }

    /// <summary>The attack-speed gauge under the title: its bar, the time left, and the button's skip and free captions.</summary>
    private static void BuildGauge(GameObject go, Comp_UpgradeItem item)
    {
        var gauge = go.AddComponent<Comp_UpgradeSppedGuage>();
        var at = new Vector2(TEXT_X + TEXT_WIDTH / 2f, -40);
        gauge.sprGuageLayer = UiKit.Sliced(go.transform, "GuageLayer", "ui_gauge_frame", at, TEXT_WIDTH, 34, 6);
        gauge.sprGuageLayer.hitBox = true;
        var bar = UiKit.Sliced(go.transform, "GuageBar", "ui_gauge_fill_cyan", at, TEXT_WIDTH - 10, 24, 7);
        bar.type = UISprite.Type.Filled;
        bar.fillDirection = UISprite.FillDirection.Horizontal;
        bar.fillAmount = 0;
        gauge.sprGuageBar = bar;
        gauge.lblGuageTime = UiKit.Label(go.transform, "GuageTime", "", at, 20, 8);

        var button = item.btnPurchhase!.transform;
        gauge.lblImmediately = UiKit.Label(button, "Immediately", "", new Vector2(0, 26), 22, 8);
        gauge.lblComplate = UiKit.Label(button, "Complate", "", Vector2.Zero, 32, 8, UiKit.Gold);
        gauge.lblComplate.gameObject.SetActive(false);
        gauge.sprCube = item.uiItemInfo.gamImage;
    }
}
