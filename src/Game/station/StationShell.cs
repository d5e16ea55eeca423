namespace MergeStation;

/// <summary>
/// The game shell's services the station uses, in one place: the top bar, the current screen and its
/// transitions, notices, popups, tips and the settings window. Where the station runs without the shell
/// (its own scenario tests), the station is the only screen and these reach nothing.
/// </summary>
internal static class StationShell
{
    /// <summary>The station is the current screen (or the only one, without the navigation).</summary>
    public static bool OnStationScreen => Navigation == null || MainMenuManager.mainScene == MainMenu.STATION;

    private static MainMenuManager? Navigation => MainMenuManager.m_Instance;

    /// <summary>The top bar, also before it has woken (the station's layout hands it its widgets).</summary>
    private static MainUIManager? TopBar => MainUIManager.m_Instance ?? World.Current.FindObjectOfType<MainUIManager>(includeInactive: true);

    public static void RefreshTopBar() => TopBar?.SetDataChanged();

    public static void SetBuildGauge(float value)
    {
        if (TopBar?.spaceStationUI.uiGuageBar is { } gauge) gauge.fillAmount = value;
    }

    private sealed class Asked
    {
        public InfomationText.INFO_TEXT? notice;
        public (POPUP_TYPE, int)? popup;
    }

    private static Asked Requests
    {
        get
        {
            var singletons = World.Current.Singletons;
            if (singletons.TryGetValue(typeof(Asked), out var found) && found is Asked asked) return asked;
            var fresh = new Asked();
            singletons[typeof(Asked)] = fresh;
            return fresh;
        }
    }

    public static void Notice(InfomationText.INFO_TEXT text, InfomationText.INFO_TEXT_TYPE type, float duration)
    {
        Requests.notice = text;
        InfomationText.m_Instance?.ShowInfo(text, type, duration, true);
    }

    /// <summary>The last notice asked for in this world.</summary>
    public static InfomationText.INFO_TEXT? LastNotice => Requests.notice;

    public static void Popup(POPUP_TYPE type, Transform? parent, int grade)
    {
        Requests.popup = (type, grade);
        var popups = PopupManager.instance;
        var target = parent ?? popups?.parnetTransfrom.SpaceStationUI;
        if (popups != null && target != null) popups.CreatePopup(type, target, grade);
    }

    /// <summary>The last popup asked for in this world.</summary>
    public static (POPUP_TYPE, int)? LastPopup => Requests.popup;

    public static void Tip(LanguageData.LOCALIZATION tip, int speedLevel, float playTime) =>
        TipText.m_Instance?.ShowTip(tip, speedLevel, playTime);

    /// <summary>The station shows the spaceship, gold and red-cube counters and hides the other two.</summary>
    public static void ShowStationCounters() => TopBar?.SetEnableTopUI(true);

    public static void AttachStockGauge(UISprite gauge, UILabel count)
    {
        var top = TopBar;
        if (top == null) return;
        top.spaceStationUI.uiGuageBar = gauge;
        top.spaceStationUI.uiMakeCount = count;
    }

    public static Vector3 CounterArrival(GAM kind) => TopBar?.CounterArrival(kind) ?? Vector3.Zero;

    public static void TransitionDone() => MainMenuManager.IsTransitionScene = true;

    public static void CloseShops() => Navigation?.CloseShopPoupAll();

    public static void GoToStageMap() => Navigation?.OnCombatStageSceneTransition();

    public static void GoToBattle() => Navigation?.OnBattleGameSceneTransition();

    public static void GoToExploration() => Navigation?.OnExploreGameSceneTransition();

    public static void OpenQuestBook() => Navigation?.OnShowGameQuestPopup();

    public static void ShowSettings() => World.Current.FindObjectOfType<SettingManager>(includeInactive: true)?.ShowSetting();

    public static void OfflineRewardPopup(Transform parent) => PopupManager.instance?.CreateDisconnected(parent);

    public static void GachaPopup(Transform parent) => PopupManager.instance?.CreateGachaItem(parent);

    /// <summary>The station the game scene published at start-up, if any.</summary>
    public static SpaceStationManager? PublishedStation => Navigation != null ? MainGameManager.g_sceneManager.spaceStationMgr : null;
}
