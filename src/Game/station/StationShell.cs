namespace MergeStation;

/// <summary>
/// The game shell's services the station uses, in one place: the top bar, the current screen and its
/// transitions, notices, popups, tips and the settings window.
/// </summary>
internal static class StationShell
{
    public static bool OnStationScreen => MainMenuManager.mainScene == MainMenu.STATION;

    /// <summary>
    /// The game scene's top bar, also while the scene is still being built (inactive); the station never makes
    /// a stand-in of it. The bar itself skips counters whose widgets do not exist yet.
    /// </summary>
    private static MainUIManager? TopBar =>
        MainUIManager.m_Instance ?? World.Current.FindObjectOfType<MainUIManager>(includeInactive: true);

    public static void RefreshTopBar() => TopBar?.SetDataChanged();

    public static void SetBuildGauge(float value)
    {
        var gauge = TopBar?.spaceStationUI.uiGuageBar;
        if (gauge != null) gauge.fillAmount = value;
    }

    public static void Notice(InfomationText.INFO_TEXT text, InfomationText.INFO_TEXT_TYPE type, float duration) =>
        InfomationText.m_Instance?.ShowInfo(text, type, duration, true);

    public static void Popup(POPUP_TYPE type, Transform? parent, int grade)
    {
        if (parent != null) PopupManager.instance?.CreatePopup(type, parent, grade);
    }

    public static void Tip(LanguageData.LOCALIZATION tip, int speedLevel, float playTime) =>
        TipText.m_Instance?.ShowTip(tip, speedLevel, playTime);

    /// <summary>The station shows the owned-spaceship, gold and red-cube counters, not the green and blue ones.</summary>
    public static void ShowStationCounters()
    {
        var top = TopBar;
        if (top == null) return;
        top.SetEnableHaveCombat(true);
        top.SetEnableGold(true);
        top.SetEnableRedCube(true);
        top.SetEnableGreenCubet(false);
        top.SetEnableBlueCube(false);
    }

    /// <summary>The stock counter and build gauge built by the station's layout are the ones the top bar refreshes.</summary>
    public static void AttachStockGauge(UISprite gauge, UILabel count)
    {
        var top = TopBar;
        if (top == null) return;
        top.spaceStationUI.uiGuageBar = gauge;
        top.spaceStationUI.uiMakeCount = count;
    }

    /// <summary>Where a flying cube of this kind lands: its top-bar counter's icon; the origin for gold and jewels.</summary>
    public static Vector3 CounterArrival(GAM kind)
    {
        var top = TopBar;
        var counter = kind switch
        {
            GAM.RED => top?.topRedCube,
            GAM.GREED => top?.topGreenCube,
            GAM.BLUE => top?.topBlueCube,
            _ => null,
        };
        if (counter?.obj == null || counter.sprIcon == null) return Vector3.Zero;
        return counter.obj.transform.localPosition + counter.sprIcon.transform.localPosition;
    }

    /// <summary>The station's exit is done at once: the navigation may show the next screen.</summary>
    public static void TransitionDone() => MainMenuManager.IsTransitionScene = true;

    public static void CloseShops() => MainMenuManager.m_Instance?.CloseShopPoupAll();

    public static void GoToStageMap() => MainMenuManager.m_Instance?.OnCombatStageSceneTransition();

    public static void GoToBattle() => MainMenuManager.m_Instance?.OnBattleGameSceneTransition();

    public static void GoToExploration() => MainMenuManager.m_Instance?.OnExploreGameSceneTransition();

    public static void OpenQuestBook() => MainMenuManager.m_Instance?.OnShowGameQuestPopup();

    public static void ShowSettings() => World.Current.FindObjectOfType<SettingManager>(true)?.ShowSetting();

    public static void OfflineRewardPopup(Transform parent) => PopupManager.instance?.CreateDisconnected(parent);

    public static void GachaPopup(Transform parent) => PopupManager.instance?.CreateGachaItem(parent);

    /// <summary>The station manager the main loop drives, once the scene layout has published it.</summary>
    public static SpaceStationManager? PublishedStation
    {
        get
        {
            // The record is class-wide; a station of an earlier world (a finished test run) does not count.
            var station = MainGameManager.g_sceneManager?.spaceStationMgr;
            return station != null && !station.isDestroyed && station.world == World.Current ? station : null;
        }
    }
}
