namespace MergeStation;

/// <summary>The video saucer: now and then it crosses the sky; tapping it offers a gacha draw for a video.</summary>
public sealed class Comp_AdsUFO : Component
{
    public static readonly Vector3 RestPosition = new(544, 90, 0);
    public static readonly Vector3 PathTop = new(0, 300, 0);
    /// <summary>Seconds of the crossing and of the loop back: slow enough for a player to catch it.</summary>
    public const float CROSS_TIME = 9f, RETURN_TIME = 13f;
    public const string LABEL = "ufo_label", LABEL_EN = "ufo_label_en";

    /// <summary>The short label under the saucer ("TAP FOR A PRIZE").</summary>
    public static string LabelSprite => LanguageData.Korean ? LABEL : LABEL_EN;

    public bool isShow;
    public SpriteAnimator? aniUfo;
    public bool isPick;
    public Sequence? ufoSequence;

    protected internal override void Awake()
    {
        transform.localPosition = RestPosition;
    }

    /// <summary>Crosses to the left edge, then loops back over the top to its resting place (22.5 s).</summary>
    public void ShowUFO()
    {
        isShow = true;
        aniUfo?.Play("Combat_UFO");
        ufoSequence?.Kill();
        var seq = DOTween.Sequence();
        seq.AppendInterval(0.5f);
        seq.Append(transform.DOLocalMoveX(-RestPosition.X, CROSS_TIME).SetEase(Ease.InQuad).SetSnapping(true));
        seq.Append(transform.DOLocalPath(new[] { PathTop, RestPosition }, RETURN_TIME, PathType.CatmullRom).SetEase(Ease.Linear));
        seq.OnComplete(() => isShow = false);
        ufoSequence = seq;
    }

    protected internal override void OnPress(bool isPressed)
    {
        if (isPressed) { isPick = true; return; }
        if (!isPick) return;
        isPick = false;
        if (!isShow || Input.IsPointerOverUI() || !IsFingerOver()) return;
        AdsManager.Get().ShowVide(BOUNS_TYPE.GACH_ITEM, 0);
        ufoSequence?.Complete();
        ufoSequence = null;
        transform.localPosition = RestPosition;
        isShow = false;
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        if (isPick && !IsFingerOver()) isPick = false;
    }

    private bool IsFingerOver()
    {
        var box = GetComponent<Collider2D>();
        if (box == null) return false;
        var p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        return box.OverlapPoint(new Vector2(p.X, p.Y));
    }
}
