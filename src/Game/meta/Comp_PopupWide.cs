/*
 * Runs one text window in two modes, chosen by the popup type given to Init. The greeting moves
 * through fade-in, shown, hiding and destroyed, with isShow and isHide guarding the steps. An ask
 * window skips those states: either button reports its click to PopupManager and destroys the
 * window at once.
 */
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
    /// <summary>The greeting's title and its collect button (hidden in an ask window).</summary>
    public UILabel lblTitle = null!;
    public GameObject btnCollect = null!;
    public UISprite sprPopupBG = null!;
    public UILabel lblText = null!;
    public TweenAlpha tweenAlpah = null!;
    /// <summary>
    /// Set only when the greeting's fade-in ends, so it stays false in an ask window.
    /// </summary>
    public bool isShow;
    public bool isHide;
    public POPUP_TYPE popType;

    public void Init(POPUP_TYPE popType, string text)
    {
        this.popType = popType;
        SetText(text);
        btnCancel.SetActive(false);
        bool greeting = popType == POPUP_TYPE.DISCONNECTED;
        lblTitle.gameObject.SetActive(greeting);
        btnCollect.SetActive(greeting);
        if (greeting)
        {
            lblTitle.text = GreetingTitle;
            lblText.transform.localPosition = new Vector3(0, 20, 0);
            sprPopupBG.transform.localScale = new Vector3(2.2f, 2.6f, 1f);
            UiKit.OnClick(blackBG, OnBlackBgClick);
            UiKit.OnClick(btnCollect, OnBlackBgClick);
            btnYes.SetActive(false);
            btnNo.SetActive(false);
            // The handler is in place before the tween starts. With a 0.5 s delay and a 0.8 s
            // fade, the greeting accepts a tap after about 1.3 s.
            tweenAlpah.onFinished = OnFadeInFinished;
            tweenAlpah.Play(0f, 1f, 0.8f, 0.5f);
        }
        else
        {
            lblText.transform.localPosition = new Vector3(0, 30, 0);
            sprPopupBG.transform.localScale = new Vector3(2.2f, 2.6f, 1f);
            UiKit.OnClick(btnYes, OnYesBtnClick);
            UiKit.OnClick(btnNo, OnNoBtnClick);
            // No tween is played here, so OnFadeInFinished does not run for an ask window.
            tweenAlpah.value = 1f;
        }
    }

    public void SetText(string text) => lblText.text = text;

    private void OnFadeInFinished()
    {
        isShow = true;
        // The same tween plays the fade-out later, so its handler is swapped here; the next finish
        // destroys the window instead of marking it shown.
        tweenAlpah.onFinished = () => Destroy(gameObject);
    }

    /// <summary>The greeting's collect (its button or the backdrop): pays once, and the coins fly to the counter.</summary>
    public void OnBlackBgClick()
    {
        // Taps during the fade-in do nothing, and isHide drops a second tap during the fade-out,
        // which would otherwise pay the gold again.
        if (!isShow || isHide) return;
        isHide = true;
        tweenAlpah.Play(1f, 0f, 0.8f, 0f);
        PopupManager.instance?.OnClick(CLICK_TYPE.BG, popType);
        if (popType == POPUP_TYPE.DISCONNECTED && transform.parent != null)
        {
            var from = btnCollect.transform.position * Screen.UnitsPerWorldUnit;
            // The shower hangs under the window's parent because it outlives the window: the
            // fade-out takes 0.8 s, the coins 0.25 + 13 × 0.05 + 0.6 = 1.5 s.
            CoinShower.Play(transform.parent, new Vector2(from.X, from.Y), GameSceneLayout.DEPTH_NOTICE - 1);
        }
    }

    public static string GreetingTitle => LanguageData.Korean ? "다시 오신 것을 환영합니다!" : "Welcome back!";
    public static string CollectCaption => LanguageData.Korean ? "받기" : "Collect";

    public void OnYesBtnClick() => CloseWith(CLICK_TYPE.YES);
    public void OnNoBtnClick() => CloseWith(CLICK_TYPE.NO);

    private void CloseWith(CLICK_TYPE click)
    {
        // PopupManager starts the video only for YES; NO just plays the button sound.
        PopupManager.instance?.OnClick(click, popType);
        Destroy(gameObject);
    }
}
