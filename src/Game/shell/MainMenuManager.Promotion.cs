namespace MergeStation;

public sealed partial class MainMenuManager
{
    /// <summary>The promotion that may lie over the station after a mission.</summary>
    public Popup_CrossInterstitial crossInterstitial = null!;

    /// <summary>
    /// On the way back to the station from the exploration or the battle game, in Korean, one time in
    /// five, unless the player hid it today (the day of the month is compared).
    /// </summary>
    private void CheckCrossInterstitial(MainMenu leaving)
    {
        if (LanguageData.mLanguageType != LanguageData.LANGUAGE.KOREA) return;
        if (leaving != MainMenu.EXPLOR_GAME && leaving != MainMenu.BATTLE_GAME) return;
        if (crossInterstitial == null || !crossInterstitial.promotion.HasPromotedPage) return;
        var today = Lumo_TimeManager.Get().GetNowDateTime().Day;
        if (today == World.Current.Store.GetInt(Popup_CrossInterstitial.CHECK_BOX_KEY, 0)) return;
        if (World.Current.Random.Range(0, 5) == 0) crossInterstitial.ShowExitGamePopup();
    }
}
