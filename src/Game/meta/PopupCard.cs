namespace MergeStation;

/// <summary>
/// What the new-spaceship card and the spaceship information card share: they fade in, close on a
/// backdrop tap once shown, close by themselves 5 s after they were made, and are destroyed when faded out.
/// </summary>
public abstract class PopupCard : Component, IHoldsBackKey
{
    public const float DESTORY_TIME = 5.0f;

    public GameObject blackBG = null!;
    public UISprite sprPopupBG = null!;
    public TweenAlpha tweenAlpah = null!;
    public bool isShow;
    public bool isHide;
    public POPUP_TYPE popType;
    public float destroyTotalTime;
    public bool isDestroy;

    /// <summary>Starts the fade-in (0 to 1 over 0.5 s after 0.1 s) and listens to the backdrop.</summary>
    protected void BeginShow()
    {
        UiKit.OnClick(blackBG, OnBlackBgClick);
        tweenAlpah.onFinished = () =>
        {
            isShow = true;
            tweenAlpah.onFinished = () => Destroy(gameObject);
        };
        tweenAlpah.Play(0f, 1f, 0.5f, 0.1f);
    }

    protected internal override void Update()
    {
        if (destroyTotalTime < DESTORY_TIME)
        {
            destroyTotalTime += Lumo_TimeManager.Get().deltaTime;
            return;
        }
        Close();
    }

    public void OnBlackBgClick()
    {
        if (!isShow) return;
        Close();
    }

    private void Close()
    {
        if (isHide) return;
        isHide = true;
        isDestroy = true;
        tweenAlpah.Play(1f, 0f, 0.5f, 0f);
        PopupManager.instance?.OnClick(CLICK_TYPE.BG, popType);
    }
}
