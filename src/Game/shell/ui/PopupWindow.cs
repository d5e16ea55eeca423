namespace MergeStation;

/// <summary>
/// The one window layout every shell window and popup is built from: its own panel (drawn and touched
/// above the screens), a dark backdrop over the whole screen that takes every touch, a framed board,
/// an optional title ribbon and a content area. The panel's alpha fades the whole window.
/// </summary>
public sealed class PopupWindow
{
    public const string BACKDROP = "ui_dim";
    public const string BOARD = "ui_popup_bg";
    public const string TITLE_RIBBON = "ui_panel";

    public GameObject root = null!;
    public UIPanel panel = null!;
    public UISprite backdrop = null!;
    public UISprite board = null!;
    public UILabel? title;
    /// <summary>Where the window's own widgets go (centred on the board).</summary>
    public Transform content = null!;

    /// <summary>Depth of the widgets laid on the board.</summary>
    public const int CONTENT_DEPTH = 10;
    private const string CONTENT = "Content";

    /// <summary>Builds a window of the given board size under <paramref name="parent"/>.</summary>
    public static PopupWindow Build(Transform parent, string name, int panelDepth, int width, int height, string? titleText,
        float backdropAlpha = 0.72f)
    {
        var w = new PopupWindow();
        w.root = GameObject.Create(name, parent);
        w.panel = w.root.AddComponent<UIPanel>();
        w.panel.depth = panelDepth;
        w.root.AddComponent<OpenWindow>();

        w.backdrop = UiKit.Sprite(w.root.transform, "blackBG", BACKDROP, Vector2.Zero, Screen.width + 40, Screen.height + 40, 0);
        w.backdrop.color = new Color(0f, 0f, 0.02f, backdropAlpha);
        // The backdrop takes every touch, so nothing under the window reacts while it is open.
        w.backdrop.hitBox = true;
        UIEventListener.Get(w.backdrop.gameObject);

        w.board = UiKit.Sliced(w.root.transform, "sprPopupBG", BOARD, Vector2.Zero, width, height, 2);
        w.content = UiKit.Child(w.root.transform, CONTENT, Vector2.Zero).transform;
        if (titleText != null)
        {
            var ribbon = UiKit.Sliced(w.content, "TitleRibbon", TITLE_RIBBON, new Vector2(0, height / 2f - 4), Math.Min(width - 60, 440), 76, 4);
            w.title = UiKit.Label(ribbon.transform, "lblTitle", titleText, Vector2.Zero, 36, 5, UiKit.Gold);
        }
        return w;
    }

    /// <summary>Where a window built here holds its contents (the window itself for any other object).</summary>
    public static Transform ContentOf(GameObject window) => window.transform.Find(CONTENT) ?? window.transform;

    /// <summary>A close button (x) at the board's top-right corner.</summary>
    public GameObject AddCloseButton(Action onClick)
    {
        var pos = new Vector2(board.width / 2f - 26, board.height / 2f - 26);
        return UiKit.IconButton(content, "btnClose", "icon_close", pos, 68, CONTENT_DEPTH + 5, onClick);
    }
}
