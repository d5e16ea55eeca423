namespace MergeStation;

/// <summary>A shop window over the station, opened and closed through the navigation's shop toggles.</summary>
public abstract class ShopPopupManager : Component
{
    protected abstract MainPopup Popup { get; }

    public void ShowPopup() => MainMenuManager.m_Instance?.ShowPopup(Popup);

    public void ClosePopup() => MainMenuManager.m_Instance?.ClosePopup(Popup);
}
