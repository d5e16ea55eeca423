namespace MergeStation;

/// <summary>
/// The settings window opened from the station: sound switch, leaderboard, achievements, tip pages,
/// review link and two close buttons.
/// </summary>
public sealed class SettingManager : Component
{
    public GameObject iconReview = null!;
    public GameObject iconHome = null!;
    public GameObject iconSound = null!;
    public GameObject iconLeaderBoard = null!;
    public GameObject iconAchievementBoard = null!;
    public GameObject iconTipPage = null!;
    public GameObject objClose = null!;
    public UISprite sprStrikeout = null!;
    public UISprite TipPage = null!;
    public int tipPageNumber;
    public CrossPromotion storeSettings = new();

    public bool isShown => gameObject.activeSelf;

    protected internal override void Awake()
    {
        TipPage.gameObject.SetActive(false);
        UiKit.OnClick(iconReview, OnReviewBtnClick);
        UiKit.OnClick(iconHome, OnHomeBtnClick);
        UiKit.OnClick(objClose, OnHomeBtnClick);
        UiKit.OnClick(iconSound, OnSoundBtnClick);
        UiKit.OnClick(iconLeaderBoard, OnLeaderBoardBtnClick);
        UiKit.OnClick(iconAchievementBoard, OnAchievementBoardBtnClick);
        UiKit.OnClick(iconTipPage, OnTipPageBtnClick);
        UiKit.OnClick(TipPage.gameObject, OnTipPageClick);
        sprStrikeout.gameObject.SetActive(!UserData.Get().userBasicData.soundOn);
    }

    public void ShowSetting()
    {
        ArrangeReviewRow(storeSettings.HasOwnPage);
        gameObject.SetActive(true);
        MainUIManager.instance?.SetEnableTopUI(false);
    }

    /// <summary>
    /// Without a store page for the game there is nothing to rate it on: the review button is hidden and its
    /// two neighbours close up around the middle, so the row shows no gap.
    /// </summary>
    private void ArrangeReviewRow(bool review)
    {
        iconReview.SetActive(review);
        _rowSpacing ??= Math.Abs(iconHome.transform.localPosition.X - iconReview.transform.localPosition.X);
        float x = review ? _rowSpacing.Value : _rowSpacing.Value / 2;
        var centre = iconReview.transform.localPosition;
        iconTipPage.transform.localPosition = centre + new Vector3(-x, 0, 0);
        iconHome.transform.localPosition = centre + new Vector3(x, 0, 0);
    }

    private float? _rowSpacing;

    /// <summary>The back key's way out: the tip page is reset.</summary>
    public void HideSetting()
    {
        MainUIManager.instance?.SetEnableTopUI(true);
        gameObject.SetActive(false);
        tipPageNumber = 0;
        TipPage.gameObject.SetActive(false);
    }

    /// <summary>The buttons' way out: a tip page left open is still open next time.</summary>
    public void OnHomeBtnClick()
    {
        MainUIManager.instance?.SetEnableTopUI(true);
        SoundManager.instance?.PlayOkButton();
        gameObject.SetActive(false);
    }

    public void OnSoundBtnClick()
    {
        var strike = sprStrikeout.gameObject;
        strike.SetActive(!strike.activeSelf);
        var basic = UserData.Get().userBasicData;
        basic.soundOn = !basic.soundOn;
        SaveLoad.SaveBasicData(UserData.Get().userBasicData);
        if (basic.soundOn) SoundManager.instance?.SoundOn();
        else SoundManager.instance?.SoundOff();
    }

    public void OnReviewBtnClick()
    {
        SoundManager.instance?.PlayOkButton();
        storeSettings.OpenStorePage(storeSettings.ownAppId);
    }

    public void OnLeaderBoardBtnClick()
    {
        GameServiceHelper.Instance.ShowLeaderboard();
        SoundManager.instance?.PlayOkButton();
    }

    public void OnAchievementBoardBtnClick()
    {
        GameServiceHelper.Instance.ShowAchievement();
        SoundManager.instance?.PlayOkButton();
    }

    public void OnTipPageBtnClick()
    {
        SoundManager.instance?.PlayOkButton();
        ShowTipPage(tipPageNumber);
    }

    public void OnTipPageClick()
    {
        SoundManager.instance?.PlayOkButton();
        var next = TipPageRules.NextSettingsPage(tipPageNumber);
        if (next < 0)
        {
            tipPageNumber = 0;
            TipPage.gameObject.SetActive(false);
            return;
        }
        tipPageNumber = next;
        ShowTipPage(next);
    }

    private void ShowTipPage(int page)
    {
        TipPage.spriteName = TipPageRules.PictureName(page, LanguageData.Korean);
        TipPage.gameObject.SetActive(true);
    }
}
