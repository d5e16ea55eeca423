namespace MergeStation;

/// <summary>
/// The wide text window: the offline greeting (fades in, closes on a backdrop tap) or an
/// ask-before-video window (shows at once, closes on its buttons).
/// </summary>
public sealed class Comp_PopupWide : Component, IHoldsBackKey
{
    public GameObject blackBG = null!;
    public GameObject btnYes = null!;
    public GameObject btnNo = null!;
    public GameObject btnCancel = null!;
    public UISprite sprPopupBG = null!;
    public UILabel lblText = null!;
    public TweenAlpha tweenAlpah = null!;
    public bool isShow;
    public bool isHide;
    public POPUP_TYPE popType;

    public void Init(POPUP_TYPE popType, string text)
    {
        this.popType = popType;
        SetText(text);
        btnCancel.SetActive(false);
        if (popType == POPUP_TYPE.DISCONNECTED)
        {
            lblText.transform.localPosition = Vector3.Zero;
            sprPopupBG.transform.localScale = new Vector3(2.2f, 2.2f, 1f);
            UiKit.OnClick(blackBG, OnBlackBgClick);
            btnYes.SetActive(false);
            btnNo.SetActive(false);
            tweenAlpah.onFinished = OnFadeInFinished;
            tweenAlpah.Play(0f, 1f, 0.8f, 0.5f);
        }
        else
        {
            lblText.transform.localPosition = new Vector3(0, 30, 0);
            sprPopupBG.transform.localScale = new Vector3(2.2f, 2.6f, 1f);
            UiKit.OnClick(btnYes, OnYesBtnClick);
            UiKit.OnClick(btnNo, OnNoBtnClick);
            tweenAlpah.value = 1f;
        }
    }

    public void SetText(string text) => lblText.text = text;

    private void OnFadeInFinished()
    {
        isShow = true;
        tweenAlpah.onFinished = () => Destroy(gameObject);
    }

    public void OnBlackBgClick()
    {
        if (!isShow || isHide) return;
        isHide = true;
        tweenAlpah.Play(1f, 0f, 0.8f, 0f);
        PopupManager.instance?.OnClick(CLICK_TYPE.BG, popType);
    }

    public void OnYesBtnClick() => CloseWith(CLICK_TYPE.YES);
    public void OnNoBtnClick() => CloseWith(CLICK_TYPE.NO);

    private void CloseWith(CLICK_TYPE click)
    {
        PopupManager.instance?.OnClick(click, popType);
        Destroy(gameObject);
    }
}
