namespace MergeStation;

/// <summary>
/// The game shell's services the station uses, in one place: the top bar, the current screen and its
/// transitions, notices, popups, tips and the settings window. Until the shell is part of the game the
/// station runs as the only screen and these do nothing visible.
/// </summary>
internal static class StationShell
{
    public static bool OnStationScreen => true;

    public static void RefreshTopBar() { }

    public static void SetBuildGauge(float value) => _ = value;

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
        _ = type;
        _ = duration;
    }

    /// <summary>The last notice asked for in this world.</summary>
    public static InfomationText.INFO_TEXT? LastNotice => Requests.notice;

    public static void Popup(POPUP_TYPE type, Transform? parent, int grade)
    {
        Requests.popup = (type, grade);
        _ = parent;
    }

    /// <summary>The last popup asked for in this world.</summary>
    public static (POPUP_TYPE, int)? LastPopup => Requests.popup;

    public static void Tip(LanguageData.LOCALIZATION tip, int speedLevel, float playTime) { _ = tip; _ = speedLevel; _ = playTime; }

    public static void ShowStationCounters() { }

    public static void AttachStockGauge(UISprite gauge, UILabel count) { _ = gauge; _ = count; }

    public static Vector3 CounterArrival(GAM kind) { _ = kind; return Vector3.Zero; }

    public static void TransitionDone() { }

    public static void CloseShops() { }

    public static void GoToStageMap() { }

    public static void GoToBattle() { }

    public static void GoToExploration() { }

    public static void OpenQuestBook() { }

    public static void ShowSettings() { }

    public static void OfflineRewardPopup(Transform parent) => _ = parent;

    public static void GachaPopup(Transform parent) => _ = parent;

    public static SpaceStationManager? PublishedStation => null;
}
