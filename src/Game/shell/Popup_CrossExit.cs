/*
 * Offers the promoted entry of a CrossPromotion at the moment of quitting. Showing the popup
 * refills its widgets from that entry and reports the view; the yes button reports the click and
 * returns to the game, while the no button goes on to quit.
 */
namespace MergeStation;

/// <summary>The promotion shown instead of the quit window now and then: yes opens the store page, no quits.</summary>
public sealed class Popup_CrossExit : Component
{
    public GameObject btnYes = null!;
    public GameObject btnNo = null!;
    public bool IsCreatePopup;
    public UISprite sprImage = null!;
    public UILabel r_label_title = null!;
    public UILabel r_label_msg = null!;
    public int nCrossPackType = CrossPromotion.PROMOTED_ENTRY;
    public string[] strPackageName = Array.Empty<string>();
    public string[] strImage = Array.Empty<string>();
    public CrossPromotion promotion = new();

    public bool isShown => gameObject.activeSelf;

    /// <summary>
    /// Both buttons must be assigned before the component wakes, as their handlers are attached
    /// here.
    /// </summary>
    protected internal override void Awake()
    {
        UiKit.OnClick(btnYes, ClickOkButton);
        UiKit.OnClick(btnNo, ClickExitButton);
    }

    public void ShowExitGamePopup()
    {
        gameObject.SetActive(true);
        SettingValues();
        cAnalyticsManager.Send("Cross_Exit_" + promotion.Promoted.analyticsId);
    }

    public void HideExitGamePopup() => gameObject.SetActive(false);

    /// <summary>
    /// Runs on each showing, so the picture and texts follow the entry promoted at that time. The
    /// two arrays are parallel: the same index in both belongs to the same entry.
    /// </summary>
    public void SettingValues()
    {
        strPackageName = promotion.entries.Select(e => e.appId).ToArray();
        strImage = promotion.entries.Select(e => e.image).ToArray();
        var entry = promotion.Promoted;
        sprImage.spriteName = entry.image;
        r_label_title.text = entry.title;
        r_label_msg.text = entry.message;
    }

    /// <summary>
    /// The entry is read once, so the store page and the click event refer to the same one. An
    /// analyticsId of "abc" is reported as "Cross_Exit_abc" when shown and "Cross_Exit_abc_Click"
    /// here.
    /// </summary>
    public void ClickOkButton()
    {
        SoundManager.instance?.PlayOkButton();
        var entry = promotion.Promoted;
        promotion.OpenStorePage(entry.appId);
        cAnalyticsManager.Send("Cross_Exit_" + entry.analyticsId + "_Click");
        HideExitGamePopup();
    }

    public void ClickExitButton()
    {
        HideExitGamePopup();
        World.Current.App.Quit();
    }
}
