/*
 * Shows the promoted entry with a tick box, and stores the current day if the box is ticked when
 * either button closes the popup. The tick lives only in bCheckBox until then. MainMenuManager
 * reads the stored day before it decides to show the popup again.
 */
namespace MergeStation;

/// <summary>
/// The promotion that may greet the player back at the station; a ticked box hides it for the rest of the
/// day (remembered as the day of the month under "CrossCheckBoxTime").
/// </summary>
public sealed class Popup_CrossInterstitial : Component
{
    /// <summary>
    /// MainMenuManager reads this key with a default of 0, which matches no day of the month (1 to
    /// 31), so nothing is hidden until a day has been saved.
    /// </summary>
    public const string CHECK_BOX_KEY = "CrossCheckBoxTime";

    public bool IsCreatePopup;
    public UISprite sprImage = null!;
    public UILabel r_label_msg = null!;
    public UISprite sprCheckBox = null!;
    public bool bCheckBox;
    public int nCrossPackType = CrossPromotion.PROMOTED_ENTRY;
    public string[] strPackageName = Array.Empty<string>();
    public string[] strImage = Array.Empty<string>();
    public CrossPromotion promotion = new();
    public GameObject btnOk = null!;
    public GameObject btnCancel = null!;
    public GameObject btnCheckBox = null!;

    public bool isShown => gameObject.activeSelf;

    protected internal override void Awake()
    {
        UiKit.OnClick(btnOk, ClickOkButton);
        UiKit.OnClick(btnCancel, ClickCancelButton);
        UiKit.OnClick(btnCheckBox, ClickCheckBoxButton);
    }

    public void ShowExitGamePopup()
    {
        gameObject.SetActive(true);
        SettingValues();
        cAnalyticsManager.Send("Cross_Interstitial_" + promotion.Promoted.analyticsId);
    }

    public void HideExitGamePopup() => gameObject.SetActive(false);

    /// <summary>
    /// Each showing starts unticked, so a tick from an earlier showing is not saved again by
    /// accident.
    /// </summary>
    public void SettingValues()
    {
        strPackageName = promotion.entries.Select(e => e.appId).ToArray();
        strImage = promotion.entries.Select(e => e.image).ToArray();
        sprImage.spriteName = promotion.Promoted.image;
        bCheckBox = false;
        sprCheckBox.gameObject.SetActive(false);
    }

    /// <summary>
    /// The sprite is the tick mark itself: its object is switched on and off to match bCheckBox.
    /// </summary>
    public void ClickCheckBoxButton()
    {
        bCheckBox = !bCheckBox;
        sprCheckBox.gameObject.SetActive(bCheckBox);
    }

    public void ClickCancelButton()
    {
        SoundManager.instance?.PlayCancelButton();
        SaveCheckedDay();
        HideExitGamePopup();
    }

    /// <summary>
    /// The day is saved before the store page opens, so the choice is already stored if the player
    /// leaves the game for that page.
    /// </summary>
    public void ClickOkButton()
    {
        SoundManager.instance?.PlayOkButton();
        SaveCheckedDay();
        var entry = promotion.Promoted;
        promotion.OpenStorePage(entry.appId);
        cAnalyticsManager.Send("Cross_Interstitial_" + entry.analyticsId + "_Click");
        HideExitGamePopup();
    }

    /// <summary>
    /// Without a tick the stored day stays as it was. Ticked on the 14th, it stores 14, which stops
    /// the popup for that day; on the 15th the numbers differ and it may appear again.
    /// </summary>
    private void SaveCheckedDay()
    {
        if (!bCheckBox) return;
        var store = World.Current.Store;
        store.SetInt(CHECK_BOX_KEY, Lumo_TimeManager.Get().GetNowDateTime().Day);
        store.Flush();
    }
}
