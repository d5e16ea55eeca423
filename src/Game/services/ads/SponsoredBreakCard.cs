namespace MergeStation;

/// <summary>
/// The card of a sponsored break: a dimmed screen, a framed title and a countdown. On its first frame on screen
/// the break counts as shown and its reward is paid; it ends when the countdown runs out or the close button is
/// pressed.
/// </summary>
public sealed class SponsoredBreakCard : Component, IHoldsBackKey
{
    private UILabel? _count;
    private float _left;
    private Action? _shown;
    private bool _ended;

    /// <param name="shown">Called once, on the card's first frame on screen.</param>
    public static GameObject Show(float seconds, Action shown)
    {
        var root = new GameObject("SponsoredBreak");
        root.SetActive(false);
        root.AddComponent<UIRoot>();
        root.AddComponent<UIPanel>().depth = 900;
        var dim = Widget<UISprite>(root.transform, "Dim", 0);
        dim.spriteName = "ui_dim";
        dim.width = 720;
        dim.height = 1280;
        dim.hitBox = true;
        var board = Widget<UISprite>(root.transform, "Board", 1);
        board.spriteName = "ui_popup_bg";
        board.type = UISprite.Type.Sliced;
        board.width = 520;
        board.height = 300;
        var title = Widget<UILabel>(root.transform, "Title", 2);
        title.text = "[ffd45a]" + (LanguageData.Korean ? "후원 광고 시간" : "Sponsored break") + "[-]";
        title.fontSize = 40;
        title.width = 480;
        title.height = 56;
        title.transform.localPosition = new Vector3(0, 60, 0);
        var hint = Widget<UILabel>(root.transform, "Hint", 2);
        hint.text = LanguageData.Korean ? "보상이 지급되었습니다" : "Your reward has been paid";
        hint.fontSize = 26;
        hint.width = 480;
        hint.height = 40;
        hint.transform.localPosition = new Vector3(0, 0, 0);
        var card = root.AddComponent<SponsoredBreakCard>();
        card._count = Widget<UILabel>(root.transform, "Count", 2);
        card._count.fontSize = 44;
        card._count.width = 200;
        card._count.height = 60;
        card._count.transform.localPosition = new Vector3(0, -80, 0);
        card._left = seconds;
        card._shown = shown;
        UiKit.IconButton(root.transform, "btnSkip", "icon_close", new Vector2(234, 124), 60, 3, card.End);
        card.ShowCount();
        root.SetActive(true);
        return root;
    }

    private static T Widget<T>(Transform parent, string name, int depth) where T : UIWidget, new()
    {
        var w = GameObject.Create(name, parent).AddComponent<T>();
        w.depth = depth;
        return w;
    }

    /// <summary>Ends the break (countdown over or closed early); a break closed before its first frame still counts as shown.</summary>
    public void End()
    {
        if (_ended) return;
        _ended = true;
        ReportShown();
        Destroy(gameObject);
    }

    protected internal override void Start() => ReportShown();

    private void ReportShown()
    {
        var shown = _shown;
        if (shown == null) return;
        _shown = null;
        shown();
    }

    private void ShowCount()
    {
        if (_count != null) _count.text = Math.Max(1, (int)MathF.Ceiling(_left)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected internal override void Update()
    {
        // Real time: a break lasts its seconds even while the battle runs faster or the game is paused.
        _left -= World.Current.Clock.unscaledDeltaTime;
        if (_left > 0)
        {
            ShowCount();
            return;
        }
        End();
    }
}
