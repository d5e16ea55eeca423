namespace MergeStation;

/// <summary>
/// Tells the player, in a window above every screen, what happened to the save file: that an unreadable one
/// was moved aside when the game started, and the moment a write fails (once a session; the store keeps
/// trying every save). Both name where the files are.
/// </summary>
public sealed class SaveWarning : Component
{
    public const string WINDOW = "SaveWarning";
    private const int WIDTH = 640, HEIGHT = 460;

    private bool _movedShown;
    private bool _failureShown;
    private GameObject? _window;

    /// <summary>The window's text while it is open.</summary>
    public UILabel? Message { get; private set; }

    protected internal override void Update()
    {
        if (World.Current.Store is not ISaveFileStatus status) return;
        if (!_movedShown && status.MovedAsidePath is { } moved)
        {
            _movedShown = true;
            Show(ShellTexts.SaveMovedAside(moved));
        }
        if (!_failureShown && status.FailedWrites > 0)
        {
            _failureShown = true;
            Show(ShellTexts.SaveWriteFailed(Path.GetDirectoryName(status.FilePath) ?? status.FilePath));
        }
    }

    /// <summary>Opens the window with the text, in place of one already open.</summary>
    private void Show(string text)
    {
        Close();
        var window = PopupWindow.Build(transform, WINDOW, GameSceneLayout.DEPTH_SAVE_WARNING, WIDTH, HEIGHT, ShellTexts.SaveWarningTitle);
        var label = UiKit.Label(window.content, "lblMessage", text, new Vector2(0, 30), 26, PopupWindow.CONTENT_DEPTH);
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        label.width = WIDTH - 70;
        label.height = HEIGHT - 200;
        label.maxWidth = WIDTH - 70;
        label.spacingY = 8;
        UiKit.Button(window.content, "btnSaveWarningOk", "green", ShellTexts.Ok, new Vector2(0, -HEIGHT / 2f + 70), 220, 80,
            PopupWindow.CONTENT_DEPTH, Close);
        window.root.AddComponent<BackKeyHolder>();
        _window = window.root;
        Message = label;
    }

    /// <summary>While the window is open the back key does nothing: it must neither close it unread nor open the quit window under it.</summary>
    private sealed class BackKeyHolder : Component, IHoldsBackKey { }

    private void Close()
    {
        if (_window != null) Destroy(_window);
        _window = null;
        Message = null;
    }
}
