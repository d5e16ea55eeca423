namespace MergeStation;

/// <summary>
/// The back key (Escape): closes the topmost station window, one per press, or leaves the current screen.
/// Popups made by the popup manager, the gacha window and the tutorial are not closed by it; while a
/// popup-manager window, the gacha window or a sponsored break is open, the key does nothing.
/// </summary>
public sealed class BackSequenceManager : Component
{
    public SettingManager settingManager = null!;
    public GameExit gameExit = null!;
    public Popup_CrossExit popupCrossExit = null!;
    public Popup_CrossInterstitial popupCrossInterstitial = null!;

    protected internal override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) OnBackKey();
    }

    /// <summary>Acts on the current screen as one press of the back key.</summary>
    public void OnBackKey()
    {
        if (World.Current.FindObjectOfType<IHoldsBackKey>() != null) return;
        // While a spaceship takes off for the exploration the screen is about to change: a window opened
        // now would be left behind on the station, still open when the player comes back.
        if (!GameData.Get().g_isSceneTouch) return;
        var menu = MainMenuManager.instance!;
        switch (MainMenuManager.mainScene)
        {
            case MainMenu.STATION:
                OnStationBack(menu);
                break;
            case MainMenu.COMBAT_STAGE:
            case MainMenu.EXPLOR_GAME:
            case MainMenu.BATTLE_GAME:
                menu.OnSpaceStationSceneTransition();
                break;
            case MainMenu.COMBAT_GAME:
                menu.OnCombatStageSceneTransition();
                break;
        }
    }

    private void OnStationBack(MainMenuManager menu)
    {
        var book = MainGameManager.g_sceneManager.combatBookMgr;
        // The game service's own windows open over the settings window.
        if (LocalServiceBoard.Open is { } board) board.Close();
        else if (MainMenuManager.mainPopup != MainPopup.NON) menu.CloseShopPoupAll();
        else if (settingManager.isShown) settingManager.HideSetting();
        else if (book != null && book.isShown) book.CloseCombatBook();
        else if (gameExit.isShown) gameExit.HideExitGamePopup();
        else if (popupCrossExit.isShown) popupCrossExit.HideExitGamePopup();
        else if (popupCrossInterstitial.isShown) popupCrossInterstitial.HideExitGamePopup();
        else if (LanguageData.mLanguageType != LanguageData.LANGUAGE.KOREA) gameExit.ShowExitGamePopup();
        // A promotion with no page to lead to is not shown at all.
        else if (!popupCrossExit.promotion.HasPromotedPage) gameExit.ShowExitGamePopup();
        else if (World.Current.Random.Range(0, 3) == 0) popupCrossExit.ShowExitGamePopup();
        else gameExit.ShowExitGamePopup();
    }
}
